/*
 * Handles the three buttons of a quest row, each of which sends a request and redraws the quest
 * window from the player store. Collecting sends at once, while changing a daily quest and giving
 * up the ownership quest first ask in a message box. Replies are written to the store before the
 * redraw, because the rows draw from its records.
 */
using System.Globalization;
using Bramquill.Client.Records;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

// The row's buttons: collect the reward, change a daily quest, give up the ownership quest.
public sealed partial class BQUIWindow_Field_Quest_quest
{
    public const string RefreshTitle = "일일 퀘스트 변경";
    public const string RefreshFormat = "<color=#DAC87EFF>{0}</color> 퀘스트를 변경 하겠습니까?";
    public const string CancelTitle = "주인의식 퀘스트 취소";
    public const string CancelFormat = "<color=#DAC87EFF>{0}</color> 퀘스트를 취소 하겠습니까?";
    public const string UnlockedText = "장비의 숨겨진 능력이 해방되었습니다.";

    /// <summary>The analytics event of a completed main quest: quests 1 to 11 are the tutorial's steps.</summary>
    public static BQAnalytics.eEvent? MainQuestEvent(int nCompletedQuestID) =>
        nCompletedQuestID is >= 1 and <= 11 ? (BQAnalytics.eEvent)(nCompletedQuestID + 5) : null;

    /// <summary>
    /// Needs a bound quest with an id above zero. The server is told only the type and slot, and
    /// the reply supplies the new quest list and whatever else changed.
    /// </summary>
    public void OnButtonClick_reward(Node sender)
    {
        if (m_quest_data is not { quest_id: > 0 } quest)
        {
            return;
        }

        // Read before sending, because by the time the reply is handled the row or its record may
        // already hold the next quest. The reward kind and the analytics event belong to the one
        // just completed.
        var nQuestID = quest.quest_id;
        var bPiece = m_quest_model?.m_Reward.RewardType == BQClientDataType_Reward.eType.piece;
        var bMain = m_QuestType == eQuestType.main;
        BQNetwork_Packet_0703_quest_QuestComplete.AddSendPacket(quest.type, quest.slot, (nErrorCode, strJson) =>
        {
            var player = Data.PlayerData;
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                // On failure the store gets an empty value in place of a list, and nothing after
                // this runs: no reward, no event, no redraw.
                player.SetQuestDatas(default);
                return;
            }

            player.SetQuestDatas(jo.Field("quest_list"));
            if (ServiceReplies.Sub(jo, "player") is { } p)
            {
                player.SetMainPlayerData_player(p);
            }

            player.SetOneHeroineData(jo, true);
            if (ServiceReplies.Sub(jo, "reward") is { } reward)
            {
                // The discard is there because C# does not accept a bare conditional expression as
                // a statement.
                _ = bPiece ? player.SetReward_piece(reward, true) : player.SetReward(reward, true);
            }

            if (ServiceReplies.Sub(jo, "equipment") is { } equipment)
            {
                player.ReadMainPlayerData_equipment(equipment);
                // This is the record held since the click, read again after the new list has gone
                // into the store.
                if (quest.type == "equip" && quest.is_done)
                {
                    ServiceReplies.Toast(UnlockedText);
                }
            }

            if (ServiceReplies.Sub(jo, "hero") is { } hero)
            {
                player.ReadMainPlayerData_hero(hero);
            }

            // Quest 1 gives event value 6 and quest 11 gives 16; quest 12 gives null, so nothing
            // is logged.
            if (bMain && MainQuestEvent(nQuestID) is { } e)
            {
                BQAnalytics.Instance.MakeEvent(e);
            }

            // Last, so the rows see all the updates above. For a main quest this may also play the
            // next quest's start script.
            BQUIWindow_Field_Quest.Instance?.ShowContents_afterReward(bMain);
        });
    }

    public void OnButtonClick_refresh(Node sender)
    {
        if (m_quest_data is not { quest_id: > 0 } quest || m_quest_model == null)
        {
            return;
        }

        // The request is sent from the box's callback, so the click alone changes nothing, and
        // without a box nothing is sent.
        ServiceReplies.Box?.ShowMessageBox_AnimFrom(RefreshTitle, string.Format(CultureInfo.InvariantCulture, RefreshFormat, m_quest_model.title), () =>
            BQNetwork_Packet_0702_quest_QuestRefresh.AddSendPacket(quest.slot, (nErrorCode, strJson) =>
            {
                // Success and failure take the same path here: a failed reply becomes an empty
                // value, which is stored before the redraw.
                var list = nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo) ? jo.Field("quest_list") : default;
                Data.PlayerData.SetQuestDatas(list);
                BQUIWindow_Field_Quest.Instance?.ShowContents();
            }), null, sender);
    }

    public void OnButtonClick_cancel(Node sender)
    {
        if (m_quest_model == null)
        {
            return;
        }

        ServiceReplies.Box?.ShowMessageBox_AnimFrom(CancelTitle, string.Format(CultureInfo.InvariantCulture, CancelFormat, m_quest_model.title), () =>
            BQNetwork_Packet_0705_quest_EquipmentQuestGiveup.AddSendPacket((nErrorCode, strJson) =>
            {
                // The reply carries a single quest, not a list. On failure the stored quest stays
                // as it was, and the redraw shows it again.
                if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
                {
                    Data.PlayerData.SetOneQuestData(jo.Field("quest"));
                }

                BQUIWindow_Field_Quest.Instance?.ShowContents();
            }), null, sender);
    }
}
