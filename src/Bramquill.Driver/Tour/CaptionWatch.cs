using Bramquill.Client.Toolkit;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver.Lint;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>
/// Looks at the tutorial's caption at each step a player acts on: it must lie over nothing the step asks the player
/// to read or tap, neither the framed targets nor an enabled button, the heading or a text of the window on top, and name
/// the button it asks for as the button reads.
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
        foreach (var (what, rect) in Needed(t))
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

    /// <summary>What the player must see at this step: the framed targets, and the top window's enabled buttons and heading.</summary>
    private static IEnumerable<(string What, Rect Rect)> Needed(BQTutorialManager t)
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

        foreach (var (at, label) in scan.Labels)
        {
            if (!Under(at.Node, top) || RichText.Strip(label.text).Trim().Length == 0 || at.Alpha <= 0.5f)
            {
                continue;
            }

            if (at.Node.Parent?.name == "TitlePlate")
            {
                yield return ($"the heading \"{RichText.Strip(label.text)}\"", at.Canvas);
            }
            else if (Shown(at) is { width: > 0, height: > 0 } shown && FrameScan.InkOnCanvas(label) is { } ink)
            {
                // A label is judged by its letters, not its box: a caption may lie over a label's empty margin.
                yield return ($"the text \"{RichText.Strip(label.text).Replace('\n', ' ')}\"", FrameScan.Intersect(shown, ink));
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
