using Bramquill.Server.Accounts;
using Bramquill.Server.Model;

namespace Bramquill.Server.Hosting;

/// <summary>What every handler shares: tables, clock, randomness and how new players are made.</summary>
internal sealed class GameWorld(ModelTables tables, IServerClock clock, Random random, StandInAccountMode mode)
{
    public ModelTables Tables { get; } = tables;

    public IServerClock Clock { get; } = clock;

    /// <summary>Used only under the request gate, so one seed replays one game.</summary>
    public Random Random { get; } = random;

    public StandInAccountMode Mode { get; } = mode;

    public TableFacts Facts { get; } = new(tables);

    public NewPlayers NewPlayers { get; } = new(new TableFacts(tables));

    /// <summary>The game server's address as "Check" hands it out, without "/game/".</summary>
    public string GameUrl { get; set; } = "";
}
