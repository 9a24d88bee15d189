/*
 * Steps the engine by chosen frame times and checks what TBXTweenManager does to nodes, graphics
 * and callbacks, and what is left in its lists. Tests register work through the Make and Create
 * methods, and one Step walks the lists and advances them by the frame time. Several tests change
 * those lists from inside a callback or from another thread, which the walk has to bear. Steps
 * such as 0.25 and 0.5 are exact in binary, so many results can be compared without a tolerance.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using Interp = Bramquill.Client.Toolkit.TBXTween.eInterpType;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class TweenManagerTests : EngineFixture
{
    private static TBXTweenManager Manager => TBXTweenManager.Instance;

    [Fact]
    public void The_singleton_lives_on_a_persistent_object_of_its_name()
    {
        var manager = Manager;
        Assert.Same(manager, TBXTweenManager.Instance);
        Assert.Equal("TBXTweenManager", manager.node.name);
        Assert.Same(SceneManager.Persistent.Root, manager.node.Parent);
    }

    [Fact]
    public void Tweens_of_destroyed_owners_are_dropped_and_the_walk_goes_on_at_the_same_index()
    {
        var doomed = Make("Doomed");
        var hidden = Make("Hidden");
        var scale = Manager.MakeAutoScale(doomed, 1, 2, 1, Interp.linear);
        // Creating a tween is enough to put it under the manager. This one is never started, yet
        // has to go with its owner.
        var first = TBXTween_float.CreateInstance(doomed);
        var next = TBXTween_float.CreateInstance(hidden);
        next.StartTween(0, 1, 1, false);
        // Hiding the owner does not stop its tween, unlike destroying it.
        hidden.SetActive(false);

        Node.Destroy(doomed);
        Step(0.5f);

        Assert.DoesNotContain(scale, Manager.m_listTween);
        Assert.DoesNotContain(first, Manager.m_listTween);
        Assert.Empty(Manager.m_listTween_AutoScale);
        // Two entries ahead of this one were removed during the walk. Had the index moved on after
        // a removal, this tween would have missed the frame and stayed at 0.
        Assert.Equal(0.5f, next.CurrentValue, 4);
    }

    [Fact]
    public void Automatic_scale_and_rotation_are_applied_and_cleared_to_their_defaults()
    {
        var go = Make();
        Manager.MakeAutoScale_pingpong(go, 1, 2, 1, Interp.linear, Interp.linear, true);
        Manager.MakeAutoRotation(go, Vector3.Zero, new Vector3(0, 0, 90), 1, Interp.linear);
        Step(0.25f);
        // The duration of 1 covers the way there and back, so 0.25 is half of the first leg and
        // the scale is 1.5. The rotation runs one way: 90 * 0.25 = 22.5.
        Assert.Equal(new Vector3(1.5f), go.localScale);
        Assert.Equal(new Vector3(0, 0, 22.5f), go.localEulerAngles);

        Manager.ClearAutoScale(go, 1);
        Manager.ClearAutoRotation(go, Vector3.Zero);
        Step(0.25f);
        Assert.Equal(Vector3.One, go.localScale);
        Assert.Equal(Vector3.Zero, go.localEulerAngles);
        Assert.Empty(Manager.m_listTween);

        var bare = Make();
        bare.localScale = new Vector3(3);
        // Clearing sets the default even where no tween exists.
        Manager.ClearAutoScale(bare, 1);
        Assert.Equal(Vector3.One, bare.localScale);
    }

    [Fact]
    public void ChangeAutoScaleDuration_pauses_at_zero_and_resumes_with_a_new_total()
    {
        var go = Make();
        Manager.MakeAutoScale_pingpong(go, 1, 2, 1, Interp.linear, Interp.linear, true);
        Step(0.25f);
        // Zero means pause: four more steps leave the scale at 1.5.
        Manager.ChangeAutoScaleDuration(go, 0);
        Step(0.25f, 4);
        Assert.Equal(new Vector3(1.5f), go.localScale);

        Manager.ChangeAutoScaleDuration(go, 4);
        // Progress is kept as a share of the total: a quarter of 4 is 1 second, and one more makes
        // 2, the turning point, where the scale is 2.
        Step(1);
        Assert.Equal(new Vector3(2), go.localScale);
        Assert.Single(Manager.m_listTween_AutoScale);
    }

    [Fact]
    public void A_delayed_move_holds_then_moves_and_calls_back_once()
    {
        var rt = Make();
        var calls = new List<float>();
        Manager.MakeUIAutoMove(rt, Vector2.Zero, new Vector2(100, 0), 1, 0.5f, Interp.linear, () => calls.Add(Time.time));
        Step(0.25f, 2);
        Assert.Equal(Vector2.Zero, rt.anchoredPosition);
        Step(0.5f);
        Assert.Equal(new Vector2(50, 0), rt.anchoredPosition);
        Step(0.25f, 2);
        Assert.Equal(new Vector2(100, 0), rt.anchoredPosition);
        // The callback comes at 1.5, after 0.5 of delay and 1 of movement.
        Assert.Equal([1.5f], calls);
        Step(0.25f, 4);
        Assert.Single(calls);
        // A finished move stays in the list without firing again, until it is cleared or reused.
        Assert.Single(Manager.m_listUIAutoMove);
    }

    [Fact]
    public void A_second_move_restarts_from_its_own_start_and_only_its_callback_fires()
    {
        var rt = Make();
        var fired = new List<string>();
        Manager.MakeUIAutoMove(rt, Vector2.Zero, new Vector2(100, 0), 1, 0, Interp.linear, () => fired.Add("first"));
        Step(0.5f);
        // The same node keeps a single entry, which is overwritten with the new path, time and
        // callback; the first callback is dropped without being called.
        Manager.MakeUIAutoMove(rt, new Vector2(0, 10), new Vector2(0, 20), 1, 0, Interp.linear, () => fired.Add("second"));
        Step(0.5f);
        Assert.Equal(new Vector2(0, 15), rt.anchoredPosition);
        Step(0.5f, 3);
        Assert.Equal(["second"], fired);
        Assert.Single(Manager.m_listUIAutoMove);
    }

    [Fact]
    public void A_zero_duration_move_stays_at_its_start_and_calls_back_in_the_next_update()
    {
        var rt = Make();
        var fired = 0;
        Manager.MakeUIAutoMove(rt, new Vector2(5, 5), new Vector2(300, 300), 0, 0, Interp.linear, () => fired++);
        Assert.Equal(0, fired);
        Step(0.016f);
        // With no duration the target is not applied: the node keeps the start position, and the
        // callback still waits for an update.
        Assert.Equal(new Vector2(5, 5), rt.anchoredPosition);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_move_callback_may_clear_its_own_entry_without_upsetting_the_walk()
    {
        var a = Make("A");
        var b = Make("B");
        var done = new List<string>();
        Manager.MakeUIAutoMove(a, Vector2.Zero, Vector2.One, 0.5f, 0, Interp.linear, () =>
        {
            done.Add("a");
            // Removes the entry being walked. B, next in the list, must still finish in this same
            // update.
            Manager.ClearUIAutoMove(a);
        });
        Manager.MakeUIAutoMove(b, Vector2.Zero, Vector2.One, 0.5f, 0, Interp.linear, () => done.Add("b"));
        Step(0.5f);
        Assert.Equal(["a", "b"], done);
        Assert.Single(Manager.m_listUIAutoMove);
    }

    [Fact]
    public void UI_colours_drive_the_graphic_and_a_repeating_one_never_calls_back()
    {
        var graphic = Make().AddComponent<TestGraphic>();
        graphic.color = new Color(0.2f, 0.4f, 0.6f, 1);
        var fired = 0;
        Manager.MakeUIAutoColor_alpha(graphic, 1, 0, 1, false, () => fired++);
        Step(0.5f);
        // The colour passes through bytes: 0.5 * 255 = 127.5 is cut to 127, which is why the alpha
        // read back is 127 / 255 and not 0.5.
        Assert.Equal(new Color32(51, 102, 153, 127), (Color32)graphic.color);
        Assert.Equal(127 / 255f, graphic.color.a, 5);
        Step(0.5f);
        Assert.Equal(0f, graphic.color.a);
        Assert.Equal(1, fired);

        Manager.MakeUIAutoColor_pingpong(graphic, Color.white, Color.black, 1, true, () => fired++);
        // Three seconds make three full cycles, so a callback at the end of a cycle would have
        // shown up.
        Step(0.25f, 12);
        Assert.Equal(1, fired);
        Manager.ClearUIAutoColor(graphic);
        var shown = graphic.color;
        Step(0.25f);
        Assert.Equal(shown, graphic.color);
    }

    [Fact]
    public void Delays_fire_once_when_the_summed_frame_times_reach_them()
    {
        var log = new List<string>();
        // Even a delay of zero waits for the next update instead of firing inside CreateDelay.
        Manager.CreateDelay(0, () => log.Add("zero"));
        Manager.CreateDelay(0.75f, () => log.Add("three quarters"));
        Assert.Empty(log);
        Step(0.25f);
        Assert.Equal(["zero"], log);
        Step(0.25f);
        Assert.Single(log);
        Step(0.25f);
        Assert.Equal(["zero", "three quarters"], log);
        Step(0.25f, 4);
        Assert.Equal(2, log.Count);
        Assert.Empty(Manager.m_listDelay);
    }

    [Fact]
    public void A_delay_or_tick_made_by_a_callback_is_walked_in_the_same_update()
    {
        var log = new List<string>();
        Manager.CreateDelay(0.1f, () =>
        {
            log.Add("outer");
            // Added to the list while it is being walked, and reached before that walk ends, so
            // one Step logs both.
            Manager.CreateDelay(0, () => log.Add("inner"));
        });
        Step(0.25f);
        Assert.Equal(["outer", "inner"], log);

        var ratios = new List<float>();
        Manager.CreateTick("parent", 0.25f, r =>
        {
            if (r >= 1)
            {
                Manager.CreateTick("child", 1, ratios.Add);
            }
        });
        Step(0.25f);
        // CreateTick calls back with 0 at once. The child is then walked in the update that made
        // it and gets that frame's 0.25 of its 1 second.
        Assert.Equal([0f, 0.25f], ratios);
    }

    [Fact]
    public void A_named_tick_restarts_in_place_with_its_new_callback()
    {
        var f = new List<float>();
        var g = new List<float>();
        Manager.CreateTick("other", 10, _ => { });
        Manager.CreateTick("N", 1, f.Add);
        Step(0.5f);
        // Reusing the name replaces the callback and starts again from 0, so the first list
        // receives nothing more.
        Manager.CreateTick("N", 1, g.Add);
        Assert.Equal([0f, 0.5f], f);
        Assert.Equal([0f], g);

        // The fourth step delivers 1 and ends the tick; the fifth adds nothing.
        Step(0.25f, 5);
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], g);
        Assert.Equal([0f, 0.5f], f);
        Assert.Equal(["other"], Manager.m_listTick.Select(t => t.m_strName));
    }

    [Fact]
    public void Unnamed_ticks_are_independent_and_cannot_be_cleared_by_name()
    {
        var calls = 0;
        Manager.CreateTick(string.Empty, 1, _ => calls++);
        Manager.CreateTick(string.Empty, 1, _ => calls++);
        Manager.ClearTick(string.Empty);
        Assert.Equal(2, Manager.m_listTick.Count);
        Step(0.5f);
        // Two calls on creation and two from the step; ClearTick has left both ticks in place.
        Assert.Equal(4, calls);

        Manager.CreateTick("gone", 1, _ => calls++);
        Manager.ClearTick("gone");
        Step(0.5f);
        // Creating "gone" makes the fifth call. After it is cleared, the two unnamed ticks reach 1
        // and bring the count to 7.
        Assert.Equal(7, calls);
        Assert.Empty(Manager.m_listTick);
    }

    [Fact]
    public void Delays_registered_from_another_thread_each_fire_once_on_the_main_thread()
    {
        // Fetched here so that the singleton is created on the main thread before the worker uses
        // it.
        var manager = Manager;
        var mainThread = Environment.CurrentManagedThreadId;
        var fired = 0;
        var wrongThread = 0;
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 2000; i++)
            {
                manager.CreateDelay(0.01f, () =>
                {
                    // Plain increments suffice as long as callbacks run inside Step on the main
                    // thread, which wrongThread verifies.
                    fired++;
                    if (Environment.CurrentManagedThreadId != mainThread)
                    {
                        wrongThread++;
                    }
                });
            }
        });
        worker.Start();
        // Stepping while the worker still adds makes the additions overlap with the walk.
        while (worker.IsAlive)
        {
            Step(0.016f);
        }

        worker.Join();
        // Picks up delays added after the last walk; a frame of 0.016 already exceeds their 0.01.
        Step(0.016f, 2);
        Assert.Equal(2000, fired);
        Assert.Equal(0, wrongThread);
    }

    /// <summary>
    /// Draws nothing, as the colour test only reads the graphic's color.
    /// </summary>
    private sealed class TestGraphic : Graphic
    {
        protected override void Draw(DrawContext context, float alpha)
        {
        }
    }
}
