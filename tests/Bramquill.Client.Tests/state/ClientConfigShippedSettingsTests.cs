/*
 * Checks the settings loaded with the build and the rule for replacing the login address. Each
 * test creates a NetTest before it reads ClientSettings.Current and disposes it at the end. The
 * first test looks at form and size rather than exact values, so an address or key can change
 * without breaking it.
 */
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;

namespace Bramquill.Client.Tests.State;

/// <summary>The settings that ship with the build.</summary>
public sealed class ClientConfigShippedSettingsTests
{
    [Fact]
    public void The_shipped_settings_hold_every_address_and_key_at_its_size()
    {
        using var t = new NetTest();
        var settings = ClientSettings.Current;

        Assert.EndsWith("/game/", settings.LoginUrl, StringComparison.Ordinal);
        Assert.StartsWith("https://", settings.CommunityUrl, StringComparison.Ordinal);
        Assert.Contains('@', settings.SupportAddress);
        // 32 bytes make an AES-256 key, and 16 bytes are the AES block size that a CBC IV must
        // have.
        Assert.Equal((32, 16, 32, 16), (settings.ConfigAesKey.Length, settings.ConfigAesIV.Length, settings.ModelDataAesKey.Length, settings.ModelDataAesIV.Length));
        Assert.NotEqual(settings.ConfigAesKey, settings.ModelDataAesKey);
        Assert.NotEmpty(settings.GetPlatformId("naver_client_id"));
        // An unknown id gives an empty string instead of throwing.
        Assert.Equal(string.Empty, settings.GetPlatformId("no such id"));
    }

    /// <summary>
    /// Plain http passes for loopback hosts alone, so a private network host is refused. The
    /// address must be absolute, use http or https, and here a path other than /game/ fails even
    /// over https.
    /// </summary>
    [Theory]
    [InlineData("https://login.bramquill.example/game/", true)]
    [InlineData("http://127.0.0.1:5000/game/", true)]
    [InlineData("http://localhost:5000/game/", true)]
    [InlineData("http://[::1]:5000/game/", true)]
    [InlineData("http://login.bramquill.example/game/", false)]
    [InlineData("http://10.0.0.5/game/", false)]
    [InlineData("https://login.bramquill.example/api/", false)]
    [InlineData("ftp://127.0.0.1/game/", false)]
    [InlineData("/game/", false)]
    public void The_login_url_is_https_or_plain_http_on_this_machine(string url, bool accepted)
    {
        using var t = new NetTest();
        var settings = ClientSettings.Current;
        if (accepted)
        {
            Assert.Equal(url, settings.WithLoginUrl(url).LoginUrl);
        }
        else
        {
            // A refused address throws and does not fall back to the old one.
            Assert.Throws<InvalidDataException>(() => settings.WithLoginUrl(url));
        }
    }
}
