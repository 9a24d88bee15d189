/*
 * Draws one quest slot as a row and keeps the record and model its buttons act on. SetContent is
 * the way in: it looks up the model and goes to showQuest or showEmptyQuest. showQuest turns the
 * frames on, then fills the face, texts, buttons and reward; showEmptyQuest clears them and shows
 * the notice. The small setters at the end skip parts that a row does not have.
 */
using System.Globalization;
using Bramquill.Client.Records;
using Bramquill.Client.UI;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.Services;

/// <summary>One row of the quest window, bound to a slot record of the player store.</summary>
public sealed partial class BQUIWindow_Field_Quest_quest : Component
{
    public enum eQuestType
    {
        main = 0,
        equip = 1,
        daily = 2,
    }

    /// <summary>
    /// Set once when the row is built; SetContent does not change it, so a row must be given
    /// records of its own kind.
    /// </summary>
    public eQuestType m_QuestType;
    /// <summary>
    /// The parts are nullable because rows differ: the main row, for one, has neither a cancel nor
    /// a refresh button.
    /// </summary>
    public Image? m_Image_Face;
    public Label? m_Text_favorability;
    public Label? m_Text_Name;
    public Label? m_Text_Desc;
    public TBXButton? m_Button_cancel;
    public TBXButton? m_Button_refresh;
    public TBXButton? m_Button_Reward;
    public Image? m_Image_Reward;
    public Label? m_Text_Reward;
    public Node? m_Go_RewardSoulstone;
    public Node? m_Go_RewardDone;
    public c_quest? m_quest_data;
    public BQServerDataType_ModelData.c_quest? m_quest_model;

    /// <summary>Shown in place of the row's frames while the slot is empty, so an empty row reads as such.</summary>
    public Node? EmptyNotice { get; set; }

    /// <summary>The frames around the face and the reward, hidden with the buttons while the slot is empty.</summary>
    public Node[] Frames { get; set; } = [];

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>Binds the row; a record that is empty or has no model row is drawn blank, never left showing the old quest.</summary>
    public void SetContent(c_quest? questData)
    {
        m_quest_data = questData;
        // A slot can be emptied in place, leaving a record without a quest id, so a null check
        // alone is not enough. A model is set only when there is a record, so testing the model
        // covers both.
        m_quest_model = questData is { quest_id: > 0 } ? questData.GetQuestModel() : null;
        if (m_quest_model != null)
        {
            showQuest();
        }
        else
        {
            showEmptyQuest();
        }
    }

    public void showQuest()
    {
        if (m_quest_data == null || m_quest_model == null)
        {
            showEmptyQuest();
            return;
        }

        ShowFrames(true);
        showFace();
        // With 3 of 1200 done, the title is followed by "(3/1,200)"; the invariant culture keeps
        // the comma on every device.
        SetText(m_Text_Name, string.Format(CultureInfo.InvariantCulture, "{0} ({1:n0}/{2:n0})", m_quest_model.title, m_quest_data.condition_count, m_quest_data.condition_max));
        SetText(m_Text_Desc, m_quest_model.content);
        SetButton(m_Button_cancel, true);
        if (m_Button_refresh != null)
        {
            // A daily quest can be changed until it has been changed once or is done. After that
            // the button is hidden, not just disabled.
            var bChangeable = !m_quest_data.is_refreshed && !m_quest_data.is_done;
            SetButton(m_Button_refresh, true);
            m_Button_refresh.node.SetActive(bChangeable);
        }

        showReward();
        // At 2 of 5 the reward button is disabled and no tick shows. At 5 of 5 the button is live
        // until the quest is done, then the tick replaces it.
        var bMet = m_quest_data.condition_count >= m_quest_data.condition_max;
        SetButton(m_Button_Reward, bMet && !m_quest_data.is_done);
        m_Go_RewardDone?.SetActive(bMet && m_quest_data.is_done);
    }

    /// <summary>
    /// Clears every part that showQuest may have filled, so nothing of the previous quest stays
    /// visible or clickable.
    /// </summary>
    public void showEmptyQuest()
    {
        SetSprite(m_Image_Face, null);
        SetText(m_Text_Name, string.Empty);
        SetText(m_Text_Desc, string.Empty);
        SetText(m_Text_favorability, string.Empty);
        SetButton(m_Button_cancel, false);
        SetButton(m_Button_refresh, false);
        SetButton(m_Button_Reward, false);
        SetSprite(m_Image_Reward, null);
        SetText(m_Text_Reward, string.Empty);
        m_Go_RewardSoulstone?.SetActive(false);
        m_Go_RewardDone?.SetActive(false);
        ShowFrames(false);
    }

    /// <summary>
    /// The notice and the frames are opposites: exactly one of the two is shown.
    /// </summary>
    private void ShowFrames(bool bShow)
    {
        EmptyNotice?.SetActive(!bShow);
        foreach (var frame in Frames)
        {
            frame.SetActive(bShow);
        }

        m_Button_cancel?.node.SetActive(bShow);
        // The refresh button is only switched off here. When the row is shown, showQuest decides,
        // since the quest may no longer be changeable.
        if (!bShow)
        {
            m_Button_refresh?.node.SetActive(false);
        }
    }

    /// <summary>The item's icon on the ownership row; elsewhere the quest's heroine and the favour she gains.</summary>
    private void showFace()
    {
        if (m_QuestType == eQuestType.equip)
        {
            // An item or model that cannot be found gives a null sprite, which hides the picture.
            // The record is known to be set, as showQuest checks it before calling.
            SetSprite(m_Image_Face, Data.PlayerData.FindEquipment(m_quest_data!.equip_id)?.GetEquipmentModel()?.GetItemSprite());
            return;
        }

        var heroine = Data.ModelData.FindHeroineModel(m_quest_model!.heroine_id);
        SetSprite(m_Image_Face, heroine?.GetHeroSprite());
        SetText(m_Text_favorability, heroine == null ? string.Empty : string.Format(CultureInfo.InvariantCulture, "+{0:n0}", m_quest_model.favorability));
    }

    private void showReward()
    {
        // The ownership quest pays with the unlocked option, so a fixed picture stands for it. The
        // amount label is not touched and keeps the empty text it was built with.
        if (m_QuestType == eQuestType.equip)
        {
            SetSprite(m_Image_Reward, BQUIDatas.Instance?.m_Sprite_Reward_statopen);
            m_Image_Reward?.SetNativeSize();
            m_Go_RewardSoulstone?.SetActive(false);
            return;
        }

        var reward = m_quest_model!.m_Reward;
        SetSprite(m_Image_Reward, reward.GetRewardSprite());
        if (m_Image_Reward != null)
        {
            if (reward.RewardSpriteNeedsNativeSize())
            {
                m_Image_Reward.SetNativeSize();
                m_Image_Reward.node.SetSize(50, 50);
            }
            else if (m_Button_Reward != null)
            {
                // The picture is 8 smaller than the button each way: a button of 110 by 110 gives
                // 102 by 102.
                var size = m_Button_Reward.node.size;
                m_Image_Reward.node.SetSize(size.X - 8, size.Y - 8);
            }
        }

        // Pieces show the soulstone icon in the frame's corner, and the leading spaces push the
        // centred amount to the right of it.
        var bPiece = reward.RewardType == BQClientDataType_Reward.eType.piece;
        SetText(m_Text_Reward, string.Format(CultureInfo.InvariantCulture, bPiece ? "    {0:n0}" : "{0:n0}", reward.RewardAmount));
        m_Go_RewardSoulstone?.SetActive(bPiece);
    }

    /// <summary>
    /// A null sprite also hides the node, and the next real sprite shows it again, so callers need
    /// not handle visibility.
    /// </summary>
    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.sprite = sprite;
            image.node.SetActive(sprite != null);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }

    /// <summary>
    /// Changes only whether the button is live, not whether it is visible; ShowFrames and showQuest
    /// see to that.
    /// </summary>
    private static void SetButton(TBXButton? button, bool bLive)
    {
        if (button == null)
        {
            return;
        }

        if (bLive)
        {
            button.setButtonNormal();
        }
        else
        {
            button.setButtonDisable();
        }
    }
}
