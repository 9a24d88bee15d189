using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

/// <summary>A window that writes down its hooks, in order, for the window-base tests.</summary>
internal sealed class RecordingWindow : BQUIwindow
{
    public List<string> Calls { get; } = [];

    public int Ticks { get; private set; }

    /// <summary>A window at the centre of a scene, with a frame and a dimmer, shown from nothing yet.</summary>
    public static RecordingWindow Make(Node parent, string name = "Window", bool fade = false)
    {
        var root = new Node(name).Fill();
        var dim = Build.Solid(Color.black, "Dim").Fill();
        var frame = new Node("Frame").Size(400, 300).At(0, 0);
        root.Add(dim, frame);
        var w = root.AddComponent<RecordingWindow>();
        w.m_WindowsAnim.m_RT_Window = frame;
        w.m_WindowsAnim.m_Image_Black = dim.GetComponent<Image>();
        if (fade)
        {
            root.AddComponent<CanvasGroup>();
            w.m_WindowsAnim.m_bUseFadeAnim = true;
        }

        parent.Add(root);
        return w;
    }

    protected override void onInitializeWindow() => Calls.Add("init");

    protected override void onStartWindow() => Calls.Add("start");

    protected override void onPreEndWindow() => Calls.Add("preEnd");

    protected override void onEndWindow() => Calls.Add("end");

    protected override void onFinishedWindowAnimShow() => Calls.Add("shown");

    protected override void onFinishedWindowAnimHide() => Calls.Add("hidden");

    protected override void onTick(float fDeltaTime) => Ticks++;
}
