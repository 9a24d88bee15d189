/*
 * Starts and gives up the quest attached to an owned piece of equipment. Both requests work on one
 * quest record, type "equip" in slot 1, which Slot finds or creates. Start overwrites that record
 * with the item's quest, while Giveup only flags it. IsActive decides for both whether the record
 * is in use, so a finished or abandoned quest leaves it free for the next start.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Quest;

/// <summary>The ownership quest of one owned item: taken up from the item, one at a time, and given up at will.</summary>
internal static class EquipQuestHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("quest/EquipmentQuestStart", Start);
        t.Player("quest/EquipmentQuestGiveup", Giveup);
    }

    private static JsonObject Start(GameRequest r)
    {
        int id = r.Int("equip_id");
        EquipmentRecord item = r.State.Equipment.Find(e => e.Id == id) ?? throw Refusal.Because("no_equipment");
        int questId = r.Facts.EquipmentModel(item.ModelId).Int("quest_id");
        GameRequest.Require(questId > 0, "no_equip_quest");
        GameRequest.Require(!item.QuestCleared, "quest_cleared");
        QuestRecord slot = Slot(r);
        GameRequest.Require(!IsActive(slot), "equip_quest_in_progress");
        // Built only to learn the quest's ConditionMax; the values are copied into the existing
        // slot, so the state keeps one "equip" record and progress restarts at 0.
        QuestRecord fresh = r.World.Quests.Slot("equip", 1, questId);
        (slot.QuestId, slot.EquipId, slot.ConditionCount, slot.ConditionMax) = (questId, item.Id, 0, fresh.ConditionMax);
        (slot.IsDone, slot.IsGiveup, slot.IsRefreshed) = (false, false, false);
        return new JsonObject { ["quest"] = Wire.Node(slot) };
    }

    private static JsonObject Giveup(GameRequest r)
    {
        QuestRecord slot = Slot(r);
        GameRequest.Require(IsActive(slot), "no_equip_quest");
        slot.IsGiveup = true;
        return new JsonObject { ["quest"] = Wire.Node(slot) };
    }

    /// <summary>
    /// A quest id of 0 means an empty slot, which Start may fill and Giveup refuses.
    /// </summary>
    private static bool IsActive(QuestRecord slot) => slot.QuestId > 0 && !slot.IsDone && !slot.IsGiveup;

    /// <summary>The ownership slot, made when an older save lacks it.</summary>
    private static QuestRecord Slot(GameRequest r)
    {
        if (r.State.FindQuest("equip", 1) is { } slot)
        {
            return slot;
        }

        QuestRecord made = r.World.Quests.Slot("equip", 1, 0);
        // Added to the state at once, so that later lookups find this same record.
        r.State.Quests.Add(made);
        return made;
    }
}
