namespace Bramquill.Client.Combat;

/// <summary>The replay of a server combat log, as the shell sees it: its state, and the back key while it runs.</summary>
public abstract class BQCombat
{
    public enum eState
    {
        none = 0,
        start = 1,
        combat = 2,
        end = 3,
    }

    public eState CombatState { get; protected set; }

    /// <summary>True while the battle owns the back key (starting or fighting).</summary>
    public bool IsRunning => CombatState is eState.start or eState.combat;

    /// <summary>The back key during the battle: pause it and ask, or offer to end a replay.</summary>
    public abstract void OnBackButtonClicked();
}
