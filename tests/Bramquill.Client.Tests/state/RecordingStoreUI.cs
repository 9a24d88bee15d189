/*
 * Implements the stores' UI interface by turning calls into data that a test reads afterwards.
 * Messages, toasts, tavern results, achievements and clan levels have lists of their own, and
 * calls without arguments leave their method name in Calls. Field marks differ: just the latest
 * state of a mark is held. Nothing is cleared here, so an instance gathers over its whole life.
 */
using Bramquill.Client.State;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.State;

/// <summary>Keeps everything the stores show or report, in order.</summary>
internal sealed class RecordingStoreUI : IStoreUI
{
    /// <summary>
    /// Being a record, a message compares by value in an assertion. The picture is left out, so
    /// tests cannot check it.
    /// </summary>
    public sealed record QuestMessage(QuestMessageKind Kind, string Title, string Text);

    public List<QuestMessage> QuestMessages { get; } = [];

    public List<string> Toasts { get; } = [];

    public List<(int HeroId, int Count)> TavernResults { get; } = [];

    /// <summary>
    /// A mark has no entry until it is first shown or hidden, so indexing it also proves that the
    /// store reported it.
    /// </summary>
    public Dictionary<FieldMark, bool> Marks { get; } = [];

    public List<string> Achievements { get; } = [];

    public List<long> ClanLevels { get; } = [];

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Tests look for these names as plain strings, so renaming a method here means changing them
    /// too.
    /// </summary>
    public void RefreshPlayerCounters() => Calls.Add(nameof(RefreshPlayerCounters));

    public void RefreshEquipmentCounters() => Calls.Add(nameof(RefreshEquipmentCounters));

    public void ShowQuestMessage(QuestMessageKind kind, Sprite? picture, string strTitle, string strText) =>
        QuestMessages.Add(new QuestMessage(kind, strTitle, strText));

    public void ShowRewardToast(string strText) => Toasts.Add(strText);

    public void ShowTavernResult(int hero_id, int pieceCount) => TavernResults.Add((hero_id, pieceCount));

    public void ShowFieldMark(FieldMark mark, bool bShow) => Marks[mark] = bShow;

    public void OnLabyrinthOpenChanged() => Calls.Add(nameof(OnLabyrinthOpenChanged));

    public void ShowNewHeroInventory() => Calls.Add(nameof(ShowNewHeroInventory));

    public void RefreshQuestWindow() => Calls.Add(nameof(RefreshQuestWindow));

    public void RefreshHeroineRequests() => Calls.Add(nameof(RefreshHeroineRequests));

    public void CheckTutorialMode() => Calls.Add(nameof(CheckTutorialMode));

    public void ReportAchievementComplete(string strID) => Achievements.Add(strID);

    public void ReportClanLevel(long lClanLevel) => ClanLevels.Add(lClanLevel);

    public void InitializePurchasing() => Calls.Add(nameof(InitializePurchasing));
}
