using Bramquill.Client.Combat;

namespace Bramquill.Driver.Combat;

/// <summary>The replayer of the stage: it finishes as soon as the log has played and notes its skip button.</summary>
public sealed class StageCombat : BQCombat
{
    public bool SkipShown { get; private set; }

    public int SkipShownCount { get; private set; }

    protected override void onInitState_end() => doFinishCombat();

    protected override void showSkipButton()
    {
        SkipShown = true;
        SkipShownCount++;
    }

    protected override void hideSkipButton() => SkipShown = false;
}
