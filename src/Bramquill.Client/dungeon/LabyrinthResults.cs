namespace Bramquill.Client.Dungeon;

/// <summary>
/// The labyrinth's win and defeat windows, which its own area builds and plugs in here; each is given the
/// callback its close button calls once.
/// </summary>
public static class LabyrinthResults
{
    static LabyrinthResults() => EngineLoop.ResetHooks += () => (ShowWin, ShowDefeat) = (null, null);

    public static Action<Action>? ShowWin { get; set; }

    public static Action<Action>? ShowDefeat { get; set; }
}
