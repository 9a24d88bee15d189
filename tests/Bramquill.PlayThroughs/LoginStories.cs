using Bramquill.Client;
using Bramquill.Client.Shell;
using Bramquill.Driver;

namespace Bramquill.PlayThroughs;

public sealed class LoginStories
{
    [Fact]
    public void A_tap_on_the_title_logs_in_loads_the_tables_and_reaches_the_field_hub()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        game.Expect(BQUITitle.TapText);
        game.Tap(BQUITitle.TapText);
        game.Expect("브람퀼 마을");
        Assert.Equal(BQGameMain.eGameMode.field, BQGameMain.Instance!.GameMode);
        game.AssertClean();
    }
}
