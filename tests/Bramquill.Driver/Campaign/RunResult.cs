namespace Bramquill.Driver.Campaign;

/// <summary>How one dungeon run ended: its closing state, the deepest floor reached and the fights on the way.</summary>
public sealed record RunResult(string State, int Floor, int Won, int Lost, long Gold)
{
    public bool Cleared => State == "clear";
}
