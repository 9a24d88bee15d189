using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.State;

public sealed partial class BQGameData_DungeonData
{
    /// <summary>What stands in a cell: the high nibble of its map byte.</summary>
    public enum eDungeonMark
    {
        None = 0,
        Start = 1,
        End = 2,
        Monster = 3,
        Chest = 4,
        Shrine = 5,
        Trader = 6,
        Mimic = 7,
        Boss = 8,
        Trap = 9,
    }

    /// <summary>
    /// One room of a floor. The rules read the floor flags of the dungeon store's floor record, also for
    /// labyrinth rooms, except where a labyrinth run counts them false (see <see cref="FloorFlags"/>).
    /// </summary>
    public sealed class cDungeonNode
    {
        public int m_nPos;
        public int m_nOpendDirections;
        public eDungeonMark m_mark;
        public bool m_bVisited;
        public bool m_bActioned;
        public int[]? m_aDataID;

        /// <summary>Where the rules read boss_cleared and run_away; set by the store that owns the node.</summary>
        public Func<(bool BossCleared, bool RunAway)> FloorFlags { get; set; } = () => (false, false);

        /// <summary>True for a room of a labyrinth corridor.</summary>
        public bool IsLabyrinth { get; set; }

        public void Clear()
        {
            m_nPos = 0;
            m_nOpendDirections = 0;
            m_mark = eDungeonMark.None;
            m_bVisited = false;
            m_bActioned = false;
            m_aDataID = null;
        }

        public bool HaveDoor_up() => (m_nOpendDirections & 1) != 0;

        public bool HaveDoor_down() => (m_nOpendDirections & 2) != 0;

        public bool HaveDoor_left() => (m_nOpendDirections & 4) != 0;

        public bool HaveDoor_right() => (m_nOpendDirections & 8) != 0;

        public bool IsStartMark() => m_mark == eDungeonMark.Start;

        public bool IsEndMark() => m_mark == eDungeonMark.End;

        public bool IsInventoryFullCheckMark() => m_mark is eDungeonMark.Chest or eDungeonMark.Boss or eDungeonMark.Trap;

        public bool CanDo_battle()
        {
            var (bossCleared, runAway) = FloorFlags();
            return !m_bActioned && !runAway && (m_mark == eDungeonMark.Monster || (m_mark == eDungeonMark.Boss && !bossCleared));
        }

        public bool CannotMoveUntilDoAction() => CanDo_battle();

        public bool CanDo_action()
        {
            if (m_bActioned)
            {
                return false;
            }

            return m_mark switch
            {
                eDungeonMark.End or eDungeonMark.Chest or eDungeonMark.Shrine or eDungeonMark.Trader or eDungeonMark.Mimic or eDungeonMark.Trap => true,
                eDungeonMark.Boss => FloorFlags().BossCleared,
                _ => false,
            };
        }

        public bool CanDo_evade() => !IsLabyrinth && !m_bActioned && !FloorFlags().RunAway && m_mark == eDungeonMark.Monster;

        /// <summary>Visited, or in a dungeon run revealed by one of the party's detecting skills.</summary>
        public bool IsVisibleInMiniMap(IReadOnlyList<c_run_effect> effects)
        {
            if (m_bVisited)
            {
                return true;
            }

            if (IsLabyrinth)
            {
                return false;
            }

            foreach (var effect in effects)
            {
                if (effect.type != "detect")
                {
                    continue;
                }

                var reveals = effect.effect_string switch
                {
                    "exit" => m_mark == eDungeonMark.End,
                    "chest" => m_mark is eDungeonMark.Chest or eDungeonMark.Trap,
                    "shrine" => m_mark == eDungeonMark.Shrine,
                    "monster" => m_mark is eDungeonMark.Monster or eDungeonMark.Boss,
                    _ => false,
                };
                if (reveals)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
