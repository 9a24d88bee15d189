/*
 * Starts the tool as its own process in a throwaway temp folder and checks that the scores command
 * exits with code zero, prints at least one BGM line and leaves wav files under that folder.
 */
namespace Bramquill.PlayThroughs;

/// <summary>The developer tool run from a folder outside the repository, as a script elsewhere would.</summary>
public sealed class DevToolStories : IDisposable
{
    /// <summary>
    /// Ten hex digits of a new GUID keep runs at the same time apart.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-pt-dev-" + Guid.NewGuid().ToString("N")[..10]);

    public DevToolStories() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void The_scores_render_from_any_working_folder_and_their_wav_files_land_there()
    {
        using var scores = GameProcess.StartIn(dir, "scores", "wav");

        Assert.True(scores.WaitForExit(TimeSpan.FromSeconds(120)), "the scores never finished");
        Assert.True(scores.ExitCode == 0, scores.Errors);
        Assert.Contains(scores.Lines, l => l.StartsWith("BGM/", StringComparison.Ordinal));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(dir, "wav"), "*.wav"));
    }
}
