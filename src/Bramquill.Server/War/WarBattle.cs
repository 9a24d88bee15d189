using System.Text.Json.Nodes;
using Bramquill.Server.Combat;
using Bramquill.Server.Model;

namespace Bramquill.Server.War;

/// <summary>
/// Three rounds, one combat log each: in round r the attacker's party of its r-th choice meets the defender's
/// r-th party, on slots 4r + 1 to 4r + 4 of both sides. Side 1 is always the attacker; two rounds win.
/// </summary>
internal sealed record WarBattle(JsonArray Rounds, bool[] RoundWins, int[] AttackerLeaders)
{
    public int WinCount => RoundWins.Count(w => w);

    public bool IsWin => WinCount >= 2;

    /// <summary>Every round needs both leaders: slot 4r + 1 exists on both sides.</summary>
    public static bool CanFight(WarOpponent attacker, int[] order, WarOpponent defender) =>
        order.Length == 3 && order.Order().SequenceEqual([1, 2, 3])
        && Enumerable.Range(0, 3).All(r =>
            attacker.Combatant(attacker.Parties[order[r] - 1][0], 1, (4 * r) + 1) is not null
            && defender.Combatant(defender.Parties[r][0], 2, (4 * r) + 1) is not null);

    public static WarBattle Fight(WarOpponent attacker, int[] order, WarOpponent defender, ModelTables tables, Random random)
    {
        var rounds = new JsonArray();
        var wins = new bool[3];
        var leaders = new int[3];
        SkillBook skills = SkillBook.From(tables);
        for (int r = 0; r < 3; r++)
        {
            int[] mine = attacker.Parties[order[r] - 1];
            int[] theirs = defender.Parties[r];
            var fighters = new List<CombatantSpec>();
            for (int k = 0; k < 4; k++)
            {
                int slot = (4 * r) + k + 1;
                if (attacker.Combatant(mine[k], 1, slot) is { } a)
                {
                    fighters.Add(a);
                }

                if (defender.Combatant(theirs[k], 2, slot) is { } d)
                {
                    fighters.Add(d);
                }
            }

            CombatOutcome outcome = CombatSimulator.Run(fighters, skills, random.Next());
            JsonObject log = outcome.Log;
            log["seq"] = r;
            rounds.Add(log);
            wins[r] = outcome.IsWin;
            leaders[r] = mine[0];
        }

        return new WarBattle(rounds, wins, leaders);
    }
}
