using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// A small text file of the data folder that keeps only its newest lines, rewritten whole through a
/// temporary file so that a crash leaves the old file rather than half of a new one.
/// </summary>
public sealed class BoundedLines(string fileName, int maxLines)
{
    public string FileName { get; } = fileName;

    public int MaxLines { get; } = maxLines;

    public string Path => System.IO.Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>The kept lines, oldest first; none when the file is missing or unreadable.</summary>
    public List<string> Read()
    {
        try
        {
            return File.Exists(Path) ? [.. File.ReadAllLines(Path)] : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{FileName} not read: {e.Message}");
            return [];
        }
    }

    /// <summary>Replaces the file with the newest <see cref="MaxLines"/> of <paramref name="lines"/>.</summary>
    public void Write(IReadOnlyList<string> lines)
    {
        var keep = lines.Count > MaxLines ? lines.Skip(lines.Count - MaxLines) : lines;
        var tmp = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(Application.persistentDataPath);
            File.WriteAllLines(tmp, keep);
            File.Move(tmp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{FileName} not written: {e.Message}");
        }
    }

    public void Append(string line)
    {
        var lines = Read();
        lines.Add(line);
        Write(lines);
    }
}
