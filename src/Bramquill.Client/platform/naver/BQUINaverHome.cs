/*
 * Shows the board of a LocalNaverCommunity and passes the player's posts, comments and votes to
 * it. The screen keeps no article data of its own: each action changes the community, then Refresh
 * rebuilds the rows from it. A row carries its article's id in its node name, which is how a
 * pressed button finds its article.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The local community's home page: its board, where the player can post, comment and vote.</summary>
public sealed partial class BQUINaverHome : PlatformScreen
{
    public const string c_strPostTitle = "오늘의 모험 기록입니다";

    public Node m_GO_ListContent = null!;
    public Node m_GO_ArticleTemplate = null!;
    public Label m_Text_Status = null!;
    public LocalNaverCommunity? m_Community;

    public static BQUINaverHome Open(LocalNaverCommunity community)
    {
        // Under the overlay, so that the boxes it opens (a link nothing opens) stand over it.
        var screen = PlatformLayer.Get<BQUINaverHome>(Build);
        // Refresh reads the community, so it has to be set first.
        screen.m_Community = community;
        screen.m_Text_Status.text = string.Empty;
        screen.Refresh();
        screen.ShowWindow();
        return screen;
    }

    public void Refresh()
    {
        // ToList takes a snapshot, so the loop does not walk the children while destroying them.
        // The template is spared because the new rows are cloned from it.
        foreach (var old in m_GO_ListContent.Children.Where(c => c != m_GO_ArticleTemplate).ToList())
        {
            Node.Destroy(old);
        }

        // Articles are appended, so reversing shows the newest first. AsEnumerable selects the
        // LINQ Reverse, which leaves the board alone; List's own Reverse would reorder it in
        // place.
        foreach (var a in m_Community?.Articles.AsEnumerable().Reverse() ?? [])
        {
            var row = Objects.Instantiate(m_GO_ArticleTemplate, m_GO_ListContent);
            row.name = string.Format(CultureInfo.InvariantCulture, "Article{0:0000}", a.Id);
            FillRow(row, a);
            row.SetActive(true);
        }
    }

    public void OnButtonClick_Post(Node sender)
    {
        if (m_Community == null)
        {
            return;
        }

        var author = RecordContext.PlayerNickName();
        m_Community.PostArticle(c_strPostTitle, author.Length > 0 ? author : "모험가");
        m_Text_Status.text = "글이 등록되었습니다.";
        Refresh();
    }

    public void OnButtonClick_Comment(Node sender) => OnArticle(sender, (c, id) => c.Comment(id), "댓글이 등록되었습니다.");

    public void OnButtonClick_Vote(Node sender) => OnArticle(sender, (c, id) => c.Vote(id), "추천하였습니다.");

    /// <summary>Opens the community's web page in the browser.</summary>
    public void OnButtonClick_Web(Node sender) => BQUILinkOpener.OpenClientLink(ClientSettings.Current.CommunityUrl);

    private void OnArticle(Node sender, Action<LocalNaverCommunity, int> act, string done)
    {
        // Climbs from the pressed button to the node directly under the list content, which is the
        // article's row.
        var row = sender;
        while (row.Parent != null && row.Parent != m_GO_ListContent)
        {
            row = row.Parent;
        }

        // "Article1003" without its seven-letter prefix parses to 1003; a name without a number
        // behind the prefix ends the call with nothing changed.
        if (m_Community == null || !int.TryParse(row.name.AsSpan("Article".Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return;
        }

        act(m_Community, id);
        m_Text_Status.text = done;
        Refresh();
    }
}
