using Bramquill.Client.Services;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>Every screen and window of the tour shows without an error, and every button on it leads somewhere.</summary>
public sealed class TourTests
{
    public static TheoryData<string> Stops()
    {
        var data = new TheoryData<string>();
        foreach (var s in TourCatalog.All())
        {
            data.Add(s.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void TheStopShowsCleanly(string name)
    {
        var stop = TourCatalog.All().Single(s => s.Name == name);
        using var game = stop.Start();
        stop.Stage(game);
        game.Step(20);
        game.AssertClean();
        Assert.Empty(HandlerCheck.UnresolvedInScenes());
    }

    /// <summary>A veteran stop reached after the game day turned meets the day's attendance first, and closes it as a player does.</summary>
    [Fact]
    public void A_veteran_stop_on_a_new_game_day_closes_the_attendance_before_the_community_page()
    {
        // The game's clock and the server's go on together, so the day turns for both.
        var clock = new ManualWallClock(GameDay.Inside(DateTime.UtcNow));
        HeadlessGame Start(HeadlessGame? replacing = null)
        {
            var game = VeteranTour.Start("day-turn", new SharedClock(clock), replacing: replacing);
            Time.WallClock = clock;
            return game;
        }

        var first = Start();
        VeteranTour.ReachField(first);
        // The same player comes back a day on; the game that came first goes as this one starts on its folder.
        clock.Advance(TimeSpan.FromDays(1));
        using var game = Start(replacing: first);
        VeteranTour.ReachField(game);
        Assert.False(AttendWindows.Attend!.IsShowing());
        game.AssertClean();
    }
}
