/*
 * Builds the node that lies over a target button, hidden until SetPassthroughButton activates it.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorial_passthrough
{
    /// <summary>A cleared, invisible tap area under <paramref name="parent"/>.</summary>
    public static BQTutorial_passthrough Create(Node parent, string name = "TutorialPassthrough")
    {
        var root = new Node(name).Size(100, 100).At(0, 0);
        // The image is there to be hit, not seen: a clear colour leaves the button underneath in
        // view.
        root.AddComponent<Image>().color = Color.clear;
        var pass = root.AddComponent<TBXButton_passthrough>();
        var widget = root.AddComponent<BQTutorial_passthrough>();
        widget.m_ButtonPassThrough = pass;
        parent.Add(root.Hidden());
        return widget;
    }
}
