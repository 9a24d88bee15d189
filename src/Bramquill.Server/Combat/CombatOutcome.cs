using System.Text.Json.Nodes;

namespace Bramquill.Server.Combat;

/// <summary>A simulated fight: the log the client replays and the end state that the save takes.</summary>
public sealed record CombatOutcome(JsonObject Log, bool IsWin, IReadOnlyList<CombatantEnd> Ends, int Turns)
{
    public CombatantEnd End(int side, int slot) => Ends.First(e => e.Side == side && e.Slot == slot);
}
