using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.State;

/// <summary>
/// The current dungeon run: the run and floor records and the run's heroes, equipment and effects.
/// The run screens add the reading of run replies and the floor's node map.
/// </summary>
public sealed partial class BQGameData_DungeonData
{
    private readonly c_run m_run = new();
    private readonly c_run_floor m_runFloor = new();
    private readonly List<c_run_hero> m_listRunHero = [];
    private readonly List<c_run_equipment> m_listRunEquipment = [];
    private readonly List<c_run_effect> m_listRunEffect = [];

    public c_run Run => m_run;

    public c_run_floor RunFloor => m_runFloor;

    public List<c_run_hero> ListRunHero => m_listRunHero;

    public List<c_run_equipment> ListRunEquipment => m_listRunEquipment;

    public List<c_run_effect> ListRunEffect => m_listRunEffect;

    public void ClearRunListDatas()
    {
        m_listRunHero.Clear();
        m_listRunEquipment.Clear();
        m_listRunEffect.Clear();
    }
}
