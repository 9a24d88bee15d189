using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// One leaderboard tab of the ranking window: its panel, scroll view, template row, pinned own row and pooled rows,
/// with what it fetches and draws. The four tabs differ only in their record and row kinds.
/// </summary>
public sealed class RankingTab<TRow, TRecord>(
    Node panel,
    ScrollRect scroll,
    TRow template,
    TRow mine,
    List<TRow> pool,
    Func<List<TRecord>> records,
    Func<TRecord> own,
    Func<TRecord, int> rank,
    Func<bool> needRefresh,
    Action<BQNetwork.httpCompleteDelegate> send,
    Action<System.Text.Json.JsonElement> store,
    Action<TRow, TRecord> bind) : IRankingTab
    where TRow : BQUIWindow_Field_Ranking_row
{
    public Node Panel => panel;

    public ScrollRect Scroll => scroll;

    public TRow Template => template;

    public TRow Mine => mine;

    public List<TRow> Pool => pool;

    IReadOnlyList<BQUIWindow_Field_Ranking_row> IRankingTab.Rows => pool;

    BQUIWindow_Field_Ranking_row IRankingTab.Mine => mine;

    public bool NeedRefresh() => needRefresh();

    /// <summary>Row 0 is the template; every further row is its copy named by the pool's size.</summary>
    public void AddRow()
    {
        if (pool.Count == 0)
        {
            pool.Add(template);
            return;
        }

        var t = template.node;
        var clone = Objects.Instantiate(t, t.Parent!);
        clone.name = t.name[..^4] + pool.Count.ToString("0000", CultureInfo.InvariantCulture);
        clone.SetActive(true);
        pool.Add(clone.GetComponent<TRow>()!);
    }

    public void Fetch(BQUIWindow_Field_Ranking window)
    {
        window.HideAllPanels();
        foreach (var row in pool)
        {
            row.ClearContent();
        }

        send((nErrorCode, strJson) =>
        {
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                window.HideWindow();
                return;
            }

            store(jo);
            Draw(window);
        });
    }

    public void Draw(BQUIWindow_Field_Ranking window)
    {
        window.ShowOnlyPanel(panel);
        var list = records();
        for (var i = 0; i < list.Count; i++)
        {
            while (pool.Count <= i)
            {
                AddRow();
            }

            pool[i].node.SetActive(true);
            bind(pool[i], list[i]);
        }

        for (var i = list.Count; i < pool.Count; i++)
        {
            pool[i].node.SetActive(false);
            pool[i].ClearContent();
        }

        panel.Find(BQUIWindow_Field_Ranking.EmptyNoticeName)?.SetActive(list.Count == 0);
        var me = own();
        if (rank(me) <= 0)
        {
            mine.node.SetActive(false);
        }
        else
        {
            mine.node.SetActive(true);
            bind(mine, me);
            mine.OnScroll_Show();
        }

        if (scroll.content is { } content)
        {
            Layout.ForceRebuildLayoutImmediate(content);
        }

        window.onTick_scroll();
    }
}

/// <summary>What the visibility pass needs of a tab, whatever its kinds.</summary>
public interface IRankingTab
{
    Node Panel { get; }

    ScrollRect Scroll { get; }

    IReadOnlyList<BQUIWindow_Field_Ranking_row> Rows { get; }

    BQUIWindow_Field_Ranking_row Mine { get; }

    bool NeedRefresh();

    void Fetch(BQUIWindow_Field_Ranking window);

    void Draw(BQUIWindow_Field_Ranking window);
}
