/*
 * Yields tour stops that each play a new player's intro up to a given line and halt there. Most
 * come from Stop, which lets Reach play to the line, steps 150 frames and may run one more action.
 * Reach taps the title and leaves the play to an IntroGuide. The welcome stop is written out
 * because it needs that guide again once the name is typed.
 */
using Bramquill.Client.Shell;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>A new player's intro, played by its highlights up to each picture: story, talks, the cave, the name.</summary>
[TourArea]
public static class IntroTour
{
    private static BQTutorialIntroManager Intro => BQTutorialIntroManager.Instance!;

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop(string.Empty, 2);
        yield return Stop("-story", 4);
        yield return Stop("-talk", 14);
        yield return Stop("-dungeon", 37);
        yield return Stop("-level", 46);
        yield return Stop("-chest", 56);
        yield return Stop("-event", 57, _ => Intro.ShowDungeonTalk_exit());
        yield return Stop("-boss", 75);
        yield return Stop("-skip", 17, g => g.Tap("Button_Skip"));
        yield return Stop("-naming", 96);
        yield return new TourStop(nameof(BQTutorialIntroManager) + "-welcome", NewPlayer, g =>
        {
            var guide = Reach(g, 96);
            g.Tap("InputField");
            g.Type("등불지기");
            g.Tap("확인");
            guide.PlayUntil(() => Intro.CurrentLine >= 98);
            g.Step(150);
        });
    }

    private static TourStop Stop(string state, int nLine, Action<HeadlessGame>? then = null) =>
        new(nameof(BQTutorialIntroManager) + state, NewPlayer, g =>
        {
            Reach(g, nLine);
            g.Step(150);
            if (then != null)
            {
                then(g);
                // Gives the action's result time to show.
                g.Step(90);
            }
        });

    private static IntroGuide Reach(HeadlessGame g, int nLine)
    {
        g.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(g);
        // Before the manager exists the comparison with null is false, so the guide plays on; >=
        // also accepts a line that was jumped past.
        guide.PlayUntil(() => BQTutorialIntroManager.Instance?.CurrentLine >= nLine);
        return guide;
    }

    private static HeadlessGame NewPlayer() => MainSceneTour.Start(StandInAccountMode.Normal);
}
