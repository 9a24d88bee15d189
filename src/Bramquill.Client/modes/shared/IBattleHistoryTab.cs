namespace Bramquill.Client.Modes;

/// <summary>One tab of a history popup: shown (fetching what it needs) or hidden.</summary>
public interface IBattleHistoryTab
{
    void ShowUI();

    void HideUI();
}
