using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The general toast: one line for three seconds, shrinking a little while it stays.</summary>
public sealed class BQUIToastMessage : BQUIToast
{
    protected override void StartScaleChain(TBXTweenManager tweens, Node visual) =>
        StartPop(tweens, visual).AddTween(m_vScaleSmall2, WAIT_TIME, TBXTween.eInterpType.linear, false);
}
