using Bramquill.Client.Net;

namespace Bramquill.PlayThroughs;

public sealed class DungeonStories
{
    [Fact]
    public void A_party_leaves_the_hub_explores_fights_and_opens_what_it_finds()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        game.Expect("1F");
        Assert.True(DungeonPlayer.Screen.m_MiniMap.m_Image_current.node.activeInHierarchy);

        for (var turn = 0; turn < 60 && player.Fights < 2; turn++)
        {
            var here = player.Here;
            if (here.CanDo_battle())
            {
                player.Fight();
            }
            else if (here.CanDo_action() && !here.IsEndMark())
            {
                player.Act();
                StandInWorld.WaitForQuiet(game);
                CloseBoxes(game);
            }
            else
            {
                player.Walk(false);
            }

            player.WaitForTurn();
        }

        Assert.True(player.Fights >= 2);
        game.AssertClean();
    }

    internal static void CloseBoxes(Bramquill.Driver.HeadlessGame game)
    {
        for (var i = 0; i < 3; i++)
        {
            game.Step(150);
            if (DungeonPlayer.Screen.m_Window_GetItem.IsShowing())
            {
                game.Tap("Button_Ok");
            }

            if (BQUICommonUI.Instance!.m_MessageBox.IsShowing())
            {
                game.Tap(BQUIMessageBox.DefaultOneButton);
            }
        }
    }
}
