using System.Globalization;

namespace Bramquill.Driver.Campaign;

/// <summary>What one dungeon took to clear: runs, fights, hours of the moved clock, and the player when it fell.</summary>
public sealed class DungeonTally(int dungeonId)
{
    public int DungeonId { get; } = dungeonId;

    public int Runs { get; set; }

    public int Won { get; set; }

    public int Lost { get; set; }

    /// <summary>Runs that ended because the party's food ran out.</summary>
    public int Hungry { get; set; }

    public double Hours { get; set; }

    public int PlayerLevel { get; set; }

    public int Strength { get; set; }

    /// <summary>True only when the server answered a run with its clear and listed the dungeon as cleared.</summary>
    public bool Cleared { get; set; }

    /// <summary>How the first run went, before any growth for this dungeon: "clear", or the floor it ended on and why.</summary>
    public string FirstRun { get; private set; } = "";

    /// <summary>Where the party stood when the dungeon fell.</summary>
    public PartyGrowth? Growth { get; set; }

    /// <summary>The party's strength before its first run here.</summary>
    public int StartStrength { get; set; }

    /// <summary>Each defeat's floor, with "b" where a boss won it.</summary>
    public List<string> Defeats { get; } = [];

    public MonsterLedger Monsters { get; } = new();

    public double WinRate => Won + Lost == 0 ? 0 : (double)Won / (Won + Lost);

    public void Add(RunResult run)
    {
        if (Runs == 0)
        {
            FirstRun = run.Cleared ? "clear" : string.Create(CultureInfo.InvariantCulture, $"{run.State}@{run.Floor}");
        }

        Runs++;
        Won += run.Won;
        Lost += run.Lost;
        Hungry += run.State == "food_over" ? 1 : 0;
        if (run.State == "defeat")
        {
            Defeats.Add(string.Create(CultureInfo.InvariantCulture, $"{run.Floor}{(run.LostToBoss ? "b" : "")}"));
        }
    }

    /// <summary>Defeat floors counted, deepest first: "15b x3, 10 x1".</summary>
    public string DefeatSummary() => string.Join(", ", Defeats.GroupBy(d => d).OrderByDescending(g => int.Parse(g.Key.TrimEnd('b'), CultureInfo.InvariantCulture))
        .Select(g => string.Create(CultureInfo.InvariantCulture, $"{g.Key} x{g.Count()}")));

    public string Line() => string.Create(
        CultureInfo.InvariantCulture,
        $"{DungeonId,7} {Runs,5} {Won,5} {Lost,5} {Hungry,6} {Hours,7:0.0} {PlayerLevel,5} {StartStrength,8} {Strength,8} {Growth?.Line() ?? "",-32} {FirstRun,-14} {(Cleared ? "cleared" : "NOT CLEARED")} {DefeatSummary()} | {Monsters.Summary()}");

    public const string Header =
        "dungeon  runs   won  lost hungry   hours level    start strength     gold enhance gear                first run      result, defeats | losses/fights by monster";
}
