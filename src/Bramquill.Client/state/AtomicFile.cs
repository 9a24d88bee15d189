using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>Writes a file whole or not at all: a crash mid-write leaves the old file, never half of a new one.</summary>
public static class AtomicFile
{
    // Files whose last write failed: a file that cannot be written fails at every save, and says so once.
    private static readonly HashSet<string> failing = [];

    static AtomicFile() => EngineLoop.ResetHooks += () =>
    {
        lock (failing)
        {
            failing.Clear();
        }
    };

    /// <summary>Writes the file; a failed write leaves no temporary behind and throws.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> header, ReadOnlySpan<byte> body)
    {
        var tmp = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(header);
                stream.Write(body);
                stream.Flush(flushToDisk: true);
            }

            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            // Only a temporary this call made is removed; one that was there before (even a folder) is not ours.
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>
    /// Writes the file, or returns false. The first failure of a file is handed to <paramref name="log"/>; later
    /// ones are not, until a write of that file succeeds again.
    /// </summary>
    public static bool TryWriteAllBytes(string path, ReadOnlySpan<byte> header, ReadOnlySpan<byte> body, Action<string> log)
    {
        var key = Path.GetFullPath(path);
        try
        {
            WriteAllBytes(path, header, body);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            bool first;
            lock (failing)
            {
                first = failing.Add(key);
            }

            if (first)
            {
                log(e.Message);
            }

            return false;
        }

        lock (failing)
        {
            failing.Remove(key);
        }

        return true;
    }

    private static void TryDelete(string tmp)
    {
        try
        {
            File.Delete(tmp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is what the caller hears of; a temporary that stays is overwritten next time.
        }
    }
}
