/*
 * Moves one text at a time across the mask and picks the next when it has gone. StartUI shows the
 * first text, Update scrolls it, and showNextNotice alternates the two kinds, remembering the last
 * id of each so that both sequences continue where they stopped.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>The hub's ticker: the server's texts run from right to left, five tips, then five notices, and so on.</summary>
public sealed partial class BQUIField_NoticeBanner : Component
{
    public enum eNoticeType
    {
        tip = 0,
        notice = 1,
    }

    public Node m_RT_Mask = null!;
    public Label m_Text_Notice = null!;
    public float m_fMoveSpeed = 100;
    public Color m_Color_tip = Color.white;
    public Color m_Color_notice = Color.white;
    public bool m_bPlaying;
    public eNoticeType m_currentNoticeType;
    public int m_nCurrentNoticeType_Count;
    public int m_nLastPlayedNoticeID_tip;
    public int m_nLastPlayedNoticeID_notice;

    public void InitializeUI()
    {
        m_bPlaying = false;
        m_currentNoticeType = eNoticeType.tip;
        m_nCurrentNoticeType_Count = 0;
        m_nLastPlayedNoticeID_tip = 0;
        m_nLastPlayedNoticeID_notice = 0;
        node.SetActive(false);
    }

    /// <summary>
    /// Playing is switched on before the first text is sought, because showNextNotice calls EndUI
    /// when it finds none and that must have the last word.
    /// </summary>
    public void StartUI()
    {
        m_bPlaying = true;
        node.SetActive(true);
        showNextNotice();
    }

    /// <summary>
    /// Counters and last ids are kept, so a later StartUI resumes the rotation; InitializeUI is
    /// what resets them.
    /// </summary>
    public void EndUI()
    {
        m_bPlaying = false;
        node.SetActive(false);
    }

    public bool IsPlaying() => m_bPlaying;

    protected override void Update()
    {
        if (!m_bPlaying)
        {
            return;
        }

        var rt = m_Text_Notice.node;
        var x = rt.anchoredPosition.X - (Time.deltaTime * m_fMoveSpeed);
        rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
        // The extra m_fMoveSpeed adds a pause of about one second: a text 300 wide at speed 100 is
        // gone at -300 but replaced past -400.
        if (x < -(rt.rect.width + m_fMoveSpeed))
        {
            showNextNotice();
        }
    }

    private void showNextNotice()
    {
        // The count reaches 5 with the fifth text, so the sixth call switches kind and starts
        // again from 0.
        if (m_nCurrentNoticeType_Count > 4)
        {
            m_nCurrentNoticeType_Count = 0;
            m_currentNoticeType = m_currentNoticeType == eNoticeType.tip ? eNoticeType.notice : eNoticeType.tip;
        }

        m_nCurrentNoticeType_Count++;
        var bTip = m_currentNoticeType == eNoticeType.tip;
        var kind = bTip ? State.BQGameData_NoticeData.eNoticeType.tip : State.BQGameData_NoticeData.eNoticeType.notice;
        var next = BQGameData.Instance.NoticeData.FindNextNoticeBanner(kind, bTip ? m_nLastPlayedNoticeID_tip : m_nLastPlayedNoticeID_notice);
        if (next == null)
        {
            EndUI();
            return;
        }

        if (bTip)
        {
            m_nLastPlayedNoticeID_tip = next.id;
        }
        else
        {
            m_nLastPlayedNoticeID_notice = next.id;
        }

        m_Text_Notice.color = bTip ? m_Color_tip : m_Color_notice;
        m_Text_Notice.text = next.content;
        var rt = m_Text_Notice.node;
        // Starts just outside the right edge: a mask 672 wide puts the text at 682.
        rt.anchoredPosition = new Vector2(m_RT_Mask.rect.width + 10, rt.anchoredPosition.Y);
    }
}
