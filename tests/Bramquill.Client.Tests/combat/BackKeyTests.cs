/*
 * Presses the back key in a running arena fight inside a headless game and checks the pause, the
 * buttons of the message box and the end of the fight. Start loads a scene with the arena in it,
 * feeds it a log and steps until the fight is under way. The host tells the arena whether it shows
 * a replay, so a test sets that before calling Start. The finished counter goes up each time the
 * arena calls its end callback.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Modes;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

/// <summary>The back key during a fight, through the real message box and taps.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// Filled in by the scene callback in Start, so it can't be used before Start has run.
    /// </summary>
    private BQCombat_arena arena = null!;
    private readonly FakeArenaHost host = new();
    private int finished;

    [Fact]
    public void In_a_replay_OK_ends_it_without_the_result_and_cancel_resumes_where_it_stood()
    {
        host.ArenaResult_is_replay = true;
        using var game = Start();
        arena.OnBackButtonClicked();
        game.Expect("리플레이를 종료합니다.");
        var clock = arena.m_fCurrentCombat_currentTime;
        game.Step(60);
        // Sixty steps with the box open must leave the clock exactly where it was.
        Assert.Equal(clock, arena.m_fCurrentCombat_currentTime);
        game.Tap(BQUIMessageBox.DefaultCancel);
        game.Step(30);
        // Either a later clock or a playing action counts as having resumed.
        Assert.True(arena.m_fCurrentCombat_currentTime > clock || arena.m_action.IsPlaying());

        arena.OnBackButtonClicked();
        game.Expect("리플레이");
        game.Tap(BQUIMessageBox.DefaultOk);
        // The end callback runs once even though the result window stays hidden.
        Assert.Equal(1, finished);
        Assert.False(arena.m_BattleResult!.IsShowing());
        game.AssertClean();
    }

    [Fact]
    public void In_a_live_fight_the_box_only_pauses()
    {
        using var game = Start();
        arena.OnBackButtonClicked();
        game.Expect("신성한 결투");
        Assert.True(arena.m_bPause);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        Assert.False(arena.m_bPause);
        Assert.Equal(0, finished);
        game.AssertClean();
    }

    private HeadlessGame Start()
    {
        var game = HeadlessGame.Start(() =>
        {
            SceneManager.Register("ArenaBackKey", scene =>
            {
                BQUICommonUI.Create(scene).FadeIn_All(Color.black, 0, null);
                var node = new Node("Combat");
                arena = node.AddComponent<BQCombat_arena>();
                arena.Host = host;
                arena.m_BattleResult = BQUIWindow_Arena_BattleResult.Create(scene.Root);
                node.SetParent(scene.Root);
            });
            SceneManager.LoadScene("ArenaBackKey");
        });
        var views = new[] { new RecordingView(1), new RecordingView(2, false) };
        arena.NewCombat_init_side1([views[0]]);
        arena.NewCombat_init_side2([views[1]]);
        // Six weak attacks, due from 0.7 to 4.2 seconds, keep the fight going while the test opens
        // and closes the box.
        arena.NewCombat_start(
            Log([Obj(1, 1), Obj(2, 1)], Enumerable.Range(1, 6).Select(i => Act(i, i * 0.7f, 1, 1, 2, 1, "attack", value: 1))),
            () => finished++);
        // The fight passes through a start phase first; the key must be pressed in the combat
        // phase, with some frames already played.
        game.StepUntil(() => arena.CombatState == BQCombat.eState.combat);
        game.Step(20);
        return game;
    }
}
