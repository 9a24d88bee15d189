using System.Globalization;
using System.Text;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Client.State;

/// <summary>
/// Reads a floor's four text fields into its nodes. Bad pieces are logged and skipped and the rest is still
/// read: surplus map bytes, tokens of an unknown letter, empty or non-integer entries, and entries that do not
/// match the rooms of their mark.
/// </summary>
public static class FloorDecoder
{
    /// <summary>The text with its backslashes removed, as bytes; bad Base64 reads as nothing.</summary>
    public static byte[] Bytes(string text, string field)
    {
        var clean = text.Replace("\\", string.Empty, StringComparison.Ordinal);
        if (clean.Length == 0)
        {
            return [];
        }

        try
        {
            return Convert.FromBase64String(clean);
        }
        catch (FormatException)
        {
            Debug.LogError("run_floor " + field + " is not Base64 : " + clean);
            return [];
        }
    }

    public static void ReadMap(List<cDungeonNode> nodes, string map)
    {
        var bytes = Bytes(map, "map");
        if (bytes.Length > nodes.Count)
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, "run_floor map has {0} bytes for {1} rooms", bytes.Length, nodes.Count));
        }

        for (var i = 0; i < Math.Min(bytes.Length, nodes.Count); i++)
        {
            nodes[i].m_nOpendDirections = bytes[i] & 0x0F;
            var mark = bytes[i] >> 4;
            nodes[i].m_mark = Enum.IsDefined(typeof(eDungeonMark), mark) ? (eDungeonMark)mark : eDungeonMark.None;
        }
    }

    /// <summary>Two bits a room, four rooms a byte, the lowest pair first; empty visits only the party's room.</summary>
    public static void ReadExplore(List<cDungeonNode> nodes, string explore, int nPosition10)
    {
        var bytes = Bytes(explore, "explore");
        if (bytes.Length == 0)
        {
            foreach (var node in nodes)
            {
                node.m_bVisited = node.m_nPos == nPosition10;
            }

            return;
        }

        for (var i = 0; i < nodes.Count && i / 4 < bytes.Length; i++)
        {
            var bits = bytes[i / 4] >> (2 * (i % 4));
            nodes[i].m_bVisited = (bits & 1) != 0;
            nodes[i].m_bActioned = (bits & 2) != 0;
        }
    }

    /// <summary>
    /// Hands the entries of each token out to the rooms of its mark, in room order. Unknown letters are logged
    /// under <paramref name="errorName"/>, surplus entries under <paramref name="surplusName"/> (the same unless given).
    /// </summary>
    public static void ReadData(List<cDungeonNode> nodes, string data, string field, string errorName, IReadOnlyDictionary<char, eDungeonMark> letters, string? surplusName = null)
    {
        var text = Encoding.UTF8.GetString(Bytes(data, field));
        foreach (var token in text.Split(' '))
        {
            if (token.Length == 0)
            {
                continue;
            }

            if (!letters.TryGetValue(token[0], out var mark))
            {
                Debug.LogError(errorName + " " + field + " type error : " + token);
                continue;
            }

            var entries = token[1..].Split(',');
            var used = 0;
            foreach (var node in nodes)
            {
                if (node.m_mark != mark)
                {
                    continue;
                }

                if (used >= entries.Length)
                {
                    Debug.LogError("run_floor " + field + " value count error : " + token);
                    break;
                }

                node.m_aDataID = Ids(entries[used++], field, token);
            }

            if (used < entries.Length)
            {
                Debug.LogError(string.Format(CultureInfo.InvariantCulture, "{0} {1} value count error : {2}    used : {3}", surplusName ?? errorName, field, token, used));
            }
        }
    }

    private static int[]? Ids(string entry, string field, string token)
    {
        var ids = new List<int>();
        foreach (var part in entry.Split(':'))
        {
            if (int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            {
                ids.Add(id);
            }
            else
            {
                Debug.LogError("run_floor " + field + " value error : " + token);
            }
        }

        return ids.Count == 0 ? null : [.. ids];
    }
}
