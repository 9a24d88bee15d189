using System.Text.Json;
using Bramquill.Client.State;

namespace Bramquill.Client.Modes;

/// <summary>Reading war replies: named parts that are present, and handing the usual ones to the stores.</summary>
internal static class WarReply
{
    public static JsonElement? Get(JsonElement jo, string name) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(name, out var v) && !v.IsNothing() ? v : null;

    /// <summary>"player", "player_war" and, with "war_cell", the cells and their counts.</summary>
    public static void ApplyCommon(JsonElement jo)
    {
        var data = BQGameData.Instance;
        if (Get(jo, "player") is { } player)
        {
            data.PlayerData.SetMainPlayerData_player(player);
        }

        if (Get(jo, "player_war") is { } war)
        {
            data.WarData.SetPlayerWar(war);
        }

        if (Get(jo, "war_cell") is { } cells)
        {
            data.WarData.SetWarCell(cells);
            data.WarData.CheckCells();
        }
    }
}
