/*
 * Plays the arena, the labyrinth and the war in that order and leaves one line for each in the
 * notes dictionary the caller passed in. The hero list is read once, ranked by attack plus
 * defence, and shared, so the modes all draw on the same strongest heroes. A mode deploys its
 * parties before it asks to play. When the request that opens a mode comes back from TryAsync as
 * null, the note records LastRefusal and the next mode still gets its turn.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Driver.Campaign;

/// <summary>The modes that dungeon clears open: one arena fight, one labyrinth run, one war attack, each noted as it went.</summary>
public sealed class LateModes(CampaignConnection server, Dictionary<string, string> notes)
{
    public async Task PlayAsync()
    {
        JsonObject field = await server.SendAsync("main/PlayerData");
        int[] strongest = [.. CampaignUpkeep.Array(field, "hero")
            .OrderByDescending(h => h!["final_stat"]!["atk"]!.GetValue<double>() + h["final_stat"]!["def"]!.GetValue<double>())
            .Select(h => h!["hero_id"]!.GetValue<int>())];
        await ArenaAsync(strongest);
        await LabyrinthAsync(strongest);
        await WarAsync(strongest);
    }

    private async Task ArenaAsync(int[] heroes)
    {
        await server.SendAsync("player/Deploy", [("type", "pvp"), .. Slots("slot", heroes.Take(4))]);
        await server.SendAsync("arena/ArenaPage");
        JsonObject? fight = await server.TryAsync("arena/ArenaCombat", ("is_cash", false));
        // The outcome is read from the "combat" part when there is one, otherwise from the reply
        // itself; a missing is_win counts as lost.
        notes["arena"] = fight is null ? "refused " + server.LastRefusal : Outcome(fight["combat"] ?? fight);
    }

    private async Task LabyrinthAsync(int[] heroes)
    {
        if (heroes.Length < 8)
        {
            notes["labyrinth"] = $"only {heroes.Length} heroes, two parties of four needed";
            return;
        }

        // Slots adds the place to the prefix, so "slot1" gives slot11 to slot14 for the four
        // strongest and "slot2" gives slot21 to slot24 for the next four.
        await server.SendAsync("player/DeployLabyrinth", [.. Slots("slot1", heroes.Take(4)), .. Slots("slot2", heroes.Skip(4).Take(4))]);
        await server.SendAsync("labyrinth/LabyrinthPage");
        JsonObject? reply = await server.TryAsync("labyrinth/StartRun", ("is_cash", false));
        if (reply is null)
        {
            notes["labyrinth"] = "refused " + server.LastRefusal;
            return;
        }

        int fights = 0;
        // The run is over once run_id is no longer above 0. The cap of 40 steps ends the loop even
        // if that does not happen, and the note then carries the state of the last reply.
        for (int room = 0; room < 40 && reply!["player"]!["run_id"]!.GetValue<int>() > 0; room++)
        {
            // When Act is refused the party moves on instead, so each pass ends with one reply to
            // check for a fight.
            reply = await server.TryAsync("labyrinth/Act") ?? await server.SendAsync("labyrinth/Move", ("move_seq", 2));
            fights += reply["combat"] is null ? 0 : 1;
        }

        notes["labyrinth"] = $"{reply!["labyrinth"]?["state"]} after {fights} fights";
    }

    private async Task WarAsync(int[] heroes)
    {
        // Dealt round the three parties so that each has a leader even with few heroes.
        IEnumerable<int> Party(int p) => heroes.Where((_, i) => i % 3 == p).Take(4);
        // Five heroes ranked 0 to 4 are dealt as 0 and 3, 1 and 4, and 2 alone; Slots fills the
        // other places with 0.
        await server.SendAsync("player/DeployWar", [.. Slots("slot1", Party(0)), .. Slots("slot2", Party(1)), .. Slots("slot3", Party(2))]);
        if (await server.TryAsync("war/WarPage") is null)
        {
            notes["war"] = "refused " + server.LastRefusal;
            return;
        }

        await server.SendAsync("war/WarRefreshTarget", ("is_cash", false));
        JsonObject? fight = await server.TryAsync("war/WarCombat", ("cell_pos", 0), ("first_party", 1), ("second_party", 2), ("third_party", 3));
        notes["war"] = fight is null ? "refused " + server.LastRefusal : Outcome(fight);
    }

    private static string Outcome(JsonNode reply) => reply["is_win"]?.GetValue<bool>() == true ? "won" : "lost";

    /// <summary>All four places of a party, the empty ones as 0.</summary>
    private static IEnumerable<(string, object)> Slots(string prefix, IEnumerable<int> heroes) =>
        heroes.Concat(Enumerable.Repeat(0, 4)).Take(4).Select((id, i) => ($"{prefix}{i + 1}", (object)id));
}
