/*
 * Sizes and places nodes by walking the tree from the leaves up. Run lets the children settle
 * first, then applies a node's size fitter, then has its layout group arrange the children, and
 * finally revisits children whose size the group may have changed. PreferredOf supplies the
 * measurements and recurses through LayoutGroup.Preferred, which asks it about each item.
 * Measuring and arranging both take their children from Items, so they agree on which nodes count.
 */
using System.Numerics;

namespace Bramquill.Engine;

/// <summary>Runs layout groups and size fitters: every frame after the updates, or at once on request.</summary>
public static class Layout
{
    /// <summary>Lays out <paramref name="root"/> and its subtree now, so that sizes can be read at once.</summary>
    public static void ForceRebuildLayoutImmediate(Node root)
    {
        // The first pass measures children before their parents have resized them; the second
        // measures again from the sizes the first one left.
        Run(root);
        Run(root);
    }

    internal static void RunAll()
    {
        if (SceneManager.Active is { IsLoaded: true } s)
        {
            Run(s.Root);
        }

        Run(SceneManager.Persistent.Root);
    }

    private static void Run(Node n)
    {
        if (!n.activeSelf || n.IsDestroyed)
        {
            return;
        }

        foreach (var ch in n.Children)
        {
            Run(ch);
        }

        // This check comes after the children have run, because a node with no layout parts can
        // still hold groups deeper down.
        if (n.layoutParts == 0)
        {
            return;
        }

        var fitter = n.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.enabled)
        {
            // The node's own LayoutElement is ignored here, so the fitter follows the content; an
            // axis not set to PreferredSize keeps its current size.
            var p = PreferredOf(n, ignoreElement: true);
            var s = n.size;
            var w = fitter.horizontalFit == FitMode.PreferredSize ? p.X : s.X;
            var h = fitter.verticalFit == FitMode.PreferredSize ? p.Y : s.Y;
            if (w != s.X || h != s.Y)
            {
                n.SetSize(w, h);
            }
        }

        var group = n.GetComponent<LayoutGroup>();
        if (group != null && group.enabled)
        {
            var items = Items(n);
            group.Arrange(items);
            Scratch<Node>.Return(items);
            // Arrange may have resized these children, so their own groups must place their items
            // again within the new size.
            foreach (var ch in n.Children)
            {
                if (ch.activeSelf && ch.layoutParts > 0)
                {
                    Run(ch);
                }
            }
        }
    }

    /// <summary>The children a layout places; the caller gives the list back to <see cref="Scratch{T}"/>.</summary>
    internal static List<Node> Items(Node n)
    {
        var list = Scratch<Node>.Rent();
        foreach (var ch in n.Children)
        {
            if (!ch.activeSelf || ch.IsDestroyed)
            {
                continue;
            }

            if (ch.GetComponent<LayoutElement>() is { ignoreLayout: true })
            {
                continue;
            }

            list.Add(ch);
        }

        return list;
    }

    /// <summary>The size a node asks of its layout.</summary>
    public static Vector2 PreferredOf(Node n) => PreferredOf(n, false);

    private static Vector2 PreferredOf(Node n, bool ignoreElement)
    {
        var size = n.size;
        // Minus one marks an axis nothing has answered for yet; whatever is still negative at the
        // end falls back to the current size.
        var result = new Vector2(-1, -1);
        var group = n.GetComponent<LayoutGroup>();
        if (group != null && group.enabled)
        {
            var items = Items(n);
            result = group.Preferred(items);
            Scratch<Node>.Return(items);
        }
        else
        {
            foreach (var c in n.Components)
            {
                if (c is Graphic g && g.enabled && c is Label)
                {
                    var p = g.PreferredSize;
                    result = Vector2.Max(result, p);
                }
            }
        }

        var fitter = n.GetComponent<ContentSizeFitter>();
        // Starting from the current size makes a minimum only raise it: width 50 with minWidth 20
        // stays 50, with minWidth 80 becomes 80.
        if (!ignoreElement && fitter == null && group == null && result.X < 0)
        {
            result = size;
        }

        if (!ignoreElement && n.GetComponent<LayoutElement>() is { } le)
        {
            if (le.preferredWidth >= 0)
            {
                result.X = le.preferredWidth;
            }

            if (le.preferredHeight >= 0)
            {
                result.Y = le.preferredHeight;
            }

            // Minimums come after the preferred values and win over them: preferred 40 with
            // minimum 60 gives 60.
            result.X = Math.Max(result.X, le.minWidth);
            result.Y = Math.Max(result.Y, le.minHeight);
        }

        if (result.X < 0)
        {
            result.X = size.X;
        }

        if (result.Y < 0)
        {
            result.Y = size.Y;
        }

        return result;
    }
}
