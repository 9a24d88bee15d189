using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>One floating word: a result, a state's name, a level-up line.</summary>
public sealed class BQEffect_text : BQEffect_floating
{
    public Label m_Text = null!;

    public BQEffect_text()
    {
        m_fScaleMax = 10;
    }

    public void StartEffect(Vector3 localPosition, string text, int fontSize, Color color, bool randomRotate, float riseSpeed, float delay)
    {
        Begin(localPosition, randomRotate, riseSpeed);
        m_Text.text = text;
        m_Text.fontSize = fontSize;
        m_Color = color;
        Arm(delay);
    }

    /// <summary>
    /// Moves a word that starts near a side of the screen inwards, so that it stays whole at the largest size it
    /// holds, popping in or fading out; a word over a combatant at the edge was cut in half.
    /// </summary>
    public void KeepInside()
    {
        if (node.Parent is not { } parent)
        {
            return;
        }

        var largest = Math.Max(m_fScaleMax, FadeGrowth * m_fScaleMin);
        var half = (m_Text.preferredWidth * largest / 2) + EdgeMargin;
        var r = parent.rect;
        var x = Math.Clamp(m_vMoveStart.X, r.xMin + half, Math.Max(r.xMin + half, r.xMax - half));
        if (x != m_vMoveStart.X)
        {
            m_vMoveStart = m_vMoveStart with { X = x };
            node.localPosition = node.localPosition with { X = x };
        }
    }

    private const float EdgeMargin = 8;

    protected override void ApplyColor(Color color) => m_Text.color = color;
}
