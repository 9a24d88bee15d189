namespace Bramquill.Server.Labyrinth;

/// <summary>An ended labyrinth season and how far its winner got: the player's own kept result, or a bot's.</summary>
internal sealed class LabyrinthSeasonRecord
{
    public int SeasonId { get; set; }

    public int WinnerId { get; set; }

    public string WinnerName { get; set; } = "";

    public int WinnerFloor { get; set; }
}
