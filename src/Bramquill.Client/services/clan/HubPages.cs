/*
 * Keeps the hub windows in static properties that Create fills and an engine reset empties. Create
 * also registers how each window opens from the menu and how they are all closed when the field
 * ends.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// Builds the hub's token shop, rankings and clan page with the main scene and plugs their openings into the
/// hub's menu.
/// </summary>
public static class HubPages
{
    /// <summary>
    /// A static constructor runs once, so the hook is added a single time however often Create is
    /// called.
    /// </summary>
    static HubPages() => EngineLoop.ResetHooks += () => (TokenEvent, Ranking, Clan) = (null, null, null);

    public static BQUIWindow_Field_TokenEvent? TokenEvent { get; private set; }

    public static BQUIWindow_Field_Ranking? Ranking { get; private set; }

    public static BQUIWindow_Field_Clan? Clan { get; private set; }

    public static void Create(Scene scene, BQUIField field)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var token = BQUIWindow_Field_TokenEvent.Create(windows, field);
        var ranking = BQUIWindow_Field_Ranking.Create(windows, field);
        var clan = BQUIWindow_Field_Clan.Create(windows, field);
        (TokenEvent, Ranking, Clan) = (token, ranking, clan);
        // The handlers capture the local windows, not the static properties, so a reset that
        // clears the properties does not affect them.
        FieldWindows.Menu["Button_TokenEvent"] = _ => token.ShowWindow();
        FieldWindows.Menu["Button_Ranking"] = _ => ranking.ShowWindow_ranking();
        FieldWindows.Menu["Button_Level"] = _ => clan.ShowWindow();
        // Help and detail windows are listed separately so that they are force-hidden too.
        BQUIwindow[] all = [token, token.m_Win_Help, ranking, ranking.m_HeroDetailWindow, ranking.m_LabyrinthDetailWindow, ranking.m_Win_Help, clan];
        FieldWindows.EndField.Add(() =>
        {
            foreach (var window in all)
            {
                window.HideWindowForce();
            }
        });
    }
}
