/*
 * Records finished fights from the player's point of view and prepares them for the history list.
 * WarFights adds the player's attacks and WarKeeper the bots' attacks, both through Add, while Row
 * gives the list its entries without the bulky rounds.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.War;

/// <summary>The season's fights of the player, newest last; the list keeps the latest thirty.</summary>
internal static class WarHistory
{
    public const int Keep = 30;

    public static WarHistoryRecord Add(PlayerState state, WarOpponent oppo, int[] ownLeaders, WarBattle battle, bool isAttacker, bool isRevenge, bool isOccupied, int scoreChange, long at)
    {
        WarMapState map = state.WarMap;
        // The battle counts wins for its attacker, so a defence is turned round: if the bot won
        // one round of three, the player gets 3 - 1 = 2 and IsWin is true. The rounds are cloned
        // because the fight's reply takes the battle's own array.
        var row = new WarHistoryRecord
        {
            Id = map.NextHistoryId++,
            SeasonId = map.SeasonId,
            LeagueId = state.War.LeagueId,
            Score = scoreChange,
            IsAttacker = isAttacker,
            WinCount = isAttacker ? battle.WinCount : 3 - battle.WinCount,
            OppoId = oppo.PlayerId,
            OppoName = oppo.Name,
            IsRoundWin1 = battle.RoundWins[0] == isAttacker,
            IsRoundWin2 = battle.RoundWins[1] == isAttacker,
            IsRoundWin3 = battle.RoundWins[2] == isAttacker,
            LeaderRound1 = ownLeaders[0],
            LeaderRound2 = ownLeaders[1],
            LeaderRound3 = ownLeaders[2],
            IsWin = battle.IsWin == isAttacker,
            IsRevenge = isRevenge,
            IsOccupied = isOccupied,
            CombatAt = at,
            Rounds = (JsonArray)battle.Rounds.DeepClone(),
        };
        map.History.Add(row);
        if (map.History.Count > Keep)
        {
            // New rows go to the end, so removing from the front drops the oldest.
            map.History.RemoveRange(0, map.History.Count - Keep);
        }

        return row;
    }

    /// <summary>A row as the list sends it: without its stored rounds.</summary>
    public static JsonObject Row(WarHistoryRecord row)
    {
        var json = (JsonObject)Wire.Node(row);
        // The logs are left to Replay, which sends those of one fight at a time.
        json.Remove("rounds");
        return json;
    }
}
