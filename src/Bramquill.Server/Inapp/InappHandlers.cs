using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Inapp;

/// <summary>Store products: one per market pack, its code being the pack's key.</summary>
internal static class InappHandlers
{
    public static void Register(HandlerTable t) => t.Player("inapp/InappData", InappData);

    private static JsonObject InappData(GameRequest r) => new()
    {
        ["inapp_product"] = new JsonArray([.. r.Tables["market"].Root.List("market_product")
            .Select(p => p.Text("key"))
            .Where(key => key.Length > 0)
            .Distinct(StringComparer.Ordinal)
            .Select(key => (JsonNode)new JsonObject { ["key"] = key, ["code"] = key, ["available"] = true })]),
    };
}
