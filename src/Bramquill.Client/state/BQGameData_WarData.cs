/*
 * Holds the guild war's state for both sides and fills it section by section from replies. Single
 * records are re-read in place, while cells, target parties and histories are refilled lists.
 * SetPlayerWar also looks up the league row, which CheckCells needs for the cell limit. The counts
 * and the limit flag are not computed on reading: CheckCells must run after SetWarCell or
 * SetPlayerWar for them to match the new data.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.State;

/// <summary>The guild war: both sides' records, the map cells and their counts, the season, parties and histories.</summary>
public sealed class BQGameData_WarData
{
    private readonly c_player_war m_playerWar = new();
    private readonly List<c_war_cell> m_listCell = [];
    private readonly c_war_season m_warSeason = new();
    private readonly c_player_war_snapshot m_snapshot = new();
    private readonly c_player_war m_targetWar = new();
    private readonly List<c_deploy> m_listTargetDeploy = [];
    private readonly List<c_war_battle_history> m_listBattlehistory = [];
    private readonly List<c_war_season_history> m_listSeasonhistory = [];
    /// <summary>
    /// Looked up from PlayerWar.league_id whenever that record is read; null before the first read
    /// or when no row matches.
    /// </summary>
    private c_war_league? m_currentWarLeagueModel;
    /// <summary>
    /// This flag and the two counts below are results stored by CheckCells, not live values.
    /// </summary>
    private bool m_bIsMaxCell;
    private int m_nCellCount;
    private int m_nCellCountOnlyCompleted;

    public c_player_war PlayerWar => m_playerWar;

    public List<c_war_cell> ListCell => m_listCell;

    public c_war_season WarSeason => m_warSeason;

    public c_player_war_snapshot Snapshot => m_snapshot;

    public c_player_war TargetWar => m_targetWar;

    public List<c_war_battle_history> ListBattleHistory => m_listBattlehistory;

    public List<c_war_season_history> ListSeasonHistory => m_listSeasonhistory;

    public c_war_league? CurrentWarLeagueModel => m_currentWarLeagueModel;

    public bool IsMaxCell => m_bIsMaxCell;

    public int CellCount => m_nCellCount;

    public int CellCountOnlyCompleted => m_nCellCountOnlyCompleted;

    public void SetPlayerWar(JsonElement jo)
    {
        m_playerWar.ReadFromJSON(jo);
        // Must follow the read, since the lookup uses the league_id just received.
        m_currentWarLeagueModel = BQGameData.Instance.ModelData.FindWarLeagueModel(m_playerWar.league_id);
    }

    /// <summary>A reply without cells leaves the map empty.</summary>
    public void SetWarCell(JsonElement jo) => ListReading.Refill(m_listCell, jo);

    /// <summary>Held cells are states 1 to 3, completed ones state 2; before any league row the limit is not hit.</summary>
    public void CheckCells()
    {
        // Cells in states 0, 1, 2, 2 and 3 give four held and two completed. With a max_cell of 4
        // the limit is then reached, because the comparison includes equality.
        m_nCellCount = m_listCell.Count(c => c.state is 1 or 2 or 3);
        m_nCellCountOnlyCompleted = m_listCell.Count(c => c.state == 2);
        m_bIsMaxCell = m_currentWarLeagueModel != null && m_nCellCount >= m_currentWarLeagueModel.max_cell;
    }

    public void SetWarSeason(JsonElement jo) => m_warSeason.ReadFromJSON(jo);

    public void SetSnapshot(JsonElement jo) => m_snapshot.ReadFromJSON(jo);

    /// <summary>
    /// The two halves are independent: a reply with only one of them leaves the other as it was,
    /// possibly from an earlier target.
    /// </summary>
    public void SetTarget(JsonElement jo)
    {
        if (!jo.Field("target_war").IsNothing())
        {
            m_targetWar.ReadFromJSON(jo.Field("target_war"));
        }

        if (!jo.Field("target_deploy").IsNothing())
        {
            ListReading.Refill(m_listTargetDeploy, jo.Field("target_deploy"));
        }
    }

    /// <summary>
    /// Searches the opponent's parties, not the player's own, which BQGameData_PlayerData keeps;
    /// null when there is none of that type.
    /// </summary>
    public c_deploy? FindTargetDeploy(string strType) => m_listTargetDeploy.Find(d => d.type == strType);

    public void SetWarBattleHistory(JsonElement jo)
    {
        ListReading.Refill(m_listBattlehistory, jo);
        // Newest battle first, by combat_at; the refill leaves the reply's order, so the sort is
        // needed each time.
        ListReading.SortBy(m_listBattlehistory, h => h.combat_at, bDescending: true);
    }

    public void SetWarSeasonHistory(JsonElement jo)
    {
        ListReading.Refill(m_listSeasonhistory, jo);
        // Highest season_id first.
        ListReading.SortBy(m_listSeasonhistory, h => h.season_id, bDescending: true);
    }
}
