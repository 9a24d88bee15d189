/*
 * Checks how logging in with or without a community profile links an account, rewards it and moves
 * it between devices. LogIn sends the login form with the profile or without it, Look reads the
 * link flag and counts the reward mails, and Id tells which account a device is on. Both tests are
 * one long sequence in which each login changes what the next one finds.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Services;

public sealed class AccountLinkTests
{
    private const string Profile = "{\"id\":\"local-abc\",\"nickname\":\"모험가\"}";

    /// <summary>
    /// The platform fields are added only when linked is true. A plain form is a guest login, and
    /// on a linked account that removes the link.
    /// </summary>
    private static async Task LogIn(GameClient device, bool linked) =>
        await device.OkAsync("auth/Login", [.. device.LoginForm(), .. linked ? new[] { ("platform_type", "naver"), ("platform_data", Profile) } : []]);

    private static async Task<(bool Linked, int RewardMails)> Look(GameClient device)
    {
        JsonObject main = await device.OkAsync("main/PlayerData");
        JsonArray mails = (await device.OkAsync("mail/MailPage"))["mail"]!.AsArray();
        // The reward is recognised by its exact mail title, so a change to that text brings this
        // count to 0.
        return (main["is_linked"]!.GetValue<bool>(), mails.Count(m => m!["title"]!.ToString() == "계정 연동 보상"));
    }

    [Fact]
    public async Task A_login_with_the_community_profile_links_the_account_rewards_it_once_and_a_guest_login_unlinks_it()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        using var device = server.NewDevice();
        await device.LogInAsync();
        Assert.Equal((false, 0), await Look(device));

        await LogIn(device, linked: true);
        Assert.Equal((true, 1), await Look(device));
        await LogIn(device, linked: true);
        Assert.Equal((true, 1), await Look(device));

        await LogIn(device, linked: false);
        // Unlinking takes the link away but leaves the mail already given.
        Assert.Equal((false, 1), await Look(device));

        // A reset keeps the link's reward given: linking the new account again brings no second one.
        await LogIn(device, linked: true);
        await device.OkAsync("auth/Reset");
        await LogIn(device, linked: true);
        // The count is 0 and not 1 because the mail from before the reset is gone too, and no new
        // one replaces it.
        Assert.Equal((true, 0), await Look(device));
        Assert.DoesNotContain(server.Log, line => line.Contains("local-abc", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Another_device_logged_in_with_the_linked_profile_takes_that_account_unless_it_was_unlinked_or_has_expired()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        using var first = server.NewDevice("device-a");
        await first.LogInAsync();
        await LogIn(first, linked: true);
        int id = await Id(first);

        using var second = server.NewDevice("device-b");
        await second.LogInAsync();
        // The second device first gets an account of its own, so taking over the linked one shows
        // as a change of id.
        Assert.NotEqual(id, await Id(second));
        await LogIn(second, linked: true);
        Assert.Equal(id, await Id(second));
        // The one mail is the first account's own; taking it over on another device pays nothing
        // more.
        Assert.Equal((true, 1), await Look(second));

        // Unlinked on the first device, the profile finds nobody on a third.
        await LogIn(first, linked: false);
        using var third = server.NewDevice("device-c");
        await third.LogInAsync();
        await LogIn(third, linked: true);
        // Finding nobody, the login links the profile to the third device's own account, which is
        // the one withdrawn next.
        Assert.NotEqual(id, await Id(third));

        // A withdrawn account past its days is not taken up again.
        await third.OkAsync("auth/Deactivate");
        server.Clock.Advance(TimeSpan.FromDays(15));
        using var fourth = server.NewDevice("device-d");
        await fourth.LogInAsync();
        // Noted before the profile is sent: an unchanged id afterwards shows that the expired
        // account was passed over and the profile linked here.
        int own = await Id(fourth);
        await LogIn(fourth, linked: true);
        Assert.Equal(own, await Id(fourth));

        // The profile is that account's now.
        using var fifth = server.NewDevice("device-e");
        await fifth.LogInAsync();
        await LogIn(fifth, linked: true);
        Assert.Equal(own, await Id(fifth));
    }

    private static async Task<int> Id(GameClient device) => (await device.OkAsync("main/PlayerData"))["player"]!["id"]!.GetValue<int>();
}
