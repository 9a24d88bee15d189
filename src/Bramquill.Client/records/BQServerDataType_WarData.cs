/*
 * Reads the guild war's JSON replies into records: seasons, past winners, a player's last
 * standing, map cells, fight history entries and replays. Each readFromJSON_sub copies keys into
 * fields of the same name, while the season types take theirs from the shared season bases. The
 * static import supplies c_combat, which a replay holds as a nested record.
 */
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Records;

/// <summary>The guild war: the map's cells, seasons and the history of three-round fights.</summary>
public static class BQServerDataType_WarData
{
    public sealed class c_war_season : SeasonRecord
    {
        /// <summary>Set by the war screen when the season has not started yet; cleared by every read.</summary>
        public bool m_bIsWaitingSeason;

        protected override void readFromJSON_sub()
        {
            // Fills id, the three times and state; without this call a season would take nothing
            // from the reply.
            base.readFromJSON_sub();
            // The flag has no JSON key, so it is cleared by hand; otherwise a record read a second
            // time would keep the value set for the earlier season.
            m_bIsWaitingSeason = false;
        }
    }

    public sealed class c_war_season_history : SeasonWinner;

    public sealed class c_player_war_snapshot : SeasonSnapshot;

    public sealed class c_war_cell : BQServerDataType
    {
        public int pos;
        public int type;
        public int state;
        public int target_id;
        public long end_at;

        protected override void readFromJSON_sub()
        {
            getField(ref pos, "pos");
            getField(ref type, "type");
            getField(ref state, "state");
            getField(ref target_id, "target_id");
            getField(ref end_at, "end_at");
        }
    }

    public sealed class c_war_battle_history : BQServerDataType
    {
        public int id;
        public int season_id;
        public int league_id;
        public int score;
        public bool is_attacker;
        public int win_count;
        public int oppo_id;
        /// <summary>
        /// Starts as empty text because GetOppoName reads its length, which would throw on null.
        /// </summary>
        public string oppo_name = string.Empty;
        /// <summary>
        /// The rounds arrive as numbered keys, not as an array, and leader_round1 to leader_round3
        /// follow the same numbering. win_count and is_win are read from their own keys, not
        /// computed from these flags.
        /// </summary>
        public bool is_round_win1;
        public bool is_round_win2;
        public bool is_round_win3;
        public int leader_round1;
        public int leader_round2;
        public int leader_round3;
        public bool is_win;
        public bool is_revenge;
        public bool is_occupied;
        public bool is_checked;
        public long combat_at;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref season_id, "season_id");
            getField(ref league_id, "league_id");
            getField(ref score, "score");
            getField(ref is_attacker, "is_attacker");
            getField(ref win_count, "win_count");
            getField(ref oppo_id, "oppo_id");
            getField(ref oppo_name, "oppo_name");
            getField(ref is_round_win1, "is_round_win1");
            getField(ref is_round_win2, "is_round_win2");
            getField(ref is_round_win3, "is_round_win3");
            getField(ref leader_round1, "leader_round1");
            getField(ref leader_round2, "leader_round2");
            getField(ref leader_round3, "leader_round3");
            getField(ref is_win, "is_win");
            getField(ref is_revenge, "is_revenge");
            getField(ref is_occupied, "is_occupied");
            getField(ref is_checked, "is_checked");
            getField(ref combat_at, "combat_at");
        }

        /// <summary>
        /// An empty name falls back to the id, so oppo_id 42 shows as "noname(42)".
        /// </summary>
        public string GetOppoName() => Regeneration.NameOrId(oppo_name, oppo_id);
    }

    public sealed class c_war_battle_replay : BQServerDataType
    {
        public int id;
        public int season_id;
        /// <summary>
        /// Created once and filled in place by readRecord, so a reference taken from here shows the
        /// values of a later read.
        /// </summary>
        public readonly c_combat combat = new();

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref season_id, "season_id");
            readRecord(combat, "combat");
        }
    }
}
