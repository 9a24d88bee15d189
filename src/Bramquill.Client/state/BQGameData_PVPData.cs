/*
 * Keeps the arena state read from server replies. The record objects and lists are created once
 * and filled again by the setters, so a reference taken from a getter stays valid but its content
 * changes with the next reply. The player's league row is not sent; it is looked up in the model
 * tables.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.State;

/// <summary>The arena: both sides' records, the season, the last season's snapshot, the histories and the league row.</summary>
public sealed class BQGameData_PVPData
{
    private readonly c_player_arena m_playerArena = new();
    private readonly c_player_arena m_targetArena = new();
    private readonly c_arena_season m_arenaSeason = new();
    private readonly c_player_arena_snapshot m_snapshot = new();
    private readonly List<c_arena_battle_history> m_listBattlehistory = [];
    private readonly List<c_arena_season_history> m_listSeasonhistory = [];
    private c_league? m_currentArenaLeagueModel;

    public c_player_arena PlayerArena => m_playerArena;

    public c_player_arena TargetArena => m_targetArena;

    public c_arena_season ArenaSeason => m_arenaSeason;

    public c_player_arena_snapshot Snapshot => m_snapshot;

    public List<c_arena_battle_history> ListBattleHistory => m_listBattlehistory;

    public List<c_arena_season_history> ListSeasonHistory => m_listSeasonhistory;

    public c_league? CurrentArenaLeagueModel => m_currentArenaLeagueModel;

    public void SetPlayerArena(JsonElement jo)
    {
        m_playerArena.ReadFromJSON(jo);
        // Follows the read because it needs the new league_id. It is null while the arena table is
        // not loaded or has no such row, and tables that load later don't update it until the next
        // call.
        m_currentArenaLeagueModel = BQGameData.Instance.ModelData.FindArenaLeagueModel(m_playerArena.league_id);
    }

    public void SetTargetArena(JsonElement jo) => m_targetArena.ReadFromJSON(jo);

    public void SetArenaSeason(JsonElement jo) => m_arenaSeason.ReadFromJSON(jo);

    public void SetSnapshot(JsonElement jo) => m_snapshot.ReadFromJSON(jo);

    public void SetArenaBattleHistory(JsonElement jo)
    {
        ListReading.Refill(m_listBattlehistory, jo);
        // Sorted again after each refill, with the latest combat_at first.
        ListReading.SortBy(m_listBattlehistory, h => h.combat_at, bDescending: true);
    }

    public void SetArenaSeasonHistory(JsonElement jo)
    {
        ListReading.Refill(m_listSeasonhistory, jo);
        ListReading.SortBy(m_listSeasonhistory, h => h.season_id, bDescending: true);
    }

    public string GetSnapshotArenaName()
    {
        // Looked up from the snapshot's own league_id, since CurrentArenaLeagueModel follows the
        // player's present record and may be another league.
        var league = BQGameData.Instance.ModelData.FindArenaLeagueModel(m_snapshot.league_id);
        if (league == null)
        {
            return string.Empty;
        }

        league.GetLeagueFaceAndName(out _, out _, out var strName);
        return strName;
    }
}
