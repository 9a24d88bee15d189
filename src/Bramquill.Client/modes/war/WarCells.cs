using System.Numerics;
using Bramquill.Client.State;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>
/// The war map's rules as the client draws them: the 44 positions, their place on screen, the drawn state of a
/// cell (−1 locked, 0 attackable, 1 taking, 2 held, 3 under attack) and the local end of running occupations.
/// </summary>
public static class WarCells
{
    public const int Locked = -1;

    /// <summary>Row × 10 + column for every |column − row| ≤ 2.</summary>
    public static readonly int[] Positions = [.. Enumerable.Range(0, 100).Where(p => Math.Abs((p % 10) - (p / 10)) <= 2)];

    public static int Ring(int nPos) => Math.Max(nPos / 10, nPos % 10);

    /// <summary>Where a cell sits relative to cell 99: one column right is (+115, +67), one row up (−115, +67).</summary>
    public static Vector2 Offset(int nPos) => new(115 * ((nPos % 10) - (nPos / 10)), 67 * ((nPos % 10) + (nPos / 10) - 18));

    public static IEnumerable<int> Neighbours(int nPos) => [nPos - 11, nPos - 1, nPos - 10, nPos + 10, nPos + 1, nPos + 11];

    /// <summary>The map's every cell looks itself up each second; a plain walk makes no closure.</summary>
    public static c_war_cell? Find(BQGameData_WarData war, int nPos)
    {
        foreach (var c in war.ListCell)
        {
            if (c.pos == nPos)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>A missing cell is locked; a free one is open only next to a taken cell, in range and below the limit.</summary>
    public static int GetCellState(BQGameData_WarData war, int nPos)
    {
        if (Find(war, nPos) is not { } cell)
        {
            return Locked;
        }

        if (cell.state != 0)
        {
            return cell.state;
        }

        if (war.IsMaxCell || war.CurrentWarLeagueModel is not { } league || Ring(nPos) > league.max_range)
        {
            return Locked;
        }

        return checkNeighborCell(war, nPos) ? 0 : Locked;
    }

    /// <summary>Whether a neighbour is being taken or held; only positions the server lists count, so no wrap test.</summary>
    public static bool checkNeighborCell(BQGameData_WarData war, int nPos) => Neighbours(nPos).Any(n => Find(war, n) is { state: 1 or 2 });

    /// <summary>
    /// Occupations whose time is up end in the store (1 taken, 3 lost) and the counts follow at once, so that a
    /// cell expiring while the map is drawn never leaves the count or the limit stale. True when any changed.
    /// </summary>
    public static bool ExpireDueCells(BQGameData_WarData war, long now)
    {
        var changed = false;
        foreach (var cell in war.ListCell.Where(c => c.state is 1 or 3 && c.end_at <= now))
        {
            cell.state = cell.state == 1 ? 2 : 0;
            changed = true;
        }

        war.CheckCells();
        return changed;
    }
}
