namespace Bramquill.Driver.Monkey;

/// <summary>How long and how rough a monkey run is.</summary>
public sealed record MonkeyOptions(int Seed, int Taps, bool Faults)
{
    /// <summary>Rewrites a share of the replies as a hostile proxy would; see <see cref="ReplyHostility"/>.</summary>
    public bool Hostile { get; init; }

    /// <summary>Where progress and the failure report go.</summary>
    public TextWriter Out { get; init; } = Console.Out;

    /// <summary>The game starts again after this many actions, as if the player closed it.</summary>
    public int RestartEvery { get; init; } = 2500;

    /// <summary>Echoes the game's whole log and reports a longer trail.</summary>
    public bool Verbose { get; init; }

    /// <summary>
    /// A data folder that outlives the run, laid out as the desktop game's (the stand-in's save in "server"):
    /// one account plays on it, the save's state is reported line by line and each start must reach the title.
    /// </summary>
    public string? DataDir { get; init; }

    /// <summary>Hears the plain diagnostic lines too, which the game itself drops, when looking for secrets in them.</summary>
    public bool EveryLogLine { get; init; }

    /// <summary>Judges every frame the monkey plays; its faults are listed at the end. Null judges none.</summary>
    public Lint.ScreenLint? Lint { get; init; } = new();
}
