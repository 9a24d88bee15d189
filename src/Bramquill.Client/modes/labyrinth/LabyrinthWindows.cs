using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// Puts the labyrinth window and its popups into the main scene, plugs the window into the field hub's
/// labyrinth button and party editor, and the result windows into the dungeon screen's labyrinth runs.
/// </summary>
public static class LabyrinthWindows
{
    public static BQUIWindow_Dungeon_LabyrinthWin? Win { get; private set; }

    public static BQUIWindow_Dungeon_LabyrinthDefeat? Defeat { get; private set; }

    static LabyrinthWindows() => EngineLoop.ResetHooks += () => (Win, Defeat) = (null, null);

    public static void Attach(Scene scene)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var window = BQUIWindow_Field_Labyrinth.Create(windows, UILayers.Get(scene, eUILayer.WindowsAlwaysActive));
        var win = BQUIWindow_Dungeon_LabyrinthWin.Create(windows);
        var defeat = BQUIWindow_Dungeon_LabyrinthDefeat.Create(windows);
        (Win, Defeat) = (win, defeat);
        FieldWindows.Menu["Button_Labyrinth"] = sender =>
        {
            window.SetAnimFrom(sender);
            window.ShowWindow_Labyrinth();
        };
        FieldWindows.Labyrinth = window.ShowWindow_Labyrinth;
        LabyrinthResults.ShowWin = done => win.ShowWindow_LabyrinthWin(() => done());
        LabyrinthResults.ShowDefeat = done => defeat.ShowWindow_LabyrinthDefeat(() => done());
        FieldWindows.EndField.Add(() =>
        {
            window.m_bFieldEnding = true;
            window.HideWindowForce();
            window.m_Win_Help.HideWindowForce();
            window.m_Win_Journal.HideWindowForce();
            window.m_Window_LabyrinthWait.HideWindowForce();
            window.m_bFieldEnding = false;
        });
    }
}
