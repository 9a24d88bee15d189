namespace Bramquill.Client.Combat;

/// <summary>What the arena combat asks of the arena screen.</summary>
public interface IBQCombatArenaHost
{
    /// <summary>True while a replay from the battle history plays.</summary>
    bool ArenaResult_is_replay { get; }

    AudioClip? BattleStartNormal { get; }
}
