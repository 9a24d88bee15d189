/*
 * Stages pictures of the quest window, the ownership-quest offer, the events list and the
 * attendance calendars. Each `Open...` helper shows one window, waits for it and returns it, so
 * that a stop can change data and redraw or tap further. Empty variants alter the shared
 * `BQGameData`: events and attendance before the window opens, quests afterwards with a redraw.
 * Windows with no hub button in use here are shown by direct calls.
 */
using Bramquill.Client;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.State;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>The quest window, the ownership-quest popup, the events list and the attendance calendars, full and empty.</summary>
[TourArea]
public static class QuestsTour
{
    private const string Area = "quests";

    private static BQGameData Data => BQGameData.Instance;

    public static IEnumerable<TourStop> Stops()
    {
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Quest", g => OpenQuest(g));
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Quest-empty", g =>
        {
            var quest = OpenQuest(g);
            // The slots stay in the list and only lose their quest, so the window is drawn with
            // slots that hold nothing. `ShowContents` is needed because the window is already
            // open.
            foreach (var slot in Data.PlayerData.ListQuest)
            {
                slot.quest_id = 0;
            }

            quest.ShowContents();
        });
        yield return VeteranTour.Stop(Area, "BQUIWindow_FieldPopUp_EquipmentQuestStart", g => OpenOffer(g));
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Quest-ownership", g =>
        {
            var popup = OpenOffer(g);
            g.Tap("Button_Ok");
            // The offer must be hidden and the game quiet before the quest window opens, or the
            // tap on the quest button could come while the popup is still closing.
            g.StepUntil(() => popup.m_windowState == BQUIwindow.eWindowState.hide && HeadlessGame.IsQuiet);
            OpenQuest(g);
        });
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Event", g => OpenEvent(g));
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Event-empty", g =>
        {
            var events = Data.EventData;
            events.SetNoDayEvent();
            events.SetNoTimeEvent();
            events.SetNoPeriodEvent();
            // Re-evaluates whether an event is on after all three kinds have been removed, and
            // before the list is opened.
            events.CheckIsInEvent_DayOrTimeOrPeriod();
            OpenEvent(g);
        });
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Attend", g => OpenAttend(g, today: true));
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Attend-stamped", g =>
        {
            var attend = OpenAttend(g, today: true);
            // Confirms the reward, then leaves 90 frames for the stamp to play out.
            g.Tap("Button_RewardOk");
            g.Step(90);
            _ = attend;
        });
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Attend-event", g =>
        {
            // Builds seven days, of which the first three are received and only the third is
            // marked as shown. For day 3 this gives
            // `{"day":3,"received":true,"shown":true,"reward":"g0*3000"}`, while day 4 has both
            // flags false and a reward of `g0*4000`.
            var days = string.Join(',', Enumerable.Range(1, 7).Select(d => $"{{\"day\":{d},\"received\":{(d <= 3 ? "true" : "false")},\"shown\":{(d == 3 ? "true" : "false")},\"reward\":\"g0*{d * 1000}\"}}"));
            using var reply = System.Text.Json.JsonDocument.Parse($"{{\"reward_remain\":true,\"attend_view\":[{days}]}}");
            // The clone keeps the element usable after the parsed document is disposed at the end
            // of this action.
            Data.AttendEventData.SetAttendEventData(reply.RootElement.Clone());
            var attend = AttendWindows.Attend!;
            // The flag must be set before the window is shown, so that it opens on the event
            // calendar and not the daily one.
            attend.m_bIsEventAttend = true;
            attend.ShowWindow();
            g.StepUntil(() => attend.m_windowState == BQUIwindow.eWindowState.show);
        });
        yield return VeteranTour.Stop(Area, "BQUIWindow_Field_Attend-empty", g =>
        {
            Data.AttendData.ListAttendView.Clear();
            OpenAttend(g, today: false);
        });
    }

    /// <summary>The daily calendar opened by hand; with <paramref name="today"/> the last received day is presented as just granted.</summary>
    private static BQUIWindow_Field_Attend OpenAttend(HeadlessGame g, bool today)
    {
        // When no entry is marked as today, nothing is changed and the calendar opens as it is.
        if (today && Data.AttendData.ListAttendView.Find(d => d.m_IsToday) is { } last)
        {
            last.shown = true;
        }

        var attend = AttendWindows.Attend!;
        attend.ShowWindow_Attend(false);
        g.StepUntil(() => attend.m_windowState == BQUIwindow.eWindowState.show && HeadlessGame.IsQuiet);
        return attend;
    }

    private static BQUIWindow_Field_Event OpenEvent(HeadlessGame g)
    {
        var window = g.Open("Button_Event", () => EventWindows.Event!);
        g.Step(70);
        return window;
    }

    /// <summary>Opens the quest window with the main quest's end script already seen, so that the window itself is pictured.</summary>
    private static BQUIWindow_Field_Quest OpenQuest(HeadlessGame g)
    {
        // Without a main quest in slot 1, or without a model for it, there is no script to mark
        // and the window is opened straight away.
        if (Data.PlayerData.FindQuest("main", 1)?.GetQuestModel() is { } main)
        {
            Data.ClientConfig.SetLastPlayedScriptID(main.end_script);
        }

        return g.Open("Button_Quest", () => QuestWindows.Quest!);
    }

    /// <summary>The offer of the first bag item whose model names an ownership quest.</summary>
    private static BQUIWindow_FieldPopUp_EquipmentQuestStart OpenOffer(HeadlessGame g)
    {
        // Throws if the bag has no item with an uncleared ownership quest, so the account must
        // hold at least one.
        var item = Data.PlayerData.ListEquipment.First(e => e.GetEquipmentModel() is { quest_id: > 0 } && !e.quest_cleared);
        var popup = QuestWindows.EquipmentQuestStart!;
        popup.ShowWindow_EquipmentQuestStart(item, null);
        g.StepUntil(() => popup.m_windowState == BQUIwindow.eWindowState.show);
        return popup;
    }
}
