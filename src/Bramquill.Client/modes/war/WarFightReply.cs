using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>What a war fight reply decides before the battle screen starts.</summary>
public static class WarFightReply
{
    /// <summary>A war battle is three rounds; any other count starts nothing.</summary>
    public const int RoundCount = 3;

    public static bool CanStartBattle(IReadOnlyCollection<c_combat>? rounds) => rounds is { Count: RoundCount };

    /// <summary>
    /// The special type to announce as won: the type the cell had before, only when the reply's own cell record
    /// shows that type turned 0. A reply without cells, or a cell still special, announces nothing.
    /// </summary>
    public static int PrevCellType(int nNotedType, bool bReplyHadCells, c_war_cell? after) =>
        nNotedType > 0 && bReplyHadCells && after is { type: 0 } ? nNotedType : 0;
}
