/*
 * Draws one calendar day and plays the stamp on a reward just received. SetContent binds a view
 * and sets the resting picture, ShowTodayAnimation starts the stamp if the view still asks for it,
 * and Update advances it through Step. The view's shown flag links them: true means the stamp is
 * still to be played.
 */
using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_AttendData;

namespace Bramquill.Client.Services;

/// <summary>One day of the attendance calendar: its reward, the received overlay, the today mark and the stamp.</summary>
public sealed class BQUIDaySlot : Component
{
    /// <summary>
    /// These three are points in seconds on one timeline, not durations: the fade ends at 0.3, the
    /// hold lasts until 0.8 and the stamp is full at 1.0.
    /// </summary>
    public const float TODAYANIM_UNTIL_TIME_SHOW_ALREADYGET = 0.3f;
    public const float TODAYANIM_UNTIL_TIME_SHOW_WAIT = 0.8f;
    public const float TODAYANIM_UNTIL_TIME_SHOW_CHECKED = 1.0f;
    public const float IconBound = 75;

    public Label m_Text_day = null!;
    public Image m_Icon_reward = null!;
    public Label m_Text_rewardName = null!;
    public Label m_Text_reward = null!;
    public Node m_GO_AlreadyGet = null!;
    public CanvasGroup m_CanvasGroup_AlreadyGet = null!;
    public Node m_GO_today = null!;
    public Image m_Image_checked = null!;
    public c_attend_view? m_attend_view;
    public bool m_bShowingTodayAnimation;
    public float m_fTime;

    public void SetContent(c_attend_view view)
    {
        m_attend_view = view;
        m_Text_day.text = string.Format(CultureInfo.InvariantCulture, "Day {0:n0}", view.day);
        m_Text_rewardName.text = view.m_Reward.GetRewardName();
        m_Text_reward.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", view.m_Reward.RewardAmount);
        BQUIWindow_Field_Attend.SetBoundedSprite(m_Icon_reward, view.m_Reward.GetRewardSprite(), IconBound);
        if (view.received)
        {
            m_GO_AlreadyGet.SetActive(true);
            m_GO_today.SetActive(view.m_IsToday);
            // A stamp still to be played starts invisible at 0, so the animation can bring it in;
            // one already played is drawn complete at 1.
            var drawn = view.shown ? 0f : 1f;
            m_CanvasGroup_AlreadyGet.alpha = drawn;
            m_Image_checked.fillAmount = drawn;
        }
        else
        {
            m_GO_AlreadyGet.SetActive(false);
            m_GO_today.SetActive(false);
        }

        // Ends an animation left from the slot's previous content, which would otherwise go on
        // drawing over the new day.
        m_bShowingTodayAnimation = false;
        m_fTime = 0;
    }

    /// <summary>
    /// Drops only the view, after which ShowTodayAnimation does nothing; the drawn widgets stay as
    /// they are.
    /// </summary>
    public void ClearContent() => m_attend_view = null;

    /// <summary>Stamps a day whose reward was just granted; the day is then shown, so reopening stamps nothing.</summary>
    public void ShowTodayAnimation()
    {
        // The pattern also fails on null, so an empty slot returns here too.
        if (m_attend_view is not { shown: true })
        {
            return;
        }

        // Written to the view object itself, so a later SetContent with the same view draws the
        // finished stamp.
        m_attend_view.shown = false;
        // Touch is blocked for the full length of the animation, one second; without a common UI
        // the stamp plays unblocked.
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(TODAYANIM_UNTIL_TIME_SHOW_CHECKED);
        m_bShowingTodayAnimation = true;
        m_fTime = 0;
    }

    /// <summary>The overlay fades in, holds, then the stamp fills.</summary>
    public void Step(float fDeltaTime)
    {
        if (!m_bShowingTodayAnimation)
        {
            return;
        }

        m_fTime += fDeltaTime;
        // At 0.15 seconds the overlay is half visible; from 0.3 on, the cap holds it at 1.
        m_CanvasGroup_AlreadyGet.alpha = Math.Min(1, m_fTime / TODAYANIM_UNTIL_TIME_SHOW_ALREADYGET);
        // At 0.9 seconds the fill is 0.1 / 0.2, or half.
        m_Image_checked.fillAmount = m_fTime < TODAYANIM_UNTIL_TIME_SHOW_WAIT
            ? 0
            : Math.Min(1, (m_fTime - TODAYANIM_UNTIL_TIME_SHOW_WAIT) / (TODAYANIM_UNTIL_TIME_SHOW_CHECKED - TODAYANIM_UNTIL_TIME_SHOW_WAIT));
        // Checked after drawing, so a frame that overshoots to 1.02 still leaves both values
        // capped at 1 before the animation stops.
        if (m_fTime >= TODAYANIM_UNTIL_TIME_SHOW_CHECKED)
        {
            m_bShowingTodayAnimation = false;
        }
    }

    protected override void Update() => Step(Time.deltaTime);
}
