using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// An animated frame that draws the eye to a target: it shrinks onto the target in its first half second,
/// pulses, and its outline pieces ripple outward. The click kind then lets taps through to the target button;
/// the highlight kind never takes taps.
/// </summary>
public sealed partial class BQTutorial_focus : Component
{
    public enum eFocusType
    {
        click = 0,
        highlight = 1,
    }

    /// <summary>Extra size at the start, shrinking to the target's over the first half second.</summary>
    public const float ShrinkFrom = 512;

    public TBXButton_passthrough m_ButtonPassThrough = null!;
    public Image m_Image_area = null!;
    public Image?[] m_ArrayImageFocus = [];
    public eFocusType m_focusType;
    public Node? m_rtTarget;
    public float m_fTime;

    public void ShowFocusClick(TBXButton buttonTarget)
    {
        node.SetActive(true);
        m_ButtonPassThrough.SetButton(buttonTarget);
        Show(eFocusType.click, buttonTarget.node);
    }

    /// <summary>As <see cref="ShowFocusClick"/>, forwarding taps only, so a scroll view under the target still scrolls.</summary>
    public void ShowFocusClick_noscroll(TBXButton buttonTarget)
    {
        node.SetActive(true);
        m_ButtonPassThrough.SetButton_noscroll(buttonTarget);
        Show(eFocusType.click, buttonTarget.node);
    }

    public void ShowFocusHighlight(Node rtTarget)
    {
        node.SetActive(true);
        m_ButtonPassThrough.m_button = null;
        Show(eFocusType.highlight, rtTarget);
    }

    public void ClearFocus()
    {
        node.SetActive(false);
        m_ButtonPassThrough.m_button = null;
        m_rtTarget = null;
        m_fTime = 0;
    }

    /// <summary>The outline offset of piece <paramref name="i"/> at time <paramref name="t"/>.</summary>
    public static float OutlineOffset(eFocusType type, int i, float t)
    {
        if (type == eFocusType.highlight)
        {
            return MathF.Abs(MathF.Sin(MathF.PI * Repeat(t - 0.1f * i, 1))) * 16;
        }

        var r = Repeat((t - 0.1f * i) * 1.5f, 1.5f);
        return r < 1 ? (1 - TBXTweenManager.GetInterp_easeOutQuad(r)) * 32 : 0;
    }

    /// <summary>The remainder of <paramref name="x"/> by <paramref name="length"/>, in [0, length) also for negative x.</summary>
    public static float Repeat(float x, float length) => x - MathF.Floor(x / length) * length;

    protected override void Update()
    {
        if (m_rtTarget == null)
        {
            return;
        }

        m_fTime += Time.deltaTime;
        setFocusPosition();
    }

    private void Show(eFocusType type, Node target)
    {
        m_focusType = type;
        m_rtTarget = target;
        m_fTime = 0;
        setFocusPosition();
    }

    private void setFocusPosition()
    {
        var target = m_rtTarget!;
        var t = m_fTime;
        var area = m_Image_area.node;
        area.position = target.TransformPoint(new Vector3(target.rect.center, 0));
        var shrinking = t < 0.5f;
        var grow = shrinking ? ShrinkFrom * (1 - TBXTweenManager.GetInterp_easeOutQuad(2 * t)) : 0;
        TutorialPlacement.MatchSize(area, target, grow);
        m_Image_area.raycastTarget = !shrinking && m_focusType == eFocusType.click;
        var alpha = (MathF.Cos(2 * MathF.PI * Repeat(t / 2, 1)) + 1) / 2;
        m_Image_area.color = m_Image_area.color.WithAlpha(alpha);
        for (var i = 0; i < m_ArrayImageFocus.Length; i++)
        {
            if (m_ArrayImageFocus[i] is not { } piece)
            {
                continue;
            }

            var m = OutlineOffset(m_focusType, i, t);
            piece.node.offsetMin = new Vector2(-m, -m);
            piece.node.offsetMax = new Vector2(m, m);
        }
    }
}
