/*
 * Runs the tutorial's focus frame, pass-through button and talk bubble in a headless game.
 * StartOverCard stacks a hero card, a full-screen Blocker and then the widget under test, and sets
 * the card and blocker fields the tests read, so it has to run before them. A tap on the card then
 * has two outcomes: it gets through and is heard as "hero 12" by WidgetStage.Listener, or it is
 * swallowed and raises blocker.Taps. The bubble test needs neither card nor blocker and counts
 * completion callbacks instead.
 */
using System.Numerics;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Tutorial;

public sealed class TutorialWidgetTests : WidgetTest
{
    private BQUICard_hero card = null!;
    private Blocker blocker = null!;

    /// <summary>The tutorial's full-screen touch blocker: it swallows taps and counts them.</summary>
    private sealed class Blocker : Component, IPointerClickHandler, IPointerDownHandler
    {
        public int Taps;

        public void OnPointerClick(PointerEventData eventData) => Taps++;

        /// <summary>
        /// Left empty so that a press is handled without being counted; a full tap then adds one to
        /// Taps, through the click.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData)
        {
        }
    }

    /// <summary>
    /// The order of adding is the stacking order: the blocker covers the card, and whatever the
    /// callback adds lies above the blocker.
    /// </summary>
    private void StartOverCard(Action<Node> over) => Start(content =>
    {
        card = Add<BQUICard_hero>(content, BQUICard_hero.LargeLayout().At(-150, 100));
        card.SetCard_Hero(Data.PlayerData.FindHero(12)!);
        var block = Build.Solid(Color.clear, "Blocker").Fill();
        blocker = block.AddComponent<Blocker>();
        content.Add(block);
        over(content);
    });

    /// <summary>
    /// Worked out anew on each read, so it stays right after a test has moved the card.
    /// </summary>
    private Vector2 CardCentre => HeadlessGame.CenterOf(card.node);

    [Fact]
    public void AClickFrameLetsTapsThroughOnlyOnceItHasSettled()
    {
        BQTutorial_focus focus = null!;
        StartOverCard(content => focus = BQTutorial_focus.Create(content));
        focus.ShowFocusClick(card.m_Button!);
        Game.Step();
        // One step in, the frame is still over 300 units wider than the card, because it closes in
        // on its target from outside.
        Assert.True(focus.m_Image_area.node.size.X > card.node.size.X + 300);

        // The card lies inside the wide frame, yet the tap must still end in the blocker.
        Game.TapAt(CardCentre);
        Assert.Equal(1, blocker.Taps);
        Assert.Empty(WidgetStage.Listener.Heard);

        // Thirty more steps bring the frame to exactly the card's size, and from then on the same
        // tap reaches the card while the blocker's count stays at 1.
        Game.Step(30);
        Assert.Equal(card.node.size, focus.m_Image_area.node.size);
        Game.TapAt(CardCentre);
        Assert.Equal(["hero 12"], WidgetStage.Listener.Heard);
        Assert.Equal(1, blocker.Taps);

        // It follows a target that moves, as rows do in a scrolling list.
        card.node.anchoredPosition += new Vector2(0, -240);
        // A single step is enough for the settled frame to catch up with a card moved 240 units
        // down.
        Game.Step();
        Assert.InRange(Vector2.Distance(CardCentre, HeadlessGame.CenterOf(focus.m_Image_area.node)), 0, 0.01f);

        focus.ClearFocus();
        Assert.False(focus.node.activeSelf);
        Assert.Null(focus.m_rtTarget);
        Game.AssertClean();
    }

    [Fact]
    public void AHighlightNeverTakesTapsAndItsPiecesSwellOneAfterAnother()
    {
        BQTutorial_focus focus = null!;
        StartOverCard(content => focus = BQTutorial_focus.Create(content));
        focus.ShowFocusHighlight(card.node);
        // Sixty steps is well past the time a click frame needs to settle, so the swallowed tap
        // comes from the highlight type and not from a frame still closing in.
        Game.Step(60);
        Game.TapAt(CardCentre);
        Assert.Equal(1, blocker.Taps);
        Assert.Empty(WidgetStage.Listener.Heard);

        // Each piece stands exactly its offset outside the area, both ways.
        var m = BQTutorial_focus.OutlineOffset(BQTutorial_focus.eFocusType.highlight, 1, focus.m_fTime);
        // The margin is computed from the focus's own m_fTime, so the check holds at whatever
        // point of the cycle the steps ended.
        Assert.Equal(new Vector2(-m, -m), focus.m_ArrayImageFocus[1]!.node.offsetMin);
        Assert.Equal(new Vector2(m, m), focus.m_ArrayImageFocus[1]!.node.offsetMax);
    }

    /// <summary>
    /// For a click, piece 0 stands 32 units out at time 0, has closed to 0 at 0.8 and is out at 32
    /// again at 1, while pieces 1 and 3 start at 0. For a highlight, piece 0 is 16 out at 0.5 and
    /// piece 2 has not left 0 at 0.2.
    /// </summary>
    [Theory]
    [InlineData(BQTutorial_focus.eFocusType.click, 0, 0f, 32f)]
    [InlineData(BQTutorial_focus.eFocusType.click, 1, 0f, 0f)]
    [InlineData(BQTutorial_focus.eFocusType.click, 3, 0f, 0f)]
    [InlineData(BQTutorial_focus.eFocusType.click, 0, 0.8f, 0f)]
    [InlineData(BQTutorial_focus.eFocusType.click, 0, 1f, 32f)]
    [InlineData(BQTutorial_focus.eFocusType.highlight, 0, 0.5f, 16f)]
    [InlineData(BQTutorial_focus.eFocusType.highlight, 2, 0.2f, 0f)]
    public void OutlinePiecesFollowTheirCycles(BQTutorial_focus.eFocusType type, int piece, float t, float expected) =>
        Assert.Equal(expected, BQTutorial_focus.OutlineOffset(type, piece, t), 3);

    [Fact]
    public void APassThroughButtonKeepsItsTargetUsableUnderTheBlocker()
    {
        BQTutorial_passthrough pass = null!;
        StartOverCard(content => pass = BQTutorial_passthrough.Create(content));
        pass.SetPassthroughButton(card.m_Button!);
        // The card moves after the button was set, so matching centres prove that the pass-through
        // follows its target and does not keep the first position.
        card.node.anchoredPosition += new Vector2(40, 0);
        Game.Step();
        Assert.InRange(Vector2.Distance(CardCentre, HeadlessGame.CenterOf(pass.node)), 0, 0.01f);
        Assert.Equal(card.node.size, pass.node.size);
        Game.TapAt(CardCentre);
        Assert.Equal(["hero 12"], WidgetStage.Listener.Heard);
        Assert.Equal(0, blocker.Taps);

        // With the pass-through cleared, the same tap falls to the blocker, whose count goes from
        // 0 to 1.
        pass.ClearPassthrough();
        Game.TapAt(CardCentre);
        Assert.Equal(1, blocker.Taps);
    }

    [Fact]
    public void StoppingATypingBubbleShowsAllOfItAndItsCursorAndFinishesOnce()
    {
        BQTutorial_talk talk = null!, bare = null!;
        Start(content =>
        {
            talk = BQTutorial_talk.Create(content, withFace: true);
            bare = BQTutorial_talk.Create(content, withFace: false, "Bare");
        });
        var finished = 0;
        talk.ShowTalk(0, "동굴이 무너지면서 모두 갇혀 버렸어요.", () => finished++);
        // The face is set by ShowTalk itself, before any step; the 0 passed in gives h_000.
        Assert.Equal("art/hero/h_000", talk.m_Image_face!.sprite!.name);
        Game.Step(3);
        Assert.True(talk.IsPlaying());
        Assert.False(talk.m_Image_next_cursor!.node.activeSelf);

        talk.StopPlaying();
        Assert.False(talk.IsPlaying());
        // A limit of -1 leaves the whole text visible.
        Assert.Equal(-1, talk.m_Text_talk.maxVisibleCharacters);
        Assert.True(talk.m_Image_next_cursor.node.activeSelf);
        talk.HideTalk();
        // Checked only after both StopPlaying and HideTalk, so 1 means that the two together
        // complete the talk once.
        Assert.Equal(1, finished);
        Assert.False(talk.node.activeSelf);

        // Without a cursor the completion still comes, and a bubble hidden while typing completes once.
        bare.m_Image_next_cursor = null;
        bare.ShowTalk(0, "이동 버튼을 눌러 보세요.", () => finished++);
        Game.StepUntil(() => !bare.IsPlaying(), 120);
        Assert.Equal(2, finished);
        bare.ShowTalk(0, "길고 긴 안내 문장이 천천히 나타납니다.", () => finished++);
        // No step runs between showing and hiding, so the bubble is still typing here. The first
        // hide completes it and the second must add nothing, which takes the count from 2 to 3.
        bare.HideTalk();
        bare.HideTalk();
        Assert.Equal(3, finished);
    }
}
