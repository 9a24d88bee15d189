/*
 * Chooses, prepares and locks the folder that holds the player's data. Open creates the folder,
 * proves it can be written, then holds a lock file open for as long as the object lives; Dispose
 * lets it go. DesktopMain opens the folder before anything that uses it and disposes it last.
 */
namespace Bramquill.Desktop;

/// <summary>The per-user data folder, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    public static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
        {
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Bramquill");
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return System.IO.Path.Combine(home, "Library", "Application Support", "Bramquill");
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An empty XDG_DATA_HOME counts as unset, as the XDG base directory rules ask.
        var root = string.IsNullOrEmpty(xdg) ? System.IO.Path.Combine(home, ".local", "share") : xdg;
        return System.IO.Path.Combine(root, "bramquill");
    }

    /// <summary>Creates and locks the folder, or says why it can't be used.</summary>
    public static DataFolder? Open(string path, out string? error)
    {
        error = null;
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            // Creating the folder succeeds when it already exists, even read-only, so a real write
            // is tried as well.
            var probe = System.IO.Path.Combine(full, ".write-test");
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"The data folder {full} can't be written ({e.Message}). Choose another with --data-dir.";
            return null;
        }

        try
        {
            // The open handle is the lock, not the file's existence: FileShare.None makes a second
            // copy's open fail, and a file left by a crash blocks nobody.
            var fs = new FileStream(System.IO.Path.Combine(full, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(full, fs);
        }
        catch (IOException)
        {
            error = $"Bramquill is already running with the data folder {full}. Close it first, or use another --data-dir.";
            return null;
        }
    }

    public void Dispose() => lockFile.Dispose();
}
