namespace Bramquill.Client.Combat;

/// <summary>The arena framing: the fight mark, the skip button, the result window, and a pause or replay box.</summary>
public sealed class BQCombat_arena : BQCombat
{
    public Node? m_GO_BlockTouch;
    public CanvasGroup? m_CanvasRendererFight;
    public Node? m_GO_Skip;

    /// <summary>The skip's place until skipping is offered: it shows the wait and keeps a tap.</summary>
    public SkipWait? m_SkipWait;
    public float m_fStateTime;

    /// <summary>The arena result window; the arena screen sets it with <see cref="Host"/>.</summary>
    public BQUIWindow_Arena_BattleResult? m_BattleResult;

    /// <summary>The arena screen; set by it before its first fight.</summary>
    public IBQCombatArenaHost? Host { get; set; }

    public void StartNewArena()
    {
        FightMark.Hide(m_CanvasRendererFight);
        m_GO_Skip?.SetActive(false);
        m_SkipWait?.End();
    }

    public void showFightMark() => FightMark.Show(m_CanvasRendererFight);

    public void hideFightMark() => FightMark.Hide(m_CanvasRendererFight);

    /// <summary>Only a fight that has reached its end finishes; a second press finds none.</summary>
    public void onBattleWinWindowClicked()
    {
        if (m_state != eState.end)
        {
            return;
        }

        m_BattleResult?.HideWindow();
        doFinishCombat();
    }

    public void onBattleWinWindow_debug_again_clicked()
    {
        m_BattleResult?.HideWindow();
        m_state = eState.start;
        m_bPause = false;
        initCombatObjects();
        onInitState_start();
    }

    public void OnButtonClick_Skip(Node sender)
    {
        hideSkipButton();
        doSkipCombat();
    }

    protected override void onNewCombat_start()
    {
        m_GO_BlockTouch?.SetActive(true);
        TBXSoundManager.Instance.StopBGM();
        m_GO_Skip?.SetActive(false);
    }

    protected override void onFinishCombat()
    {
        m_GO_BlockTouch?.SetActive(false);
        TBXSoundManager.Instance.StopBGM();
        m_GO_Skip?.SetActive(false);
        m_SkipWait?.End();
    }

    protected override void onInitState_start()
    {
        m_fStateTime = 0;
        showFightMark();
        SkipWaits.Begin(this, m_SkipWait, OnButtonClick_Skip);
        TBXSoundManager.Instance.PlayFX(Host?.BattleStartNormal);
    }

    protected override void onTick_start(float fDeltaTime)
    {
        if (FightMark.Tick(ref m_fStateTime, fDeltaTime, m_CanvasRendererFight))
        {
            setState(eState.combat);
            TBXSoundManager.Instance.PlayBGM(21);
        }
    }

    protected override void onInitState_end()
    {
        m_fStateTime = 0;
        BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
        if (m_BattleResult == null)
        {
            doFinishCombat();
            return;
        }

        m_BattleResult.ShowWindow_BattleResultWin(m_currentCombat?.is_win == true, onBattleWinWindowClicked, onBattleWinWindow_debug_again_clicked);
    }

    public override void OnBackButtonClicked() => CombatPauseBox.Show(this, Host?.ArenaResult_is_replay == true, "신성한 결투");

    protected override void showSkipButton() => SkipWaits.Show(this, m_GO_Skip, m_SkipWait, OnButtonClick_Skip);

    protected override void hideSkipButton() => SkipWaits.Hide(m_GO_Skip, m_SkipWait);
}
