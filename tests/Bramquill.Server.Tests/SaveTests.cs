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
        await Assert.ThrowsAsync<SaveInUseException>(() => StandInServer.StartAsync(server.Options() with { Port = 0 }));
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("SQLite format 3\0 but then nothing that holds together")]
    public async Task A_damaged_save_is_refused_and_left_as_it_was(string garbage)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        await server.Server.DisposeAsync();
        string path = Path.Combine(server.DataDir, "bramquill-save.db");
        foreach (string side in new[] { path + "-wal", path + "-shm" })
        {
            File.Delete(side);
        }

        byte[] bytes = [.. System.Text.Encoding.ASCII.GetBytes(garbage), .. new byte[4096]];
        File.WriteAllBytes(path, bytes);

        var error = await Assert.ThrowsAsync<SaveDamagedException>(() => StandInServer.StartAsync(server.Options()));
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("\n", error.Message, StringComparison.Ordinal);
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
        Assert.False(File.Exists(Path.Combine(dir, "bramquill-save.db")));
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public async Task A_save_whose_first_start_died_before_its_tables_were_written_is_begun_again()
    {
        string dir = Path.Combine(Path.GetTempPath(), "bq-blank-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(dir, "bramquill-save.db")};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode=WAL;";
            command.ExecuteNonQuery();
        }

        var options = new StandInServerOptions { DataDir = dir, TablesDir = ServerFixture.FixtureTables };
        await (await StandInServer.StartAsync(options)).DisposeAsync();
        await (await StandInServer.StartAsync(options)).DisposeAsync();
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
            command.CommandText = "UPDATE players SET state = '{\"player\": [';";
            command.ExecuteNonQuery();
        }

        var error = await Assert.ThrowsAsync<SaveDamagedException>(() => StandInServer.StartAsync(server.Options()));
        Assert.Contains("does not parse", error.Message, StringComparison.Ordinal);
    }
}
