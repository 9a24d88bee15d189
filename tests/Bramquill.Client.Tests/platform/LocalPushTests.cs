/*
 * Checks that BQLocalPush schedules a notice for the moment food is full when the game is paused
 * or force-quit, and removes it on return. The constructor supplies a manual clock, a local
 * plugin, a login switch and the game data that the fire time is computed from. Tests set the food
 * with SetFood, pause or quit, and then look at what the plugin holds.
 */
using Bramquill.Client.Platform;
using Bramquill.Client.Records;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Records;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Platform;

public sealed class LocalPushTests : PlatformFixture
{
    /// <summary>
    /// Server time in seconds, the base for food_updated_at. It is separate from the manual clock,
    /// which decides when a notice fires.
    /// </summary>
    private const long Now = 1_000_000;
    private readonly ManualWallClock clock = new(new DateTime(2026, 3, 10, 3, 0, 0, DateTimeKind.Utc));
    private readonly LocalNotificationPlugin plugin = new();
    private bool loggedIn = true;

    public LocalPushTests()
    {
        Time.WallClock = clock;
        PlatformBackends.NotificationPlugin = plugin;
        BQLocalPush.IsLoggedIn = () => loggedIn;
        var data = BQGameData.Instance;
        data.ServerData.ReadFromJSON(RecordScope.Json($"{{\"time\":{Now}}}"));
        // One food every 300 seconds; the fire times expected below are worked out from this.
        RecordContext.Models = new FakeModels { Player_Model = RecordScope.Read<c_player_model>("{\"backpack\":[],\"level\":[],\"const\":{\"food_refresh_sec\":300}}") };
    }

    /// <summary>
    /// Takes the age of the last food update, not its time: 200 becomes 999800. An id of 0 stands
    /// for having no player.
    /// </summary>
    private static void SetFood(int food, int max, long updatedSecondsAgo, int id = 7) =>
        BQGameData.Instance.PlayerData.SetMainPlayerData_player(RecordScope.Json(
            $"{{\"id\":{id},\"level\":3,\"food\":{food},\"max_food\":{max},\"food_updated_at\":{Now - updatedSecondsAgo}}}"));

    [Fact]
    public void Pausing_schedules_one_notice_for_when_food_is_full_and_resuming_removes_it()
    {
        BQLocalPush.Instance.InitializeLocalPush();
        // Three food are missing, which takes 3 x 300 = 900 s. Of these 200 have already passed,
        // so the notice is due in 700 s.
        SetFood(7, 10, 200);
        EngineLoop.SetPaused(true);
        var pending = Assert.Single(plugin.Pending());
        Assert.Equal(BQLocalPush.c_nNotificationID, pending.Id);
        Assert.Equal(clock.UtcNow.AddSeconds(700), pending.FireAt);
        Assert.Equal(("브람퀼", "대장! 식량을 다 모았어! 던전으로 탐험을 떠나자!", "default"), (pending.Title, pending.Message, pending.Channel));

        EngineLoop.SetPaused(false);
        Assert.Empty(plugin.All());

        // A fresh one from the food of now, never a second one beside it.
        SetFood(9, 10, 100);
        EngineLoop.SetPaused(true);
        EngineLoop.SetPaused(false);
        EngineLoop.SetPaused(true);
        // One food is missing and 100 s have passed, so 300 - 100 = 200 s, although the game was
        // paused twice.
        Assert.Equal(clock.UtcNow.AddSeconds(200), Assert.Single(plugin.Pending()).FireAt);
    }

    [Fact]
    public void A_notice_that_went_off_is_cleared_on_the_next_start()
    {
        SetFood(9, 10, 100);
        BQLocalPush.Instance.OnForceQuit();
        // The notice was due after 200 s, so moving on 300 s turns it from pending to showing. The
        // start must clear that kind too.
        clock.Advance(TimeSpan.FromSeconds(300));
        Assert.Single(plugin.Showing());

        BQLocalPush.Instance.InitializeLocalPush();
        Assert.Empty(plugin.All());

        // Only the first start of the process clears.
        BQLocalPush.Instance.OnForceQuit();
        BQLocalPush.Instance.InitializeLocalPush();
        Assert.Single(plugin.Pending());
    }

    public static TheoryData<string> NothingScheduled => ["full", "switch off", "logged out", "no player", "no plugin"];

    [Theory]
    [MemberData(nameof(NothingScheduled))]
    public void Pausing_only_clears_when_there_is_nothing_to_tell(string why)
    {
        // A notice is scheduled first, so that an empty plugin after the pause proves it was
        // cleared, not merely that none was added.
        SetFood(3, 10, 10);
        BQLocalPush.Instance.OnForceQuit();
        Assert.Single(plugin.Pending());
        switch (why)
        {
            case "full": SetFood(10, 10, 10); break;
            case "switch off": BQGameData.Instance.ClientConfig.SetPushNotiOn(false); break;
            case "logged out": loggedIn = false; break;
            case "no player": SetFood(3, 10, 10, id: 0); break;
        }

        if (why == "no plugin")
        {
            // The manager class cannot be reached: nothing is cleared or scheduled.
            BQLocalPush.fullClassName = "com.example.Missing";
            EngineLoop.SetPaused(true);
            Assert.Single(plugin.Pending());
            return;
        }

        EngineLoop.SetPaused(true);
        Assert.Empty(plugin.All());
    }

    [Fact]
    public void The_notification_file_stays_small_and_whole()
    {
        for (var i = 0; i < 40; i++)
        {
            // Ids run from 0 to 39, more than are kept, and the newest must be last. The tab and
            // the line break each become a space, so neither can split an entry in the file.
            plugin.SetNotification(i, 1000, "t\tab", "line\nbreak", "x", 1, null, 1, 1, null, "i", 0, "b", "c", null);
        }

        var all = plugin.All();
        Assert.Equal(LocalNotificationPlugin.MaxNotifications, all.Count);
        Assert.Equal(39, all[^1].Id);
        Assert.Equal(("t ab", "line break"), (all[^1].Title, all[^1].Message));
    }
}
