/*
 * Checks the attendance day slot and the countdown texts of the attendance and quest windows. A
 * slot is built by hand and filled from a view record by SetContent. ShowTodayAnimation then
 * starts the stamp, and Step moves it on by a given number of seconds, so no real time passes.
 */
using Bramquill.Client.Services;
using Bramquill.Client.Tests.Records;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_AttendData;

namespace Bramquill.Client.Tests.Services;

public sealed class AttendSlotTests
{
    /// <summary>
    /// The canvas group is added to the GO_AlreadyGet node itself, so that node has to be created
    /// first.
    /// </summary>
    private static BQUIDaySlot Slot()
    {
        var slot = new Node("Day_0000").AddComponent<BQUIDaySlot>();
        slot.m_Text_day = new Node("Text_day").AddComponent<Label>();
        slot.m_Icon_reward = new Node("Icon_reward").AddComponent<Image>();
        slot.m_Text_rewardName = new Node("Text_rewardName").AddComponent<Label>();
        slot.m_Text_reward = new Node("Text_reward").AddComponent<Label>();
        slot.m_GO_AlreadyGet = new Node("GO_AlreadyGet");
        slot.m_CanvasGroup_AlreadyGet = slot.m_GO_AlreadyGet.AddComponent<CanvasGroup>();
        slot.m_GO_today = new Node("GO_today");
        slot.m_Image_checked = new Node("Image_checked").AddComponent<Image>();
        return slot;
    }

    [Fact]
    public void A_day_granted_now_starts_undrawn_fades_in_holds_and_is_stamped_once()
    {
        using var scope = new RecordScope();
        // With shown still true the stamp is yet to be played, so SetContent draws the day with
        // alpha and fill at 0 although it was received.
        var view = RecordScope.Read<c_attend_view>("{\"day\":3,\"received\":true,\"shown\":true,\"reward\":\"g0*2000\"}");
        view.m_IsToday = true;
        var slot = Slot();
        slot.SetContent(view);
        Assert.Equal(("Day 3", "2,000", 0f, 0f, true), (slot.m_Text_day.text, slot.m_Text_reward.text, slot.m_CanvasGroup_AlreadyGet.alpha, slot.m_Image_checked.fillAmount, slot.m_GO_today.activeSelf));

        slot.ShowTodayAnimation();
        // The flag is cleared when the animation starts, not when it ends, so drawing the day
        // again does not replay it.
        Assert.False(view.shown);
        var seen = new List<(float Alpha, float Fill)>();
        // The running totals are 0.15, 0.5, 0.9, 1.0 and 1.1 seconds. The expected values fit a
        // fade over 0.3 seconds, a hold until 0.8 and a fill over 0.2: at 0.9 the check mark is
        // half drawn.
        foreach (var step in new[] { 0.15f, 0.35f, 0.4f, 0.1f, 0.1f })
        {
            slot.Step(step);
            seen.Add((MathF.Round(slot.m_CanvasGroup_AlreadyGet.alpha, 2), MathF.Round(slot.m_Image_checked.fillAmount, 2)));
        }

        Assert.Equal([(0.5f, 0f), (1f, 0f), (1f, 0.5f), (1f, 1f), (1f, 1f)], seen);
        Assert.False(slot.m_bShowingTodayAnimation);

        // Shown no more, the day is drawn whole and a second stamp does nothing.
        slot.SetContent(view);
        slot.ShowTodayAnimation();
        Assert.Equal((1f, 1f, false), (slot.m_CanvasGroup_AlreadyGet.alpha, slot.m_Image_checked.fillAmount, slot.m_bShowingTodayAnimation));
    }

    /// <summary>
    /// Both windows print the same digits inside their own wording, and only the attendance text
    /// carries colour markup.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 7, "(다음 출석 보상까지 : <color=#FFC867FF>3:05:07</color>)", "남은 시간 3:05:07")]
    [InlineData(0, 0, 1, "(다음 출석 보상까지 : <color=#FFC867FF>0:00:01</color>)", "남은 시간 0:00:01")]
    [InlineData(23, 59, 59, "(다음 출석 보상까지 : <color=#FFC867FF>23:59:59</color>)", "남은 시간 23:59:59")]
    public void Countdowns_read_hours_unpadded_then_minutes_and_seconds(int h, int m, int s, string attend, string quest)
    {
        var remain = new TimeSpan(h, m, s);
        Assert.Equal(attend, BQUIWindow_Field_Attend.NextText(remain));
        Assert.Equal(quest, BQUIWindow_Field_Quest.RemainText(remain));
    }
}
