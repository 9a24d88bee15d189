/*
 * Pins down the life of a window in the base class: hidden, popping in, shown, shrinking and
 * hidden again. RecordingWindow writes its hooks down in order, so the lists in Calls show which
 * steps a path runs and which it skips. Time moves only through Step, and ShowWindow itself
 * already spends one FixedTimeStep of the animation. How a window closes depends on its state when
 * it is told to hide.
 */
using System.Numerics;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;
using WinState = Bramquill.Client.UI.BQUIwindow.eWindowState;

namespace Bramquill.Client.Tests.UI;

public sealed class WindowBaseTests : EngineFixture
{
    private const float Dt = 0.01f;

    [Fact]
    public void A_window_pops_in_a_straight_line_out_of_its_sender_and_settles_after_its_show_time()
    {
        var w = RecordingWindow.Make(Scene.Root);
        var sender = Make("Sender").Size(80, 80).At(200, -400);
        // Initialising comes first because it stores the resting position, which the line check
        // below needs as its end point.
        w.IniializeUI();
        var org = w.m_vOrgWindow;
        var from = sender.position;
        w.SetAnimFrom(sender);

        w.ShowWindow();
        var frame = w.m_WindowsAnim.m_RT_Window!;
        // The first sample carries FixedTimeStep and not zero, since ShowWindow has already moved
        // the frame by that much.
        var path = new List<(float time, Vector3 pos, Vector3 scale)> { (BQUIwindow.FixedTimeStep, frame.position, frame.localScale) };
        var time = BQUIwindow.FixedTimeStep;
        while (w.m_windowState == WinState.show_anim)
        {
            Step(Dt);
            time += Dt;
            path.Add((time, frame.position, frame.localScale));
        }

        // Starts near the sender, small, on the line to the resting place.
        Assert.True(path[0].scale.X < 0.5f);
        foreach (var (_, pos, _) in path)
        {
            // The 2D cross product is zero when the point lies on the line from sender to resting
            // place. From (0,0) to (2,4), the point (1,2) gives 1*4 - 2*2 = 0, while (1,3) gives 4
            // - 6 = -2.
            var cross = ((pos.X - from.X) * (org.Y - from.Y)) - ((pos.Y - from.Y) * (org.X - from.X));
            Assert.True(MathF.Abs(cross) < 1e-2f, $"off the line at {pos}");
        }

        // Arrives and is full size (times the wobble) 0.08 s in; the state turns at 0.5 s.
        var arrived = path.First(p => p.time >= 0.08f - 1e-4f);
        Assert.True(Vector3.Distance(arrived.pos, org) < 1e-3f);
        // The wobble stretches one axis while it squeezes the other, so the product stays near 1
        // where a single axis may not: 1.1 * 0.91 is about 1.00.
        Assert.InRange(arrived.scale.X * arrived.scale.Y, 0.97f, 1.03f);
        Assert.InRange(time, 0.5f - 1e-3f, 0.5f + Dt);
        Assert.Equal(WinState.show, w.m_windowState);
        Assert.True(Vector3.Distance(Vector3.One, frame.localScale) < 1e-4f);
        Assert.Equal(1, w.m_WindowsAnim.m_Image_Black!.canvasAlpha, 3);
        Assert.Equal(["init", "start", "shown"], w.Calls);
    }

    [Fact]
    public void Hiding_shrinks_only_a_shown_window_and_hides_a_popping_one_at_once()
    {
        var w = RecordingWindow.Make(Scene.Root);
        w.ShowWindow();
        w.HideWindow();
        Assert.Equal(WinState.hide, w.m_windowState);
        Assert.False(w.node.activeSelf);
        // Hiding in the middle of the pop skips the shrink, so neither "shown" nor "hidden" is
        // recorded, but preEnd and end still run.
        Assert.Equal(["init", "start", "preEnd", "end"], w.Calls);

        w.Calls.Clear();
        w.ShowWindow();
        Step(0.6f);
        w.HideWindow();
        Assert.Equal(WinState.hide_anim, w.m_windowState);
        Assert.True(w.node.activeSelf);
        Step(0.05f, 2);
        Assert.Equal(WinState.hide, w.m_windowState);
        Assert.False(w.node.activeSelf);
        // The dimmer is back at full alpha after the shrink, ready for the next show.
        Assert.Equal(1, w.m_WindowsAnim.m_Image_Black!.canvasAlpha);
        // "init" is missing because initialising happens once per window, and "hidden" comes
        // before "end".
        Assert.Equal(["start", "shown", "preEnd", "hidden", "end"], w.Calls);
    }

    [Fact]
    public void Hiding_a_hidden_window_runs_its_end_steps_again_with_a_stored_end_callback()
    {
        var w = RecordingWindow.Make(Scene.Root);
        w.IniializeUI();
        var ended = 0;
        w.SetOneTimeDelegate_EndWindow(() => ended++);

        w.HideWindow();
        w.HideWindow();

        // A window that is already hidden gets only its end hook, without preEnd, and gets it on
        // each call. The stored callback is used up by the first.
        Assert.Equal(["init", "end", "end"], w.Calls);
        Assert.Equal(1, ended);
        Assert.False(w.node.activeSelf);
    }

    [Fact]
    public void Forcing_a_shrinking_window_off_only_switches_it_off()
    {
        var w = RecordingWindow.Make(Scene.Root);
        w.ShowWindow();
        Step(0.6f);
        w.HideWindow();
        w.Calls.Clear();

        w.HideWindowForce();

        Assert.False(w.node.activeSelf);
        // The state stays at hide_anim although the node is off, and no hook runs. The next
        // ShowWindow starts cleanly from there.
        Assert.Equal(WinState.hide_anim, w.m_windowState);
        Assert.Empty(w.Calls);

        w.ShowWindow();
        w.HideWindowForce();
        Assert.Equal(WinState.hide, w.m_windowState);
        // Forced off while popping in, the window does run its end hook, but without preEnd.
        Assert.Equal(["start", "end"], w.Calls);
    }

    [Fact]
    public void One_time_callbacks_fire_once_after_the_hooks_and_may_store_their_successor()
    {
        var w = RecordingWindow.Make(Scene.Root);
        w.SetOneTimeDelegate_StartWindow(() =>
        {
            w.Calls.Add("first");
            // The slot must be emptied before the callback is called; clearing it afterwards would
            // wipe out the successor stored here.
            w.SetOneTimeDelegate_StartWindow(() => w.Calls.Add("second"));
        });

        w.ShowWindow();
        w.HideWindow();
        w.ShowWindow();
        w.HideWindow();
        w.ShowWindow();

        // Each callback follows the "start" hook of its own show, and the third show has none left
        // to call.
        Assert.Equal(["init", "start", "first", "preEnd", "end", "start", "second", "preEnd", "end", "start"], w.Calls);
    }

    [Fact]
    public void The_tick_runs_while_the_window_object_is_active_also_while_it_shrinks()
    {
        var w = RecordingWindow.Make(Scene.Root);
        w.IniializeUI();
        Step(Dt, 3);
        Assert.Equal(0, w.Ticks);

        w.ShowWindow();
        Step(Dt, 3);
        Assert.Equal(3, w.Ticks);
        // However long it is, a step counts as one tick: 3 before it, 1 here and 2 while shrinking
        // make 6.
        Step(0.5f);
        w.HideWindow();
        Step(Dt, 2);
        Assert.Equal(WinState.hide_anim, w.m_windowState);
        Assert.Equal(6, w.Ticks);
        Step(0.2f, 3);
        Assert.Equal(WinState.hide, w.m_windowState);
        // The step that finishes the shrink adds no tick, nor do the steps after it.
        Assert.Equal(6, w.Ticks);
    }

    [Fact]
    public void A_window_left_active_in_a_layout_stays_hidden_until_shown()
    {
        var w = RecordingWindow.Make(Scene.Root);
        // Nothing has called IniializeUI or ShowWindow yet; adding the component to the scene is
        // enough to switch the node off.
        Assert.False(w.node.activeSelf);
        Assert.Equal(WinState.hide, w.m_windowState);
        Assert.False(w.IsShowing());
    }

    [Fact]
    public void The_fade_mode_fades_the_group_and_holds_the_dimmer()
    {
        var w = RecordingWindow.Make(Scene.Root, fade: true);
        var group = w.node.GetComponent<CanvasGroup>()!;
        w.ShowWindow();
        // ShowWindow has already spent one FixedTimeStep, so 0.23 seconds more bring the fade to
        // its middle.
        Step(0.23f);
        Assert.Equal(0.5f, group.alpha, 3);
        Assert.Equal(1, w.m_WindowsAnim.m_Image_Black!.canvasAlpha);
        // With the fade in use the frame does not pop, so its scale stays at one throughout.
        Assert.Equal(Vector3.One, w.m_WindowsAnim.m_RT_Window!.localScale);
    }
}
