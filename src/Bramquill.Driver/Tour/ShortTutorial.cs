using System.Text.Json.Nodes;

namespace Bramquill.Driver.Tour;

/// <summary>The stand-in's tables with the later tutorial quests cut short: a play about the tutorial, not the climb.</summary>
public static class ShortTutorial
{
    /// <summary>The floors and kills the later tutorial quests ask for, cut short and all in the first dungeon.</summary>
    public static string Quests(string file, string text)
    {
        if (file != "quests.json")
        {
            return text;
        }

        var rules = JsonNode.Parse(text)!.AsObject();
        var main = rules["main"]!.AsObject();
        foreach (var (id, max) in new[] { ("7", 1), ("8", 1), ("10", 2), ("11", 1) })
        {
            main[id]!["dungeon"] = 1;
            main[id]!["max"] = max;
        }

        return rules.ToJsonString();
    }

    /// <summary>Copies the shipped tables into <paramref name="dir"/>, each file's text passed through <paramref name="change"/>.</summary>
    public static string CopyTables(string dir, Func<string, string, string> change)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "tables");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, change(Path.GetFileName(file), File.ReadAllText(file)));
        }

        return dir;
    }
}
