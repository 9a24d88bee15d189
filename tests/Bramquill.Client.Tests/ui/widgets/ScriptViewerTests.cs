/*
 * Plays short scripts in the script viewer and checks what taps, speakers and the heroine window
 * do to the text, the art and the dimmer. StartViewer creates the window, Show gives it lines and
 * a callback that counts in finished, and UntilTalk steps the game until the viewer reports a
 * talk. That wait is needed after opening and after a change of speaker, when the line does not
 * show at once. A tap during typing only completes the text, so tests that want the next line
 * either tap twice or step 60 frames first.
 */
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class ScriptViewerTests : WidgetTest
{
    private BQUIWindow_Common_ScriptViewer viewer = null!;
    /// <summary>
    /// Counts the viewer's finish callbacks; xUnit makes a new instance for each test, so it starts
    /// at 0.
    /// </summary>
    private int finished;

    private void StartViewer() => Start(_ => viewer = BQUIWindow_Common_ScriptViewer.Create(Windows));

    /// <summary>
    /// Heroine 0 makes a narration line, shown in the box without a face; other numbers name the
    /// speaker.
    /// </summary>
    private static ScriptLine Line(int heroine, string text, string type = "quest") => new(1, type, 1, heroine, "normal", text);

    private void Show(params ScriptLine[] lines) => viewer.ShowWindow_ScriptViewer_withScriptList([.. lines], () => finished++);

    /// <summary>
    /// Asserts the wait itself, so a talk that fails to appear within 120 frames fails here and not
    /// in a later, less telling check.
    /// </summary>
    private void UntilTalk() => Assert.True(Game.StepUntil(() => viewer.m_bShowingTalk, 120));

    /// <summary>
    /// The viewer has two talk boxes, and the active one holds the current line.
    /// </summary>
    private string ShownText => viewer.m_GO_withFace.activeSelf ? viewer.m_Text_withFace_Talk.text : viewer.m_Text_noFace_Talk.text;

    [Fact]
    public void TheFirstTapCompletesTheTextTheSecondMovesOnAndBackReturns()
    {
        StartViewer();
        // The first line is long enough to be still typing when the talk appears, which the
        // completing tap below depends on.
        Show(Line(2, "숲에 덫을 놓는 밀렵꾼이 있어요. 같이 찾아봐요."), Line(2, "고마워요!"));
        UntilTalk();
        var typing = viewer.m_Typewriter_withFace;
        Assert.True(typing.IsPlaying);
        Assert.False(viewer.m_Image_next_cursor!.node.activeSelf);

        Game.Tap("Button_Click");
        Assert.False(typing.IsPlaying);
        Assert.Equal(1, typing.Progress);
        Assert.True(viewer.m_Image_next_cursor.node.activeSelf);
        // There is no line before index 0 to return to, so the back button stays hidden even with
        // the text complete.
        Assert.False(viewer.m_Button_ScriptBack!.node.activeSelf);
        Assert.Equal(0, viewer.m_nCurrentSeqIdx);

        Game.Tap("Button_Click");
        Assert.Equal(1, viewer.m_nCurrentSeqIdx);
        // The speaker is the same, so the new text is there right after the tap, without
        // UntilTalk.
        Assert.Equal("고마워요!", ShownText);
        Assert.True(Game.StepUntil(() => !typing.IsPlaying, 120));
        Assert.True(viewer.m_Button_ScriptBack.node.activeSelf);

        Game.Tap("이전");
        UntilTalk();
        Assert.Equal(0, viewer.m_nCurrentSeqIdx);
        Assert.StartsWith("숲에", ShownText, StringComparison.Ordinal);
        Assert.Equal(0, finished);
        Game.AssertClean();
    }

    [Fact]
    public void ATapOnTheTalkBoxItselfGoesOnAsATapAboveIt()
    {
        StartViewer();
        Show(Line(2, "하나"), Line(2, "둘"), Line(0, "셋"));
        UntilTalk();
        Game.Step(60);
        // TapAt aims at a point and not at a named node, so this proves that the talk box does not
        // swallow the tap.
        Game.TapAt(HeadlessGame.CenterOf(viewer.m_GO_Talk));
        Assert.Equal(1, viewer.m_nCurrentSeqIdx);

        Game.Step(60);
        Game.TapAt(HeadlessGame.CenterOf(viewer.m_Image_Face!.node));
        UntilTalk();
        Assert.Equal(2, viewer.m_nCurrentSeqIdx);

        Game.Step(60);
        // Here the back button must win over moving on: the index goes from 2 to 1 instead of the
        // script ending.
        Game.TapAt(HeadlessGame.CenterOf(viewer.m_Button_ScriptBack!.node));
        UntilTalk();
        Assert.Equal(1, viewer.m_nCurrentSeqIdx);
    }

    [Fact]
    public void TheSameHeroineStaysAnotherSlidesInAndNarrationSendsHerAway()
    {
        StartViewer();
        Show(Line(2, "하나"), Line(2, "둘"), Line(3, "셋"), Line(0, "넷"));
        UntilTalk();
        var art = viewer.m_HeroineImage;
        Assert.Equal("heroine_0002", art.GetCurrentPrefabName());
        Assert.True(art.IsShowing);
        // Kept to prove by reference that the second line reuses the scene node rather than
        // building another.
        var first = art.m_go_Heroine_scene;

        // Short lines are complete after a second, so each tap moves on.
        Game.Step(60);
        Game.Tap("Button_Click");
        Assert.True(viewer.m_bShowingTalk, "the same heroine's next line shows at once");
        Assert.Same(first, art.m_go_Heroine_scene);

        Game.Step(60);
        Game.Tap("Button_Click");
        // A new speaker takes the talk away while the art changes, so the flag is false right
        // after the tap.
        Assert.False(viewer.m_bShowingTalk);
        UntilTalk();
        Assert.Equal("heroine_0003", art.GetCurrentPrefabName());
        Assert.True(art.IsShowing);

        Game.Step(60);
        Game.Tap("Button_Click");
        UntilTalk();
        Assert.Equal(string.Empty, art.GetCurrentPrefabName());
        Assert.Null(art.m_go_Heroine_scene);
        Assert.True(viewer.m_GO_noFace.activeSelf);
        Assert.Equal("넷", ShownText);

        Game.Step(60);
        Game.Tap("Button_Click");
        // The tap on the last line closes the window, and the callback must have run exactly once
        // by then.
        Assert.True(Game.StepUntil(() => !viewer.IsShowing(), 60));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void WhileTheHeroineWindowShowsHerLinesShowNoArtAndTheDimmerAlmostVanishes()
    {
        StartViewer();
        WidgetHooks.IsHeroineWindowShowing = () => true;
        var dimmer = viewer.m_WindowsAnim.m_Image_Black!;
        // Read before the first show, while the dimmer still has its usual colour.
        var usual = dimmer.color;
        Show(Line(1, "어서 오세요."), Line(0, "길드는 조용했다."));
        UntilTalk();
        Assert.Equal(string.Empty, viewer.m_HeroineImage.GetCurrentPrefabName());
        // An alpha of 1/255 is about 0.004, compared to three decimals.
        Assert.Equal(1 / 255f, dimmer.color.a, 3);
        Assert.True(viewer.m_GO_withFace.activeSelf);
        Assert.Equal("art/hero/h_096", viewer.m_Image_Face!.sprite!.name);

        // One tap completes the text, the second moves on to the narration, which keeps the faint
        // dimmer.
        Game.Tap("Button_Click");
        Game.Tap("Button_Click");
        UntilTalk();
        Assert.Equal(1 / 255f, dimmer.color.a, 3);

        // Once the window is gone, a heroine line brings the usual dimmer back.
        WidgetHooks.IsHeroineWindowShowing = () => false;
        Game.Tap("Button_Click");
        Game.Tap("Button_Click");
        Assert.True(Game.StepUntil(() => !viewer.IsShowing(), 60));
        Show(Line(1, "다시 만났네요."));
        UntilTalk();
        Assert.Equal(usual, dimmer.color);
    }

    [Fact]
    public void AGiftLineDropsItsTagAndNamesThePlayer()
    {
        StartViewer();
        Show(Line(1, "<,gold,>고마워요, %n 님!", "gift"));
        UntilTalk();
        Assert.Equal("고마워요, 등불지기 님!", ShownText);
    }

    [Fact]
    public void NothingToShowFinishesAtOnceAndOnlyAMissingScriptIsAnError()
    {
        StartViewer();
        // An empty list runs the callback at once, opens no window and logs no error.
        viewer.ShowWindow_ScriptViewer_withScriptList([], () => finished++);
        Assert.Equal(1, finished);
        Assert.False(viewer.IsShowing());
        Game.AssertClean();

        // Registered before the call, so that the expected error does not fail AssertClean further
        // down.
        Game.Tolerated.Add("ShowWindow_ScriptViewer script not found : 424242 quest");
        viewer.ShowWindow_ScriptViewer(424242, "quest", () => finished++);
        // A missing script still runs the callback, so a caller waiting for the end is not left
        // hanging.
        Assert.Equal(2, finished);
        Assert.Contains("ShowWindow_ScriptViewer script not found : 424242 quest", Log);
        Assert.False(viewer.IsShowing());

        viewer.ShowWindow_ScriptViewer(5011, "request", () => finished++);
        UntilTalk();
        Assert.Equal("클랜 장부 정리를 도와주실래요? 숫자가 자꾸 틀려요.", ShownText);
        Game.AssertClean();
    }
}
