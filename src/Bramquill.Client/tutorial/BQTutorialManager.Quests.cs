namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialManager
{
    /// <summary>
    /// Called on every quest list the player store keeps. This form has no quest-driven state to re-derive:
    /// its two flags are set where the tutorial is started and ended.
    /// </summary>
    public void CheckTutorialMode()
    {
    }
}
