namespace Bramquill.Client.Services;

/// <summary>Builds the heroine windows into the field hub and plugs the menu's heroine button into the gallery.</summary>
public static class HeroineWindows
{
    static HeroineWindows() => EngineLoop.ResetHooks += () => Gallery = null;

    /// <summary>The live scene's gallery; the stores redraw its request marks through it.</summary>
    public static BQUIWindow_Field_Heroine? Gallery
    {
        get => live != null ? live : null;
        private set => live = value;
    }

    private static BQUIWindow_Field_Heroine? live;

    public static BQUIWindow_Field_Heroine Attach(Scene scene)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var alwaysActive = UILayers.Get(scene, eUILayer.WindowsAlwaysActive);
        var gallery = BQUIWindow_Field_Heroine.Create(windows);
        Gallery = gallery;
        FieldWindows.Menu["Button_MainTab_heroine"] = _ => gallery.ShowWindow();
        FieldWindows.EndField.Add(() =>
        {
            gallery.m_Window_Boutique.m_ConfirmWindow.HideWindowForce();
            gallery.m_Window_Boutique.HideWindowForce();
            gallery.m_Window_Treasure.HideWindowForce();
            gallery.m_Window_Profile.HideWindowForce();
            gallery.HideWindowForce();
        });

        // The talk of requests and gifts needs the hub's story viewer; a hub without one gets it here.
        if (FieldWindows.ScriptViewer == null)
        {
            var viewer = BQUIWindow_Common_ScriptViewer.Create(alwaysActive);
            FieldWindows.ScriptViewer = (lines, onFinished) => viewer.ShowWindow_ScriptViewer_withScriptList([.. lines], () => onFinished());
            FieldWindows.IsScriptViewerShowing = viewer.IsShowing;
        }

        return gallery;
    }
}
