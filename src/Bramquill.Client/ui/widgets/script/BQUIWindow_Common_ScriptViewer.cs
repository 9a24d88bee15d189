/*
 * Plays a list of script lines, with m_nCurrentSeqIdx as the position. showCurrentScript compares
 * the art on screen with the art the line wants, slides it out or in as needed, and calls showTalk
 * when the movement is done. A tap or the back button changes the index and calls
 * showCurrentScript again; moving past the last line hides the window, and onEndWindow then
 * reports to the caller. Both handlers do nothing while m_bShowingTalk is false, which keeps taps
 * from disturbing a slide.
 */
using Bramquill.Engine;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.UI;

/// <summary>
/// The story-talk viewer: steps through script lines one talk box at a time with a typewriter reveal, the
/// speaking heroine's face, and her full art sliding in from the side. Every line it is given is talk.
/// </summary>
public sealed partial class BQUIWindow_Common_ScriptViewer : BQUIwindow
{
    public BQUIHeroineImage m_HeroineImage = null!;
    public Node m_GO_Talk = null!;
    public Image? m_Image_next_cursor;
    public TBXButton? m_Button_ScriptBack;
    public Node m_GO_withFace = null!;
    public Image? m_Image_Face;
    public Label m_Text_withFace_Talk = null!;
    public Node m_GO_noFace = null!;
    public Label m_Text_noFace_Talk = null!;
    public TextTypewriter m_Typewriter_withFace = null!;
    public TextTypewriter m_Typewriter_noFace = null!;
    public List<ScriptLine> m_listScript = [];
    /// <summary>
    /// Runs from 0 up to m_listScript.Count; reaching Count means the talk is over.
    /// </summary>
    public int m_nCurrentSeqIdx;
    public windowDelegate? m_onFinished;
    /// <summary>
    /// True while a talk box is open for a line, false between lines and while art is moving.
    /// </summary>
    public bool m_bShowingTalk;
    public TBXTween_Color? m_tween_NextCursorColor;
    /// <summary>
    /// The dimmer's own colour, read in Construct, so it can be put back after the nearly clear
    /// variant was used.
    /// </summary>
    public Color m_WindowBlackImageColor;
    public Color32 m_WindowBlackImageColor_none;

    public void ShowWindow_ScriptViewer(int nScriptID, string strScriptType, windowDelegate? onFinished)
    {
        var list = BQGameData.Instance.ModelData.FindScriptModelList(strScriptType, nScriptID);
        if (list.Count == 0)
        {
            // An empty result is just logged; the call below still invokes onFinished, so the
            // caller's flow goes on.
            Debug.LogError($"ShowWindow_ScriptViewer script not found : {nScriptID} {strScriptType}");
        }

        ShowWindow_ScriptViewer_withScriptList(list, onFinished);
    }

    /// <summary>
    /// Starts a talk from ready-made lines. A null or empty list never opens the window, so
    /// onEndWindow will not run and the delegate is invoked here instead. The list and index must
    /// be set before ShowWindow, which shows the first line through onStartWindow.
    /// </summary>
    public void ShowWindow_ScriptViewer_withScriptList(List<ScriptLine>? scriptList, windowDelegate? onFinished)
    {
        m_onFinished = onFinished;
        m_HeroineImage.unloadLoadedPrefab();
        if (scriptList == null || scriptList.Count == 0)
        {
            m_onFinished = null;
            onFinished?.Invoke();
            return;
        }

        // Works on a copy, so later changes to the caller's list do not shift the index.
        m_listScript = [.. scriptList];
        m_nCurrentSeqIdx = 0;
        m_bShowingTalk = false;
        ShowWindow();
    }

    /// <summary>A tap on the talk: completes a running reveal, else moves to the next line.</summary>
    public void OnButtonClick_Click(Node sender)
    {
        if (!m_bShowingTalk)
        {
            return;
        }

        // Relies on showTalk having made exactly one of the two bodies active.
        var typewriter = m_GO_withFace.activeSelf ? m_Typewriter_withFace : m_Typewriter_noFace;
        if (typewriter.IsPlaying)
        {
            typewriter.SetProgress(1);
            typewriter.Stop();
            return;
        }

        // Cleared before showCurrentScript, which may reach showTalk at once and set the flag to
        // true; clearing it afterwards would block the next tap.
        m_bShowingTalk = false;
        m_GO_Talk.SetActive(false);
        m_nCurrentSeqIdx++;
        showCurrentScript();
    }

    public void OnButtonClick_ScriptBack(Node sender)
    {
        // The first line has nothing before it, so the index never drops below 0.
        if (!m_bShowingTalk || m_nCurrentSeqIdx <= 0)
        {
            return;
        }

        m_bShowingTalk = false;
        m_GO_Talk.SetActive(false);
        m_Button_ScriptBack?.node.SetActive(false);
        m_nCurrentSeqIdx--;
        showCurrentScript();
    }

    protected override void Construct()
    {
        var dimmer = m_WindowsAnim.m_Image_Black;
        m_WindowBlackImageColor = dimmer?.color ?? Color.clear;
        Color32 c = m_WindowBlackImageColor;
        // Same colour with alpha 1 of 255, which is all but transparent.
        m_WindowBlackImageColor_none = new Color32(c.r, c.g, c.b, 1);
    }

    protected override void onStartWindow()
    {
        m_GO_Talk.SetActive(false);
        m_bShowingTalk = false;
        showCurrentScript();
    }

    protected override void onEndWindow()
    {
        m_HeroineImage.unloadLoadedPrefab();
        m_bShowingTalk = false;
        m_listScript = [];
        // The field is emptied before the call, so a delegate stored by the callback for a new
        // talk is not wiped.
        var onFinished = m_onFinished;
        m_onFinished = null;
        onFinished?.Invoke();
    }

    protected override void onTick(float fDeltaTime) => NextCursorBlink.Apply(m_Image_next_cursor, m_tween_NextCursorColor);

    private void showCurrentScript()
    {
        // Past the last line, art still on screen slides out first and hides the window when it is
        // gone; otherwise the window hides at once.
        if (m_nCurrentSeqIdx >= m_listScript.Count)
        {
            if (m_HeroineImage.IsShowing)
            {
                m_HeroineImage.DoGoOut(1, HideWindow);
            }
            else
            {
                HideWindow();
            }

            return;
        }

        var line = m_listScript[m_nCurrentSeqIdx];
        // This call also recolours the dimmer, so it runs for each line, even when the art stays
        // the same.
        var wanted = WantedArt(line);
        var shown = m_HeroineImage.GetCurrentPrefabName();
        var up = shown.Length > 0;
        // With "a" shown and "b" wanted, "a" leaves, "b" enters, then the talk opens. With "a"
        // shown and nothing wanted, "a" leaves and the talk opens. Equal names, or none on both
        // sides, go straight to the talk.
        if (up && shown != wanted)
        {
            m_HeroineImage.DoGoOut(1, () =>
            {
                if (wanted.Length > 0)
                {
                    m_HeroineImage.DoComeIn(wanted, -1, true, showTalk);
                }
                else
                {
                    showTalk();
                }
            });
        }
        else if (!up && wanted.Length > 0)
        {
            m_HeroineImage.DoComeIn(wanted, -1, true, showTalk);
        }
        else
        {
            showTalk();
        }
    }

    /// <summary>The art a line wants, and the dimmer that goes with it; none while the heroine window shows her.</summary>
    private string WantedArt(ScriptLine line)
    {
        // Narration returns before the dimmer is touched, so it keeps the colour of the line
        // before.
        if (line.heroine_id <= 0)
        {
            return string.Empty;
        }

        var dimmer = m_WindowsAnim.m_Image_Black;
        if (WidgetHooks.IsHeroineWindowShowing())
        {
            if (dimmer != null)
            {
                dimmer.color = ToColor(m_WindowBlackImageColor_none);
            }

            return string.Empty;
        }

        if (dimmer != null)
        {
            dimmer.color = m_WindowBlackImageColor;
        }

        // An unknown heroine gives an empty name, which the caller treats as a line without art.
        return BQGameData.Instance.ModelData.FindHeroineModel(line.heroine_id)?.GetHeroineTextureName() ?? string.Empty;
    }

    private void showTalk()
    {
        // This runs as the callback of a slide, and onEndWindow empties the list, so there may be
        // no line left.
        if (m_nCurrentSeqIdx >= m_listScript.Count)
        {
            return;
        }

        var line = m_listScript[m_nCurrentSeqIdx];
        m_bShowingTalk = true;
        m_GO_Talk.SetActive(true);
        // Hidden before Play, whose callback brings the marker back once the text is revealed.
        hideNextCursor();
        var withFace = line.heroine_id > 0;
        m_GO_withFace.SetActive(withFace);
        m_GO_noFace.SetActive(!withFace);
        if (withFace && m_Image_Face != null)
        {
            m_Image_Face.sprite = BQGameData.Instance.ModelData.FindHeroineModel(line.heroine_id)?.GetHeroSprite();
        }

        var text = withFace ? m_Text_withFace_Talk : m_Text_noFace_Talk;
        text.text = line.GetScriptString();
        (withFace ? m_Typewriter_withFace : m_Typewriter_noFace).Play(showNextCursor);
    }

    private void showNextCursor()
    {
        if (m_Image_next_cursor == null)
        {
            return;
        }

        // From the second line on there is something to go back to; at index 0 the button stays
        // hidden.
        m_Button_ScriptBack?.node.SetActive(m_nCurrentSeqIdx > 0);
        NextCursorBlink.Start(m_Image_next_cursor, ref m_tween_NextCursorColor);
    }

    private void hideNextCursor()
    {
        m_Image_next_cursor?.node.SetActive(false);
        m_Button_ScriptBack?.node.SetActive(false);
        m_tween_NextCursorColor?.ResetTween();
    }

    /// <summary>
    /// Maps bytes to the 0 to 1 range: 255 becomes 1, and the alpha of 1 becomes about 0.004.
    /// </summary>
    private static Color ToColor(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
}
