using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class FieldStories
{
    [Fact]
    public void The_hub_shows_its_map_and_menu()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Step(60);
        game.Screenshot("/tmp/field-hub.png");
        game.Tap("Button_MainTab_hero");
        game.Step(60);
        game.Screenshot("/tmp/field-hero.png");
        game.Tap("Button_Party");
        game.Step(60);
        game.Screenshot("/tmp/field-party.png");
        game.AssertClean();
    }
}
