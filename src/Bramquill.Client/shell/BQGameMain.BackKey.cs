namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    public const string TutorialQuitMessage = "튜토리얼 진행 중에는 뒤로 이동이 불가능합니다.\n게임을 종료하시겠습니까?";

    /// <summary>The intro's skip button while the intro plays and may be skipped.</summary>
    public TBXButton? GetIntroSkipButton() =>
        BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode() && intro.CanSkipIntro ? intro.m_Button_Skip : null;

    /// <summary>The field tutorial holds the key while it shows a focus frame or has its touch blocker up, in field mode.</summary>
    public bool IsTutorialHoldingBackKey() =>
        GameMode == eGameMode.field && BQTutorialManager.Instance is { } tutorial && tutorial.IsInTutorialMode() && !tutorial.IsPausing()
        && (tutorial.IsInFocusMode() || tutorial.m_GO_blocktouch.activeSelf || FieldWindows.IsScriptViewerShowing());

    public bool IsInTutorialMode_untilReward() => BQTutorialManager.Instance?.IsInTutorialMode_untilReward() == true;

    /// <summary>The key with nothing above the screen: a running battle first, then the screen, else the quit question.</summary>
    public void OnBackButtonClicked()
    {
        switch (GameMode)
        {
            case eGameMode.dungeon or eGameMode.labyrinth:
                if (BQUIDungeon.Instance is not { } dungeon)
                {
                    return;
                }

                if (dungeon.m_Combat is { CombatState: BQCombat.eState.start or BQCombat.eState.combat } dungeonCombat)
                {
                    dungeonCombat.OnBackButtonClicked();
                }
                else if (BQTutorialManager.Instance is { } tutorial && tutorial.IsInTutorialMode() && tutorial.IsCurrentCommand1IsShow())
                {
                    tutorial.OnDungeonShowClick();
                }
                else
                {
                    dungeon.OnBackButtonClicked();
                }

                return;
            case eGameMode.arena or eGameMode.arena_replay:
                PassToBattle(BQUIArena.Instance);
                return;
            case eGameMode.war or eGameMode.war_replay:
                PassToBattle(BQUIWar.Instance);
                return;
            default:
                ShellBoxes.ShowQuitBox(ShellTexts.QuitMessage, ForceQuit);
                return;
        }
    }

    /// <summary>While the field tutorial is in its opening stretch, the key only offers quitting.</summary>
    public void OnBackButtonClicked_tutorial() => ShellBoxes.ShowQuitBox(TutorialQuitMessage, ForceQuit);

    private static void PassToBattle(BattleResultScreen? screen)
    {
        if (screen?.m_Combat is { CombatState: BQCombat.eState.start or BQCombat.eState.combat } combat)
        {
            combat.OnBackButtonClicked();
        }
        else
        {
            screen?.OnBackButtonClicked();
        }
    }
}
