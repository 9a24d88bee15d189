/*
 * Fills the win window from the cleared floor and its reward row, then shows it; the music stops
 * and the victory sound plays as the window starts.
 */
namespace Bramquill.Client.Modes;

/// <summary>A cleared labyrinth floor: the floor, its reward while the labyrinth has floors left, and the run's gold.</summary>
public sealed partial class BQUIWindow_Dungeon_LabyrinthWin : LabyrinthResultWindow
{
    public Label m_Text_Floor = null!;
    public Image m_Image_Reward = null!;
    public Label m_Text_Reward = null!;
    public Label m_Text_RewardGold = null!;

    public void ShowWindow_LabyrinthWin(windowDelegate? delegateOnFinished)
    {
        m_delegateFinished = delegateOnFinished;
        var data = BQGameData.Instance;
        // Floors count from 1 while the reward rows count from 0, hence the f - 1 below.
        var f = data.LabyrinthData.Labyrinth.floor;
        m_Text_Floor.text = LabyrinthTexts.F(LabyrinthTexts.RunFloorFormat, f);
        var rows = data.ModelData.Labyrinth_Model?.labyrinth ?? [];
        // Floor 0 or less has no reward row, so the reward is hidden before any index is used.
        if (f - 1 < 0)
        {
            m_Image_Reward.node.SetActive(false);
            m_Text_Reward.node.SetActive(false);
        }
        else
        {
            // The reward shows only if both the player's floor and the cleared one lie within the
            // rows. With 50 rows, cleared floor 49 and player floor 50 show rows[48]; player floor
            // 51 hides it.
            var shown = data.LabyrinthData.PlayerLabyrinth.floor <= rows.Count && f - 1 < rows.Count;
            m_Image_Reward.node.SetActive(shown);
            m_Text_Reward.node.SetActive(shown);
            // Guards the index alone, so a hidden reward may still be filled in.
            if (f - 1 < rows.Count)
            {
                var reward = rows[f - 1].m_Reward;
                m_Image_Reward.sprite = reward.GetRewardSprite();
                m_Text_Reward.text = LabyrinthTexts.F(LabyrinthTexts.AmountFormat, reward.RewardAmount);
            }

            m_Text_RewardGold.text = LabyrinthTexts.F(LabyrinthTexts.GoldFormat, BQUIDungeon.Instance?.DungeonReward_gold ?? 0);
        }

        ShowWindow();
    }

    protected override void onStartWindow()
    {
        TBXSoundManager.Instance.StopBGM();
        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_Victory);
    }
}
