/*
 * Builds the popup that announces a powered-up skill and adds the component that fills it. The
 * icon, the labels, the particle system and the sound clip are created here and handed over, so
 * that ShowResult just has to set their contents and start them.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result
{
    /// <summary>The skill's icon in a burst of sparks, its name with the new level, its text and the confirm button.</summary>
    public static Node Layout(out BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result result)
    {
        // This picture is a placeholder until ShowResult sets the skill's own sprite.
        var icon = Theme.Picture("art/skillicon/skill_0001", out var iconImage, 120, 120, "Image_SkillIcon");
        var sparks = new Node("Particle_Sparks").Size(10, 10).At(0, 0);
        var ps = sparks.AddComponent<ParticleSystem>();
        // The sparks wait for ShowResult to start them.
        ps.playOnAwake = false;
        // With a rate of 0 the 40 particles of the burst are the whole effect, with no steady
        // stream after it.
        ps.burst = 40;
        ps.rateOverTime = 0;
        ps.duration = 1.2f;
        ps.speed = new System.Numerics.Vector2(80, 200);
        ps.spawnRadius = 30;
        ps.size = new System.Numerics.Vector2(8, 18);
        ps.color = ThemeColors.SkillSparks;
        var top = new Node("Top").Height(140);
        // The sparks are added after the icon and share its position, so they burst from its
        // middle.
        top.Add(icon.At(0, 0), sparks.Free());
        var name = Theme.Title(string.Empty, out var nameLabel, "Text_SkillName").Height(50);
        nameLabel.color = ThemeColors.Gold;
        var description = Theme.LightText(string.Empty, out var descriptionLabel, Theme.BodySize, TextAnchor.UpperCenter, "Text_SkillDescription").Height(110);
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(80);
        var root = GrowthLayouts.Popup("WinResult_SkillPowerUp", 560, 470, top, name, description, ok);
        result = root.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result>();
        result.m_SkillIcon = iconImage;
        result.m_SkillName = nameLabel;
        result.m_SkillDescription = descriptionLabel;
        result.m_FXParticle = ps;
        result.m_AudioClip_SkillPowerUp = Resources.LoadClip("sound/fx/skill_power_up");
        return root;
    }
}
