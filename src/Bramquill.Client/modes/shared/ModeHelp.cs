namespace Bramquill.Client.Modes;

/// <summary>A mode's rules: headed paragraphs in a scrolled page; the headings take the brown that reads on parchment.</summary>
public sealed class ModeHelp : BQUIwindow
{
    public const string HeadingColor = "#a8703aff";

    public static string Paragraphs(params (string Heading, string Body)[] parts) =>
        string.Join("\n\n", parts.Select(p => "<color=" + HeadingColor + ">" + p.Heading + "</color>\n" + p.Body));

    public static ModeHelp Create(Node parent, string title, string text, float textHeight, string name)
    {
        var scroll = Build.ScrollColumn(out var content, 0, "Scroll");
        content.Add(Theme.Text(text, Theme.BodySize, TextAnchor.UpperLeft, "Text_Help").Height(textHeight));
        var window = Create<ModeHelp>(parent, Theme.Window(title, scroll, 640, textHeight + 140, name: name));
        window.IniializeUI();
        return window;
    }
}
