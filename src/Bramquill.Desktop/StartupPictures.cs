using Bramquill.Engine;

namespace Bramquill.Desktop;

/// <summary>
/// The pictures that the last launch drew in its first frame, kept in the data folder, so that the next launch
/// gets them ready on workers while the window opens and the server starts; the first scene's own come first.
/// </summary>
internal static class StartupPictures
{
    private const string FileName = "startup-pictures.txt";

    /// <summary>The window's icon.</summary>
    public const string Icon = "art/icon";

    public static IReadOnlyList<string> Read(string dataDir, IEnumerable<string> first)
    {
        var path = Path.Combine(dataDir, FileName);
        string[] lines;
        try
        {
            lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (IOException e)
        {
            Debug.LogWarning($"The list of start-up pictures could not be read: {e.Message}");
            lines = [];
        }

        // Only keys that ship are read; the rest of a damaged or foreign list is ignored.
        return [.. first.Concat(lines.Where(l => l.Length > 0 && Resources.Exists(l))).Distinct(StringComparer.Ordinal)];
    }

    public static void Write(string dataDir, IEnumerable<string> keys)
    {
        try
        {
            // In the order they were first asked for, which is the order the next launch reads them in.
            File.WriteAllLines(Path.Combine(dataDir, FileName), keys);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The list of start-up pictures could not be written: {e.Message}");
        }
    }
}
