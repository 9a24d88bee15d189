/*
 * Gives the table tests their data: it finds the source tree, reads the JSON tables and rules in
 * it, and parses the small text forms that rows hold. Table and Rules go through Load, which keeps
 * parsed files in a shared cache, and Model, Rows and ListTable step down from Table to the rows.
 * Int, Str and Num then read one field and throw when its key is absent, so an optional field must
 * be looked up with TryGetProperty first.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Server.Tests.Tables;

/// <summary>The table files as they ship, read straight from the source tree, and the small text forms rows use.</summary>
internal static class TableFiles
{
    public static readonly string[] Models =
        ["hero", "dungeon", "monster", "equipment", "gacha", "player", "heroine", "skill", "quest", "arena", "script", "labyrinth", "shop", "market", "attend", "war"];

    public static readonly string[] StatCodes =
    [
        "hc", "hp", "dc", "dp", "ac", "ap", "sc", "sp", "as", "ev", "dex", "pen", "reg_pen", "reg_pen_mag", "reg_pen_phy", "reg_mag", "reg_phy",
        "abnorm_reg", "slow_reg", "skill_lv", "skill_prob", "reg_dec", "dmg", "dmg_dec", "gain_gold", "gain_exp", "gain_fav", "gain_food",
        "gain_player_exp", "turn_shrine", "turn_trap", "backpack",
    ];

    /// <summary>
    /// Stat codes whose values may be whole amounts; the equipment lint wants the values of other
    /// codes to stay below 1 in size.
    /// </summary>
    public static readonly HashSet<string> FlatCodes = ["hc", "dc", "ac", "sc", "skill_lv", "gain_food", "turn_shrine", "turn_trap", "backpack"];

    // Reward letters; the kinds whose id names a row are checked by the caller.
    public const string RewardLetters = "fg$HhpsEexovrRlayqQXGw";

    private static readonly Lazy<string> RepoRoot = new(FindRepoRoot);
    private static readonly Dictionary<string, JsonElement> Cache = [];

    public static string Root => RepoRoot.Value;

    public static string TablesDir => Path.Combine(Root, "src", "Bramquill.Server", "tables");

    public static string ArtDir => Path.Combine(Root, "assets", "art");

    /// <summary>
    /// Reads the raw file each time, past the cache, for checks on the text itself.
    /// </summary>
    public static string Text(string model) => File.ReadAllText(Path.Combine(TablesDir, model + ".json"));

    public static JsonElement Table(string model) => Load(Path.Combine(TablesDir, model + ".json"));

    public static JsonElement Rules(string name) => Load(Path.Combine(TablesDir, "rules", name + ".json"));

    /// <summary>The value under the table's root key.</summary>
    public static JsonElement Model(string model) => Table(model).GetProperty(model + "_model");

    public static JsonElement[] Rows(string model, string list) => [.. Model(model).GetProperty(list).EnumerateArray()];

    public static JsonElement[] ListTable(string model) => [.. Model(model).EnumerateArray()];

    public static int Int(this JsonElement e, string key) => e.GetProperty(key).GetInt32();

    /// <summary>
    /// A JSON null reads as an empty string, but a missing key still throws.
    /// </summary>
    public static string Str(this JsonElement e, string key) => e.GetProperty(key).GetString() ?? "";

    public static double Num(this JsonElement e, string key) => e.GetProperty(key).GetDouble();

    /// <summary>Parses the option-list text form; null when an entry is malformed.</summary>
    public static List<(string Code, double Value)>? Options(string text)
    {
        // "hp:0.1,dc:5" gives (hp, 0.1) and (dc, 5). Empty text gives an empty list, not null, and
        // codes are left for the caller to check.
        var list = new List<(string, double)>();
        if (text.Length == 0)
        {
            return list;
        }

        foreach (var piece in text.Split(','))
        {
            var parts = piece.Split(':');
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            {
                return null;
            }

            list.Add((parts[0], v));
        }

        return list;
    }

    /// <summary>Splits a reward text; null when it is not one letter, an id, an asterisk and an amount.</summary>
    public static (char Kind, int Id, int Amount)? Reward(string text)
    {
        // "H12*3" gives H, 12 and 3. NumberStyles.None refuses signs and spaces; an id of 0 is
        // allowed, an amount of 0 is not. A comma list of rewards has to be split before it comes
        // here.
        var parts = text.Split('*');
        if (parts.Length != 2 || parts[0].Length < 2 || !RewardLetters.Contains(parts[0][0], StringComparison.Ordinal)
            || !int.TryParse(parts[0][1..], NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount) || amount <= 0)
        {
            return null;
        }

        return (parts[0][0], id, amount);
    }

    /// <summary>Splits a script line of the form &lt;x,A,B,...&gt;text into its pieces and text.</summary>
    public static (string[] Pieces, string Text)? Command(string line, string prefix)
    {
        if (!line.StartsWith(prefix, StringComparison.Ordinal))
        {
            return null;
        }

        // An unclosed command comes back with no pieces, so callers can tell it from null, which
        // means another kind of line.
        var close = line.IndexOf('>', StringComparison.Ordinal);
        if (close < 0)
        {
            return ([], "");
        }

        return (line[prefix.Length..close].Split(','), line[(close + 1)..]);
    }

    private static JsonElement Load(string path)
    {
        // Tests in different classes can run in parallel, and Dictionary does not allow unguarded
        // writes.
        lock (Cache)
        {
            if (!Cache.TryGetValue(path, out var e))
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path));
                // The clone outlives the document, which is disposed at the end of this block;
                // without it the cached element would be unusable.
                e = doc.RootElement.Clone();
                Cache[path] = e;
            }

            return e;
        }
    }

    private static string FindRepoRoot()
    {
        // Climbs from the test's output folder until a parent holds the tables folder, so the
        // tests need the source tree around them.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (Directory.Exists(Path.Combine(d.FullName, "src", "Bramquill.Server", "tables")))
            {
                return d.FullName;
            }
        }

        throw new DirectoryNotFoundException("No source tree with the server's tables above " + AppContext.BaseDirectory);
    }
}
