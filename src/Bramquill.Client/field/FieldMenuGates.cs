namespace Bramquill.Client.Field;

/// <summary>
/// The tutorial's menu gates: outside the field tutorial every menu opens; while it plays, a menu opens once the
/// main quest has reached the quest that teaches it.
/// </summary>
public static class FieldMenuGates
{
    /// <summary>The main quest that opens each menu: recruiting, the party, reinforcing, the hostess and the arena.</summary>
    public static readonly IReadOnlyDictionary<string, int> OpeningQuest = new Dictionary<string, int>
    {
        ["tavern"] = 1,
        ["hero"] = 2,
        ["inventory"] = 5,
        ["heroine"] = 6,
        ["pvp"] = 9,
    };

    public static bool CanOpenMenu(string menu)
    {
        if (BQTutorialManager.Instance?.IsInTutorialMode() != true)
        {
            return true;
        }

        var main = BQGameData.Instance.PlayerData.FindQuest("main", 1)?.quest_id ?? 0;
        return main >= OpeningQuest.GetValueOrDefault(menu);
    }

    /// <summary>The title of the main quest just before the one that opens the arena.</summary>
    public static string GetTutorialQuestName_beforePVP() =>
        BQGameData.Instance.ModelData.FindQuestModel("main", OpeningQuest["pvp"] - 1)?.title ?? string.Empty;
}
