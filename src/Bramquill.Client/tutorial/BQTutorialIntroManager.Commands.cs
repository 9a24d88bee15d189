/*
 * Carries out one line of the intro script. Update calls processScript when a next line has been
 * asked for, and the line's command and argument are dispatched here. A command either calls
 * processNextLine, which only sets a flag for a later Update, or leaves the flag unset so that a
 * tap, timer, fade, window or dungeon event can set it. The command pair is kept in fields because
 * the dungeon callbacks check which line is waiting. "event" lines are filed by name for later
 * instead of being shown.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialIntroManager
{
    /// <summary>Runs one line. A command or argument it does not know leaves the line current: only the skip moves on.</summary>
    private void processScript_commandscript(string strCommand1, string strCommand2, string strScript, int nFaceID)
    {
        // While skipping, lines pass at one per Update with no effect, until "clanname" runs and
        // startClanname ends the skip. The stored command pair keeps its old values meanwhile.
        if (m_bSkipUntilClanname && strCommand1 != "clanname")
        {
            processNextLine();
            return;
        }

        // Stored before the switch, since a line that matches no case must still be recognisable:
        // OnDungeonBattleWin looks for "start aftercombat", OnDungeonStartTurn for "room".
        m_strCurrentCommand_1 = strCommand1;
        m_strCurrentCommand_2 = strCommand2;
        switch (strCommand1)
        {
            case "start":
                commandStart(strCommand2);
                break;
            case "end":
                commandEnd(strCommand2);
                break;
            case "event":
                AddEventLine(strCommand2);
                processNextLine();
                break;
            case IntroLine.SystemTalk:
                showWaitTalk(m_Talk_system_message, 0, strScript, null);
                break;
            // Bubbles count from 1 in the script, so "1" is index 0. A number outside the array is
            // logged and the line stays current.
            case "talk" when Int(strCommand2) is { } n:
                if (n < 1 || n > m_Talk_face_talk.Length)
                {
                    Debug.LogError("intro talk bubble out of range : " + strCommand2);
                    break;
                }

                showWaitTalk(m_Talk_face_talk[n - 1], nFaceID, strScript, shakeAfterTalk);
                break;
            case "shake" when Seconds(strCommand2) is { } shake:
                BQGameMain.Instance?.ShakeScreen(shake);
                processNextLine();
                break;
            // Only stores the time; the shake comes from shakeAfterTalk, which a later "talk" line
            // passes as its finish callback.
            case "shakeaftertalk" when Seconds(strCommand2) is { } after:
                m_fShakeAfterTalkTime = after;
                processNextLine();
                break;
            case "wait" when Seconds(strCommand2) is { } wait:
                Invoke(processNextLine, wait);
                break;
            case "waittouch":
                m_GO_WaitTouch.SetActive(true);
                break;
            // Waits here; OnDungeonStartTurn asks for the next line when a turn starts on the
            // matching cell.
            case "room" when Int(strCommand2) is not null:
                break;
            case "fadeout" when Seconds(strCommand2) is { } fade:
                Fade(false, fade, processNextLine);
                break;
            case "title" when Seconds(strCommand2) is { } title:
                showTitle(strScript, title);
                processNextLine();
                break;
            // Without the dungeon screen or a focus frame the guard fails and the line waits.
            case "focus" when strCommand2 == "dungeonmove" && BQUIDungeon.Instance is { } dungeon && m_Focus_intro.Length > 0:
                m_Focus_intro[0].ShowFocusClick(dungeon.m_MoveButtons.m_Button_up);
                processNextLine();
                break;
            case "showfocus" when strCommand2 == "level" && BQUIDungeon.Instance is { } dungeon:
                showLevelFocus(dungeon);
                processNextLine();
                break;
            case "clanname":
                startClanname();
                break;
        }
    }

    /// <summary>
    /// "aftercombat" has no case here, so that line waits until OnDungeonBattleWin moves the script
    /// on.
    /// </summary>
    private void commandStart(string strCommand2)
    {
        switch (strCommand2)
        {
            case "intro":
                Fade(true, 0.5f, processNextLine);
                break;
            case "talk":
                readyTalks();
                processNextLine();
                break;
            case "dungeon":
                unloadBG();
                Data.DungeonData.MakeIntroData();
                BQGameMain.Instance?.StartDungeonUI();
                processNextLine();
                break;
            case "blocktouch":
                m_GO_BlockTouch.SetActive(true);
                processNextLine();
                break;
        }
    }

    private void commandEnd(string strCommand2)
    {
        switch (strCommand2)
        {
            case "intro":
                onEndIntro();
                break;
            case "title":
                hideTitle();
                processNextLine();
                break;
            case "talk":
                hideTalks();
                processNextLine();
                break;
            case "blocktouch":
                m_GO_BlockTouch.SetActive(false);
                processNextLine();
                break;
            case "aftercombat":
                clear_focus();
                // The field is emptied before the call, so an opener stored during the call is not
                // wiped afterwards.
                var opener = m_delegateAfterCombat;
                m_delegateAfterCombat = null;
                opener?.Invoke();
                processNextLine();
                break;
        }
    }

    private void AddEventLine(string strName)
    {
        if (!m_dictEventScript.TryGetValue(strName, out var list))
        {
            list = [];
            m_dictEventScript[strName] = list;
        }

        // Stores the line object itself; showNextDungeonTalk later finds the last "foodover" line
        // by reference, so a copy would break that test.
        list.Add(m_listScript[m_nCurrentScriptIdx]);
    }

    /// <summary>The level texts of the first three party cards.</summary>
    private void showLevelFocus(BQUIDungeon dungeon)
    {
        var cards = dungeon.m_Party.ListCharacter;
        // Stops at the shortest of three, the cards and the frames: two cards with three frames
        // light two.
        for (var i = 0; i < Math.Min(3, Math.Min(cards.Count, m_Focus_intro.Length)); i++)
        {
            m_Focus_intro[i].ShowFocusHighlight(cards[i].m_Text_level.node);
        }
    }

    private void shakeAfterTalk()
    {
        if (m_fShakeAfterTalkTime > 0)
        {
            BQGameMain.Instance?.ShakeScreen(m_fShakeAfterTalkTime);
            // Cleared so that one "shakeaftertalk" gives one shake, not one after each later talk.
            m_fShakeAfterTalkTime = 0;
        }
    }

    /// <summary>
    /// Null makes the case guard fail, which leaves the line waiting. "0.5" gives 0.5 whatever the
    /// system's decimal sign; "-1", "NaN" and empty text give null.
    /// </summary>
    private static float? Seconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) && value >= 0 ? value : null;

    private static int? Int(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;
}
