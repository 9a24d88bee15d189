/*
 * Holds the player's balances, level and counters as plain data that handlers and Counters change
 * directly.
 */
namespace Bramquill.Server.State;

/// <summary>The "player" record, exactly as the client reads it.</summary>
internal sealed class PlayerRecord
{
    public int Id { get; set; }

    public int Cash { get; set; }

    public string Name { get; set; } = "";

    public int Level { get; set; } = 1;

    public long Exp { get; set; }

    public long Gold { get; set; }

    public int Food { get; set; }

    /// <summary>
    /// SettleFood works this out again from Level, so a value set by hand does not last.
    /// </summary>
    public int MaxFood { get; set; }

    /// <summary>
    /// Counters writes this together with Food; changing one alone shifts the regeneration.
    /// </summary>
    public long FoodUpdatedAt { get; set; }

    public int LastDungeon { get; set; }

    public string RunType { get; set; } = "";

    public int RunId { get; set; }

    public int Backpack { get; set; }

    /// <summary>
    /// AddEquipment sets this to the length of the equipment list.
    /// </summary>
    public int EquipCount { get; set; }

    public int Honor { get; set; }

    public int EvolveTicket { get; set; }

    public int SupplyCount { get; set; }

    public long SupplyAt { get; set; }

    public bool IsLevelUp { get; set; }

    public int PrevId { get; set; }

    public int GreenStone { get; set; }
}
