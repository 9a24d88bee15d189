/*
 * Checks the form text that the Login and Activate packets carry. Each test opens a NetTest, which
 * sets the device values, then fills the NetworkHooks that supply the account facts and queues the
 * packets. No frame is run, so the packets are still waiting in the queue when their form is read.
 */
using Bramquill.Client.Net;
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.Net;

/// <summary>The login form reports sign-in, Naver login and push token only when they are there.</summary>
public sealed class LoginFormTests
{
    /// <summary>
    /// Repeats, percent-encoded, the device values that the NetTest constructor sets, such as
    /// Pixel%207 for Pixel 7. A change on either side must be made on the other too.
    /// </summary>
    private const string Tail = "version=1.1.4&locale=Korean&extra1=Pixel%207&extra2=Android%20OS%2014%20%2F%20API-34&extra3=7680&extra4=Vulkan&extra5=2048";
    private const string Head = "uid=" + NetTest.Uid + "&provider=googleplay&";

    /// <summary>
    /// Null and empty Naver ids differ. Null skips LoginNaver and leaves out both platform fields;
    /// an empty id still sends platform_data, with no value and without platform_type.
    /// </summary>
    public static TheoryData<string?, string?, string, string> Cases => new()
    {
        // play games user, naver id (null: no current Naver login), push token, form
        { null, null, "", Head + Tail },
        { null, null, "tok-1", Head + "push_token=tok-1&" + Tail },
        { """{"id":"g1","name":"브람"}""", null, "", Head + """network_type=googlegames&network_data={"id":"g1","name":"브람"}&""" + Tail },
        { null, "", "", Head + "platform_data=&" + Tail },
        { null, """{"id":"n7"}""", "tok-2", Head + """platform_type=naver&platform_data={"id":"n7"}&push_token=tok-2&""" + Tail },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_login_form_carries_what_is_known(string? playGamesUser, string? naverId, string pushToken, string form)
    {
        using var t = new NetTest();
        var config = new BQGameData_ClientConfig();
        if (naverId != null)
        {
            config.LoginNaver(naverId);
        }

        // The hooks must be set before the packets are queued, because Activate reads them at that
        // moment.
        NetworkHooks.PlayGamesUserJson = () => playGamesUser;
        NetworkHooks.PushToken = () => pushToken;
        NetworkHooks.ClientConfig = () => config;

        BQNetwork_Packet_0103_auth_Login.AddSendPacket(null);
        BQNetwork_Packet_0106_auth_Activate.AddSendPacket(null);

        Assert.All(NetTest.Queue.Queue, packet => Assert.Equal(form, RequestCatalogueTests.FormText(packet)));
    }

    [Fact]
    public void Activate_reads_the_login_facts_when_queued_not_when_sent()
    {
        using var t = new NetTest();
        var token = "before";
        NetworkHooks.PushToken = () => token;
        BQNetwork_Packet_0106_auth_Activate.AddSendPacket(null);
        // Changed after queuing, so a form that read the hook late would carry this value.
        token = "after";

        Assert.Contains("push_token=before", RequestCatalogueTests.FormText(NetTest.Queue.Queue[0]), StringComparison.Ordinal);
    }
}
