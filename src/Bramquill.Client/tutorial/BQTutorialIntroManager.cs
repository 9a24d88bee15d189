using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The intro of a new player. This form opens on the story's first lines and lets the player choose a
/// name; the scripted run and its staged battles build on it. When it ends the shell goes on.
/// </summary>
public sealed partial class BQTutorialIntroManager : Component
{
    private static BQTutorialIntroManager? m_instance;

    public BQUIWindow_PopUp_CreateNickname m_Window_CreateNickname = null!;
    public TBXButton? m_Button_Skip;
    public Node m_GO_Intro = null!;
    public bool m_bPlaying;

    static BQTutorialIntroManager() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQTutorialIntroManager? Instance => m_instance == null ? null : m_instance;

    /// <summary>Whether the intro may be skipped now; the naming cannot be.</summary>
    public bool CanSkipIntro => false;

    public bool IsInIntroMode() => m_bPlaying;

    public void InitializeTutorialIntroManager()
    {
        m_bPlaying = false;
        m_GO_Intro.SetActive(false);
        m_Window_CreateNickname.IniializeUI();
        m_Button_Skip?.node.SetActive(false);
    }

    /// <summary>Plays the intro; <paramref name="bFade"/> false starts it without a fade of its own.</summary>
    public void StartIntro(bool bFade)
    {
        m_bPlaying = true;
        m_GO_Intro.SetActive(true);
        var overlay = BQUICommonUI.Instance;
        if (overlay == null)
        {
            AskName();
            return;
        }

        if (bFade)
        {
            overlay.FadeOut_All_now(Color.black);
        }

        overlay.FadeIn_All(Color.black, 0.5f, AskName);
    }

    protected override void Construct() => m_instance = this;

    private void AskName()
    {
        m_Window_CreateNickname.SetOneTimeDelegate_EndWindow(FinishIntro);
        m_Window_CreateNickname.ShowWindow_CreateNickname();
    }

    private void FinishIntro()
    {
        m_bPlaying = false;
        m_GO_Intro.SetActive(false);
        BQGameMain.Instance?.OnTurorialIntroFinished();
    }
}
