/*
 * Draws the war map's texts and cells, runs its one-second step and creates the cells.
 * showContents is the full redraw and finishes in ShowRemainTime, which also runs alone each
 * second and comes back through ResetContents when a cell reports a change. initializeCells must
 * have filled m_warCells first, as both loops walk that list. Times are measured against
 * RecordContext.Now.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_War
{
    /// <summary>Redraws every cell and the texts; due occupations end first so that counts and limit are current.</summary>
    public void showContents()
    {
        var war = Data.WarData;
        WarCells.ExpireDueCells(war, RecordContext.Now);
        foreach (var cell in m_warCells)
        {
            cell.ShowCell();
        }

        m_Text_greenstone.text = Data.PlayerData.Player.green_stone.ToString("n0", CultureInfo.InvariantCulture);
        m_Text_season_name.text = string.Format(CultureInfo.InvariantCulture, "Season {0:n0}", war.WarSeason.id);
        // The league can be missing; its name is then empty and the cell limit reads 0.
        var league = war.CurrentWarLeagueModel;
        m_Text_league_name.text = string.Format(CultureInfo.InvariantCulture, LeagueFormat, league?.GetLeagueName() ?? string.Empty, war.PlayerWar.score);
        m_Text_cell_count.text = string.Format(CultureInfo.InvariantCulture, "점령지 {0} / {1}", war.CellCountOnlyCompleted, league?.max_cell ?? 0);
        ShowRemainTime();
    }

    /// <summary>The one-second step: season, tickets, harvests, every occupation timer and the revenge popup.</summary>
    public void ShowRemainTime()
    {
        var war = Data.WarData;
        var now = RecordContext.Now;
        // Once the season closes, the map gives way to the wait popup and the rest of the step is
        // skipped. A running tutorial holds this back so that the lesson is not cut off.
        if (now >= war.WarSeason.close_at && !m_bTutorial)
        {
            HideWindow();
            m_Window_WarWait.ShowWindow();
            return;
        }

        showRemainTime_season(now);
        showRemainTime_ticket(now);
        showRemainTime_harvest(now);
        var changed = false;
        foreach (var cell in m_warCells)
        {
            // The compound assignment calls the method even when changed is already true, so a
            // change in one cell does not stop the others from updating.
            changed |= cell.ShowOccupyingCell();
        }

        if (m_Window_WarStartCombat.IsShowing())
        {
            m_Window_WarStartCombat.ShowRemainTime();
        }

        // Handled after the loop so that the cells are redrawn once, however many changed.
        // ResetContents can lead back into this method through showContents; the circle ends when
        // no cell reports a change.
        if (changed)
        {
            war.CheckCells();
            ResetContents();
        }
    }

    // The one-second step rewrites the counters; each text is made again only when what it shows changes.
    private readonly CachedText ticketText = new(static (count, max) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, max));
    private readonly CachedText ticketWaitText = new(static (wait, _) => TBXGUtility.GetTimeString_hms(wait));
    private readonly CachedText harvestText = new(static (count, max) => string.Format(CultureInfo.InvariantCulture, "수확하기 {0}/{1}", count, max));
    private readonly CachedText harvestWaitText = new(static (wait, _) => TBXGUtility.GetTimeString_ms(wait));

    private void showRemainTime_season(long now) =>
        m_Text_season_remaintime.text = TBXGUtility.GetTimeString_day_hms_bracketed(Math.Max(0, Data.WarData.WarSeason.close_at - now));

    /// <summary>
    /// The wait is the rest of the current period: with a refresh of 600 seconds and 1250 since the
    /// update, 1250 % 600 = 50 and 550 remain. At the cap, or when the model is missing and both
    /// limits are 0, the wait text is empty.
    /// </summary>
    private void showRemainTime_ticket(long now)
    {
        var player = Data.WarData.PlayerWar;
        var c = Data.ModelData.War_Model?._const;
        (m_Text_ticket.text, m_Text_ticketRemainTime.text) = counterTexts(ticketText, ticketWaitText, player.GetCurrentTicketCount(), c?.max_ticket ?? 0,
            c?.ticket_refresh_sec ?? 0, now - player.ticket_updated_at);
    }

    private void showRemainTime_harvest(long now)
    {
        var player = Data.WarData.PlayerWar;
        var c = Data.ModelData.War_Model?._const;
        (m_Text_Harvest.text, m_Text_HarvestTime.text) = counterTexts(harvestText, harvestWaitText, player.GetCurrentHarvestCount(), c?.max_harvest ?? 0,
            c?.harvest_refresh_sec ?? 0, now - player.harvest_updated_at);
    }

    /// <summary>A regenerating counter: its count against the cap, and below the cap the wait for the next one.</summary>
    private static (string Count, string Wait) counterTexts(CachedText countText, CachedText waitText, int count, int max, long refreshSec, long sinceUpdate) =>
        (countText.For(count, max), count < max && refreshSec > 0 ? waitText.For(refreshSec - (sinceUpdate % refreshSec)) : string.Empty);

    /// <summary>
    /// Cell 99 is the template; the other 43 are cloned row by row from the diagonal, named "cell_{0:00}" by the
    /// count before them (a diagonal cell by that count plus its row's lower-column cells).
    /// </summary>
    private void initializeCells()
    {
        m_warCells.Clear();
        m_WarCell.m_Owner = this;
        m_WarCell.InitializeCell(99);
        m_warCells.Add(m_WarCell);
        // The template is itself the diagonal cell of the top row, so only its lower neighbours,
        // 98 and 97, are added here.
        addCellLine(99, 2, 0);
        (int Diagonal, int Lower, int Higher)[] rows =
            [(88, 2, 1), (77, 2, 2), (66, 2, 2), (55, 2, 2), (44, 2, 2), (33, 2, 2), (22, 2, 2), (11, 1, 2), (0, 0, 2)];
        // The rows bring 4 cells for 88, 5 for each of the six from 77 to 22, 4 for 11 and 3 for
        // 0. With the 3 of the top row that makes 44.
        foreach (var (diagonal, lower, higher) in rows)
        {
            addStandardCell(diagonal, lower, higher);
        }
    }

    private void addCellLine(int nDiagonal, int nLower, int nHigher)
    {
        for (var k = nHigher; k >= 1; k--)
        {
            addCell(nDiagonal + k, m_warCells.Count);
        }

        for (var k = 1; k <= nLower; k++)
        {
            addCell(nDiagonal - k, m_warCells.Count);
        }
    }

    /// <summary>
    /// Adds positions in falling order: diagonal 77 with 2 and 2 gives 79, 78, 77, 76, 75. The
    /// diagonal's number is worked out before it joins the list, so the count excludes it.
    /// </summary>
    private void addStandardCell(int nDiagonal, int nLower, int nHigher)
    {
        for (var k = nHigher; k >= 1; k--)
        {
            addCell(nDiagonal + k, m_warCells.Count);
        }

        addCell(nDiagonal, m_warCells.Count + nLower);
        for (var k = 1; k <= nLower; k++)
        {
            addCell(nDiagonal - k, m_warCells.Count);
        }
    }

    private void addCell(int nPos, int nNumber)
    {
        var template = m_WarCell.node;
        var clone = Objects.Instantiate(template, template.Parent!);
        clone.name = string.Format(CultureInfo.InvariantCulture, "cell_{0:00}", nNumber);
        // Offsets are relative to the template, so moving the template moves the whole map.
        clone.anchoredPosition = template.anchoredPosition + WarCells.Offset(nPos);
        var cell = clone.GetComponent<BQUIWindow_Field_War_cell>()!;
        cell.m_Owner = this;
        // The clone comes from a template already initialized as 99, so it needs its own position
        // and owner before it is listed.
        cell.InitializeCell(nPos);
        m_warCells.Add(cell);
    }
}
