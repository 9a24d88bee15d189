using Bramquill.Engine;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The intro of a player without a name: the intro script played one line a frame, with talk bubbles over a
/// background, titles, shakes and fades, a local dungeon run, and at the end the nickname window. A line runs
/// and either lets the next follow at once or waits for a tap, a timer, a fade, the dungeon or the window.
/// </summary>
public sealed partial class BQTutorialIntroManager : Component
{
    public const string ScriptType = "quest";
    public const int ScriptID = 1;

    private static BQTutorialIntroManager? m_instance;

    public Node m_GO_intro = null!;
    public Image m_RawImage_BG = null!;
    public Node m_GO_BlockTouch = null!;
    public BQTutorial_focus[] m_Focus_intro = [];
    public Node m_GO_WaitTouch = null!;
    public Node m_GO_title_message = null!;
    public Label m_Text_title_message = null!;
    public Node m_GO_talks = null!;
    public BQTutorial_talk m_Talk_dungeon_talk = null!;
    public BQTutorial_talk[] m_Talk_face_talk = [];
    public BQTutorial_talk m_Talk_system_message = null!;
    public BQUIWindow_PopUp_CreateNickname m_Window_CreateNickname = null!;
    public TBXButton m_Button_Skip = null!;

    public bool m_bPlaying;
    public List<ScriptLine> m_listScript = [];
    public int m_nCurrentScriptIdx = -1;
    public bool m_bProcessNextLine;
    public Dictionary<string, List<ScriptLine>> m_dictEventScript = [];
    public List<ScriptLine> m_listCurrentDungeonEventTalk = [];
    public string m_strCurrentCommand_1 = string.Empty;
    public string m_strCurrentCommand_2 = string.Empty;
    public BQTutorial_talk? m_current_wait_talk;
    public float m_fShakeAfterTalkTime;
    public Sprite? m_texture_BG;
    public BQUIwindow.windowDelegate? m_delegateAfterCombat;
    public bool m_bSkipUntilClanname;
    public bool m_bDungeonFinishingFade;
    private bool m_bSkipInDungeon;

    static BQTutorialIntroManager() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQTutorialIntroManager? Instance => m_instance == null ? null : m_instance;

    /// <summary>Skipping is offered: from the start until it is taken or the naming begins.</summary>
    public bool CanSkipIntro { get; private set; }

    /// <summary>The line being run, for the tours and the tests.</summary>
    public int CurrentLine => m_nCurrentScriptIdx;

    private static BQGameData Data => BQGameData.Instance;

    public bool IsInIntroMode() => m_bPlaying;

    public void InitializeTutorialIntroManager()
    {
        m_bPlaying = false;
        m_GO_intro.SetActive(false);
        m_GO_BlockTouch.SetActive(false);
        clear_focus();
        m_GO_WaitTouch.SetActive(false);
        m_Window_CreateNickname.IniializeUI();
        m_Window_CreateNickname.HideWindowForce();
        m_Button_Skip.node.SetActive(false);
    }

    public void StartIntro()
    {
        CancelInvoke();
        m_GO_intro.SetActive(false);
        m_bPlaying = true;
        m_listScript = Data.ModelData.FindScriptModelList(ScriptType, ScriptID);
        m_nCurrentScriptIdx = -1;
        m_bProcessNextLine = false;
        m_strCurrentCommand_1 = string.Empty;
        m_strCurrentCommand_2 = string.Empty;
        m_current_wait_talk = null;
        m_GO_BlockTouch.SetActive(false);
        m_GO_WaitTouch.SetActive(false);
        clear_focus();
        clear_title();
        hideTalks();
        m_fShakeAfterTalkTime = 0;
        m_delegateAfterCombat = null;
        CanSkipIntro = true;
        m_bSkipUntilClanname = false;
        m_Button_Skip.node.SetActive(true);
        m_bDungeonFinishingFade = false;
        startIntro_sub();
    }

    public void processNextLine() => m_bProcessNextLine = true;

    public void OnButtonClick_WaitTouchClick(Node sender)
    {
        m_GO_WaitTouch.SetActive(false);
        processNextLine();
    }

    protected override void Construct() => m_instance = this;

    protected override void Update()
    {
        if (m_GO_title_message.activeSelf)
        {
            TitleYield.Follow(m_GO_title_message, TitleYields());
        }

        if (m_Button_Skip.node.activeSelf)
        {
            FollowSkip();
        }

        if (!m_bPlaying || !m_bProcessNextLine)
        {
            return;
        }

        m_bProcessNextLine = false;
        processScript();
        revealIfWaitingUnderCover();
    }

    /// <summary>
    /// The scene starts black and only "start intro" fades it in. A line that waits on the player before that, in a
    /// script ordered otherwise, would wait under a cover that swallows every tap, the skip's and the back key's too.
    /// </summary>
    private void revealIfWaitingUnderCover()
    {
        if (m_bPlaying && !m_bProcessNextLine && m_strCurrentCommand_1 != "wait" && BQUICommonUI.Instance is { } overlay && overlay.IsLeftCovered())
        {
            overlay.FadeIn_All(Color.black, 0.5f, null);
        }
    }

    private void startIntro_sub()
    {
        BQGameMain.Instance?.EndAllUI();
        m_GO_intro.SetActive(true);
        loadBG();
        processNextLine();
    }

    private void processScript()
    {
        m_nCurrentScriptIdx++;
        if (m_nCurrentScriptIdx >= m_listScript.Count)
        {
            onEndIntro();
            return;
        }

        var read = IntroLine.Read(m_listScript[m_nCurrentScriptIdx]);
        processScript_commandscript(read.Command, read.Argument, read.Text, read.FaceID);
    }

    /// <summary>Fades to black, forgets the script and hands over to the shell, which goes on as after a login.</summary>
    private void onEndIntro()
    {
        CancelInvoke();
        m_bProcessNextLine = false;
        CanSkipIntro = false;
        m_Button_Skip.node.SetActive(false);
        Fade(false, 0.5f, () =>
        {
            unloadBG();
            m_bPlaying = false;
            m_nCurrentScriptIdx = -1;
            m_bProcessNextLine = false;
            m_listScript.Clear();
            foreach (var list in m_dictEventScript.Values)
            {
                list.Clear();
            }

            m_dictEventScript.Clear();
            m_listCurrentDungeonEventTalk.Clear();
            m_strCurrentCommand_1 = string.Empty;
            m_strCurrentCommand_2 = string.Empty;
            m_current_wait_talk = null;
            m_delegateAfterCombat = null;
            hideTitle();
            hideTalks();
            clear_focus();
            m_GO_BlockTouch.SetActive(false);
            m_GO_WaitTouch.SetActive(false);
            m_GO_intro.SetActive(false);
            BQGameMain.Instance?.OnTurorialIntroFinished();
        });
    }

    private void loadBG()
    {
        unloadBG();
        m_texture_BG = Resources.LoadSprite(BackgroundKey);
        m_RawImage_BG.sprite = m_texture_BG;
        m_RawImage_BG.node.SetActive(true);
    }

    private void unloadBG()
    {
        m_RawImage_BG.sprite = null;
        m_texture_BG = null;
        m_RawImage_BG.node.SetActive(false);
    }

    /// <summary>A full-screen fade of the overlay; without one the completion runs at once.</summary>
    private static void Fade(bool bIn, float fTime, Action onComplete)
    {
        var overlay = BQUICommonUI.Instance;
        if (overlay == null)
        {
            onComplete();
        }
        else if (bIn)
        {
            overlay.FadeIn_All(Color.black, fTime, () => onComplete());
        }
        else
        {
            overlay.FadeOut_All(Color.black, fTime, () => onComplete());
        }
    }
}
