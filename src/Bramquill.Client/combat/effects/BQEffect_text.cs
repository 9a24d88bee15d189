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

    protected override void ApplyColor(Color color) => m_Text.color = color;
}
