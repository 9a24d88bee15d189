/*
 * Runs game commands straight through the handler table, with no HTTP between. The constructor
 * creates and saves a veteran account; after that State, Edit and Call each build a new
 * GameRequest over the same world and transaction. What a request changes is kept only by
 * SaveChanges, which Edit and a successful Call reach and a refused Call does not. Ok and Refused
 * wrap Call and fail the test on the opposite outcome.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Accounts;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Storage;

namespace Bramquill.Server.Tests.Growth;

/// <summary>
/// A veteran player on the shipped tables with the real command table, in one save: each call is one request,
/// kept when it succeeds and forgotten when it is refused, as the pipeline does.
/// </summary>
internal sealed class GrowthBench : IDisposable
{
    private const string Uid = "device-1";
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-growth-" + Guid.NewGuid().ToString("N"));
    private readonly SaveFile save;
    private readonly SaveTransaction transaction;
    private readonly GameWorld world;
    private readonly HandlerTable routes = Areas.Build();

    /// <summary>
    /// The seed fixes the run of chance, so a test meets the same outcomes each time; one that
    /// needs another run passes its own.
    /// </summary>
    public GrowthBench(int seed = 7)
    {
        world = new GameWorld(ModelTables.Load(ServerFixture.ShippedTables), new ManualClock(ServerFixture.DefaultStart), new Random(seed), StandInAccountMode.Veteran);
        save = SaveFile.Open(dir);
        transaction = new SaveTransaction(save);
        var first = new GameRequest(world, transaction, new Dictionary<string, string>(), Uid);
        AccountBook.Create(first, Uid, "", StandInAccountMode.Veteran);
        // Without this the account would exist only in this first request, and later ones would
        // not find it.
        first.SaveChanges();
    }

    public TableFacts Facts => world.Facts;

    /// <summary>The player as stored now.</summary>
    public PlayerState State => Request([]).State;

    /// <summary>Changes the stored player directly, to set up a case.</summary>
    public void Edit(Action<PlayerState> change)
    {
        // Changes made through State are not saved, so a test that sets up a case has to come
        // through here.
        GameRequest r = Request([]);
        change(r.State);
        r.SaveChanges();
    }

    public JsonObject Ok(string command, params (string Name, object Value)[] form)
    {
        (JsonObject? reply, string? refused) = Call(command, form);
        Assert.True(reply is not null, $"{command} was refused: {refused}");
        return reply;
    }

    public string Refused(string command, params (string Name, object Value)[] form)
    {
        (JsonObject? reply, string? refused) = Call(command, form);
        Assert.True(refused is not null, $"{command} was not refused: {reply}");
        return refused;
    }

    public void Dispose()
    {
        transaction.Dispose();
        save.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    private (JsonObject?, string?) Call(string command, (string Name, object Value)[] form)
    {
        // Values become the text a form would carry, whatever the machine's culture: 37 gives "37"
        // and false gives "False". A name given twice throws.
        GameRequest r = Request(form.ToDictionary(f => f.Name, f => Convert.ToString(f.Value, CultureInfo.InvariantCulture)!));
        try
        {
            byte[] body = routes.Find(command)!.Handler(r);
            r.SaveChanges();
            return (JsonNode.Parse(body)!.AsObject(), null);
        }
        catch (Refusal refusal)
        {
            return (null, refusal.Key);
        }
    }

    private GameRequest Request(Dictionary<string, string> form) => new(world, transaction, form, Uid);
}
