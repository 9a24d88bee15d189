namespace Bramquill.Server.State;

/// <summary>One quest slot; an empty slot has quest id 0 and is still sent.</summary>
internal sealed class QuestRecord
{
    public string Type { get; set; } = "";

    public int Slot { get; set; }

    public int QuestId { get; set; }

    public int EquipId { get; set; }

    public bool IsRefreshed { get; set; }

    public int ConditionCount { get; set; }

    public int ConditionMax { get; set; }

    public bool IsDone { get; set; }

    public bool IsGiveup { get; set; }
}
