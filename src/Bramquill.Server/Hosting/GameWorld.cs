using Bramquill.Server.Accounts;
using Bramquill.Server.Model;

namespace Bramquill.Server.Hosting;

/// <summary>What every handler shares: tables, clock, randomness and how new players are made.</summary>
internal sealed class GameWorld
{
    public ModelTables Tables { get; }

    public IServerClock Clock { get; }

    /// <summary>Used only under the request gate, so one seed replays one game.</summary>
    public Random Random { get; }

    public StandInAccountMode Mode { get; }

    public GameWorld(ModelTables tables, IServerClock clock, Random random, StandInAccountMode mode)
        : this(tables, clock, random, mode, new TableFacts(tables))
    {
    }

    private GameWorld(ModelTables tables, IServerClock clock, Random random, StandInAccountMode mode, TableFacts facts)
    {
        Tables = tables;
        Clock = clock;
        Random = random;
        Mode = mode;
        Facts = facts;
        Quests = new QuestRules(tables, facts);
        NewPlayers = new NewPlayers(facts, StartPlan.From(tables, facts), Quests);
        Bots = Bramquill.Server.Bots.BotRoster.From(tables);
    }

    public TableFacts Facts { get; }

    public QuestRules Quests { get; }

    public NewPlayers NewPlayers { get; }

    /// <summary>The seeded other players.</summary>
    public Bramquill.Server.Bots.BotRoster Bots { get; }

    /// <summary>The game server's address as "Check" hands it out, without "/game/".</summary>
    public string GameUrl { get; set; } = "";
}
