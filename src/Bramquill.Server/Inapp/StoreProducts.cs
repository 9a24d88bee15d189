using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.Inapp;

/// <summary>The store products of rules/store.json, looked up by their store code.</summary>
internal static class StoreProducts
{
    /// <summary>Codes starting so are packages: their goods go to the mailbox.</summary>
    public const string PackagePrefix = "bramquill.pack.";

    public static JsonObject? Find(ModelTables tables, string code) =>
        tables.Rule("store").List("products").FirstOrDefault(p => p.Text("code") == code);

    /// <summary>What the mailbox delivers for a package: its diamonds, then its bonus goods.</summary>
    public static string PackageReward(JsonObject product)
    {
        IEnumerable<string> diamonds = product.Int("diamonds") > 0 ? [$"$0*{product.Int("diamonds")}"] : [];
        IEnumerable<string> bonus = (product["bonus"] as JsonArray ?? []).Select(b => b?.GetValue<string>() ?? "");
        return string.Join(",", diamonds.Concat(bonus).Where(t => t.Length > 0));
    }
}
