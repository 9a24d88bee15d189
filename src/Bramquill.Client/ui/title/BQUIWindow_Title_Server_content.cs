using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_LoginServerData;

namespace Bramquill.Client.UI;

/// <summary>One row of the server list: the server's text and a toggle.</summary>
public sealed class BQUIWindow_Title_Server_content : Component
{
    public Label m_Text_name = null!;
    public TBXButton m_Button_select = null!;
    public c_loginserver_server? m_server;

    public c_loginserver_server? Server => m_server;

    /// <summary>Shows the server, selected exactly when it is the one the settings hold (id and name).</summary>
    public void SetContent(c_loginserver_server server)
    {
        m_server = server;
        m_Text_name.text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}   {1}   <size=18>id {2}   state {3}\n{4}</size>",
            server.is_live ? "LIVE" : "TEST",
            server.name,
            server.id,
            server.state,
            server.game_url);
        var config = BQGameData.Instance.ClientConfig;
        m_Button_select.SetButtonNormalOn(server.id == config.ServerID && server.name == config.ServerName);
    }

    public void OnButtonClick_select(Node sender) => BQTitle.Instance?.m_UITitle.m_Window_Server.OnServerClicked(this);
}
