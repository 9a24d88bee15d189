using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Model;

/// <summary>Quest slots and what completes each quest, from rules/quests.json with the quest table as fallback.</summary>
internal sealed class QuestRules(ModelTables tables, TableFacts facts)
{
    private readonly JsonNode? rules = tables.Rule("quests");

    public int FirstMain => rules.Int("first_main_quest", facts.Quests.Where(q => q.Text("type") == "main").Select(q => q.Int("id")).DefaultIfEmpty(0).Min());

    /// <summary>The count a quest needs; 1 for a quest the rules do not describe.</summary>
    public int ConditionMax(string type, int questId) =>
        questId <= 0 ? 0 : rules?[type]?[questId.ToString(System.Globalization.CultureInfo.InvariantCulture)].Int("max", 1) ?? 1;

    public int[] DailyPool =>
        rules?["daily_pool"] is JsonArray pool
            ? [.. pool.Select(n => n is JsonValue v && v.TryGetValue(out int id) ? id : 0).Where(id => id > 0)]
            : [.. facts.Quests.Where(q => q.Text("type") == "daily").Select(q => q.Int("id"))];

    /// <summary>The daily quests a player can do now: the arena's and the labyrinth's wait until those open.</summary>
    public int[] OpenDailyPool(PlayerState state)
    {
        int main = state.FindQuest("main", 1)?.QuestId ?? 0;
        int arenaOpens = MainQuestOfKind("arena");
        int[] open = [.. DailyPool.Where(id => DailyKind(id) switch
        {
            "arena" => main <= 0 || main >= arenaOpens,
            "labyrinth" => state.IsLabyrinthOpen,
            _ => true,
        })];
        return open.Length >= facts.DailyQuestCount ? open : DailyPool;
    }

    /// <summary>The daily quest of a slot on a game day: the open pool turns by one set of slots a day.</summary>
    public int DailyQuest(PlayerState state, long gameDay, int slot)
    {
        int[] pool = OpenDailyPool(state);
        return pool.Length == 0 ? 0 : pool[(int)(((gameDay * facts.DailyQuestCount) + slot - 1) % pool.Length)];
    }

    private string? DailyKind(int questId) => rules?["daily"]?[questId.ToString(System.Globalization.CultureInfo.InvariantCulture)]?["kind"]?.GetValue<string>();

    private int MainQuestOfKind(string kind) =>
        rules?["main"] is JsonObject main
            ? main.Where(p => p.Value?["kind"]?.GetValue<string>() == kind).Select(p => int.Parse(p.Key, System.Globalization.CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Min()
            : 0;

    /// <summary>Every slot a player has: main 1, the daily slots and equip 1, each sent even when empty.</summary>
    public void AddSlots(PlayerState state, int mainQuest, long now)
    {
        state.Quests.Add(Slot("main", 1, mainQuest));
        long day = GameTime.DayOf(now);
        for (int slot = 1; slot <= facts.DailyQuestCount; slot++)
        {
            state.Quests.Add(Slot("daily", slot, DailyQuest(state, day, slot)));
        }

        state.Quests.Add(Slot("equip", 1, 0));
        state.QuestDay = day;
    }

    /// <summary>On a new game day the daily slots are dealt again, their counts starting over.</summary>
    public void SettleDaily(PlayerState state, long now)
    {
        long day = GameTime.DayOf(now);
        if (state.QuestDay == day)
        {
            return;
        }

        state.QuestDay = day;
        foreach (QuestRecord daily in state.Quests.Where(q => q.Type == "daily"))
        {
            QuestRecord fresh = Slot("daily", daily.Slot, DailyQuest(state, day, daily.Slot));
            (daily.QuestId, daily.ConditionCount, daily.ConditionMax) = (fresh.QuestId, 0, fresh.ConditionMax);
            (daily.IsDone, daily.IsGiveup, daily.IsRefreshed, daily.EquipId) = (false, false, false, 0);
        }
    }

    public QuestRecord Slot(string type, int slot, int questId) =>
        new() { Type = type, Slot = slot, QuestId = questId, ConditionMax = ConditionMax(type, questId) };
}
