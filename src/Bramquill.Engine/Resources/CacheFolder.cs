namespace Bramquill.Engine;

/// <summary>
/// A folder of made things under the data folder's cache, for as long as the engine that made them is the one
/// running: each engine writes in a folder of its own, and the first write in a data folder removes older ones.
/// Files are written aside and moved in, so that a crash never leaves half of one.
/// </summary>
internal sealed class CacheFolder(string kind)
{
    private static readonly string Version = typeof(CacheFolder).Assembly.ManifestModule.ModuleVersionId.ToString("N");
    private string? prunedIn;

    private string Folder => Path.Combine(Application.persistentDataPath, "cache", kind);

    public string PathOf(string name) => Path.Combine(Folder, Version, name);

    /// <summary>Whether the running engine has written anything here.</summary>
    public bool Exists => Directory.Exists(Path.Combine(Folder, Version));

    /// <summary>Writes a file; a failure is a warning, since the thing can always be made again.</summary>
    public void Write(string name, Action<Stream> fill)
    {
        var path = PathOf(name);
        var tmp = path + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Prune();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fill(stream);
            }

            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Made {kind} could not be kept: {e.Message}");
        }
    }

    private void Prune()
    {
        var folder = Folder;
        if (Interlocked.Exchange(ref prunedIn, folder) == folder || !Directory.Exists(folder))
        {
            return;
        }

        foreach (var old in Directory.EnumerateDirectories(folder).Where(d => Path.GetFileName(d) != Version))
        {
            Directory.Delete(old, recursive: true);
        }
    }
}
