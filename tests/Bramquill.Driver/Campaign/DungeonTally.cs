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
    }

    public string Line() => string.Create(
        CultureInfo.InvariantCulture,
        $"{DungeonId,7} {Runs,5} {Won,5} {Lost,5} {Hungry,6} {Hours,7:0.0} {PlayerLevel,5} {Strength,8} {FirstRun,-14} {(Cleared ? "cleared" : "NOT CLEARED")}");

    public const string Header = "dungeon  runs   won  lost hungry   hours level strength first run";
}
