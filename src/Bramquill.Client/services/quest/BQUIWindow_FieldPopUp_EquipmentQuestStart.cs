/*
 * Shows what one item's ownership quest asks and unlocks, and sends the request that starts it.
 * ShowWindow_EquipmentQuestStart stores the item and opens the window, onStartWindow fills the
 * labels from it, and the accept button sends its id. The reply goes into the player store before
 * the item slots redraw.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.Services;

/// <summary>Offers one item's ownership quest, which unlocks its hidden option, and starts it.</summary>
public sealed partial class BQUIWindow_FieldPopUp_EquipmentQuestStart : BQUIwindow
{
    public const string AcceptedText = "주인의식 퀘스트가 수락되었습니다.";

    public Label m_Text_equipment_name = null!;
    public Label m_Text_QuestContent = null!;
    public Label m_Text_Stat = null!;
    public c_equipment? m_equipment;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowWindow_EquipmentQuestStart(c_equipment equipment, Node? goAnimFrom)
    {
        SetAnimFrom(goAnimFrom);
        // Must be set before ShowWindow, since onStartWindow reads it to fill the labels.
        m_equipment = equipment;
        ShowWindow();
    }

    public void OnButtonClick_Ok(Node sender)
    {
        if (m_equipment == null)
        {
            HideWindow();
            return;
        }

        BQNetwork_Packet_0704_quest_EquipmentQuestStart.AddSendPacket(m_equipment.id, (nErrorCode, strJson) =>
        {
            // A failed or unreadable reply changes no quest and shows no toast, but the slots
            // still redraw and the window still closes.
            if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
            {
                Data.PlayerData.SetOneQuestData(jo.Field("quest"));
                ServiceReplies.Toast(AcceptedText);
            }

            // The search starts at the root above this window, so slots in other windows under
            // that root are redrawn too.
            foreach (var slot in TBXGUtility.GetRoot(node).GetComponentsInChildren<BQUIItemSlot>())
            {
                slot.ShowOwnership();
            }

            HideWindow();
        });
    }

    protected override void onStartWindow()
    {
        var model = m_equipment?.GetEquipmentModel();
        var quest = model == null ? null : Data.ModelData.FindQuestModel("equip", model.quest_id);
        // Grades count from 1 and the colour index from 0: grade 3 asks for index 2, and a missing
        // model counts as grade 1, index 0.
        m_Text_equipment_name.color = BQUIDatas.Instance?.GetColorEvolveDegree((model?.grade ?? 1) - 1) ?? Color.white;
        m_Text_equipment_name.text = model?.name ?? string.Empty;
        m_Text_QuestContent.text = quest?.content ?? string.Empty;
        m_Text_Stat.text = m_equipment?.GetSpecialOptionType_stringformat() ?? string.Empty;
    }

    protected override void onEndWindow()
    {
        SetAnimFrom(null);
        m_equipment = null;
    }
}
