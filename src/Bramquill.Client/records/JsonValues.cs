using System.Text.Json;

namespace Bramquill.Client.Records;

/// <summary>
/// How a field receives a parsed JSON value. A value of another kind than the field's gives the field's
/// zero, never the field's default: a reply that sends 1.0 or "7" for an integer reads as 0.
/// </summary>
public static class JsonValues
{
    /// <summary>The member <paramref name="key"/> of an object, or an undefined value when there is none.</summary>
    public static JsonElement Field(this JsonElement jo, string key) =>
        jo.ValueKind == JsonValueKind.Object && jo.TryGetProperty(key, out var value) ? value : default;

    public static bool IsAbsent(this JsonElement value) => value.ValueKind == JsonValueKind.Undefined;

    /// <summary>Parses a JSON text into a value that outlives no document.</summary>
    public static JsonElement Parse(string json) => JsonElement.Parse(json);

    public static long ToLong(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number || HasFraction(value))
        {
            return 0;
        }

        return value.TryGetInt64(out var l) ? l : 0;
    }

    /// <summary>The low 32 bits of a whole number.</summary>
    public static int ToInt(JsonElement value) => unchecked((int)ToLong(value));

    public static float ToFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var d) ? (float)d : 0f;

    public static bool ToBool(JsonElement value) => value.ValueKind == JsonValueKind.True;

    /// <summary>The string with its escapes resolved; <paramref name="fallback"/> for any other kind.</summary>
    public static string ToText(JsonElement value, string fallback) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() ?? fallback : fallback;

    /// <summary>A string exactly as it was sent, escapes kept; null for any other kind.</summary>
    public static string? RawText(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        var raw = value.GetRawText();
        return raw[1..^1];
    }

    private static bool HasFraction(JsonElement number)
    {
        var raw = number.GetRawText();
        return raw.AsSpan().IndexOfAny('.', 'e', 'E') >= 0;
    }
}
