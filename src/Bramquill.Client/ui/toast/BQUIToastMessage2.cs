using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The second toast, for reward lists and a few notes: the same pop, without the slow shrink.</summary>
public sealed class BQUIToastMessage2 : BQUIToast
{
    protected override void StartScaleChain(TBXTweenManager tweens, Node visual) => StartPop(tweens, visual);
}
