/*
 * Holds season standings and tickets for three game modes, along with a record of hero counts. The
 * arena and war records inherit their common fields from PlayerStanding and read them through
 * readStanding before their own; the labyrinth and hero count records stand alone. Tickets and
 * harvest are stored as the server last gave them, together with the time of that count. The
 * GetCurrent methods pass both to Regeneration.CurrentCount with the mode's limits and the present
 * time, and cache nothing.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Records;

// The player's (or an opponent's) standing in the arena, the guild war and the labyrinth.
public static partial class BQServerDataType_PlayerData
{
    /// <summary>What the arena and war records of a player share: who, where in the season, and the tickets.</summary>
    public abstract class PlayerStanding : BQServerDataType
    {
        public int player_id;
        public string name = string.Empty;
        public int level;
        public int season_id;
        public int league_id;
        public int score;
        /// <summary>
        /// The count as of ticket_updated_at, not the present one; for display or checks use the
        /// GetCurrentTicketCount of the derived record.
        /// </summary>
        public int ticket;
        public long ticket_updated_at;
        public int cash_ticket;

        /// <summary>
        /// Shows player_id in place of an empty name.
        /// </summary>
        public string GetName() => Regeneration.NameOrId(name, player_id);

        /// <summary>
        /// This class does not override readFromJSON_sub itself, so a derived record has to call
        /// this from its own override or the shared fields stay unread.
        /// </summary>
        protected void readStanding()
        {
            getField(ref player_id, "player_id");
            getField(ref name, "name");
            getField(ref level, "level");
            getField(ref season_id, "season_id");
            getField(ref league_id, "league_id");
            getField(ref score, "score");
            getField(ref ticket, "ticket");
            getField(ref ticket_updated_at, "ticket_updated_at");
            getField(ref cash_ticket, "cash_ticket");
        }
    }

    /// <summary>
    /// Adds the arena's results to the shared standing; its ticket limits come from Arena_Model.
    /// </summary>
    public sealed class c_player_arena : PlayerStanding
    {
        public long cash_used_at;
        public int last_target;
        public int win;
        public int lose;
        public int ranking;

        protected override void readFromJSON_sub()
        {
            readStanding();
            getField(ref cash_used_at, "cash_used_at");
            getField(ref last_target, "last_target");
            getField(ref win, "win");
            getField(ref lose, "lose");
            getField(ref ranking, "ranking");
        }

        public int GetCurrentTicketCount()
        {
            // Without loaded models both the cap and the period are passed as 0.
            var c = RecordContext.Models?.Arena_Model?._const;
            return Regeneration.CurrentCount(ticket, ticket_updated_at, c?.max_ticket ?? 0, c?.ticket_refresh_sec ?? 0, RecordContext.Now);
        }
    }

    /// <summary>
    /// Has two regenerating counts, tickets and harvest, each with its own time stamp, cap and
    /// period in War_Model.
    /// </summary>
    public sealed class c_player_war : PlayerStanding
    {
        /// <summary>
        /// The stored count as of harvest_updated_at; GetCurrentHarvestCount brings it up to the
        /// present.
        /// </summary>
        public int harvest;
        public long harvest_updated_at;
        public int ranking;

        protected override void readFromJSON_sub()
        {
            readStanding();
            getField(ref harvest, "harvest");
            getField(ref harvest_updated_at, "harvest_updated_at");
            getField(ref ranking, "ranking");
        }

        public int GetCurrentTicketCount()
        {
            // Tickets use max_ticket and ticket_refresh_sec of the war, which are separate from
            // the arena's values of the same names.
            var c = RecordContext.Models?.War_Model?._const;
            return Regeneration.CurrentCount(ticket, ticket_updated_at, c?.max_ticket ?? 0, c?.ticket_refresh_sec ?? 0, RecordContext.Now);
        }

        public int GetCurrentHarvestCount()
        {
            // Harvest has to be paired with harvest_updated_at and the harvest constants; mixing
            // in the ticket stamp would count from the wrong moment.
            var c = RecordContext.Models?.War_Model?._const;
            return Regeneration.CurrentCount(harvest, harvest_updated_at, c?.max_harvest ?? 0, c?.harvest_refresh_sec ?? 0, RecordContext.Now);
        }
    }

    /// <summary>
    /// Progress here is a floor, with no league or score, so the record does not derive from
    /// PlayerStanding and declares the fields they share itself. A change to the ticket fields
    /// there has to be repeated here.
    /// </summary>
    public sealed class c_player_labyrinth : BQServerDataType
    {
        public int player_id;
        public string name = string.Empty;
        public int season_id;
        public int floor;
        public int ticket;
        public long ticket_updated_at;
        public int cash_ticket;
        public long cash_used_at;
        public int try_count;
        public int buff_count;
        public int ranking;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref name, "name");
            getField(ref season_id, "season_id");
            getField(ref floor, "floor");
            getField(ref ticket, "ticket");
            getField(ref ticket_updated_at, "ticket_updated_at");
            getField(ref cash_ticket, "cash_ticket");
            getField(ref cash_used_at, "cash_used_at");
            getField(ref try_count, "try_count");
            getField(ref buff_count, "buff_count");
            getField(ref ranking, "ranking");
        }

        public int GetCurrentTicketCount()
        {
            // Computed on each call, so the result moves on with RecordContext.Now without a new
            // reply.
            var c = RecordContext.Models?.Labyrinth_Model?._const;
            return Regeneration.CurrentCount(ticket, ticket_updated_at, c?.max_ticket ?? 0, c?.ticket_refresh_sec ?? 0, RecordContext.Now);
        }

        /// <summary>
        /// Uses the floor of the last reply; the overload takes another floor, for example one to
        /// preview.
        /// </summary>
        public c_labyrinth? GetLabyrinthModel() => GetLabyrinthModel(floor);

        /// <summary>
        /// Searches the rows by their floor value and not by list position. Null when the models
        /// are not loaded or no row has that floor.
        /// </summary>
        public c_labyrinth? GetLabyrinthModel(int nFloor) =>
            RecordContext.Models?.Labyrinth_Model?.labyrinth.Find(row => row.floor == nFloor);

        public string GetName() => Regeneration.NameOrId(name, player_id);
    }

    /// <summary>
    /// The five evolve fields are kept as sent and not summed here. The name starts out empty, so
    /// GetName shows the id until a name has been read.
    /// </summary>
    public sealed class c_player_hero_count : BQServerDataType
    {
        public int player_id;
        public string name = string.Empty;
        public int evolve0;
        public int evolve1;
        public int evolve2;
        public int evolve3;
        public int evolve4;
        public long updated_at;
        public int ranking;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref name, "name");
            getField(ref evolve0, "evolve0");
            getField(ref evolve1, "evolve1");
            getField(ref evolve2, "evolve2");
            getField(ref evolve3, "evolve3");
            getField(ref evolve4, "evolve4");
            getField(ref updated_at, "updated_at");
            getField(ref ranking, "ranking");
        }

        public string GetName() => Regeneration.NameOrId(name, player_id);
    }
}
