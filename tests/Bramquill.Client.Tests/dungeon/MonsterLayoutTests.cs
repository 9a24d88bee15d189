/*
 * Builds the monster party on a bare canvas node and checks that each view's resistance marks and
 * gauges stay within the canvas width.
 */
using System.Numerics;
using Bramquill.Client.Dungeon;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class MonsterLayoutTests
{
    [Fact]
    public void Every_view_keeps_its_resistance_marks_and_bars_on_the_canvas()
    {
        var canvas = new Node("Canvas").Size(Canvas.Width, Canvas.Height);
        canvas.Add(MonsterLayout.Party(out var party));
        foreach (var view in party.m_ArrayMonster)
        {
            foreach (var part in new[] { view.m_GO_regist_phy!, view.m_GO_regist_mag!, view.m_GO_Gauge!, view.m_GO_delayGauge! })
            {
                var r = part.rect;
                // Corners go to world space and back into the canvas's own, where the bounds used
                // below run from minus half the width to plus half.
                var min = canvas.InverseTransformPoint(part.TransformPoint(new Vector3(r.xMin, r.yMin, 0)));
                var max = canvas.InverseTransformPoint(part.TransformPoint(new Vector3(r.xMax, r.yMax, 0)));
                Assert.True(min.X >= -Canvas.Width / 2 && max.X <= Canvas.Width / 2, $"{view.node.name}/{part.name} spans {min.X}..{max.X}");
            }
        }
    }
}
