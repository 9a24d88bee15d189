/*
 * Builds the buttons that the button tests press, plus a component whose public handler methods
 * the buttons find by name. The fixture creates one HandlerLog on a "Window" node, and MakeButton
 * aims each new button at it unless the test changes that. ButtonInScrollView goes through
 * MakeButton too, but hangs the button in scrolling content. Handlers append to one Calls list, so
 * its order is the order in which events fired.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

/// <summary>A target object that writes down which of its handlers ran, when and for which button.</summary>
public sealed class HandlerLog : Component
{
    public List<(string handler, Node button, float time)> Calls { get; } = [];

    public IEnumerable<string> Names => Calls.Select(c => c.handler);

    /// <summary>
    /// The method name is the lookup key a button holds as text, so renaming a handler breaks
    /// buttons that name it by a string.
    /// </summary>
    public void OnButtonClick(Node go) => Calls.Add((nameof(OnButtonClick), go, Time.time));

    public void OnButtonClick_Close(Node go) => Calls.Add((nameof(OnButtonClick_Close), go, Time.time));

    public void OnPress(Node go) => Calls.Add((nameof(OnPress), go, Time.time));

    public void OnPressFinished(Node go) => Calls.Add((nameof(OnPressFinished), go, Time.time));

    public void OnRepeat(Node go) => Calls.Add((nameof(OnRepeat), go, Time.time));
}

public abstract class ButtonFixture : EngineFixture
{
    protected static readonly PointerEventData Pointer = new();

    protected ButtonFixture()
    {
        Target = Make("Window").AddComponent<HandlerLog>();
    }

    protected HandlerLog Target { get; }

    /// <summary>A button configured before it first wakes, as a layout would have it.</summary>
    protected TBXButton MakeButton(Action<TBXButton>? configure = null, Node? parent = null, string name = "Button")
    {
        var go = new Node(name) { sizeDelta = new Vector2(200, 80) };
        go.AddComponent<Image>();
        var button = go.AddComponent<TBXButton>();
        button.m_GO_ClickEvent = Target.node;
        // Runs after the default target is set, so a test can clear it, and before SetParent puts
        // the node in the scene, so the button wakes with its final fields.
        configure?.Invoke(button);
        go.SetParent(parent ?? Scene.Root);
        return button;
    }

    /// <summary>A scroll view whose content is taller than its view, with a button in the content.</summary>
    protected (ScrollRect scroll, TBXButton button) ButtonInScrollView(Action<TBXButton>? configure = null)
    {
        var view = Make("Scroll");
        view.sizeDelta = new Vector2(400, 400);
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = view.AddChild("Content");
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1200);
        scroll.content = content;
        scroll.inertia = false;
        var button = MakeButton(b =>
        {
            b.m_MainScrollRect = scroll;
            configure?.Invoke(b);
        }, content);
        button.node.anchorMin = button.node.anchorMax = new Vector2(0.5f, 1);
        // Content is 1200 tall in a 400 view, and 200 below its top puts the button in the middle
        // of the view.
        button.node.anchoredPosition = new Vector2(0, -200);
        return (scroll, button);
    }

    protected static AudioClip Beep(string name) => new(name, [.. Enumerable.Repeat(0.5f, 16)]);
}
