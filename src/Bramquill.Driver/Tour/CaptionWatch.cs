using Bramquill.Client.Toolkit;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver.Lint;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>
/// Looks at the tutorial's caption at each step a player acts on: it must lie over nothing the step asks the player
/// to read or tap, neither the framed targets nor an enabled button, a frame, a list's first row, a heading or a text
/// of the window on top that the step speaks of, cut no other text in part, and name the button it asks for as the
/// button reads.
/// </summary>
public sealed class CaptionWatch(HeadlessGame game, string? pictureDir = null)
{
    /// <summary>An overlap this thin is the caption's rim touching an edge, not a cover.</summary>
    private const float Touch = 6;

    private readonly HashSet<string> seen = [];
    private int pictures;

    public List<string> Faults { get; } = [];

    /// <summary>Steps judged.</summary>
    public int Steps { get; private set; }

    public void Look(string step)
    {
        var t = BQTutorialManager.Instance;
        if (t == null || !t.m_GO_CommandScript.activeInHierarchy || t.m_Text_CommandScript.text.Length == 0)
        {
            return;
        }

        var key = $"{t.m_nCurrentScriptID}/{t.m_nCurentTutorialScriptIdx}/{t.m_nCurrentDungeonTutorialScriptIdx}/{step}";
        if (!seen.Add(key))
        {
            return;
        }

        Steps++;
        var caption = CanvasRect(t.m_GO_CommandScript);
        var faults = new List<string>();
        foreach (var (what, rect) in Needed(t, caption))
        {
            var cut = FrameScan.Intersect(caption, rect);
            if (cut.width > Touch && cut.height > Touch)
            {
                faults.Add("covers " + what);
            }
        }

        var text = t.m_Text_CommandScript.text.Replace('\n', ' ');
        if (Misnamed(t, text) is { } misnamed)
        {
            faults.Add(misnamed);
        }

        if (pictureDir != null)
        {
            game.Screenshot(Path.Combine(pictureDir, $"{++pictures:D3}-{(faults.Count > 0 ? "bad" : "ok")}.png"));
        }

        if (faults.Count > 0)
        {
            Faults.Add($"\"{text}\" ({step}) {string.Join(", ", faults)}");
        }
    }

    /// <summary>
    /// A caption that names "the X button" must name it as one of the framed buttons reads; a button that shows
    /// only a picture is named as the player would call it.
    /// </summary>
    private static string? Misnamed(BQTutorialManager t, string caption)
    {
        var at = caption.IndexOf(" 버튼", StringComparison.Ordinal);
        if (at <= 0)
        {
            return null;
        }

        var named = caption[..at];
        var labelled = t.m_listTutorialFocus
            .Where(f => f.node.activeInHierarchy && f.m_focusType == BQTutorial_focus.eFocusType.click && f.m_rtTarget != null)
            .Select(f => f.m_rtTarget!.GetComponentsInChildren<Label>()
                .Select(l => string.Join(" ", RichText.Strip(l.text).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
                .Where(l => l.Length > 0 && !l.Any(char.IsDigit))
                .ToList())
            .Where(labels => labels.Count > 0)
            .ToList();
        return labelled.Count == 0 || labelled.Any(labels => labels.Any(l => named.EndsWith(l, StringComparison.Ordinal)))
            ? null
            : $"names a button \"{named}\" that reads \"{string.Join("/", labelled.SelectMany(l => l))}\"";
    }

    /// <summary>
    /// What the player must see at this step: the framed targets, and of the top window its enabled buttons, the frames
    /// of its items, faces and cells, the first row of each list, its headings and the texts the step speaks of; of other
    /// texts, all of their letters or none.
    /// </summary>
    private static IEnumerable<(string What, Rect Rect)> Needed(BQTutorialManager t, Rect captionRect)
    {
        foreach (var f in t.m_listTutorialFocus)
        {
            if (f.node.activeInHierarchy && f.m_rtTarget is { } target)
            {
                yield return ("the framed " + target.name, CanvasRect(target));
            }
        }

        var scan = FrameScan.Take();
        var top = scan.TopWindow;
        if (top == null)
        {
            yield break;
        }

        foreach (var (at, button, interactable, takesTaps) in scan.Buttons)
        {
            if (interactable && takesTaps && button.IsButtonEnabled() && at.Alpha > 0.5f && Under(at.Node, top)
                && Shown(at) is { width: > 0, height: > 0 } shown)
            {
                yield return ($"the button {Name(at.Node)}", shown);
            }
        }

        foreach (var (at, image) in scan.Images)
        {
            if (at.Alpha > 0.5f && ListShapes.IsSlot(at.Node) && Under(at.Node, top) && Shown(at) is { width: > 0, height: > 0 } shown)
            {
                yield return ($"the frame {Name(at.Node)}", shown);
            }
        }

        foreach (var (row, rect) in FirstRows(top, 1, null))
        {
            yield return ($"the first row {Name(row)}", rect);
        }

        var caption = t.m_Text_CommandScript.text;
        var targetRows = t.m_listTutorialFocus
            .Where(f => f.node.activeInHierarchy && f.m_rtTarget != null)
            .Select(f => ListShapes.RowOf(f.m_rtTarget!))
            .OfType<Node>()
            .ToList();
        foreach (var (at, label) in scan.Labels)
        {
            var words = RichText.Strip(label.text).Trim();
            if (!Under(at.Node, top) || words.Length == 0 || at.Alpha <= 0.5f)
            {
                continue;
            }

            if (at.Node.Parent?.name == "TitlePlate")
            {
                yield return ($"the heading \"{words}\"", at.Canvas);
            }
            else if (Shown(at) is { width: > 0, height: > 0 } shown && FrameScan.InkOnCanvas(label) is { } ink)
            {
                // A label is judged by its letters, not its box: a caption may lie over a label's empty margin, and
                // over the whole of a text the step does not speak of, but never over only a part of its letters.
                var letters = FrameScan.Intersect(shown, ink);
                var read = CaptionNeeds.IsHeading(label) || targetRows.Any(r => Under(at.Node, r))
                    || (words.Length >= 2 && !words.All(char.IsDigit) && caption.Contains(words, StringComparison.Ordinal));
                if (read || Cuts(captionRect, letters))
                {
                    yield return ($"the text \"{words.Replace('\n', ' ')}\"", letters);
                }
            }

            // A name and its value side by side read as one line.
            if (label.node.Parent is { } line && ListShapes.LineTexts(line) is { Count: > 0 } texts && texts[0] == label)
            {
                var inks = texts.Select(FrameScan.InkOnCanvas).OfType<Rect>().ToList();
                var whole = inks.Aggregate(inks[0], (r, i) => new Rect(MathF.Min(r.xMin, i.xMin), MathF.Min(r.yMin, i.yMin), MathF.Max(r.xMax, i.xMax) - MathF.Min(r.xMin, i.xMin), MathF.Max(r.yMax, i.yMax) - MathF.Min(r.yMin, i.yMin)));
                if (inks.Count == texts.Count && Cuts(captionRect, whole))
                {
                    yield return ($"the line \"{string.Join(" ", texts.Select(l => RichText.Strip(l.text).Trim()))}\"", whole);
                }
            }
        }
    }

    /// <summary>Whether the caption lies over some of <paramref name="letters"/> but not all.</summary>
    private static bool Cuts(Rect caption, Rect letters)
    {
        var cut = FrameScan.Intersect(letters, caption);
        return cut.width > Touch && cut.height > Touch && (cut.width < letters.width - Touch || cut.height < letters.height - Touch);
    }

    /// <summary>The first row in sight of every list under <paramref name="n"/>, where the eye starts reading it.</summary>
    private static IEnumerable<(Node Row, Rect Rect)> FirstRows(Node n, float alpha, Rect? clip)
    {
        foreach (var child in n.Children)
        {
            if (!child.activeSelf || child.IsDestroyed || child.localScale.X == 0 || child.localScale.Y == 0)
            {
                continue;
            }

            var a = child.GetComponent<CanvasGroup>() is { } g ? (g.ignoreParentGroups ? 1 : alpha) * g.alpha : alpha;
            if (a <= 0.5f)
            {
                continue;
            }

            var inner = child.GetComponent<RectMask>() is { enabled: true } ? FrameScan.Intersect(CanvasRect(child), clip) : clip;
            if (ListShapes.IsList(child))
            {
                foreach (var row in ListShapes.FirstRow(child, inner))
                {
                    yield return row;
                }
            }

            foreach (var row in FirstRows(child, a, inner))
            {
                yield return row;
            }
        }
    }

    private static Rect? Shown(Seen at)
    {
        var r = at.Clip == null ? at.Canvas : FrameScan.Intersect(at.Canvas, at.Clip.Canvas);
        return FrameScan.Intersect(r, new Rect(0, 0, Engine.Canvas.Width, Engine.Canvas.Height));
    }

    private static string Name(Node n) =>
        n.GetComponentInChildren<Label>() is { text.Length: > 0 } l ? $"\"{RichText.Strip(l.text).Replace('\n', ' ')}\"" : n.name;

    private static bool Under(Node n, Node top)
    {
        for (var p = n; p != null; p = p.Parent)
        {
            if (p == top)
            {
                return true;
            }
        }

        return false;
    }

    private static Rect CanvasRect(Node n) => CaptionNeeds.CanvasRect(n);
}
