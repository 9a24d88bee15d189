using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result
{
    /// <summary>The evolved hero's card under a banner, four stat changes beside it, and the confirm button.</summary>
    public static Node Layout()
    {
        var card = GrowthLayouts.ShowOnly(BQUICard_hero.LargeLayout(string.Empty, "Card_Result"));
        var stats = Build.Column(6).Named("Stats").Size(250, 236);
        stats.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var texts = new Label[8];
        for (var i = 0; i < 4; i++)
        {
            var name = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_StatName").Size(110, 44);
            var value = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_StatValue").Flexible().Height(44);
            stats.Add(Build.Row(6, name, value).Height(44));
            texts[2 * i] = GrowthLayouts.L(name);
            texts[(2 * i) + 1] = GrowthLayouts.L(value);
        }

        var row = Build.Row(20, card, stats).Named("Row").Height(240);
        row.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        row.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        var title = Theme.Title("진화 성공!", "Text_Title").Height(60);
        GrowthLayouts.L(title).color = ThemeColors.Gold;
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(80);
        var root = GrowthLayouts.Popup("WinResult_Evolve", 560, 470, title, row, ok);
        var result = root.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result>();
        result.m_CardHero = card.GetComponent<BQUICard_hero>()!;
        result.m_Text_Stat = texts;
        result.m_AudioClip_Evolve = Resources.LoadClip("sound/fx/evolve");
        return root;
    }
}
