namespace Bramquill.Client.Dungeon;

/// <summary>
/// The dungeon-start popups, two of each kind (ordinary and elite), made with the run screen in the windows
/// layer and plugged into the field hub's entry points.
/// </summary>
public static class DungeonStartPopups
{
    public const string QuickRunText = "소탕";
    public const string StartText = "입장";
    public const string QuickStartText = "소탕 시작";
    public const string CancelText = "취소";
    public const string NormalName = "DungeonStart";

    private static BQUIWindow_FieldPopUp_DungeonStart? start;
    private static BQUIWindow_FieldPopUp_DungeonStart? startElite;
    private static BQUIWindow_FieldPopUp_DungeonStartConfirm? confirm;
    private static BQUIWindow_FieldPopUp_DungeonStartConfirm? confirmElite;

    static DungeonStartPopups() => EngineLoop.ResetHooks += () => (start, startElite, confirm, confirmElite) = (null, null, null, null);

    /// <summary>The ordinary floor choice, whose hook the tutorial's dungeon-start step waits on.</summary>
    public static BQUIWindow_FieldPopUp_DungeonStart? Ordinary => start;

    public static BQUIWindow_FieldPopUp_DungeonStartConfirm? Confirm(BQServerDataType_ModelData.c_dungeon model) =>
        model.IsEliteDungeon() ? confirmElite : confirm;

    public static void HideFloorChoices()
    {
        start?.HideWindow();
        startElite?.HideWindow();
    }

    public static void Create(Node layer)
    {
        // A floor not yet open shows a padlock: the minimap's unknown room read as a bare dark square here.
        var floors = new[] { "ui/icon_lock", "minimap/mark_goal", "minimap/mark_monster", "minimap/mark_chest", "minimap/mark_shrine", "minimap/mark_boss" }
            .Select(n => Resources.LoadSprite("art/" + n)).ToArray();
        start = BQUIWindow_FieldPopUp_DungeonStart.Create(layer, false, floors);
        startElite = BQUIWindow_FieldPopUp_DungeonStart.Create(layer, true, floors);
        confirm = BQUIWindow_FieldPopUp_DungeonStartConfirm.Create(layer, false, floors);
        confirmElite = BQUIWindow_FieldPopUp_DungeonStartConfirm.Create(layer, true, floors);
        foreach (var w in new BQUIwindow[] { start, startElite, confirm, confirmElite })
        {
            w.IniializeUI();
        }

        Field.FieldWindows.DungeonStart = (model, anchor) => start?.ShowWindow_DungeonStart(model, anchor);
        Field.FieldWindows.DungeonStart_Elite = (model, anchor) => startElite?.ShowWindow_DungeonStart(model, anchor);
    }
}
