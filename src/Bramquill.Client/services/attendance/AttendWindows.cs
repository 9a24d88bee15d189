using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>Builds the attendance window into the field hub; the shell's automatic flow and the options open it.</summary>
public static class AttendWindows
{
    static AttendWindows() => EngineLoop.ResetHooks += () => Attend = null;

    public static BQUIWindow_Field_Attend? Attend { get; private set; }

    public static void Attach(Scene scene)
    {
        var window = BQUIWindow_Field_Attend.Create(UILayers.Get(scene, eUILayer.Windows));
        Attend = window;
        FieldWindows.EndField.Add(window.HideWindowForce);
    }
}
