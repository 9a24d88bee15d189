using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialIntroManager
{
    public const string SkipTitle = "인트로";
    public const string SkipMessage = "인트로를 건너뛰시겠습니까?\n\n바로 닉네임 생성으로 이동됩니다.";

    /// <summary>A tap while a bubble types completes it; the next one goes on. With no bubble waiting it goes on too.</summary>
    public void OnButtonClick_TalkClick(Node sender)
    {
        if (m_current_wait_talk is { } talk)
        {
            if (talk.IsPlaying())
            {
                talk.StopPlaying();
                return;
            }

            talk.HideNextCursor();
            m_current_wait_talk = null;
            if (ReferenceEquals(talk, m_Talk_dungeon_talk))
            {
                showNextDungeonTalk();
                return;
            }
        }

        processNextLine();
    }

    public void OnButtonClick_Skip(Node sender)
    {
        if (!m_bPlaying || !CanSkipIntro)
        {
            return;
        }

        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_AnimFrom(SkipTitle, SkipMessage, onSkipConfirmed, null, m_Button_Skip.node);
    }

    /// <summary>A "yes" that comes after the naming has begun (the box stayed open meanwhile) does nothing.</summary>
    private void onSkipConfirmed()
    {
        if (m_bPlaying && CanSkipIntro)
        {
            doSkipIntro();
        }
    }

    private void doSkipIntro()
    {
        BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.intro_skip);
        CanSkipIntro = false;
        m_bSkipUntilClanname = true;
        m_Button_Skip.node.SetActive(false);
        hideTalks();
        hideTitle();
        clear_focus();
        m_GO_BlockTouch.SetActive(false);
        m_GO_WaitTouch.SetActive(false);
        m_listCurrentDungeonEventTalk.Clear();
        m_delegateAfterCombat = null;
        CancelInvoke();
        if (BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon)
        {
            BQUIDungeon.Instance?.m_Combat.tutorial_stopBattle();
            onDungeonFinished();
            return;
        }

        processNextLine();
    }

    private void startClanname()
    {
        CanSkipIntro = false;
        m_bSkipUntilClanname = false;
        m_Button_Skip.node.SetActive(false);
        m_GO_BlockTouch.SetActive(false);
        m_GO_WaitTouch.SetActive(false);
        m_Window_CreateNickname.SetOneTimeDelegate_EndWindow(processNextLine);
        m_Window_CreateNickname.ShowWindow_CreateNickname();
    }

    private void showWaitTalk(BQTutorial_talk talk, int nFaceID, string strText, BQUIwindow.windowDelegate? onFinished)
    {
        m_GO_talks.SetActive(true);
        talk.ShowTalk(nFaceID, strText, onFinished);
        m_current_wait_talk = talk;
    }

    private void readyTalks()
    {
        m_GO_talks.SetActive(true);
        HideBubbles();
        m_current_wait_talk = null;
    }

    private void hideTalks()
    {
        HideBubbles();
        m_GO_talks.SetActive(false);
        m_current_wait_talk = null;
    }

    private void HideBubbles()
    {
        m_Talk_dungeon_talk.HideTalk();
        m_Talk_system_message.HideTalk();
        foreach (var talk in m_Talk_face_talk)
        {
            talk.HideTalk();
        }
    }

    private void showTitle(string strText, float fClearAfter)
    {
        PlaceTitle(m_GO_title_message, BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon);
        var shown = m_GO_title_message.activeSelf;
        m_GO_title_message.SetActive(true);
        m_Text_title_message.text = strText;
        FitTitle(m_GO_title_message, m_Text_title_message);
        if (!shown)
        {
            TitleYield.Place(m_GO_title_message, TitleYields());
        }

        CancelInvoke(clear_title);
        if (fClearAfter > 0)
        {
            Invoke(clear_title, fClearAfter);
        }
    }

    private void hideTitle()
    {
        m_GO_title_message.SetActive(false);
        m_Text_title_message.text = string.Empty;
    }

    /// <summary>
    /// In the cave the title gives way while a fight plays, a window or a box is open over the room: it lay over
    /// the won window's button, and its advice is for the room once they are gone.
    /// </summary>
    private static bool TitleYields() =>
        BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon && BQUIDungeon.Instance is { } dungeon
        && (dungeon.m_Combat.IsRunning || dungeon.IsWindowOpen() || BQUICommonUI.Instance?.m_MessageBox.IsShowing() == true);

    /// <summary>
    /// The skip takes its place for the screen and gives way to the cave's windows and to any box, its own question
    /// too, whose dimmed ground it stood bright over.
    /// </summary>
    private void FollowSkip()
    {
        var skip = m_Button_Skip.node;
        var inDungeon = BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon;
        if (inDungeon != m_bSkipInDungeon)
        {
            m_bSkipInDungeon = inDungeon;
            PlaceSkip(skip, inDungeon);
        }

        var yields = (inDungeon && BQUIDungeon.Instance?.IsWindowOpen() == true) || BQUICommonUI.Instance?.m_MessageBox.IsShowing() == true;
        TitleYield.Follow(skip, yields);
        if (skip.GetComponent<CanvasGroup>() is { } group)
        {
            group.blocksRaycasts = !yields;
            group.interactable = !yields;
        }
    }

    private void clear_title()
    {
        CancelInvoke(clear_title);
        hideTitle();
    }

    private void clear_focus()
    {
        foreach (var focus in m_Focus_intro)
        {
            focus.ClearFocus();
        }
    }
}
