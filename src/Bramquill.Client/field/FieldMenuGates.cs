namespace Bramquill.Client.Field;

/// <summary>
/// The tutorial's menu gates: outside the field tutorial every menu opens; while it plays, a menu opens once the
/// main quest has reached the quest whose script teaches it.
/// </summary>
public static class FieldMenuGates
{
    public static bool CanOpenMenu(string menu) => BQTutorialManager.Instance?.CanOpenMenu(menu) ?? true;

    /// <summary>The title of the main quest just before the one that opens the arena.</summary>
    public static string GetTutorialQuestName_beforePVP() => BQTutorialManager.Instance?.GetTutorialQuestName_beforePVP() ?? string.Empty;
}
