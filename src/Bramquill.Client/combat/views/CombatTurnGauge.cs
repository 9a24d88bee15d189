namespace Bramquill.Client.Combat;

/// <summary>A view's turn gauge: it fills over its turn length, slower under "slow", and empties on the view's turn.</summary>
public sealed class CombatTurnGauge
{
    public float Delay { get; private set; } = 1;

    /// <summary>0 just after a turn, 1 when the next is due.</summary>
    public float Fill { get; private set; }

    public void Initialize(float delay)
    {
        Delay = delay > 0 ? delay : 1;
        Fill = 0;
    }

    public void Elapse(float seconds, float timeRatio) => Fill = Math.Min(1, Fill + (seconds * timeRatio / Delay));

    public void Empty() => Fill = 0;
}
