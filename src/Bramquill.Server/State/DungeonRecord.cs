namespace Bramquill.Server.State;

/// <summary>Progress in one dungeon; a dungeon can be entered only once its record exists.</summary>
internal sealed class DungeonRecord
{
    public int DungeonId { get; set; }

    public int State { get; set; }

    public int LastFloor { get; set; } = 1;

    public int TreasureGrade { get; set; }

    public bool Mission1 { get; set; }

    public bool Mission2 { get; set; }

    public bool Mission3 { get; set; }
}
