/*
 * Keeps one heroine's favorability, hostess flag, eight treasure numbers and two gift times as
 * plain data without logic. A new record has every number at zero and every flag false, so its
 * creator must set HeroineId.
 */
namespace Bramquill.Server.State;

/// <summary>A heroine met; an unowned treasure piece has grade 0.</summary>
internal sealed class HeroineRecord
{
    public int HeroineId { get; set; }

    public int Favorability { get; set; }

    public int FavorabilityLevel { get; set; }

    public bool IsHostess { get; set; }

    public int Treasure1 { get; set; }

    public int Treasure2 { get; set; }

    public int Treasure3 { get; set; }

    public int Treasure4 { get; set; }

    public int EliteTreasure1 { get; set; }

    public int EliteTreasure2 { get; set; }

    public int EliteTreasure3 { get; set; }

    public int EliteTreasure4 { get; set; }

    public long AdvGiftAt { get; set; }

    public long CashGiftAt { get; set; }

    public bool IsLevelUp { get; set; }
}
