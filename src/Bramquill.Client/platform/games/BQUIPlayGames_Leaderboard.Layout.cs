/*
 * Lays out the leaderboard screen: a scrolling list above a fixed note, with one hidden board
 * panel in the list as a template. Build hands the list and the template to the screen's fields,
 * and Refresh copies the template once for each leaderboard.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUIPlayGames_Leaderboard
{
    private static Node Build()
    {
        var body = Engine.Build.Column(12,
            Theme.List(out var content, 12).Flexible(),
            Theme.Text("이 기기의 기록만 보입니다.", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Note").Height(36));
        var board = Board().Hidden();
        content.Add(board);
        var (root, screen) = Make<BQUIPlayGames_Leaderboard>("순위표", body, 660, 760);
        screen.m_GO_ListContent = content;
        screen.m_GO_BoardTemplate = board;
        return root;
    }

    /// <summary>
    /// Refresh looks up Text_Board, Text_Rank, Text_Name and Text_Score by these names, so a
    /// renamed label must be renamed there too.
    /// </summary>
    private static Node Board()
    {
        var rank = Theme.Title("1", "Text_Rank");
        var row = Engine.Build.Row(16,
            Theme.IconFrame(72, "Frame_Rank").Children(rank.Fill()),
            Theme.LightText(string.Empty, Theme.BodySize, name: "Text_Name").Flexible(),
            Theme.LightText(string.Empty, 26, TextAnchor.MiddleRight, "Text_Score").Width(180)).Height(80);
        return Theme.DarkPanel(
            Theme.LightText(string.Empty, 26, TextAnchor.MiddleLeft, "Text_Board").Height(40),
            row).Height(160).Named("Board0000");
    }
}
