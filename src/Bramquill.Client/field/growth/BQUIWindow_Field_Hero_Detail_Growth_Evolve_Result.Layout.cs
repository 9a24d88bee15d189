/*
 * Builds the node tree of the evolve result popup and adds the component that runs it. The labels
 * and the card made on the way are handed to that component's fields, which its ShowResult and
 * SetContent fill later.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result
{
    /// <summary>The evolved hero's card under a banner, four stat changes beside it, and the confirm button.</summary>
    public static Node Layout(out BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result result)
    {
        var card = GrowthLayouts.ShowOnly(BQUICard_hero.LargeLayout(out var heroCard, string.Empty, "Card_Result"));
        var stats = Build.Column(new Flow(6, KeepHeights: true)).Named("Stats").Size(250, 236);
        // Name and value labels of four stats, kept in one flat array.
        var texts = new Label[8];
        for (var i = 0; i < 4; i++)
        {
            var name = Theme.LightText(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_StatName").Size(110, 44);
            var value = Theme.LightText(string.Empty, out var valueLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_StatValue").Flexible().Height(44);
            stats.Add(Build.Row(6, name, value).Height(44));
            // Stat i takes places 2i and 2i + 1, so the third stat (i = 2) fills 4 and 5.
            // SetContent writes its texts in this same alternating order.
            texts[2 * i] = nameLabel;
            texts[(2 * i) + 1] = valueLabel;
        }

        var row = Build.Row(new Flow(20, TextAnchor.MiddleCenter, KeepWidths: true), card, stats).Named("Row").Height(240);
        var title = Theme.Title("진화 성공!", out var titleLabel, "Text_Title").Height(60);
        titleLabel.color = ThemeColors.Gold;
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(80);
        var root = GrowthLayouts.Popup("WinResult_Evolve", 560, 470, title, row, ok);
        // The component can be added once the root exists; its fields are then set from the parts
        // built above.
        result = root.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result>();
        result.m_CardHero = heroCard;
        result.m_Text_Stat = texts;
        result.m_AudioClip_Evolve = Resources.LoadClip("sound/fx/evolve");
        return root;
    }
}
