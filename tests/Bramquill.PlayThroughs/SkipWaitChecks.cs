using Bramquill.Client.Combat;
using Bramquill.Client.Modes;
using Bramquill.Driver;

namespace Bramquill.PlayThroughs;

internal static class SkipWaitChecks
{
    /// <summary>
    /// Before skipping is offered the skip's place shows it waiting; a tap there is kept and skips the fight the
    /// moment skipping comes, with no second tap.
    /// </summary>
    public static void TapTheWaitingSkip(HeadlessGame game, BQCombat combat)
    {
        Assert.True(game.StepUntil(() => game.CanTap("Button_SkipWait"), 60 * 10), "the skip's wait never showed");
        Assert.Single(game.VisibleTexts(), t => t == ModeScreenLayout.SkipText);
        game.Tap("Button_SkipWait");
        Assert.True(combat.m_fCurrentCombat_currentRealTime < BQCombat.SHOW_SKIPBUTTON_TIME);
        Assert.True(game.StepUntil(() => combat.CombatState == BQCombat.eState.end, 60 * 8));
        Assert.InRange(combat.m_fCurrentCombat_currentRealTime, BQCombat.SHOW_SKIPBUTTON_TIME, BQCombat.SHOW_SKIPBUTTON_TIME + 0.2f);
        Assert.Null(game.Find("Button_SkipWait"));
    }
}
