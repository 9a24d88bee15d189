using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// Puts the war map and its popups into the main scene, plugs the map into the field hub's war button, and
/// force-hides them when the field ends. The league-changed popup lives on the always-active layer, where the
/// war screen shows it too.
/// </summary>
public static class WarWindows
{
    public static BQUIWindow_Field_War? Map { get; private set; }

    public static BQUIWindow_War_WarLeagueChanged? LeagueChanged { get; private set; }

    static WarWindows() => EngineLoop.ResetHooks += () =>
    {
        (Map, LeagueChanged) = (null, null);
        BQUIWindow_Field_War.ShowHistory = null;
        BQUIWindow_Field_War.ResetHistoryCheckTime = null;
    };

    public static void Attach(Scene scene)
    {
        var always = UILayers.Get(scene, eUILayer.WindowsAlwaysActive);
        var map = BQUIWindow_Field_War.Create(always);

        // The map is a lobby that stays open under what it opens (the hero window's war parties among them),
        // so it lies beneath every other window of its layer.
        map.node.SetAsFirstSibling();
        var league = BQUIWindow_War_WarLeagueChanged.Create(always);
        var history = BQUIWindow_FieldPopUp_WarHistory.Create(always);
        BQUIWindow_Field_War.ShowHistory = history.ShowWindow;
        BQUIWindow_Field_War.ResetHistoryCheckTime = history.ResetHistoryCheckTime;
        map.m_Win_LeagueChanged = league;
        Map = map;
        LeagueChanged = league;
        FieldWindows.Menu["Button_War"] = sender =>
        {
            map.SetAnimFrom(sender);
            map.ShowWindow_War();
        };
        FieldWindows.IsWarWindowShowing = map.IsShowing;
        FieldWindows.EndField.Add(() =>
        {
            map.HideWindowForce();
            map.m_Win_Help.HideWindowForce();
            map.m_Window_WarCellInfo.HideWindowForce();
            map.m_Window_WarStart.HideWindowForce();
            map.m_Window_WarStartCombat.HideWindowForce();
            map.m_Window_WarWait.HideWindowForce();
            map.m_Window_WarReward.HideWindowForce();
            history.HideWindowForce();
        });
    }
}
