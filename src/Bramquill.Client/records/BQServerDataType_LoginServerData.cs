/*
 * Copies the login server's replies into plain records: versions and update link for a provider,
 * state and address for a server, and a message for a server being checked. Nothing is parsed,
 * compared or derived here, so that work falls to the code that uses the records.
 */
namespace Bramquill.Client.Records;

/// <summary>Records of the login server's replies (version check and server list).</summary>
public static class BQServerDataType_LoginServerData
{
    public sealed class c_loginserver_provider : BQServerDataType
    {
        public string provider = string.Empty;
        public string update_link = string.Empty;
        /// <summary>
        /// Kept as text, as is cur_version. Compare versions part by part: as plain text, "1.10"
        /// sorts before "1.9".
        /// </summary>
        public string min_version = string.Empty;
        public string cur_version = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref provider, "provider");
            getField(ref update_link, "update_link");
            getField(ref min_version, "min_version");
            getField(ref cur_version, "cur_version");
        }
    }

    public sealed class c_loginserver_server : BQServerDataType
    {
        public int id;
        public int state;
        public bool available;
        public bool is_live;
        public string code = string.Empty;
        public string name = string.Empty;
        public string desc = string.Empty;
        public string game_url = string.Empty;
        public bool is_membership;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref state, "state");
            getField(ref available, "available");
            getField(ref is_live, "is_live");
            getField(ref code, "code");
            getField(ref name, "name");
            getField(ref desc, "desc");
            getField(ref game_url, "game_url");
            getField(ref is_membership, "is_membership");
        }
    }

    /// <summary>
    /// Carries its own id and state; reading it does not touch the c_loginserver_server with the
    /// same id, so the two can differ.
    /// </summary>
    public sealed class c_loginserver_server_checking : BQServerDataType
    {
        public int id;
        public int state;
        public string message = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref state, "state");
            getField(ref message, "message");
        }
    }
}
