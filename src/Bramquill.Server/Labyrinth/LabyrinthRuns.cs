/*
 * Carries a labyrinth run from its start to its last move, keeping it in the player's state
 * between requests. Start checks, charges and builds the run; later requests fetch it through
 * Current, which settles the season first. Move, ChangeParty, Giveup and LabyrinthFights.Act then
 * call EndedWithSeason before changing anything, so a run cannot go on past its season's closing
 * time. An ended run is closed and answered by LabyrinthEnd.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Dungeon;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Labyrinth;

/// <summary>Labyrinth runs: start, resume, moves down the corridor, the party swap and giving up.</summary>
internal static class LabyrinthRuns
{
    public const int TryBonusShrine = 0;

    public static void Register(HandlerTable t)
    {
        t.Player("labyrinth/StartRun", Start);
        t.Player("labyrinth/RunData", Resume);
        t.Player("labyrinth/Move", Move);
        t.Player("labyrinth/Act", LabyrinthFights.Act);
        t.Player("labyrinth/ChangeParty", ChangeParty);
        t.Player("labyrinth/GiveupRun", Giveup);
    }

    /// <summary>The run in progress, with the season brought up to now.</summary>
    public static LabyrinthRunState Current(GameRequest r)
    {
        LabyrinthSeason.Settle(r, Seasons.Weekly(r.Now));
        LabyrinthRunState? run = r.State.LabyrinthRun;
        // The run must be unfinished and also be the one the player record points at.
        // LabyrinthEnd.Close changes the state and clears both player fields, so a closed run is
        // refused here.
        GameRequest.Require(
            run is { State: "progress" } && r.State.Player.RunId == run.Id && r.State.Player.RunType == "labyrinth", "no_run");
        return run!;
    }

    /// <summary>A run whose season has stopped exploring ends with the season; the next request reports it.</summary>
    public static bool EndedWithSeason(GameRequest r, LabyrinthRunState run)
    {
        Season season = Seasons.Weekly(r.Now);
        if (season.Id == run.SeasonId && r.Now < season.CloseAt)
        {
            return false;
        }

        // "season_end" matches neither the clear nor the loss branch of Close, so the earned gold
        // is paid but no try is counted and the floor stays.
        LabyrinthEnd.Close(r, run, "season_end");
        return true;
    }

    private static JsonObject Start(GameRequest r)
    {
        bool isCash = r.Bool("is_cash");
        Season season = Seasons.Weekly(r.Now);
        PlayerLabyrinthRecord labyrinth = LabyrinthSeason.Settle(r, season);
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        GameRequest.Require(r.State.Player.RunId <= 0, "run_in_progress");
        int[][] parties = [r.State.Deploy("labyrinth1").Slots(), r.State.Deploy("labyrinth2").Slots()];
        GameRequest.Require(parties.All(p => p.Length == 4 && p.All(id => id > 0 && r.State.FindHero(id) is not null)), "party_not_full");
        var rules = new LabyrinthRules(r.Tables);
        // Charged only after the season, running-run and party checks, so a refusal by any of
        // those costs no ticket or cash.
        LabyrinthScouting.SpendTry(r, labyrinth, rules, isCash);
        // The id is at least 1 because of the added one, which matters since a RunId of 0 or less
        // means no run. The floor is capped because clearing the last one still raises the
        // player's floor: with 20 floors, a player at 21 replays 20.
        var run = new LabyrinthRunState
        {
            Id = (int)(r.Now % 1_000_000_000) + 1,
            SeasonId = season.Id,
            Floor = LabyrinthCorridor.Make(rules, Math.Min(labyrinth.Floor, Math.Max(1, rules.FloorCount)), r.Random),
        };
        for (int p = 0; p < parties.Length; p++)
        {
            for (int i = 0; i < 4; i++)
            {
                // Slots run on across the parties: the third hero of the second party (p = 1, i =
                // 2) gets slot 7.
                run.Heroes.Add(new LabyrinthHeroState { Party = p + 1, Slot = (4 * p) + i + 1, HeroId = parties[p][i] });
            }
        }

        if (labyrinth.BuffCount > 0)
        {
            // LeftTurn stays at 1 because fights do not wear this entry, and Options skips entries
            // with no turns left. A rate of 0.05 after three tries gives 0.15 to each stat.
            run.Shrines.Add(new LabyrinthShrineState { ShrineId = TryBonusShrine, EffectString = LabyrinthViews.TryBonus(rules.BuffRate, labyrinth.BuffCount), LeftTurn = 1 });
        }

        r.State.LabyrinthRun = run;
        r.State.Player.RunId = run.Id;
        r.State.Player.RunType = "labyrinth";
        return LabyrinthViews.Whole(r, run);
    }

    private static JsonObject Resume(GameRequest r) => LabyrinthViews.Whole(r, Current(r));

    private static JsonObject Move(GameRequest r)
    {
        int seq = r.Int("move_seq");
        LabyrinthRunState run = Current(r);
        if (EndedWithSeason(r, run))
        {
            return LabyrinthEnd.Reply(r, run);
        }

        RunFloorState floor = run.Floor;
        // The request's value doubles as a bit of Doors: 1 leads back and 2 leads on. A room with
        // Doors 1 refuses a 2, since 1 & 2 is 0.
        GameRequest.Require(seq is 1 or 2 && (floor.Current.Doors & seq) != 0, "no_door");
        GameRequest.Require(!LabyrinthCorridor.BattleDue(floor.Current), "battle_first");
        floor.Position += seq == 2 ? 1 : -1;
        floor.Current.Visited = true;
        return LabyrinthViews.Turn(r, run);
    }

    /// <summary>The other party takes over; a party whose heroes have all fallen cannot.</summary>
    private static JsonObject ChangeParty(GameRequest r)
    {
        LabyrinthRunState run = Current(r);
        if (EndedWithSeason(r, run))
        {
            return LabyrinthEnd.Reply(r, run);
        }

        int other = 3 - run.CurrParty;
        GameRequest.Require(!run.IsFallen(other), "party_fallen");
        run.CurrParty = other;
        JsonObject reply = LabyrinthViews.Turn(r, run);
        reply["reward"] = new JsonObject();
        return reply;
    }

    private static JsonObject Giveup(GameRequest r)
    {
        LabyrinthRunState run = Current(r);
        if (!EndedWithSeason(r, run))
        {
            // Skipped when the season has already closed the run, so that end is not counted as a
            // try.
            LabyrinthEnd.Close(r, run, "giveup");
        }

        return LabyrinthEnd.Reply(r, run);
    }
}
