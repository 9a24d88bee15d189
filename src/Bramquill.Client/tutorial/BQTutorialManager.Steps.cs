using Bramquill.Client.Field;
using Bramquill.Engine;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialManager
{
    private static readonly string[] MenuNames = ["tavern", "hero", "inventory", "heroine", "pvp"];

    /// <summary>The last main quest whose start script opens with a tutorial line, and the first quest that opens each menu.</summary>
    private void deriveTutorialQuests()
    {
        var quests = Data.ModelData.Quest_Model?.quest;
        if (quests == null)
        {
            return;
        }

        foreach (var quest in quests)
        {
            if (quest.type == "main" && quest.id > m_nLastTutorialQuestID
                && Data.ModelData.FindScriptModelList("quest", quest.start_script).FirstOrDefault(l => l.seq == 1) is { } first
                && first.script.StartsWith("<t", StringComparison.Ordinal))
            {
                m_nLastTutorialQuestID = quest.id;
            }
        }

        foreach (var quest in quests.Where(q => q.type == "main" && q.id <= m_nLastTutorialQuestID))
        {
            foreach (var line in Data.ModelData.FindScriptModelList("quest", quest.start_script).Where(l => l.script.StartsWith("<t", StringComparison.Ordinal)))
            {
                var pieces = TutorialLine.Pieces(line.script);
                if (pieces.Length == 2 && pieces[0] == "open" && Array.IndexOf(MenuNames, pieces[1]) >= 0)
                {
                    ref var field = ref menuQuestField(pieces[1]);
                    if (field <= 0)
                    {
                        field = quest.id;
                    }
                }
            }
        }
    }

    private ref int menuQuestField(string menu)
    {
        switch (menu)
        {
            case "tavern":
                return ref m_nQuestID_openmenu_tavern;
            case "hero":
                return ref m_nQuestID_openmenu_hero;
            case "inventory":
                return ref m_nQuestID_openmenu_inventory;
            case "heroine":
                return ref m_nQuestID_openmenu_heroine;
            default:
                return ref m_nQuestID_openmenu_pvp;
        }
    }

    /// <summary>The main quest's start script until its condition is met, then its end script; a script already played stays played.</summary>
    private void makeTutorialScriptList()
    {
        m_listTutorialScript.Clear();
        var main = Data.PlayerData.FindQuest("main", 1);
        if (main == null)
        {
            return;
        }

        m_nCurrentTutorialQuest_id = main.quest_id;
        var model = Data.ModelData.FindQuestModel("main", main.quest_id);
        var met = main.condition_count >= main.condition_max;
        m_nCurrentTutorialQuest_startend = met ? 1 : 0;
        var scriptId = model == null ? 0 : met ? model.end_script : model.start_script;
        m_listTutorialScript = Data.ModelData.FindScriptModelList("quest", scriptId);
        m_nCurrentScriptID = scriptId;
        m_nCurentTutorialScriptIdx = -1;
        if (scriptId == Data.ClientConfig.GetPlayerData().m_nLastPlayedScriptID)
        {
            m_nCurentTutorialScriptIdx = m_listTutorialScript.Count;
        }
    }

    /// <summary>A new main quest, or its condition newly met: rebuild the list and play on.</summary>
    private bool checkQuestChanged()
    {
        var main = Data.PlayerData.FindQuest("main", 1);
        if (main == null
            || (main.quest_id == m_nCurrentTutorialQuest_id && (main.condition_count < main.condition_max || m_nCurrentTutorialQuest_startend == 1)))
        {
            return false;
        }

        makeTutorialScriptList();
        showNextTutorial();
        return true;
    }

    /// <summary>The engine's one step: clear the last step, then show the next line of the extra list or of the quest script.</summary>
    private void showNextTutorial()
    {
        clearCurrentFocus();
        m_strCurrentCommand1 = string.Empty;
        m_strCurrentCommand2 = string.Empty;
        m_strCurrentCommandScript = string.Empty;
        if (m_listDungeonTutorialScript is { } extra)
        {
            m_nCurrentDungeonTutorialScriptIdx++;
            if (m_nCurrentDungeonTutorialScriptIdx >= extra.Count)
            {
                extra.Clear();
                m_listDungeonTutorialScript = null;
                var onFinished = m_delegateDungeonTutorialFinished;
                m_delegateDungeonTutorialFinished = null;
                onFinished?.Invoke();
                return;
            }

            showLine(extra, ref m_nCurrentDungeonTutorialScriptIdx);
            return;
        }

        if (!m_bPlaying)
        {
            return;
        }

        m_nCurentTutorialScriptIdx++;
        if (m_nCurentTutorialScriptIdx >= m_listTutorialScript.Count)
        {
            m_nCurentTutorialScriptIdx = m_listTutorialScript.Count;
            Data.ClientConfig.SetLastPlayedScriptID(m_nCurrentScriptID);
            checkQuestChanged();
            return;
        }

        showLine(m_listTutorialScript, ref m_nCurentTutorialScriptIdx);
    }

    /// <summary>Story talk runs to the next tutorial line in one opening of the viewer; a tutorial line runs its command.</summary>
    private void showLine(List<ScriptLine> list, ref int index)
    {
        if (!TutorialLine.IsTutorialLine(list[index].script))
        {
            var talk = new List<ScriptLine>();
            while (index < list.Count && !TutorialLine.IsTutorialLine(list[index].script))
            {
                talk.Add(list[index]);
                index++;
            }

            index--;
            if (FieldWindows.ScriptViewer is { } viewer)
            {
                viewer(talk, showNextTutorial);
            }
            else
            {
                showNextTutorial();
            }

            return;
        }

        if (!TutorialLine.TryParse(list[index].script, out var line))
        {
            Debug.LogError("tutorial line error : " + list[index].script);
            return;
        }

        showTutorial_commandscript(line.Command, line.Target, line.Caption);
    }

    private void showTutorial_commandscript(string command, string target, string caption)
    {
        m_strCurrentCommand1 = command;
        m_strCurrentCommand2 = target;
        m_strCurrentCommandScript = caption;
        m_Text_CommandScript.text = caption;
        m_GO_CommandScript.SetActive(caption.Length > 0);
        runCommand(command, target, caption);
        if (m_strCurrentCommand1 == command && m_strCurrentCommand2 == target)
        {
            placeCaption(fresh: true);
        }
    }

    private void runCommand(string command, string target, string caption)
    {
        switch (command)
        {
            case "intro":
                showTutorial_commandscript_intro();
                return;
            case "open":
                showTutorial_commandscript_open(target);
                return;
            case "close":
                showTutorial_commandscript_close(target);
                return;
            case "click":
                showTutorial_commandscript_click(target);
                return;
            case "show":
                showTutorial_commandscript_show(target);
                return;
            case "wait":
                showTutorial_commandscript_wait(target);
                return;
            default:
                Debug.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "tutorial unknown command : {0}, {1}, {2}", command, target, caption));
                return;
        }
    }

    /// <summary>
    /// The caption stands where it covers least of what the step asks the player to read or tap. Asked again every
    /// few frames, since a window that pops open carries its framed button up with it.
    /// </summary>
    private void placeCaption(bool fresh = false)
    {
        if (!fresh && Time.frameCount - captionPlacedAt < CaptionEvery)
        {
            return;
        }

        captionPlacedAt = Time.frameCount;
        CaptionNeeds.Collect(this, captionNeeds);
        var wide = captionSize();
        var size = wide;
        var at = CaptionPlacement.Choose(wide, captionNeeds, fresh || captionNarrow ? null : captionCorner, Canvas.Height - CaptionHigh - wide.Y);
        if (narrowCaptionSize(wide) is { } narrow)
        {
            // Folded onto two lines the caption fits gaps the one line does not; it reads worse, so the shape
            // standing now is kept unless the other is clearly clearer.
            var there = CaptionPlacement.Choose(narrow, captionNeeds, fresh || !captionNarrow ? null : captionCorner, Canvas.Height - CaptionHigh - narrow.Y);
            var wideCost = CaptionPlacement.Cost(new Rect(at.X, at.Y, wide.X, wide.Y), captionNeeds);
            var narrowCost = CaptionPlacement.Cost(new Rect(there.X, there.Y, narrow.X, narrow.Y), captionNeeds);
            if (captionNarrow && !fresh ? wideCost + CaptionPlacement.Slack >= narrowCost : narrowCost + CaptionPlacement.Slack < wideCost)
            {
                (at, size) = (there, narrow);
            }
        }

        captionNarrow = size != wide;
        captionCorner = at;
        if (m_GO_CommandScript.size != size || m_GO_CommandScript.anchorMin != System.Numerics.Vector2.Zero || m_GO_CommandScript.anchoredPosition != at)
        {
            m_GO_CommandScript.Size(size.X, size.Y).Anchor(0, 0, at.X, at.Y);
        }
    }

    /// <summary>The plate for a one-line text folded onto two lines, when that makes it much narrower.</summary>
    private System.Numerics.Vector2? narrowCaptionSize(System.Numerics.Vector2 wide)
    {
        var text = m_Text_CommandScript.preferredWidth;
        var width = MathF.Max(MathF.Ceiling(text / 2) + (2 * CaptionPadX) + CaptionFoldRoom, CaptionMinWidth);
        return wide.Y == CaptionOneLine && width < wide.X - CaptionFoldRoom ? new System.Numerics.Vector2(width, CaptionTwoLines) : null;
    }

    /// <summary>A plate as wide as its text needs, and tall enough for a second line when the text wraps.</summary>
    private System.Numerics.Vector2 captionSize()
    {
        var inner = CaptionWidth - (2 * CaptionPadX);
        var width = MathF.Min(m_Text_CommandScript.preferredWidth + 4, inner);
        var lines = m_Text_CommandScript.preferredWidth + 4 > inner ? 2 : 1;
        return new System.Numerics.Vector2(MathF.Max(width + (2 * CaptionPadX), CaptionMinWidth), lines == 1 ? CaptionOneLine : CaptionTwoLines);
    }

    /// <summary>The intro's own marker: nothing happens until the list is rebuilt.</summary>
    private static void showTutorial_commandscript_intro()
    {
    }

    /// <summary>Hides the caption, the blocker, every frame and every pass-through button; the step stays current.</summary>
    private void clearCurrentFocus()
    {
        m_GO_CommandScript.SetActive(false);
        m_Text_CommandScript.text = string.Empty;
        m_GO_blocktouch.SetActive(false);
        ClearAllFocusAndPassthrough();
    }

    /// <summary>Ends the quest script as played: the last line is skipped to.</summary>
    private void ForceFinishCurrentTutorial()
    {
        m_nCurentTutorialScriptIdx = m_listTutorialScript.Count - 1;
        showNextTutorial();
    }
}
