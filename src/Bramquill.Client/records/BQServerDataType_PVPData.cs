/*
 * Defines the arena's records as read from JSON. The season, season history and snapshot types add
 * nothing to their shared base classes, so a change to SeasonRecord, SeasonWinner or
 * SeasonSnapshot reaches them directly. The battle history row is the one with fields of its own,
 * copied key by key, and it can give a display name for the opponent.
 */
namespace Bramquill.Client.Records;

/// <summary>The arena: seasons, leagues and the history of fights.</summary>
public static class BQServerDataType_PVPData
{
    public sealed class c_arena_season : SeasonRecord;

    public sealed class c_arena_season_history : SeasonWinner;

    public sealed class c_player_arena_snapshot : SeasonSnapshot;

    public sealed class c_arena_battle_history : BQServerDataType
    {
        public int id;
        public int season_id;
        public int league_id;
        public int score;
        public bool is_attacker;
        public int oppo_id;
        public string oppo_name = string.Empty;
        public bool is_win;
        public bool is_checked;
        public long combat_at;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref season_id, "season_id");
            getField(ref league_id, "league_id");
            getField(ref score, "score");
            getField(ref is_attacker, "is_attacker");
            getField(ref oppo_id, "oppo_id");
            getField(ref oppo_name, "oppo_name");
            getField(ref is_win, "is_win");
            getField(ref is_checked, "is_checked");
            getField(ref combat_at, "combat_at");
        }

        /// <summary>
        /// Hands both the name and the id to Regeneration.NameOrId, which settles the text; it is
        /// worked out anew at each call from the current fields.
        /// </summary>
        public string GetOppoName() => Regeneration.NameOrId(oppo_name, oppo_id);
    }
}
