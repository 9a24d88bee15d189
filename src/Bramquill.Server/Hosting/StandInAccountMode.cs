namespace Bramquill.Server;

/// <summary>What a device that logs in for the first time is given.</summary>
public enum StandInAccountMode
{
    /// <summary>A nameless new player at the start of the intro.</summary>
    Normal,

    /// <summary>A named late-game player past the tutorial, with every mode open.</summary>
    Veteran,
}
