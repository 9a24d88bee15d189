namespace Bramquill.Driver.Monkey;

/// <summary>How long and how rough a monkey run is.</summary>
public sealed record MonkeyOptions(int Seed, int Taps, bool Faults)
{
    /// <summary>Where progress and the failure report go.</summary>
    public TextWriter Out { get; init; } = Console.Out;

    /// <summary>The game starts again after this many actions, as if the player closed it.</summary>
    public int RestartEvery { get; init; } = 2500;

    /// <summary>Echoes the game's whole log and reports a longer trail.</summary>
    public bool Verbose { get; init; }
}
