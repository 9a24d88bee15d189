/*
 * Runs the ranking window's cycle of fetching, drawing and scrolling over four RankingTab objects,
 * with m_Category's index choosing the current one. Opening the window or changing the category
 * asks NeedRefresh and then either fetches or draws; when a show animation is in use, the first
 * fetch waits until it has finished. While the window is open, the scroll handlers lead to
 * onTick_scroll, which shows or hides rows and moves the own row. The layout's Create must have
 * set the fields and called makeTabs before any of this runs.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// Four leaderboards, a tab each: heroes collected, arena, labyrinth and guild war. The player's own row rides
/// over their place in the list and stays pinned at the edge while that place is scrolled away. A tab is fetched
/// at most once a minute; rows are pooled and filled only as they come near the view.
/// </summary>
public sealed partial class BQUIWindow_Field_Ranking : BQUIwindow
{
    /// <summary>How far outside the view a row is still drawn.</summary>
    public const float ShowMargin = 50;

    /// <summary>The own row's margin from the view's edge when it is pinned there.</summary>
    public const float PinMargin = 5;

    /// <summary>
    /// Set by Construct and cleared by the reset hook. Party rows reach the window through
    /// Instance, and a tap on them opens nothing while it is null.
    /// </summary>
    private static BQUIWindow_Field_Ranking? m_instance;

    public BQUICategory_string m_Category = null!;
    public Node m_GO_hero = null!;
    public Node m_GO_pvp = null!;
    public Node m_GO_labyrinth = null!;
    public Node m_GO_war = null!;
    public BQUIWindow_Field_Ranking_hero m_hero_0000 = null!;
    public BQUIWindow_Field_Ranking_pvp m_pvp_0000 = null!;
    public BQUIWindow_Field_Ranking_labyrinth m_labyrinth_0000 = null!;
    public BQUIWindow_Field_Ranking_war m_war_0000 = null!;
    public BQUIWindow_Field_Ranking_hero m_hero_mine = null!;
    public BQUIWindow_Field_Ranking_pvp m_pvp_mine = null!;
    public BQUIWindow_Field_Ranking_labyrinth m_labyrinth_mine = null!;
    public BQUIWindow_Field_Ranking_war m_war_mine = null!;
    public ScrollRect m_scrollrect_hero = null!;
    public ScrollRect m_scrollrect_arena = null!;
    public ScrollRect m_scrollrect_labyrinth = null!;
    public ScrollRect m_scrollrect_war = null!;
    /// <summary>
    /// Each row list is handed to its tab as the same object, so change it in place; assigning a
    /// new list here would leave the tab working on the old one.
    /// </summary>
    public List<BQUIWindow_Field_Ranking_hero> m_list_hero = [];
    public List<BQUIWindow_Field_Ranking_pvp> m_list_pvp = [];
    public List<BQUIWindow_Field_Ranking_labyrinth> m_list_labyrinth = [];
    public List<BQUIWindow_Field_Ranking_war> m_list_war = [];
    public BQUIWindow_Field_Ranking_hero_detailwindow m_HeroDetailWindow = null!;
    public BQUIWindow_Field_Ranking_labyrinth_detailwindow m_LabyrinthDetailWindow = null!;
    public BQUIwindow m_Win_Help = null!;

    private IRankingTab[] m_tabs = [];
    private RankingTab<BQUIWindow_Field_Ranking_hero, Records.BQServerDataType_RankingData.c_ranker_hero_count> m_tabHero = null!;
    private RankingTab<BQUIWindow_Field_Ranking_pvp, Records.BQServerDataType_RankingData.c_ranking_item_arena> m_tabArena = null!;
    private RankingTab<BQUIWindow_Field_Ranking_labyrinth, Records.BQServerDataType_RankingData.c_ranking_item_labyrinth> m_tabLabyrinth = null!;
    private RankingTab<BQUIWindow_Field_Ranking_war, Records.BQServerDataType_RankingData.c_ranking_item_war> m_tabWar = null!;

    static BQUIWindow_Field_Ranking() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Ranking? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// An index outside the tabs picks the nearest one: -1 gives the first and 4 the last. It needs
    /// makeTabs to have run, since with no tabs the upper bound would be -1 and Math.Clamp would
    /// throw.
    /// </summary>
    private IRankingTab Current => m_tabs[Math.Clamp(m_Category.GetCurrentCategoryIdx(), 0, m_tabs.Length - 1)];

    public void ShowWindow_ranking() => ShowWindow();

    public void OnChangedCategory(BQUICategory category) => showContents();

    /// <summary>
    /// Decides by the selected tab's age alone: stale data is requested again and not drawn here,
    /// while fresh data is drawn from the records already held.
    /// </summary>
    public void showContents()
    {
        var tab = Current;
        if (tab.NeedRefresh())
        {
            tab.Fetch(this);
        }
        else
        {
            tab.Draw(this);
        }
    }

    /// <summary>
    /// The methods from here to sendPacket_war act on one fixed tab, whatever category is selected,
    /// and skip the NeedRefresh test that showContents makes.
    /// </summary>
    public void showContents_hero() => m_tabHero.Draw(this);

    public void showContents_arena() => m_tabArena.Draw(this);

    public void showContents_labyrinth() => m_tabLabyrinth.Draw(this);

    public void showContents_war() => m_tabWar.Draw(this);

    public void sendPacket_hero() => m_tabHero.Fetch(this);

    public void sendPacket_arena() => m_tabArena.Fetch(this);

    public void sendPacket_labyrinth() => m_tabLabyrinth.Fetch(this);

    public void sendPacket_war() => m_tabWar.Fetch(this);

    public void addList_hero() => m_tabHero.AddRow();

    public void addList_arena() => m_tabArena.AddRow();

    public void addList_labyrinth() => m_tabLabyrinth.AddRow();

    public void addList_war() => m_tabWar.AddRow();

    /// <summary>The labyrinth tab shows only once the labyrinth is open to the player.</summary>
    public void check_LabyrinthOpen()
    {
        // Index 2 is the labyrinth's place in TabTitles, and the count test keeps that index
        // valid. This touches only the tab button, so a selection already on it has to be moved by
        // onStartWindow.
        if (m_Category.m_ListButtonCategory.Count > 2)
        {
            m_Category.m_ListButtonCategory[2].node.SetActive(Data.PlayerData.IsLabyrinthOpen);
        }
    }

    /// <summary>
    /// Draws the rows near the view of the first visible tab and hides the rest, and pins the own row over the
    /// player's place, clamped to the view's edges.
    /// </summary>
    public void onTick_scroll()
    {
        // The tab is found by its visible panel and not by the category, so nothing is drawn or
        // pinned while HideAllPanels has left every panel off.
        var tab = m_tabs.FirstOrDefault(t => t.Panel.activeSelf);
        if (tab == null || tab.Scroll.content is not { } content)
        {
            return;
        }

        var viewHeight = tab.Scroll.node.rect.height;
        var offset = content.anchoredPosition.Y;
        var mine = tab.Mine;
        var ownHeight = mine.node.rect.height;
        foreach (var row in tab.Rows)
        {
            // Skipping inactive rows also keeps one that still carries a player's id from moving
            // the own row.
            if (!row.node.activeSelf)
            {
                continue;
            }

            // Offset plus y is the row's place in the view: 0 at the top and falling downwards.
            // With a view 600 high and an offset of 200, a row at -100 lands at 100 and is hidden,
            // one at -160 lands at 40 and is shown, and one at -860 lands at -660, below the limit
            // of -650, and is hidden.
            var y = row.node.anchoredPosition.Y;
            if (offset + y > ShowMargin || offset + y < -(viewHeight + ShowMargin))
            {
                row.OnScroll_Hide();
            }
            else
            {
                row.OnScroll_Show();
            }

            // Rows without a player have id 0, so zero is ruled out or two unbound rows would
            // match. When no active row matches, the own row stays where it was last put.
            if (mine.node.activeSelf && row.BoundPlayerId != 0 && row.BoundPlayerId == mine.BoundPlayerId)
            {
                // The own row spans the view's width, so only its height follows the list row.
                mine.node.anchoredPosition = new System.Numerics.Vector2(0, PinnedY(offset + y, ownHeight, viewHeight));
            }
        }
    }

    /// <summary>The own row's height within the view: where the player's row is, but never past either edge.</summary>
    public static float PinnedY(float p, float ownHeight, float viewHeight)
    {
        // With an own row 100 high and a view 600 high, the result stays between -45 and -555: -20
        // becomes -45, -300 is kept and -700 becomes -555.
        if (p > PinMargin - (ownHeight / 2))
        {
            return PinMargin - (ownHeight / 2);
        }

        return p < (ownHeight / 2) - viewHeight - PinMargin ? (ownHeight / 2) - viewHeight - PinMargin : p;
    }

    /// <summary>
    /// The four handlers ignore the value and share onTick_scroll, which finds the visible tab and
    /// reads its position itself.
    /// </summary>
    public void onHeroScrollValueChanged(System.Numerics.Vector2 value) => onTick_scroll();

    public void onArenaScrollValueChanged(System.Numerics.Vector2 value) => onTick_scroll();

    public void onLabyrinthScrollValueChanged(System.Numerics.Vector2 value) => onTick_scroll();

    public void onWarScrollValueChanged(System.Numerics.Vector2 value) => onTick_scroll();

    public void ShowHeroTeam(BQUIWindow_Field_Ranking_hero row, Node sender)
    {
        // The animation's start has to be set before the window is shown, or it would open from
        // the node of an earlier tap.
        m_HeroDetailWindow.SetAnimFrom(sender);
        m_HeroDetailWindow.ShowWindow_HeroDetail(row);
    }

    public void ShowLabyrinthTeam(BQUIWindow_Field_Ranking_labyrinth row, Node sender)
    {
        m_LabyrinthDetailWindow.SetAnimFrom(sender);
        m_LabyrinthDetailWindow.ShowWindow_LabyrinthDetail(row);
    }

    public void OnButtonClick(Node sender)
    {
        // Matched by the node name that Create gives the help button, so renaming it there without
        // changing this would leave the button dead.
        if (sender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
        }
    }

    internal void HideAllPanels()
    {
        foreach (var tab in m_tabs)
        {
            tab.Panel.SetActive(false);
        }
    }

    internal void ShowOnlyPanel(Node panel)
    {
        foreach (var tab in m_tabs)
        {
            // Each panel is compared with the one given, so a node that is none of the tabs'
            // panels hides them all.
            tab.Panel.SetActive(tab.Panel == panel);
        }
    }

    protected override void onStartWindow()
    {
        m_Win_Help.HideWindowForce();
        (Node Template, int Count)[] templates = [(m_hero_0000.node, m_list_hero.Count), (m_pvp_0000.node, m_list_pvp.Count), (m_labyrinth_0000.node, m_list_labyrinth.Count), (m_war_0000.node, m_list_war.Count)];
        // A board with an empty row list has nothing but its template to show, so that is hidden;
        // once rows exist, the template's state is left alone.
        foreach (var (template, count) in templates.Where(t => t.Count == 0))
        {
            template.SetActive(false);
        }

        // The order matters: the category is started, then the labyrinth button is shown or
        // hidden, and only then can a selection on a hidden button fall back to tab 0. Current is
        // read after that, so it cannot fetch or draw the closed tab.
        m_Category.StartCategory();
        check_LabyrinthOpen();
        if (!m_Category.m_ListButtonCategory[m_Category.GetCurrentCategoryIdx()].node.activeSelf)
        {
            m_Category.SetCurCategory(0);
        }

        if (Current.NeedRefresh())
        {
            // Hiding the panels keeps outdated rows out of sight until new data comes. With a show
            // animation the fetch is left to onFinishedWindowAnimShow; without one it has to start
            // here.
            HideAllPanels();
            if (!m_WindowsAnim.m_bUseAnim_Show)
            {
                Current.Fetch(this);
            }
        }
        else
        {
            Current.Draw(this);
        }

        // Paired with the removals in onEndWindow. Named methods are used so that -= finds the
        // same handler; without the pairing, each opening would add one more call per scroll.
        m_scrollrect_hero.onValueChanged += onHeroScrollValueChanged;
        m_scrollrect_arena.onValueChanged += onArenaScrollValueChanged;
        m_scrollrect_labyrinth.onValueChanged += onLabyrinthScrollValueChanged;
        m_scrollrect_war.onValueChanged += onWarScrollValueChanged;
    }

    protected override void onFinishedWindowAnimShow()
    {
        base.onFinishedWindowAnimShow();
        // Asked again because onStartWindow may already have drawn fresh data or sent the request;
        // only data that still counts as stale is fetched.
        if (Current.NeedRefresh())
        {
            Current.Fetch(this);
        }
    }

    protected override void onEndWindow()
    {
        BQGameMain.Instance?.OnFieldSendAutoPackets();
        m_scrollrect_hero.onValueChanged -= onHeroScrollValueChanged;
        m_scrollrect_arena.onValueChanged -= onArenaScrollValueChanged;
        m_scrollrect_labyrinth.onValueChanged -= onLabyrinthScrollValueChanged;
        m_scrollrect_war.onValueChanged -= onWarScrollValueChanged;
        // The detail and help windows were created under this window's parent, not inside it, so
        // closing this one would leave them open.
        m_HeroDetailWindow.HideWindowForce();
        m_LabyrinthDetailWindow.HideWindowForce();
        m_Win_Help.HideWindowForce();
    }

    protected override void Construct() => m_instance = this;

    /// <summary>Ties each tab to its store list, request and rows; called once the layout has set the fields.</summary>
    private void makeTabs()
    {
        // The tabs hold on to this one RankingData object. Its lists and own records are read
        // through lambdas on each call, so a list replaced inside it is still seen, but a
        // different RankingData object would need makeTabs again.
        var ranking = Data.RankingData;
        // The hero record calls its place "ranking" where the other three use "rank", which is why
        // each tab is given its own selector.
        m_tabHero = new(m_GO_hero, m_scrollrect_hero, m_hero_0000, m_hero_mine, m_list_hero, () => ranking.List_ranker_hero_count, () => ranking.My_ranker_hero_count, r => r.ranking, ranking.NeedRefresh_heroData, BQNetwork_Packet_1203_ranking_GetHeroRanking.AddSendPacket, ranking.SetRankerHeroCount, (row, r) => row.SetContent(r));
        m_tabArena = new(m_GO_pvp, m_scrollrect_arena, m_pvp_0000, m_pvp_mine, m_list_pvp, () => ranking.List_ranker_arena, () => ranking.My_ranker_arena, r => r.rank, ranking.NeedRefresh_arenaData, BQNetwork_Packet_1201_ranking_GetArenaRanking.AddSendPacket, ranking.SetRankerArena, (row, r) => row.SetContent(r));
        m_tabLabyrinth = new(m_GO_labyrinth, m_scrollrect_labyrinth, m_labyrinth_0000, m_labyrinth_mine, m_list_labyrinth, () => ranking.List_ranker_labyrinth, () => ranking.My_ranker_labyrinth, r => r.rank, ranking.NeedRefresh_labyrinthData, BQNetwork_Packet_1202_ranking_GetLabyrinthRanking.AddSendPacket, ranking.SetRankerLabyrinth, (row, r) => row.SetContent(r));
        m_tabWar = new(m_GO_war, m_scrollrect_war, m_war_0000, m_war_mine, m_list_war, () => ranking.List_ranker_war, () => ranking.My_ranker_war, r => r.rank, ranking.NeedRefresh_warData, BQNetwork_Packet_1206_ranking_GetWarRanking.AddSendPacket, ranking.SetRankerWar, (row, r) => row.SetContent(r));
        // Keep this in the order of TabTitles, since Current indexes it with the category's
        // number.
        m_tabs = [m_tabHero, m_tabArena, m_tabLabyrinth, m_tabWar];
    }
}
