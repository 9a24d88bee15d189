using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Services;

public sealed class AccountLinkTests
{
    private const string Profile = "{\"id\":\"local-abc\",\"nickname\":\"모험가\"}";

    private static async Task LogIn(GameClient device, bool linked) =>
        await device.OkAsync("auth/Login", [.. device.LoginForm(), .. linked ? new[] { ("platform_type", "naver"), ("platform_data", Profile) } : []]);

    private static async Task<(bool Linked, int RewardMails)> Look(GameClient device)
    {
        JsonObject main = await device.OkAsync("main/PlayerData");
        JsonArray mails = (await device.OkAsync("mail/MailPage"))["mail"]!.AsArray();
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
        Assert.Equal((false, 1), await Look(device));

        // A reset keeps the link's reward given: linking the new account again brings no second one.
        await LogIn(device, linked: true);
        await device.OkAsync("auth/Reset");
        await LogIn(device, linked: true);
        Assert.Equal((true, 0), await Look(device));
        Assert.DoesNotContain(server.Log, line => line.Contains("local-abc", StringComparison.Ordinal));
    }
}
