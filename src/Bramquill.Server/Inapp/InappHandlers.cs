using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Inapp;

/// <summary>Store products: those of rules/store.json, else one per market pack, its code being the pack's key.</summary>
internal static class InappHandlers
{
    public static void Register(HandlerTable t) => t.Player("inapp/InappData", InappData);

    private static JsonObject InappData(GameRequest r) => new()
    {
        ["inapp_product"] = new JsonArray([.. Codes(r.Tables)
            .Where(code => code.Length > 0)
            .Distinct(StringComparer.Ordinal)
            .Select(code => (JsonNode)new JsonObject { ["key"] = code, ["code"] = code, ["available"] = true })]),
    };

    private static IEnumerable<string> Codes(ModelTables tables) =>
        tables.Rule("store") is { } store
            ? store.List("products").Select(p => p.Text("code"))
            : tables["market"].Root.List("market_product").Select(p => p.Text("key"));
}
