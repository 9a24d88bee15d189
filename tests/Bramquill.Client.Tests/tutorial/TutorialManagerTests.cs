/*
 * Drives the tutorial manager through whole scripts and checks its current command, touch blocker,
 * focus frames and caption. Stage builds the buttons, windows and hooks, fills the manager's
 * lookup tables and sets the first quest; a test then starts a script with On_fieldUI_start or an
 * extra list. Steps move on when a window shows or hides, a hook reports its finish, or Talk
 * closes the open conversation. Quest replaces the player's main quest and lets the manager
 * re-read it.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Records;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Toolkit;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Engine;
using static Bramquill.Client.Tutorial.BQTutorialManager;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Tests.Tutorial;

/// <summary>The field tutorial on the shipped scripts, over two stand-in windows: the tavern and the quest window.</summary>
public sealed class TutorialManagerTests : WidgetTest
{
    /// <summary>
    /// One entry for each opening of the script viewer, holding the lines shown together; the last
    /// entry is the latest conversation.
    /// </summary>
    private readonly List<List<string>> talks = [];
    private BQTutorialManager tutorial = null!;
    private BQUIwindow tavern = null!;
    private BQUIwindow quest = null!;
    private TBXButton tavernButton = null!;
    private TBXButton questButton = null!;
    private TBXButton hireButton = null!;
    private TBXButton rewardButton = null!;
    /// <summary>
    /// Hiring ends in two stages, so it has two hooks: this one reports that the focused click is
    /// done, and hireDone that the whole command is.
    /// </summary>
    private BQTutorialEvent hireFocus = null!;
    private BQTutorialEvent hireDone = null!;
    private BQTutorialEvent rewardDone = null!;
    /// <summary>
    /// The viewer's pending completion callback. It is set when a conversation opens, and the
    /// script waits until Talk runs it.
    /// </summary>
    private Action? closeTalk;

    [Fact]
    public void TheFirstQuestPlaysLineByLineFromItsStartScriptIntoItsEndScriptAndTheNextQuest()
    {
        // The condition stands at 0 of 1, so the quest's start script is due.
        Stage(1, 0);
        tutorial.On_fieldUI_start();
        AssertStep("open", "tavern", frames: 1);
        Assert.Equal("여관 버튼을 눌러 보세요.", tutorial.m_Text_CommandScript.text);
        Assert.True(tutorial.m_GO_CommandScript.activeSelf);

        // The window starting is the step's end; the two talk lines that follow show in one opening of the viewer.
        tavern.ShowWindow();
        Assert.Single(talks);
        Assert.Equal(2, talks[0].Count);
        Assert.False(tutorial.m_GO_blocktouch.activeSelf);
        Talk();
        AssertStep("click", "hire", frames: 1);
        // Entering the click step is what arms the hook, so a finish sent earlier would have been
        // lost.
        Assert.True(hireDone.HaveFinishEvent("hire"));

        // The hire is out: the frames go, the step waits for the result to close.
        hireFocus.CallEvent_FinishFocus("hire");
        Assert.False(tutorial.IsInFocusMode());
        Assert.False(tutorial.m_GO_blocktouch.activeSelf);
        Assert.Equal("click", tutorial.m_strCurrentCommand1);

        // The reply met the condition; the start script ends as played and the end script begins on the open tavern.
        Data.PlayerData.FindQuest("main", 1)!.condition_count = 1;
        hireDone.CallEvent_FinishCommand("hire");
        Assert.Equal(1011, Data.ClientConfig.GetPlayerData().m_nLastPlayedScriptID);
        // The second number tells the quest's two scripts apart: 1 is the end script, which
        // follows once the condition is met.
        Assert.Equal((1, 1), (tutorial.m_nCurrentTutorialQuest_id, tutorial.m_nCurrentTutorialQuest_startend));
        Assert.StartsWith("든든한 동료가", talks[^1][0], StringComparison.Ordinal);
        Talk();
        AssertStep("close", "tavern", frames: 1);
        tavern.HideWindow();
        // HideWindow is given frames to finish before the next conversation is closed;
        // HideWindowForce, used in the restart test, needs none.
        Game.Step(20);
        Talk();
        AssertStep("open", "quest", frames: 1);
        quest.ShowWindow();
        AssertStep("click", "reward", frames: 1);

        // The reward's quest list brings the next quest; the hook then plays its first line on the open window.
        Quest(2, 0, 4);
        rewardDone.CallEvent_FinishCommand("reward");
        AssertStep("close", "quest", frames: 1);
    }

    [Fact]
    public void ARestartReplaysAnUnfinishedScriptFromItsTopAndSkipsAPlayedOne()
    {
        // The condition is already met at 1 of 1, so play begins with the end script. Its first
        // line asks for the tavern, which is closed here and so becomes a real step.
        Stage(1, 1);
        tutorial.On_fieldUI_start();
        AssertStep("open", "tavern", frames: 1);
        tavern.ShowWindow();
        Assert.StartsWith("든든한 동료가", talks[^1][0], StringComparison.Ordinal);

        // A new main scene, its windows closed, rebuilds the list: the script starts again from its first line.
        tavern.HideWindowForce();
        Quest(1, 1, 1);
        tutorial.On_fieldUI_start();
        AssertStep("open", "tavern", frames: 1);
        // Still one conversation: the restarted script is waiting at its first step and has not
        // reached the talk again.
        Assert.Single(talks);

        // A close of a window that is not showing goes on at once, as an open of a showing one does.
        tavern.ShowWindow();
        // The window goes away while the conversation is still open, so the close step that
        // follows has nothing to wait for.
        tavern.HideWindowForce();
        Talk();
        Assert.StartsWith("임무를 해내면", talks[^1][0], StringComparison.Ordinal);

        // Marked played, the same script is skipped at the next field start.
        Data.ClientConfig.SetLastPlayedScriptID(1012);
        Quest(1, 1, 1);
        var before = talks.Count;
        tutorial.On_fieldUI_start();
        // An index equal to the list's length means that no line is left to play.
        Assert.Equal(tutorial.m_listTutorialScript.Count, tutorial.m_nCurentTutorialScriptIdx);
        Assert.Equal(before, talks.Count);
        Assert.False(tutorial.m_GO_blocktouch.activeSelf);
    }

    [Fact]
    public void TheQuestChainGatesTheMenusAndEndsTheTutorialAfterItsLastQuest()
    {
        Stage(3, 0);
        Assert.Equal(11, tutorial.m_nLastTutorialQuestID);
        Assert.Equal((1, 2, 5, 6, 9), (tutorial.m_nQuestID_openmenu_tavern, tutorial.m_nQuestID_openmenu_hero, tutorial.m_nQuestID_openmenu_inventory, tutorial.m_nQuestID_openmenu_heroine, tutorial.m_nQuestID_openmenu_pvp));
        // A menu opens once the current quest number reaches the menu's own: at quest 3, tavern
        // (1) and hero (2) are open, while inventory (5), heroine (6) and pvp (9) are not. Ranking
        // has no such number and is open.
        Assert.Equal([true, true, false, false, false, true], new[] { "tavern", "hero", "inventory", "heroine", "pvp", "ranking" }.Select(tutorial.CanOpenMenu));
        // Quest 8 is the one just before quest 9, which opens pvp.
        Assert.Equal(Data.ModelData.FindQuestModel("main", 8)!.title, tutorial.GetTutorialQuestName_beforePVP());

        // The rows stand on both sides of two limits: heroine opens at 6, and the mode that lasts
        // until the reward ends at 7. The tutorial itself still runs at 11, its last quest.
        foreach (var (id, heroine, untilReward) in new[] { (5, false, true), (6, true, true), (7, true, false), (11, true, false) })
        {
            Quest(id, 0, 1);
            // The id is put on both sides so that a failure shows which row it came from.
            Assert.Equal((id, heroine, untilReward, true), (id, tutorial.CanOpenMenu("heroine"), tutorial.IsInTutorialMode_untilReward(), tutorial.IsInTutorialMode()));
        }

        // One past the last quest turns the whole tutorial off: its node is hidden, the gates are
        // lifted, and a field start plays nothing.
        Quest(12, 0, 1);
        Assert.False(tutorial.IsInTutorialMode());
        Assert.False(tutorial.node.activeSelf);
        Assert.All(new[] { "tavern", "hero", "inventory", "heroine", "pvp" }, m => Assert.True(tutorial.CanOpenMenu(m)));
        tutorial.On_fieldUI_start();
        Assert.Empty(talks);
    }

    [Fact]
    public void AnExtraListPlaysOverAnIdleTutorialEmptiesTheCallersListAndHidesAgain()
    {
        // Quest 12 lies past the last tutorial quest, so the manager starts out idle and hidden.
        Stage(12, 0);
        var finished = 0;
        var lines = Data.ModelData.FindScriptModelList("quest", 10000);
        // The shipped list gives the three lines of the first conversation; this one adds a step
        // that is not talk, so the script has to stop there.
        lines.Add(Line("<t,show,dungeonlevel>레벨을 보세요."));
        tutorial.ShowExtraTutorial(lines, () => finished++);
        Assert.True(tutorial.node.activeSelf);
        Assert.Equal(3, talks[0].Count);

        // A show step waits for a tap on the blocker; the back key in the dungeon acts the same.
        Talk();
        AssertStep("show", "dungeonlevel", frames: 0);
        Assert.False(tutorial.IsCurrentCommand1IsShow());
        tutorial.OnDungeonShowClick();
        // The finish callback ran once, and the list passed in is now empty, so a caller can't
        // reuse it for a second showing.
        Assert.Equal((1, 0), (finished, lines.Count));
        Assert.False(tutorial.node.activeSelf);

        // Taps during other steps do nothing; frames beyond the pool's template are clones named by their place.
        tutorial.OnButtonClick_BlockTouch(null);
        Assert.Equal(1, finished);
        tutorial.AddFocusClickButton(hireButton);
        tutorial.AddFocusClickButton(rewardButton);
        tutorial.AddFocusClickButton(questButton);
        Assert.Equal(["TutorialFocus0000", "TutorialFocus0001", "TutorialFocus0002"], tutorial.m_listTutorialFocus.Select(f => f.node.name));
        tutorial.ClearAllFocusAndPassthrough();
        tutorial.AddPassthroughButton(hireButton);
        Assert.Single(tutorial.m_listTutorialPaththroughButtons);
    }

    [Fact]
    public void AMissingTargetOrCommandStallsTheLineWithoutABlocker()
    {
        Stage(12, 0);
        // This has to follow Stage, which fills the table; with it empty, the open command finds
        // no entry for tavern.
        tutorial.m_Data_Open = [];
        var lines = new List<ScriptLine> { Line("<t,open,tavern>여관"), Line("<t,dance,tavern>춤") };
        tutorial.ShowDungeonTutorial(lines, null);
        Assert.Contains("showTutorial_commandscript_open error : tavern", Log);
        // The blocker stays off because no step could end it, and a player would otherwise be
        // unable to touch anything. The caption still shows.
        Assert.False(tutorial.m_GO_blocktouch.activeSelf);
        Assert.True(tutorial.m_GO_CommandScript.activeSelf);

        tutorial.ShowDungeonTutorial([Line("<t,dance,tavern>춤")], null);
        Assert.Contains("tutorial unknown command : dance, tavern, 춤", Log);
        Assert.False(tutorial.m_GO_blocktouch.activeSelf);
        // Both errors are provoked on purpose, so their texts are put on the tolerated list before
        // the test ends.
        Game.Tolerated.Add("error : tavern");
        Game.Tolerated.Add("unknown command");
    }

    /// <summary>A framed button that a popping window carries across the screen moves the caption off it, once it gets there.</summary>
    [Fact]
    public void TheCaptionStaysClearOfAFrameThatMovesUnderIt()
    {
        Stage(12, 0);
        tutorial.ShowExtraTutorial([Line("<t,open,tavern>여관 버튼을 눌러 보세요.")], null);
        Game.Step(2);
        // Both rectangles are taken in canvas coordinates, so nodes with different parents can be
        // compared.
        bool Clear() => !Overlap(CaptionNeeds.CanvasRect(tutorial.m_GO_CommandScript), CaptionNeeds.CanvasRect(tavernButton.node));
        Assert.True(Clear());

        // Each round aims at the caption's newest position, so it has to get out of the way again
        // and can't pass by having moved once.
        for (var i = 0; i < 3; i++)
        {
            // Straight onto where the caption stands.
            var caption = CaptionNeeds.CanvasRect(tutorial.m_GO_CommandScript);
            tavernButton.node.Anchor(0.5f, 0, 0, caption.center.Y - 38);
            // Confirms the overlap before any frame runs; without this, the later check could pass
            // though the caption never moved.
            Assert.False(Clear());
            Game.Step(6);
            Assert.True(Clear(), $"the caption at {CaptionNeeds.CanvasRect(tutorial.m_GO_CommandScript)} covers the button at {CaptionNeeds.CanvasRect(tavernButton.node)} (move {i})");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge don't overlap: one ending
    /// at x = 100 and one starting there are clear of each other.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMax > b.xMin && a.xMin < b.xMax && a.yMax > b.yMin && a.yMin < b.yMax;

    private static ScriptLine Line(string text) => new() { id = 9, type = "quest", seq = 1, script = text };

    /// <summary>
    /// Expects the touch blocker to be on, so it suits only steps that wait for the player. Frames
    /// are counted only when active and of the click type, since hidden ones can remain in the
    /// list.
    /// </summary>
    private void AssertStep(string command, string target, int frames)
    {
        Assert.Equal((command, target), (tutorial.m_strCurrentCommand1, tutorial.m_strCurrentCommand2));
        Assert.True(tutorial.m_GO_blocktouch.activeSelf);
        Assert.Equal(frames, tutorial.m_listTutorialFocus.Count(f => f.node.activeSelf && f.m_focusType == BQTutorial_focus.eFocusType.click));
    }

    /// <summary>
    /// The callback is cleared before it runs because it may open the next conversation at once and
    /// store a new one; clearing afterwards would lose that. It fails when no conversation is open.
    /// </summary>
    private void Talk()
    {
        var done = closeTalk!;
        closeTalk = null;
        done();
    }

    /// <summary>
    /// The data must be set before CheckTutorialMode, which picks the script from it: a count below
    /// the maximum leads to the start script, a count that reaches it to the end script.
    /// </summary>
    private void Quest(int id, int count, int max)
    {
        Data.PlayerData.SetQuestDatas(JsonValues.Parse($$"""[{ "type": "main", "slot": 1, "quest_id": {{id}}, "condition_count": {{count}}, "condition_max": {{max}} }]"""));
        tutorial.CheckTutorialMode();
    }

    /// <summary>
    /// Call this first in a test: it creates every field the others use. The tables are filled
    /// before the manager is initialised, and the quest comes last because setting it makes the
    /// manager look at its data.
    /// </summary>
    private void Stage(int questId, int count)
    {
        Start(content =>
        {
            tavernButton = ButtonFactory.Attach(Theme.Button("여관", "OnButtonClick").Named("Button_Tavern").Anchor(0.2f, 0, 0, 80), "OnButtonClick");
            questButton = ButtonFactory.Attach(Theme.Button("퀘스트", "OnButtonClick").Named("Button_Quest").Anchor(0.8f, 0, 0, 80), "OnButtonClick");
            content.Add(tavernButton.node, questButton.node);
            var hire = Theme.Button("무료 고용", "OnButtonClick", name: "Button_hire_free");
            var reward = Theme.Button("보상 받기", "OnButtonClick", name: "Button_Reward");
            tavern = BQUIwindow.Create<BQUIwindow>(content, Theme.Window("여관", hire, 600, 600, name: "Tavern"));
            quest = BQUIwindow.Create<BQUIwindow>(content, Theme.Window("퀘스트", reward, 600, 600, name: "Quest"));
            tavern.IniializeUI();
            quest.IniializeUI();
            hireButton = hire.GetComponent<TBXButton>()!;
            rewardButton = reward.GetComponent<TBXButton>()!;
            hireFocus = tavern.node.AddComponent<BQTutorialEvent>();
            hireDone = tavern.node.AddComponent<BQTutorialEvent>();
            rewardDone = quest.node.AddComponent<BQTutorialEvent>();
            tutorial = BQTutorialManager.Create(content);
        });
        // Stands in for the conversation window: it copies the line texts and keeps the callback,
        // so the script pauses until the test calls Talk.
        FieldWindows.ScriptViewer = (lines, done) =>
        {
            talks.Add([.. lines.Select(l => l.script)]);
            closeTalk = done;
        };
        // strCommand2 is matched with the second word of a script tag, as in <t,open,tavern>. An
        // open step frames the field button and ends when the window shows.
        tutorial.m_Data_Open =
        [
            new cTutorialObject_OpenClose { strCommand2 = "tavern", button = tavernButton, window = tavern },
            new cTutorialObject_OpenClose { strCommand2 = "quest", button = questButton, window = quest },
        ];
        // A close step frames the window's own back button instead and ends when that window is
        // hidden.
        tutorial.m_Data_Close =
        [
            new cTutorialObject_OpenClose { strCommand2 = "tavern", button = tavern.m_BackButton, window = tavern },
            new cTutorialObject_OpenClose { strCommand2 = "quest", button = quest.m_BackButton, window = quest },
        ];
        tutorial.m_Data_Click =
        [
            new cTutorialObject_Click { strCommand2 = "hire", click_buttons = [hireButton], event_finishFocus = hireFocus, event_finishCommand = hireDone },
            new cTutorialObject_Click { strCommand2 = "reward", click_buttons = [rewardButton], event_finishCommand = rewardDone },
        ];
        // A show entry names no button, which is why such a step has no frames and waits for a
        // tap.
        tutorial.m_Data_Show = [new cTutorialObject_Show { strCommand2 = "dungeonlevel" }];
        tutorial.InitializeTutorialManager();
        // With 0 as the last played script, none of the shipped scripts used here counts as
        // played, so nothing is skipped.
        Data.ClientConfig.SetLastPlayedScriptID(0);
        Quest(questId, count, questId == 2 ? 4 : 1);
    }
}
