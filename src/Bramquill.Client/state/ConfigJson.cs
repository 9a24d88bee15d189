using System.Text.Json;

namespace Bramquill.Client.State;

/// <summary>Reading the settings JSON: an absent key, or a value of another kind, gives the stated default.</summary>
internal static class ConfigJson
{
    public static bool Bool(JsonElement o, string name, bool fallback) =>
        o.TryGetProperty(name, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;

    public static int Int(JsonElement o, string name) =>
        o.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : 0;

    public static string Text(JsonElement o, string name) =>
        o.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : string.Empty;

    public static List<int> IntList(JsonElement o, string name)
    {
        var list = new List<int>();
        if (o.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in v.EnumerateArray())
            {
                if (item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out var n) && !list.Contains(n))
                {
                    list.Add(n);
                }
            }
        }

        return list;
    }
}
