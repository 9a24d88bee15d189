using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// A stack of passing rows (quest progress, heroine news, notices), newest on top, each gone after three
/// seconds. While a battle plays it can hold rows back and release them afterwards.
/// </summary>
public sealed partial class BQUIQuestMessage : Component
{
    public enum eMessageType
    {
        quest = 0,
        heroine = 1,
        notice = 2,
    }

    public sealed class cWaitMsg
    {
        public Sprite? m_sprFace;
        public string m_strMsg_body = string.Empty;
        public string m_strMsg_sub = string.Empty;
        public eMessageType m_messageType;
    }

    public BQUIQuestMessage_content m_Content_quest = null!;
    public BQUIQuestMessage_content m_Content_heroine = null!;
    public BQUIQuestMessage_content m_Content_notice = null!;
    public List<BQUIQuestMessage_content> m_list_content = [];
    public bool m_bWait;
    public Queue<cWaitMsg> m_queueWaitMsgs = new();

    public void ShowQuestMessage(Sprite? sprFace, string strMsg_body, string strMsg_sub, eMessageType messageType)
    {
        if (m_bWait)
        {
            m_queueWaitMsgs.Enqueue(new cWaitMsg { m_sprFace = sprFace, m_strMsg_body = strMsg_body, m_strMsg_sub = strMsg_sub, m_messageType = messageType });
            return;
        }

        if (m_list_content.Count == 0)
        {
            placeStack();
        }

        node.SetActive(true);
        var template = messageType switch
        {
            eMessageType.notice => m_Content_notice,
            eMessageType.heroine => m_Content_heroine,
            _ => m_Content_quest,
        };
        var row = Objects.Instantiate(template, template.node.Parent);
        row.node.SetAsFirstSibling();
        m_list_content.Add(row);
        row.ShowQuestMessage(sprFace, strMsg_body, strMsg_sub);
    }

    /// <summary>
    /// Over an open window the rows pass along the screen's top edge, over the dim above its title; on a bare screen
    /// they keep below its top bar, between the buttons down either side. The stack stays put while rows show.
    /// </summary>
    private void placeStack()
    {
        var y = BQUIBackButtonManager.Instance.GetBackButtonCount() > 0 ? OverWindowTop : BareScreenTop;
        node.anchoredPosition = new System.Numerics.Vector2(node.anchoredPosition.X, y);
    }

    public void WaitShowMessage() => m_bWait = true;

    public void ContinueShowMessage()
    {
        m_bWait = false;
        while (m_queueWaitMsgs.Count > 0)
        {
            var msg = m_queueWaitMsgs.Dequeue();
            ShowQuestMessage(msg.m_sprFace, msg.m_strMsg_body, msg.m_strMsg_sub, msg.m_messageType);
        }
    }

    public void OnFinishedContent(BQUIQuestMessage_content content)
    {
        content.node.SetActive(false);
        m_list_content.Remove(content);
        Node.Destroy(content.node);
        if (m_list_content.Count == 0)
        {
            node.SetActive(false);
        }
    }

    protected override void Construct()
    {
        m_bWait = false;
        m_Content_quest.node.SetActive(false);
        m_Content_heroine.node.SetActive(false);
        m_Content_notice.node.SetActive(false);
    }

    protected override void Start()
    {
        m_bWait = false;
        if (m_list_content.Count == 0)
        {
            node.SetActive(false);
        }
    }
}
