using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bramquill.Server.Dungeon;

/// <summary>The one dungeon run a player can have, kept in the save until it ends.</summary>
internal sealed class RunState
{
    public int Id { get; set; }

    public int DungeonId { get; set; }

    /// <summary>"progress", "clear", "giveup", "defeat" or "food_over".</summary>
    public string State { get; set; } = "progress";

    public bool FoodRefilled { get; set; }

    public int LeftFood { get; set; }

    public int StartFood { get; set; }

    public int EarnGold { get; set; }

    public int SlainMonster { get; set; }

    public int Backpack { get; set; }

    public bool Campfire { get; set; } = true;

    public bool UsedCampfire { get; set; }

    public int CampfireFloor { get; set; }

    public int StartFloor { get; set; } = 1;

    public bool Fallen { get; set; }

    public bool BossSlain { get; set; }

    public int NextItemId { get; set; } = 1;

    public int FightCount { get; set; }

    public RunFloorState Floor { get; set; } = new();

    public List<RunHeroState> Heroes { get; set; } = [];

    public List<RunItemState> Items { get; set; } = [];

    public List<RunEffectState> Effects { get; set; } = [];

    /// <summary>The reward of the run's end, kept for the reply of the same request.</summary>
    [JsonIgnore]
    public JsonObject? Reward { get; set; }

    /// <summary>Quests this request moved on, reported with the reply.</summary>
    [JsonIgnore]
    public List<State.QuestRecord> ChangedQuests { get; } = [];

    /// <summary>Found and brought items that take a backpack place.</summary>
    public int CarriedCount => Items.Count(i => i.HeroId <= 0 && !i.IsDiscarded);
}

/// <summary>The current floor: a grid of cells, row-major.</summary>
internal sealed class RunFloorState
{
    public int Number { get; set; } = 1;

    public int SizeX { get; set; } = 5;

    public int SizeY { get; set; } = 5;

    public int Position { get; set; }

    public bool BossCleared { get; set; }

    public bool RunAway { get; set; }

    public List<RunCell> Cells { get; set; } = [];

    public RunCell Current => Cells[Position];
}

/// <summary>One room: its doors (1 up, 2 down, 4 left, 8 right), mark and content ids.</summary>
internal sealed class RunCell
{
    public int Doors { get; set; }

    public int Mark { get; set; }

    public bool Visited { get; set; }

    public bool Actioned { get; set; }

    public List<int> Ids { get; set; } = [];
}

internal sealed class RunHeroState
{
    public int Slot { get; set; }

    public int HeroId { get; set; }

    public int Level { get; set; } = 1;

    public int Exp { get; set; }

    public int CombatLevelUp { get; set; }

    public double HpRate { get; set; } = 1;
}

internal sealed class RunItemState
{
    public int Id { get; set; }

    /// <summary>The owned item it stands for, 0 for one found in this run.</summary>
    public int EquipId { get; set; }

    public int ModelId { get; set; }

    public int HeroId { get; set; }

    public int Reinforce { get; set; }

    public bool QuestCleared { get; set; }

    public bool IsDiscarded { get; set; }
}

internal sealed class RunEffectState
{
    /// <summary>"shrine", "trap" or "skill".</summary>
    public string Source { get; set; } = "";

    public int Id { get; set; }

    /// <summary>"buff", "debuff" or "detect".</summary>
    public string Type { get; set; } = "";

    public string EffectString { get; set; } = "";

    public int LeftTurn { get; set; }
}

/// <summary>Cell marks as the client reads them from the map's high nibble.</summary>
internal static class Marks
{
    public const int None = 0;
    public const int Start = 1;
    public const int End = 2;
    public const int Monster = 3;
    public const int Chest = 4;
    public const int Shrine = 5;
    public const int Boss = 8;
    public const int Trap = 9;
}
