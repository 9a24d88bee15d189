using System.Text.Json;

namespace Bramquill.Client.Modes;

/// <summary>Reading a history replay's reply: the two sides' records, read apart from the stores.</summary>
public static class ReplayReply
{
    /// <summary>A new record read from the named object of the reply; null when the reply has none.</summary>
    public static T? Record<T>(JsonElement jo, string name)
        where T : BQServerDataType, new()
    {
        if (jo.ValueKind != JsonValueKind.Object || !jo.TryGetProperty(name, out var element) || element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var record = new T();
        record.ReadFromJSON(element);
        return record;
    }
}
