using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>Hands another object's pointer events to a button (a tutorial overlay over the real one).</summary>
public sealed class TBXButton_passthrough : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IInitializePotentialDragHandler
{
    public TBXButton? m_button;
    public bool m_bUseDrag = true;

    public void SetButton(TBXButton button)
    {
        m_button = button;
        m_bUseDrag = true;
    }

    /// <summary>Taps go through; drags do not scroll the button's view.</summary>
    public void SetButton_noscroll(TBXButton button)
    {
        m_button = button;
        m_bUseDrag = false;
    }

    public void OnPointerClick(PointerEventData eventData) => Shown()?.OnPointerClick(eventData);

    public void OnPointerDown(PointerEventData eventData) => Shown()?.OnPointerDown(eventData);

    public void OnPointerUp(PointerEventData eventData) => Shown()?.OnPointerUp(eventData);

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (m_button != null)
        {
            m_button.m_bIsInside = true;
        }
    }

    public void OnPointerExit(PointerEventData eventData) => m_button?.OnPointerExit(eventData);

    public void OnBeginDrag(PointerEventData eventData) => Drag()?.OnBeginDrag(eventData);

    public void OnDrag(PointerEventData eventData) => Drag()?.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => Drag()?.OnEndDrag(eventData);

    public void OnScroll(PointerEventData eventData) => Drag()?.OnScroll(eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => Drag()?.OnInitializePotentialDrag(eventData);

    private TBXButton? Drag() => m_bUseDrag ? m_button : null;

    // A button hidden since the cover was laid (a list card filtered away) may still hold its old data.
    private TBXButton? Shown() => m_button is { node.activeInHierarchy: true } ? m_button : null;
}
