/*
 * Gives the shop tests a running server with a logged-in veteran client, and short readers for
 * numbers in its JSON replies. StartAsync is the way in, since the constructor is private and
 * logging in is asynchronous. The world owns both server and client and disposes of them together.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Shops;

/// <summary>A veteran account on the shipped tables, logged in, with shortcuts for reading its balances.</summary>
internal sealed class ShopsWorld : IAsyncDisposable
{
    private ShopsWorld(ServerFixture server, GameClient device)
    {
        Server = server;
        Device = device;
    }

    public ServerFixture Server { get; }

    public GameClient Device { get; private set; }

    public static async Task<ShopsWorld> StartAsync()
    {
        ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        var device = server.NewDevice();
        await device.LogInAsync();
        return new ShopsWorld(server, device);
    }

    public Task<JsonObject> Ok(string command, params (string, string)[] form) => Device.OkAsync(command, form);

    public Task<Reply> Post(string command, params (string, string)[] form) => Device.PostAsync(command, form);

    public async Task<JsonObject> Player() => (await Ok("player/GetPlayerData"))["player"]!.AsObject();

    /// <summary>Restarts the server on the same save and logs in again.</summary>
    public async Task RestartAsync()
    {
        // The client goes before its server restarts, and a new one logs in afterwards. Callers
        // should reach it through Device, since a reference kept from before the restart is
        // disposed.
        Device.Dispose();
        await Server.RestartAsync(ServerFixture.ShippedTables);
        Device = Server.NewDevice();
        await Device.LogInAsync();
    }

    public async ValueTask DisposeAsync()
    {
        Device.Dispose();
        await Server.DisposeAsync();
    }
}

internal static class JsonRead
{
    /// <summary>
    /// A null node or a missing key throws, which fails the test at the read.
    /// </summary>
    public static int I(this JsonNode? node, string key) => node![key]!.GetValue<int>();

    public static long L(this JsonNode? node, string key) => node![key]!.GetValue<long>();
}
