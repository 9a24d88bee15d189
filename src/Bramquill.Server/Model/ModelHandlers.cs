using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Model;

/// <summary>The table list with checksums, and one table's text.</summary>
internal static class ModelHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("model/List", List);
        t.PlayerRaw("model/Detail", Detail);
    }

    private static JsonObject List(GameRequest r) => new()
    {
        ["model"] = new JsonArray([.. r.Tables.All.Select(table => (JsonNode)new JsonObject
        {
            ["key"] = table.Key,
            ["checksum"] = (long)table.Checksum,
        })]),
    };

    /// <summary>The table text goes out byte for byte as listed, so the checksum holds for what the client caches.</summary>
    private static byte[] Detail(GameRequest r)
    {
        GameRequest.Require(r.Tables.TryGet(r.Text("key"), out ModelTable table), "unknown_model");
        return table.Text;
    }
}
