/*
 * Checks each generated SVG as XML and stores it under the repository's assets folder, whose root
 * is found once by walking up from the current directory.
 */
namespace Bramquill.Dev;

/// <summary>Where generated pictures go: assets/art under the repository root.</summary>
internal static class ArtOut
{
    private static string? root;

    public static int Written { get; private set; }

    public static string Root => root ??= FindRoot();

    /// <summary>
    /// The key is a path below assets without its extension; missing folders are made on the way.
    /// </summary>
    public static void Save(string key, ArtSvg svg)
    {
        var path = Path.Combine(Root, "assets", key + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var text = svg.ToString();
        // a malformed picture would only fail when the game first draws it
        System.Xml.Linq.XDocument.Parse(text);
        // An unchanged picture is not rewritten, so its file time stays put, yet Written still
        // counts it.
        if (!File.Exists(path) || File.ReadAllText(path) != text)
        {
            File.WriteAllText(path, text);
        }

        Written++;
    }

    private static string FindRoot()
    {
        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Bramquill.slnx")))
            {
                return d.FullName;
            }
        }

        throw new InvalidOperationException("run inside the repository");
    }
}
