using System.Text;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests;

public sealed class ModelTableTests
{
    private static readonly string[] ClientOrder =
    [
        "hero", "dungeon", "monster", "equipment", "gacha", "player", "heroine", "skill",
        "quest", "arena", "script", "labyrinth", "shop", "market", "attend", "war",
    ];

    /// <summary>Written apart from the server's, so a shared mistake cannot hide.</summary>
    private static uint Adler(byte[] data, int start, int count)
    {
        long a = 1, b = 0;
        for (int i = start; i < start + count; i++)
        {
            a = (a + data[i]) % 65521;
            b = (b + a) % 65521;
        }

        return (uint)((b << 16) | a);
    }

    [Fact]
    public async Task Each_listed_checksum_covers_the_detail_text_less_its_first_and_last_byte()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();

        JsonArray list = (await device.OkAsync("model/List"))["model"]!.AsArray();
        Assert.Equal(ClientOrder, list.Select(e => e!["key"]!.GetValue<string>()));
        foreach (JsonNode? entry in list)
        {
            string key = entry!["key"]!.GetValue<string>();
            Reply detail = await device.PostAsync("model/Detail", ("key", key));
            byte[] text = Encoding.UTF8.GetBytes(detail.Text);
            Assert.Equal(Adler(text, 1, text.Length - 2), entry["checksum"]!.GetValue<long>());
            Assert.NotNull(JsonNode.Parse(detail.Text)![key + "_model"]);
        }
    }

    [Fact]
    public async Task Checksums_are_stable_across_restarts_and_follow_a_changed_table()
    {
        string tables = TableCopy.Make();
        await using ServerFixture server = await ServerFixture.StartAsync(tablesDir: tables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        string first = (await device.PostAsync("model/List")).Text;

        await server.RestartAsync(tables);
        await device.LogInAsync();
        Assert.Equal(first, (await device.PostAsync("model/List")).Text);

        string monsterPath = Path.Combine(tables, "monster.json");
        File.WriteAllText(monsterPath, File.ReadAllText(monsterPath).Replace("고블린", "홉고블린", StringComparison.Ordinal));
        await server.RestartAsync(tables);
        await device.LogInAsync();
        JsonArray before = JsonNode.Parse(first)!["model"]!.AsArray();
        JsonArray after = (await device.OkAsync("model/List"))["model"]!.AsArray();
        string[] changed = [.. before.Zip(after).Where(p => p.First!["checksum"]!.ToJsonString() != p.Second!["checksum"]!.ToJsonString()).Select(p => p.First!["key"]!.GetValue<string>())];
        Assert.Equal(["monster"], changed);
        Directory.Delete(tables, recursive: true);
    }

    [Fact]
    public async Task A_missing_table_stops_the_start_with_its_name()
    {
        string tables = TableCopy.Make();
        File.Delete(Path.Combine(tables, "war.json"));
        var error = await Assert.ThrowsAsync<TablesInvalidException>(() => StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = Path.Combine(tables, "data"),
            TablesDir = tables,
        }));
        Assert.Contains("war.json", error.Message, StringComparison.Ordinal);
        Directory.Delete(tables, recursive: true);
    }
}
