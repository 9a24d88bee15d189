using System.Globalization;
using System.Text;

namespace Bramquill.Server.Dungeon;

/// <summary>The floor's four text fields: map bytes, explore bits and the content ids, each Base64.</summary>
internal static class FloorCodec
{
    public static string Map(RunFloorState floor) =>
        Convert.ToBase64String([.. floor.Cells.Select(c => (byte)((c.Mark << 4) | (c.Doors & 0x0F)))]);

    public static string Explore(RunFloorState floor)
    {
        var bytes = new byte[(floor.Cells.Count + 3) / 4];
        for (int i = 0; i < floor.Cells.Count; i++)
        {
            int bits = (floor.Cells[i].Visited ? 1 : 0) | (floor.Cells[i].Actioned ? 2 : 0);
            bytes[i / 4] |= (byte)(bits << (2 * (i % 4)));
        }

        return Convert.ToBase64String(bytes);
    }

    /// <summary>"M" and "B" tokens: one entry for every monster and boss room, cleared or not.</summary>
    public static string Data(RunFloorState floor) => Tokens(floor, ('M', Marks.Monster), ('B', Marks.Boss));

    /// <summary>"S" and "T" tokens for the shrines and traps.</summary>
    public static string Data2(RunFloorState floor) => Tokens(floor, ('S', Marks.Shrine), ('T', Marks.Trap));

    private static string Tokens(RunFloorState floor, params (char Letter, int Mark)[] kinds)
    {
        var tokens = new List<string>();
        foreach (var (letter, mark) in kinds)
        {
            var entries = floor.Cells.Where(c => c.Mark == mark)
                .Select(c => string.Join(':', c.Ids.Select(id => id.ToString(CultureInfo.InvariantCulture))))
                .ToList();
            if (entries.Count > 0)
            {
                tokens.Add(letter + string.Join(',', entries));
            }
        }

        return tokens.Count == 0 ? string.Empty : Convert.ToBase64String(Encoding.UTF8.GetBytes(string.Join(' ', tokens)));
    }
}
