using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Views;

namespace Bramquill.Server.Main;

/// <summary>The main player page that the field is built from.</summary>
internal static class MainHandlers
{
    public static void Register(HandlerTable t) => t.Player("main/PlayerData", PlayerData);

    /// <summary>Carries the quest list but never "updated_quest", which would replay quest messages at start.</summary>
    private static JsonObject PlayerData(GameRequest r) => new()
    {
        ["did_inapp"] = r.State.DidInapp,
        ["new_mail"] = r.State.Mails.Exists(m => m.ExpireAt > r.Now),
        ["is_linked"] = r.State.LinkedId.Length > 0,
        ["is_labyrinth_open"] = r.State.IsLabyrinthOpen,
        ["player"] = Records.Player(r),
        ["hero"] = Records.Heroes(r),
        ["deploy"] = Records.Deploys(r),
        ["dungeon"] = Records.Dungeons(r),
        ["equipment"] = Records.Equipment(r),
        ["player_equipment"] = Records.Materials(r),
        ["player_gacha"] = Records.Gacha(r),
        ["quest"] = Records.Quests(r),
    };
}
