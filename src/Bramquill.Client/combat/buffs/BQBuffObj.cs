/*
 * Runs a pooled icon through four states, with m_state and m_fAnimTime as the shared clockwork.
 * ShowBuff and HideBuff choose the state and restart the time; Update then feeds frame time to
 * Advance, which sets width and scale and settles in setState_show or setState_none once the time
 * reaches 1. Subclasses fill in the content.
 */
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// A pooled icon of a row: it opens a springy gap and springs to size when shown, shrinks and closes its gap
/// when hidden.
/// </summary>
public class BQBuffObj : Component
{
    public const float TIME_ANIM_SHOW = 0.5f;
    public const float TIME_ANIM_HIDE = 0.25f;

    public enum eState
    {
        none = 0,
        show = 1,
        anim_show = 2,
        anim_hide = 3,
    }

    public float m_fWidth = 64;
    public LayoutElement? m_LayoutElement;
    public CanvasGroup? m_CanvasGroup;
    public bool m_bInitialized;
    public eState m_state;
    /// <summary>
    /// Progress of the running animation as a share from 0 to 1, not seconds.
    /// </summary>
    public float m_fAnimTime;
    public bool m_bNotRefreshed;

    public eState BuffState => m_state;

    /// <summary>
    /// An icon that is shrinking no longer counts as alive, so a manager's search for a held buff
    /// passes over it.
    /// </summary>
    public bool IsAlive() => m_state is eState.show or eState.anim_show;

    public void SetNotRefreshed(bool bNotRefreshed) => m_bNotRefreshed = bNotRefreshed;

    public bool GetNotRefreshed() => m_bNotRefreshed;

    protected override void OnEnable()
    {
        // The template (or an icon) coming alive unshown hides itself at once.
        if (!m_bInitialized)
        {
            m_bInitialized = true;
            setState_none();
        }
    }

    public void ShowBuff(bool animated)
    {
        // Must be set before the node goes active: otherwise OnEnable would take this for the
        // first waking and hide the icon again.
        m_bInitialized = true;
        m_bNotRefreshed = false;
        if (!animated)
        {
            setState_show();
            return;
        }

        m_state = eState.anim_show;
        m_fAnimTime = 0;
        node.SetActive(true);
        // A zero step applies the starting width and scale now, so a reused icon doesn't keep its
        // last ones until the next Update.
        Advance(0);
    }

    public void HideBuff(bool animated)
    {
        m_bNotRefreshed = false;
        if (!animated)
        {
            setState_none();
            return;
        }

        m_state = eState.anim_hide;
        m_fAnimTime = 0;
        Advance(0);
    }

    public void setState_show()
    {
        m_state = eState.show;
        m_fAnimTime = 0;
        node.SetActive(true);
        node.localScale = Vector3.One;
        SetWidth(m_fWidth);
    }

    public virtual void setState_none()
    {
        m_state = eState.none;
        m_fAnimTime = 0;
        node.SetActive(false);
    }

    protected override void Update() => Advance(Time.deltaTime);

    public void Advance(float dt)
    {
        if (m_state == eState.anim_show)
        {
            // The first half opens the gap, the second grows the picture. At 0.125 s the progress
            // is 0.25, so the width follows the damping value of 0.5 while the scale still follows
            // that of 0.
            m_fAnimTime = Math.Clamp(m_fAnimTime + (dt / TIME_ANIM_SHOW), 0, 1);
            SetWidth(TBXTweenManager.GetDampingValue_0to1(Math.Clamp(2 * m_fAnimTime, 0, 1)) * m_fWidth);
            var s = TBXTweenManager.GetDampingValue_0to1(Math.Clamp((2 * m_fAnimTime) - 1, 0, 1));
            node.localScale = new Vector3(s, s, 1);
            if (m_fAnimTime >= 1)
            {
                setState_show();
            }
        }
        else if (m_state == eState.anim_hide)
        {
            m_fAnimTime = Math.Clamp(m_fAnimTime + (dt / TIME_ANIM_HIDE), 0, 1);
            // Reverse order: the picture shrinks first, then the gap closes. At 0.1875 s the
            // progress is 0.75, so a is 1 (scale 0) and b is 0.5, leaving 0.75 of the width, 48 of
            // 64.
            var a = Math.Clamp(2 * m_fAnimTime, 0, 1);
            var b = Math.Clamp((2 * m_fAnimTime) - 1, 0, 1);
            node.localScale = new Vector3(1 - (a * a), 1 - (a * a), 1);
            SetWidth((1 - (b * b)) * m_fWidth);
            if (m_fAnimTime >= 1)
            {
                setState_none();
            }
        }
    }

    private void SetWidth(float width)
    {
        if (m_LayoutElement != null)
        {
            m_LayoutElement.preferredWidth = width;
        }
    }
}
