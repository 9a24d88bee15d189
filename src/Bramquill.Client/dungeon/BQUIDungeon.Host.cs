/*
 * Answers the dungeon combat's questions from this screen's own fields, party cards and current
 * room, so the fight knows the run only through the interface.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>What the dungeon combat asks of this screen.</summary>
public sealed partial class BQUIDungeon : IBQCombatDungeonHost
{
    bool IBQCombatDungeonHost.IsLabyrinth => m_bIsLabyrinth;

    public bool IsBossNode => GetDungeonCurrentNode()?.m_mark == eDungeonMark.Boss;

    public AudioClip? BattleStartNormal => m_AudioClip_BattleStartNormal;

    public AudioClip? BattleStartBoss => m_AudioClip_BattleStartBoss;

    /// <summary>
    /// An empty card gives null instead of being left out, so positions still match the cards.
    /// </summary>
    public IReadOnlyList<int?> PartyExps() => [.. m_Party.ListCharacter.Select(c => c.RunHeroData?.exp)];

    public void RefreshRoom() => m_DungeonScene.RefreshRoom();

    public void RestoreMonsterOrder() => m_DungeonScene.CurrentRoom.m_MonsterParty.onAnimationEvent_change_hiearachy_default();

    public void ShowNodeMonstersAgain() => m_DungeonScene.CurrentRoom.m_MonsterParty.ShowMonster(GetDungeonCurrentNode()?.m_aDataID);
}
