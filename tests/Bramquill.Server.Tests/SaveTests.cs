/*
 * Checks how the server treats its SQLite save at start: a sound save is read back, an empty one
 * is begun again, and a damaged one is refused with an error that says why. The tests stop the
 * server, spoil or inspect the files in its data folder by hand, and start it again. Stopping
 * first matters, since a running server holds the folder and a second one is turned away. Damage
 * produces the kinds of broken save for the test that also moves the save aside and begins a fresh
 * one.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Bramquill.Server.Tests;

public sealed class SaveTests
{
    [Fact]
    public async Task What_a_reply_confirmed_is_there_after_a_restart_and_the_session_still_works()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        await device.OkAsync("player/ChangeName", ("is_cash", "False"), ("name", "기록자"));

        await server.RestartAsync();
        JsonObject page = await device.OkAsync("main/PlayerData");
        Assert.Equal("기록자", page["player"]!["name"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_second_server_on_the_same_folder_is_turned_away()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        // Options repeats the running server's port, so it is set to 0 to let the system pick a
        // free one. The start can then fail only over the shared folder, not over a port in use.
        await Assert.ThrowsAsync<SaveInUseException>(() => StandInServer.StartAsync(server.Options() with { Port = 0 }));
        using GameClient device = server.NewDevice();
        // The first server must still answer after the second was refused.
        await device.LogInAsync();
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("SQLite format 3\0 but then nothing that holds together")]
    public async Task A_damaged_save_is_refused_and_left_as_it_was(string garbage)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        // Releases the save before it is overwritten. The fixture disposes this same server again
        // at the end, so disposing it twice has to work.
        await server.Server.DisposeAsync();
        string path = Path.Combine(server.DataDir, "bramquill-save.db");
        // A journal left from the sound save would otherwise lie next to the garbage and blur what
        // is being tested. File.Delete does nothing when a file is absent.
        foreach (string side in new[] { path + "-wal", path + "-shm" })
        {
            File.Delete(side);
        }

        // The second case opens with the 16-byte SQLite signature and so gets past a look at the
        // header, while the first does not. The zeros make both longer than the 100-byte database
        // header.
        byte[] bytes = [.. System.Text.Encoding.ASCII.GetBytes(garbage), .. new byte[4096]];
        File.WriteAllBytes(path, bytes);

        var error = await Assert.ThrowsAsync<SaveDamagedException>(() => StandInServer.StartAsync(server.Options()));
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("\n", error.Message, StringComparison.Ordinal);
        // Refusing must not write: the file has to be the same byte for byte.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public async Task A_journal_left_without_its_save_is_refused()
    {
        string dir = Path.Combine(Path.GetTempPath(), "bq-orphan-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, "bramquill-save.db-wal"), new byte[4096]);
        var error = await Assert.ThrowsAsync<SaveDamagedException>(() => StandInServer.StartAsync(new StandInServerOptions { DataDir = dir, TablesDir = ServerFixture.FixtureTables }));
        Assert.Contains("journal", error.Message, StringComparison.Ordinal);
        // SQLite creates a missing database when it opens one, so the refusal has to come without
        // leaving a new save beside the orphaned journal.
        Assert.False(File.Exists(Path.Combine(dir, "bramquill-save.db")));
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public async Task A_save_whose_first_start_died_before_its_tables_were_written_is_begun_again()
    {
        string dir = Path.Combine(Path.GetTempPath(), "bq-blank-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // Without pooling, disposing the connection really closes the file, so the server can take
        // it over and the folder can be deleted.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(dir, "bramquill-save.db")};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            // WAL mode is recorded in the database file itself, so this leaves a valid database
            // with no table in it.
            command.CommandText = "PRAGMA journal_mode=WAL;";
            command.ExecuteNonQuery();
        }

        // Begun again, it is a whole save: what a player does in it is there at the next start, nothing is put aside.
        var options = new StandInServerOptions { DataDir = dir, TablesDir = ServerFixture.FixtureTables };
        // The block disposes the first server before the next one starts on the same folder, which
        // would otherwise be refused as in use.
        await using (StandInServer first = await StandInServer.StartAsync(options))
        {
            using var device = new GameClient(first.LoginUrl, "device-1");
            await device.LogInAsync();
            await device.OkAsync("player/ChangeName", ("is_cash", "False"), ("name", "새출발"));
        }

        await using (StandInServer next = await StandInServer.StartAsync(options))
        {
            // The same device id leads back to the same player.
            using var device = new GameClient(next.LoginUrl, "device-1");
            await device.LogInAsync();
            JsonObject page = await device.OkAsync("main/PlayerData");
            Assert.Equal("새출발", page["player"]!["name"]!.GetValue<string>());
        }

        // A save put aside keeps the old name as its prefix, so the pattern would find it. Only
        // SQLite's own side files are left out of the comparison.
        Assert.Equal(["bramquill-save.db"], Directory.EnumerateFiles(dir, "bramquill-save.db*").Select(Path.GetFileName).Where(f => !f!.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal)));
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public async Task A_player_document_that_does_not_parse_is_refused()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        await server.Server.DisposeAsync();
        string path = Path.Combine(server.DataDir, "bramquill-save.db");
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            // The database stays sound and only the JSON inside is cut off, so the error has to
            // come from reading the player and not from SQLite. With no WHERE, the update hits
            // every player.
            command.CommandText = "UPDATE players SET state = '{\"player\": [';";
            command.ExecuteNonQuery();
        }

        var error = await Assert.ThrowsAsync<SaveDamagedException>(() => StandInServer.StartAsync(server.Options()));
        Assert.Contains("does not parse", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each text picks a branch in Damage and is paired with the kind of damage the server must
    /// report for it.
    /// </summary>
    public static TheoryData<string, SaveDamage> Damages => new()
    {
        { "cut in half", SaveDamage.Unreadable },
        { "junk", SaveDamage.NotADatabase },
        { "a broken record", SaveDamage.BrokenRecord },
        { "a newer schema", SaveDamage.NewerSchema },
        { "a folder in its place", SaveDamage.NotAFile },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_refused_save_says_what_is_wrong_and_moved_aside_is_kept_whole_while_a_fresh_one_begins(string damage, SaveDamage expected)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        // Logging in and renaming puts a player in the save, which the broken record case needs to
        // have a row to spoil.
        using (GameClient device = server.NewDevice())
        {
            await device.LogInAsync();
            await device.OkAsync("player/ChangeName", ("is_cash", "False"), ("name", "옮김이"));
        }

        // The flag tells what the start found, so it stays false although an account has been made
        // since.
        Assert.False(server.Server.StartedWithAccounts);
        await server.Server.DisposeAsync();
        string path = Path.Combine(server.DataDir, "bramquill-save.db");
        Damage(path, damage);
        // Keyed by what follows the save's path: an empty key for the save itself, "-wal" or
        // "-shm" for side files. GetFiles lists no folders, so the folder case is covered by the
        // check for "kept" below.
        var files = Directory.GetFiles(server.DataDir, "bramquill-save.db*").ToDictionary(f => f[path.Length..], File.ReadAllBytes);

        var error = await Assert.ThrowsAsync<SaveDamagedException>(() => StandInServer.StartAsync(server.Options()));
        Assert.Equal((expected, path), (error.Damage, error.SavePath));

        var aside = StandInServer.MoveDamagedSaveAside(server.DataDir, new DateTime(2026, 12, 30, 9, 5, 7));
        // The name is built from the time passed in: 2026-12-30 09:05:07 becomes 20261230-090507.
        Assert.Equal(path + ".damaged-20261230-090507", aside);
        // The first name is now taken, so the next free one ends in -2. This call only works out
        // the name, since the move further down is given the same one.
        Assert.Equal(path + ".damaged-20261230-090507-2", StandInServer.DamagedSaveAsidePath(server.DataDir, new DateTime(2026, 12, 30, 9, 5, 7)));
        // Side files move along under the new name with their suffix kept, so the copy can still
        // be opened as one database.
        Assert.All(files, f => Assert.Equal(f.Value, File.ReadAllBytes(aside + f.Key)));
        Assert.False(Path.Exists(path));
        Assert.Equal(damage == "a folder in its place", File.Exists(Path.Combine(aside, "kept")));
        Assert.Equal(path + ".damaged-20261230-090507-2", StandInServer.MoveDamagedSaveAside(server.DataDir, new DateTime(2026, 12, 30, 9, 5, 7)));

        // With the damaged save out of the way, this start makes a new one and finds no accounts.
        // The login that follows adds one, which the second restart then reports.
        await server.RestartAsync();
        Assert.False(server.Server.StartedWithAccounts);
        using GameClient again = server.NewDevice();
        await again.LogInAsync();
        await server.RestartAsync();
        Assert.True(server.Server.StartedWithAccounts);
    }

    /// <summary>
    /// Spoils the save in place. The server must be stopped first, as the files are opened, cut or
    /// deleted directly.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "cut in half":
                // Brings everything into the main file first, so that the half cut away is real
                // content and no journal is left to make up for it.
                Checkpoint(path);
                using (var stream = new FileStream(path, FileMode.Open))
                {
                    stream.SetLength(stream.Length / 2);
                }

                break;
            case "junk":
                // A fixed pattern whose values wrap at 256: index 7 gives 259, stored as 3. It
                // starts with 0, so it cannot be taken for the SQLite signature.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 37))]);
                break;
            case "a folder in its place":
                Checkpoint(path);
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "kept"), "whatever a hand put here");
                break;
            // Serves the two cases that need a working database. A text other than "a broken
            // record" ends up raising the schema value, so a new kind of damage needs its own
            // case.
            default:
                using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
                {
                    connection.Open();
                    using SqliteCommand command = connection.CreateCommand();
                    // Half of the state text is no longer whole JSON, yet the row and the file
                    // remain valid to SQLite.
                    command.CommandText = damage == "a broken record"
                        ? "UPDATE players SET state = substr(state, 1, length(state) / 2);"
                        : "UPDATE meta SET value = '99' WHERE key = 'schema';";
                    command.ExecuteNonQuery();
                }

                break;
        }
    }

    private static void Checkpoint(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        // TRUNCATE copies the journal's pages into the database and then cuts the journal to zero
        // length.
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
        command.ExecuteNonQuery();
    }
}
