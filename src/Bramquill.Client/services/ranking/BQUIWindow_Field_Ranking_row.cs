using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// What the four leaderboard rows share: the record they are bound to, and texts filled only when the row first
/// comes near the view after a bind; later passes only show and hide the content.
/// </summary>
public abstract partial class BQUIWindow_Field_Ranking_row : Component
{
    public Node m_GO_content = null!;
    public Label m_Text_rank = null!;
    public Label m_Text_name = null!;
    public Image m_Icon_rank = null!;
    public bool m_bContentsShowing;

    /// <summary>The bound player's id, or 0 when the row is bound to nothing.</summary>
    public abstract int BoundPlayerId { get; }

    public static string RankText(int rank) => rank >= 1000 ? "999+" : string.Format(CultureInfo.InvariantCulture, "{0:n0}", rank);

    /// <summary>Icons for first, second and third, one for the rest of the top ten, and one for everyone else.</summary>
    public static int RankIconIndex(int rank) => rank switch
    {
        1 => 0,
        2 => 1,
        3 => 2,
        >= 4 and <= 10 => 3,
        _ => 4,
    };

    public void OnScroll_Show()
    {
        m_GO_content.SetActive(true);
        if (m_bContentsShowing)
        {
            return;
        }

        m_bContentsShowing = true;
        var (rank, name) = RankAndName();
        m_Text_rank.text = RankText(rank);
        m_Text_name.text = name;
        fillTexts();
        var icons = BQUIDatas.Instance?.m_Sprite_Rank ?? [];
        var index = RankIconIndex(rank);
        m_Icon_rank.sprite = index < icons.Length ? icons[index] : null;
    }

    public void OnScroll_Hide() => m_GO_content.SetActive(false);

    /// <summary>The bound ranker's display name, empty when bound to nothing.</summary>
    public string RankerName => RankAndName().Name;

    public abstract void ClearContent();

    protected abstract (int Rank, string Name) RankAndName();

    /// <summary>The texts of this kind of row.</summary>
    protected abstract void fillTexts();

    protected void hideContent()
    {
        m_bContentsShowing = false;
        m_GO_content.SetActive(false);
    }
}
