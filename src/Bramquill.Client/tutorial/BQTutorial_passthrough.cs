/*
 * Lays a forwarding button over a target: setting one activates the node, hands the button to the
 * forwarder and places it at once, and LateUpdate repeats the placing until the target is cleared.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>An invisible button kept over a target button every frame, so the target stays usable under the tutorial's blocker.</summary>
public sealed partial class BQTutorial_passthrough : Component
{
    public TBXButton_passthrough m_ButtonPassThrough = null!;
    public Node? m_rtTarget;

    public void SetPassthroughButton(TBXButton buttonTarget)
    {
        node.SetActive(true);
        m_ButtonPassThrough.SetButton(buttonTarget);
        m_rtTarget = buttonTarget.node;
        Place();
    }

    public void ClearPassthrough()
    {
        node.SetActive(false);
        m_ButtonPassThrough.m_button = null;
        m_rtTarget = null;
    }

    protected override void LateUpdate()
    {
        if (m_rtTarget != null)
        {
            Place();
        }
    }

    private void Place()
    {
        var target = m_rtTarget!;
        // Uses the rect's centre because a position is a pivot: on a left-pivoted button 200 wide
        // they lie 100 apart.
        node.position = target.TransformPoint(new Vector3(target.rect.center, 0));
        TutorialPlacement.MatchSize(node, target, 0);
    }
}
