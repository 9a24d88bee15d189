/*
 * Walks through the entries of the UI tour, each of which puts one subject on the active scene.
 * The theory shows every entry in a game of its own and checks that its buttons resolve to
 * handlers and that the game stays clean. The fact shows all entries in one game, so that the
 * missing resources collect in a single list.
 */
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class TourEntryTests
{
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _) in TourEntries.All)
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_entry_shows_its_subject_cleanly_with_buttons_that_reach_their_handlers(string name)
    {
        using var game = HeadlessGame.Start(TourEntries.Boot);
        // Single also fails when two entries share a name, which would make their screenshots
        // overwrite each other.
        TourEntries.All.Single(e => e.Name == name).Show(SceneManager.Active!);
        game.Step(40);

        Assert.Empty(HandlerCheck.UnresolvedInScenes());
        // Screenshots are written only when this variable names a folder; a normal run leaves no
        // files.
        var dir = Environment.GetEnvironmentVariable("BQ_TOUR_OUT");
        if (!string.IsNullOrEmpty(dir))
        {
            game.Screenshot(Path.Combine(dir, name + ".png"));
        }

        game.AssertClean();
    }

    [Fact]
    public void Every_picture_and_sound_the_overlay_names_ships()
    {
        using var game = HeadlessGame.Start(TourEntries.Boot);
        foreach (var (_, show) in TourEntries.All)
        {
            show(SceneManager.Active!);
        }

        game.Step(5);

        // Sounds are not rendered without an audio device, but their scores must ship.
        Assert.Equal([], Resources.Missing.Where(k => k != ButtonFactory.ClickSound && !Resources.Exists(k)).Order());
    }
}
