using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Plugin;

/// <summary>Community activity (an article, a comment, a vote) reported by the client; the stand-in has no community to reward it.</summary>
internal static class PluginHandlers
{
    private static readonly string[] Activities = ["article", "comment", "vote"];

    public static void Register(HandlerTable t) => t.Player("plugin/NaverPlug", NaverPlug);

    private static JsonObject NaverPlug(GameRequest r)
    {
        GameRequest.Require(Activities.Contains(r.Text("type")), "invalid_type");
        GameRequest.Require(r.Int("target_id") >= 0, "invalid_target_id");
        return [];
    }
}
