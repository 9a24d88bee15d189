using Bramquill.Engine;
using DungeonModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_dungeon;

namespace Bramquill.Client.Field;

/// <summary>
/// The windows that the hub opens but other areas build: each plugs its opening in here when it is made, so the
/// hub's menu and map reach it without knowing its type. An area not yet in the game leaves its entry empty and
/// its button does nothing.
/// </summary>
public static class FieldWindows
{
    static FieldWindows() => EngineLoop.ResetHooks += Clear;

    /// <summary>Opens the dungeon-start popup of a normal dungeon, popping from the tapped entry point.</summary>
    public static Action<DungeonModel, Node>? DungeonStart { get; set; }

    /// <summary>The same for an elite dungeon.</summary>
    public static Action<DungeonModel, Node>? DungeonStart_Elite { get; set; }

    /// <summary>Opens the market on a tab (0 items, 1 diamonds, negative keeps the last), popping from the object.</summary>
    public static Action<int, Node?>? Market { get; set; }

    /// <summary>Plays a list of script lines in the script viewer and then calls back.</summary>
    public static Action<IReadOnlyList<Records.BQServerDataType_ModelData.c_script_model>, Action>? ScriptViewer { get; set; }

    /// <summary>Whether the story viewer is up; the tutorial holds the back key while it is.</summary>
    public static Func<bool> IsScriptViewerShowing { get; set; } = () => false;

    /// <summary>Reopens the arena lobby after its party was edited.</summary>
    public static Action? PVP { get; set; }

    /// <summary>Reopens the labyrinth window after its parties were edited.</summary>
    public static Action? Labyrinth { get; set; }

    /// <summary>Whether the war window is showing or popping in; it covers the map itself.</summary>
    public static Func<bool> IsWarWindowShowing { get; set; } = () => false;

    /// <summary>Opens the hero-detail popup on a hero model, popping from the object.</summary>
    public static Action<Records.BQServerDataType_ModelData.c_hero, Node?>? HeroDetailPopup { get; set; }

    /// <summary>Openers of the menu's windows by the menu button's name ("Button_Mail", "Button_MainTab_tavern", ...).</summary>
    public static Dictionary<string, Action<Node>> Menu { get; } = [];

    /// <summary>Force-hides every window the field holds when it ends.</summary>
    public static List<Action> EndField { get; } = [];

    /// <summary>Forgets every opener: the windows they reach went with their scene.</summary>
    public static void Clear()
    {
        DungeonStart = null;
        DungeonStart_Elite = null;
        Market = null;
        ScriptViewer = null;
        IsScriptViewerShowing = () => false;
        PVP = null;
        Labyrinth = null;
        IsWarWindowShowing = () => false;
        HeroDetailPopup = null;
        Menu.Clear();
        EndField.Clear();
    }
}
