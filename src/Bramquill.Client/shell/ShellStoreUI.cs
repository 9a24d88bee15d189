using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>
/// What the stores show through the shell: toasts and quest messages on the overlay, the field hub's
/// counters while it is up, the games service and the purchase service. What does not exist yet is skipped.
/// </summary>
public sealed class ShellStoreUI : IStoreUI
{
    public static ShellStoreUI Instance { get; } = new();

    public void RefreshPlayerCounters()
    {
        ResourceCounters.RefreshPlayer();
        BQUIField.Instance?.RefreshCounters();
    }

    public void RefreshEquipmentCounters() => ResourceCounters.RefreshEquipment();

    public void ShowQuestMessage(QuestMessageKind kind, Sprite? picture, string strTitle, string strText) =>
        BQUICommonUI.Instance?.m_QuestMessage.ShowQuestMessage(
            picture,
            strTitle,
            strText,
            kind == QuestMessageKind.Heroine ? BQUIQuestMessage.eMessageType.heroine : BQUIQuestMessage.eMessageType.quest);

    public void ShowRewardToast(string strText) => BQUICommonUI.Instance?.m_ToastMessage2.ShowMessage(strText);

    public void ShowTavernResult(int hero_id, int pieceCount)
    {
    }

    public void ShowFieldMark(FieldMark mark, bool bShow)
    {
    }

    public void OnLabyrinthOpenChanged()
    {
    }

    public void ShowNewHeroInventory()
    {
    }

    public void RefreshQuestWindow()
    {
    }

    public void RefreshHeroineRequests()
    {
    }

    public void CheckTutorialMode() => BQTutorialManager.Instance?.CheckTutorialMode();

    public void ReportAchievementComplete(string strID) => BQGameService.Instance.ReportAchievementComplete(strID);

    public void ReportClanLevel(long lClanLevel) => BQGameService.Instance.ReportClanLevel(lClanLevel);

    public void InitializePurchasing() => BQIAP.Instance.InitializePurchasing();
}
