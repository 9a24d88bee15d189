/*
 * Carries out whatever the party's current room offers and answers with the changed run. Act
 * fights first when BattleDue says so; otherwise it branches on the room's mark, and sets Actioned
 * so that the room pays out only once. Battle writes HP, gold, food and experience back into the
 * run, and a fight that is not won closes the run. Exit replaces the floor or closes the run as
 * cleared. DungeonHandlers uses BattleDue too, to block moves and the campfire while a fight is
 * waiting.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Combat;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Dungeon;

/// <summary>
/// The one act request: a fight on a monster or boss room, the boss's chest (its second act), a chest, a
/// shrine, a trap, or the exit (on to the next floor, or out with the floor counted).
/// </summary>
internal static class DungeonAct
{
    /// <summary>
    /// A boss room is not marked Actioned by its fight, so BossCleared is what ends the battle
    /// there and lets the next act reach the chest. RunAway suspends the fight only until the next
    /// move clears it.
    /// </summary>
    public static bool BattleDue(RunState run)
    {
        RunCell here = run.Floor.Current;
        return !here.Actioned && !run.Floor.RunAway && (here.Mark == Marks.Monster || (here.Mark == Marks.Boss && !run.Floor.BossCleared));
    }

    public static JsonObject Act(GameRequest r)
    {
        RunState run = DungeonHandlers.Current(r);
        GameRequest.Require(run.State == "progress", "food_over");
        RunCell here = run.Floor.Current;
        if (BattleDue(run))
        {
            return Battle(r, run);
        }

        // After a successful escape the room is still not Actioned, so the request passes here and
        // is refused by the default case below.
        GameRequest.Require(!here.Actioned, "nothing_to_do");
        DungeonRules rules = DungeonRules.Of(r.Tables, run.DungeonId);
        switch (here.Mark)
        {
            case Marks.Chest or Marks.Boss:
                // Checked before Actioned is set, so a full backpack leaves the chest closed for a
                // later try.
                GameRequest.Require(run.CarriedCount < run.Backpack, "backpack_full");
                here.Actioned = true;
                RunItemState item = RunItems.Drop(r, run, rules);
                JsonObject reply = RunViews.Turn(r, run);
                reply["run_equipment"] = new JsonArray(RunViews.Item(item));
                return reply;
            case Marks.Shrine:
                here.Actioned = true;
                // A room without ids yields id 0; if no row has that id, the shrine does nothing,
                // yet the room is spent.
                Shrine(r, run, here.Ids.FirstOrDefault());
                return RunViews.Turn(r, run);
            case Marks.Trap:
                GameRequest.Require(run.CarriedCount < run.Backpack, "backpack_full");
                here.Actioned = true;
                Trap(r, run, here.Ids.FirstOrDefault());
                return RunViews.Turn(r, run);
            case Marks.End:
                return Exit(r, run, rules);
            default:
                throw Refusal.Because("nothing_to_do");
        }
    }

    /// <summary>On to the next floor; leaving with the floor counted only where the next floor is a start floor.</summary>
    private static JsonObject Exit(GameRequest r, RunState run, DungeonRules rules)
    {
        // A missing or unreadable value counts as 1, which means going on; only 0 asks to leave.
        int value = int.TryParse(r.TextOr("value", "1"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 1;
        RunFloorState floor = run.Floor;
        // The old floor is marked and counted before the choice, so both ways out credit it.
        floor.Current.Actioned = true;
        RunEnd.FloorCleared(r, run, floor.Number);
        JsonObject? model = r.Facts.Dungeons.FirstOrDefault(d => d.Int("id") == run.DungeonId);
        // With start floors 1, 11 and 21 the party may leave after floor 10 or 20. A request to
        // leave anywhere else is not refused: the party just goes on, unless this was the last
        // floor.
        bool canLeave = model is not null && DungeonHandlers.FloorWays(model).Skip(1).Contains(floor.Number + 1);
        if ((value == 0 && canLeave) || floor.Number >= rules.Floors)
        {
            RunEnd.Close(r, run, "clear");
            return RunEnd.Reply(r, run);
        }

        run.Floor = DungeonHandlers.NewFloor(r, rules, floor.Number + 1);
        run.LeftFood += rules.FoodOnFloor;
        // A campfire used on floor 2 comes back on arrival at floor 5. This has to run after
        // run.Floor is replaced, because it reads the new number.
        if (!run.Campfire && run.Floor.Number - run.CampfireFloor >= 3)
        {
            run.Campfire = true;
        }

        return RunViews.Turn(r, run);
    }

    private static void Shrine(GameRequest r, RunState run, int id)
    {
        JsonObject? shrine = r.Tables["dungeon"].Root.List("shrine").FirstOrDefault(s => s.Int("id") == id);
        if (shrine is null)
        {
            return;
        }

        if (shrine.Text("effect") == "heal")
        {
            // For a healing shrine the value is a percentage of full HP: 30 adds 0.3 to each
            // living hero's rate, up to 1. Fallen heroes stay down.
            double heal = shrine.Number("value") / 100;
            foreach (RunHeroState h in run.Heroes.Where(h => h.HpRate > 0))
            {
                h.HpRate = Math.Min(1, h.HpRate + heal);
            }

            return;
        }

        // For the other shrines the same value column is the number of turns.
        AddEffect(run, "shrine", id, "buff", shrine.Text("buff_string"), shrine.Int("value"));
    }

    /// <summary>A trap weakens the party for a while; it never takes HP, so it never kills.</summary>
    private static void Trap(GameRequest r, RunState run, int id)
    {
        JsonObject? trap = r.Tables["dungeon"].Root.List("trap").FirstOrDefault(s => s.Int("id") == id);
        if (trap is not null)
        {
            AddEffect(run, "trap", id, "debuff", trap.Text("debuff_string"), trap.Int("value"));
        }
    }

    private static void AddEffect(RunState run, string source, int id, string type, string text, int turns)
    {
        RunEffectState? effect = run.Effects.Find(e => e.Source == source && e.Id == id);
        if (effect is null)
        {
            run.Effects.Add(new RunEffectState { Source = source, Id = id, Type = type, EffectString = text, LeftTurn = turns });
        }
        else
        {
            // Repeats do not add up: 5 turns left and a new 8 give 8, while 8 left and a new 5
            // stay at 8.
            effect.LeftTurn = Math.Max(effect.LeftTurn, turns);
        }
    }

    private static JsonObject Battle(GameRequest r, RunState run)
    {
        RunFloorState floor = run.Floor;
        RunCell here = floor.Current;
        DungeonRules rules = DungeonRules.Of(r.Tables, run.DungeonId);
        // A boss room fights two levels above its floor.
        int level = rules.Level(floor.Number) + (here.Mark == Marks.Boss ? 2 : 0);
        var fighters = new List<CombatantSpec>();
        fighters.AddRange(run.Heroes.Select(h => RunStats.Combatant(r, run, h)));
        int[] monsters = [.. here.Ids.Take(3)];
        // At most three monsters fight, on side 2 in slots 1 to 3; the heroes' results are read
        // back below as side 1 by their own slots.
        for (int i = 0; i < monsters.Length; i++)
        {
            fighters.Add(CombatantBuilder.FromMonster(r.Tables, monsters[i], level, 2, i + 1));
        }

        CombatOutcome outcome = CombatSimulator.Run(fighters, SkillBook.From(r.Tables), r.Random.Next());
        run.FightCount++;
        foreach (RunHeroState h in run.Heroes)
        {
            // Cleared for every hero before the result is known, so the level gain shown belongs
            // to this fight alone.
            h.CombatLevelUp = 0;
            CombatantEnd end = outcome.End(1, h.Slot);
            h.HpRate = end.MaxHp > 0 ? Math.Round(end.EndHp / end.MaxHp, 4) : 0;
            // A survivor with 1 of 30000 HP would round to 0 and count as fallen, since a rate
            // above 0 is the test for a living hero; the smallest step keeps it alive.
            if (end.EndHp > 0 && h.HpRate <= 0)
            {
                h.HpRate = 0.0001;
            }

            // Stays true for later fights once a hero has gone down, even if the fight was won.
            run.Fallen |= !end.IsAlive;
        }

        var reply = new JsonObject();
        if (outcome.IsWin)
        {
            int count = monsters.Length;
            run.SlainMonster += count;

            // A boss is worth several of its floor's monsters, so that it never pays less than the fights before it.
            int worth = here.Mark == Marks.Boss ? count - 1 + rules.BossWorth : count;
            // Bonuses add up: running effects of 0.1 and 0.2 give a rate of 1.3. For the boss,
            // three monsters and a BossWorth of 5 make worth 3 - 1 + 5 = 7.
            double goldRate = 1 + run.Effects.Where(e => e.LeftTurn > 0).SelectMany(e => Rows.Options(e.EffectString)).Where(o => o.Code == "gain_gold").Sum(o => o.Value);
            run.EarnGold += (int)Math.Round(rules.GoldPerMonster * worth * goldRate);
            run.LeftFood += here.Mark == Marks.Boss ? rules.FoodPerFight * 2 : rules.FoodPerFight;
            foreach (RunHeroState h in run.Heroes.Where(h => h.HpRate > 0))
            {
                int before = h.Level;
                // Each living hero gets the full amount; it is not divided among the party. One
                // fight can raise a hero by several levels.
                h.Exp += rules.ExpPerMonster * worth;
                h.Level = RunStats.LevelOf(h.Exp);
                h.CombatLevelUp = h.Level - before;
            }

            if (here.Mark == Marks.Boss)
            {
                // Actioned stays false here on purpose of the second act: the chest branch in Act
                // refuses a room that is already Actioned.
                floor.BossCleared = true;
                run.BossSlain = true;
            }
            else
            {
                here.Actioned = true;
            }

            RunEnd.Killed(r, run, count);
            reply = RunViews.Turn(r, run);
        }
        else
        {
            RunEnd.Close(r, run, "defeat");
            reply = RunEnd.Reply(r, run);
        }

        // Added last because both branches replace the reply object.
        reply["combat"] = outcome.Log;
        return reply;
    }
}
