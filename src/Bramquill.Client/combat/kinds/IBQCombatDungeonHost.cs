namespace Bramquill.Client.Combat;

/// <summary>What the dungeon combat asks of the exploration screen that holds it.</summary>
public interface IBQCombatDungeonHost
{
    bool IsLabyrinth { get; }

    /// <summary>The current floor node is the boss's.</summary>
    bool IsBossNode { get; }

    AudioClip? BattleStartNormal { get; }

    AudioClip? BattleStartBoss { get; }

    /// <summary>Per party card in order, its run hero's exp, or none for an empty card.</summary>
    IReadOnlyList<int?> PartyExps();

    /// <summary>Redraws the current room.</summary>
    void RefreshRoom();

    /// <summary>The room's monsters go back to their default drawing order.</summary>
    void RestoreMonsterOrder();

    /// <summary>The room's monster party shows the current node's monsters again (a test restart).</summary>
    void ShowNodeMonstersAgain();
}
