namespace Bramquill.Server.Tests;

/// <summary>A private copy of the fixture tables (or of another set) that a test may change.</summary>
internal static class TableCopy
{
    private static readonly List<string> Made = [];

    public static string Make(string? from = null, Func<string, string, string>? change = null)
    {
        from ??= ServerFixture.FixtureTables;
        string to = Path.Combine(Path.GetTempPath(), "bq-tables-" + Guid.NewGuid().ToString("N"));
        lock (Made)
        {
            // A server started on the copy may still read it, so copies go when the process ends.
            if (Made.Count == 0)
            {
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Made.Where(Directory.Exists).ToList().ForEach(d => Directory.Delete(d, recursive: true));
            }

            Made.Add(to);
        }

        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (change is null)
            {
                File.Copy(file, target);
            }
            else
            {
                File.WriteAllText(target, change(Path.GetFileName(file), File.ReadAllText(file)));
            }
        }

        return to;
    }
}
