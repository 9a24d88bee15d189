/*
 * Opens the leaderboard screen and rebuilds one panel for each registered board, showing the local
 * player's best score. Open passes the service's BestScore as a function, which Refresh calls with
 * each board's id, and shows the window after the panels are filled. The hidden template stays in
 * the list across refreshes while the older panels are destroyed.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The local games service's leaderboard screen: this device's best score on each board.</summary>
public sealed partial class BQUIPlayGames_Leaderboard : PlatformScreen
{
    public Node m_GO_ListContent = null!;
    public Node m_GO_BoardTemplate = null!;

    public static BQUIPlayGames_Leaderboard Open(LocalPlayGames service)
    {
        var screen = PlatformLayer.Get<BQUIPlayGames_Leaderboard>(Build, overEverything: true);
        // ProfileName is used rather than UserName, which is empty while signed out, so the name
        // shows in either case.
        screen.Refresh(service.Catalog.Leaderboards, service.BestScore, service.ProfileName);
        screen.ShowWindow();
        return screen;
    }

    public void Refresh(IReadOnlyList<PlayGamesEntry> boards, Func<string, long> bestScore, string playerName)
    {
        foreach (var old in m_GO_ListContent.Children.Where(c => c != m_GO_BoardTemplate).ToList())
        {
            Node.Destroy(old);
        }

        var i = 0;
        foreach (var b in boards)
        {
            var board = Objects.Instantiate(m_GO_BoardTemplate, m_GO_ListContent);
            board.name = string.Format(CultureInfo.InvariantCulture, "Board{0:0000}", ++i);
            var score = bestScore(b.Id);
            Text(board, "Text_Board").text = b.Title;
            // The player is the only entry, so the rank is 1 as soon as there is a score: 37 shows
            // "1" and "Lv. 37", while 0, the value for a board without a record, shows "-" and the
            // no-record text.
            Text(board, "Text_Rank").text = score > 0 ? "1" : "-";
            Text(board, "Text_Name").text = playerName;
            Text(board, "Text_Score").text = score > 0 ? string.Format(CultureInfo.InvariantCulture, "Lv. {0}", score) : "기록 없음";
            board.SetActive(true);
        }
    }

    /// <summary>
    /// The name must exist in the board template; a missing node or label ends in a null reference
    /// exception here.
    /// </summary>
    private static Label Text(Node board, string name) => board.FindDeep(name)!.GetComponent<Label>()!;
}
