/*
 * Checks when a button sends click, long-press, release and repeat events, and when it must stay
 * silent. Most tests call the pointer handlers directly in the order enter, down, steps of time,
 * up, click; two push real pointer input and let a frame deliver it. Outside a scroll view the
 * click belongs to the press, and inside one to the release, because the press may still turn into
 * a drag. Results are read from the shared Target log, whose times count from zero as Step
 * advances the clock.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using ButtonState = Bramquill.Client.Toolkit.TBXButton.eButtonState;
using ButtonType = Bramquill.Client.Toolkit.TBXButton.eButtonType;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class ButtonTests : ButtonFixture
{
    [Fact]
    public void Outside_a_scroll_view_the_click_fires_at_pointer_down_and_holding_adds_nothing()
    {
        var click = Beep("click");
        var button = MakeButton(b =>
        {
            b.m_PressEventFunction = nameof(HandlerLog.OnPress);
            b.m_AudioClip_ClickSound = click;
        });
        Assert.True(button.m_bClickEventFromDOWN);

        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        Assert.Equal([(nameof(HandlerLog.OnButtonClick), button.node, 0f)], Target.Calls);
        Assert.Equal(0.15f, EffectLevel(), 4);

        // Eight steps of 0.25 make two seconds, well past the one-second long press, yet OnPress
        // stays out of the log because the click has already gone out at pointer down.
        Step(0.25f, 8);
        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);
        Assert.Single(Target.Calls);
    }

    /// <summary>
    /// The stray button names a method HandlerLog lacks and the loose one has no target at all;
    /// both presses must pass without an exception and leave only the Close entry.
    /// </summary>
    [Fact]
    public void Handlers_are_found_by_name_and_a_target_without_one_ignores_the_event()
    {
        var close = MakeButton(b => b.m_ClickEventFunction = nameof(HandlerLog.OnButtonClick_Close), name: "Close");
        var stray = MakeButton(b => b.m_ClickEventFunction = "OnButtonClick_Nowhere", name: "Stray");
        var untargeted = MakeButton(b => b.m_GO_ClickEvent = null, name: "Loose");
        foreach (var b in new[] { close, stray, untargeted })
        {
            b.OnPointerDown(Pointer);
        }

        Assert.Equal([(nameof(HandlerLog.OnButtonClick_Close), close.node, 0f)], Target.Calls);
    }

    [Fact]
    public void Inside_a_scroll_view_a_tap_clicks_at_release_with_the_pulse_then()
    {
        var (_, button) = ButtonInScrollView();
        // Only the scroll rect given before waking differs from a plain button, and it alone turns
        // off clicking at pointer down.
        Assert.False(button.m_bClickEventFromDOWN);
        Assert.True(button.m_ScaleAnimateInClickEvent);

        button.OnPointerDown(Pointer);
        Step(0.05f);
        Assert.Empty(Target.Calls);
        // The pulse waits along with the click, so a finger that lands only to scroll does not
        // make the button wobble.
        Assert.False(button.m_tweenVector!.IsPlaying);

        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);
        Assert.Equal([nameof(HandlerLog.OnButtonClick)], Target.Names);
        Assert.True(button.m_tweenVector.IsPlaying);

        // The first click used up the press, so a second one without a new pointer down sends
        // nothing.
        button.OnPointerClick(Pointer);
        Assert.Single(Target.Calls);
    }

    [Fact]
    public void A_long_press_fires_after_a_second_and_its_release_replaces_the_click()
    {
        var press = Beep("press");
        var (_, button) = ButtonInScrollView(b =>
        {
            b.m_PressEventFunction = nameof(HandlerLog.OnPress);
            b.m_PressFinishedEventFunction = nameof(HandlerLog.OnPressFinished);
            b.m_AudioClip_PressSound = press;
        });
        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        // Three steps reach 0.75 seconds, still short of the limit; the single step after them
        // reaches 1.0 and fires.
        Step(0.25f, 3);
        Assert.Empty(Target.Calls);
        Assert.True(button.IsButtonEnabled());
        Step(0.25f);
        Assert.Equal([(nameof(HandlerLog.OnPress), button.node, 1f)], Target.Calls);
        Assert.Equal(0.15f, EffectLevel(), 4);

        // Holding for another second must not send OnPress again, since a long press fires once
        // per hold.
        Step(0.25f, 4);
        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);
        Assert.Equal([nameof(HandlerLog.OnPress), nameof(HandlerLog.OnPressFinished)], Target.Names);
    }

    /// <summary>
    /// The hold lasts 2.25 seconds in all, so OnPress would show up if the drag and release had
    /// left the timer running.
    /// </summary>
    [Fact]
    public void A_release_that_ends_a_scroll_cancels_the_pending_long_press()
    {
        var (_, button) = ButtonInScrollView(b => b.m_PressEventFunction = nameof(HandlerLog.OnPress));
        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        Step(0.25f);
        button.OnBeginDrag(Pointer);
        button.OnEndDrag(Pointer);
        button.OnPointerUp(Pointer);
        Step(0.25f, 8);
        Assert.Empty(Target.Calls);
    }

    /// <summary>
    /// With steps of 0.05, the 24 steps inside reach 1.2 seconds and give repeats at 1.0, 1.1 and
    /// 1.2. After the exit the gap grows to half a second, so the 22 steps up to 2.3 give 1.7 and
    /// 2.2. The last 20 steps follow the release and must add nothing.
    /// </summary>
    [Fact]
    public void A_held_repeat_fires_at_one_second_then_every_tenth_and_every_half_once_outside()
    {
        var (_, button) = ButtonInScrollView(b => b.m_PressRepeatFunction = nameof(HandlerLog.OnRepeat));
        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        Assert.True(button.IsFirstPressRepeat());
        Step(0.05f, 24);
        Assert.False(button.IsFirstPressRepeat());
        button.OnPointerExit(Pointer);
        Step(0.05f, 22);
        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);
        Step(0.05f, 20);

        // The release and click after a repeat must not count as a tap, so no OnButtonClick may
        // appear here.
        Assert.All(Target.Names, n => Assert.Equal(nameof(HandlerLog.OnRepeat), n));
        var times = Target.Calls.Select(c => c.time).ToArray();
        // Times are sums of many float steps, so they are compared within a thousandth of a
        // second.
        Assert.Equal([1.0f, 1.1f, 1.2f, 1.7f, 2.2f], times, new Near(0.001f));
    }

    /// <summary>
    /// The exit comes at half a second. Leaving only slows a repeat that has begun, but it ends one
    /// that has not fired yet.
    /// </summary>
    [Fact]
    public void Sliding_off_before_the_first_repeat_cancels_it()
    {
        var (_, button) = ButtonInScrollView(b => b.m_PressRepeatFunction = nameof(HandlerLog.OnRepeat));
        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        Step(0.25f, 2);
        button.OnPointerExit(Pointer);
        Step(0.25f, 8);
        Assert.Empty(Target.Calls);
    }

    [Fact]
    public void A_disabled_button_ignores_presses_and_a_countdown_that_runs_out_forgets_the_press()
    {
        var (_, button) = ButtonInScrollView(b => b.m_PressEventFunction = nameof(HandlerLog.OnPress));
        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        Assert.Equal(ButtonState.Down, button.m_ButtonState);
        Assert.True(button.IsButtonEnabled());
        Step(0.5f);
        button.SetButtonDisable();
        Assert.False(button.IsButtonEnabled());
        Assert.False(button.IsInteractable);
        // The clock passes the one-second mark while the button is disabled, so the pending press
        // runs out unsent; the release, click and new press that follow are ignored too.
        Step(0.5f, 3);
        button.OnPointerUp(Pointer);
        button.OnPointerClick(Pointer);
        button.OnPointerDown(Pointer);
        Assert.Empty(Target.Calls);
        Assert.Equal(ButtonState.Disable, button.m_ButtonState);

        button.SetButtonEnableDisable(true);
        Assert.Equal(ButtonState.Normal, button.m_ButtonState);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_scroll_view_scrolls_it_and_sends_no_click()
    {
        var (scroll, button) = ButtonInScrollView();
        Step(0.016f);
        // From the view's centre at 640, 200 up is its top edge and 200 down from there is the
        // button's centre.
        var at = new Vector2(360, 640 + 200 - 200);
        Input.PushPointerMove(at);
        Input.PushPointerDown(at);
        Step(0.016f);
        Assert.True(button.m_bDownEventStarted);
        // Ten moves of 10 drag the pointer 100 upwards, one frame each. The check asks only for
        // more than 50, so the content need not follow the whole distance.
        for (var i = 1; i <= 10; i++)
        {
            Input.PushPointerMove(at + new Vector2(0, 10 * i));
            Step(0.016f);
        }

        Input.PushPointerUp(at + new Vector2(0, 100));
        Step(0.016f);
        Assert.Empty(Target.Calls);
        Assert.True(scroll.content!.anchoredPosition.Y > 50);
    }

    [Fact]
    public void A_real_tap_on_a_button_in_a_scroll_view_clicks_once()
    {
        var (_, button) = ButtonInScrollView();
        Step(0.016f);
        var at = new Vector2(360, 640);
        Input.PushPointerMove(at);
        Input.PushPointerDown(at);
        Step(0.016f);
        Input.PushPointerUp(at);
        Step(0.016f);
        // The time is left out of the comparison because frames have already run when the click
        // arrives.
        Assert.Equal([(nameof(HandlerLog.OnButtonClick), button.node)], Target.Calls.Select(c => (c.handler, c.button)));
    }

    [Fact]
    public void The_back_key_clicks_in_either_mode()
    {
        var onDown = MakeButton(name: "Down");
        onDown.OnBackButtonClick();
        Assert.Equal(ButtonState.Down, onDown.m_ButtonState);
        // The back key sends the click and shows the down state without starting a pointer press,
        // so no release is owed.
        Assert.False(onDown.m_bDownEventStarted);

        var (_, onClick) = ButtonInScrollView();
        onClick.OnBackButtonClick();
        Assert.Equal(ButtonState.Normal, onClick.m_ButtonState);
        Assert.Equal([onDown.node, onClick.node], Target.Calls.Select(c => c.button));

        onClick.SetButtonDisable();
        onClick.OnBackButtonClick();
        onDown.SetButtonDisable();
        onDown.OnBackButtonClick();
        // Both modes refuse the back key once disabled, so the count stays at the two earlier
        // clicks.
        Assert.Equal(2, Target.Calls.Count);
    }

    [Fact]
    public void Enable_disable_and_toggle_images_follow_the_state()
    {
        var enableImage = Make("On");
        var disableImage = Make("Off");
        var toggle = Make("Toggle");
        var button = MakeButton(b =>
        {
            b.m_GO_EnableImage = enableImage;
            b.m_GO_DisableImage = disableImage;
            b.m_GO_ToggleOnImage = toggle;
        });
        Assert.Equal((true, false, false), (enableImage.activeSelf, disableImage.activeSelf, toggle.activeSelf));
        button.SetButtonDisable();
        Assert.Equal((false, true), (enableImage.activeSelf, disableImage.activeSelf));
        // The button is still disabled here: the toggle image follows its own flag and not the
        // enabled state.
        button.SetButtonNormalOn(true);
        Assert.True(toggle.activeSelf);
        Assert.True(button.GetButtonNormalOn());
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so a
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
