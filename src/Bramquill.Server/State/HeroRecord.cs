namespace Bramquill.Server.State;

/// <summary>An owned hero; "stat" and "final_stat" are worked out when it is sent.</summary>
internal sealed class HeroRecord
{
    public int HeroId { get; set; }

    public int Piece { get; set; }

    /// <summary>0 while only soul stones are held.</summary>
    public int Enhance { get; set; }

    public int Evolve { get; set; }

    /// <summary>Counted from 0; the client shows it plus one.</summary>
    public int SkillLevel { get; set; }

    /// <summary>Worn items, "slot:item,slot:item".</summary>
    public string Equips { get; set; } = "";

    public long CreateAt { get; set; }
}
