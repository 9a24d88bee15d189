namespace Bramquill.Driver.Campaign;

/// <summary>How one dungeon run ended: its closing state, the deepest floor reached, the fights on the way and whether the last loss was to a boss.</summary>
public sealed record RunResult(string State, int Floor, int Won, int Lost, long Gold, bool LostToBoss = false)
{
    public bool Cleared => State == "clear";
}
