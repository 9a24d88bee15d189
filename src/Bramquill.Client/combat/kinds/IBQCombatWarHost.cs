namespace Bramquill.Client.Combat;

/// <summary>What the war combat asks of the war screen.</summary>
public interface IBQCombatWarHost
{
    /// <summary>The round being played, 0 to 2.</summary>
    int Round { get; }

    string WarPlayerName { get; }

    string WarTargetName { get; }

    bool WarResult_is_replay { get; }

    AudioClip? BattleStartNormal { get; }
}
