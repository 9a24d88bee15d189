/*
 * Serves the player record and changes the nickname; Register binds both handlers to their routes.
 * ChangeName runs its checks in order and writes only after the last one, so a refused request
 * leaves name and cash as they were. Both replies carry the player record, after a rename with the
 * new name and balance.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Views;

namespace Bramquill.Server.Player;

/// <summary>The player record and the nickname.</summary>
internal static class PlayerHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("player/GetPlayerData", GetPlayerData);
        t.Player("player/ChangeName", ChangeName);
    }

    private static JsonObject GetPlayerData(GameRequest r) => new() { ["player"] = Records.Player(r) };

    /// <summary>The first name is free; a later change costs diamonds and must say so.</summary>
    private static JsonObject ChangeName(GameRequest r)
    {
        bool isCash = r.Bool("is_cash");
        string name = r.Text("name");
        GameRequest.Require(Nickname.IsValid(name), "invalid_name");
        var player = r.State.Player;
        GameRequest.Require(name != player.Name, "same_name");
        GameRequest.Require(!r.Save.NameTaken(name, player.Id), "duplicate_name");
        if (player.Name.Length > 0)
        {
            GameRequest.Require(isCash, "name_already_set");
            // Reached only when a name is already set. The price comes from the constants with 500
            // as fallback, so 700 cash would leave 200.
            int cost = r.Facts.PlayerConst.Int("change_name_cost", 500);
            GameRequest.Require(player.Cash >= cost, "not_enough_cash");
            player.Cash -= cost;
        }

        player.Name = name;
        // The labyrinth record keeps its own copy of the name, which the labyrinth leaderboard
        // shows, so both are written together.
        r.State.Labyrinth.Name = name;
        return new JsonObject { ["player"] = Records.Player(r) };
    }
}
