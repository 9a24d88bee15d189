using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Common_ClanLevelUp
{
    /// <summary>A gold level in a shower of sparks, the three gains on parchment rows, and the confirm button.</summary>
    public static BQUIWindow_Common_ClanLevelUp Create(Node parent)
    {
        var level = Theme.LightText("1", 96, TextAnchor.MiddleLeft, "Text_Level").Size(220, 120);
        var levelLabel = level.GetComponent<Label>()!;
        levelLabel.color = ThemeColors.Gold;
        levelLabel.fontStyle = FontStyle.Bold;
        levelLabel.outlineWidth = 4;
        var prefix = Theme.LightText("Lv.", 44, TextAnchor.MiddleRight, "Text_Lv").Size(110, 120);
        prefix.GetComponent<Label>()!.color = Color.Hex("#e7cd00");
        var sparks = new Node("Particle_Sparks").Size(10, 10).At(0, 0);
        var ps = sparks.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.rateOverTime = 14;
        ps.speed = new System.Numerics.Vector2(40, 110);
        ps.spawnRadius = 40;
        ps.size = new System.Numerics.Vector2(8, 16);
        ps.color = new Color(1, 0.86f, 0.45f, 1);
        var banner = new Node("Banner").Height(170);
        banner.Add(Theme.Picture("art/reward/exp", 120, 120, "Image_exp").Anchor(0, 0.5f, 10, 0), sparks.Free());
        banner.Add(Build.Row(4, prefix, level).Size(340, 120).Anchor(1, 0.5f, -10, 0));
        var addedFood = Line("art/money/food", "Text_AddedFood");
        var maxFood = Line("art/reward/food", "Text_MaxFood");
        var maxHero = Line("art/ui/icon_star_big", "Text_MaxHeroLevel");
        var body = Build.Column(12,
            banner,
            addedFood,
            maxFood,
            maxHero,
            Build.Spacer(),
            Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 240), Build.Spacer()).Height(84));
        var layout = Theme.Window("레벨 업!", body, 560, 700, closeButton: false, name: nameof(BQUIWindow_Common_ClanLevelUp));
        var window = Create<BQUIWindow_Common_ClanLevelUp>(parent, layout);
        window.m_Text_Level = levelLabel;
        window.m_Text_AddedFood = addedFood.FindDeep("Text_AddedFood")!.GetComponent<Label>();
        window.m_Text_MaxFood = maxFood.FindDeep("Text_MaxFood")!.GetComponent<Label>();
        window.m_Text_MaxHeroLevel = maxHero.FindDeep("Text_MaxHeroLevel")!.GetComponent<Label>();
        return window;
    }

    private static Node Line(string icon, string textName)
    {
        var row = Theme.Inset().Height(72);
        row.Add(Theme.Picture(icon, 52, 52, "Icon").Anchor(0, 0.5f, 16, 0));
        var text = Theme.Text(string.Empty, 26, TextAnchor.MiddleLeft, textName).Fill(84, 6, 16, 6);
        text.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        row.Add(text);
        return row;
    }
}
