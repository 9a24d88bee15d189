using Bramquill.Client.Shell;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class TutorialStories
{
    /// <summary>Through the intro to the name: followed frame by frame, or skipped where it begins.</summary>
    private static void Name(HeadlessGame game, string name, bool playIntro = false)
    {
        game.Tap(BQUITitle.TapText);
        if (playIntro)
        {
            new Bramquill.Driver.Tour.IntroGuide(game).PlayToNaming();
        }
        else
        {
            StandInWorld.SkipIntro(game);
        }

        game.Tap("InputField");
        game.Type(name);
        game.Tap("확인");
        StandInWorld.EndIntro(game);
        game.Expect("브람퀼 마을");
    }

    /// <summary>Every name the scripts may target has its entry in the built main scene, with the buttons, windows and hooks it needs.</summary>
    [Fact]
    public void Every_target_name_has_a_complete_entry_in_the_main_scene()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var t = TutorialPlayer.Tutorial;
        var missing = new List<string>();
        void Check(string command, IEnumerable<BQTutorialManager.cTutorialObject_base> entries, Func<BQTutorialManager.cTutorialObject_base, bool> complete)
        {
            foreach (var name in TutorialTargets.Names[command].Where(n => n != "pvpparty"))
            {
                if (entries.FirstOrDefault(e => e.strCommand2 == name) is not { } entry || !complete(entry))
                {
                    missing.Add(command + " " + name);
                }
            }
        }

        Check("open", t.m_Data_Open, e => e is BQTutorialManager.cTutorialObject_OpenClose { window: not null } o && (o.button != null || o.strCommand2 == "dungeon1"));
        Check("close", t.m_Data_Close, e => e is BQTutorialManager.cTutorialObject_OpenClose { window: not null, button: not null });
        Check("click", t.m_Data_Click, e => e is BQTutorialManager.cTutorialObject_Click { click_buttons.Length: > 0, event_finishCommand: not null });
        Check("show", t.m_Data_Show, e => e is BQTutorialManager.cTutorialObject_Show);
        Check("wait", t.m_Data_Wait, e => e is BQTutorialManager.cTutorialObject_Wait { event_finishCommand: not null });
        Assert.Empty(missing);
        game.AssertClean();
    }

    /// <summary>
    /// A new player who taps only what the tutorial frames gets through the first eleven quests to free play; so does
    /// one whose game is shut and started again at every step of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_following_the_frames_gets_through_the_first_eleven_quests_to_free_play(bool restartAtEveryStep)
    {
        var world = new FieldWorld(StandInAccountMode.Normal, ShortTutorial.Quests);
        var data = Path.Combine(Path.GetTempPath(), "bq-pt-tutorial-" + Guid.NewGuid().ToString("N")[..10]);
        try
        {
            var game = world.Boot(data);
            // Without restarts the whole first half hour is played from the empty folder: the intro, the name, the quests.
            Name(game, "첫걸음", playIntro: !restartAtEveryStep);
            var player = new TutorialPlayer(game, restartAtEveryStep ? () => game = world.Boot(data) : null);
            player.PlayUntil(() => TutorialPlayer.MainQuest >= 12 && !TutorialPlayer.Tutorial.IsInTutorialMode(), 4000);
            Assert.False(TutorialPlayer.Tutorial.node.activeSelf);
            Assert.All(new[] { "tavern", "hero", "inventory", "heroine", "pvp" }, m => Assert.True(TutorialPlayer.Tutorial.CanOpenMenu(m)));
            Assert.True(!restartAtEveryStep || player.Restarts > 30, $"restarted {player.Restarts} times");
            game.AssertClean();
        }
        finally
        {
            world.Dispose();
            Directory.Delete(data, true);
        }
    }
}
