using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The attendance calendars: the daily one, then the event's. In the field's automatic flow it asks for each page
/// once a game day and shows a calendar only when that page granted a reward; opened by hand it always shows the
/// daily one. The server mails each reward; the popup shows it and the day's slot is stamped.
/// </summary>
public sealed partial class BQUIWindow_Field_Attend : BQUIwindow
{
    public const string GoalFormat = "{0}일 접속하고 {1} 획득!";
    public const string NextFormat = "(다음 출석 보상까지 : <color=#FFC867FF>{0}:{1:00}:{2:00}</color>)";
    public const float GoalBound = 75;
    public const float TodayBound = 125;

    public Node m_GO_normalAttend = null!;
    public Node m_GO_eventAttend = null!;
    public Image m_Image_GoalReward = null!;
    public Label m_Text_GoalReward = null!;
    public Label m_Text_NextAttendTime = null!;
    public ScrollRect m_ScrollRect = null!;
    public BQUIDaySlot m_Day_0000 = null!;
    public Node m_GO_RewardWindow = null!;
    public Image m_Image_TodayResultReward = null!;
    public Label m_Text_TodayResultReward = null!;
    public AudioClip? m_AC_Reward;
    public List<BQUIDaySlot> m_list_Day = [];
    public bool m_bIsEventAttend;
    public bool m_bIsAutoAttend;

    /// <summary>Shown over the calendar when the store has no days, so the window never stands empty.</summary>
    public Node? EmptyNotice { get; set; }

    private static BQGameData Data => BQGameData.Instance;

    private BQGameData_AttendData Store => m_bIsEventAttend ? Data.AttendEventData : Data.AttendData;

    public void ShowWindow_Attend(bool bAutoShow)
    {
        m_bIsEventAttend = false;
        m_bIsAutoAttend = bAutoShow;
        if (Data.AttendData.NeedRefreshData())
        {
            sendPacket_attendpage();
        }
        else if (m_bIsAutoAttend)
        {
            showWindow_attendEvent();
        }
        else
        {
            ShowWindow();
        }
    }

    /// <summary>A failed page ends the flow where it is: nothing shows and the shell is not handed back to.</summary>
    public void sendPacket_attendpage() => BQNetwork_Packet_1701_attend_AttendPage.AddSendPacket((nErrorCode, strJson) =>
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        Data.AttendData.SetAttendData(jo);
        if (!m_bIsAutoAttend || Data.AttendData.GetShownDay() != null)
        {
            ShowWindow();
        }
        else
        {
            showWindow_attendEvent();
        }
    });

    public void sendPacket_attendEventpage() => BQNetwork_Packet_1702_attend_CheckAttendEvent.AddSendPacket((nErrorCode, strJson) =>
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        Data.AttendEventData.SetAttendEventData(jo);
        if (Data.AttendEventData.GetShownDay() != null)
        {
            ShowWindow();
        }
        else
        {
            onAttendFinished();
        }
    });

    public void showWindow_attendEvent()
    {
        if (!Data.AttendEventData.NeedRefreshData())
        {
            onAttendFinished();
            return;
        }

        m_bIsEventAttend = true;
        sendPacket_attendEventpage();
    }

    public void onAttendFinished()
    {
        if (m_bIsAutoAttend)
        {
            BQGameMain.Instance?.OnAutoAttendFinished();
        }
    }

    public void showContent()
    {
        m_GO_normalAttend.SetActive(!m_bIsEventAttend);
        m_GO_eventAttend.SetActive(m_bIsEventAttend);
        var store = Store;
        if (store.GetLastDay() is { } last)
        {
            SetBoundedSprite(m_Image_GoalReward, last.m_Reward.GetRewardSprite(), GoalBound);
            m_Text_GoalReward.text = string.Format(CultureInfo.InvariantCulture, GoalFormat, last.day, last.m_Reward.GetRewardDescription());
        }
        else
        {
            SetBoundedSprite(m_Image_GoalReward, null, GoalBound);
            m_Text_GoalReward.text = string.Empty;
        }

        m_Image_GoalReward.node.Parent?.SetActive(store.GetLastDay() != null);
        ShowNextAttendTime();
        showContent_day(store);
        FitToDays(store.ListAttendView.Count);
        EmptyNotice?.SetActive(store.ListAttendView.Count == 0);
        m_ScrollRect.verticalNormalizedPosition = store.LastReceivedDay < 9 ? 1 : 0;
        m_GO_RewardWindow.SetActive(false);
        if (store.GetShownDay() != null)
        {
            showTodayReward();
        }
    }

    public void showContent_day(BQGameData_AttendData attendData)
    {
        // The template is slot 0 even for an empty calendar, so that it is hidden with the other surplus slots.
        if (m_list_Day.Count == 0)
        {
            addContentList();
        }

        var views = attendData.ListAttendView;
        for (var i = 0; i < views.Count; i++)
        {
            var slot = i < m_list_Day.Count ? m_list_Day[i] : addContentList();
            slot.node.SetActive(true);
            slot.SetContent(views[i]);
        }

        for (var i = views.Count; i < m_list_Day.Count; i++)
        {
            m_list_Day[i].node.SetActive(false);
            m_list_Day[i].ClearContent();
        }
    }

    public void showTodayReward()
    {
        if (Store.GetShownDay() is not { } today)
        {
            return;
        }

        FieldServices.Mail?.ResetLastMailPageTime();
        Data.PlayerData.ShowNewMail(true);
        SetBoundedSprite(m_Image_TodayResultReward, today.m_Reward.GetRewardSprite(), TodayBound);
        m_Text_TodayResultReward.text = today.m_Reward.GetRewardDescription();
        m_GO_RewardWindow.SetActive(true);
        TBXSoundManager.Instance.PlayFX(m_AC_Reward);
    }

    public BQUIDaySlot addContentList()
    {
        if (m_list_Day.Count == 0)
        {
            m_list_Day.Add(m_Day_0000);
            return m_Day_0000;
        }

        var template = m_Day_0000.node;
        var clone = Objects.Instantiate(template, template.Parent!);
        clone.name = template.name[..^4] + m_list_Day.Count.ToString("0000", CultureInfo.InvariantCulture);
        var slot = clone.GetComponent<BQUIDaySlot>()!;
        m_list_Day.Add(slot);
        return slot;
    }

    public void ShowNextAttendTime()
    {
        var remain = RecordContext.ServerClock.GetRemainTimeUntilLocalTomorrow();
        m_Text_NextAttendTime.text = NextText(remain);
    }

    public static string NextText(TimeSpan remain) =>
        string.Format(CultureInfo.InvariantCulture, NextFormat, (int)remain.TotalHours, remain.Minutes, remain.Seconds);

    public void OnButtonClick_RewardOk(Node goSender)
    {
        m_GO_RewardWindow.SetActive(false);
        foreach (var slot in m_list_Day.Where(s => s.node.activeSelf))
        {
            slot.ShowTodayAnimation();
        }
    }

    /// <summary>While the reward popup is up, closing only closes the popup and stamps the day.</summary>
    public override void OnButtonClick_Close(Node goSender)
    {
        if (m_GO_RewardWindow.activeSelf)
        {
            OnButtonClick_RewardOk(goSender);
            return;
        }

        HideWindow();
    }

    /// <summary>A picture at its native size, shrunk so that its larger side stays within the bound.</summary>
    public static void SetBoundedSprite(Image image, Sprite? sprite, float bound)
    {
        image.sprite = sprite;
        image.node.SetActive(sprite != null);
        if (sprite == null)
        {
            return;
        }

        image.SetNativeSize();
        var size = image.node.size;
        var scale = BQUIWindow_Field_Mail_content.RewardScale(size.X, size.Y, bound);
        image.node.SetSize(size.X * scale, size.Y * scale);
    }

    /// <summary>A running field tutorial waits while the calendar is up.</summary>
    protected override void onStartWindow()
    {
        BQTutorialManager.Instance?.PauseTutorial();
        showContent();
        CancelInvoke(ShowNextAttendTime);
        InvokeRepeating(ShowNextAttendTime, 1, 1);
    }

    /// <summary>Closing the daily calendar moves on to the event's; closing the event's ends the flow.</summary>
    protected override void onEndWindow()
    {
        CancelInvoke(ShowNextAttendTime);
        BQTutorialManager.Instance?.ResumeTutorial();
        if (m_bIsEventAttend)
        {
            onAttendFinished();
        }
        else
        {
            showWindow_attendEvent();
        }
    }
}
