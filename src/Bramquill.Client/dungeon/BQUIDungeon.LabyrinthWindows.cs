using Bramquill.Client.Modes;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon
{
    /// <summary>Shown when a labyrinth run ends in "clear".</summary>
    public BQUIWindow_Dungeon_LabyrinthWin? m_Window_LabyrinthWin => LabyrinthResults.Win;

    /// <summary>Shown when a labyrinth run ends in "defeat", "season_end" or "giveup".</summary>
    public BQUIWindow_Dungeon_LabyrinthDefeat? m_Window_LabyrinthDefeat => LabyrinthResults.Defeat;
}
