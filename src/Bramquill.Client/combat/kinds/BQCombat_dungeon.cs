namespace Bramquill.Client.Combat;

/// <summary>
/// The dungeon and labyrinth framing of a replayed fight: the fight mark over the room, the battle music, a
/// touch blocker, the room's HUD faded out, the skip button, a pause box, and after a won dungeon fight the
/// battle-won window with the food, gold and experience gained.
/// </summary>
public sealed class BQCombat_dungeon : BQCombat
{
    public Node? m_GO_BlockTouch;
    public CanvasGroup? m_CanvasRendererFight;
    public Image? m_Image_Fight;
    public Sprite? m_Spr_Fight;
    public Sprite? m_Spr_Boss;
    public Node? m_GO_TextTouch;
    public Graphic[] m_ArrayGraphic_HideInCombat = [];

    /// <summary>The groups of what fades out in a fight: faded, it takes no taps, so the skip under it can.</summary>
    public CanvasGroup[] m_ArrayGroup_HideInCombat = [];
    public Node? m_GO_Skip;

    /// <summary>The skip's place until skipping is offered: it shows the wait and keeps a tap.</summary>
    public SkipWait? m_SkipWait;

    /// <summary>How long the room's HUD takes to fade out at a fight's start and back in after it.</summary>
    public const float HudFadeTime = 0.5f;
    public float m_fStateTime;
    public int m_beforeCombatStats_food;
    public int m_beforeCombatStats_gold;
    public int[] m_beforeCombatStats_exps = [];

    /// <summary>The battle-won window; the exploration screen sets it with <see cref="Host"/>.</summary>
    public BQUIWindow_Dungeon_BattleWin? m_WindowBattleWin;

    /// <summary>The exploration screen; set by it before its first run.</summary>
    public IBQCombatDungeonHost? Host { get; set; }

    public void StartNewDungeon()
    {
        node.SetActive(true);
        FightMark.Hide(m_CanvasRendererFight);
        m_GO_TextTouch?.SetActive(false);
        m_GO_BlockTouch?.SetActive(false);
        m_GO_Skip?.SetActive(false);
        m_SkipWait?.End();
    }

    /// <summary>Before a battle reply is applied: the run's food and gold and each card's experience.</summary>
    public void storeBeforeCombatStats()
    {
        if (Host == null || Host.IsLabyrinth)
        {
            m_beforeCombatStats_food = 0;
            m_beforeCombatStats_gold = 0;
            m_beforeCombatStats_exps = [];
            return;
        }

        var run = BQGameData.Instance.DungeonData.Run;
        m_beforeCombatStats_food = run.left_food;
        m_beforeCombatStats_gold = run.earn_gold;
        m_beforeCombatStats_exps = [.. Host.PartyExps().Select(e => e ?? 0)];
    }

    public void ShowFightMark()
    {
        if (m_Image_Fight != null)
        {
            m_Image_Fight.sprite = Host?.IsBossNode == true ? m_Spr_Boss : m_Spr_Fight;
        }

        FightMark.Show(m_CanvasRendererFight);
        m_GO_TextTouch?.SetActive(true);
    }

    public void HideFightMark()
    {
        FightMark.Hide(m_CanvasRendererFight);
        m_GO_TextTouch?.SetActive(false);
    }

    /// <summary>The intro's skip ends its fight at once, also under the fight mark or the won window, so none is left to resume later.</summary>
    public void tutorial_stopBattle()
    {
        if (m_state is eState.start or eState.combat or eState.end)
        {
            HideFightMark();
            m_WindowBattleWin?.HideWindow();
            doFinishCombat();
        }
    }

    /// <summary>Only a fight that has reached its end finishes; a second press finds none.</summary>
    public void onBattleWinWindowClicked()
    {
        if (m_state != eState.end)
        {
            return;
        }

        m_WindowBattleWin?.HideWindow();
        doFinishCombat();
    }

    /// <summary>A test restart: the same log plays again from its beginning.</summary>
    public void onBattleWinWindow_debug_again_clicked()
    {
        m_WindowBattleWin?.HideWindow();
        Host?.ShowNodeMonstersAgain();
        setState(eState.start);
    }

    public void OnButtonClick_Skip(Node sender)
    {
        hideSkipButton();
        doSkipCombat();
        Host?.RestoreMonsterOrder();
    }

    protected override void onNewCombat_start()
    {
        m_GO_BlockTouch?.SetActive(true);
        foreach (var g in m_ArrayGraphic_HideInCombat)
        {
            g.CrossFadeAlpha(0, HudFadeTime);
        }

        foreach (var group in m_ArrayGroup_HideInCombat)
        {
            group.blocksRaycasts = false;
        }

        TBXSoundManager.Instance.StopBGM();
        m_GO_Skip?.SetActive(false);
    }

    protected override void onFinishCombat()
    {
        m_GO_BlockTouch?.SetActive(false);
        foreach (var g in m_ArrayGraphic_HideInCombat)
        {
            g.CrossFadeAlpha(1, HudFadeTime);
        }

        foreach (var group in m_ArrayGroup_HideInCombat)
        {
            group.blocksRaycasts = true;
        }

        TBXSoundManager.Instance.PlayBGM(Host?.IsLabyrinth == true ? 30 : 20);
        m_GO_Skip?.SetActive(false);
        m_SkipWait?.End();
    }

    protected override void onInitState_start()
    {
        m_fStateTime = 0;
        ShowFightMark();
        SkipWaits.Begin(this, m_SkipWait, OnButtonClick_Skip);
        TBXSoundManager.Instance.PlayFX(Host?.IsBossNode == true ? Host.BattleStartBoss : Host?.BattleStartNormal);
    }

    protected override void onTick_start(float fDeltaTime)
    {
        if (FightMark.Tick(ref m_fStateTime, fDeltaTime, m_CanvasRendererFight))
        {
            setState(eState.combat);
            TBXSoundManager.Instance.PlayBGM(21);
        }

        if (m_GO_TextTouch is { activeSelf: true })
        {
            m_GO_TextTouch.SetActive(false);
        }
    }

    protected override void onInitState_end()
    {
        m_fStateTime = 0;
        BQUICommonUI.Instance?.m_QuestMessage.ContinueShowMessage();
        if (m_currentCombat is not { is_win: true })
        {
            doFinishCombat();
            return;
        }

        if (Host == null || Host.IsLabyrinth || m_WindowBattleWin == null)
        {
            onBattleWinWindowClicked();
            Host?.RefreshRoom();
            return;
        }

        var run = BQGameData.Instance.DungeonData.Run;
        var exps = Host.PartyExps();
        var exp = 0;
        for (var i = 0; i < exps.Count; i++)
        {
            if (exps[i] is { } now)
            {
                exp = Math.Max(exp, now - (i < m_beforeCombatStats_exps.Length ? m_beforeCombatStats_exps[i] : 0));
            }
        }

        m_WindowBattleWin.ShowWindow_BattleResultWin(run.left_food - m_beforeCombatStats_food, run.earn_gold - m_beforeCombatStats_gold, exp, onBattleWinWindowClicked, onBattleWinWindow_debug_again_clicked);
        Host.RefreshRoom();
    }

    public override void OnBackButtonClicked() => CombatPauseBox.Show(this, false, "던전");

    protected override void showSkipButton() => SkipWaits.Show(this, m_GO_Skip, m_SkipWait, OnButtonClick_Skip);

    protected override void hideSkipButton() => SkipWaits.Hide(m_GO_Skip, m_SkipWait);
}
