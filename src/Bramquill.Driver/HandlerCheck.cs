/*
 * Walks the buttons under a node, inactive ones included, and reports each handler name that the
 * button's target node doesn't answer to. UnresolvedInScenes joins the results for the active
 * scene, if there is one, and the persistent scene.
 */
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Driver;

/// <summary>Finds buttons whose handler names lead nowhere: a tap on them would silently do nothing.</summary>
public static class HandlerCheck
{
    public static List<string> Unresolved(Node root)
    {
        var problems = new List<string>();
        foreach (var b in root.GetComponentsInChildren<TBXButton>(includeInactive: true))
        {
            // All four names are checked against the one target, so a single button can add up to
            // four problems.
            foreach (var handler in new[] { b.m_ClickEventFunction, b.m_PressEventFunction, b.m_PressFinishedEventFunction, b.m_PressRepeatFunction })
            {
                // An unset name is no problem, nor is a bare "OnButtonClick" without a target;
                // "OnButtonClick_Pick" without one is reported.
                if (string.IsNullOrEmpty(handler) || (handler == "OnButtonClick" && b.m_GO_ClickEvent == null))
                {
                    continue;
                }

                if (b.m_GO_ClickEvent == null)
                {
                    problems.Add($"{b.node.Path}: '{handler}' has no target");
                }
                else if (!b.m_GO_ClickEvent.HasMessage(handler))
                {
                    problems.Add($"{b.node.Path}: {b.m_GO_ClickEvent.name} has no '{handler}'");
                }
            }
        }

        return problems;
    }

    /// <summary>Every unresolved handler in the active and persistent scenes.</summary>
    public static List<string> UnresolvedInScenes()
    {
        var list = new List<string>();
        if (SceneManager.Active is { } s)
        {
            list.AddRange(Unresolved(s.Root));
        }

        list.AddRange(Unresolved(SceneManager.Persistent.Root));
        return list;
    }
}
