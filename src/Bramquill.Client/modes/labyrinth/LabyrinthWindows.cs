using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// Puts the labyrinth window and its popups into the main scene, plugs the window into the field hub's
/// labyrinth button and party editor, and hands the result windows to the dungeon screen.
/// </summary>
public static class LabyrinthWindows
{
    public static void Attach(Scene scene)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var window = BQUIWindow_Field_Labyrinth.Create(windows, UILayers.Get(scene, eUILayer.WindowsAlwaysActive));
        LabyrinthResults.Win = BQUIWindow_Dungeon_LabyrinthWin.Create(windows);
        LabyrinthResults.Defeat = BQUIWindow_Dungeon_LabyrinthDefeat.Create(windows);
        FieldWindows.Menu["Button_Labyrinth"] = sender =>
        {
            window.SetAnimFrom(sender);
            window.ShowWindow_Labyrinth();
        };
        FieldWindows.Labyrinth = window.ShowWindow_Labyrinth;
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
