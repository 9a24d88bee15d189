using System.Text.Json;
using Bramquill.Client.Records;

namespace Bramquill.Client.State;

/// <summary>Reading reply texts: a text that is not a JSON object reads as nothing, never as a crash.</summary>
internal static class ReplyJson
{
    /// <summary>The reply as an object; false (and an absent value) for anything else.</summary>
    public static bool TryParse(string strData, out JsonElement jo)
    {
        try
        {
            jo = JsonValues.Parse(strData);
        }
        catch (JsonException)
        {
            jo = default;
            return false;
        }

        if (jo.ValueKind != JsonValueKind.Object)
        {
            jo = default;
            return false;
        }

        return true;
    }

    /// <summary>The reply as an object; a text that is none does not read, and so fails the reply.</summary>
    public static JsonElement Require(string strData) =>
        TryParse(strData, out var jo) ? jo : throw new RecordFormatException($"the reply is no JSON object: \"{IntListText.Clip(strData)}\"");

    /// <summary>Null in the stores' sense: absent, or JSON null.</summary>
    public static bool IsNothing(this JsonElement jo) => jo.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;
}
