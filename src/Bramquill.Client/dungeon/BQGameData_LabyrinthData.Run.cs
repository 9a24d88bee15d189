using System.Text.Json;

namespace Bramquill.Client.State;

public sealed partial class BQGameData_LabyrinthData
{
    /// <summary>Reads a labyrinth run reply's run record, when present.</summary>
    public void SetRunDatas(JsonElement jo)
    {
        if (jo.Field("labyrinth").ValueKind == JsonValueKind.Object)
        {
            m_labyrinth.ReadFromJSON(jo.Field("labyrinth"));
        }
    }
}
