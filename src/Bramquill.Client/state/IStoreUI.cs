using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>
/// What the stores show or tell beyond themselves: counters, marks, quest messages, toasts and the platform
/// services. The shell registers its own through <see cref="StoreUI.Use"/>; until then nothing is shown.
/// A mark or window that does not exist right now is the implementation's to skip.
/// </summary>
public interface IStoreUI
{
    /// <summary>Redraws the level, food, gold, diamond, honour-coin and green-stone counters.</summary>
    void RefreshPlayerCounters();

    /// <summary>Redraws the equipment-shard and the safe, transcend and expand scroll counters.</summary>
    void RefreshEquipmentCounters();

    void ShowQuestMessage(QuestMessageKind kind, Sprite? picture, string strTitle, string strText);

    /// <summary>The reward toast, one gain a line.</summary>
    void ShowRewardToast(string strText);

    /// <summary>The tavern's hire result; a count of 0 or less shows the hero as new.</summary>
    void ShowTavernResult(int hero_id, int pieceCount);

    /// <summary>Shows or hides one of the field hub's "new" marks.</summary>
    void ShowFieldMark(FieldMark mark, bool bShow);

    /// <summary>The labyrinth flag changed value, in either direction.</summary>
    void OnLabyrinthOpenChanged();

    /// <summary>The new-hero or new-equipment lists of the settings may have changed.</summary>
    void ShowNewHeroInventory();

    /// <summary>Quest progress arrived: the quest window redraws itself when it is showing.</summary>
    void RefreshQuestWindow();

    /// <summary>Heroine requests arrived: the heroine window redraws its request marks when it is showing.</summary>
    void RefreshHeroineRequests();

    /// <summary>A quest list was stored: the field tutorial re-derives its state.</summary>
    void CheckTutorialMode();

    void ReportAchievementComplete(string strID);

    void ReportClanLevel(long lClanLevel);

    /// <summary>The store products are known: the purchase service registers them.</summary>
    void InitializePurchasing();
}

public enum QuestMessageKind
{
    Quest,
    Heroine,
}

public enum FieldMark
{
    Quest,
    Mail,
    HeroineRequest,
}
