namespace Bramquill.Client.Records;

/// <summary>A season of the labyrinth, the arena or the guild war: fights are possible until close_at.</summary>
public abstract class SeasonRecord : BQServerDataType
{
    public int id;
    public long start_at;
    public long close_at;
    public long end_at;
    public string state = string.Empty;

    protected override void readFromJSON_sub()
    {
        getField(ref id, "id");
        getField(ref start_at, "start_at");
        getField(ref close_at, "close_at");
        getField(ref end_at, "end_at");
        getField(ref state, "state");
    }
}

/// <summary>A past season's winner, as the arena and the war show it.</summary>
public abstract class SeasonWinner : BQServerDataType
{
    public int season_id;
    public int winner_id;
    public string winner_name = string.Empty;
    public int winner_league_id;
    public int winner_score;

    protected override void readFromJSON_sub()
    {
        getField(ref season_id, "season_id");
        getField(ref winner_id, "winner_id");
        getField(ref winner_name, "winner_name");
        getField(ref winner_league_id, "winner_league_id");
        getField(ref winner_score, "winner_score");
    }

    public string GetWinnerName() => Regeneration.NameOrId(winner_name, winner_id);
}

/// <summary>A player's standing at the end of the last season; its presence means that season has ended.</summary>
public abstract class SeasonSnapshot : BQServerDataType
{
    public int player_id;
    public int season_id;
    public int league_id;
    public int score;

    protected override void readFromJSON_sub()
    {
        getField(ref player_id, "player_id");
        getField(ref season_id, "season_id");
        getField(ref league_id, "league_id");
        getField(ref score, "score");
    }
}
