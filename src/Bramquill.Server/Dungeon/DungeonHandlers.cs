/*
 * Serves the dungeon requests and keeps the rules of a run between fights. Start checks the
 * request, takes the entry food and builds the run from the main party; the later handlers fetch
 * it through Current, refuse what the situation forbids, change it and answer with a view of it. A
 * run is either in "progress" or in "food_over", where only the food offer, giving up or resuming
 * is accepted by the handlers here that look at the state. Food is the shared budget: moves, the
 * campfire and escapes all draw on it, and running out leads to one refill or to the end.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Dungeon;

/// <summary>Dungeon runs: start, resume, moves, food, campfire, escape, giving up and the quick run.</summary>
internal static class DungeonHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("dungeon/RunData", Resume);
        t.Player("dungeon/StartRun", Start);
        t.Player("dungeon/GiveupRun", Giveup);
        t.Player("dungeon/Move", Move);
        t.Player("dungeon/Act", DungeonAct.Act);
        t.Player("dungeon/FoodContinue", FoodContinue);
        t.Player("dungeon/FoodGiveup", FoodGiveup);
        t.Player("dungeon/UseCampfire", Campfire);
        t.Player("dungeon/RunAway", RunAway);
        t.Player("dungeon/QuickRun", QuickRun.Run);
        t.Player("player/ExpandBackpack", ExpandBackpack);
    }

    /// <summary>
    /// Accepts both states, so handlers that need the party to be on the move must check for
    /// "progress" themselves. The player's RunId must also be above 0; a stored run alone is not
    /// enough.
    /// </summary>
    public static RunState Current(GameRequest r)
    {
        RunState? run = r.State.Run;
        GameRequest.Require(run is not null && run.State is "progress" or "food_over" && r.State.Player.RunId > 0, "no_run");
        return run!;
    }

    private static JsonObject Resume(GameRequest r) => RunViews.Whole(r, Current(r));

    private static JsonObject Start(GameRequest r)
    {
        int dungeonId = r.Int("dungeon_id");
        int floor = r.Int("floor");
        JsonObject? model = r.Facts.Dungeons.FirstOrDefault(d => d.Int("id") == dungeonId);
        GameRequest.Require(model is not null, "unknown_dungeon");
        DungeonRecord? record = r.State.Dungeons.Find(d => d.DungeonId == dungeonId);
        GameRequest.Require(record is not null, "dungeon_locked");
        GameRequest.Require(r.State.Player.RunId <= 0, "run_in_progress");
        int[] ways = FloorWays(model!);
        // The floor must be one of the dungeon's start floors and no higher than the player's
        // record: with ways 1, 11, 21 and LastFloor 15, floors 1 and 11 are open.
        GameRequest.Require(ways.Contains(floor) && floor <= record!.LastFloor, "floor_locked");
        GameRequest.Require(r.State.Player.EquipCount < r.Facts.PlayerConst.Int("max_inventory", 200), "inventory_full");
        int[] party = [.. r.State.Deploy("main").Slots().Where(id => id > 0 && r.State.FindHero(id) is not null)];
        GameRequest.Require(party.Length > 0, "no_party");
        int food = Event.EventCalendar.Of(r.Tables).FoodCost(r.Now, model!.Int("req_food"));
        // Taken only after the checks above, so a start refused by one of them costs nothing.
        Counters.SpendFood(r.State.Player, r.Facts, r.Now, food);

        DungeonRules rules = DungeonRules.Of(r.Tables, dungeonId);
        var run = new RunState
        {
            Id = (int)(r.Now % 1_000_000_000) + 1,
            DungeonId = dungeonId,
            LeftFood = FoodAtStart(model!),
            Backpack = BackpackSize(r),
            StartFloor = floor,
        };
        run.StartFood = run.LeftFood;
        int[] slots = r.State.Deploy("main").Slots();
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] > 0 && r.State.FindHero(slots[i]) is { } hero)
            {
                // The slot is the place in the line-up, empty places included: with ids 0, 7, 9
                // hero 7 gets slot 2. Battle finds each hero's result by this number.
                run.Heroes.Add(new RunHeroState { Slot = i + 1, HeroId = hero.HeroId });
                foreach (EquipmentRecord owned in r.State.Equipment.Where(e => e.HeroId == hero.HeroId))
                {
                    // Worn equipment enters the run under run-local ids, with EquipId pointing
                    // back to the player's own record.
                    run.Items.Add(new RunItemState { Id = run.NextItemId++, EquipId = owned.Id, ModelId = owned.ModelId, HeroId = hero.HeroId, Reinforce = owned.Reinforce, QuestCleared = owned.QuestCleared });
                }
            }
        }

        // Must follow the loop above, since the skills are read from run.Heroes.
        run.Effects.AddRange(DetectSkills(r, run));
        run.Floor = NewFloor(r, rules, floor);
        r.State.Run = run;
        r.State.Player.RunId = run.Id;
        r.State.Player.RunType = "dungeon";
        r.State.Player.LastDungeon = dungeonId;
        JsonObject reply = RunViews.Whole(r, run);
        Quest.QuestProgress.Count(r, "food_use", reply, food);
        return reply;
    }

    /// <summary>Food the party carries in: what the start cost, never less than enough to walk a floor.</summary>
    private static int FoodAtStart(JsonObject model) => Math.Max(40, model.Int("req_food") * 4);

    public static int BackpackSize(GameRequest r)
    {
        var rows = r.Tables["player"].Root.List("backpack").OrderBy(b => b.Int("upgrade")).ToList();
        // An upgrade level without a row falls back to the highest row, and an empty table to size
        // 6.
        JsonObject? row = rows.FirstOrDefault(b => b.Int("upgrade") == r.State.Player.Backpack) ?? rows.LastOrDefault();
        return row.Int("size", 6);
    }

    /// <summary>
    /// The text "1, 11,21" becomes 1, 11, 21. An empty text gives no floors, and a part that is not
    /// a number throws.
    /// </summary>
    public static int[] FloorWays(JsonObject model) =>
        [.. model.Text("floor_way").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(int.Parse)];

    public static RunFloorState NewFloor(GameRequest r, DungeonRules rules, int floor)
    {
        var root = r.Tables["dungeon"].Root;
        int[] shrines = [.. root.List("shrine").Select(s => s.Int("id"))];
        int[] traps = [.. root.List("trap").Select(s => s.Int("id"))];
        return FloorGenerator.Make(rules, floor, r.Random, shrines, traps);
    }

    /// <summary>The party's run skills ("detect") become effects that last the whole run.</summary>
    private static IEnumerable<RunEffectState> DetectSkills(GameRequest r, RunState run)
    {
        JsonNode? rules = r.Tables.Rule("skills");
        var seen = new HashSet<int>();
        foreach (RunHeroState h in run.Heroes)
        {
            JsonObject? model = r.Facts.Hero(h.HeroId);
            int evolve = RunStats.Owned(r, h).Evolve;
            // Evolve 0 unlocks skill1, evolve 2 unlocks skill1 to skill3, and from 4 on all five
            // count.
            for (int i = 1; i <= Math.Clamp(evolve + 1, 1, 5); i++)
            {
                int id = model.Int("skill" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                JsonNode? rule = rules?[id.ToString(System.Globalization.CultureInfo.InvariantCulture)];
                // seen.Add comes last, so only detect skills are remembered, and one shared by two
                // heroes takes effect once.
                if (id > 0 && rule.Text("effect") == "detect" && seen.Add(id))
                {
                    // Move ages only buffs and debuffs, so this count never runs down; it merely
                    // has to be above 0 for checks such as the gold bonus in Battle.
                    yield return new RunEffectState { Source = "skill", Id = id, Type = "detect", EffectString = rule.Text("effect_string"), LeftTurn = 9999 };
                }
            }
        }
    }

    private static JsonObject Move(GameRequest r)
    {
        RunState run = Current(r);
        GameRequest.Require(run.State == "progress", "food_over");
        int direction = r.Int("move_seq");
        RunFloorState floor = run.Floor;
        RunCell here = floor.Current;
        // Directions are single bits, and Doors holds the bits of the open sides. Doors 10 is 2 +
        // 8, so only 2 and 8 pass.
        GameRequest.Require(direction is 1 or 2 or 4 or 8 && (here.Doors & direction) != 0, "no_door");
        GameRequest.Require(!DungeonAct.BattleDue(run), "battle_due");
        // The step that uses the last food still succeeds; the next one ends up here without
        // moving. The first time the run waits for FoodContinue or FoodGiveup, and after a refill
        // it closes at once.
        if (run.LeftFood <= 0)
        {
            if (run.FoodRefilled)
            {
                RunEnd.Close(r, run, "food_over");
                return RunEnd.Reply(r, run);
            }

            run.State = "food_over";
            return RunViews.Turn(r, run);
        }

        run.LeftFood--;
        // Clears the escape before the position changes, so a monster room the party fled from is
        // due for its fight again when entered later.
        floor.RunAway = false;
        // In a grid 5 wide, position 12 leads to 7, 17, 11 or 13 for directions 1, 2, 4 and 8. The
        // door check above is what guards this step against leaving the grid.
        floor.Position += direction switch { 1 => -floor.SizeX, 2 => floor.SizeX, 4 => -1, _ => 1 };
        floor.Current.Visited = true;
        // Effects age on moves, not on acts. One with 3 turns is still active in the first two
        // rooms entered after it began and is gone on entering the third.
        foreach (RunEffectState effect in run.Effects.Where(e => e.Type is "buff" or "debuff"))
        {
            effect.LeftTurn--;
        }

        run.Effects.RemoveAll(e => e.Type is "buff" or "debuff" && e.LeftTurn <= 0);
        return RunViews.Turn(r, run);
    }

    private static JsonObject FoodContinue(GameRequest r)
    {
        RunState run = Current(r);
        // FoodRefilled is set here and checked here and in Move, which limits a run to one refill.
        GameRequest.Require(run.State == "food_over" && !run.FoodRefilled, "no_food_offer");
        run.FoodRefilled = true;
        run.LeftFood += r.Tables["dungeon"].Root["const"].Int("adv_food", 5);
        run.State = "progress";
        return RunViews.Turn(r, run);
    }

    private static JsonObject FoodGiveup(GameRequest r)
    {
        RunState run = Current(r);
        GameRequest.Require(run.State == "food_over", "no_food_offer");
        RunEnd.Close(r, run, "food_over");
        return RunEnd.Reply(r, run);
    }

    private static JsonObject Giveup(GameRequest r)
    {
        // Works in "food_over" as well, and even while a battle is due.
        RunState run = Current(r);
        RunEnd.Close(r, run, "giveup");
        return RunEnd.Reply(r, run);
    }

    private static JsonObject Campfire(GameRequest r)
    {
        RunState run = Current(r);
        JsonNode? constants = r.Tables["dungeon"].Root["const"];
        int cost = constants.Int("campfire_food", 20);
        // The campfire is single use until Exit grants it again, which depends on the floor number
        // recorded below.
        GameRequest.Require(run.State == "progress" && run.Campfire, "campfire_used");
        GameRequest.Require(!DungeonAct.BattleDue(run), "battle_due");
        GameRequest.Require(run.LeftFood >= cost, "not_enough_food");
        run.LeftFood -= cost;
        run.Campfire = false;
        run.UsedCampfire = true;
        run.CampfireFloor = run.Floor.Number;
        // The default 0.3 plus a skill bonus of 0.1 restores 0.4 of full HP to each living hero,
        // never beyond 1.
        double heal = constants.Number("campfire_value", 0.3) + RunStats.SkillBonus(r, run, "campfire");
        foreach (RunHeroState h in run.Heroes.Where(h => h.HpRate > 0))
        {
            h.HpRate = Math.Min(1, h.HpRate + heal);
        }

        return RunViews.Turn(r, run);
    }

    private static JsonObject RunAway(GameRequest r)
    {
        RunState run = Current(r);
        JsonNode? constants = r.Tables["dungeon"].Root["const"];
        int cost = constants.Int("run_away_food", 10);
        RunCell here = run.Floor.Current;
        // Only an unfought monster room can be escaped; a boss cannot.
        GameRequest.Require(run.State == "progress" && here.Mark == Marks.Monster && !here.Actioned && !run.Floor.RunAway, "nothing_to_escape");
        GameRequest.Require(run.LeftFood >= cost, "not_enough_food");
        // Paid before the roll, so a failed escape costs food too. It may be tried again while
        // enough is left.
        run.LeftFood -= cost;
        double chance = constants.Number("run_away_prob", 0.5) + RunStats.SkillBonus(r, run, "run_away");
        // Success makes BattleDue false, which lets Move through, but the room stays unfought and
        // gives no reward.
        run.Floor.RunAway = r.Random.NextDouble() < chance;
        return RunViews.Turn(r, run);
    }

    /// <summary>One more backpack place for diamonds; the run in progress grows with it.</summary>
    private static JsonObject ExpandBackpack(GameRequest r)
    {
        var rows = r.Tables["player"].Root.List("backpack").ToList();
        JsonObject? row = rows.FirstOrDefault(b => b.Int("upgrade") == r.State.Player.Backpack);
        int cost = row.Int("expand_cost");
        // The current row holds the price of the next step, so the purchase also needs a row for
        // the level above; the last row is therefore refused.
        GameRequest.Require(row is not null && cost > 0 && rows.Any(b => b.Int("upgrade") == r.State.Player.Backpack + 1), "backpack_max");
        GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
        r.State.Player.Cash -= cost;
        r.State.Player.Backpack++;
        var reply = new JsonObject();
        if (r.State.Run is { } run && r.State.Player.RunId > 0)
        {
            // Read after the upgrade was raised, so the run gets the new size.
            run.Backpack = BackpackSize(r);
            reply["run"] = RunViews.Run(run);
        }

        reply["player"] = Records.Player(r);
        return reply;
    }
}
