using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>The events list on the stand-in's calendar, on a moved clock.</summary>
public sealed class QuestEventStories
{
    /// <summary>Wednesday 2027-01-20, 12:30 game time: the day's food bonus, the lunch hour and a period event apply.</summary>
    internal static readonly DateTime WednesdayLunch = new(2027, 1, 20, 3, 30, 0, DateTimeKind.Utc);

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>The colours the window promises: cyan for what applies now, a dim brown for what waits.</summary>
    private static readonly Color Applying = new(0, 1, 1, 1);
    private static readonly Color Waiting = new Color32(110, 89, 52, 255);

    private static Label Row(BQUIWindow_Field_Event window, string text) =>
        window.m_list_event.Single(r => r.node.activeSelf && r.m_Text_Event.text.StartsWith(text, StringComparison.Ordinal)).m_Text_Event;

    /// <summary>The mean brightness (0 to 1) of the pixels inside each row in the list's view, as drawn now.</summary>
    private static List<(bool applying, double brightness)> RowBrightness(BQUIWindow_Field_Event window)
    {
        using var bmp = Renderer.RenderToBitmap(720, 1280);
        var view = window.node.FindDeep("ScrollView_Event")!;
        var (top, bottom) = (HeadlessGame.CenterOf(view).Y + (view.rect.height / 2), HeadlessGame.CenterOf(view).Y - (view.rect.height / 2));
        var rows = new List<(bool, double)>();
        foreach (var row in window.m_list_event.Where(r => r.node.activeInHierarchy))
        {
            var centre = HeadlessGame.CenterOf(row.node);
            var (w, h) = (row.node.rect.width / 2 - 16, row.node.rect.height / 2 - 12);
            if (centre.Y + h > top || centre.Y - h < bottom)
            {
                continue;
            }

            double sum = 0;
            var n = 0;
            for (var x = (int)(centre.X - w); x < centre.X + w; x += 2)
            {
                for (var y = (int)(1280 - centre.Y - h); y < 1280 - centre.Y + h; y += 2)
                {
                    var p = bmp.GetPixel(x, y);
                    sum += ((0.2126 * p.Red) + (0.7152 * p.Green) + (0.0722 * p.Blue)) / 255;
                    n++;
                }
            }

            rows.Add((row.m_bIsInEvent, sum / n));
        }

        return rows;
    }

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
        Assert.Equal(Applying, Row(events, "수요일").color);
        Assert.Equal(Applying, Row(events, "점심").color);
        Assert.Equal(Applying, Row(events, "신성한 결투 시즌").color);
        Assert.Equal(Waiting, Row(events, "저녁").color);
        Assert.Equal(Waiting, Row(events, "월요일").color);

        // As the window says, what applies is drawn brighter than any row that waits.
        var drawn = RowBrightness(events);
        Assert.True(drawn.Where(r => r.applying).Min(r => r.brightness) > drawn.Where(r => !r.applying).Max(r => r.brightness), string.Join(", ", drawn));
        Assert.Equal(0.7f, Data.EventData.GetRatio_dungeon_start_food(), 3);

        // Past two o'clock the lunch hour ends without a new fetch, and the row turns back to brown.
        world.Advance(TimeSpan.FromMinutes(91));
        Assert.True(game.StepUntil(() => Row(events, "점심").color == Waiting));
        Assert.Equal(Applying, Row(events, "수요일").color);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => events.m_windowState == BQUIwindow.eWindowState.hide));
        game.AssertClean();
    }
}
