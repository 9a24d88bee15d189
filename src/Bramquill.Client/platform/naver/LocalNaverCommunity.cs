namespace Bramquill.Client.Platform;

/// <summary>A post of the local community's board.</summary>
public sealed record CommunityArticle(int Id, int MenuId, string Menu, string Title, string Author, int Comments, int Votes);

/// <summary>
/// The community of this build: its home page is a screen of the game with a small board of its own.
/// Posting, commenting and voting there report back as the real community does; nothing leaves the device.
/// </summary>
public sealed class LocalNaverCommunity : INaverCommunity
{
    public const int NoticeMenu = 1;
    public const int FreeMenu = 2;

    private INaverCommunityEvents? events;
    private int nextArticleId = 1005;

    public int CafeId { get; private set; }

    public List<CommunityArticle> Articles { get; } =
    [
        new(1001, NoticeMenu, "공지", "카페에 오신 것을 환영합니다", "운영자", 12, 48),
        new(1002, NoticeMenu, "공지", "새 시즌 신성한 결투 일정 안내", "운영자", 5, 21),
        new(1003, FreeMenu, "자유", "미궁 20층 돌파 파티 공유", "용사지망생", 8, 17),
        new(1004, FreeMenu, "자유", "히로인 선물 추천해 주세요", "모험가", 3, 6),
    ];

    public void CreateInstance(int cafeId, INaverCommunityEvents communityEvents)
    {
        CafeId = cafeId;
        events = communityEvents;
    }

    public void OpenHome() => BQUINaverHome.Open(this);

    /// <summary>The player posted on the free board.</summary>
    public CommunityArticle PostArticle(string title, string author)
    {
        var article = new CommunityArticle(nextArticleId++, FreeMenu, "자유", title, author, 0, 0);
        Articles.Add(article);
        events?.OnUser_PostedArticle(article.MenuId);
        return article;
    }

    public void Comment(int articleId)
    {
        Change(articleId, a => a with { Comments = a.Comments + 1 });
        events?.OnUser_PostedComment(articleId);
    }

    public void Vote(int articleId)
    {
        Change(articleId, a => a with { Votes = a.Votes + 1 });
        events?.OnUser_Voted(articleId);
    }

    private void Change(int articleId, Func<CommunityArticle, CommunityArticle> change)
    {
        var i = Articles.FindIndex(a => a.Id == articleId);
        if (i >= 0)
        {
            Articles[i] = change(Articles[i]);
        }
    }
}
