/*
 * Fills the defeat window from the stored labyrinth state and the running dungeon, shows it, then
 * swaps the music for the defeat sound; the given delegate is kept for when the window finishes.
 */
namespace Bramquill.Client.Modes;

/// <summary>A labyrinth run that did not clear its floor: the floor still to explore, the try bonus it raised and the gold.</summary>
public sealed partial class BQUIWindow_Dungeon_LabyrinthDefeat : LabyrinthResultWindow
{
    public Label m_Text_Floor = null!;
    public Label[] m_Text_Reward = [];

    public void ShowWindow_LabyrinthDefeat(windowDelegate? delegateOnFinished)
    {
        m_delegateFinished = delegateOnFinished;
        var data = BQGameData.Instance;
        var player = data.LabyrinthData.PlayerLabyrinth;
        m_Text_Floor.text = LabyrinthTexts.F(LabyrinthTexts.RunFloorFormat, player.floor);
        // Without a loaded model the rate is 0 and the bonus line is still written.
        var rate = data.ModelData.Labyrinth_Model?._const.buff_rate ?? 0;
        m_Text_Reward[0].text = LabyrinthTexts.BonusLine(
            LabyrinthTexts.DefeatBonusFormat, LabyrinthTexts.DefeatBonusEventFormat, player.buff_count, rate, data.EventData.IsInEvent_labyrinth_buff());
        m_Text_Reward[1].text = LabyrinthTexts.F(LabyrinthTexts.GoldFormat, BQUIDungeon.Instance?.DungeonReward_gold ?? 0);
        ShowWindow();
        TBXSoundManager.Instance.StopBGM();
        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_BattleDefeat);
    }

    /// <summary>
    /// Left empty because ShowWindow_LabyrinthDefeat already sets the texts and plays the sound;
    /// the win window does its sound at this point instead.
    /// </summary>
    protected override void onStartWindow()
    {
    }
}
