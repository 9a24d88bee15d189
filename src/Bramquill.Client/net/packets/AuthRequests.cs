/*
 * Queues the account requests: login, reset, deactivation and reactivation. Reset and Deactivate
 * pass only a path, while Login and Activate also pass the form from MakeLoginDataDict. That form
 * is gathered from SystemInfo, Application and the optional NetworkHooks, so the hooks must be set
 * before either request is queued.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Net;

public sealed class BQNetwork_Packet_0104_auth_Reset : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0104_auth_Reset().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "auth/Reset");
}

public sealed class BQNetwork_Packet_0105_auth_Deactivate : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0105_auth_Deactivate().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "auth/Deactivate");
}

/// <summary>Logs in to the game server; the reply carries the server clock and the session cookie.</summary>
public sealed class BQNetwork_Packet_0103_auth_Login : BQNetwork_Packet
{
    /// <summary>
    /// The form is built inside initializeData, before Enqueue runs, so a sign-in or push token
    /// that arrives later is not in this packet.
    /// </summary>
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0103_auth_Login().initializeData(completeDelegate));

    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "auth/Login", MakeLoginDataDict());

    /// <summary>Who the player and the device are, read now. The values go to the server only, never to the log.</summary>
    public static OrderedDictionary<string, object> MakeLoginDataDict()
    {
        // These two entries are present whatever the hooks return; the provider stays "googleplay"
        // even when no Play Games user is signed in.
        var dict = new OrderedDictionary<string, object>
        {
            ["uid"] = SystemInfo.deviceUniqueIdentifier,
            ["provider"] = "googleplay",
        };
        // An unset hook and a null result both fail this pattern, and then both network fields are
        // left out together.
        if (NetworkHooks.PlayGamesUserJson?.Invoke() is { } strPlayGamesUser)
        {
            dict["network_type"] = "googlegames";
            dict["network_data"] = strPlayGamesUser;
        }

        // Needs a set hook, a non-null config and NLoginCurrent true; otherwise neither platform
        // field is sent.
        if (NetworkHooks.ClientConfig?.Invoke() is { NLoginCurrent: true } config)
        {
            if (config.NID.Length > 0)
            {
                dict["platform_type"] = "naver";
            }

            // Written even when NID is empty, in which case platform_data goes out without a
            // platform_type.
            dict["platform_data"] = config.NID;
        }

        // One pattern covers an unset hook, a null token and an empty one; push_token is then
        // absent rather than blank.
        if (NetworkHooks.PushToken?.Invoke() is { Length: > 0 } strPushToken)
        {
            dict["push_token"] = strPushToken;
        }

        dict["version"] = ClientVersion;
        dict["locale"] = Application.systemLanguage;
        // Percent-encoded before it enters the form, so a model "A B" is stored as "A%20B".
        dict["extra1"] = Uri.EscapeDataString(SystemInfo.deviceModel);
        dict["extra2"] = Uri.EscapeDataString(SystemInfo.operatingSystem);
        dict["extra3"] = SystemInfo.systemMemorySize;
        dict["extra4"] = SystemInfo.graphicsDeviceType;
        dict["extra5"] = SystemInfo.graphicsMemorySize;
        return dict;
    }
}

/// <summary>Restores a deactivated account; it sends the login form as it stands when queued.</summary>
public sealed class BQNetwork_Packet_0106_auth_Activate : BQNetwork_Packet
{
    public static void AddSendPacket(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Enqueue(new BQNetwork_Packet_0106_auth_Activate().initializeData(completeDelegate));

    /// <summary>
    /// Shares Login's form builder, so a field added there reaches auth/Activate as well.
    /// </summary>
    private BQNetwork_Packet initializeData(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        Fill(completeDelegate, "auth/Activate", BQNetwork_Packet_0103_auth_Login.MakeLoginDataDict());
}
