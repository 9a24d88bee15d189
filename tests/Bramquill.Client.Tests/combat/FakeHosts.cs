using Bramquill.Client.Combat;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Combat;

/// <summary>An exploration screen that notes what the dungeon combat asks of it.</summary>
internal sealed class FakeDungeonHost : IBQCombatDungeonHost
{
    public bool IsLabyrinth { get; set; }

    public bool IsBossNode { get; set; }

    public AudioClip? BattleStartNormal => null;

    public AudioClip? BattleStartBoss => null;

    public int?[] Exps { get; set; } = [10, null, 30, 40];

    public List<string> Calls { get; } = [];

    public IReadOnlyList<int?> PartyExps() => Exps;

    public void RefreshRoom() => Calls.Add("RefreshRoom");

    public void RestoreMonsterOrder() => Calls.Add("RestoreMonsterOrder");

    public void ShowNodeMonstersAgain() => Calls.Add("ShowNodeMonstersAgain");
}

/// <summary>A war screen in a given round.</summary>
internal sealed class FakeWarHost : IBQCombatWarHost
{
    public int Round { get; set; }

    public string WarPlayerName => "푸른 늑대";

    public string WarTargetName => "붉은 매";

    public bool WarResult_is_replay => false;

    public AudioClip? BattleStartNormal => null;
}

/// <summary>An arena screen playing a live fight or a replay.</summary>
internal sealed class FakeArenaHost : IBQCombatArenaHost
{
    public bool ArenaResult_is_replay { get; set; }

    public AudioClip? BattleStartNormal => null;
}
