using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>Builds the events list into the field hub and plugs in the menu's event button.</summary>
public static class EventWindows
{
    static EventWindows() => EngineLoop.ResetHooks += () => Event = null;

    public static BQUIWindow_Field_Event? Event { get; private set; }

    public static void Attach(Scene scene, BQUIField field)
    {
        var window = BQUIWindow_Field_Event.Create(UILayers.Get(scene, eUILayer.Windows), field);
        Event = window;
        FieldWindows.Menu["Button_Event"] = _ => window.ShowWindow();
        FieldWindows.EndField.Add(window.HideWindowForce);
    }
}
