using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.State;

// Quests: the list, the field hub's quest mark, and the progress messages of "updated_quest".
public sealed partial class BQGameData_PlayerData
{
    /// <summary>A quest list (or nothing): merged, the new day ends, the mark and the tutorial are rechecked.</summary>
    public void SetQuestDatas(JsonElement jo)
    {
        QuestData_NewDay = false;
        if (jo.IsNothing())
        {
            CheckCompleteQuest();
            return;
        }

        BQServerDataType.MakeListFromJSON(m_listQuest, jo);
        CheckCompleteQuest();
        UI.CheckTutorialMode();
    }

    public void SetOneQuestData(JsonElement jo)
    {
        if (jo.IsNothing())
        {
            return;
        }

        BQServerDataType.AddToListFromJSON(m_listQuest, jo);
        CheckCompleteQuest();
    }

    /// <summary>Lights the quest mark while a quest waits for its reward; daily ones not on a new day.</summary>
    public void CheckCompleteQuest()
    {
        var bLit = m_listQuest.Exists(q => q.IsCompleteAndNotDone() && !(QuestData_NewDay && q.type == "daily"));
        UI.ShowFieldMark(FieldMark.Quest, bLit);
    }

    public void OnNewDay_forQuest()
    {
        QuestData_NewDay = true;
        CheckCompleteQuest();
    }

    /// <summary>One element of "updated_quest": the quest is re-read and its progress shown.</summary>
    public void SetUpdatedQuest(JsonElement jo)
    {
        var strType = JsonValues.ToText(jo.Field("type"), string.Empty);
        var nSlot = JsonValues.ToInt(jo.Field("slot"));
        var quest = FindQuest(strType, nSlot);
        if (quest == null)
        {
            Debug.LogWarning($"updated_quest for an unknown quest {strType} {nSlot}");
            return;
        }

        quest.ReadFromJSON(jo);
        var model = quest.GetQuestModel();
        if (model == null)
        {
            return;
        }

        var strText = quest.condition_count < quest.condition_max
            ? string.Format(CultureInfo.InvariantCulture, "{0:n0}/{1:n0}", quest.condition_count, quest.condition_max)
            : "완료";
        UI.ShowQuestMessage(QuestMessageKind.Quest, GetQuestPicture(quest, model.heroine_id), model.title, strText);
    }

    private Sprite? GetQuestPicture(c_quest quest, int nHeroineID)
    {
        if (quest.type == "equip")
        {
            return FindEquipment(quest.equip_id)?.GetEquipmentModel()?.GetItemSprite();
        }

        return Root.ModelData.FindHeroineModel(nHeroineID)?.GetHeroSprite();
    }
}
