/*
 * Turns the frame's queued input into calls on the handlers in the node tree. Process takes the
 * records in order; a press or release first goes through Move, which raycasts, stores the hit in
 * the shared Data, updates hovering and advances a drag. Down and Up then read that stored hit, so
 * they depend on Move having just run at the same position. Typing and keys skip the tree and go
 * to the focused text field.
 */
using System.Numerics;

namespace Bramquill.Engine;

/// <summary>
/// One pointer: hit-tests graphics in reverse draw order and sends down, up, click, enter, exit, drag and
/// wheel to the nearest handler up the tree. A drag that starts on another handler cancels the press.
/// </summary>
public static class EventSystem
{
    /// <summary>
    /// The same object goes to each handler and is changed in place, so a handler that needs a
    /// value later must copy it out.
    /// </summary>
    private static readonly PointerEventData Data = new();
    /// <summary>
    /// The node last hit and its ancestors, nearest first, as of the latest move.
    /// </summary>
    private static readonly List<Node> Hovered = [];

    /// <summary>Canvas units the pointer must travel before a drag starts.</summary>
    public static float DragThreshold { get; set; } = 12;

    /// <summary>The text field that gets typing, if any.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>Text typed this frame and the composition, for hosts that show an input method.</summary>
    public static event Action<TextField?>? FocusChanged;

    internal static void SetFocus(TextField? field)
    {
        if (ReferenceEquals(Focused, field))
        {
            return;
        }

        // Focused changes before the old field is told, so code run from OnFocusLost already sees
        // the new value. Listeners come last and get null when focus is cleared.
        var old = Focused;
        Focused = field;
        old?.OnFocusLost();
        FocusChanged?.Invoke(field);
    }

    internal static void Process()
    {
        foreach (var r in Input.BeginFrame())
        {
            switch (r.kind)
            {
                case Input.Kind.Move:
                    Move(r.position);
                    break;
                case Input.Kind.Down:
                    Move(r.position);
                    Down(r.position);
                    break;
                case Input.Kind.Up:
                    Move(r.position);
                    Up(r.position);
                    break;
                case Input.Kind.Wheel:
                    Wheel(r.position, r.amount);
                    break;
                case Input.Kind.Text:
                    if (Focused != null && Focused.isActiveAndEnabled)
                    {
                        Focused.Commit(r.text);
                    }

                    break;
                case Input.Kind.Composition:
                    if (Focused != null && Focused.isActiveAndEnabled)
                    {
                        Focused.Compose(r.text);
                    }

                    break;
                case Input.Kind.KeyDown:
                    if (Focused != null && Focused.isActiveAndEnabled)
                    {
                        Focused.Key(r.key);
                    }

                    break;
            }
        }

        // Checked after the whole queue, so a field disabled by one of this frame's handlers loses
        // focus in the same call.
        if (Focused != null && !Focused.isActiveAndEnabled)
        {
            SetFocus(null);
        }
    }

    /// <summary>The topmost graphic's node under a canvas point, or null.</summary>
    public static Node? Raycast(Vector2 canvasPoint)
    {
        // Scene roots sit at the canvas centre while the point counts from the lower-left corner,
        // so the middle of the canvas becomes (0, 0).
        var p = canvasPoint - new Vector2(Canvas.Width / 2, Canvas.Height / 2);
        // The persistent scene is drawn after the active one, so it lies on top and is asked
        // first.
        var hit = RaycastChildren(SceneManager.Persistent.Root, p, Matrix3x2.Identity);
        if (hit != null)
        {
            return hit;
        }

        return SceneManager.Active is { IsLoaded: true } s ? RaycastChildren(s.Root, p, Matrix3x2.Identity) : null;
    }

    private static Node? RaycastChildren(Node n, Vector2 p, Matrix3x2 parentToCanvas)
    {
        // Later children are drawn over earlier ones, so the search runs backwards and stops at
        // the first hit.
        for (var i = n.Children.Count - 1; i >= 0; i--)
        {
            var hit = RaycastNode(n.Children[i], p, parentToCanvas);
            if (hit != null)
            {
                return hit;
            }
        }

        return null;
    }

    private static Node? RaycastNode(Node n, Vector2 p, Matrix3x2 parentToCanvas)
    {
        if (!n.activeSelf || n.IsDestroyed)
        {
            return null;
        }

        var group = n.GetComponent<CanvasGroup>();
        // Takes the whole subtree out of hit-testing, not just this node.
        if (group != null && !group.blocksRaycasts)
        {
            return null;
        }

        // Row-vector order: the node's own matrix applies first, then its parents'. A matrix that
        // can't be inverted, as with a zero scale, has no local point to test, so the subtree is
        // passed over.
        var m = n.LocalMatrix * parentToCanvas;
        if (!Matrix3x2.Invert(m, out var inv))
        {
            return null;
        }

        var local = Vector2.Transform(p, inv);
        var mask = n.GetComponent<RectMask>();
        // Outside an enabled mask neither the children nor the node's own graphics can be hit.
        var insideMask = mask == null || !mask.enabled || n.rect.Contains(local);
        if (insideMask)
        {
            var child = RaycastChildren(n, p, m);
            if (child != null)
            {
                return child;
            }
        }
        else
        {
            return null;
        }

        // Children are drawn over their parent, so its own graphics count only once they have all
        // missed. The node returned need not have a handler; callers climb from it.
        foreach (var c in n.Components)
        {
            if (c is Graphic g && g.enabled && !g.IsDestroyed && g.raycastTarget && g.HitTest(local))
            {
                return n;
            }
        }

        return null;
    }

    /// <summary>The nearest node, from <paramref name="start"/> upwards, with an enabled handler of the given kind.</summary>
    public static Node? GetEventHandler<T>(Node? start)
        where T : class, IEventHandler
    {
        for (var n = start; n != null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                if (c is T && c.isActiveAndEnabled)
                {
                    return n;
                }
            }
        }

        return null;
    }

    /// <summary>Sends an event to every enabled handler of the kind on one node.</summary>
    public static bool Execute<T>(Node? target, Action<T> send)
        where T : class, IEventHandler
    {
        if (target == null || target.IsDestroyed)
        {
            return false;
        }

        var any = false;
        // Works on a copy, since a handler may add or remove components while the loop runs.
        foreach (var c in target.Components.ToArray())
        {
            if (c is T h && c.isActiveAndEnabled)
            {
                // Set before the call, so a handler that throws still counts as having taken the
                // event and the rest still get theirs.
                any = true;
                try
                {
                    send(h);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }

        return any;
    }

    /// <summary>Sends to the nearest handler up the tree; returns the node that took it.</summary>
    public static Node? ExecuteHierarchy<T>(Node? start, Action<T> send)
        where T : class, IEventHandler
    {
        var target = GetEventHandler<T>(start);
        return target != null && Execute(target, send) ? target : null;
    }

    private static void Move(Vector2 pos)
    {
        Data.delta = pos - Data.position;
        Data.position = pos;
        var hit = Raycast(pos);
        Data.pointerCurrentRaycast = hit;
        UpdateHover(hit);

        // Held from its press to its release in the order they came, not as the frame ends: a flick, or a slow
        // frame, brings the press, the moves and the release together.
        if (Data.pointerDrag != null)
        {
            // Measured from the press point, not the previous move, so small steps add up. With
            // the threshold at 12, a press at (100, 100) doesn't drag at (108, 108), about 11.3
            // away, but does at (109, 109), about 12.7.
            if (!Data.dragging && Vector2.Distance(pos, Data.pressPosition) >= DragThreshold)
            {
                Data.dragging = true;
                Execute<IBeginDragHandler>(Data.pointerDrag, h => h.OnBeginDrag(Data));
                // A press held by another node is released early and loses its click. When one
                // node holds both, the press stays with it.
                if (Data.pointerPress != null && !ReferenceEquals(Data.pointerPress, Data.pointerDrag))
                {
                    Execute<IPointerUpHandler>(Data.pointerPress, h => h.OnPointerUp(Data));
                    Data.eligibleForClick = false;
                    Data.pointerPress = null;
                }
            }

            // The move that starts a drag also delivers its first OnDrag.
            if (Data.dragging)
            {
                Execute<IDragHandler>(Data.pointerDrag, h => h.OnDrag(Data));
            }
        }
    }

    private static void UpdateHover(Node? hit)
    {
        var chain = new List<Node>();
        for (var n = hit; n != null; n = n.Parent)
        {
            chain.Add(n);
        }

        // Exits go out before enters, and nodes in both chains hear nothing: moving from one child
        // to its sibling leaves their parent hovered.
        foreach (var old in Hovered.ToArray())
        {
            if (!chain.Contains(old))
            {
                Execute<IPointerExitHandler>(old, h => h.OnPointerExit(Data));
            }
        }

        foreach (var n in chain)
        {
            if (!Hovered.Contains(n))
            {
                Execute<IPointerEnterHandler>(n, h => h.OnPointerEnter(Data));
            }
        }

        Hovered.Clear();
        Hovered.AddRange(chain);
    }

    private static void Down(Vector2 pos)
    {
        Data.pressPosition = pos;
        Data.eligibleForClick = true;
        Data.dragging = false;
        Data.used = false;
        Data.delta = Vector2.Zero;
        var hit = Data.pointerCurrentRaycast;
        // A press outside the focused field, or on nothing, drops focus. This comes before the
        // down event, so a handler that takes focus there keeps it.
        if (Focused != null && (hit == null || hit.GetComponentInParent<TextField>() != Focused))
        {
            SetFocus(null);
        }

        // The press belongs to the node that took the down event, or failing that to the nearest
        // click handler, so a node that handles clicks alone can still be pressed.
        var pressed = ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(Data))
            ?? GetEventHandler<IPointerClickHandler>(hit);
        Data.pointerPress = pressed;
        // Only a candidate for now; Move starts the drag once the pointer has travelled far
        // enough.
        Data.pointerDrag = GetEventHandler<IDragHandler>(hit);
        if (Data.pointerDrag != null)
        {
            Execute<IInitializePotentialDragHandler>(Data.pointerDrag, h => h.OnInitializePotentialDrag(Data));
        }
    }

    private static void Up(Vector2 pos)
    {
        var hit = Data.pointerCurrentRaycast;
        if (Data.pointerPress != null)
        {
            Execute<IPointerUpHandler>(Data.pointerPress, h => h.OnPointerUp(Data));
        }

        var clickHandler = GetEventHandler<IPointerClickHandler>(hit);
        // The release must resolve to the same click handler that was pressed, so sliding off
        // before letting go gives no click.
        if (Data.pointerPress != null && ReferenceEquals(Data.pointerPress, clickHandler) && Data.eligibleForClick)
        {
            Data.clickCount++;
            Execute<IPointerClickHandler>(Data.pointerPress, h => h.OnPointerClick(Data));
        }

        // Sent only if the drag really began, which pairs it with OnBeginDrag. Press and drag are
        // cleared after this, so handlers can still read them from Data.
        if (Data.pointerDrag != null && Data.dragging)
        {
            Execute<IEndDragHandler>(Data.pointerDrag, h => h.OnEndDrag(Data));
        }

        Data.pointerPress = null;
        Data.pointerDrag = null;
        Data.dragging = false;
        _ = pos;
    }

    /// <summary>
    /// Raycasts for itself instead of calling Move, so scrolling changes neither the hover chain
    /// nor a drag. The scroll amount is zeroed afterwards to keep it out of later events.
    /// </summary>
    private static void Wheel(Vector2 pos, float notches)
    {
        Data.position = pos;
        Data.scrollDelta = new Vector2(0, notches);
        ExecuteHierarchy<IScrollHandler>(Raycast(pos), h => h.OnScroll(Data));
        Data.scrollDelta = Vector2.Zero;
    }

    /// <summary>
    /// Drops state silently: no exit, up, end-drag or focus-lost calls are made. Listeners of
    /// FocusChanged are removed too and must subscribe again.
    /// </summary>
    internal static void Reset()
    {
        Hovered.Clear();
        Data.pointerPress = null;
        Data.pointerDrag = null;
        Data.dragging = false;
        Focused = null;
        FocusChanged = null;
    }
}
