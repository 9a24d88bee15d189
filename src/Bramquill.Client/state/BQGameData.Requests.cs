using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.State;

// The requests that fill the stores at start-up and on a few later occasions. The transport has already shown
// any error box; a completion here decides by the status what to store.
public sealed partial class BQGameData
{
    public void DoLogIn(BQNetwork.httpCompleteDelegate loginComplete)
    {
        if (IsLoggedIn())
        {
            loginComplete(200, string.Empty);
            return;
        }

        m_loginComplete = loginComplete;
        BQNetwork_Packet_0103_auth_Login.AddSendPacket(onComplete_LogIn);
    }

    private void onComplete_LogIn(int nErrorCode, string strData)
    {
        if (nErrorCode == 200 && ReplyJson.TryParse(strData, out var jo))
        {
            var server = jo.Field("server");
            if (!server.IsNothing())
            {
                m_serverData.ReadFromJSON(server);
                Debug.Log("server time : " + m_serverData.time.ToString(CultureInfo.InvariantCulture));
            }

            var deactivateAt = jo.Field("deactivated_player").Field("deactivate_at");
            if (!deactivateAt.IsNothing())
            {
                m_serverData.SetDeactivateAt(JsonValues.ToLong(deactivateAt));
            }
        }

        m_loginComplete?.Invoke(nErrorCode, strData);
    }

    /// <summary>The store products, once in the process. A refusal completes too, without products.</summary>
    public void DoGetInAppData(completeDelegate completeDelegate)
    {
        if (m_marketData.HaveListInappProduct)
        {
            completeDelegate();
            return;
        }

        BQNetwork_Packet_1404_inapp_InappData.AddSendPacket((nErrorCode, strData) =>
        {
            if (nErrorCode == 200 && ReplyJson.TryParse(strData, out var jo))
            {
                m_marketData.SetInappData(jo);
                StoreUI.Current.InitializePurchasing();
            }
            else
            {
                Debug.LogWarning($"inapp/InappData answered {nErrorCode}: going on without store products");
            }

            completeDelegate();
        });
    }

    /// <summary>
    /// The player's whole state. Only a 200 is player data: anything else would send an existing player into the
    /// intro, so it stops the start-up with the box that quits. A 200 that does not read is a failed reply, which
    /// the retry box sends again.
    /// </summary>
    public void DoGetMainPlayerData(completeDelegate completeDelegate)
    {
        m_getPlayerDataComplete = completeDelegate;
        BQNetwork_Packet_0110_main_PlayerData.AddSendPacket(onComplete_MainPlayerData);
    }

    private void onComplete_MainPlayerData(int nErrorCode, string strData)
    {
        if (nErrorCode != 200)
        {
            stopWithoutPlayerData($"main/PlayerData answered {nErrorCode}");
            return;
        }

        m_playerData.SetMainPlayerDataFromJson(ReplyJson.Require(strData));
        var mainQuest = m_playerData.FindQuest("main", 1);
        if (mainQuest is { quest_id: 1 })
        {
            Debug.Log("gacha tutorial reset");
            BQNetwork_Packet_0805_gacha_ResetTutorial.AddSendPacket((nCode, strReply) =>
            {
                if (nCode == 200)
                {
                    ReadPlayerGacha(strReply);
                }

                m_getPlayerDataComplete?.Invoke();
            });
            return;
        }

        m_getPlayerDataComplete?.Invoke();
    }

    private static void stopWithoutPlayerData(string strReason)
    {
        Debug.LogError(strReason + " : the player's data did not arrive");
        NetworkUI.Current.ShowMessageBoxOneButton(
            "재접속",
            "브람퀼 세계와의 연결이 원활하지 않습니다.\n\n다시 접속해주세요.",
            () => NetworkUI.Current.ForceQuit());
    }

    public void DoGetGachaData(completeDelegate completeDelegate)
    {
        m_getGachaDataComplete = completeDelegate;
        BQNetwork_Packet_0801_gacha_GachaData.AddSendPacket((nErrorCode, strData) =>
        {
            ReadPlayerGacha(strData);
            m_getGachaDataComplete?.Invoke();
        });
    }

    private void ReadPlayerGacha(string strData)
    {
        if (ReplyJson.TryParse(strData, out var jo) && !jo.Field("player_gacha").IsNothing())
        {
            m_playerData.SetGachaData(jo.Field("player_gacha"));
        }
    }

    public void DoGetHeroineData(completeDelegate completeDelegate) =>
        BQNetwork_Packet_0601_heroine_HeroinePage.AddSendPacket(OnPage(completeDelegate, m_playerData.SetHeroineDatas));

    public void DoGetHeroineRequestInfo(completeDelegate completeDelegate) =>
        BQNetwork_Packet_0604_heroine_HeroineRequestInfo.AddSendPacket(OnPage(completeDelegate, m_heroineRequestData.SetPlayerHeroineRequest));

    public void DoGetQuestPage(completeDelegate completeDelegate) =>
        BQNetwork_Packet_0701_quest_QuestPage.AddSendPacket((nErrorCode, strData) =>
        {
            // A refusal still ends the new day for quests and rechecks the mark.
            var list = nErrorCode == 200 ? ReplyJson.Require(strData).Field("quest_list") : default;
            m_playerData.SetQuestDatas(list);
            completeDelegate();
        });

    public void DoGetNoticeData(completeDelegate completeDelegate) =>
        BQNetwork_Packet_1501_notice_Notice.AddSendPacket(OnPage(completeDelegate, m_noticeData.SetNoticeData));

    public void DoGetUrgentNoticeData(completeDelegate completeDelegate) =>
        BQNetwork_Packet_1502_notice_UrgentNotice.AddSendPacket(OnPage(completeDelegate, m_noticeData.SetUrgentNoticeData));

    public void DoGetLabyrinthPage(completeDelegate completeDelegate) =>
        BQNetwork_Packet_1101_labyrinth_LabyrinthPage.AddSendPacket(OnPage(completeDelegate, m_labyrinthData.SetLabyrinthPageData));

    /// <summary>
    /// A page: a 200 goes to its store, and the caller's completion runs whatever the store made of it; a 200
    /// that is no JSON object at all (a body cut short) is a failed reply, offered again with the retry box.
    /// </summary>
    private static BQNetwork.httpCompleteDelegate OnPage(completeDelegate completeDelegate, Action<JsonElement> store) =>
        (nErrorCode, strData) =>
        {
            if (nErrorCode == 200)
            {
                store(ReplyJson.Require(strData));
            }

            completeDelegate();
        };

    /// <summary>Quest progress that any successful reply may carry, applied before that request's own completion.</summary>
    public void ProcessUpdatedQuest(string strData)
    {
        if (!ReplyJson.TryParse(strData, out var jo) || jo.Field("updated_quest").ValueKind != JsonValueKind.Array)
        {
            return;
        }

        foreach (var element in jo.Field("updated_quest").EnumerateArray())
        {
            m_playerData.SetUpdatedQuest(element);
        }

        m_playerData.CheckCompleteQuest();
        StoreUI.Current.RefreshQuestWindow();
    }
}
