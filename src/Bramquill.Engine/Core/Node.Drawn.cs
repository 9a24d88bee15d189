namespace Bramquill.Engine;

public sealed partial class Node
{
    private static long drawClock;

    /// <summary>
    /// Stamped, on this node and every ancestor, whenever something that changes how the subtree looks is set:
    /// an unchanged stamp means the subtree draws as it did, so a picture of it can be reused.
    /// </summary>
    internal long drawnVersion;

    /// <summary>What the renderer keeps of this subtree between frames; made when it is first drawn.</summary>
    internal SubtreeMemo? memo;

    internal void MarkDrawn()
    {
        var v = ++drawClock;
        for (var n = this; n != null; n = n.parent)
        {
            n.drawnVersion = v;
        }
    }

    internal void MarkDrawnIf(bool changed)
    {
        if (changed)
        {
            MarkDrawn();
        }
    }
}
