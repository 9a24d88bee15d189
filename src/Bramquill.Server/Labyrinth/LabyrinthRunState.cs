using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Bramquill.Server.Dungeon;

namespace Bramquill.Server.Labyrinth;

/// <summary>The one labyrinth run a player can have: a corridor of rooms walked by two parties in turn.</summary>
internal sealed class LabyrinthRunState
{
    public int Id { get; set; }

    /// <summary>The season the run was started in; a run left over from an earlier one counts no try.</summary>
    public int SeasonId { get; set; }

    /// <summary>"progress", "clear", "defeat", "giveup" or "season_end".</summary>
    public string State { get; set; } = "progress";

    /// <summary>1 for party A (slots 1 to 4), 2 for party B (slots 5 to 8).</summary>
    public int CurrParty { get; set; } = 1;

    public int EarnGold { get; set; }

    /// <summary>The corridor as one column of cells; its number is the labyrinth floor.</summary>
    public RunFloorState Floor { get; set; } = new();

    public List<LabyrinthHeroState> Heroes { get; set; } = [];

    public List<LabyrinthShrineState> Shrines { get; set; } = [];

    /// <summary>The reward of the run's end, kept for the reply of the same request.</summary>
    [JsonIgnore]
    public JsonObject? Reward { get; set; }

    public IEnumerable<LabyrinthHeroState> Party(int party) => Heroes.Where(h => h.Party == party);

    public bool IsFallen(int party) => Party(party).All(h => h.HpRate <= 0);
}

internal sealed class LabyrinthHeroState
{
    public int Party { get; set; }

    /// <summary>1 to 4 in party A, 5 to 8 in party B.</summary>
    public int Slot { get; set; }

    public int HeroId { get; set; }

    public double HpRate { get; set; } = 1;
}

/// <summary>A shrine's buff in force for some fights; shrine 0 carries the try bonus instead.</summary>
internal sealed class LabyrinthShrineState
{
    public int ShrineId { get; set; }

    public string EffectString { get; set; } = "";

    public int LeftTurn { get; set; }
}
