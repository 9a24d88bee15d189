/*
 * Exercises the showcase window and the test harness itself. The first class scrolls, picks and
 * types through simulated input, and the later ones check that the harness reports unresolved
 * button handlers and resources that do not ship. Some of those tests provoke a failure on
 * purpose, so they end without AssertClean or expect it to throw.
 */
using System.Numerics;
using Bramquill.Driver;
using Bramquill.Driver.Fixture;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Theme;

public sealed class ShowcaseTests
{
    [Fact]
    public void APooledListRecyclesItsRowsWhileScrollingAndRowsClickOnRelease()
    {
        using var game = HeadlessGame.Start(ShowcaseWindow.Boot);
        game.Step(30);
        var window = SceneManager.Active!.Root.FindDeep("ShowcaseWindow")!.GetComponent<ShowcaseWindow>()!;
        var rowsBefore = game.VisibleNodes().Count(n => n.node.name.StartsWith("Row", StringComparison.Ordinal));
        // The same range is checked again after scrolling, so rows have to be reused and not added
        // as the list moves.
        Assert.InRange(rowsBefore, 5, 9);

        // The pick buttons share one node name, so the right one is found by the name label beside
        // it.
        var pick = game.VisibleNodes().Select(x => x.node).First(n => n.name == "Button_Pick" && n.Parent!.FindDeep("Text_Name")!.GetComponent<Label>()!.text == "용사 2호");
        game.TapAt(HeadlessGame.CenterOf(pick));
        Assert.Equal(["용사 2호"], window.Picked);
        game.Expect("용사 2호 선택");

        // Drags that start on a row's button scroll the list and pick nothing.
        var list = game.Find("ScrollView")!;
        var c = HeadlessGame.CenterOf(list);
        for (var i = 0; i < 6; i++)
        {
            // The start is looked up anew for each drag because the rows have moved. It takes a
            // button in the lower half, where y is below the list's centre, which leaves room to
            // drag 220 upwards.
            var start = HeadlessGame.CenterOf(game.VisibleNodes().Select(x => x.node).Last(n => n.name == "Button_Pick" && HeadlessGame.CenterOf(n).Y < c.Y));
            game.Drag(start, start + new Vector2(0, 220), 8);
        }

        Assert.Single(window.Picked);

        // A second of steps lets the scrolling come to rest before the rows are read.
        game.Step(60);
        game.Expect("용사 2");
        Assert.DoesNotContain("용사 1호", game.VisibleTexts());
        var rowsAfter = game.VisibleNodes().Count(n => n.node.name.StartsWith("Row", StringComparison.Ordinal));
        Assert.InRange(rowsAfter, 5, 9);
        game.AssertClean();
    }

    [Fact]
    public void TheTextFieldTakesComposedHangulAndTheCloseButtonCloses()
    {
        using var game = HeadlessGame.Start(ShowcaseWindow.Boot);
        game.Tap("이름을 입력하세요");
        // The first two syllables go in through composition and the third as finished text; the
        // field has to join both into one name.
        game.Type("브람", compose: true);
        game.Type("퀼");
        game.Tap("확인");
        game.Expect("이름: 브람퀼");
        game.Tap("Button_Close");
        game.ExpectGone("모험가 수첩");
        game.AssertClean();
    }
}


public sealed class HandlerCheckTests
{
    [Fact]
    public void EveryButtonOfTheShowcaseReachesAHandlerAndAMisspeltOneIsCaught()
    {
        using var game = HeadlessGame.Start(ShowcaseWindow.Boot);
        Assert.Empty(HandlerCheck.UnresolvedInScenes());

        var button = game.Find("Button_Confirm")!.GetComponent<Bramquill.Client.Toolkit.TBXButton>()!;
        // Handlers are looked up by the name in this string, so a typing error compiles and only
        // such a check finds it.
        button.m_ClickEventFunction = "OnButtonClick_Confrim";
        Assert.Single(HandlerCheck.UnresolvedInScenes());
    }
}

public sealed class MissingResourceTests
{
    [Fact]
    public void APictureThatDoesNotShipFailsTheGame()
    {
        using var game = HeadlessGame.Start(ShowcaseWindow.Boot);
        // The game is clean before the lookup, so the failure below can only come from the missing
        // picture.
        game.AssertClean();
        Assert.Null(Resources.LoadSprite("art/hero/h_999"));
        var e = Assert.Throws<GameTestException>(game.AssertClean);
        Assert.Contains("art/hero/h_999", e.Message);
    }

    [Fact]
    public void AStoryThatNeverChecksFailsWhenItsGameEnds()
    {
        // There is no using here, because Dispose is the call expected to throw and must be made
        // by hand.
        var game = HeadlessGame.Start(ShowcaseWindow.Boot);
        Assert.Null(Resources.LoadClip("sound/fx/no_such_clip"));
        var e = Assert.Throws<GameTestException>(game.Dispose);
        Assert.Contains("sound/fx/no_such_clip", e.Message);

        // a tolerated key, or a story that already failed, ends quietly
        var tolerant = HeadlessGame.Start(ShowcaseWindow.Boot);
        // A part of the path is enough: "h_999" covers "art/hero/h_999".
        tolerant.Tolerated.Add("h_999");
        Assert.Null(Resources.LoadSprite("art/hero/h_999"));
        tolerant.Dispose();
        var failed = HeadlessGame.Start(ShowcaseWindow.Boot);
        Assert.Null(Resources.LoadSprite("art/hero/h_998"));
        // Fail throws and marks the game as failed, so the Dispose below stays quiet about the
        // missing picture and does not hide the first error behind a second.
        Assert.Throws<GameTestException>(() => failed.Fail("the story's own fault"));
        failed.Dispose();
    }
}
