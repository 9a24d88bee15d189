namespace Bramquill.Server.Tests;

/// <summary>A private copy of the fixture tables that a test may change.</summary>
internal static class TableCopy
{
    public static string Make()
    {
        string to = Path.Combine(Path.GetTempPath(), "bq-tables-" + Guid.NewGuid().ToString("N"));
        foreach (string file in Directory.EnumerateFiles(ServerFixture.FixtureTables, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(ServerFixture.FixtureTables, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return to;
    }
}
