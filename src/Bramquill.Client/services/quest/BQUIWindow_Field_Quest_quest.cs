using System.Globalization;
using Bramquill.Client.Records;
using Bramquill.Client.UI;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.Services;

/// <summary>One row of the quest window, bound to a slot record of the player store.</summary>
public sealed class BQUIWindow_Field_Quest_quest : Component
{
    public enum eQuestType
    {
        main = 0,
        equip = 1,
        daily = 2,
    }

    public eQuestType m_QuestType;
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

    /// <summary>Binds the row; a record that is empty or has no model row is drawn blank, never left showing the old quest.</summary>
    public void SetContent(c_quest? questData)
    {
        m_quest_data = questData;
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

        SetText(m_Text_Name, string.Format(CultureInfo.InvariantCulture, "{0} ({1}/{2})", m_quest_model.title, m_quest_data.condition_count, m_quest_data.condition_max));
        SetText(m_Text_Desc, m_quest_model.content);
        if (m_QuestType != eQuestType.equip)
        {
            SetText(m_Text_favorability, string.Format(CultureInfo.InvariantCulture, "+{0:n0}", m_quest_model.favorability));
        }

        bool bMet = m_quest_data.IsCompleteAndNotDone();
        SetButton(m_Button_Reward, bMet);
        SetButton(m_Button_refresh, !m_quest_data.is_refreshed && !m_quest_data.is_done);
        SetButton(m_Button_cancel, !m_quest_data.is_done);
        m_Go_RewardDone?.SetActive(m_quest_data.is_done);
    }

    public void showEmptyQuest()
    {
        if (m_Image_Face != null)
        {
            m_Image_Face.sprite = null;
        }

        SetText(m_Text_Name, string.Empty);
        SetText(m_Text_Desc, string.Empty);
        SetButton(m_Button_cancel, false);
        SetButton(m_Button_refresh, false);
        SetButton(m_Button_Reward, false);
        if (m_Image_Reward != null)
        {
            m_Image_Reward.sprite = null;
        }

        SetText(m_Text_Reward, string.Empty);
        m_Go_RewardSoulstone?.SetActive(false);
        m_Go_RewardDone?.SetActive(false);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }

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
