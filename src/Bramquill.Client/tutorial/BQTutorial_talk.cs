/*
 * Runs one talk at a time: ShowTalk fills the bubble and starts the typewriter, whose completion
 * callback runs the caller's handler and then starts the cursor blink that Update keeps going.
 */
using System.Globalization;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>A talk bubble with an optional face, typewriter text and a blinking "next" cursor once the text is complete.</summary>
public sealed partial class BQTutorial_talk : Component
{
    public Image? m_Image_face;
    public Label m_Text_talk = null!;
    public TextTypewriter m_Typewriter = null!;
    public Image? m_Image_next_cursor;
    public TBXTween_Color? m_tween_NextCursorColor;
    public BQUIwindow.windowDelegate? m_onFinished;

    public void ShowTalk(int nHeroID, string strTalk, BQUIwindow.windowDelegate? onFinished)
    {
        node.SetActive(true);
        if (m_Image_face != null)
        {
            // Pads the id to three digits, so 7 asks for "h_007". With no BQUIDatas instance the
            // sprite becomes null rather than keeping the previous speaker's face.
            m_Image_face.sprite = BQUIDatas.Instance?.GetSprite("hero", string.Format(CultureInfo.InvariantCulture, "h_{0:000}", nHeroID));
        }

        m_Text_talk.text = strTalk;
        HideNextCursor();
        m_onFinished = onFinished;
        m_Typewriter.Play(showNextCursor);
    }

    public bool IsPlaying() => m_Typewriter.IsPlaying;

    public void StopPlaying()
    {
        // Progress goes to 1 first, so the text stands complete when the typewriter stops.
        m_Typewriter.SetProgress(1);
        m_Typewriter.Stop();
    }

    public void HideNextCursor()
    {
        m_Image_next_cursor?.node.SetActive(false);
        m_tween_NextCursorColor?.ResetTween();
    }

    public void HideTalk()
    {
        node.SetActive(false);
        HideNextCursor();
        m_Typewriter.Stop();
    }

    protected override void Update() => NextCursorBlink.Apply(m_Image_next_cursor, m_tween_NextCursorColor);

    private void showNextCursor()
    {
        var onFinished = m_onFinished;
        // Cleared before the call, so the handler runs once per talk and one stored during the
        // call is not wiped afterwards.
        m_onFinished = null;
        onFinished?.Invoke();
        if (m_Image_next_cursor != null)
        {
            NextCursorBlink.Start(m_Image_next_cursor, ref m_tween_NextCursorColor);
        }
    }
}
