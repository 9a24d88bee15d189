/*
 * Resolves what the current party does in the room it stands in. Act takes the run from
 * LabyrinthRuns, then sends a room with a fight due to Battle and an unused shrine to Shrine.
 * Battle writes the heroes' remaining hit points back to the run as rates, wears down the shrine
 * buffs and, on a boss win or a final defeat, closes the run through LabyrinthEnd. The run's State
 * after that decides which reply goes out.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Combat;
using Bramquill.Server.Dungeon;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// The act request: the current party fights the room's monsters or boss, or takes the shrine. A beaten boss
/// clears the floor; a party that falls leaves the run to the other one, and with both fallen it is lost.
/// </summary>
internal static class LabyrinthFights
{
    public static JsonObject Act(GameRequest r)
    {
        LabyrinthRunState run = LabyrinthRuns.Current(r);
        if (LabyrinthRuns.EndedWithSeason(r, run))
        {
            return LabyrinthEnd.Reply(r, run);
        }

        RunCell here = run.Floor.Current;
        if (LabyrinthCorridor.BattleDue(here))
        {
            return Battle(r, run);
        }

        GameRequest.Require(here.Mark == Marks.Shrine && !here.Actioned, "nothing_to_do");
        // Marked before the effect is applied, so the room gives its shrine once, even when the id
        // has no row in the table.
        here.Actioned = true;
        Shrine(r, run, here.Ids.FirstOrDefault());
        return LabyrinthViews.Turn(r, run);
    }

    private static JsonObject Battle(GameRequest r, LabyrinthRunState run)
    {
        GameRequest.Require(!run.IsFallen(run.CurrParty), "party_fallen");
        var rules = new LabyrinthRules(r.Tables);
        RunCell here = run.Floor.Current;
        int level = LabyrinthCorridor.Level(rules, run.Floor.Number, here);
        // Copied to a list before WearShrines runs, so a buff on its last turn still counts in
        // this fight.
        var options = LabyrinthViews.Options(run).ToList();
        var party = run.Party(run.CurrParty).ToList();
        var fighters = party
            .Select(h => CombatantBuilder.FromHero(LabyrinthViews.Owned(r, h), r.State, r.Tables, 1, h.Slot, h.HpRate, 1, options))
            .ToList();
        int[] monsters = [.. here.Ids.Take(3)];
        for (int i = 0; i < monsters.Length; i++)
        {
            fighters.Add(CombatantBuilder.FromMonster(r.Tables, monsters[i], level, 2, i + 1));
        }

        CombatOutcome outcome = CombatSimulator.Run(fighters, SkillBook.From(r.Tables), r.Random.Next());
        foreach (LabyrinthHeroState h in party)
        {
            CombatantEnd end = outcome.End(1, h.Slot);
            h.HpRate = end.MaxHp > 0 ? Math.Round(end.EndHp / end.MaxHp, 4) : 0;
            // Four decimals can round a survivor down to 0: 1 HP of 30000 is about 0.00003.
            // IsFallen would then count that hero as dead, so the smallest kept rate is used
            // instead.
            if (end.EndHp > 0 && h.HpRate <= 0)
            {
                h.HpRate = 0.0001;
            }
        }

        WearShrines(run);
        if (outcome.IsWin)
        {
            here.Actioned = true;
            // At 10 gold per level, level 5 and three monsters this adds 150. The sum is only
            // granted when the run closes.
            run.EarnGold += rules.GoldPerLevel * level * monsters.Length;
            if (here.Mark == Marks.Boss)
            {
                LabyrinthEnd.Close(r, run, "clear");
            }
        }
        else if (run.IsFallen(3 - run.CurrParty))
        {
            // 3 - CurrParty turns 1 into 2 and 2 into 1. While the other party still stands, a
            // loss skips this, and the run stays in progress with the room not actioned.
            LabyrinthEnd.Close(r, run, "defeat");
        }

        JsonObject reply = run.State == "progress" ? LabyrinthViews.Turn(r, run) : LabyrinthEnd.Reply(r, run);
        reply["combat"] = outcome.Log;
        return reply;
    }

    /// <summary>A heal shrine restores the living heroes of the exploring party; any other lends its buff for some fights.</summary>
    private static void Shrine(GameRequest r, LabyrinthRunState run, int id)
    {
        JsonObject? shrine = r.Tables["dungeon"].Root.List("shrine").FirstOrDefault(s => s.Int("id") == id);
        if (shrine is null)
        {
            return;
        }

        if (shrine.Text("effect") == "heal")
        {
            // The table holds a percentage: 30 lifts a rate of 0.5 to 0.8, and 0.85 stops at 1.
            // Heroes at 0 are filtered out, so healing revives nobody.
            double heal = shrine.Number("value") / 100;
            foreach (LabyrinthHeroState h in run.Party(run.CurrParty).Where(h => h.HpRate > 0))
            {
                h.HpRate = Math.Min(1, h.HpRate + heal);
            }

            return;
        }

        LabyrinthShrineState? held = run.Shrines.Find(s => s.ShrineId == id);
        if (held is null)
        {
            run.Shrines.Add(new LabyrinthShrineState { ShrineId = id, EffectString = shrine.Text("buff_string"), LeftTurn = shrine.Int("value") });
        }
        else
        {
            // Taking the same shrine again renews its turns and does not add them up: 2 left and a
            // value of 3 give 3, not 5.
            held.LeftTurn = Math.Max(held.LeftTurn, shrine.Int("value"));
        }
    }

    /// <summary>Each fight uses up a turn of every shrine's buff; the try bonus lasts the run.</summary>
    private static void WearShrines(LabyrinthRunState run)
    {
        foreach (LabyrinthShrineState s in run.Shrines.Where(s => s.ShrineId != LabyrinthRuns.TryBonusShrine))
        {
            s.LeftTurn--;
        }

        run.Shrines.RemoveAll(s => s.ShrineId != LabyrinthRuns.TryBonusShrine && s.LeftTurn <= 0);
    }
}
