/*
 * Animates one message row from a single clock, m_fTime, which Update advances and turns into
 * height, position and opacity. ShowQuestMessage fills the row and sets its collapsed starting
 * pose; a tap moves the clock forward to the fade. At the end the row hands itself to the
 * BQUIQuestMessage above it, which drops it from its list and destroys it.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>One row of the quest-message stack: it opens a gap, slides in from above, stays and fades.</summary>
public sealed class BQUIQuestMessage_content : Component
{
    /// <summary>
    /// Seconds on the row's clock, not durations: the slide ends at 0.2, the fade runs from 2.9 to
    /// 3.0. They must stay in ascending order.
    /// </summary>
    public const float MOVE_END_TIME = 0.2f;
    public const float WAIT_END_TIME = 2.9f;
    public const float FADE_END_TIME = 3.0f;

    public LayoutElement m_LayoutElement = null!;
    public Node m_RT_position = null!;
    public CanvasGroup m_CanvasGroup = null!;
    public Image? m_Image_face;
    public Label? m_Text_body;
    public Label? m_Text_sub;
    public AudioClip? m_AC_Sound;
    /// <summary>
    /// ShowQuestMessage does not reset this; the stack clones a new row for each message.
    /// </summary>
    public float m_fTime;
    public Vector2 m_vFrom = new(0, 200);
    public float m_fPreferredHeight_org = 50;

    public void ShowQuestMessage(Sprite? sprFace, string strMsg_body, string strMsg_sub)
    {
        node.SetActive(true);
        m_LayoutElement.preferredHeight = 0;
        m_RT_position.anchoredPosition = m_vFrom;
        m_CanvasGroup.alpha = 1;
        if (m_Image_face != null)
        {
            m_Image_face.node.SetActive(sprFace != null);
            m_Image_face.sprite = sprFace;
        }

        if (m_Text_body != null)
        {
            m_Text_body.text = strMsg_body;
        }

        if (m_Text_sub != null)
        {
            m_Text_sub.text = strMsg_sub;
        }

        if (m_AC_Sound != null)
        {
            TBXSoundManager.Instance.PlayFX(m_AC_Sound);
        }
    }

    public void OnButtonClick_close(Node sender)
    {
        // A tap at 0.5 jumps to 2.9, leaving 0.1 seconds of fade; a tap during the fade must not
        // turn the clock back.
        if (m_fTime < WAIT_END_TIME)
        {
            m_fTime = WAIT_END_TIME;
        }
    }

    protected override void Construct()
    {
        // A collapsed height of 0 is ignored, so it cannot replace the full height the row opens
        // to.
        if (m_LayoutElement.preferredHeight > 0)
        {
            m_fPreferredHeight_org = m_LayoutElement.preferredHeight;
        }
    }

    protected override void Update()
    {
        m_fTime += Time.deltaTime;
        var t = m_fTime;
        if (t >= FADE_END_TIME)
        {
            var holder = node.GetComponentInParent<BQUIQuestMessage>();
            if (holder != null)
            {
                holder.OnFinishedContent(this);
            }
            else
            {
                Node.Destroy(node);
            }

            return;
        }

        if (t < MOVE_END_TIME)
        {
            // Halfway, at t = 0.1, the ease gives 0.75: a 60-high row is 45 high and its content
            // still sits 50 above its place.
            var e = TBXTweenManager.GetInterp_easeOutQuad(t / MOVE_END_TIME);
            m_LayoutElement.preferredHeight = m_fPreferredHeight_org * e;
            m_RT_position.anchoredPosition = Vector2.Lerp(m_vFrom, Vector2.Zero, e);
            m_CanvasGroup.alpha = 1;
            return;
        }

        // Sets the end pose outright, as a frame rarely lands exactly on 0.2 and a tap can skip
        // the slide.
        m_LayoutElement.preferredHeight = m_fPreferredHeight_org;
        m_RT_position.anchoredPosition = Vector2.Zero;
        // Full opacity until 2.9, then linear: at 2.95 alpha is 1 - 0.05 / 0.1 = 0.5.
        m_CanvasGroup.alpha = t < WAIT_END_TIME ? 1 : 1 - (t - WAIT_END_TIME) / (FADE_END_TIME - WAIT_END_TIME);
    }
}
