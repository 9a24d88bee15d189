/*
 * Exercises both modes of ArtOut, comparing and writing, against a temporary folder. Commit first
 * puts files in place, Begin then picks the mode and the root, and Save hands over each drawing
 * before Differing and Undrawn are read. ArtOut is used through static calls, so its state
 * outlives a test and Dispose has to begin it anew.
 */
namespace Bramquill.Art.Tests;

/// <summary>The art check against a small folder of committed pictures: one as drawn, one not, one undrawn.</summary>
public sealed class ArtCheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("bq-art-").FullName;

    [Fact]
    public void ComparingNamesEachPictureThatIsNotAsDrawnAndWritesNothing()
    {
        Commit("art/same", Square("#c08f3e"));
        Commit("art/changed", Square("#c08f3e"));
        // This one is never passed to Save, so it must turn up in Undrawn and not in Differing.
        Commit("art/old/left", Square("#c08f3e"));
        var before = Snapshot();

        ArtOut.Begin(comparing: true, under: root);
        ArtOut.Save("art/same", Square("#c08f3e"));
        ArtOut.Save("art/changed", Square("#3a2214"));
        ArtOut.Save("art/new", Square("#3a2214"));

        Assert.Equal(
            [Path.Combine("assets", "art", "changed.svg") + " differs from its drawing", Path.Combine("assets", "art", "new.svg") + " is drawn but not there"],
            ArtOut.Differing);
        Assert.Equal([Path.Combine("assets", "art", "old", "left.svg")], ArtOut.Undrawn());
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void WritingRedrawsOnlyWhatDiffersAndAgreesWithTheCheckAfterwards()
    {
        Commit("art/same", Square("#c08f3e"));
        Commit("art/changed", Square("#c08f3e"));
        // The write time is what shows that an equal picture was skipped; its content would look
        // the same after a rewrite.
        var untouched = File.GetLastWriteTimeUtc(Path.Combine(root, "assets", "art", "same.svg"));

        ArtOut.Begin(comparing: false, under: root);
        ArtOut.Save("art/same", Square("#c08f3e"));
        ArtOut.Save("art/changed", Square("#3a2214"));
        ArtOut.Save("art/deep/new", Square("#3a2214"));
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(Path.Combine(root, "assets", "art", "same.svg")));

        // The same three drawings go through a comparing pass, which finds nothing only if the
        // writing pass stored them all, the one in a new subfolder included.
        ArtOut.Begin(comparing: true, under: root);
        ArtOut.Save("art/same", Square("#c08f3e"));
        ArtOut.Save("art/changed", Square("#3a2214"));
        ArtOut.Save("art/deep/new", Square("#3a2214"));
        Assert.Empty(ArtOut.Differing);
        Assert.Empty(ArtOut.Undrawn());
    }

    public void Dispose()
    {
        // Runs before the delete, so that ArtOut no longer has the temporary root when the folder
        // goes.
        ArtOut.Begin(comparing: false);
        Directory.Delete(root, true);
    }

    private static ArtSvg Square(string colour)
    {
        var s = new ArtSvg(16, 16);
        s.Rect(0, 0, 16, 16, 2, colour);
        return s;
    }

    private void Commit(string key, ArtSvg svg)
    {
        // Slashes in the key become folders: "art/old/left" lands in assets/art/old/left.svg.
        var path = Path.Combine(root, "assets", key + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg.ToString());
    }

    private Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllText);
}
