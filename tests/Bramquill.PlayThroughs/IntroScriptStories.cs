/*
 * Drives the intro's script player with a handful of lines at a time, so that one kind of command
 * can be watched alone. The test framework makes a new instance for each test, and the constructor
 * brings a fresh world to the field hub before Play swaps the lines in. CurrentLine counts from
 * zero, so it can be read against the order of the lines passed to Play. Time moves just through
 * stepped frames, sixty to the second, which makes waits and typing exact.
 */
using Bramquill.Client.Tutorial;
using Bramquill.Driver;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.PlayThroughs;

/// <summary>The intro's script player on short scripts of its own, played over a named player's field hub.</summary>
public sealed class IntroScriptStories : IDisposable
{
    private readonly StandInWorld world = new();
    private readonly HeadlessGame game;

    public IntroScriptStories()
    {
        game = world.Boot();
        StandInWorld.ReachField(game);
    }

    private static BQTutorialIntroManager Intro => BQTutorialIntroManager.Instance!;

    public void Dispose() => world.Dispose();

    /// <summary>Starts the intro on these lines instead of the table's; the first runs on the next frame.</summary>
    private void Play(params (int Face, string Text)[] lines)
    {
        // StartIntro comes first and the lines are replaced before any frame is stepped, so the
        // player finds these lines when it runs. The frames after that let commands that do not
        // wait pass, such as a start followed by a title.
        Intro.StartIntro();
        Intro.m_listScript = [.. lines.Select((l, i) => new ScriptLine(1, "quest", i + 1, l.Face, "normal", l.Text))];
        game.Step(3);
    }

    /// <summary>
    /// Rounds instead of cutting off, so that a product a hair below a whole number does not lose a
    /// frame: 1.4 seconds give 84 frames.
    /// </summary>
    private void Seconds(float s) => game.Step((int)MathF.Round(s * 60));

    [Fact]
    public void A_plain_line_is_system_talk_with_the_name_and_a_tap_while_it_types_only_completes_it()
    {
        Play((0, "<i,start,intro>"), (0, "%n 님, 어서 오세요. 오늘은 긴 이야기를 들려 드릴게요."), (0, "<i,waittouch,1>"));
        // 36 frames, which is too short for this long line to finish typing, so the tap below
        // meets it half written.
        Seconds(0.6f);
        var name = BQGameData.Instance.PlayerData.GetPlayerNickName();
        Assert.Same(Intro.m_Talk_system_message, Intro.m_current_wait_talk);
        Assert.StartsWith(name + " 님", Intro.m_Talk_system_message.m_Text_talk.text, StringComparison.Ordinal);
        Assert.True(Intro.m_Talk_system_message.IsPlaying());

        game.Tap("GO_talks");
        Assert.False(Intro.m_Talk_system_message.IsPlaying());
        Assert.Equal(1, Intro.CurrentLine);
        game.Tap("GO_talks");
        game.Step(2);
        Assert.Equal(2, Intro.CurrentLine);
        Assert.True(Intro.m_GO_WaitTouch.activeSelf);
        game.Tap("GO_WaitTouch");
        Assert.True(game.StepUntil(() => !Intro.IsInIntroMode()));
        game.Expect("브람퀼 마을");
        Assert.False(Intro.m_GO_WaitTouch.activeSelf);
    }

    [Fact]
    public void Waits_and_timed_titles_run_on_the_clock_and_an_unknown_line_waits_for_a_tap_on_the_talks()
    {
        Play((0, "<i,start,talk>"), (0, "<i,title,2>잠시 후 사라지는 제목"), (0, "<i,wait,1.5>"), (0, "<i,sing,loud>"), (0, "<i,waittouch,1>"));
        Assert.Equal("잠시 후 사라지는 제목", Intro.m_Text_title_message.text);
        // With the 3 frames from Play this makes about 1.45 seconds, just short of the wait's 1.5;
        // the next 0.2 go past it. The title does not hold the script up, and its own 2 seconds
        // are over after the further second below.
        Seconds(1.4f);
        Assert.Equal(2, Intro.CurrentLine);
        Seconds(0.2f);
        Assert.Equal(3, Intro.CurrentLine);
        Seconds(1);
        Assert.Equal(3, Intro.CurrentLine);
        Assert.False(Intro.m_GO_title_message.activeSelf);

        // No bubble waits: a tap on the talks moves the script on.
        game.Tap("GO_talks");
        game.Step(2);
        Assert.Equal(4, Intro.CurrentLine);
    }

    [Fact]
    public void Event_lines_without_a_face_follow_one_another_as_titles_and_the_last_stays_three_seconds()
    {
        Play((0, "<i,event,evade>첫째 안내"), (0, "<i,event,evade>둘째 안내"), (0, "<i,waittouch,1>"));
        // Both event lines are handled in this one call, with no frame between them, so the second
        // title has already taken the first one's place.
        Intro.ShowDungeonTalk_evade();
        Assert.Equal("둘째 안내", Intro.m_Text_title_message.text);
        Assert.Null(Intro.m_current_wait_talk);
        Assert.False(Intro.m_GO_talks.activeSelf);
        // 2.9 and then 0.2 seconds lie on either side of the three seconds that the last title
        // stays.
        Seconds(2.9f);
        Assert.True(Intro.m_GO_title_message.activeSelf);
        Seconds(0.2f);
        Assert.False(Intro.m_GO_title_message.activeSelf);
    }

    [Fact]
    public void A_shake_after_talk_runs_once_as_soon_as_the_bubble_is_complete()
    {
        Play((0, "<i,start,talk>"), (0, "<i,shakeaftertalk,0.5>"), (96, "<i,talk,1>바닥이 울리고 있어요. 무언가 다가오고 있어요!"), (96, "<i,talk,1>조심하세요."));
        var main = BQGameMain.Instance!;
        Assert.Equal(0, main.m_fShakeTime);
        game.Tap("GO_talks");
        // The tap completes the bubble and so sets off the 0.5 second shake. The check leaves some
        // room for frames that pass during the tap.
        Assert.True(main.m_fShakeTime > 0.4f);
        Seconds(1);
        // This tap moves on to the second bubble and the next one completes it. The shake has run
        // out by then, and completing another bubble must not start it anew.
        game.Tap("GO_talks");
        game.Step(2);
        game.Tap("GO_talks");
        Assert.Equal(0, main.m_fShakeTime);
        Assert.Equal(0, Intro.m_fShakeAfterTalkTime);
    }

    [Fact]
    public void The_back_key_asks_to_skip_and_a_no_leaves_the_intro_where_it_was()
    {
        Play((0, "<i,start,talk>"), (0, "<i,waittouch,1>"), (0, "<i,end,intro>"));
        game.PressEscape();
        game.Expect(BQTutorialIntroManager.SkipMessage.Split('\n')[0]);
        game.Tap(BQUIMessageBox.DefaultCancel);
        game.ExpectGone(BQTutorialIntroManager.SkipMessage.Split('\n')[0]);
        Assert.True(Intro.CanSkipIntro);
        Assert.Equal(1, Intro.CurrentLine);
        Assert.True(Intro.m_GO_WaitTouch.activeSelf);
    }

    [Fact]
    public void A_skip_cancels_a_running_wait_and_passes_the_lines_up_to_the_naming()
    {
        Play((0, "<i,start,talk>"), (0, "<i,title,0>남아 있으면 안 되는 제목"), (0, "<i,start,blocktouch>"), (0, "<i,wait,30>"), (0, "건너뛴 이야기"), (0, "<i,clanname,1>"), (0, "<i,end,intro>"));
        game.Step(2);
        Assert.Equal(3, Intro.CurrentLine);
        game.Tap("Button_Skip");
        game.Tap(BQUIMessageBox.DefaultOk);
        game.Expect(BQUIWindow_PopUp_CreateNickname.Prompt);
        Assert.Equal(5, Intro.CurrentLine);
        // A call left over from the 30 second wait would later push the script on from the naming.
        Assert.False(Intro.IsInvoking());
        Assert.False(Intro.m_GO_title_message.activeSelf || Intro.m_GO_BlockTouch.activeSelf || Intro.m_Button_Skip.node.activeSelf);

        // The back key no longer asks to skip: it falls through to the quit question.
        game.PressEscape();
        game.Expect(ShellTexts.QuitMessage);
        game.Tap(ShellTexts.CancelButton);
    }
}
