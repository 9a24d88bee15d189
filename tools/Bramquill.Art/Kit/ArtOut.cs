namespace Bramquill.Art;

/// <summary>Where generated pictures go: assets/art under the repository root.</summary>
internal static class ArtOut
{
    private static readonly HashSet<string> Drawn = new(StringComparer.Ordinal);
    private static string? root;

    public static int Written { get; private set; }

    public static string Root => root ??= FindRoot();

    /// <summary>When set, pictures are only compared with the committed ones, and nothing is written.</summary>
    public static bool Comparing { get; private set; }

    /// <summary>Each picture, by its path under the root, that differs from its drawing or is not there.</summary>
    public static List<string> Differing { get; } = [];

    /// <summary>Starts a run that writes, or only compares, under the repository (or under another root).</summary>
    public static void Begin(bool comparing, string? under = null)
    {
        (Comparing, root, Written) = (comparing, under, 0);
        Drawn.Clear();
        Differing.Clear();
    }

    public static void Save(string key, ArtSvg svg)
    {
        var path = Path.Combine(Root, "assets", key + ".svg");
        Drawn.Add(Path.GetFullPath(path));
        var text = svg.ToString();
        // a malformed picture would only fail when the game first draws it
        System.Xml.Linq.XDocument.Parse(text);
        Keep(path, text);
        Written++;
    }

    /// <summary>A text file the game reads beside the pictures, by its path under assets.</summary>
    public static void SaveText(string file, string text) => Keep(Path.Combine(Root, "assets", file), text);

    private static void Keep(string path, string text)
    {
        var there = File.Exists(path);
        if (!there || File.ReadAllText(path) != text)
        {
            if (Comparing)
            {
                Differing.Add(Path.GetRelativePath(Root, path) + (there ? " differs from its drawing" : " is drawn but not there"));
            }
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text);
            }
        }
    }

    /// <summary>The pictures under assets/art that nothing drew this run: every one there is generated.</summary>
    public static IEnumerable<string> Undrawn() =>
        Directory.EnumerateFiles(Path.Combine(Root, "assets", "art"), "*.svg", SearchOption.AllDirectories)
            .Where(f => !Drawn.Contains(Path.GetFullPath(f)))
            .Select(f => Path.GetRelativePath(Root, f))
            .Order(StringComparer.Ordinal);

    /// <summary>The repository around the working folder, else around the program, which is built inside it.</summary>
    private static string FindRoot() =>
        Around(Directory.GetCurrentDirectory()) ?? Around(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("run inside the repository");

    private static string? Around(string start)
    {
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Bramquill.slnx")))
            {
                return d.FullName;
            }
        }

        return null;
    }
}
