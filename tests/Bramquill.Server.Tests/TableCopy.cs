namespace Bramquill.Server.Tests;

/// <summary>A private copy of the fixture tables (or of another set) that a test may change.</summary>
internal static class TableCopy
{
    public static string Make(string? from = null)
    {
        from ??= ServerFixture.FixtureTables;
        string to = Path.Combine(Path.GetTempPath(), "bq-tables-" + Guid.NewGuid().ToString("N"));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return to;
    }
}
