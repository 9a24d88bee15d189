/*
 * Fills the result of a lost run and shows it, with one method doing the work in a fixed order:
 * labels and reason first, then the window, then the sound, then the clan level-up if there was
 * one. The finishing callback is only stored here.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>A lost run: the party fell, the food ran out, or the player left; the floor reached and the clan experience.</summary>
public sealed partial class BQUIWindow_Dungeon_DungeonDefeat : DungeonResultWindow
{
    public enum eDefeatType
    {
        dead = 0,
        foodover = 1,
        giveup = 2,
    }

    public Label m_Text_Floor = null!;
    public Label m_Text_ClanExp = null!;
    public Node m_GO_dead = null!;
    public Node m_GO_foodover = null!;
    public Node m_GO_giveup = null!;
    public BQUIWindow_Common_ClanLevelUp? m_Window_LevelUp;

    public void ShowWindow_DungeonDefeat(eDefeatType type, int exp, windowDelegate? delegateOnFinished)
    {
        m_delegateFinished = delegateOnFinished;
        m_Text_Floor.text = string.Format(CultureInfo.InvariantCulture, "도달층 {0:n0}", BQGameData.Instance.DungeonData.RunFloor.floor);
        m_Text_ClanExp.text = string.Format(CultureInfo.InvariantCulture, "+{0:n0}", exp);
        m_Text_ClanExp.color = BQUIField.IsInBonusEXP() ? ThemeColors.Cyan : Color.white;
        // The three comparisons exclude each other, so a defined type leaves one reason line
        // active and turns off whatever an earlier defeat had shown.
        m_GO_dead.SetActive(type == eDefeatType.dead);
        m_GO_foodover.SetActive(type == eDefeatType.foodover);
        m_GO_giveup.SetActive(type == eDefeatType.giveup);
        ShowWindow();
        TBXSoundManager.Instance.StopBGM();
        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_BattleDefeat);
        if (BQGameData.Instance.PlayerData.Player.is_level_up)
        {
            // Opened after the result is up; null because no further step follows it.
            m_Window_LevelUp?.ShowWindow_ClanLevelUp(null);
        }
    }

}
