/*
 * Keeps a pool of list rows in step with the title's server list and lets one be chosen. Opening
 * the window runs showContent, which grows the pool through addContentList and fills each row; a
 * row's click comes back through OnServerClicked, and OK reads the choice from the toggles, the
 * only place it is held until then.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The server list: one row per server of the login server's list; OK stores the chosen one in the settings
/// and goes on with the login, which always uses the first server of the list.
/// </summary>
public sealed partial class BQUIWindow_Title_Server : BQUIwindow
{
    public BQUIWindow_Title_Server_content m_Server_0000 = null!;
    public readonly List<BQUIWindow_Title_Server_content> m_list_server = [];
    public BQUITitle m_UITitle = null!;

    public void showContent()
    {
        var servers = BQTitle.Instance?.ServerList ?? [];
        for (var i = 0; i < servers.Count; i++)
        {
            // Rows from an earlier opening are reused; with three servers the first opening adds
            // the template and two clones, the next adds none.
            while (m_list_server.Count <= i)
            {
                addContentList();
            }

            m_list_server[i].node.SetActive(true);
            m_list_server[i].SetContent(servers[i]);
        }
    }

    public void addContentList()
    {
        if (m_list_server.Count == 0)
        {
            m_list_server.Add(m_Server_0000);
            return;
        }

        var template = m_Server_0000.node;
        var clone = Objects.Instantiate(template, template.Parent);
        // The count is read before the clone joins the list, so it equals the clone's index: the
        // second row becomes "Server_0001".
        clone.name = template.name[..^4] + m_list_server.Count.ToString("0000", CultureInfo.InvariantCulture);
        clone.SetActive(true);
        m_list_server.Add(clone.GetComponent<BQUIWindow_Title_Server_content>()!);
    }

    /// <summary>
    /// Makes the toggles exclusive; clicking the row already on leaves it on.
    /// </summary>
    public void OnServerClicked(BQUIWindow_Title_Server_content clicked_content)
    {
        foreach (var row in m_list_server)
        {
            row.m_Button_select.SetButtonNormalOn(ReferenceEquals(row, clicked_content));
        }
    }

    public void OnButtonClick_ok(Node sender)
    {
        // With no row on, nothing is saved and the window stays open.
        var selected = m_list_server.FirstOrDefault(r => r.m_Button_select.GetButtonNormalOn());
        if (selected?.Server is not { } server)
        {
            return;
        }

        var config = BQGameData.Instance.ClientConfig;
        config.SetServerNameAndID(server.id, server.name);
        config.SaveConfig();
        HideWindow();
        m_UITitle.OnServerSelectFinished();
    }

    protected override void onStartWindow() => showContent();
}
