/*
 * Builds the level-up window's node tree and hands its labels to the window component. The banner
 * and three rows made by Line go into one column, Theme.Window frames it, and the generic Create
 * attaches the component and binds the confirm button to the inherited close handler. The label
 * fields are filled in last, and onStartWindow writes the real values into them on show, replacing
 * the "1" used here.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Common_ClanLevelUp
{
    /// <summary>A gold level in a shower of sparks, the three gains on parchment rows, and the confirm button.</summary>
    public static BQUIWindow_Common_ClanLevelUp Create(Node parent)
    {
        var level = Theme.LightText("1", out var levelLabel, 96, TextAnchor.MiddleLeft, "Text_Level", ThemeColors.Gold, bold: true).Size(220, 120);
        levelLabel.outlineWidth = 4;
        var prefix = Theme.LightText("Lv.", 44, TextAnchor.MiddleRight, "Text_Lv", ThemeColors.ClanYellow).Size(110, 120);
        var sparks = new Node("Particle_Sparks").Size(10, 10).At(0, 0);
        var ps = sparks.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.rateOverTime = 14;
        ps.speed = new System.Numerics.Vector2(40, 110);
        ps.spawnRadius = 40;
        ps.size = new System.Numerics.Vector2(8, 16);
        ps.color = ThemeColors.ClanSparks;
        var banner = new Node("Banner").Height(170);
        banner.Add(Theme.Picture("art/reward/exp", 120, 120, "Image_exp").Anchor(0, 0.5f, 10, 0), sparks.Free());
        banner.Add(Build.Row(4, prefix, level).Size(340, 120).Anchor(1, 0.5f, -10, 0));
        var addedFood = Line("art/money/food", "Text_AddedFood", out var addedFoodText);
        var maxFood = Line("art/reward/food", "Text_MaxFood", out var maxFoodText);
        var maxHero = Line("art/ui/icon_star_big", "Text_MaxHeroLevel", out var maxHeroText);
        var body = Build.Column(12,
            banner,
            addedFood,
            maxFood,
            maxHero,
            Build.Spacer(),
            Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 240), Build.Spacer()).Height(84));
        // The layout must hold a child named "Dim" with an Image, because the colour change below
        // dereferences both without a check.
        var layout = Theme.Window("레벨 업!", body, 560, 650, closeButton: false, name: nameof(BQUIWindow_Common_ClanLevelUp));

        // It opens over the run's result windows, which are larger: under the usual dim their title and close
        // peeked out around it as if cut.
        layout.Find("Dim")!.GetComponent<Image>()!.color = ThemeColors.DimOverWindow;
        var window = Create<BQUIWindow_Common_ClanLevelUp>(parent, layout);
        window.m_Text_Level = levelLabel;
        window.m_Text_AddedFood = addedFoodText;
        // The whole row is kept besides its label, so that onStartWindow can hide icon and text
        // together when no food was granted.
        window.m_GO_AddedFood = addedFood;
        window.m_Text_MaxFood = maxFoodText;
        window.m_Text_MaxHeroLevel = maxHeroText;
        return window;
    }

    /// <summary>
    /// Returns the row for the column and passes its label out, so the caller can hand it to the
    /// window. The text starts 84 from the left because the icon ends at 16 + 52 = 68, which leaves
    /// a gap of 16.
    /// </summary>
    private static Node Line(string icon, string textName, out Label text) =>
        Theme.Inset().Height(72).Children(
            Theme.Picture(icon, 52, 52, "Icon").Anchor(0, 0.5f, 16, 0),
            Theme.Text(string.Empty, out text, 26, TextAnchor.MiddleLeft, textName, bold: true).Fill(84, 6, 16, 6));
}
