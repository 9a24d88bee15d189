using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>Stands in while no screen is up: there is nothing to redraw, and messages only go to the log.</summary>
public sealed class HeadlessStoreUI : IStoreUI
{
    public void RefreshPlayerCounters()
    {
    }

    public void RefreshEquipmentCounters()
    {
    }

    public void ShowQuestMessage(QuestMessageKind kind, Sprite? picture, string strTitle, string strText) =>
        Debug.Log($"Quest message ({kind}) {strTitle}: {strText}");

    public void ShowRewardToast(string strText) => Debug.Log("Reward: " + strText);

    public void ShowTavernResult(int hero_id, int pieceCount) => Debug.Log($"Tavern result: hero {hero_id}, {pieceCount}");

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

    public void InitializePurchasing()
    {
    }
}
