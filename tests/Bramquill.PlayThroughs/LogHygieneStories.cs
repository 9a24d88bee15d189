using Bramquill.Client.Platform;
using Bramquill.Client.Shell;
using Bramquill.Driver;
using Bramquill.Driver.Monkey;

namespace Bramquill.PlayThroughs;

/// <summary>No log, not even a plain diagnostic line, holds a session cookie, a receipt, the store's key or the device id.</summary>
public sealed class LogHygieneStories
{
    [Fact]
    public void Purchases_a_lost_confirmation_a_restart_and_the_options_log_no_secret()
    {
        using var watch = new SecretWatch();
        using var world = new ShopsWorld(watch.Wrap);
        var game = world.Boot(beforeBoot: () => watch.Listen(everyLine: true));

        StoreStories.OpenDiamondTab(game);
        StoreStories.Buy(game, "다이아몬드 620개");
        StoreStories.CloseBox(game);
        ((LocalStore)PlatformBackends.Store).LoseConfirmations = true;
        StoreStories.Buy(game, "다이아몬드 300개");
        StoreStories.CloseBox(game);

        // The next start offers the unconfirmed purchase again.
        game = world.Boot(game.DataDir, reachField: false, beforeBoot: () => watch.Listen(everyLine: true));
        game.Tap(BQUITitle.TapText);
        game.Expect(BQIAP.DoneWithoutGain);
        StoreStories.CloseBox(game);
        StandInWorld.ReachField(game, tap: false);

        // The options window shows the device id to the player, and only there.
        game.Tap("Button_Option");
        game.Step(60);
        game.PressEscape();
        game.Step(60);

        watch.ReadDataFolder(game.DataDir);
        Assert.Null(watch.Leak);
        Assert.Superset(new HashSet<string> { "a session cookie", "a store receipt", "the device id", "the store's signing key" }, watch.Kinds.ToHashSet());
    }
}
