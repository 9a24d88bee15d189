using System.Text.Json;

namespace Bramquill.Client.Services;

/// <summary>Reading the parts of a reply that the service windows hand to the stores.</summary>
internal static class ServiceReplies
{
    /// <summary>A named object of a reply, or nothing when it is missing or not an object.</summary>
    public static JsonElement? Sub(JsonElement jo, string name) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Object ? v : null;

    /// <summary>A named member of any kind, or nothing when it is missing.</summary>
    public static JsonElement? Member(JsonElement jo, string name) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(name, out var v) && v.ValueKind != JsonValueKind.Null ? v : null;

    /// <summary>Hands "player", "player_gacha" and "player_equipment" to the player store, each when present.</summary>
    public static void StorePlayer(JsonElement jo)
    {
        var player = BQGameData.Instance.PlayerData;
        if (Sub(jo, "player") is { } p)
        {
            player.SetMainPlayerData_player(p);
        }

        if (Sub(jo, "player_gacha") is { } g)
        {
            player.SetGachaData(g);
        }

        if (Sub(jo, "player_equipment") is { } e)
        {
            player.SetPlayerEquipmentData(e);
        }
    }

    public static void Toast(string text) => BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(text);

    public static void Toast2(string text) => BQUICommonUI.Instance?.m_ToastMessage2.ShowMessage(text);

    public static BQUIMessageBox? Box => BQUICommonUI.Instance?.m_MessageBox;
}
