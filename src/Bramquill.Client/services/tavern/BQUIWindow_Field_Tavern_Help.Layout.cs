/*
 * Builds the tavern's help window, with the hiring rules as one text block above two tables of
 * odds, one for each kind of offer. Create calls Table twice with different texts, percentages and
 * node names. Table passes the labels it made back through out parameters, and Create stores them
 * on the window component once that exists.
 */
using System.Globalization;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Tavern_Help
{
    public const string Title = "여관 도움말";

    public const string RulesText =
        "여관에는 언제나 세 명의 영웅이 고용을 기다립니다.\n\n" +
        "<color=#a8703a>고용</color>: 하루 한 번은 무료로, 그 뒤에는 영웅의 등급에 따른 다이아로 고용합니다. 이미 보유한 영웅은 영혼석이 됩니다.\n\n" +
        "<color=#a8703a>일반모집</color>: 버튼에 적힌 남은 횟수만큼 무료로 새 영웅들을 부릅니다. 횟수는 시간이 지나면 다시 채워집니다.\n\n" +
        "<color=#a8703a>특별모집</color>: 특별모집권이나 다이아로 3성 이상의 영웅들만 부릅니다.\n\n" +
        "<color=#a8703a>포인트</color>: 고용과 특별모집으로 쌓이며, 가득 차면 4~5성 영웅 모집권을 드립니다.\n\n" +
        "<color=#a8703a>확률업</color>: 주말마다 한 영웅의 등급이 더 자주 나오고, 그 등급에서는 절반의 확률로 그 영웅이 나옵니다.";

    public const string NormalPointText = "고용 1회 포인트 +1";
    public const string SpecialPointText = "특별모집 1회 포인트 +3";

    /// <summary>The chance of each grade, 1 to 5, on a card of an ordinary offer and of a special one (the server's weights).</summary>
    public static readonly int[] NormalPercent = [45, 30, 18, 5, 2];
    /// <summary>
    /// Index 0 is grade 1, as in the array above, and each array adds up to 100. The two leading
    /// zeros match the rule that a special offer brings only heroes of grade 3 or higher; those
    /// grades still get their lines, showing 0%.
    /// </summary>
    public static readonly int[] SpecialPercent = [0, 0, 72, 20, 8];

    /// <summary>The rules over two side-by-side tables: the ordinary offer and the special one, each with its mileage.</summary>
    public static BQUIWindow_Field_Tavern_Help Create(Node parent, string name)
    {
        var rules = Theme.Inset(Theme.Text(RulesText, Theme.BodySize, TextAnchor.UpperLeft, "Text_Help").Fill(12, 10, 12, 10)).Named("Rules").Size(552, 500).Anchor(0.5f, 1, 0, 0);
        var normal = Table("일반모집", NormalPointText, NormalPercent, "Normal", out var normalPoint, out var normalRates).Anchor(0, 0, 0, 0);
        var special = Table("특별모집", SpecialPointText, SpecialPercent, "Special", out var specialPoint, out var specialRates).Anchor(1, 0, 0, 0);
        var root = Theme.Window(Title, Build.Node("Body", rules, normal, special), 620, 990, name: name);
        var window = Create<BQUIWindow_Field_Tavern_Help>(parent, root);
        (window.m_Text_NormalPoint, window.m_Text_NormalProbability) = (normalPoint, normalRates);
        (window.m_Text_SpecialPoint, window.m_Text_SpecialProbability) = (specialPoint, specialRates);
        return window;
    }

    /// <summary>One offer's table: its name, the mileage line, then one line a grade.</summary>
    private static Node Table(string title, string point, int[] percents, string name, out Label pointText, out Label[] rates)
    {
        // The name goes into the node names, so "Normal" gives Table_Normal, Text_NormalTitle and
        // Text_NormalProbability1, which keeps the two tables' nodes apart.
        var panel = Theme.DarkPanel().Named("Table_" + name).Size(270, 360);
        panel.Add(
            Theme.LightText(title, Theme.BodySize, TextAnchor.MiddleCenter, "Text_" + name + "Title", ThemeColors.Gold).Size(240, 36).Anchor(0.5f, 1, 0, -12),
            Theme.LightText(point, out pointText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_" + name + "Point", ThemeColors.Cyan).Size(240, 32).Anchor(0.5f, 1, 0, -50));
        rates = new Label[percents.Length];
        for (var i = 0; i < percents.Length; i++)
        {
            // Grades count from 1 but the array from 0: in the ordinary table i = 2 gives "3성 영웅
            // 18%".
            var line = string.Format(CultureInfo.InvariantCulture, "{0}성 영웅    {1}%", i + 1, percents[i]);
            // Lines are 44 high and 50 apart, so five of them sit at -96 to -296; a sixth grade
            // would need a taller panel than 360.
            panel.Add(Theme.LightText(line, out rates[i], Theme.BodySize, TextAnchor.MiddleCenter, "Text_" + name + "Probability" + (i + 1)).Size(240, 44).Anchor(0.5f, 1, 0, -96 - (i * 50)));
        }

        return panel;
    }
}
