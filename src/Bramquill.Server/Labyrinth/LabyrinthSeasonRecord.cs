namespace Bramquill.Server.Labyrinth;

/// <summary>An ended labyrinth season and the deepest floor cleared in it.</summary>
internal sealed class LabyrinthSeasonRecord
{
    public int SeasonId { get; set; }

    public int WinnerId { get; set; }

    public string WinnerName { get; set; } = "";

    public int WinnerFloor { get; set; }
}
