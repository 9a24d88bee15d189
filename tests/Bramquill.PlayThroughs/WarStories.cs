using Bramquill.Client.Modes;
using Bramquill.Driver;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class WarStories
{
    /// <summary>Cell 0, the way in, is the last one made: its name counts the 43 before it.</summary>
    public const string WayIn = "cell_43";

    private static BQGameData Data => BQGameData.Instance;

    public static BQUIWindow_Field_War OpenMap(HeadlessGame game)
    {
        game.Tap("피의 점령전");
        var map = WarWindows.Map!;
        Assert.True(game.StepUntil(() => map.IsShowing() && Data.WarData.ListCell.Count == 44));
        game.Expect("점령지 0 /");
        return map;
    }

    [Fact]
    public void A_cell_is_taken_in_three_rounds_with_a_reordered_party()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = OpenMap(game);
        Assert.Equal(-1, map.FindWarCell(1)!.getCellState());

        game.Tap(WayIn);
        game.Expect("전투 시작");
        game.Tap("전투 시작");
        var attack = map.m_Window_WarStartCombat;
        Assert.True(game.StepUntil(attack.IsShowing));
        game.Expect("공격");
        Assert.Equal(4, Data.WarData.PlayerWar.GetCurrentTicketCount());
        game.Tap("Party_A");
        game.Tap("Party_C");
        Assert.Equal([3, 2, 1], attack.m_aPartyOrder);
        game.Step(30);
        game.Tap("전투");
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.war));
        Assert.Equal(3, BQUIWar.Instance!.m_listCombat.Count);
        Assert.Equal(1, WarCells.Find(Data.WarData, 0)!.state);
        game.AssertClean();
    }
}
