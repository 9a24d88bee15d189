using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_LoginServerData;

namespace Bramquill.Client.Shell;

/// <summary>Reads the login server's version-check reply: the provider record and the server list, in reply order.</summary>
internal static class LoginServerReply
{
    /// <summary>
    /// Re-reads <paramref name="provider"/> and appends the listed servers; hands the store link to the player
    /// store. False when the reply is not readable.
    /// </summary>
    public static bool Read(string strData, c_loginserver_provider provider, List<c_loginserver_server> servers)
    {
        if (!ReplyJson.TryParse(strData, out var jo))
        {
            return false;
        }

        var providerJson = jo.Field("provider");
        if (!providerJson.IsNothing())
        {
            provider.ReadFromJSON(providerJson);
        }

        var serverJson = jo.Field("server");
        if (!serverJson.IsNothing())
        {
            try
            {
                BQServerDataType.MakeListFromJSON(servers, serverJson);
            }
            catch (RecordFormatException e)
            {
                Debug.LogError("LoginServer/Check: unreadable server list: " + e.Message);
                return false;
            }
        }

        BQGameData.Instance.PlayerData.SetStoreURL(provider.update_link);
        return true;
    }

    /// <summary>The first server, when the list has one in state 1 at its head.</summary>
    public static c_loginserver_server? FirstOpenServer(List<c_loginserver_server> servers) =>
        servers.Count > 0 && servers[0].state == 1 ? servers[0] : null;
}
