/*
 * Checks the script rows of type quest and id 1 in two passes. Intro turns each row, in seq order,
 * into a command, an argument, a text and a face number, and both tests work on that list. The
 * first test holds the lines one by one against the Commands table and gathers the problems, so
 * one run shows them together. The second looks at the order of the lines and stops at the first
 * assertion that fails.
 */
using System.Globalization;
using static Bramquill.Server.Tests.Tables.TableFiles;

namespace Bramquill.Server.Tests.Tables;

/// <summary>
/// The intro script as the client plays it: every command with an argument it knows, every face a picture,
/// every event list the run asks for, and an order in which no line waits for something that cannot come.
/// </summary>
public sealed class IntroScriptLintTests
{
    /// <summary>
    /// Serves twice: as the arguments the event command accepts, and as the names that must each
    /// have at least one event line. A name added here fails the test until the script has a line
    /// for it.
    /// </summary>
    private static readonly string[] Events = ["foodover", "exit", "campfire", "evade", "inventory", "autoequip", "heroequip"];

    // The client has one face bubble and the room table runs 1 to 7.
    private const int FaceBubbles = 1;
    private const int Rooms = 7;

    /// <summary>
    /// Maps a command to the check its argument must pass. A command without an entry is reported
    /// as unknown, except systemtalk, which Intro makes itself.
    /// </summary>
    private static readonly Dictionary<string, Func<string, bool>> Commands = new()
    {
        ["start"] = a => a is "intro" or "talk" or "dungeon" or "blocktouch" or "aftercombat",
        ["end"] = a => a is "intro" or "title" or "talk" or "dungeon" or "blocktouch" or "aftercombat",
        ["event"] = a => Events.Contains(a),
        ["talk"] = a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= FaceBubbles,
        ["shake"] = Seconds,
        ["shakeaftertalk"] = Seconds,
        ["wait"] = Seconds,
        ["fadeout"] = Seconds,
        ["title"] = Seconds,
        ["waittouch"] = a => a.Length > 0,
        ["room"] = a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= Rooms,
        ["focus"] = a => a == "dungeonmove",
        ["showfocus"] = a => a == "level",
        ["clanname"] = a => a.Length > 0,
    };

    /// <summary>
    /// A row without the i prefix is plain speech: it becomes systemtalk with argument 1 and keeps
    /// its whole line as text. A command with no second piece gets an empty argument.
    /// </summary>
    private static (string Command, string Argument, string Text, int Face)[] Intro() =>
        [.. ListTable("script").Where(s => s.Str("type") == "quest" && s.Int("id") == 1).OrderBy(s => s.Int("seq")).Select(s =>
        {
            var line = s.Str("script");
            return Command(line, "<i,") is { } c
                ? (c.Pieces[0], c.Pieces.Length > 1 ? c.Pieces[1] : "", c.Text, s.Int("heroine_id"))
                : ("systemtalk", "1", line, s.Int("heroine_id"));
        })];

    [Fact]
    public void EveryIntroLineIsACommandTheClientRunsWithAFaceThatIsDrawn()
    {
        var problems = new List<string>();
        var lines = Intro();
        for (var i = 0; i < lines.Length; i++)
        {
            var (command, argument, text, face) = lines[i];
            var where = $"intro line {i + 1} '{command},{argument}'";
            // For systemtalk the lookup leaves ok null, so neither branch reports it.
            if (!Commands.TryGetValue(command, out var ok) && command != "systemtalk")
            {
                problems.Add($"{where}: unknown command");
            }
            else if (ok != null && !ok(argument))
            {
                problems.Add($"{where}: bad argument");
            }

            if (command is "systemtalk" or "talk" or "title" or "event" && text.Trim().Length == 0)
            {
                problems.Add($"{where}: no text");
            }

            if (command == "talk" && face <= 0)
            {
                problems.Add($"{where}: a face bubble without a face");
            }

            // Face 7 asks for h_007.svg; a face of 0 or less needs no picture.
            if (face > 0 && !File.Exists(Path.Combine(ArtDir, "hero", string.Format(CultureInfo.InvariantCulture, "h_{0:000}.svg", face))))
            {
                problems.Add($"{where}: no picture for face {face}");
            }

            if (text.Contains('\\', StringComparison.Ordinal))
            {
                problems.Add($"{where}: a backslash, which the reader drops");
            }
        }

        foreach (var name in Events)
        {
            if (!lines.Any(l => l.Command == "event" && l.Argument == name))
            {
                problems.Add($"no lines for the event '{name}'");
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void TheIntroRunsInAnOrderThatCanAlwaysGoOn()
    {
        var lines = Intro().Select(l => (l.Command, l.Argument)).ToList();
        // Gives -1 for a line that is absent, so the comparisons below also fail when a marker is
        // missing.
        int At((string, string) line) => lines.IndexOf(line);
        var dungeonStart = At(("start", "dungeon"));
        var dungeonEnd = At(("end", "dungeon"));
        var naming = lines.FindIndex(l => l.Command == "clanname");
        Assert.True(At(("start", "intro")) == 0, "the intro fades in first");
        Assert.True(dungeonStart > 0 && dungeonStart < dungeonEnd && dungeonEnd < naming, "the run, then the name");
        Assert.Equal(1, lines.Count(l => l.Command == "clanname"));
        Assert.Equal(("end", "intro"), lines[^1]);

        // Dungeon waits only inside the run; the rooms come in the order of the path and each one once.
        var inRun = lines.Select((l, i) => (l, i)).Where(x => x.l.Command is "room" or "focus" or "showfocus" || x.l == ("start", "aftercombat")).ToArray();
        Assert.All(inRun, x => Assert.InRange(x.i, dungeonStart + 1, dungeonEnd - 1));
        var rooms = lines.Where(l => l.Command == "room").Select(l => int.Parse(l.Argument, CultureInfo.InvariantCulture)).ToArray();
        // Sorting and removing repeats must change nothing: 1, 2, 4 passes, while 1, 2, 2 and 2, 1
        // fail. Gaps are allowed, but the last room must be the highest one.
        Assert.Equal(rooms.Order().Distinct(), rooms);
        Assert.Equal(Rooms, rooms[^1]);

        // Two fights, each held until its window is opened again.
        var held = lines.Select((l, i) => (l, i)).Where(x => x.l == ("start", "aftercombat")).Select(x => x.i).ToArray();
        Assert.Equal(2, held.Length);
        // The search stops at the next room line, so a fight has to be released before the script
        // moves to another room.
        Assert.All(held, h => Assert.Contains(lines.Skip(h + 1).TakeWhile(l => l.Command != "room"), l => l == ("end", "aftercombat")));

    }

    /// <summary>
    /// The finite check matters because NaN and Infinity parse as floats.
    /// </summary>
    private static bool Seconds(string a) => float.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && float.IsFinite(s) && s >= 0;
}
