using Bramquill.Client.Modes;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// The labyrinth's win and defeat windows, which its own area builds before the dungeon screen exists and
/// hands over here; each is given the callback its close button calls once.
/// </summary>
public static class LabyrinthResults
{
    static LabyrinthResults() => EngineLoop.ResetHooks += () => (Win, Defeat) = (null, null);

    public static BQUIWindow_Dungeon_LabyrinthWin? Win { get; set; }

    public static BQUIWindow_Dungeon_LabyrinthDefeat? Defeat { get; set; }

    /// <summary>Shows the dungeon screen's win window; null when the screen has none, so the run leaves at once.</summary>
    public static Action<Action>? ShowWin =>
        BQUIDungeon.Instance?.m_Window_LabyrinthWin is { } win ? done => win.ShowWindow_LabyrinthWin(() => done()) : null;

    public static Action<Action>? ShowDefeat =>
        BQUIDungeon.Instance?.m_Window_LabyrinthDefeat is { } defeat ? done => defeat.ShowWindow_LabyrinthDefeat(() => done()) : null;
}
