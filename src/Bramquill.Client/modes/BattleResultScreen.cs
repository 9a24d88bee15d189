using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// What the arena and war screens share in this form: the battle's outcome over the screen and a button
/// back to the field hub. The replay of the combat log builds on it.
/// </summary>
public abstract partial class BattleResultScreen : ScreenRoot
{
    public const string Win = "승리";
    public const string Lose = "패배";

    public BQCombat? m_Combat;
    public Label m_Text_Result = null!;
    public string m_strJson = string.Empty;

    /// <summary>Nothing: a battle screen's own back key does not leave it.</summary>
    public void OnBackButtonClicked()
    {
    }

    public void OnButtonClick_ok(Node sender) => BQGameMain.Instance?.StartFieldUI();

    /// <summary>Leaves the screen; safe on a screen that never started.</summary>
    public void EndUI()
    {
        m_strJson = string.Empty;
        onEndUI();
        SwitchOff();
    }

    /// <summary>What a screen releases when it ends.</summary>
    protected virtual void onEndUI()
    {
    }

    protected void ShowResult(bool bIsWin, string strJson)
    {
        m_strJson = strJson;
        m_Text_Result.text = bIsWin ? Win : Lose;
        m_Text_Result.color = bIsWin ? ThemeColors.Gold : ThemeColors.LightSoft;
        SwitchOn(null);
    }
}
