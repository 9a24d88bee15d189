namespace Bramquill.Client.Combat;

/// <summary>The box the back key opens during a fight.</summary>
public static class CombatPauseBox
{
    /// <summary>In a replay the box ends it; otherwise it only pauses.</summary>
    public static void Show(BQCombat combat, bool isReplay, string title)
    {
        combat.m_bPause = true;
        var box = BQUICommonUI.Instance?.m_MessageBox;
        if (isReplay)
        {
            box?.ShowMessageBox("리플레이", "리플레이를 종료합니다.", combat.doFinishCombat, () => combat.m_bPause = false);
        }
        else
        {
            box?.ShowMessageBox_OneButton(title, PauseText, () => combat.m_bPause = false);
        }
    }

    public const string PauseText = "전투가 일시정지 되었습니다.\n\n<color=#ffff50ff>'확인'버튼을 누르면 전투가 계속됩니다.</color>";
}
