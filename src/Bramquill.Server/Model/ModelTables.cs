/*
 * Loads the model tables and rule files from a directory and hands them out by name. Load is the
 * only way to get an instance, since the constructor is private: it reads a file for each entry of
 * Names, then whatever JSON files lie in the rules folder. Tables are required and must hold their
 * "<name>_model" root key, while rules are optional and kept as plain parsed nodes. Bad input ends
 * in a TablesInvalidException naming the path, so an instance that exists has a table for each
 * name.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Model;

/// <summary>The sixteen tables the client downloads, and the rule files beside them that it never sees.</summary>
internal sealed class ModelTables
{
    /// <summary>Table names in the client's file order.</summary>
    public static readonly string[] Names =
    [
        "hero", "dungeon", "monster", "equipment", "gacha", "player", "heroine", "skill",
        "quest", "arena", "script", "labyrinth", "shop", "market", "attend", "war",
    ];

    private readonly Dictionary<string, ModelTable> byName;
    private readonly Dictionary<string, JsonNode> rules;

    private ModelTables(Dictionary<string, ModelTable> byName, Dictionary<string, JsonNode> rules)
    {
        this.byName = byName;
        this.rules = rules;
    }

    /// <summary>
    /// Follows the order of Names rather than that of the dictionary; the lookup can't miss because
    /// Load fills in each name.
    /// </summary>
    public IEnumerable<ModelTable> All => Names.Select(n => byName[n]);

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "tables");

    /// <summary>
    /// Throws for an unknown name, so it suits names fixed in code; a key sent by a client goes
    /// through TryGet.
    /// </summary>
    public ModelTable this[string name] => byName[name];

    /// <summary>
    /// When this returns false, table is null despite its non-nullable type, so check the result
    /// first.
    /// </summary>
    public bool TryGet(string name, out ModelTable table) => byName.TryGetValue(name, out table!);

    /// <summary>A rule file from rules/&lt;name&gt;.json, or null when there is none.</summary>
    public JsonNode? Rule(string name) => rules.GetValueOrDefault(name);

    public static ModelTables Load(string directory)
    {
        var tables = new Dictionary<string, ModelTable>(StringComparer.Ordinal);
        foreach (string name in Names)
        {
            string path = Path.Combine(directory, name + ".json");
            if (!File.Exists(path))
            {
                throw new TablesInvalidException($"The model table {path} is missing.");
            }

            tables[name] = Parse(name, path);
        }

        var rules = new Dictionary<string, JsonNode>(StringComparer.Ordinal);
        string rulesDir = Path.Combine(directory, "rules");
        if (Directory.Exists(rulesDir))
        {
            foreach (string path in Directory.EnumerateFiles(rulesDir, "*.json").Order(StringComparer.Ordinal))
            {
                // The key is the file name without its extension and is case-sensitive:
                // rules/market.json answers Rule("market") but not Rule("Market").
                rules[Path.GetFileNameWithoutExtension(path)] = ParseNode(path, File.ReadAllBytes(path));
            }
        }

        return new ModelTables(tables, rules);
    }

    private static ModelTable Parse(string name, string path)
    {
        byte[] text;
        try
        {
            text = Wire.Canonical(File.ReadAllBytes(path));
        }
        catch (JsonException e)
        {
            throw new TablesInvalidException($"The model table {path} is not valid JSON: {e.Message}");
        }

        // Rows are parsed from the canonical bytes, not from the file again, so Root matches the
        // Text that is sent and checksummed.
        JsonNode doc = ParseNode(path, text);
        string rootKey = name + "_model";
        JsonNode root = doc is JsonObject o && o[rootKey] is JsonNode r
            ? r
            : throw new TablesInvalidException($"The model table {path} has no \"{rootKey}\".");
        return new ModelTable(name, text, root);
    }

    private static JsonNode ParseNode(string path, byte[] bytes)
    {
        try
        {
            // Parse returns null for a document that is just the literal null, which is reported
            // as empty; a file of zero bytes raises JsonException instead.
            return JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })
                ?? throw new TablesInvalidException($"The table file {path} is empty.");
        }
        catch (JsonException e)
        {
            throw new TablesInvalidException($"The table file {path} is not valid JSON: {e.Message}");
        }
    }
}
