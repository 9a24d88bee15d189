/*
 * Checks the tweens' queue of timed segments by calling OnTick with chosen seconds and reading
 * CurrentValue, m_State and m_listTweenData. StartTween sets a start value and the first segment,
 * AddTween appends one that runs on from the previous end, and OnTick spends its time along the
 * queue. A finished one-off segment leaves the queue, while a repeating one stays in it. Once the
 * queue is empty, a tick leaves the tween stopped on its last value.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using Interp = Bramquill.Client.Toolkit.TBXTween.eInterpType;
using TweenState = Bramquill.Client.Toolkit.TBXTween.eState;

namespace Bramquill.Client.Tests.Toolkit;

/// <summary>Tweens ticked by hand, without frames.</summary>
public sealed class TweenTests : EngineFixture
{
    private TBXTween_Vector3 Vector3Tween() => TBXTween_Vector3.CreateInstance(Make());

    [Fact]
    public void A_new_tween_is_stopped_at_its_default_and_registered()
    {
        var colour = TBXTween_Color.CreateInstance(Make());
        Assert.Equal(TweenState.Stop, colour.m_State);
        Assert.Equal(new Color32(255, 255, 255, 255), colour.CurrentValue);
        // Creation alone puts the tween in the manager's list; the test does nothing to register
        // it.
        Assert.Contains(colour, TBXTweenManager.Instance.m_listTween);
    }

    [Fact]
    public void AddTween_on_a_stopped_tween_starts_from_the_default_not_the_shown_value()
    {
        var tween = Vector3Tween();
        tween.StartTween(Vector3.One, new Vector3(2), 1, Interp.linear, false);
        tween.OnTick(1);
        Assert.Equal(new Vector3(2), tween.CurrentValue);
        Assert.Equal(TweenState.Stop, tween.m_State);

        // The first run has ended on 2, yet adding to a stopped tween begins at the default, zero
        // here. Half of the way from 0 to 4 is then 2, where a start from the shown value would
        // give 3.
        tween.AddTween(new Vector3(4), 1, Interp.linear, false);
        Assert.Equal(Vector3.Zero, tween.CurrentValue);
        tween.OnTick(0.5f);
        Assert.Equal(new Vector3(2), tween.CurrentValue);
    }

    [Fact]
    public void A_zero_duration_start_sets_the_start_value_and_stays_stopped()
    {
        var tween = Vector3Tween();
        // With no duration nothing is queued: the tween takes the start value 3, not the end value
        // 9, and a later tick finds no segment to play.
        tween.StartTween(new Vector3(3), new Vector3(9), 0, Interp.linear, false);
        Assert.Equal(new Vector3(3), tween.CurrentValue);
        Assert.Equal(TweenState.Stop, tween.m_State);
        Assert.Empty(tween.m_listTweenData);
        tween.OnTick(1);
        Assert.Equal(new Vector3(3), tween.CurrentValue);
    }

    [Fact]
    public void Leftover_time_flows_into_the_next_segment_and_the_last_value_is_kept()
    {
        var tween = TBXTween_float.CreateInstance(Make());
        tween.StartTween(0, 1, 1, false);
        tween.AddTween(3, 1, false);
        // The first segment uses 1 s of the 1.5 s to reach 1; the other 0.5 s goes to the second,
        // which starts there: 1 + 0.5 * (3 - 1) = 2.
        tween.OnTick(1.5f);
        Assert.Equal(2f, tween.CurrentValue, 4);
        // Only 0.5 s of the queue is left, so the rest of the 10 s has nothing to drive and the
        // value stays on the last end.
        tween.OnTick(10);
        Assert.Equal(3f, tween.CurrentValue);
        Assert.False(tween.IsPlaying);
        Assert.Empty(tween.m_listTweenData);
    }

    [Fact]
    public void Two_repeating_segments_ping_pong_and_a_one_off_plays_once_before_the_repeats()
    {
        var pingPong = TBXTween_float.CreateInstance(Make());
        pingPong.StartTween(0, 10, 1, true);
        pingPong.AddTween(0, 1, true);
        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            // Half-second ticks meet the end of a one-second segment on every second tick, so the
            // exact turning values 10 and 0 are seen.
            pingPong.OnTick(0.5f);
            seen.Add(pingPong.CurrentValue);
        }

        // Each completed segment leaves its end value for the frame; the next frame starts the other.
        Assert.Equal([5f, 10f, 5f, 0f, 5f, 10f, 5f, 0f], seen);
        Assert.True(pingPong.IsPlaying);

        var once = TBXTween_float.CreateInstance(Make());
        once.StartTween(100, 200, 1, false);
        once.AddTween(0, 1, true);
        // One second takes the one-off from 100 to 200 and removes it; half a second of the
        // repeating segment then gives 200 + 0.5 * (0 - 200) = 100.
        once.OnTick(1.5f);
        Assert.Equal(100f, once.CurrentValue, 3);
        Assert.Single(once.m_listTweenData);
        // The repeating segment finishes in 0.5 s and begins again at its own start, 200, so the
        // remaining 0.5 s lands on 100 once more. The one-off does not return.
        once.OnTick(1);
        Assert.Equal(100f, once.CurrentValue, 3);
        Assert.Single(once.m_listTweenData);
    }

    [Fact]
    public void A_long_frame_on_one_repeating_segment_stops_just_short_of_a_second_cycle()
    {
        var tween = TBXTween_float.CreateInstance(Make());
        tween.StartTween(0, 1, 1, true);
        // Five cycles' worth of time does not wrap round or end on 1: the value is held at 0.999
        // of the segment, and the tween goes on playing.
        tween.OnTick(5);
        Assert.Equal(0.999f, tween.CurrentValue, 4);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void The_swapped_jelly_wobble_is_linear_in_2D_and_wobbles_in_3D()
    {
        var flat = TBXTween_Vector2.CreateInstance(Make());
        // The 2D tween gives this kind no wobble: at 0.3 of the time both axes have gone 0.3 of
        // the way, 3 of 10 and 6 of 20.
        flat.StartTween(Vector2.Zero, new Vector2(10, 20), 1, Interp.jelly_damping2, false);
        flat.OnTick(0.3f);
        Assert.Equal(3f, flat.CurrentValue.X, 4);
        Assert.Equal(6f, flat.CurrentValue.Y, 4);

        var deep = Vector3Tween();
        deep.StartTween(Vector3.One, new Vector3(1.1f, 1.1f, 2), 1, Interp.jelly_damping2, false);
        deep.OnTick(0.3f);
        // The expected wobble weight at 0.3 of the duration. It scales the 0.1 between start and
        // end, added on x and taken off y, while z stays linear: 1 + 0.3 * (2 - 1) = 1.3.
        var w = 0.238117f;
        Assert.Equal(1 + w * 0.1f, deep.CurrentValue.X, 4);
        Assert.Equal(1 - w * 0.1f, deep.CurrentValue.Y, 4);
        Assert.Equal(1.3f, deep.CurrentValue.Z, 4);
    }

    [Fact]
    public void The_jelly_wobble_squashes_x_stretches_y_and_ends_at_the_start()
    {
        var tween = Vector3Tween();
        tween.StartTween(Vector3.One, new Vector3(1.1f, 1.1f, 1), 1, Interp.jelly_damping, false);
        tween.OnTick(0.3f);
        var w = 0.238117f;
        // Here the signs are the reverse of jelly_damping2: x falls below the start by the
        // weighted 0.1 and y rises above it.
        Assert.Equal(1 - w * 0.1f, tween.CurrentValue.X, 4);
        Assert.Equal(1 + w * 0.1f, tween.CurrentValue.Y, 4);
        Assert.Equal(1f, tween.CurrentValue.Z, 4);
        // At full time the wobble has died out, so x and y are back at the start value 1 and not
        // at the given end of 1.1.
        tween.OnTick(0.7f);
        Assert.Equal(1f, tween.CurrentValue.X, 4);
        Assert.Equal(1f, tween.CurrentValue.Y, 4);
    }

    /// <summary>
    /// The shares are the curves at t = 0.25: t * t = 0.0625 for ease-in, 1 - 0.75 * 0.75 = 0.4375
    /// for ease-out and 2 * t * t = 0.125 for in-out. The undefined value 42 falls back to linear.
    /// </summary>
    [Theory]
    [InlineData(Interp.linear, 0.25f)]
    [InlineData(Interp.easeInQuad, 0.0625f)]
    [InlineData(Interp.easeOutQuad, 0.4375f)]
    [InlineData(Interp.easeInOutQuad, 0.125f)]
    [InlineData((Interp)42, 0.25f)]
    public void Eased_kinds_mix_by_their_curve(Interp kind, float share)
    {
        var deep = Vector3Tween();
        deep.StartTween(Vector3.Zero, new Vector3(8), 1, kind, false);
        deep.OnTick(0.25f);
        Assert.Equal(8 * share, deep.CurrentValue.X, 4);

        var flat = TBXTween_Vector2.CreateInstance(Make());
        flat.StartTween(Vector2.Zero, new Vector2(8), 1, kind, false);
        flat.OnTick(0.25f);
        Assert.Equal(8 * share, flat.CurrentValue.X, 4);
    }

    [Fact]
    public void Damping_overshoots_and_settles_on_the_end()
    {
        var tween = Vector3Tween();
        tween.StartTween(Vector3.Zero, Vector3.One, 1, Interp.damping, false);
        // Halfway through, the value is already past the end of 1; it comes back to exactly the
        // end when the time is up.
        tween.OnTick(0.5f);
        Assert.Equal(1.084948f, tween.CurrentValue.X, 4);
        tween.OnTick(0.5f);
        Assert.Equal(1f, tween.CurrentValue.X, 4);
    }

    [Fact]
    public void Colour_channels_truncate_toward_zero()
    {
        var tween = TBXTween_Color.CreateInstance(Make());
        tween.StartTween(new Color32(0, 255, 10, 0), new Color32(255, 0, 11, 255), 1, false);
        // Halfway between 0 and 255 is 127.5 in either direction, and between 10 and 11 it is
        // 10.5; the fractions are cut off, not rounded, giving 127 and 10.
        tween.OnTick(0.5f);
        Assert.Equal(new Color32(127, 127, 10, 127), tween.CurrentValue);
    }

    [Fact]
    public void Pause_and_resume_follow_their_rules_also_on_a_stopped_tween()
    {
        var tween = TBXTween_float.CreateInstance(Make());
        // Resume acts only on a paused tween, so a stopped one stays stopped. Pause has no such
        // condition, which lets the next lines bring a tween with an empty queue to Playing until
        // a tick stops it.
        tween.ResumeTween();
        Assert.Equal(TweenState.Stop, tween.m_State);
        tween.PauseTween();
        Assert.Equal(TweenState.Pause, tween.m_State);
        tween.ResumeTween();
        Assert.Equal(TweenState.Playing, tween.m_State);
        tween.OnTick(0.1f);
        Assert.Equal(TweenState.Stop, tween.m_State);

        tween.StartTween(0, 1, 1, false);
        tween.PauseTween();
        tween.OnTick(0.5f);
        Assert.Equal(0f, tween.CurrentValue);
        // A paused tween counts as running here: the new segment joins the queue behind the first
        // instead of restarting from the default.
        tween.AddTween(5, 1, false);
        Assert.Equal(2, tween.m_listTweenData.Count);
        tween.ResumeTween();
        tween.OnTick(0.5f);
        Assert.Equal(0.5f, tween.CurrentValue, 4);
    }

    [Fact]
    public void ChangeTotalDuration_spreads_the_total_and_keeps_the_ratio()
    {
        var tween = TBXTween_float.CreateInstance(Make());
        tween.StartTween(0, 1, 1, false);
        for (var i = 0; i < 3; i++)
        {
            tween.AddTween(i, 1, false);
        }

        tween.OnTick(0.25f);
        // Four one-second segments share the new total of 2 s, so each lasts 0.5 s and has a time
        // multiplier of 2. The ratio of 0.25 already played is kept, so the value doesn't jump.
        tween.ChangeTotalDuration(2);
        Assert.All(tween.m_listTweenData, d => Assert.Equal((0.5f, 2f), (d.m_fDuration, d.m_fTimeMult)));
        Assert.Equal(0.25f, tween.m_fCurrentRatio);
        // At double speed 0.25 s adds 0.5 to the ratio: 0.25 + 0.5 = 0.75.
        tween.OnTick(0.25f);
        Assert.Equal(0.75f, tween.CurrentValue, 4);
    }

    [Fact]
    public void SetDefaultValue_shows_at_once_only_while_the_queue_is_empty()
    {
        var tween = Vector3Tween();
        tween.SetDefaultValue(new Vector3(7));
        Assert.Equal(new Vector3(7), tween.CurrentValue);
        tween.StartTween(Vector3.Zero, Vector3.One, 1, Interp.linear, false);
        // With a segment queued the new default is only stored; ResetTween brings it into view.
        tween.SetDefaultValue(new Vector3(9));
        Assert.Equal(Vector3.Zero, tween.CurrentValue);
        tween.ResetTween();
        Assert.Equal(new Vector3(9), tween.CurrentValue);
    }
}
