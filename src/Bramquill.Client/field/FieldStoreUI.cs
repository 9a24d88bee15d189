/*
 * Decorates the store display in use: each call goes to the inner display, and those that touch a
 * hub mark are then repeated on the current BQUIField. Install puts the wrapper in place through
 * StoreUI. The hub is looked up on every such call, so the wrapper can be installed before a hub
 * exists and keeps working when the hub is replaced.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>
/// The shell's store display with the hub's marks added: the quest, mail and heroine badges, the hero and
/// inventory badges and the labyrinth button follow the stores while the hub exists.
/// </summary>
public sealed class FieldStoreUI(IStoreUI inner) : IStoreUI
{
    /// <summary>Wraps the display in use, once.</summary>
    public static void Install()
    {
        // A second wrap would forward each call through two layers and set the hub's marks twice.
        if (StoreUI.Current is not FieldStoreUI)
        {
            StoreUI.Use(new FieldStoreUI(StoreUI.Current));
        }
    }

    public void ShowFieldMark(FieldMark mark, bool bShow)
    {
        inner.ShowFieldMark(mark, bShow);
        // With no hub the badge is null and only the inner display hears of the mark. Any mark
        // other than Quest and Mail falls to the heroine badge, so a new FieldMark value needs its
        // own arm here.
        var badge = BQUIField.Instance is not { } field ? null : mark switch
        {
            FieldMark.Quest => field.m_Image_Quest_New,
            FieldMark.Mail => field.m_Image_Mail_New,
            _ => field.m_Image_HeroineRequest_New,
        };
        badge?.node.SetActive(bShow);
    }

    public void ShowNewHeroInventory()
    {
        inner.ShowNewHeroInventory();
        BQUIField.Instance?.ShowNew_Hero_Inventory();
    }

    public void OnLabyrinthOpenChanged()
    {
        inner.OnLabyrinthOpenChanged();
        BQUIField.Instance?.OnChanged_LabyrinthOpen();
    }

    /// <summary>
    /// From here on the calls have no mark on the hub and pass straight through.
    /// </summary>
    public void RefreshPlayerCounters() => inner.RefreshPlayerCounters();

    public void RefreshEquipmentCounters() => inner.RefreshEquipmentCounters();

    public void ShowQuestMessage(QuestMessageKind kind, Sprite? picture, string strTitle, string strText) => inner.ShowQuestMessage(kind, picture, strTitle, strText);

    public void ShowRewardToast(string strText) => inner.ShowRewardToast(strText);

    public void ShowTavernResult(int hero_id, int pieceCount) => inner.ShowTavernResult(hero_id, pieceCount);

    public void RefreshQuestWindow() => inner.RefreshQuestWindow();

    public void RefreshHeroineRequests() => inner.RefreshHeroineRequests();

    public void CheckTutorialMode() => inner.CheckTutorialMode();

    public void ReportAchievementComplete(string strID) => inner.ReportAchievementComplete(strID);

    public void ReportClanLevel(long lClanLevel) => inner.ReportClanLevel(lClanLevel);

    public void InitializePurchasing() => inner.InitializePurchasing();
}
