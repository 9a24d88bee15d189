/*
 * Pushes raw pointer, text and key input into the engine and checks what the components receive.
 * Input is queued by the Push calls and handled when the fixture steps a frame, so where a test
 * steps decides which events share a frame. Clicks records the pointer callbacks in order, and the
 * text field test collects submitted strings the same way.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

public sealed class InputTests
{
    private sealed class Clicks : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
    {
        public readonly List<string> Log = [];

        public void OnPointerClick(PointerEventData e) => Log.Add("click");

        public void OnPointerDown(PointerEventData e) => Log.Add("down");

        public void OnPointerUp(PointerEventData e) => Log.Add("up");
    }

    [Fact]
    public void TapsBubbleToTheNearestHandlerAndTheTopmostGraphicWins()
    {
        using var f = new EngineFixture();
        var button = f.Add(EngineFixture.Box("button", 0, 0, 200, 100));
        var clicks = button.AddComponent<Clicks>();
        var icon = EngineFixture.Box("icon", 0, 0, 50, 50);
        icon.SetParent(button);

        f.Tap(EngineFixture.P(0, 0));
        // The tap lands on the icon, which has no handler, and so goes up to its parent, the
        // button.
        Assert.Equal(["down", "up", "click"], clicks.Log);

        // An invisible cover still takes the tap.
        var cover = f.Add(EngineFixture.Box("cover", 0, 0, 720, 1280));
        cover.GetComponent<Image>()!.color = Color.clear;
        // The log is cleared because the later checks compare the whole list, not just its end.
        clicks.Log.Clear();
        f.Tap(EngineFixture.P(0, 0));
        Assert.Empty(clicks.Log);
        Assert.Same(cover, EventSystem.Raycast(EngineFixture.P(10, 10)));

        // A group that lets taps through uncovers it.
        cover.AddComponent<CanvasGroup>().blocksRaycasts = false;
        f.Tap(EngineFixture.P(0, 0));
        Assert.Equal(["down", "up", "click"], clicks.Log);
    }

    // A quick flick of the mouse, or a slow frame, brings the press, the moves and the release in one frame.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragInAScrollViewCancelsThePressAndScrollsTheContent(bool framePerMove)
    {
        using var f = new EngineFixture();
        var view = Build.ScrollColumn(out var content);
        view.sizeDelta = new Vector2(400, 300);
        f.Add(view);
        Clicks? first = null;
        for (var i = 0; i < 10; i++)
        {
            var row = EngineFixture.Box($"Row{i:0000}", 0, 0, 400, 100);
            var c = row.AddComponent<Clicks>();
            first ??= c;
            row.SetParent(content);
        }

        // The rows need one frame of layout before the press, or it would not find them in place.
        // Ten rows of 100 then give a content height of 1000.
        f.Step();
        Assert.Equal(1000, content.size.Y);
        // The view spans 150 above to 150 below the centre, so a point 100 above it falls in the
        // middle of the first row, whose log is checked below.
        var start = EngineFixture.P(0, 100);
        Input.PushPointerMove(start);
        Input.PushPointerDown(start);
        if (framePerMove)
        {
            // Without this step and the one in the loop, the press, all the moves and the release
            // wait in the queue for a single frame.
            f.Step();
        }

        for (var y = 0; y <= 200; y += 20)
        {
            Input.PushPointerMove(start + new Vector2(0, y));
            if (framePerMove)
            {
                f.Step();
            }
        }

        Input.PushPointerUp(start + new Vector2(0, 200));
        f.Step(120);
        // The row still gets its release, but no click, because the press had turned into a drag.
        Assert.Equal(["down", "up"], first!.Log);
        Assert.True(content.anchoredPosition.Y > 150, $"content at {content.anchoredPosition}");
        // Content of 1000 in a view of 300 can scroll by 700 at most. The 120 frames before this
        // give any movement left after the release two seconds to settle.
        Assert.InRange(content.anchoredPosition.Y, 0, 700);
    }

    [Fact]
    public void EnterDuringCompositionDoesNotSubmit()
    {
        using var f = new EngineFixture();
        var n = f.Add(EngineFixture.Box("field", 0, 0, 300, 60));
        var label = Build.Text(string.Empty);
        label.SetParent(n);
        var field = n.AddComponent<TextField>();
        field.textComponent = label.GetComponent<Label>();
        field.characterLimit = 4;
        var submitted = new List<string>();
        field.onSubmit += submitted.Add;

        f.Tap(EngineFixture.P(0, 0));
        Assert.True(field.isFocused);
        Input.PushText("브람");
        Input.PushComposition("퀼");
        // While a syllable is being composed, Return belongs to the composition, so the field must
        // not submit.
        Input.PushKey(KeyCode.Return, true);
        f.Step();
        Assert.Empty(submitted);
        Input.PushComposition(string.Empty);
        // Two characters are already in the field and three more arrive, which makes five. The
        // limit of 4 drops the last one, so "브람퀼영" is submitted.
        Input.PushText("퀼영웅");
        Input.PushKey(KeyCode.Return, true);
        f.Step();
        Assert.Equal(["브람퀼영"], submitted);
    }
}
