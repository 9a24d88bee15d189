/*
 * Runs an exploring player over a range of seeds and measures how reliably it finds the way down.
 * Run parses the options, collects the floors NaiveExplorer returns for each seed, and groups them
 * by dungeon and floor into summary rows. Those rows feed both the table and the JSON, and also
 * decide the exit code.
 */
using System.Globalization;
using System.Text.Json;
using Bramquill.Driver.Campaign;

namespace Bramquill.Dev;

/// <summary>
/// `dev explore [--seeds N] [--from S] [--dungeons 2,3,4] [--floors 3] [--shots DIR] [--tables DIR] [--json]`: a player who knows only
/// the screen walks each dungeon's first floors on every seed; prints, per floor, how often the way down was found
/// within the food the party carried in, the rooms walked into and the food left.
/// </summary>
internal static class ExploreCommand
{
    public static int Run(string[] args)
    {
        int seeds = 50, from = 1, floors = 3;
        int[] dungeons = [2, 3, 4];
        string? shots = null, tables = null;
        bool json = false;
        for (int i = 0; i < args.Length; i++)
        {
            // An option that lacks its value fails its guard and reaches the default case, which
            // prints the usage and returns 2.
            switch (args[i])
            {
                case "--seeds" when i + 1 < args.Length:
                    seeds = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--from" when i + 1 < args.Length:
                    from = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--floors" when i + 1 < args.Length:
                    floors = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--dungeons" when i + 1 < args.Length:
                    // "2,3" becomes [2, 3]; an empty entry, as in "2,,3", makes int.Parse throw.
                    dungeons = [.. args[++i].Split(',').Select(d => int.Parse(d, CultureInfo.InvariantCulture))];
                    break;
                case "--shots" when i + 1 < args.Length:
                    shots = args[++i];
                    // Made while the options are read, so the folder exists before the first seed
                    // is explored.
                    Directory.CreateDirectory(shots);
                    break;
                case "--tables" when i + 1 < args.Length:
                    tables = args[++i];
                    break;
                case "--json":
                    json = true;
                    break;
                default:
                    Console.Error.WriteLine("usage: dev explore [--seeds N] [--from S] [--dungeons 2,3,4] [--floors 3] [--shots DIR] [--tables DIR] [--json]");
                    return 2;
            }
        }

        var all = new List<ExploredFloor>();
        for (int seed = from; seed < from + seeds; seed++)
        {
            var found = NaiveExplorer.Explore(seed, dungeons, floors, shots, tables);
            all.AddRange(found);
            if (!json)
            {
                Console.WriteLine($"seed {seed}: " + string.Join("  ", found.Select(f => I($"d{f.Dungeon}f{f.Floor} {(f.Found ? "found" : "LOST")} rooms {f.Rooms} food {f.FoodLeft}"))));
            }
        }

        // Rows are ordered by dungeon, then floor. Room and food figures cover only the runs that
        // found the way: rooms of 4 and 7 plus one lost run give found 2 of 3, mean 5.5, max 7.
        // DefaultIfEmpty turns a floor nobody solved into zeros, where Average, Max and Min would
        // otherwise throw.
        var rows = all.GroupBy(f => (f.Dungeon, f.Floor)).OrderBy(g => g.Key).Select(g => new
        {
            dungeon = g.Key.Dungeon,
            floor = g.Key.Floor,
            seeds = g.Count(),
            found = g.Count(f => f.Found),
            rooms_mean = Math.Round(g.Where(f => f.Found).Select(f => (double)f.Rooms).DefaultIfEmpty().Average(), 1),
            rooms_max = g.Where(f => f.Found).Select(f => f.Rooms).DefaultIfEmpty().Max(),
            food_left_mean = Math.Round(g.Where(f => f.Found).Select(f => (double)f.FoodLeft).DefaultIfEmpty().Average(), 1),
            food_left_min = g.Where(f => f.Found).Select(f => f.FoodLeft).DefaultIfEmpty().Min(),
        }).ToList();
        if (json)
        {
            // The anonymous types' property names become the JSON keys, so renaming one changes
            // the output.
            Console.WriteLine(JsonSerializer.Serialize(new { floors = rows, runs = all }));
        }
        else
        {
            Console.WriteLine("dungeon floor  found      rooms(mean/max)  food left(mean/min)");
            foreach (var r in rows)
            {
                Console.WriteLine(I($"{r.dungeon,7} {r.floor,5}  {r.found,3} / {r.seeds,-3}  {r.rooms_mean,6} / {r.rooms_max,-4}     {r.food_left_mean,6} / {r.food_left_min}"));
            }
        }

        // Succeeds when each floor was found in at least nine tenths of its runs, in whole
        // numbers: 45 of 50 gives 450 against 450 and passes, 44 gives 440 and fails. With no rows
        // at all the result is 0.
        return rows.All(r => r.found * 10 >= r.seeds * 9) ? 0 : 1;
    }

    /// <summary>
    /// Keeps the decimal point the same on every machine; plain interpolation would follow the
    /// current culture.
    /// </summary>
    private static string I(FormattableString s) => FormattableString.Invariant(s);
}
