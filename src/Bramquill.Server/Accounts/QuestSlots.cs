using Bramquill.Server.State;

namespace Bramquill.Server.Accounts;

/// <summary>Quest slots as a new player holds them.</summary>
internal static class QuestSlots
{
    public static QuestRecord Main(int questId) =>
        new() { Type = "main", Slot = 1, QuestId = questId, ConditionCount = 0, ConditionMax = questId > 0 ? 1 : 0 };
}
