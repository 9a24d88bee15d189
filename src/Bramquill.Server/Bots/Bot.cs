namespace Bramquill.Server.Bots;

/// <summary>A seeded other player: a name, a party of hero ids and the scores it stands at.</summary>
internal sealed record Bot(int Id, string Nickname, int Level, IReadOnlyList<int> Party, int Enhance, int Evolve, int ArenaScore, int WarScore)
{
    /// <summary>Bot ids sit far above player ids so that the two never meet.</summary>
    public const int IdBase = 900000;

    public int PlayerId => IdBase + Id;
}
