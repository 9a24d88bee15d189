using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>Attendance on a moved clock: the next game day's calendars come up by themselves, and their rewards arrive by mail.</summary>
public sealed class AttendStories
{
    private static BQGameData Data => BQGameData.Instance;

    private static Node Frame(BQUIwindow window) => window.node.Find("Frame")!;

    [Fact]
    public void A_new_day_brings_the_daily_and_the_event_calendar_each_with_its_reward_in_the_mailbox()
    {
        using var world = new ShopsWorld();
        world.Clock.UtcNow = QuestEventStories.WednesdayLunch;
        var game = world.Boot();
        var attend = AttendWindows.Attend!;
        Assert.False(attend.IsShowing());
        var received = Data.AttendData.LastReceivedDay;

        // The day turns while the player is on the field; the next window that closes brings the calendar.
        world.Advance(TimeSpan.FromDays(1));
        Assert.True(Data.AttendData.NeedRefreshData());
        game.Tap("Button_Event");
        Assert.True(game.StepUntil(() => EventWindows.Event!.IsShowing()));
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => attend.IsShowing() && attend.m_GO_RewardWindow.activeSelf));
        Assert.False(attend.m_bIsEventAttend);
        Assert.Equal(received + 1, Data.AttendData.GetShownDay()!.day);
        game.Expect(BQUIWindow_Field_Attend.TodayTitle);

        // The countdown runs to the next game midnight on the moved clock.
        TimeSpan UntilMidnight()
        {
            var local = world.Clock.UtcNow.AddHours(9);
            return local.Date.AddDays(1) - local;
        }

        Assert.True(game.StepUntil(() => attend.m_Text_NextAttendTime.text == BQUIWindow_Field_Attend.NextText(UntilMidnight())), attend.m_Text_NextAttendTime.text);
        world.Advance(TimeSpan.FromHours(3));
        Assert.True(game.StepUntil(() => attend.m_Text_NextAttendTime.text == BQUIWindow_Field_Attend.NextText(UntilMidnight())), attend.m_Text_NextAttendTime.text);
        game.Expect(Data.AttendData.GetShownDay()!.m_Reward.GetRewardDescription());
        Assert.True(Data.PlayerData.HaveNewMail);

        // A month's calendar fills the window; each day's words stay inside its cell's frame.
        var month = Frame(attend).rect.height;
        Assert.All(attend.m_list_Day.Where(d => d.node.activeSelf), d =>
        {
            var cell = CaptionNeeds.CanvasRect(d.node);
            var name = CaptionNeeds.CanvasRect(d.m_Text_rewardName.node);
            Assert.True(name.xMin >= cell.xMin + 10 && name.xMax <= cell.xMax - 10, $"{d.m_Text_rewardName.text} at {name} in a cell at {cell}");
        });

        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_RewardOk");
        var slot = attend.m_list_Day[received];
        Assert.True(game.StepUntil(() => !slot.m_bShowingTodayAnimation && slot.m_Image_checked.fillAmount >= 1));
        Assert.Null(Data.AttendData.GetShownDay());
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();

        // Closing the daily calendar shows the event's, whose second day was just taken.
        Assert.True(game.StepUntil(() => attend.IsShowing() && attend.m_bIsEventAttend && attend.m_GO_RewardWindow.activeSelf));
        Assert.Equal(2, Data.AttendEventData.GetShownDay()!.day);
        game.Expect(BQUIWindow_Field_Attend.EventLine);

        // The week's calendar gets a window as tall as its two rows, not the month's with its lower half empty.
        game.Step(30);
        var lastDay = attend.m_list_Day.Last(d => d.node.activeSelf);
        var below = CaptionNeeds.CanvasRect(lastDay.node).yMin - CaptionNeeds.CanvasRect(Frame(attend)).yMin;
        Assert.True(Frame(attend).rect.height < month && below < 120, $"a window {Frame(attend).rect.height} tall with {below} under its last day");
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.False(attend.m_GO_RewardWindow.activeSelf);
        game.Step(80);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !attend.IsShowing()));

        // Both rewards wait in the mailbox; claimed, the balances survive a restart, and the calendars stay quiet.
        game.Tap("Button_Mail");
        var mail = FieldServices.Mail!;
        Assert.True(game.StepUntil(() => mail.IsShowing() && mail.m_listMail.Count > 0));
        Assert.Contains(mail.m_listMail, m => m.title == "출석 이벤트 보상");
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_ClaimAll");
        Assert.True(game.StepUntil(() => mail.m_listMail.All(m => m.title != "출석 이벤트 보상")));
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !mail.IsShowing()));
        StandInWorld.WaitForQuiet(game);
        var (gold, cash, food) = (Data.PlayerData.Player.gold, Data.PlayerData.Player.cash, Data.PlayerData.Player.food);
        game.AssertClean();

        game = world.Boot(game.DataDir);
        Assert.False(AttendWindows.Attend!.IsShowing());
        Assert.Equal((gold, cash), (Data.PlayerData.Player.gold, Data.PlayerData.Player.cash));
        Assert.True(Data.PlayerData.Player.food >= food);

        // Opened by hand from the options, the daily calendar shows with nothing new to present.
        game.Tap("Button_Option");
        Assert.True(game.StepUntil(() => game.Find("Button_Attend") is { activeInHierarchy: true }));
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Attend");
        var manual = AttendWindows.Attend!;
        Assert.True(game.StepUntil(() => manual.m_windowState == BQUIwindow.eWindowState.show));
        Assert.False(manual.m_GO_RewardWindow.activeSelf || manual.m_bIsEventAttend);
        Assert.True(manual.m_list_Day[received].m_GO_AlreadyGet.activeSelf);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !manual.IsShowing()));
        game.Step(30);
        Assert.False(manual.IsShowing());
        game.AssertClean();
    }
}
