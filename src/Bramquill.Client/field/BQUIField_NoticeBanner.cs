/*
 * Alternates notices and tips in one label, driven by a repeating timer. StartUI shows an entry at
 * once and starts the timer, and EndUI stops it and hides the node. Each kind keeps its own last
 * ID, so its rotation goes on where it stopped.
 */
using Bramquill.Engine;
using static Bramquill.Client.State.BQGameData_NoticeData;

namespace Bramquill.Client.Field;

/// <summary>The field hub's ticker: notices and tips in turn, one every few seconds.</summary>
public sealed class BQUIField_NoticeBanner : Component
{
    public const float ShowTime = 6;

    public Label m_Text_Notice = null!;
    public bool m_bPlaying;
    public int m_nLastNoticeID;
    public int m_nLastTipID;
    public eNoticeType m_nextType = eNoticeType.notice;

    public bool IsPlaying() => m_bPlaying;

    public void StartUI()
    {
        node.SetActive(true);
        m_bPlaying = true;
        // Stops a timer left from an earlier start, so that a second StartUI doesn't run two.
        CancelInvoke(ShowNext);
        ShowNext();
        InvokeRepeating(ShowNext, ShowTime, ShowTime);
    }

    public void EndUI()
    {
        CancelInvoke(ShowNext);
        m_bPlaying = false;
        node.SetActive(false);
    }

    private void ShowNext()
    {
        var notices = BQGameData.Instance.NoticeData;
        var type = m_nextType;
        var next = notices.FindNextNoticeBanner(type, type == eNoticeType.notice ? m_nLastNoticeID : m_nLastTipID);
        // The turn passes even when nothing was found, so an empty kind can't block the other; the
        // old text just stays for another 6 seconds.
        m_nextType = type == eNoticeType.notice ? eNoticeType.tip : eNoticeType.notice;
        if (next == null)
        {
            return;
        }

        if (type == eNoticeType.notice)
        {
            m_nLastNoticeID = next.id;
        }
        else
        {
            m_nLastTipID = next.id;
        }

        m_Text_Notice.text = next.content;
    }
}
