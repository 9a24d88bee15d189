/*
 * Lists the player's quests, swaps a daily quest for another and pays out a finished one.
 * QuestRefresh and QuestComplete both settle the daily quests before they look up a slot, so they
 * judge the current quests and not stale ones. QuestComplete checks the record, finds its model in
 * the facts, gives the reward through Grant, and lets Finish decide what becomes of the slot. The
 * reply is assembled last, so it shows the state after all these changes.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Heroine;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Quest;

/// <summary>The quest page, changing a daily quest and collecting a quest's reward.</summary>
internal static class QuestHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("quest/QuestPage", QuestPage);
        t.Player("quest/QuestRefresh", QuestRefresh);
        t.Player("quest/QuestComplete", QuestComplete);
    }

    private static JsonObject QuestPage(GameRequest r) => new() { ["quest_list"] = Records.Quests(r) };

    /// <summary>A daily quest may be changed once a day, and only while its reward is still waiting.</summary>
    private static JsonObject QuestRefresh(GameRequest r)
    {
        int slot = r.Int("slot");
        // Must come before the lookup, because settling may change the daily records that the
        // checks below read.
        r.World.Quests.SettleDaily(r.State, r.Now);
        QuestRecord daily = r.State.FindQuest("daily", slot) ?? throw Refusal.Because("unknown_slot");
        GameRequest.Require(daily.QuestId > 0 && !daily.IsDone, "quest_done");
        GameRequest.Require(!daily.IsRefreshed, "already_refreshed");
        // Includes the quest being replaced, so the draw can return neither it nor one held in
        // another daily slot. With 3, 5 and 8 taken and a pool of 3, 5, 8 and 9, only 9 is left.
        int[] taken = [.. r.State.Quests.Where(q => q.Type == "daily").Select(q => q.QuestId)];
        int[] others = [.. r.World.Quests.OpenDailyPool(r.State).Where(id => !taken.Contains(id))];
        // Next(0) would return 0 and index an empty array, so an exhausted pool is refused first.
        GameRequest.Require(others.Length > 0, "no_other_quest");
        int next = others[r.Random.Next(others.Length)];
        (daily.QuestId, daily.ConditionCount, daily.ConditionMax, daily.IsRefreshed) = (next, 0, r.World.Quests.ConditionMax("daily", next), true);
        return new JsonObject { ["quest_list"] = Records.Quests(r) };
    }

    private static JsonObject QuestComplete(GameRequest r)
    {
        int slot = r.Int("slot");
        string type = r.Text("type");
        r.World.Quests.SettleDaily(r.State, r.Now);
        QuestRecord quest = r.State.FindQuest(type, slot) ?? throw Refusal.Because("unknown_slot");
        GameRequest.Require(quest.QuestId > 0, "empty_slot");
        GameRequest.Require(!quest.IsDone && !quest.IsGiveup, "quest_done");
        GameRequest.Require(quest.ConditionCount >= quest.ConditionMax, "quest_not_met");
        // Looked up by type and id together, and before anything is granted, so a quest without a
        // model is refused with no reward paid.
        JsonObject model = r.Facts.Quests.FirstOrDefault(q => q.Text("type") == type && q.Int("id") == quest.QuestId) ?? throw Refusal.Because("unknown_quest");

        // Rewards reach the player's state here, not when the grant is written out; the player
        // record is therefore rendered further down, with the new balances.
        var grant = new Grant(r).AddAll(model.Text("reward"));
        var reply = new JsonObject();
        // Favour is added only when the player has the heroine's record and the model names a
        // positive amount; otherwise the reply has no "heroine".
        if (r.State.Heroines.Find(h => h.HeroineId == model.Int("heroine_id")) is { } heroine && model.Int("favorability") > 0)
        {
            new HeroineRules(r.Tables).AddFavour(heroine, model.Int("favorability"));
            reply["heroine"] = Wire.Node(heroine);
        }

        Finish(r, quest, model, reply);
        reply["quest_list"] = Records.Quests(r);
        reply["player"] = Records.Player(r);
        reply["reward"] = grant.ToJson();
        return reply;
    }

    /// <summary>The main chain moves to its next quest; a daily or ownership slot stays, marked done.</summary>
    private static void Finish(GameRequest r, QuestRecord quest, JsonObject model, JsonObject reply)
    {
        switch (quest.Type)
        {
            case "main":
                // The record is reused for the next quest and never marked done, so the chain can
                // go on. A negative next_quest becomes 0, the id that the handlers refuse as an
                // empty slot.
                QuestRecord next = r.World.Quests.Slot("main", 1, Math.Max(0, model.Int("next_quest")));
                (quest.QuestId, quest.ConditionCount, quest.ConditionMax) = (next.QuestId, 0, next.ConditionMax);
                break;
            case "equip":
                quest.IsDone = true;
                if (r.State.Equipment.Find(e => e.Id == quest.EquipId) is { } item)
                {
                    // This flag is what stops EquipQuestHandlers from starting the same item's
                    // quest again. An item no longer owned is passed over, and the quest still
                    // ends.
                    item.QuestCleared = true;
                    reply["equipment"] = Wire.Node(item);
                }

                break;
            default:
                quest.IsDone = true;
                break;
        }
    }
}
