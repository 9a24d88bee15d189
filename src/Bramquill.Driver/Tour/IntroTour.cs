/*
 * Stages pictures of a new player's intro at chosen script lines. Each stop starts a game on a new
 * account through `NewPlayer`, and `Reach` taps the title and lets an `IntroGuide` play up to the
 * first script line with the given beginning. `Stop` then lets the screen settle and may run one
 * more action before the picture.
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
        yield return Stop(string.Empty, "<i,waittouch,");
        yield return Stop("-story", "오래전");
        yield return Stop("-talk", "<i,talk,1>모두 괜찮으세요");
        yield return Stop("-dungeon", "<i,room,2>");
        yield return Stop("-level", "<i,wait,2>", 30);
        yield return Stop("-chest", "<i,room,4>");
        // Reaches the same line as the chest stop, then brings up the dungeon talk itself.
        yield return Stop("-event", "<i,room,4>", 150, _ => Intro.ShowDungeonTalk_exit());
        yield return Stop("-boss", "<i,talk,1>녀석의 시간을");
        yield return Stop("-skip", "<i,talk,1>시간의 흐름", 150, g => g.Tap("Button_Skip"));
        yield return Stop("-naming", "<i,clanname,");
        // Built without `Stop` because the guide is needed again after the name is typed, to play
        // on to the welcome line.
        yield return new TourStop(nameof(BQTutorialIntroManager) + "-welcome", NewPlayer, g =>
        {
            var guide = Reach(g, "<i,clanname,");
            g.Tap("InputField");
            g.Type("등불지기");
            g.Tap("확인");
            // The guide compares raw script text, so `%n` is matched as written and not as the
            // typed name.
            guide.PlayToLine("<i,talk,1>%n 님");
            g.Step(150);
        });
    }

    private static TourStop Stop(string state, string line, int settle = 150, Action<HeadlessGame>? then = null) =>
        new(nameof(BQTutorialIntroManager) + state, NewPlayer, g =>
        {
            Reach(g, line);
            g.Step(settle);
            if (then != null)
            {
                then(g);
                g.Step(90);
            }
        });

    private static IntroGuide Reach(HeadlessGame g, string line)
    {
        g.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(g);
        guide.PlayToLine(line);
        return guide;
    }

    private static HeadlessGame NewPlayer() => MainSceneTour.Start(StandInAccountMode.Normal);
}
