using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>
/// What the stores show through the shell: toasts and quest messages on the overlay, the field hub's counters,
/// marks and labyrinth button, the tavern's result popup, the quest and heroine windows while they show, the
/// field tutorial, the games service and the purchase service. Whatever does not exist right now is skipped.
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

    public void ShowTavernResult(int hero_id, int pieceCount) => FieldServices.TavernResult?.ShowTavernResult(hero_id, pieceCount);

    public void ShowFieldMark(FieldMark mark, bool bShow)
    {
        var badge = BQUIField.Instance is not { } field ? null : mark switch
        {
            FieldMark.Quest => field.m_Image_Quest_New,
            FieldMark.Mail => field.m_Image_Mail_New,
            _ => field.m_Image_HeroineRequest_New,
        };
        badge?.node.SetActive(bShow);
    }

    public void OnLabyrinthOpenChanged() => BQUIField.Instance?.OnChanged_LabyrinthOpen();

    public void ShowNewHeroInventory() => BQUIField.Instance?.ShowNew_Hero_Inventory();

    public void RefreshQuestWindow()
    {
        if (BQUIField.Instance != null && BQUIWindow_Field_Quest.Instance is { } quests && quests.IsShowing())
        {
            quests.ShowContents();
        }
    }

    public void RefreshHeroineRequests()
    {
        if (HeroineWindows.Gallery is { } heroines && heroines.IsShowing())
        {
            heroines.SetHeroineRequestContent();
        }
    }

    public void CheckTutorialMode() => BQTutorialManager.Instance?.CheckTutorialMode();

    public void ReportAchievementComplete(string strID) => BQGameService.Instance.ReportAchievementComplete(strID);

    public void ReportClanLevel(long lClanLevel) => BQGameService.Instance.ReportClanLevel(lClanLevel);

    public void InitializePurchasing() => BQIAP.Instance.InitializePurchasing();
}
