/*
 * Runs a timed screen with countdown, gauge and changing captions, and reports through a callback
 * how it ended. Open resets the state and shows the window, then onTick advances m_fPlayed and
 * swaps the skip button for the reward button at the end. Skip, reward, close and back all lead to
 * End, which hides the window and answers.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The local rewarded video: a few seconds of the game's own trailer with a countdown. It can be skipped
/// at any time; once it has played to the end the reward button closes it. It answers exactly once.
/// </summary>
public sealed partial class BQUIRewardedVideo : BQUIwindow
{
    public static readonly string[] c_aCaptions =
    [
        "깊은 던전이 모험가를 기다립니다",
        "네 명의 영웅으로 파티를 꾸리고",
        "히로인과 마음을 나누세요",
        "지금 브람퀼에서 모험을 떠나세요!",
    ];

    public Label m_Text_Countdown = null!;
    public Label m_Text_Caption = null!;
    public Image m_Image_Progress = null!;
    public Node m_GO_Scene = null!;
    public TBXButton m_Button_Skip = null!;
    public TBXButton m_Button_Reward = null!;
    public float m_fLength;
    public float m_fPlayed;
    public Action<AdShowResult>? m_onResult;

    public bool IsFinishedPlaying => m_fPlayed >= m_fLength;

    public static BQUIRewardedVideo Open(float fLength, Action<AdShowResult> onResult)
    {
        var screen = PlatformLayer.Get<BQUIRewardedVideo>(Build, overEverything: true);
        screen.m_fLength = fLength;
        screen.m_fPlayed = 0;
        screen.m_onResult = onResult;
        screen.m_BackButton = screen.m_Button_Skip;
        screen.m_Button_Skip.node.SetActive(true);
        screen.m_Button_Reward.node.SetActive(false);
        // Draws time zero before the window appears, so it does not open with empty or stale
        // texts.
        screen.ShowFrame();
        screen.ShowWindow();
        TBXTweenManager.Instance.MakeAutoScale_pingpong(screen.m_GO_Scene, 1f, 1.08f, fLength / 2, TBXTween.eInterpType.easeInOutQuad, TBXTween.eInterpType.easeInOutQuad, true);
        return screen;
    }

    public void OnButtonClick_Skip(Node sender) => End(AdShowResult.Skipped);

    public void OnButtonClick_Reward(Node sender) => End(IsFinishedPlaying ? AdShowResult.Finished : AdShowResult.Skipped);

    /// <summary>
    /// Closing after the end still counts as watched, so leaving by the back key does not cost the
    /// reward.
    /// </summary>
    public override void OnButtonClick_Close(Node sender) => End(IsFinishedPlaying ? AdShowResult.Finished : AdShowResult.Skipped);

    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);

    protected override void onTick(float fDeltaTime)
    {
        // The game's back-key chain is held while its screen is faded out; the video takes the key itself.
        if (IsShowing() && Input.GetKeyDown(KeyCode.Escape))
        {
            OnButtonClick_Close(node);
            return;
        }

        if (!IsShowing() || IsFinishedPlaying)
        {
            return;
        }

        // Capped at the length, so an overshooting last tick still leaves the gauge at exactly
        // full.
        m_fPlayed = Math.Min(m_fLength, m_fPlayed + fDeltaTime);
        ShowFrame();
        // Reached once per showing, because the check above returns on later ticks.
        if (IsFinishedPlaying)
        {
            m_Button_Skip.node.SetActive(false);
            m_Button_Reward.node.SetActive(true);
            m_BackButton = m_Button_Reward;
            BQUIBackButtonManager.Instance.AddBackbutton(this, m_Button_Reward, null);
        }
    }

    private void ShowFrame()
    {
        // Rounded up, so 4.6 seconds left reads 5 and zero appears only when everything has
        // played.
        var left = (int)MathF.Ceiling(m_fLength - m_fPlayed);
        m_Text_Countdown.text = left > 0 ? string.Format(CultureInfo.InvariantCulture, "보상까지 {0}초", left) : "보상 획득!";
        m_Image_Progress.fillAmount = m_fLength > 0 ? m_fPlayed / m_fLength : 1;
        // Each caption gets an equal share: with 4 captions over 5 seconds, 2.6 played gives 2.08,
        // so index 2. At the end the result is 4, which the clamp below brings back to 3.
        var i = m_fLength > 0 ? (int)(m_fPlayed / m_fLength * c_aCaptions.Length) : c_aCaptions.Length - 1;
        m_Text_Caption.text = c_aCaptions[Math.Clamp(i, 0, c_aCaptions.Length - 1)];
    }

    private void End(AdShowResult result)
    {
        var onResult = m_onResult;
        // Cleared before the callback runs, so a second click finds null and returns, and a video
        // opened from the callback keeps its own.
        m_onResult = null;
        if (onResult == null)
        {
            return;
        }

        TBXTweenManager.Instance.ClearAutoScale(m_GO_Scene, 1f);
        HideWindow();
        onResult(result);
    }
}
