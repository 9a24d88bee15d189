using System.Numerics;

namespace Bramquill.Engine;

/// <summary>One pointer's state as handlers see it. Positions are canvas units from the lower-left corner.</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }

    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>The node that received the down event, until up.</summary>
    public Node? pointerPress { get; internal set; }

    /// <summary>The node under the pointer when the event was raised.</summary>
    public Node? pointerCurrentRaycast { get; internal set; }

    public Node? pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }

    public bool eligibleForClick { get; internal set; }

    /// <summary>Wheel movement; positive y scrolls content down.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>Set by a handler to stop the event from reaching handlers further up.</summary>
    public bool used { get; set; }

    public int clickCount { get; internal set; }
}

public interface IEventHandler
{
}

public interface IPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEventData eventData);
}

public interface IPointerUpHandler : IEventHandler
{
    void OnPointerUp(PointerEventData eventData);
}

public interface IPointerClickHandler : IEventHandler
{
    void OnPointerClick(PointerEventData eventData);
}

public interface IPointerEnterHandler : IEventHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

public interface IPointerExitHandler : IEventHandler
{
    void OnPointerExit(PointerEventData eventData);
}

public interface IInitializePotentialDragHandler : IEventHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}

public interface IBeginDragHandler : IEventHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler : IEventHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler : IEventHandler
{
    void OnEndDrag(PointerEventData eventData);
}

public interface IScrollHandler : IEventHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>A control that can be switched off; tools refuse to tap it while it is.</summary>
public interface IInteractable
{
    bool IsInteractable { get; }
}
