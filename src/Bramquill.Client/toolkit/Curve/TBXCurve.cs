using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// A smooth path of cubic Hermite segments through control points, ending at its own object, with an
/// arc-length table for asking the point at a distance along it.
/// </summary>
public sealed class TBXCurve : Component
{
    public sealed class cCurvePoint
    {
        public Vector3 m_vPoint;
        public Vector3 m_vTangent;
    }

    public Node? m_PrevCurveTransform;
    public cCurvePoint m_TangentPrevCurve = new();
    public cCurvePoint[] m_ArrayCurvePoint = [];
    public cCurvePoint m_TangentEnd = new();

    public bool m_bHaveDistData;
    public Vector3 m_vStart;
    public Vector3 m_vEnd;
    public Vector3[] m_arrayCurveWorldPoints = [];
    public Vector3[] m_arrayTangentPoints = [];
    public float m_fTotalDist;
    public int m_nCalcStep = 10;
    public float[] m_arrayDist = [];

    public bool HaveDistData() => m_bHaveDistData;

    public float GetTotalDist() => m_fTotalDist;

    public void CalcDistData()
    {
        makePointDatas();
        var segments = m_arrayCurveWorldPoints.Length - 1;
        m_arrayDist = new float[Math.Max(0, segments) * m_nCalcStep];
        m_fTotalDist = 0;
        for (var k = 0; k < segments; k++)
        {
            calcDistHermite(k, m_arrayCurveWorldPoints[k], m_arrayTangentPoints[k], m_arrayCurveWorldPoints[k + 1], m_arrayTangentPoints[k + 1]);
        }

        m_bHaveDistData = true;
    }

    /// <summary>A point of the curve object's local space in world space; depth passes through scaled.</summary>
    public Vector3 GetWorldPosFromCurvePoint(Vector3 vCurvePoint)
    {
        var p = node.TransformPoint(vCurvePoint);
        return new Vector3(p.X, p.Y, node.position.Z + vCurvePoint.Z * node.lossyScale.Z);
    }

    public Vector3 GetWorldPositionFromDistance(float fDist)
    {
        if (fDist <= 0)
        {
            return m_vStart;
        }

        for (var j = 0; j < m_arrayDist.Length; j++)
        {
            if (fDist > m_arrayDist[j])
            {
                continue;
            }

            var before = j == 0 ? 0 : m_arrayDist[j - 1];
            var segment = j / m_nCalcStep;
            var sample = j % m_nCalcStep;
            var piece = m_arrayDist[j] - before;
            var within = piece > 0 ? (fDist - before) / piece : 0;
            var t = (within + sample) / m_nCalcStep;
            return getHermitePoint(t, m_arrayCurveWorldPoints[segment], m_arrayTangentPoints[segment], m_arrayCurveWorldPoints[segment + 1], m_arrayTangentPoints[segment + 1]);
        }

        return m_vEnd;
    }

    public void makePointDatas()
    {
        var end = node.position;
        var points = new List<Vector3>();
        var tangents = new List<Vector3>();
        if (m_PrevCurveTransform != null)
        {
            points.Add(m_PrevCurveTransform.position);
            tangents.Add(m_TangentPrevCurve.m_vTangent);
        }

        foreach (var cp in m_ArrayCurvePoint)
        {
            points.Add(GetWorldPosFromCurvePoint(cp.m_vPoint));
            tangents.Add(cp.m_vTangent);
        }

        points.Add(end);
        tangents.Add(m_TangentEnd.m_vTangent);

        m_vStart = points[0];
        m_vEnd = end;
        m_arrayCurveWorldPoints = [.. points];
        m_arrayTangentPoints = [.. tangents];
    }

    /// <summary>Fills the table's entries of one segment, summing straight pieces between samples into the total.</summary>
    public void calcDistHermite(int nPointIdx, Vector3 vP0, Vector3 vM0, Vector3 vP1, Vector3 vM1)
    {
        var prev = vP0;
        for (var i = 1; i <= m_nCalcStep; i++)
        {
            var p = getHermitePoint((float)i / m_nCalcStep, vP0, vM0, vP1, vM1);
            m_fTotalDist += Vector3.Distance(p, prev);
            m_arrayDist[nPointIdx * m_nCalcStep + i - 1] = m_fTotalDist;
            prev = p;
        }
    }

    /// <summary>
    /// The tangents are tripled, so a segment is the cubic Bézier with handles P0 + M0 and P1 − M1:
    /// a tangent is the neighbouring handle's offset, not the derivative.
    /// </summary>
    public static Vector3 getHermitePoint(float t, Vector3 vP0, Vector3 vM0, Vector3 vP1, Vector3 vM1)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * vP0
            + (t3 - 2 * t2 + t) * 3 * vM0
            + (3 * t2 - 2 * t3) * vP1
            + (t3 - t2) * 3 * vM1;
    }
}
