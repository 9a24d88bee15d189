using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_LabyrinthData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.State;

/// <summary>
/// The labyrinth: the player's labyrinth record, the season, the run and its heroes, equipment and shrines.
/// The page is refetched at most every ten minutes. The run screens add the reading of run replies.
/// </summary>
public sealed partial class BQGameData_LabyrinthData
{
    private const long c_lSecondsPerDay = 86400;

    private readonly c_player_labyrinth m_player_labyrinth = new();
    private readonly c_labyrinth_season m_labyrinth_season = new();
    private readonly c_labyrinth m_labyrinth = new();
    private readonly List<c_labyrinth_hero> m_listLabyrinthHero = [];
    private readonly List<c_labyrinth_equipment> m_listLabyrinthEquipment = [];
    private readonly List<c_labyrinth_shrine> m_listLabyrinthShrine = [];
    private readonly BQClientDataType_ElapsedTime m_elapsedTime_labyrinth_page = new(600);

    public c_player_labyrinth PlayerLabyrinth => m_player_labyrinth;

    public c_labyrinth_season LabyrinthSeason => m_labyrinth_season;

    public c_labyrinth Labyrinth => m_labyrinth;

    public List<c_labyrinth_hero> ListLabyrinthHero => m_listLabyrinthHero;

    public List<c_labyrinth_equipment> ListLabyrinthEquipment => m_listLabyrinthEquipment;

    public List<c_labyrinth_shrine> ListLabyrinthShrine => m_listLabyrinthShrine;

    public bool NeedRefresh_PageData() => m_elapsedTime_labyrinth_page.CheckNeedRfresh();

    public void ClearRunListDatas()
    {
        m_listLabyrinthHero.Clear();
        m_listLabyrinthEquipment.Clear();
        m_listLabyrinthShrine.Clear();
    }

    /// <summary>Reads "player_labyrinth" when the object has it; reward processing passes the whole reward.</summary>
    public void SetData_PlayerLabyrinth(JsonElement jo)
    {
        var player = jo.Field("player_labyrinth");
        if (!player.IsNothing())
        {
            m_player_labyrinth.ReadFromJSON(player);
        }
    }

    public void SetLabyrinthPageData(JsonElement jo)
    {
        m_elapsedTime_labyrinth_page.OnRefreshed();
        SetData_PlayerLabyrinth(jo);
        SetData_LabyrinthSeason(jo);
    }

    /// <summary>Reads "labyrinth_season" when the reply has it.</summary>
    public void SetData_LabyrinthSeason(JsonElement jo)
    {
        var season = jo.Field("labyrinth_season");
        if (season.IsNothing())
        {
            return;
        }

        m_labyrinth_season.ReadFromJSON(season);

        // A season that has not begun shows as the day before it: closed, and ending when it starts.
        if (m_labyrinth_season.start_at > RecordContext.Now)
        {
            var lStart = m_labyrinth_season.start_at;
            m_labyrinth_season.close_at = lStart - c_lSecondsPerDay;
            m_labyrinth_season.end_at = lStart;
            m_labyrinth_season.start_at = lStart - c_lSecondsPerDay;
        }
    }
}
