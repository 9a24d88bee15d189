/*
 * Keeps four independent leaderboards, each made of a list, the player's own entry and a timer.
 * Callers ask a NeedRefresh method before requesting a board, then pass the reply to the matching
 * SetRanker method; the setters do not check the timer themselves. All four setters run through
 * the generic SetRanker, which refills the list, re-reads the player's entry, adds it where needed
 * and sorts. Callers supply only the JSON keys and the way to read place and player id.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.State;

/// <summary>
/// Four leaderboards, each a list with the player's own entry, refetched at most once a minute. A ranked player
/// outside the top list is added to it, so the list shows them in their place.
/// </summary>
public sealed class BQGameData_RankingData
{
    private readonly List<c_ranker_hero_count> m_list_ranker_hero_count = [];
    private readonly List<c_ranking_item_arena> m_list_ranker_arena = [];
    private readonly List<c_ranking_item_labyrinth> m_list_ranker_labyrinth = [];
    private readonly List<c_ranking_item_war> m_list_ranker_war = [];
    /// <summary>
    /// The player's own entries are single objects re-read in place. The same object may also sit
    /// in the board's list, so a change to one is seen in the other.
    /// </summary>
    private readonly c_ranker_hero_count m_my_ranker_hero_count = new();
    private readonly c_ranking_item_arena m_my_ranker_arena = new();
    private readonly c_ranking_item_labyrinth m_my_ranker_labyrinth = new();
    private readonly c_ranking_item_war m_my_ranker_war = new();
    /// <summary>
    /// One timer per board, so refreshing one leaderboard does not hold back another.
    /// </summary>
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_hero = new(60);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_arena = new(60);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_labyrinth = new(60);
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_war = new(60);

    public List<c_ranker_hero_count> List_ranker_hero_count => m_list_ranker_hero_count;

    public c_ranker_hero_count My_ranker_hero_count => m_my_ranker_hero_count;

    public List<c_ranking_item_arena> List_ranker_arena => m_list_ranker_arena;

    public c_ranking_item_arena My_ranker_arena => m_my_ranker_arena;

    public List<c_ranking_item_labyrinth> List_ranker_labyrinth => m_list_ranker_labyrinth;

    public c_ranking_item_labyrinth My_ranker_labyrinth => m_my_ranker_labyrinth;

    public List<c_ranking_item_war> List_ranker_war => m_list_ranker_war;

    public c_ranking_item_war My_ranker_war => m_my_ranker_war;

    /// <summary>
    /// This record type calls its place "ranking", while the other three use "rank"; the selectors
    /// passed here hide that difference from SetRanker.
    /// </summary>
    public void SetRankerHeroCount(JsonElement jo) =>
        SetRanker(jo, m_elapsedTime_hero, m_list_ranker_hero_count, "ranker_hero_count", m_my_ranker_hero_count, "player_hero_count", r => r.ranking, r => r.player_id);

    public void SetRankerArena(JsonElement jo) =>
        SetRanker(jo, m_elapsedTime_arena, m_list_ranker_arena, "ranker_arena", m_my_ranker_arena, "player_arena", r => r.rank, r => r.player_id);

    public void SetRankerLabyrinth(JsonElement jo) =>
        SetRanker(jo, m_elapsedTime_labyrinth, m_list_ranker_labyrinth, "ranker_labyrinth", m_my_ranker_labyrinth, "player_labyrinth", r => r.rank, r => r.player_id);

    public void SetRankerWar(JsonElement jo) =>
        SetRanker(jo, m_elapsedTime_war, m_list_ranker_war, "ranker_war", m_my_ranker_war, "player_war", r => r.rank, r => r.player_id);

    public bool NeedRefresh_heroData() => m_elapsedTime_hero.CheckNeedRfresh();

    public bool NeedRefresh_arenaData() => m_elapsedTime_arena.CheckNeedRfresh();

    public bool NeedRefresh_labyrinthData() => m_elapsedTime_labyrinth.CheckNeedRfresh();

    public bool NeedRefresh_warData() => m_elapsedTime_war.CheckNeedRfresh();

    public void ResetHeroCheckTime() => m_elapsedTime_hero.ResetLastRefreshedTime();

    public void ResetArenaCheckTime() => m_elapsedTime_arena.ResetLastRefreshedTime();

    public void ResetLabyrinthCheckTime() => m_elapsedTime_labyrinth.ResetLastRefreshedTime();

    public void ResetWarCheckTime() => m_elapsedTime_war.ResetLastRefreshedTime();

    private static void SetRanker<T>(
        JsonElement jo,
        BQClientDataType_ElapsedTime throttle,
        List<T> list,
        string strListKey,
        T mine,
        string strMineKey,
        Func<T, int> place,
        Func<T, int> playerId)
        where T : BQServerDataType, new()
    {
        // Stamped before the content is looked at, so a reply with an empty list also counts as a
        // refresh and restarts the wait.
        throttle.OnRefreshed();
        // Refilling comes before the player's entry is re-read, so an entry added for the last
        // reply is gone before the duplicate check runs.
        ListReading.Refill(list, jo.Field(strListKey));

        // A reply without the player's own entry keeps the last one, but does not list it again.
        if (!jo.Field(strMineKey).IsNothing())
        {
            mine.ReadFromJSON(jo.Field(strMineKey));
            // A place of 0 or less means unranked and is not listed. With a list of the first 100,
            // a player at 250 is added as the 101st row, while one at 7 who is already there by
            // player_id is not added twice.
            if (place(mine) > 0 && !list.Exists(r => playerId(r) == playerId(mine)))
            {
                list.Add(mine);
            }
        }

        // Sorting has to follow the insertion, since Add puts the player's entry at the end
        // whatever its place.
        ListReading.SortBy(list, place);
    }
}
