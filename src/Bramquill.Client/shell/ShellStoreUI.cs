using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>
/// What the stores show through the shell: toasts and quest messages on the overlay, the field hub's
/// counters and marks while it is up, the tutorial and the purchase service. What does not exist yet is skipped.
/// </summary>
public sealed class ShellStoreUI : IStoreUI
{
    public const string CommunityTitle = "브람퀼 커뮤니티";
    public const string CommunityMessage = "모험가들의 소식과 공략이 모이는 커뮤니티입니다.\n커뮤니티 페이지를 여시겠습니까?";

    public static ShellStoreUI Instance { get; } = new();

    /// <summary>The community's home page: a box that offers the web page.</summary>
    public static void ShowCommunityHome() =>
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_with_buttontext(
            CommunityTitle,
            CommunityMessage,
            () => BQUILinkOpener.OpenClientLink(ClientSettings.Current.CommunityUrl),
            null,
            "열기",
            "닫기");

    public void RefreshPlayerCounters() => BQUIField.Instance?.RefreshCounters();

    public void RefreshEquipmentCounters()
    {
    }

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

    public void CheckTutorialMode()
    {
    }

    public void ReportAchievementComplete(string strID)
    {
    }

    public void ReportClanLevel(long lClanLevel)
    {
    }

    public void InitializePurchasing() => BQIAP.Instance.InitializePurchasing();
}
