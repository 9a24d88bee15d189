/*
 * Animates the colour of UI graphics, with one live entry per graphic in m_listUIAutoColor. The
 * Make methods find or create that entry, set its callback, restart its tween and mark it as
 * playing. From then on ApplyEntries, called by Update, copies the tween's value to the graphic
 * and runs the callback at the end.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXTweenManager
{
    /// <summary>Drives a UI graphic's colour.</summary>
    public sealed class cUIAutoColor : cUIAutoEntry
    {
        public TBXTween_Color m_Tween = null!;
        public Graphic m_Graphic = null!;

        internal override TBXTween TweenOfEntry => m_Tween;

        internal override object? Target => m_Graphic;

        internal override void Apply() => m_Graphic.color = m_Tween.CurrentValue;
    }

    /// <summary>
    /// A call during a running animation takes over its entry, and the earlier callback is dropped
    /// without being run.
    /// </summary>
    public cUIAutoColor MakeUIAutoColor(Graphic ownerGR, Color colStart, Color colEnd, float fDuration, bool bRepeat, tbxTweenDelegate? onFinished)
    {
        var entry = FindOrCreateColor(ownerGR);
        entry.m_finishedDelegate = onFinished;
        entry.m_Tween.StartTween(colStart, colEnd, fDuration, bRepeat);
        entry.m_bPlaying = true;
        return entry;
    }

    public void MakeUIAutoColor_pingpong(Graphic ownerGR, Color colStart, Color colEnd, float fDuration, bool bRepeat, tbxTweenDelegate? onFinished)
    {
        var entry = FindOrCreateColor(ownerGR);
        entry.m_finishedDelegate = onFinished;
        var half = fDuration * 0.5f;
        // StartTween must come first because it resets the tween; AddTween then continues from
        // colEnd. A duration of 1 gives 0.5 out and 0.5 back.
        entry.m_Tween.StartTween(colStart, colEnd, half, bRepeat);
        entry.m_Tween.AddTween(colStart, half, bRepeat);
        entry.m_bPlaying = true;
    }

    /// <summary>
    /// Red, green and blue are read once, here, so changes made to them elsewhere are overwritten
    /// while the animation plays.
    /// </summary>
    public cUIAutoColor MakeUIAutoColor_alpha(Graphic ownerGR, float fStartA, float fEndA, float fDuration, bool bRepeat, tbxTweenDelegate? onFinished)
    {
        var c = ownerGR.color;
        return MakeUIAutoColor(ownerGR, c.WithAlpha(fStartA), c.WithAlpha(fEndA), fDuration, bRepeat, onFinished);
    }

    /// <summary>Forgets the graphic's colour animation; the colour stays as it is and no callback runs.</summary>
    public void ClearUIAutoColor(Graphic ownerGR) => ClearEntry(m_listUIAutoColor, ownerGR);

    /// <summary>
    /// A finished entry stays in the list and is reused here together with its tween.
    /// </summary>
    private cUIAutoColor FindOrCreateColor(Graphic graphic)
    {
        var entry = FindEntry(m_listUIAutoColor, graphic);
        if (entry == null)
        {
            entry = new cUIAutoColor { m_Graphic = graphic, m_Tween = TBXTween_Color.CreateInstance(graphic.node) };
            m_listUIAutoColor.Add(entry);
        }

        return entry;
    }
}
