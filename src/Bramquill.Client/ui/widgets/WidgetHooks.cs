using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.UI;

/// <summary>
/// What the shared widgets ask of the screens around them: the game mode (read from the main-scene controller
/// unless a test says otherwise) and the field hub's menus and windows, which the hub plugs in when it is built.
/// Until then the widgets see nothing open.
/// </summary>
public static class WidgetHooks
{
    static WidgetHooks() => EngineLoop.ResetHooks += Reset;

    /// <summary>The game is in the field hub.</summary>
    public static Func<bool> IsFieldMode { get; set; } = InField;

    /// <summary>The game is in a dungeon or labyrinth run.</summary>
    public static Func<bool> IsDungeonMode { get; set; } = InDungeon;

    /// <summary>The field shows its labyrinth button.</summary>
    public static Func<bool> ShowsLabyrinthButton { get; set; } = () => false;

    /// <summary>The field shows the war party.</summary>
    public static Func<bool> ShowsWarParty { get; set; } = () => false;

    /// <summary>The field hub's heroine window is showing or popping in.</summary>
    public static Func<bool> IsHeroineWindowShowing { get; set; } = () => false;

    /// <summary>Opens the field's ownership-quest popup for the item, popping out of the object.</summary>
    public static Action<c_equipment, Node?>? ShowEquipmentQuestStart { get; set; }

    /// <summary>Redraws the field hub's bonus-experience marker.</summary>
    public static Action CheckShowBonusEXP { get; set; } = () => { };

    private static bool InField() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field;

    private static bool InDungeon() => BQGameMain.Instance?.GameMode is BQGameMain.eGameMode.dungeon or BQGameMain.eGameMode.labyrinth;

    private static void Reset()
    {
        IsFieldMode = InField;
        IsDungeonMode = InDungeon;
        ShowsLabyrinthButton = () => false;
        ShowsWarParty = () => false;
        IsHeroineWindowShowing = () => false;
        ShowEquipmentQuestStart = null;
        CheckShowBonusEXP = () => { };
    }
}
