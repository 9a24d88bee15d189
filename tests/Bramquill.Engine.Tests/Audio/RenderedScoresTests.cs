/*
 * Takes one render through the cache under persistentDataPath: absent, written, read back, then
 * damaged in several ways. The path is static, so it is pointed at a temporary folder for the test
 * and restored afterwards.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Audio;

public class RenderedScoresTests
{
    [Fact]
    public void KeptRendersReadBackWholeAndDamagedOrOldOnesDoNot()
    {
        var dir = Directory.CreateTempSubdirectory();
        var before = Application.persistentDataPath;
        try
        {
            Application.persistentDataPath = dir.FullName;
            // Stands for renders left by another engine; Write is expected to remove it.
            var old = Directory.CreateDirectory(Path.Combine(dir.FullName, "cache", "sound", "an-older-engine"));
            short[] pcm = [0, 1, -1, short.MaxValue, -short.MaxValue, 12];
            var key = RenderedScores.KeyOf("tempo 120\n");

            Assert.Null(RenderedScores.Read(key));
            RenderedScores.Write(key, AudioClip.FromPcm("t", pcm));
            Assert.Equal(pcm, RenderedScores.Read(key));
            Assert.False(old.Exists && Directory.Exists(old.FullName), "renders of another engine stay");
            Assert.NotEqual(key, RenderedScores.KeyOf("tempo 121\n"));

            var file = Directory.EnumerateFiles(Path.Combine(dir.FullName, "cache"), "*.pcm", SearchOption.AllDirectories).Single();
            var bytes = File.ReadAllBytes(file);
            // In turn: one whole sample short, half a sample short, a changed first byte, and an
            // empty file. Read must answer null and not throw.
            foreach (var damaged in new[] { bytes[..^2], bytes[..^1], [.. bytes.Select((b, i) => i == 0 ? (byte)'X' : b)], [] })
            {
                File.WriteAllBytes(file, damaged);
                Assert.Null(RenderedScores.Read(key));
            }
        }
        finally
        {
            Application.persistentDataPath = before;
            dir.Delete(true);
        }
    }
}
