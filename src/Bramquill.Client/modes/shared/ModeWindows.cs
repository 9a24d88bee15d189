namespace Bramquill.Client.Modes;

/// <summary>
/// Puts the mode windows into the main scene and plugs their openings into the field hub's menu; the field
/// force-hides them when it ends.
/// </summary>
public static class ModeWindows
{
    public static void Attach(Scene scene)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var always = UILayers.Get(scene, eUILayer.WindowsAlwaysActive);
        var lobby = BQUIWindow_Field_PVP.Create(windows, always);
        var history = BQUIWindow_FieldPopUp_PVPHistory.Create(windows);
        FieldWindows.Menu["Button_PVP"] = sender =>
        {
            lobby.SetAnimFrom(sender);
            lobby.ShowWindow_PVP();
        };
        FieldWindows.PVP = lobby.ShowWindow_PVP;
        FieldWindows.EndField.Add(() =>
        {
            lobby.HideWindowForce();
            lobby.m_Win_Help.HideWindowForce();
            lobby.m_Win_NewSeason.HideWindowForce();
            lobby.m_Win_NewSeasonSimple.HideWindowForce();
            history.HideWindowForce();
        });
    }
}
