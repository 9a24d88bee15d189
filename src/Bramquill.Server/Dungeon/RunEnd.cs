using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Event;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Quest;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Dungeon;

/// <summary>
/// The end of a run and what it leaves: a clear keeps the gold and the items found, opens the next dungeon and
/// may bring a treasure piece; a defeat, hunger or giving up keep only the clan experience of the floors passed.
/// </summary>
internal static class RunEnd
{
    /// <summary>Each cleared floor raises the dungeon's record and the main quest's floor count.</summary>
    public static void FloorCleared(GameRequest r, RunState run, int floor)
    {
        if (r.State.Dungeons.Find(d => d.DungeonId == run.DungeonId) is { } record)
        {
            record.LastFloor = Math.Max(record.LastFloor, floor + 1);
        }

        Quest(r, run, "floor", run.DungeonId, q => q.ConditionCount = Math.Max(q.ConditionCount, floor));
        Quest(r, run, "floor_move", run.DungeonId, q => q.ConditionCount++);
    }

    /// <summary>Kills count for kill quests, and for the ownership quest while its item's wearer is in the party.</summary>
    public static void Killed(GameRequest r, RunState run, int count)
    {
        Quest(r, run, "kill", run.DungeonId, q => q.ConditionCount += count);
        Quest(r, run, "kill_wearing", run.DungeonId, q => q.ConditionCount += count, q =>
            r.State.Equipment.Find(e => e.Id == q.EquipId) is { HeroId: > 0 } item && run.Heroes.Any(h => h.HeroId == item.HeroId));
    }

    public static void Close(GameRequest r, RunState run, string state)
    {
        run.State = state;
        r.State.Player.RunId = 0;
        r.State.Player.RunType = "";
        var grant = new Grant(r);
        DungeonRules rules = DungeonRules.Of(r.Tables, run.DungeonId);
        int passed = Math.Max(0, run.Floor.Number - run.StartFloor + (state == "clear" ? 1 : 0));
        int exp = (rules.PlayerExpPerFloor * passed) + (run.SlainMonster * Math.Max(1, rules.ExpPerMonster / 4));
        var extra = new JsonObject();
        var events = EventCalendar.Of(r.Tables);
        if (state == "clear")
        {
            // The day's gold bonus is part of what the run earned, so the reply's earn_gold is what is paid.
            run.EarnGold = events.Apply("dungeon_clear_gold", r.Now, run.EarnGold);
            grant.AddAll(string.Create(CultureInfo.InvariantCulture, $"g0*{run.EarnGold}"));
            Quest(r, run, "gold_earn", run.DungeonId, q => q.ConditionCount += run.EarnGold);
            exp = events.Apply("dungeon_clear_exp", r.Now, exp);
            foreach (RunItemState item in run.Items.Where(i => i.EquipId == 0 && !i.IsDiscarded))
            {
                r.State.AddEquipment(item.ModelId);
            }

            Cleared(r, run, rules, extra);
            TokenShop.TokenEvents.EarnForFloors(r, passed);
            run.Floor.Number++;
        }

        grant.Exp(Math.Max(1, exp));
        JsonObject reward = grant.ToJson();
        foreach ((string key, JsonNode? value) in extra.ToList())
        {
            extra.Remove(key);
            reward[key] = value;
        }

        run.Reward = reward;
    }

    /// <summary>The reply of a run's end: its last records, the reward, and on a clear everything it changed.</summary>
    public static JsonObject Reply(GameRequest r, RunState run)
    {
        JsonObject reply = RunViews.Turn(r, run);
        JsonObject reward = run.Reward ?? [];
        foreach (string key in new[] { "equipment_list", "dungeon_list", "treasure", "hero_list" })
        {
            if (reward[key] is { } node)
            {
                reward.Remove(key);
                reply[key] = node;
            }
        }

        reply["reward"] = reward;
        if (TokenShop.TokenEvents.TellGain(r) is { } token)
        {
            reply["player_token"] = token;
        }

        if (run.State == "clear")
        {
            reply["equipment_list"] = Records.Equipment(r);
            reply["dungeon_list"] = Records.Dungeons(r);
        }

        return reply;
    }

    private static void Cleared(GameRequest r, RunState run, DungeonRules rules, JsonObject extra)
    {
        DungeonRecord? record = r.State.Dungeons.Find(d => d.DungeonId == run.DungeonId);
        JsonObject? model = r.Facts.Dungeons.FirstOrDefault(d => d.Int("id") == run.DungeonId);
        if (record is null || model is null)
        {
            return;
        }

        record.State = Math.Max(record.State, 1);
        r.State.IsLabyrinthOpen |= run.DungeonId == r.Facts.LabyrinthOpeningDungeon;
        r.State.IsWarOpen |= run.DungeonId == r.Facts.WarOpeningDungeon;
        if (r.Facts.IsEliteDungeon(model))
        {
            record.Mission1 |= Mission(r, run, model.Int("mission1"));
            record.Mission2 |= Mission(r, run, model.Int("mission2"));
            record.Mission3 |= Mission(r, run, model.Int("mission3"));
        }

        OpenNext(r, model);
        int grade = TreasureGrade(rules, run.Floor.Number);
        if (grade > record.TreasureGrade && model.Int("treasure") > 0)
        {
            record.TreasureGrade = grade;
            extra["treasure"] = new JsonObject { ["grade"] = grade, ["piece_id"] = model.Int("treasure") };
        }
    }

    private static int TreasureGrade(DungeonRules rules, int floor) =>
        (rules.TreasureGrades as JsonObject ?? [])
            .Where(kv => int.TryParse(kv.Key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int f) && floor >= f)
            .Select(kv => kv.Value!.GetValue<int>())
            .DefaultIfEmpty(0).Max();

    /// <summary>The mission texts of the elite table, each read as the rule it names.</summary>
    private static bool Mission(GameRequest r, RunState run, int id) => id switch
    {
        1 => !run.Fallen,
        2 => run.LeftFood * 2 >= run.StartFood,
        3 => run.BossSlain,
        4 => run.Heroes.Any(h => r.Facts.Hero(h.HeroId).Text("job") == "warrior"),
        5 => run.Heroes.Any(h => r.Facts.Hero(h.HeroId).Text("job") == "mage"),
        6 => !run.UsedCampfire,
        _ => false,
    };

    /// <summary>A first clear opens the dungeon next on the map, and the elite twin once out of the tutorial.</summary>
    private static void OpenNext(GameRequest r, JsonObject model)
    {
        bool elite = r.Facts.IsEliteDungeon(model);
        int position = model.Int("position");
        var next = r.Facts.Dungeons.Where(d => r.Facts.IsEliteDungeon(d) == elite && d.Int("position") == position + 1).FirstOrDefault();
        Open(r, next);
        bool inTutorial = r.State.FindQuest("main", 1) is { } main && main.QuestId > 0 && main.QuestId <= r.Tables.Rule("quests").Int("last_tutorial_quest", 11);
        if (!elite && !inTutorial)
        {
            Open(r, r.Facts.Dungeons.FirstOrDefault(d => r.Facts.IsEliteDungeon(d) && d.Int("position") == position));
        }
    }

    private static void Open(GameRequest r, JsonObject? dungeon)
    {
        if (dungeon is not null && r.State.Dungeons.All(d => d.DungeonId != dungeon.Int("id")))
        {
            r.State.Dungeons.Add(new DungeonRecord { DungeonId = dungeon.Int("id"), State = 0, LastFloor = 1 });
        }
    }

    private static void Quest(GameRequest r, RunState run, string kind, int dungeonId, Action<QuestRecord> count, Func<QuestRecord, bool>? applies = null) =>
        run.ChangedQuests.AddRange(QuestProgress.Advance(r, kind, dungeonId, count, applies));
}
