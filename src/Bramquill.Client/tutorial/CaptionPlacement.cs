using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// Where the tutorial's caption goes: of every height it could stand at, the one that covers least of what the
/// player needs, weighed by how much each thing matters; among equally clear places, the one nearest the
/// framed target, so the eye has not far to go.
/// </summary>
internal static class CaptionPlacement
{
    /// <summary>How a covered thing counts, per unit of area covered.</summary>
    public enum Kind
    {
        Panel = 1,
        Picture = 4,
        /// <summary>A text the step does not speak of: it may be laid over whole, but cutting through its letters counts as a heading.</summary>
        Text = 12,
        /// <summary>A list's or grid's first row.</summary>
        Row = 80,
        /// <summary>The frame of an item, a face or a grid's cell.</summary>
        Slot = 90,
        Button = 100,
        Heading = 120,
        /// <summary>A text the step speaks of: the caption names it, or it stands on the framed target's row.</summary>
        Named = 150,
        PassThrough = 2000,
        Target = 10000,
    }

    public readonly record struct Need(Rect Rect, Kind Kind);

    /// <summary>Room kept between the caption and the canvas's edges.</summary>
    public const float Margin = 8;

    /// <summary>The heights tried lie this far apart.</summary>
    private const float Step = 8;

    /// <summary>A caption already standing moves only for a place this much clearer: a sliver is not worth a jump.</summary>
    public const float Slack = 400;

    /// <summary>How the framed target draws the caption to it: ten of the caption's heights farther off cost as much as one more panel under it.</summary>
    private const float Pull = 0.1f;

    /// <summary>Room kept around a framed target, where its outline ripples.</summary>
    public const float TargetRoom = 12;

    /// <summary>
    /// The caption's lower left corner on the canvas, for a caption of <paramref name="size"/>: centred across the
    /// canvas unless only a place to one side is clear. <paramref name="current"/> is kept while no other place is
    /// clearer, so the caption does not wander; <paramref name="preferred"/> is its place when nothing is framed.
    /// </summary>
    public static System.Numerics.Vector2 Choose(System.Numerics.Vector2 size, IReadOnlyList<Need> needs, System.Numerics.Vector2? current, float preferred)
    {
        var centre = (Canvas.Width - size.X) / 2;
        var focus = preferred;
        foreach (var n in needs)
        {
            if (n.Kind == Kind.Target)
            {
                focus = n.Rect.center.Y - (size.Y / 2);
                break;
            }
        }

        var top = Canvas.Height - Margin - size.Y;
        var right = Canvas.Width - Margin - size.X;
        var best = new System.Numerics.Vector2(centre, preferred);
        var bestCost = float.PositiveInfinity;
        Scan(centre, centre, 0);
        if (Hard(new Rect(best.X, best.Y, size.X, size.Y), needs) > Slack && right > Margin)
        {
            // Nowhere across the middle leaves all in sight: a narrow caption may find room to one side. It reads
            // worse there, so it goes only to keep clear of something more than a picture.
            Scan(Margin, right, size.X * size.Y * (int)Kind.Panel);
            if (best.X != centre)
            {
                // The side places are tried coarsely: the best one is then slid a unit at a time, to the edge of
                // what it keeps clear of.
                var aside = size.X * size.Y * (int)Kind.Panel;
                for (var moved = true; moved;)
                {
                    moved = false;
                    foreach (var (dx, dy) in new[] { (-1f, 0f), (1f, 0f), (0f, -1f), (0f, 1f) })
                    {
                        var x = best.X + dx;
                        var y = best.Y + dy;
                        if (x < Margin || x > right || y < Margin || y > top)
                        {
                            continue;
                        }

                        var cost = Cost(new Rect(x, y, size.X, size.Y), needs) + (MathF.Abs(y - focus) * size.X * Pull) + aside;
                        if (cost < bestCost - 0.5f)
                        {
                            (bestCost, best, moved) = (cost, new System.Numerics.Vector2(x, y), true);
                        }
                    }
                }
            }
        }

        void Scan(float fromX, float toX, float aside)
        {
            for (var y = Margin; y <= top + 0.01f; y += Step)
            {
                for (var x = fromX; x <= toX + 0.01f; x += Step * 2)
                {
                    var cost = Cost(new Rect(x, y, size.X, size.Y), needs) + (MathF.Abs(y - focus) * size.X * Pull) + aside;
                    if (cost < bestCost)
                    {
                        bestCost = cost;
                        best = new System.Numerics.Vector2(x, y);
                    }
                }
            }
        }

        if (current is { } c && c.Y >= Margin - 0.01f && c.Y <= top + 0.01f && c.X >= Margin - 0.01f && c.X <= right + 0.01f)
        {
            var stay = Cost(new Rect(c.X, c.Y, size.X, size.Y), needs);
            if (stay <= bestCost + Slack)
            {
                return c;
            }
        }

        return best;
    }

    /// <summary>What a caption lying at <paramref name="r"/> would cover, weighed.</summary>
    public static float Cost(Rect r, IReadOnlyList<Need> needs) => Cost(r, needs, Kind.Panel);

    /// <summary>What it would cover of more than pictures.</summary>
    private static float Hard(Rect r, IReadOnlyList<Need> needs) => Cost(r, needs, Kind.Text);

    private static float Cost(Rect r, IReadOnlyList<Need> needs, Kind least)
    {
        var cost = 0f;
        foreach (var n in needs)
        {
            if (n.Kind < least)
            {
                continue;
            }

            var room = n.Kind == Kind.Target ? TargetRoom : 0;
            var w = MathF.Min(r.xMax, n.Rect.xMax + room) - MathF.Max(r.xMin, n.Rect.xMin - room);
            var h = MathF.Min(r.yMax, n.Rect.yMax + room) - MathF.Max(r.yMin, n.Rect.yMin - room);
            if (w > 0 && h > 0)
            {
                var kind = n.Kind == Kind.Text && (w < n.Rect.width - 0.5f || h < n.Rect.height - 0.5f) ? Kind.Heading : n.Kind;
                cost += w * h * (int)kind;
            }
        }

        return cost;
    }
}
