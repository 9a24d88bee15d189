/*
 * Reads fields from JSON rows through extension methods that accept a null row, so lookups can be
 * chained without null checks. A missing key, or a value of the wrong kind, gives the fallback or
 * an empty sequence instead of an exception.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Model;

/// <summary>Lenient readers over table rows: a missing or mistyped value gives the default, as in the client.</summary>
internal static class Rows
{
    /// <summary>
    /// Elements that aren't objects are dropped silently, so positions in the result can differ
    /// from those in the array.
    /// </summary>
    public static IEnumerable<JsonObject> List(this JsonNode? container, string key) =>
        (container?[key] as JsonArray ?? []).OfType<JsonObject>();

    public static IEnumerable<JsonObject> Items(this JsonNode? list) => (list as JsonArray ?? []).OfType<JsonObject>();

    /// <summary>
    /// The second arm accepts whole numbers written as decimals: 5.0 gives 5, while 5.5, the string
    /// "5" and values beyond the int range give the fallback.
    /// </summary>
    public static int Int(this JsonNode? row, string key, int fallback = 0) =>
        row?[key] is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int n) ? n
        : row?[key] is JsonValue d && d.TryGetValue(out double x) && x == Math.Floor(x) && Math.Abs(x) < int.MaxValue ? (int)x
        : fallback;

    public static long Long(this JsonNode? row, string key, long fallback = 0) =>
        row?[key] is JsonValue v && v.TryGetValue(out long n) ? n : fallback;

    public static double Number(this JsonNode? row, string key, double fallback = 0) =>
        row?[key] is JsonValue v && v.TryGetValue(out double n) ? n : fallback;

    public static string Text(this JsonNode? row, string key, string fallback = "") =>
        row?[key] is JsonValue v && v.TryGetValue(out string? s) ? s : fallback;

    /// <summary>Parses an option text such as "hp:0.1,ac:12" into code and value pairs.</summary>
    public static IEnumerable<(string Code, double Value)> Options(string text)
    {
        // A piece without a readable number still yields its code with 0: "hp:0.1,ac" gives ("hp",
        // 0.1) and ("ac", 0).
        foreach (string piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = piece.Split(':');
            double value = parts.Length > 1 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v) ? v : 0;
            yield return (parts[0].Trim(), value);
        }
    }
}
