namespace Bramquill.Client.Combat;

/// <summary>
/// The skip's place while a fight is too young to be skipped: a dimmed skip whose bar fills until skipping is
/// offered. A tap on it is kept, and the fight skips the moment the skip comes; before, the skip's place was
/// empty for the first seconds and a tap there was lost.
/// </summary>
public sealed class SkipWait : Component
{
    /// <summary>The fight mark's course, before the combat's own clock runs.</summary>
    public const float FightMarkTime = 1.5f;

    public CanvasGroup? m_Group;
    public Image? m_Image_fill;
    public BQCombat? m_Combat;

    /// <summary>The fight kind's own skip, for a kept tap that the fight never offered the skip for.</summary>
    public Action<Node>? m_OnSkip;

    public const float WaitingAlpha = 0.55f;

    /// <summary>How long the wait stays unseen at first: in a room, while the top bar under it fades out.</summary>
    public float m_fShowDelay;

    public const float FadeInTime = 0.2f;

    private float elapsed;

    /// <summary>The player tapped the skip before it was offered.</summary>
    public bool Requested { get; private set; }

    /// <summary>Time from the fight mark to the skip being offered.</summary>
    public static float WaitTime => FightMarkTime + BQCombat.SHOW_SKIPBUTTON_TIME;

    public void Begin()
    {
        Requested = false;
        elapsed = 0;
        node.SetActive(true);
        Draw();
    }

    public void End() => node.SetActive(false);

    /// <summary>
    /// Ends the wait where the fight takes the skip away or never offers it, near its end: a tap the wait kept
    /// still skips, once the clock's tick is over, rather than go unheard.
    /// </summary>
    public void EndKeepingTap()
    {
        End();
        if (m_Combat is not { CombatState: BQCombat.eState.combat } combat || m_OnSkip is not { } skip || !TakeRequest())
        {
            return;
        }

        combat.Invoke(() =>
        {
            if (combat.CombatState == BQCombat.eState.combat)
            {
                skip(node);
            }
        }, 0);
    }

    /// <summary>Takes the kept tap, if there is one.</summary>
    public bool TakeRequest()
    {
        var asked = Requested;
        Requested = false;
        return asked;
    }

    public void OnButtonClick_SkipWait(Node sender)
    {
        Requested = true;
        Draw();
    }

    protected override void Update()
    {
        if (m_Combat == null)
        {
            return;
        }

        // The wait ends with the moment skipping may be offered, whether or not the fight offers it.
        if (m_Combat.CombatState is not (BQCombat.eState.start or BQCombat.eState.combat)
            || m_Combat.m_fCurrentCombat_currentRealTime >= BQCombat.SHOW_SKIPBUTTON_TIME)
        {
            EndKeepingTap();
            return;
        }

        if (m_Combat.CombatState == BQCombat.eState.start || !m_Combat.m_bPause)
        {
            elapsed += Time.deltaTime;
        }

        Draw();
    }

    private void Draw()
    {
        if (m_Image_fill != null)
        {
            m_Image_fill.fillAmount = Math.Clamp(elapsed / WaitTime, 0, 1);
        }

        if (m_Group != null)
        {
            m_Group.alpha = Requested ? 1 : WaitingAlpha * Math.Clamp((elapsed - m_fShowDelay) / FadeInTime, 0, 1);
        }
    }
}

/// <summary>What every fight kind does with its skip's wait.</summary>
public static class SkipWaits
{
    /// <summary>Shows the wait at a fight's start, unless the fight has too few groups ever to offer the skip.</summary>
    public static void Begin(BQCombat combat, SkipWait? wait, Action<Node> onSkip)
    {
        if (wait == null)
        {
            return;
        }

        wait.m_Combat = combat;
        wait.m_OnSkip = onSkip;
        if (combat.m_listCombatActionSeq.Count > 2)
        {
            wait.Begin();
        }
        else
        {
            wait.End();
        }
    }

    /// <summary>Offers the skip; a tap the wait kept skips at once, outside the clock's tick, which goes on after this hook.</summary>
    public static void Show(BQCombat combat, Node? skip, SkipWait? wait, Action<Node> onSkip)
    {
        skip?.SetActive(true);
        if (Offered(wait))
        {
            combat.Invoke(() =>
            {
                if (combat.CombatState == BQCombat.eState.combat && skip is { activeSelf: true })
                {
                    onSkip(skip);
                }
            }, 0);
        }
    }

    /// <summary>Takes the skip and its wait away.</summary>
    public static void Hide(Node? skip, SkipWait? wait)
    {
        wait?.EndKeepingTap();
        if (skip is { activeSelf: true })
        {
            skip.SetActive(false);
        }
    }

    /// <summary>The skip is offered now: the wait goes, and true when a tap was kept for it.</summary>
    public static bool Offered(SkipWait? wait)
    {
        if (wait == null)
        {
            return false;
        }

        wait.End();
        return wait.TakeRequest();
    }
}
