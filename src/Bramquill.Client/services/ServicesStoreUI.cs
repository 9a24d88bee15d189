/*
 * Decorates the store display: each call goes to the wrapped display, and two of them also update
 * hub windows. ShowTavernResult opens the tavern's result popup, and RefreshQuestWindow redraws an
 * open quest window. Install puts the wrapper in place as StoreUI.Current.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>The store display in use, with the tavern's hire result opening the hub's result popup.</summary>
public sealed class ServicesStoreUI(IStoreUI inner) : IStoreUI
{
    /// <summary>Wraps the display in use, once; the hub's windows call it as they open, after the hub has wrapped its own.</summary>
    public static void Install()
    {
        // Only the outermost display is tested, so a repeated call does nothing while this wrapper
        // is on top. If another display wrapped it, the next call would add a second wrapper and
        // show the popup twice.
        if (StoreUI.Current is not ServicesStoreUI)
        {
            // The current display is read as the argument before Use replaces it, which keeps the
            // earlier chain as inner.
            StoreUI.Use(new ServicesStoreUI(StoreUI.Current));
        }
    }

    public void ShowTavernResult(int hero_id, int pieceCount)
    {
        inner.ShowTavernResult(hero_id, pieceCount);
        // Skipped while no popup exists, before FieldServices.Create or after an engine reset; the
        // inner display has been told either way.
        FieldServices.TavernResult?.ShowTavernResult(hero_id, pieceCount);
    }

    /// <summary>
    /// Plain forwarding still matters: a call not passed on would never reach the wrapped display.
    /// </summary>
    public void RefreshPlayerCounters() => inner.RefreshPlayerCounters();

    public void RefreshEquipmentCounters() => inner.RefreshEquipmentCounters();

    public void ShowQuestMessage(QuestMessageKind kind, Sprite? picture, string strTitle, string strText) => inner.ShowQuestMessage(kind, picture, strTitle, strText);

    public void ShowRewardToast(string strText) => inner.ShowRewardToast(strText);

    public void ShowFieldMark(FieldMark mark, bool bShow) => inner.ShowFieldMark(mark, bShow);

    public void OnLabyrinthOpenChanged() => inner.OnLabyrinthOpenChanged();

    public void ShowNewHeroInventory() => inner.ShowNewHeroInventory();

    public void RefreshQuestWindow()
    {
        inner.RefreshQuestWindow();
        // A closed quest window is left alone, and an open one is redrawn after the inner display
        // has refreshed.
        if (QuestWindows.Quest is { } quest && quest.IsShowing())
        {
            quest.ShowContents();
        }
    }

    public void RefreshHeroineRequests() => inner.RefreshHeroineRequests();

    public void CheckTutorialMode() => inner.CheckTutorialMode();

    public void ReportAchievementComplete(string strID) => inner.ReportAchievementComplete(strID);

    public void ReportClanLevel(long lClanLevel) => inner.ReportClanLevel(lClanLevel);

    public void InitializePurchasing() => inner.InitializePurchasing();
}
