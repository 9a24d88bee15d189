using System.Numerics;

namespace Bramquill.Engine;

/// <summary>
/// A scene object with a rectangle transform. Sibling order is draw, hit and layout order.
/// Canvas units inside a scene; the scene root maps them to world units.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool _activeSelf = true;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;

    public Node(string name = "Node")
    {
        this.name = name;
    }

    public string name { get; set; }

    /// <summary>Free-form marker, used by the game to find objects.</summary>
    public string tag { get; set; } = string.Empty;

    public Node? Parent => parent;

    public ReadOnlyItems<Node> Children => new(children);

    public int childCount => children.Count;

    public ReadOnlyItems<Component> Components => new(components);

    public bool activeSelf => _activeSelf;

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene this node belongs to, or null while detached.</summary>
    public Scene? Scene => Root.sceneOfRoot;

    internal Scene? sceneOfRoot;

    public Node Root
    {
        get
        {
            var n = this;
            while (n.parent != null)
            {
                n = n.parent;
            }

            return n;
        }
    }

    /// <summary>True when this node and every ancestor are active and it is part of a live scene.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n.parent)
            {
                if (!n._activeSelf || n.IsDestroyed)
                {
                    return false;
                }
            }

            return Root.sceneOfRoot is { IsLoaded: true };
        }
    }

    /// <summary>
    /// Counts changes that can turn a node's <see cref="activeInHierarchy"/> or the loop's order of components:
    /// activity, parents, sibling order, components added or removed, destruction and scene loads. The loop
    /// keeps its walk, and skips looking up every ancestor for every component it calls, while it stands.
    /// </summary>
    internal static int ActivityVersion { get; private set; }

    internal static void ActivityChanged() => ActivityVersion++;

    /// <summary>Layout groups and size fitters on this node, so that layout passes over the rest quickly.</summary>
    internal int layoutParts;

    internal bool IsLive => Root.sceneOfRoot is { IsLoaded: true } && !IsDestroyed;

    // ---------- rectangle transform ----------

    public Vector2 anchorMin { get => _anchorMin; set { MarkDrawnIf(_anchorMin != value); _anchorMin = value; MarkLayoutDirty(); } }

    public Vector2 anchorMax { get => _anchorMax; set { MarkDrawnIf(_anchorMax != value); _anchorMax = value; MarkLayoutDirty(); } }

    public Vector2 pivot { get => _pivot; set { MarkDrawnIf(_pivot != value); _pivot = value; MarkLayoutDirty(); } }

    public Vector2 anchoredPosition { get => _anchoredPosition; set { MarkDrawnIf(_anchoredPosition != value); _anchoredPosition = value; } }

    public Vector2 sizeDelta { get => _sizeDelta; set { MarkDrawnIf(_sizeDelta != value); _sizeDelta = value; MarkLayoutDirty(); } }

    public Vector3 localScale { get => _localScale; set { MarkDrawnIf(_localScale != value); _localScale = value; } }

    /// <summary>Euler angles in degrees; only z turns a drawing.</summary>
    public Vector3 localEulerAngles { get => _localEulerAngles; set { MarkDrawnIf(_localEulerAngles != value); _localEulerAngles = value; } }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = this.offsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = this.offsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        MarkLayoutDirty();
    }

    /// <summary>Size of the parent's rectangle, or the node's own size delta at the root.</summary>
    private Vector2 ParentSize => parent?.size ?? Vector2.Zero;

    /// <summary>The rectangle's size.</summary>
    public Vector2 size => ParentSize * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var s = size;
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Sets the size along both axes without moving the anchors.</summary>
    public void SetSize(float width, float height)
    {
        var ps = ParentSize * (anchorMax - anchorMin);
        sizeDelta = new Vector2(width, height) - ps;
    }

    /// <summary>The pivot's position relative to the parent's pivot.</summary>
    public Vector3 localPosition
    {
        get
        {
            var a = AnchorReference();
            return new Vector3(a + anchoredPosition, 0);
        }
        set => anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
    }

    private Vector2 AnchorReference()
    {
        if (parent == null)
        {
            return Vector2.Zero;
        }

        var pr = parent.rect;
        var ps = pr.size;
        var lerp = anchorMin + (anchorMax - anchorMin) * pivot;
        return pr.min + ps * lerp;
    }

    /// <summary>Transform from this node's local units to the scene root's space (world units).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var m = LocalMatrix;
            for (var p = parent; p != null; p = p.parent)
            {
                m *= p.LocalMatrix;
            }

            return m;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var lp = localPosition;
            var m = Matrix3x2.CreateScale(localScale.X, localScale.Y);
            if (localEulerAngles.Z != 0)
            {
                m *= Matrix3x2.CreateRotation(localEulerAngles.Z * MathF.PI / 180f);
            }

            m *= Matrix3x2.CreateTranslation(lp.X, lp.Y);
            return m;
        }
    }

    /// <summary>World position of the pivot. Readable and settable also while inactive.</summary>
    public Vector3 position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(p, 0);
        }
        set
        {
            if (parent == null)
            {
                localPosition = value;
                return;
            }

            Matrix3x2.Invert(parent.LocalToWorld, out var inv);
            var lp = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            localPosition = new Vector3(lp, 0);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => new(Vector2.Transform(new Vector2(local.X, local.Y), LocalToWorld), 0);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return new Vector3(Vector2.Transform(new Vector2(world.X, world.Y), inv), 0);
    }

    /// <summary>The product of the scales up to the root.</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p != null; p = p.parent)
            {
                s *= p.localScale;
            }

            return s;
        }
    }

    internal void MarkLayoutDirty()
    {
        for (var n = this; n != null; n = n.parent)
        {
            n.layoutDirty = true;
        }
    }

    internal bool layoutDirty = true;

    /// <summary>Stretches the node over its whole parent.</summary>
    public Node Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        return this;
    }

    public override string ToString() => Path;

    /// <summary>Names from the root, joined by '/'.</summary>
    public string Path => parent == null ? name : parent.Path + "/" + name;
}
