using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>The events list on the stand-in's calendar, on a moved clock.</summary>
public sealed class QuestEventStories
{
    /// <summary>Wednesday 2027-01-20, 12:30 game time: the day's food bonus, the lunch hour and a period event apply.</summary>
    internal static readonly DateTime WednesdayLunch = new(2027, 1, 20, 3, 30, 0, DateTimeKind.Utc);

    private static BQGameData Data => BQGameData.Instance;

    private static Label Row(BQUIWindow_Field_Event window, string text) =>
        window.m_list_event.Single(r => r.node.activeSelf && r.m_Text_Event.text.StartsWith(text, StringComparison.Ordinal)).m_Text_Event;

    [Fact]
    public void The_events_list_lights_what_applies_now_and_follows_the_clock_both_ways()
    {
        using var world = new ShopsWorld();
        world.Clock.UtcNow = WednesdayLunch;
        var game = world.Boot();
        Assert.True(game.StepUntil(() => Data.EventData.IsInEvent_dungeon_start_food()));
        game.Tap("Button_Event");
        var events = EventWindows.Event!;
        Assert.True(game.StepUntil(() => events.m_windowState == BQUIwindow.eWindowState.show));
        game.Expect("수요일: 던전 입장 식량 30% 감소");

        // What applies now comes first: the hour, the day, then the period event; then what waits, in table order.
        var order = events.m_list_event[0].node.Parent!.Children.Where(n => n.activeSelf).Select(n => n.GetComponent<BQUIWindow_Field_Event_content>()!.m_Text_Event.text[..2]).ToArray();
        Assert.Equal(["점심", "수요", "신성", "저녁", "밤 "], order[..5]);
        Assert.Equal(ThemeColors.Cyan, Row(events, "수요일").color);
        Assert.Equal(ThemeColors.Cyan, Row(events, "점심").color);
        Assert.Equal(ThemeColors.Cyan, Row(events, "신성한 결투 시즌").color);
        Assert.Equal(ThemeColors.DimBrown, Row(events, "저녁").color);
        Assert.Equal(ThemeColors.DimBrown, Row(events, "월요일").color);
        Assert.Equal(0.7f, Data.EventData.GetRatio_dungeon_start_food(), 3);

        // Past two o'clock the lunch hour ends without a new fetch, and the row turns back to brown.
        world.Advance(TimeSpan.FromMinutes(91));
        Assert.True(game.StepUntil(() => Row(events, "점심").color == ThemeColors.DimBrown));
        Assert.Equal(ThemeColors.Cyan, Row(events, "수요일").color);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => events.m_windowState == BQUIwindow.eWindowState.hide));
        game.AssertClean();
    }
}
