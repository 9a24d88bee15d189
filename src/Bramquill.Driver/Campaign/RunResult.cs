namespace Bramquill.Driver.Campaign;

/// <summary>How one dungeon run ended: its closing state, the deepest floor reached, the fights on the way, whether the last loss was to a boss, and the heroes fallen.</summary>
public sealed record RunResult(string State, int Floor, int Won, int Lost, long Gold, bool LostToBoss = false, int Fallen = 0)
{
    public bool Cleared => State == "clear";
}
