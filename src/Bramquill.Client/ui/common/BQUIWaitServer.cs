using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// A full-screen object that swallows every tap while it is active: the wait for the server (a small
/// spinner, then a dark cover, an optional message and cancel button) or an invisible timed touch block.
/// </summary>
public sealed partial class BQUIWaitServer : Component
{
    public enum eMode
    {
        wait_server = 0,
        blocktouch = 1,
    }

    /// <summary>Degrees a second the spinners turn, clockwise.</summary>
    private const float SpinSpeed = 180;

    public Image m_Image_SmallIcon = null!;
    public Image m_Image_Black = null!;
    public Node m_TR_Icons = null!;
    public Node m_GO_Message = null!;
    public Label m_Text_Message = null!;
    public Node m_GO_CancelButton = null!;
    public float m_fWaitTime;
    public float m_fWaitCancelButtonShow;
    public float m_fBlockTouchTime;
    public eMode m_mode;
    public BQNetwork.httpBasicDelegate? m_onCancelClick;

    /// <summary>Blocks at once; the dark cover follows after <paramref name="fWaitTime"/> seconds (at once when 0 or less).</summary>
    public void ShoawWaitServer(float fWaitTime)
    {
        m_mode = eMode.wait_server;
        node.SetActive(true);
        m_fWaitTime = fWaitTime;
        m_fWaitCancelButtonShow = -1;
        m_GO_Message.SetActive(false);
        m_onCancelClick = null;
        var delayed = fWaitTime > 0;
        m_Image_SmallIcon.node.SetActive(delayed);
        m_Image_Black.node.SetActive(!delayed);
    }

    /// <summary>As <see cref="ShoawWaitServer"/> with a message; the cancel button shows at once (0), later (&gt; 0) or never (&lt; 0).</summary>
    public void ShoawWaitServer_MessageAndCancel(float fWaitTime, float fWaitCancelButtonShow, string strText, BQNetwork.httpBasicDelegate? onCancelClick)
    {
        ShoawWaitServer(fWaitTime);
        m_GO_Message.SetActive(true);
        m_Text_Message.text = strText;
        m_onCancelClick = onCancelClick;
        m_GO_CancelButton.SetActive(fWaitCancelButtonShow == 0);
        m_fWaitCancelButtonShow = fWaitCancelButtonShow > 0 ? fWaitCancelButtonShow : -1;
    }

    /// <summary>Ends the wait; a touch block with time left stays as the invisible blocker.</summary>
    public void HideWaitServer()
    {
        if (m_fBlockTouchTime > 0)
        {
            m_mode = eMode.blocktouch;
            HideVisuals();
            return;
        }

        node.SetActive(false);
        m_GO_Message.SetActive(false);
        m_onCancelClick = null;
    }

    public void OnButtonClick_Cancel(Node sender)
    {
        if (m_onCancelClick == null)
        {
            return;
        }

        var onCancel = m_onCancelClick;
        m_onCancelClick = null;
        HideWaitServer();
        onCancel();
    }

    /// <summary>Swallows taps for <paramref name="fTime"/> seconds; during a server wait the block counts down after it.</summary>
    public void BlockTouch(float fTime)
    {
        m_fBlockTouchTime = fTime;
        if (node.activeSelf && m_mode == eMode.wait_server)
        {
            return;
        }

        m_mode = eMode.blocktouch;
        node.SetActive(true);
        HideVisuals();
        m_onCancelClick = null;
    }

    public void FinishBlockTouch() => m_fBlockTouchTime = 0;

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (m_mode == eMode.blocktouch)
        {
            m_fBlockTouchTime -= dt;
            if (m_fBlockTouchTime <= 0)
            {
                m_fBlockTouchTime = 0;
                node.SetActive(false);
            }

            return;
        }

        if (m_fWaitTime > 0)
        {
            m_fWaitTime -= dt;
            if (m_fWaitTime <= 0)
            {
                m_fWaitTime = 0;
                m_Image_SmallIcon.node.SetActive(false);
                m_Image_Black.node.SetActive(true);
            }
        }

        if (m_fWaitCancelButtonShow > 0)
        {
            m_fWaitCancelButtonShow -= dt;
            if (m_fWaitCancelButtonShow <= 0)
            {
                m_fWaitCancelButtonShow = 0;
                m_GO_CancelButton.SetActive(true);
            }
        }

        // The spinners follow the game clock, not the time since the wait began.
        var spin = new Vector3(0, 0, -(Time.time * SpinSpeed % 360));
        if (m_fWaitTime > 0)
        {
            m_Image_SmallIcon.node.localEulerAngles = spin;
        }
        else
        {
            m_TR_Icons.localEulerAngles = spin;
        }
    }

    private void HideVisuals()
    {
        m_Image_SmallIcon.node.SetActive(false);
        m_Image_Black.node.SetActive(false);
        m_GO_Message.SetActive(false);
    }
}
