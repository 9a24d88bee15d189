namespace Bramquill.Client.Dungeon;

/// <summary>The intro's local run: its moves, rooms and fights played here as if a reply had come.</summary>
public sealed partial class BQUIDungeon
{
    public void OnFinished_intro_shrine(int nShrineID) => showShrineEffect(nShrineID);

    public void OnFinished_intro_chest(c_run_equipment item)
    {
        if (GetRoomObject() is { } chest)
        {
            chest.DoOpenChest(item);
        }
        else
        {
            gotoNextState();
        }
    }

    public void OnFinished_intro_end() => GetRoomObject()?.DoSpinMagicCircle();

    public void OnFinished_intro_battle(string strCombatJson)
    {
        storeBeforeCombatStats();
        startShowBattle(strCombatJson, onFinishedShowBattle);
    }

    /// <summary>The intro moves on the spot; a refused move (no food left) gives the turn back.</summary>
    private void moveIntro(int nDirection)
    {
        if (BQTutorialIntroManager.Instance?.DoIntro_move(nDirection) != true)
        {
            return;
        }

        m_MoveButtons.HideButtons();
        m_nMoveDirection = nDirection;
        m_DungeonScene.MoveRoom(nDirection);
    }
}
