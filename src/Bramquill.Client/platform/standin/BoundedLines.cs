using System.Text;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// A small text file of the data folder that keeps only its newest lines, rewritten whole through a
/// temporary file so that a crash leaves the old file rather than half of a new one. However the file grew
/// (by hand, by a damaged disk), only its last <see cref="MaxBytes"/> are ever read, and no kept line is
/// longer than <see cref="MaxLineLength"/>.
/// </summary>
public sealed class BoundedLines(string fileName, int maxLines, int maxLineLength = 1024)
{
    public string FileName { get; } = fileName;

    public int MaxLines { get; } = maxLines;

    /// <summary>Characters a line keeps; the rest of a longer line is cut off.</summary>
    public int MaxLineLength { get; } = maxLineLength;

    /// <summary>The most of the file's end that is read: room for every kept line at its longest, in UTF-8.</summary>
    public long MaxBytes => (long)MaxLines * ((MaxLineLength * 3L) + 2);

    public string Path => System.IO.Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>The kept lines, oldest first; none when the file is missing or unreadable.</summary>
    public List<string> Read()
    {
        try
        {
            return File.Exists(Path) ? ReadTail() : [];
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
        var keep = (lines.Count > MaxLines ? lines.Skip(lines.Count - MaxLines) : lines).Select(Fit);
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

    private List<string> ReadTail()
    {
        using var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var start = Math.Max(0, stream.Length - MaxBytes);
        stream.Position = start;
        var bytes = new byte[stream.Length - start];
        stream.ReadExactly(bytes);

        // Begun inside a line: that line is older than every whole one after it, so it goes.
        var from = 0;
        if (start > 0)
        {
            var newline = Array.IndexOf(bytes, (byte)'\n');
            from = newline < 0 ? bytes.Length : newline + 1;
        }

        var text = Encoding.UTF8.GetString(bytes, from, bytes.Length - from);
        var lines = text.Split('\n').Select(l => Fit(l.TrimEnd('\r'))).ToList();
        if (lines.Count > 0 && lines[^1].Length == 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        return lines.Count > MaxLines ? lines[^MaxLines..] : lines;
    }

    /// <summary>One line, at most <see cref="MaxLineLength"/> long, never split inside a character.</summary>
    private string Fit(string line)
    {
        line = line.Replace('\n', ' ').Replace('\r', ' ');
        if (line.Length <= MaxLineLength)
        {
            return line;
        }

        var cut = char.IsHighSurrogate(line[MaxLineLength - 1]) ? MaxLineLength - 1 : MaxLineLength;
        return line[..cut];
    }
}
