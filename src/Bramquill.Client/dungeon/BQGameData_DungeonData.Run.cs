using System.Text.Json;

namespace Bramquill.Client.State;

public sealed partial class BQGameData_DungeonData
{
    /// <summary>Reads a run reply's run and floor records, each when present.</summary>
    public void SetRunDatas(JsonElement jo)
    {
        if (jo.Field("run").ValueKind == JsonValueKind.Object)
        {
            m_run.ReadFromJSON(jo.Field("run"));
        }

        if (jo.Field("run_floor").ValueKind == JsonValueKind.Object)
        {
            m_runFloor.ReadFromJSON(jo.Field("run_floor"));
        }
    }
}
