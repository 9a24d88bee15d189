/*
 * Checks how TBXCurve turns control points into a path that can be read by distance travelled.
 * Points are local to the node, and the node's own position is the path's last point. CalcDistData
 * must run before distances are read: it fills the world points and the running distances, ten
 * samples to a segment. GetWorldPositionFromDistance then finds the sample interval, interpolates
 * the curve parameter and evaluates the segment there.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

/// <summary>Curves on detached objects, whose world units are their own.</summary>
public sealed class CurveTests
{
    private static TBXCurve CurveAt(Vector2 position, params Vector3[] localPoints)
    {
        var curve = new Node("Curve") { anchoredPosition = position }.AddComponent<TBXCurve>();
        curve.m_ArrayCurvePoint = [.. localPoints.Select(p => new TBXCurve.cCurvePoint { m_vPoint = p })];
        return curve;
    }

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    /// <summary>
    /// The node's position is the only world point, so there is no segment, no distance entry and a
    /// total of zero, and any distance gives that point.
    /// </summary>
    [Fact]
    public void A_curve_without_points_is_its_own_position_at_every_distance()
    {
        var curve = CurveAt(new Vector2(30, 40));
        Assert.False(curve.HaveDistData());
        curve.CalcDistData();
        Assert.True(curve.HaveDistData());
        Assert.Single(curve.m_arrayCurveWorldPoints);
        Assert.Empty(curve.m_arrayDist);
        Assert.Equal(0, curve.GetTotalDist());
        foreach (var d in new[] { -1f, 0f, 5f })
        {
            Assert.Equal(new Vector3(30, 40, 0), curve.GetWorldPositionFromDistance(d));
        }
    }

    /// <summary>
    /// The node is at 100 and its point at -100 from it, so the path runs from 0 to 100. Distances
    /// below zero stop at the start, and those past the total stop at the end.
    /// </summary>
    [Fact]
    public void With_zero_tangents_a_segment_is_straight_and_sample_distances_land_on_the_line()
    {
        var curve = CurveAt(new Vector2(100, 0), new Vector3(-100, 0, 0));
        curve.CalcDistData();
        Assert.Equal(10, curve.m_arrayDist.Length);
        Assert.Equal(100f, curve.GetTotalDist(), 3);
        foreach (var entry in curve.m_arrayDist)
        {
            Near(new Vector3(entry, 0, 0), curve.GetWorldPositionFromDistance(entry));
        }

        Near(new Vector3(50, 0, 0), curve.GetWorldPositionFromDistance(50));
        Assert.Equal(Vector3.Zero, curve.GetWorldPositionFromDistance(0));
        Assert.Equal(Vector3.Zero, curve.GetWorldPositionFromDistance(-3));
        Near(new Vector3(100, 0, 0), curve.GetWorldPositionFromDistance(curve.GetTotalDist()));
        Assert.Equal(new Vector3(100, 0, 0), curve.GetWorldPositionFromDistance(1000));
    }

    /// <summary>
    /// Zero tangents ease the motion: x is 2.8 at parameter 0.1 and 10.4 at 0.2. Halfway between
    /// those distances is 6.6, but the parameter there is 0.15, which gives x = 6.075, so
    /// interpolating positions instead would fail.
    /// </summary>
    [Fact]
    public void Within_a_sample_the_parameter_follows_the_distance_linearly()
    {
        var curve = CurveAt(new Vector2(100, 0), new Vector3(-100, 0, 0));
        curve.CalcDistData();
        var a = curve.m_arrayDist[0];
        var b = curve.m_arrayDist[1];
        var expected = TBXCurve.getHermitePoint(0.15f, Vector3.Zero, Vector3.Zero, new Vector3(100, 0, 0), Vector3.Zero);
        Near(expected, curve.GetWorldPositionFromDistance((a + b) / 2));
    }

    [Fact]
    public void A_chained_curve_starts_at_the_previous_object_with_its_own_tangents()
    {
        var prev = new Node("Prev") { anchoredPosition = new Vector2(-50, 0) };
        var curve = CurveAt(new Vector2(100, 0), new Vector3(-100, 20, 0), new Vector3(-50, 20, 0));
        curve.m_PrevCurveTransform = prev;
        curve.m_TangentPrevCurve.m_vTangent = new Vector3(0, 10, 0);
        curve.m_TangentEnd.m_vTangent = new Vector3(5, 0, 0);
        curve.CalcDistData();

        // The previous object, two control points and the node make four points, hence three
        // segments and thirty samples.
        Assert.Equal(4, curve.m_arrayCurveWorldPoints.Length);
        Assert.Equal(30, curve.m_arrayDist.Length);
        Assert.Equal(new Vector3(-50, 0, 0), curve.m_vStart);
        Assert.Equal(new Vector3(100, 0, 0), curve.m_vEnd);
        Assert.Equal(new Vector3(0, 20, 0), curve.m_arrayCurveWorldPoints[1]);
        Assert.Equal([new Vector3(0, 10, 0), Vector3.Zero, Vector3.Zero, new Vector3(5, 0, 0)], curve.m_arrayTangentPoints);
        Assert.Equal(curve.m_arrayDist[^1], curve.GetTotalDist());
        Assert.Equal(curve.m_vStart, curve.GetWorldPositionFromDistance(0));
    }

    [Fact]
    public void A_segment_is_the_cubic_with_handles_one_tangent_away()
    {
        Vector3 p0 = new(1, 2, 3), m0 = new(4, -1, 0), p1 = new(10, 0, -2), m1 = new(-3, 5, 1);
        foreach (var t in new[] { 0f, 0.3f, 0.5f, 1f })
        {
            var u = 1 - t;
            // The handles sit a full tangent from the ends, where the usual Hermite form uses a
            // third of it. At t = 0.5 the x values 1, 5, 13 and 10 give 8.125.
            var bezier = u * u * u * p0 + 3 * u * u * t * (p0 + m0) + 3 * u * t * t * (p1 - m1) + t * t * t * p1;
            Near(bezier, TBXCurve.getHermitePoint(t, p0, m0, p1, m1));
        }
    }

    [Fact]
    public void Control_points_are_turned_scaled_and_moved_into_world_space()
    {
        var curve = CurveAt(new Vector2(10, 0));
        curve.node.localScale = new Vector3(2, 2, 2);
        curve.node.localEulerAngles = new Vector3(0, 0, 90);
        // Order matters: (1, 0, 3) is scaled to (2, 0, 6), turned a quarter about Z to (0, 2, 6),
        // then moved by 10 along X.
        Near(new Vector3(10, 2, 6), curve.GetWorldPosFromCurvePoint(new Vector3(1, 0, 3)));
    }
}
