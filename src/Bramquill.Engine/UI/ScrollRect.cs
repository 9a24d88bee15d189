/*
 * Moves a content node behind a viewport in answer to drags, the wheel, leftover speed and direct
 * position changes. A drag places the content from its start point while LateUpdate measures the
 * speed; after release LateUpdate uses that speed to glide, or springs the content back to an
 * edge. CalculateOffset gives the correction that brings a planned move back within the edges,
 * based on the rectangles Bounds maps into the view's space. Each move ends in SetContent, which
 * holds back locked axes and raises onValueChanged.
 */
using System.Numerics;

namespace Bramquill.Engine;

/// <summary>
/// Unrestricted switches the edge correction off. Elastic lets a drag or glide pass the edge and
/// springs back, while Clamped corrects the position in the same step.
/// </summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>A view that scrolls its content by drag and wheel, with inertia and an elastic edge.</summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// The two start points stay fixed for a whole drag; prevPosition is renewed by LateUpdate to
    /// measure speed.
    /// </summary>
    private Vector2 pointerStart, contentStart, prevPosition;
    private bool dragging;

    public Node? content { get; set; }

    /// <summary>The visible window; the scroll view's own node when unset.</summary>
    public Node? viewport { get; set; }

    public bool horizontal { get; set; }

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>
    /// Smoothing time of the spring back to the edge, in seconds; smaller values return faster.
    /// </summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>
    /// Share of the speed left after one second of gliding.
    /// </summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60;

    public Vector2 velocity { get; set; }

    public bool isDragging => dragging;

    public event Action<Vector2>? onValueChanged;

    private Node View => viewport ?? node;

    /// <summary>
    /// Pressing stops a running glide even if no drag follows.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null)
        {
            return;
        }

        dragging = true;
        pointerStart = eventData.position;
        contentStart = content.anchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null)
        {
            return;
        }

        var d = eventData.position - pointerStart;
        // Counted from the drag's start and not from the last event, so edge corrections do not
        // add up and the content meets the pointer again when it turns back.
        var pos = contentStart + Mask(d);
        var offset = CalculateOffset(pos - content.anchoredPosition);
        pos += offset;
        if (movementType == MovementType.Elastic)
        {
            var view = View.rect.size;
            if (offset.X != 0)
            {
                // The offset has already put the content on the edge; this gives back part of the
                // overshoot. Pulled 100 too far in a view of 200, the offset is -100 and the
                // content ends about 43 past the edge.
                pos.X -= RubberDelta(offset.X, view.X);
            }

            if (offset.Y != 0)
            {
                pos.Y -= RubberDelta(offset.Y, view.Y);
            }
        }

        SetContent(pos);
    }

    /// <summary>
    /// The velocity is left as it is, so the glide starts from the drag's last measured speed.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content == null)
        {
            return;
        }

        var d = eventData.scrollDelta * scrollSensitivity;
        // A positive wheel step lowers the content and so shows what is higher up. The wheel's Y
        // drives the horizontal axis only when vertical scrolling is off.
        var move = vertical ? new Vector2(0, -d.Y) : new Vector2(d.Y, 0);
        var pos = content.anchoredPosition + Mask(move);
        // The full correction applies in Elastic mode too, so the wheel stops at the edge without
        // stretching past it.
        pos += CalculateOffset(pos - content.anchoredPosition);
        velocity = Vector2.Zero;
        SetContent(pos);
    }

    protected internal override void LateUpdate()
    {
        if (content == null)
        {
            return;
        }

        var dt = Time.unscaledDeltaTime;
        // A zero delta asks how far the content is out of place right now.
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0)
        {
            var pos = content.anchoredPosition;
            var v = velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                // The refs write into the local copies pos and v, so one loop body serves both
                // axes; the results are stored after the loop.
                ref var p = ref axis == 0 ? ref pos.X : ref pos.Y;
                ref var vel = ref axis == 0 ? ref v.X : ref v.Y;
                if (movementType == MovementType.Elastic && off != 0)
                {
                    var target = p + off;
                    p = SmoothDamp(p, target, ref vel, elasticity, dt);
                    if (MathF.Abs(vel) < 1)
                    {
                        vel = 0;
                    }
                }
                else if (inertia)
                {
                    // Raising the rate to dt makes the slowdown independent of the frame rate: at
                    // 0.135, a speed of 1000 falls to 135 after one second in any number of
                    // frames. Decay alone would never reach zero, so speeds below 1 are cut off.
                    vel *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(vel) < 1)
                    {
                        vel = 0;
                    }

                    p += vel * dt;
                }
                else
                {
                    vel = 0;
                }
            }

            velocity = v;
            // The glide may have crossed an edge in this step. Elastic leaves that to the spring
            // in the next frame.
            if (movementType == MovementType.Clamped)
            {
                pos += CalculateOffset(pos - content.anchoredPosition);
            }

            if (pos != content.anchoredPosition)
            {
                SetContent(pos);
            }
        }

        if (dragging && inertia && dt > 0)
        {
            var newVelocity = (content.anchoredPosition - prevPosition) / dt;
            // Blends in a tenth of a second's worth of each new reading, which evens out jerky
            // input and lets the speed drain when the pointer rests before release. Frames of 0.1
            // seconds or longer take the new reading whole.
            velocity = Vector2.Lerp(velocity, newVelocity, Math.Min(1, dt * 10));
        }

        // Renewed while idle as well, so a drag's first reading covers one frame and not the
        // distance since the last drag.
        prevPosition = content.anchoredPosition;
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            var (cMin, cMax, vMin, vMax) = Bounds();
            var range = (cMax.Y - cMin.Y) - (vMax.Y - vMin.Y);
            // Content 300 high in a view of 100 has a range of 200; with its bottom 200 below the
            // view's bottom the result is 1. Content that cannot scroll gives 1 when its bottom is
            // above the view's, otherwise 0.
            return range <= 0 ? (vMin.Y > cMin.Y ? 1 : 0) : (vMin.Y - cMin.Y) / range;
        }

        set
        {
            if (content == null)
            {
                return;
            }

            var (cMin, cMax, vMin, vMax) = Bounds();
            var range = (cMax.Y - cMin.Y) - (vMax.Y - vMin.Y);
            // The getter solved for the content's lower edge; the difference from the present edge
            // is the move.
            var wanted = vMin.Y - Math.Clamp(value, 0, 1) * Math.Max(0, range);
            SetContent(content.anchoredPosition + new Vector2(0, wanted - cMin.Y));
            velocity = Vector2.Zero;
        }
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float horizontalNormalizedPosition
    {
        get
        {
            var (cMin, cMax, vMin, vMax) = Bounds();
            var range = (cMax.X - cMin.X) - (vMax.X - vMin.X);
            return range <= 0 ? 0 : (vMin.X - cMin.X) / range;
        }

        set
        {
            if (content == null)
            {
                return;
            }

            var (cMin, cMax, vMin, vMax) = Bounds();
            var range = (cMax.X - cMin.X) - (vMax.X - vMin.X);
            // Same sum on X: at 1 the content's left edge lies a full range left of the view's,
            // showing its right end.
            var wanted = vMin.X - Math.Clamp(value, 0, 1) * Math.Max(0, range);
            SetContent(content.anchoredPosition + new Vector2(wanted - cMin.X, 0));
            velocity = Vector2.Zero;
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    private Vector2 Mask(Vector2 d) => new(horizontal ? d.X : 0, vertical ? d.Y : 0);

    private void SetContent(Vector2 pos)
    {
        if (content == null)
        {
            return;
        }

        pos = new Vector2(horizontal ? pos.X : content.anchoredPosition.X, vertical ? pos.Y : content.anchoredPosition.Y);
        // Without a change no event is raised.
        if (pos == content.anchoredPosition)
        {
            return;
        }

        content.anchoredPosition = pos;
        onValueChanged?.Invoke(new Vector2(horizontalNormalizedPosition, verticalNormalizedPosition));
    }

    /// <summary>Content and view bounds in the view's local units.</summary>
    private (Vector2 cMin, Vector2 cMax, Vector2 vMin, Vector2 vMax) Bounds()
    {
        var view = View;
        var vr = view.rect;
        if (content == null)
        {
            // Reporting the content as equal to the view makes every range and offset 0, so
            // callers need no special case.
            return (vr.min, vr.max, vr.min, vr.max);
        }

        var cr = content.rect;
        var toView = content.LocalToWorld;

        // A view shrunk to nothing (a window closed by its shrink) has no inverse: moving the content by it
        // wrote NaN into the content's place, and the content stayed lost after the window opened again.
        if (!System.Numerics.Matrix3x2.Invert(view.LocalToWorld, out var inv))
        {
            return (vr.min, vr.max, vr.min, vr.max);
        }

        // From the content's space to the world, then into the view's; the order matters. Min and
        // Max below sort the corners again when a negative scale flips them.
        var m = toView * inv;
        var a = Vector2.Transform(cr.min, m);
        var b = Vector2.Transform(cr.max, m);
        return (Vector2.Min(a, b), Vector2.Max(a, b), vr.min, vr.max);
    }

    /// <summary>
    /// The delta is added straight to bounds in view units, so it must be relative to the content's
    /// present position, not a position itself.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var (cMin, cMax, vMin, vMax) = Bounds();
        cMin += delta;
        cMax += delta;
        var offset = Vector2.Zero;
        if (horizontal)
        {
            offset.X = AxisOffset(cMin.X, cMax.X, vMin.X, vMax.X, false);
        }

        if (vertical)
        {
            offset.Y = AxisOffset(cMin.Y, cMax.Y, vMin.Y, vMax.Y, true);
        }

        return offset;
    }

    // Content shorter than the view rests at the top (vertical) or the left (horizontal).
    private static float AxisOffset(float cMin, float cMax, float vMin, float vMax, bool topAligned)
    {
        var cs = cMax - cMin;
        var vs = vMax - vMin;
        if (cs <= vs)
        {
            return topAligned ? vMax - cMax : vMin - cMin;
        }

        // Content longer than the view can leave a gap on one side only. In a view from 0 to 100,
        // content from 30 to 230 gets -30, and content from -150 to 50 gets 50.
        if (cMin > vMin)
        {
            return vMin - cMin;
        }

        if (cMax < vMax)
        {
            return vMax - cMax;
        }

        return 0;
    }

    /// <summary>
    /// Resistance grows with the pull: the first units pass at about 0.55 each, and the result
    /// stays below the view's size however far the pointer goes.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / Math.Max(1, viewSize) + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// A damped spring step that needs dt above 0, which LateUpdate ensures. With smoothTime 0.1
    /// and dt 0.02, going from 0 to 100 at rest moves about 6 units and leaves a speed near 536,
    /// carried into the next frame through the ref. The floor on smoothTime prevents a division by
    /// zero.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // True when the step has passed the target; it then lands exactly there with zero speed
        // instead of swinging back.
        if ((target - current > 0) == (output > target))
        {
            output = target;
            velocity = (output - target) / dt;
        }

        return output;
    }
}
