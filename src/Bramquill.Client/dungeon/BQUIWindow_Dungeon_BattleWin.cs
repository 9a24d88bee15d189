/*
 * Shows the totals of a won fight and then plays the level-ups as a timed chain.
 * ShowWindow_BattleResultWin fills the labels and stores the callback, then runs showStep directly
 * or hands it to the intro tutorial. showStep resets the two counters and schedules levelUpStep,
 * which schedules itself again until the current count reaches the maximum. The same counters
 * decide whether the close button is enabled and whether a tap on it counts. Closing here only
 * invokes the stored callback; it does not hide the window itself.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>A won fight: the food, gold and experience it brought, then each hero's level-ups one step at a time.</summary>
public sealed partial class BQUIWindow_Dungeon_BattleWin : BQUIwindow
{
    public Node? m_GO_DebugButton;
    public Label m_Text_Food = null!;
    public Label m_Text_Gold = null!;
    public Label m_Text_Exp = null!;
    public windowDelegate? m_delegateFinished;
    public windowDelegate? m_delegateFinishedDebugAgain;
    public int m_nMaxLevelUpCount;
    public int m_nCurrentLevelupCount;

    /// <summary>Greyed while level-up steps remain, since a tap does nothing until they end.</summary>
    public TBXButton? m_Button_Close;

    public void ShowWindow_BattleResultWin(int food, int gold, int exp, windowDelegate? delegateOnFinished, windowDelegate? delegateOnFinishedDebugAgain)
    {
        m_Text_Food.text = "+" + food.ToString(CultureInfo.InvariantCulture);
        m_Text_Gold.text = "+" + gold.ToString(CultureInfo.InvariantCulture);
        m_Text_Exp.text = "+" + exp.ToString(CultureInfo.InvariantCulture);
        m_delegateFinished = delegateOnFinished;
        m_delegateFinishedDebugAgain = delegateOnFinishedDebugAgain;
        TBXSoundManager.Instance.StopBGM();
        if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
        {
            // During the intro the window opens when the tutorial invokes this callback, not at
            // this point.
            intro.OnDungeonBattleWin(showStep);
            return;
        }

        showStep();
    }

    public override void OnButtonClick_Close(Node sender)
    {
        // Back comes through here too, so neither way out can cut the level-up steps short.
        if (!IsShowing() || m_nCurrentLevelupCount < m_nMaxLevelUpCount)
        {
            return;
        }

        // Cleared before the call, so a second tap finds nothing to run, and a callback that shows
        // this window again keeps the new delegate it sets.
        var finished = m_delegateFinished;
        m_delegateFinished = null;
        finished?.Invoke();
    }

    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);

    protected override void onStartWindow() => m_GO_DebugButton?.SetActive(false);

    /// <summary>
    /// Drops a level-up step still waiting on its timer, which would otherwise run against a closed
    /// window.
    /// </summary>
    protected override void onEndWindow() => CancelInvoke();

    /// <summary>
    /// Evaluated afresh at each use. Cards without hero data are left out, which is what makes the
    /// null-forgiving reads of RunHeroData below valid.
    /// </summary>
    private static IEnumerable<BQUIDungeon_Party_Character> Cards =>
        BQUIDungeon.Instance?.m_Party.ListCharacter.Where(c => c.RunHeroData != null) ?? [];

    private void showStep()
    {
        ShowWindow();
        m_nCurrentLevelupCount = 0;
        // The hero with the largest gain sets the number of steps: gains of 0, 2 and 1 give 2.
        // DefaultIfEmpty keeps Max from throwing when there are no cards.
        m_nMaxLevelUpCount = Cards.Select(c => c.RunHeroData!.combat_level_up).DefaultIfEmpty(0).Max();
        drawClose();
        if (m_nMaxLevelUpCount > 0)
        {
            Invoke(levelUpStep, 0.5f);
        }

        TBXSoundManager.Instance.PlayFX(BQUIDungeon.Instance?.m_AudioClip_BattleVictory);
    }

    private void levelUpStep()
    {
        m_nCurrentLevelupCount++;
        foreach (var card in Cards)
        {
            var hero = card.RunHeroData!;
            // A hero who gained one level takes part in step 1 and is passed over from step 2 on.
            if (hero.combat_level_up < m_nCurrentLevelupCount)
            {
                continue;
            }

            BQEffectManager.Instance?.StartEffect_text(card.CombatObject_getEffectNumberWorldPosition(), "STAT UP", 30, new Color(1, 0.92f, 0.016f, 1), 100, 0);
            TBXTweenManager.Instance.MakeAutoScale(card.m_Image_Heart.node, 1, 1.2f, 0.5f, TBXTween.eInterpType.jelly_damping2);
            // hero.level already includes the gains, so the label counts up to it: level 7 after 2
            // gains shows 7 - 2 + 1 = 6, then 7.
            card.m_Text_level.text = string.Format(CultureInfo.InvariantCulture, "{0}", hero.level - hero.combat_level_up + m_nCurrentLevelupCount);
        }

        if (m_nCurrentLevelupCount < m_nMaxLevelUpCount)
        {
            Invoke(levelUpStep, 0.25f);
        }
        else
        {
            // The gauges are redrawn from hero data once, after the last step.
            BQUIDungeon.Instance?.m_Party.ShowHPGauge_fromRunHeroData();
        }

        drawClose();
    }

    private void drawClose() => m_Button_Close?.SetButtonEnableDisable(m_nCurrentLevelupCount >= m_nMaxLevelUpCount);
}
