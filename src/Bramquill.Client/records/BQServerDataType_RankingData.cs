/*
 * Defines the rows of four leaderboards and the interface through which they can be handled alike.
 * Each row reads its own fields and maps its id and place to IBQRankingRecord. The place is called
 * ranking in the hero count row and rank in the other three, so shared code should go through
 * Place. Names are read with a default of "0" and shown through GetRankerName.
 */
namespace Bramquill.Client.Records;

/// <summary>What every leaderboard row offers, whatever its board: who, and in which place.</summary>
public interface IBQRankingRecord
{
    /// <summary>
    /// Implemented explicitly by the rows here, so it is reached through the interface; on the
    /// concrete type the field is player_id.
    /// </summary>
    int PlayerId { get; }

    /// <summary>The place on the board; 0 or below is unranked.</summary>
    int Place { get; }

    /// <summary>
    /// The text to show: the name, or the player's id where the name is empty.
    /// </summary>
    string GetRankerName();
}

/// <summary>Ranking rows. A row without a name reads "0", so only an empty name shows the id.</summary>
public static class BQServerDataType_RankingData
{
    /// <summary>
    /// Used both as the initial value and as the default when reading, so a row that was never read
    /// and one without a name look the same. For player 42 a missing name shows "0", while an empty
    /// one shows the id.
    /// </summary>
    private const string MissingName = "0";

    public sealed class c_ranker_hero_count : BQServerDataType, IBQRankingRecord
    {
        public int player_id;
        public string name = MissingName;
        public int ranking;
        public int evolve0;
        public int evolve1;
        public int evolve2;
        public int evolve3;
        public int evolve4;
        public long updated_at;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            // The default has to be passed here as well; the field's initial value does not tell
            // getField what to use for a missing name.
            getField(ref name, "name", MissingName);
            getField(ref ranking, "ranking");
            getField(ref evolve0, "evolve0");
            getField(ref evolve1, "evolve1");
            getField(ref evolve2, "evolve2");
            getField(ref evolve3, "evolve3");
            getField(ref evolve4, "evolve4");
            getField(ref updated_at, "updated_at");
        }

        public string GetRankerName() => Regeneration.NameOrId(name, player_id);

        int IBQRankingRecord.PlayerId => player_id;

        /// <summary>
        /// Maps ranking, where the other rows map rank.
        /// </summary>
        int IBQRankingRecord.Place => ranking;
    }

    /// <summary>
    /// Arena and war rows carry the same fields but remain separate types, so a change to one does
    /// not reach the other.
    /// </summary>
    public sealed class c_ranking_item_arena : BQServerDataType, IBQRankingRecord
    {
        public int player_id;
        public string name = MissingName;
        public int rank;
        public int league_id;
        public int score;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref name, "name", MissingName);
            getField(ref rank, "rank");
            getField(ref league_id, "league_id");
            getField(ref score, "score");
        }

        public string GetRankerName() => Regeneration.NameOrId(name, player_id);

        int IBQRankingRecord.PlayerId => player_id;

        int IBQRankingRecord.Place => rank;
    }

    /// <summary>
    /// The result shown on this board is a floor, in place of a league and score.
    /// </summary>
    public sealed class c_ranking_item_labyrinth : BQServerDataType, IBQRankingRecord
    {
        public int player_id;
        public string name = MissingName;
        public int rank;
        public int floor;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref name, "name", MissingName);
            getField(ref rank, "rank");
            getField(ref floor, "floor");
        }

        public string GetRankerName() => Regeneration.NameOrId(name, player_id);

        int IBQRankingRecord.PlayerId => player_id;

        /// <summary>
        /// Passed on unchanged, so the unranked values of 0 or below reach the caller, who has to
        /// test for them.
        /// </summary>
        int IBQRankingRecord.Place => rank;
    }

    /// <summary>
    /// Ordered by the server: rank is read from the reply and not worked out from score.
    /// </summary>
    public sealed class c_ranking_item_war : BQServerDataType, IBQRankingRecord
    {
        public int player_id;
        public int rank;
        public string name = MissingName;
        public int league_id;
        public int score;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref rank, "rank");
            getField(ref name, "name", MissingName);
            getField(ref league_id, "league_id");
            getField(ref score, "score");
        }

        public string GetRankerName() => Regeneration.NameOrId(name, player_id);

        int IBQRankingRecord.PlayerId => player_id;

        int IBQRankingRecord.Place => rank;
    }
}
