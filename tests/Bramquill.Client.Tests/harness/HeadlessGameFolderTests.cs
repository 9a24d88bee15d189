/*
 * Checks who owns a headless game's data folder and when it is deleted. A game started without a
 * folder makes its own, which is removed on disposal or when a replacing game does not reuse it. A
 * folder passed in by the test is left alone.
 */
using Bramquill.Driver;

namespace Bramquill.Client.Tests.Harness;

public sealed class HeadlessGameFolderTests
{
    private static void Nothing()
    {
    }

    [Fact]
    public void A_games_own_folder_goes_with_it_unless_the_next_game_plays_on_it()
    {
        var first = HeadlessGame.Start(Nothing);
        var dir = first.DataDir;
        var save = Path.Combine(dir, "config.dat");
        File.WriteAllText(save, "kept");

        // A restart on the same device keeps what the first game wrote.
        var again = HeadlessGame.Start(Nothing, dir, replacing: first);
        Assert.Equal("kept", File.ReadAllText(save));

        // A new device lets the old folder go at once.
        var fresh = HeadlessGame.Start(Nothing, replacing: again);
        // The second game was given this path, yet it goes: ownership came over from the game it
        // replaced.
        Assert.False(Directory.Exists(dir));
        Assert.NotEqual(dir, fresh.DataDir);
        fresh.Dispose();
        Assert.False(Directory.Exists(fresh.DataDir));
    }

    [Fact]
    public void A_folder_the_test_gives_stays_the_tests()
    {
        var given = Directory.CreateTempSubdirectory("bq-given-").FullName;
        try
        {
            var first = HeadlessGame.Start(Nothing, given);
            HeadlessGame.Start(Nothing, replacing: first).Dispose();
            Assert.True(Directory.Exists(given));
        }
        finally
        {
            // Nothing else removes this folder, so the test does it even when an assertion fails.
            Directory.Delete(given, recursive: true);
        }
    }
}
