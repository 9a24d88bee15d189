/*
 * Follows an account through reset, withdrawal and restoring, on a fixture server whose clock the
 * tests move. auth/Deactivate leaves the account restorable: the next login reports a deadline,
 * and auth/Activate with the login form brings it back until then. The player id tells the
 * outcomes apart, being kept by a restore and new after a reset or a missed deadline.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests;

public sealed class AccountTests
{
    [Fact]
    public async Task A_reset_keeps_the_name_and_starts_over_under_a_new_player_id()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        await device.OkAsync("player/ChangeName", ("is_cash", "False"), ("name", "모험가"));
        JsonObject before = await device.OkAsync("main/PlayerData");

        await device.OkAsync("auth/Reset");
        // The reset is followed by a fresh login before the player data is read again.
        await device.LogInAsync();
        JsonObject after = await device.OkAsync("main/PlayerData");

        Assert.NotEqual(before["player"]!["id"]!.GetValue<int>(), after["player"]!["id"]!.GetValue<int>());
        Assert.Equal("모험가", after["player"]!["name"]!.GetValue<string>());
        // Starting over means the four heroes of a new player.
        Assert.Equal(4, after["hero"]!.AsArray().Count);
    }

    [Fact]
    public async Task A_withdrawn_account_is_reported_at_login_and_restored_on_the_same_session()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        int id = (await device.OkAsync("main/PlayerData"))["player"]!["id"]!.GetValue<int>();
        await device.OkAsync("auth/Deactivate");

        JsonObject login = await device.LogInAsync();
        long deadline = login["deactivated_player"]!["deactivate_at"]!.GetValue<long>();
        Assert.True(deadline > server.Clock.Unix);
        // Having a session is not enough while the account is withdrawn: the player data command
        // reports the withdrawal as well.
        Assert.Contains("deactivated_player", (await device.PostAsync("main/PlayerData")).Text, StringComparison.Ordinal);

        // The withdrawal box promises up to fourteen days.
        server.Clock.Advance(TimeSpan.FromDays(13));
        // Sent on the session of the login above, with no new login between, and the data that
        // follows is read on it too.
        await device.OkAsync("auth/Activate", device.LoginForm());
        Assert.Equal(id, (await device.OkAsync("main/PlayerData"))["player"]!["id"]!.GetValue<int>());
        Assert.DoesNotContain("deactivated_player", (await device.PostAsync("auth/Login", device.LoginForm())).Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Past_the_restore_deadline_the_account_is_gone_and_the_device_starts_afresh()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        int id = (await device.OkAsync("main/PlayerData"))["player"]!["id"]!.GetValue<int>();
        await device.OkAsync("auth/Deactivate");
        await device.LogInAsync();
        // One day beyond the fourteen, where the restoring test stops one day short at thirteen.
        server.Clock.Advance(TimeSpan.FromDays(15));

        // The login was made before the deadline passed, so the refusal concerns the expired time
        // and not a missing session.
        Reply late = await device.PostAsync("auth/Activate", device.LoginForm());
        Assert.Equal(HttpStatusCode.Forbidden, late.Status);
        Assert.Contains("restore_expired", late.Text, StringComparison.Ordinal);
        // The same device now gets an ordinary login with no withdrawal notice, and a different
        // player behind it.
        JsonObject login = await device.LogInAsync();
        Assert.False(login.ContainsKey("deactivated_player"));
        Assert.NotEqual(id, (await device.OkAsync("main/PlayerData"))["player"]!["id"]!.GetValue<int>());
    }

    [Fact]
    public async Task Restoring_needs_the_session_of_the_same_device()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice("device-a");
        await device.LogInAsync();
        await device.OkAsync("auth/Deactivate");
        await device.LogInAsync();

        (string, string)[] otherDevice = [.. device.LoginForm().Select(f => f.Item1 == "uid" ? ("uid", "device-b") : f)];
        // Only the uid in the form is changed to device-b; the cookie is still that of device-a,
        // so the mismatch between the two is what gets refused.
        Reply reply = await device.PostAsync("auth/Activate", otherDevice);
        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
    }
}
