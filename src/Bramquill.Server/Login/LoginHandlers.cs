/*
 * Answers the two requests a client makes before play: Check describes the one server and where
 * its game runs, and Login confirms the choice of it. Neither changes any state, and both use
 * ServerId, so the id offered by the first is the one the second accepts.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Login;

/// <summary>The login server: the version check with its server list, and the choice of server.</summary>
internal static class LoginHandlers
{
    /// <summary>
    /// Sent as both the minimum and the current version, so the two move together when this
    /// changes.
    /// </summary>
    public const string Version = "1.1.4";
    public const int ServerId = 1;

    public static void Register(HandlerTable t)
    {
        t.Open("Check", Check);
        t.Open("Login", Login);
    }

    private static JsonObject Check(GameRequest r) => new()
    {
        ["provider"] = new JsonObject
        {
            ["provider"] = r.TextOr("provider", "googleplay"),
            ["update_link"] = "",
            ["min_version"] = Version,
            ["cur_version"] = Version,
        },
        ["server"] = new JsonArray(new JsonObject
        {
            ["id"] = ServerId,
            ["state"] = 1,
            ["available"] = true,
            ["is_live"] = true,
            ["code"] = "local",
            ["name"] = "브람퀼",
            ["desc"] = "이 기기의 세계",
            ["game_url"] = r.World.GameUrl,
            ["is_membership"] = false,
        }),
    };

    private static JsonObject Login(GameRequest r)
    {
        GameRequest.Require(r.Text("uid").Length > 0, "invalid_uid");
        // An id other than the one Check lists is refused, after the uid has been found non-empty.
        GameRequest.Require(r.Int("server") == ServerId, "unknown_server");
        return new JsonObject { ["server"] = new JsonObject { ["id"] = ServerId, ["state"] = 1, ["message"] = "" } };
    }
}
