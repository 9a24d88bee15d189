using Bramquill.Engine;

namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    /// <summary>
    /// Whenever the player is back on the field hub: a due rating prompt first (its end calls this again), then
    /// held store purchases (in field mode only, since settling calls this again), then the due notices and
    /// events, then the daily attendance.
    /// </summary>
    public void OnFieldSendAutoPackets()
    {
        if (BQUIField.Instance?.m_Window_RateReview is { } review && review.NeedShow())
        {
            if (!review.IsShowing())
            {
                review.ShowWindow();
            }

            return;
        }

        if (GameMode == eGameMode.field && BQIAP.Instance.HavePurchasedProduct())
        {
            BQIAP.Instance.MyProcessPurchasedProduct(OnFieldSendAutoPackets);
            return;
        }

        OnDungeonSendAutoPackets();
        SendEventPackets();
        var backKeys = BQUIBackButtonManager.Instance;
        var first = backKeys.GetFirstTargetWindow();
        if (backKeys.GetBackButtonCount() <= 0 || (backKeys.GetBackButtonCount() == 1 && first != null && !first.IsShowing()))
        {
            sendAutoPacket_attend();
        }
        else
        {
            BQUIField.Instance?.CheckDungeonGradeTutorial();
        }
    }

    /// <summary>The due notices, and the urgent message when one is waiting.</summary>
    public void OnDungeonSendAutoPackets()
    {
        var data = BQGameData.Instance;
        if (data.NoticeData.NeedRefresh_Notice())
        {
            data.DoGetNoticeData(() =>
            {
                if (GameMode == eGameMode.field && BQUIField.Instance?.m_NoticeBanner is { } banner && !banner.IsPlaying())
                {
                    banner.StartUI();
                }
            });
        }

        if (data.NoticeData.NeedRefresh_UrgentNotice())
        {
            data.DoGetUrgentNoticeData(() =>
            {
                var urgent = BQGameData.Instance.NoticeData.ListUrgent;
                if (urgent.Count > 0)
                {
                    BQUICommonUI.Instance?.m_UrgentMessage.ShowMessage(urgent[0].content);
                }
            });
        }
    }

    /// <summary>The end of the automatic attendance: the community home opens once per main scene, then the dungeon-grade lesson.</summary>
    public void OnAutoAttendFinished()
    {
        if (!m_bNaverHomeAutoShown)
        {
            m_bNaverHomeAutoShown = true;
            BQNaver.Instance.ShowHome();
        }

        BQUIField.Instance?.CheckDungeonGradeTutorial();
    }

    /// <summary>The automatic attendance, which hands back through <see cref="OnAutoAttendFinished"/>; not before the tutorial's reward step.</summary>
    private void sendAutoPacket_attend()
    {
        if (BQTutorialManager.Instance?.IsInTutorialMode_untilReward() == true)
        {
            return;
        }

        if (AttendWindows.Attend is { } attend)
        {
            attend.ShowWindow_Attend(true);
        }
        else
        {
            OnAutoAttendFinished();
        }
    }

    private static void SendEventPackets()
    {
        var events = BQGameData.Instance.EventData;
        if (events.NeedRefresh_DayEventData())
        {
            BQNetwork_Packet_1601_event_CheckDayEvent.AddSendPacket(OnEvent("no_day_event", events.SetDayEventData, events.SetNoDayEvent));
        }

        if (events.NeedRefresh_TimeEventData())
        {
            BQNetwork_Packet_1602_event_CheckTimeEvent.AddSendPacket(OnEvent("no_time_event", events.SetTimeEventData, events.SetNoTimeEvent));
        }

        if (events.NeedRefresh_PeriodEventData())
        {
            BQNetwork_Packet_1606_event_CheckPeriodEvent.AddSendPacket(OnEvent("no_period_event", events.SetPeriodEventData, events.SetNoPeriodEvent));
        }

        if (events.NeedRefresh_TokenEventData())
        {
            BQNetwork_Packet_1603_event_TokenShopPage.AddSendPacket(OnEvent("no_token_event", events.SetTokenEventData, events.SetNoTokenEvent));
        }
    }

    /// <summary>200 goes to the store; a 403 naming the event's absence records it; anything else changes nothing.</summary>
    internal static BQNetwork.httpCompleteDelegate OnEvent(string strNoEventKey, Action<System.Text.Json.JsonElement> store, Action noEvent) =>
        (nErrorCode, strData) =>
        {
            if (nErrorCode == 200 && ReplyJson.TryParse(strData, out var jo))
            {
                store(jo);
            }
            else if (nErrorCode == 403 && strData.Contains(strNoEventKey, StringComparison.Ordinal))
            {
                noEvent();
            }
            else
            {
                Debug.Log($"event check answered {nErrorCode}");
            }
        };
}
