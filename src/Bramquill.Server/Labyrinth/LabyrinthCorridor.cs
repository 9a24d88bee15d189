using System.Text.Json.Nodes;
using Bramquill.Server.Dungeon;
using Bramquill.Server.Model;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// A labyrinth floor: one column of rooms joined by down and up doors, monsters in every room but the last,
/// a shrine in the middle of a long floor and the boss at the end.
/// </summary>
internal static class LabyrinthCorridor
{
    public const int ShrineFromLength = 6;

    public static RunFloorState Make(LabyrinthRules rules, int floor, Random random)
    {
        JsonObject? row = rules.Floor(floor);
        JsonObject? rule = rules.FloorRule(floor);
        int length = Math.Clamp(row.Int("length", 4), 2, 10);
        int[] monsters = [.. (rule?["monsters"] as JsonArray ?? []).Select(n => n?.GetValue<int>() ?? 0).Where(id => id > 0)];
        var cells = new List<RunCell>();
        for (int i = 0; i < length; i++)
        {
            int doors = (i > 0 ? 1 : 0) | (i < length - 1 ? 2 : 0);
            var cell = new RunCell { Doors = doors, Visited = i == 0 };
            if (i == length - 1)
            {
                cell.Mark = Marks.Boss;
                cell.Ids.Add(rule.Int("boss", monsters.FirstOrDefault(1)));
            }
            else if (length >= ShrineFromLength && i == length / 2 && rules.Shrines.Count > 0)
            {
                cell.Mark = Marks.Shrine;
                cell.Ids.Add(rules.Shrines[floor % rules.Shrines.Count]);
            }
            else if (monsters.Length > 0)
            {
                cell.Mark = Marks.Monster;
                int count = random.Next(1, 4);
                for (int m = 0; m < count; m++)
                {
                    cell.Ids.Add(monsters[random.Next(monsters.Length)]);
                }
            }

            cells.Add(cell);
        }

        return new RunFloorState { Number = floor, SizeX = 1, SizeY = length, Position = 0, Cells = cells };
    }

    /// <summary>A fight waits in the room: its monsters or its boss not yet beaten.</summary>
    public static bool BattleDue(RunCell cell) => !cell.Actioned && cell.Mark is Marks.Monster or Marks.Boss;

    /// <summary>The monster level of a room: the floor's, two more for the boss.</summary>
    public static int Level(LabyrinthRules rules, int floor, RunCell cell) =>
        rules.Floor(floor).Int("monster_level", 1) + (cell.Mark == Marks.Boss ? 2 : 0);
}
