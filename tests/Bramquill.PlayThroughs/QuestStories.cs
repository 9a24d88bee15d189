/*
 * Plays the quest window by taps on a headless game and compares what it draws with the player
 * data behind it. Each test boots its own ShopsWorld, opens the window with Open, clears a story
 * script with ReadScript, acts on a row and then steps the game until the data or the window has
 * changed. The data is read through the static BQGameData.Instance, which the window and the tests
 * share. Two tests boot a second time on the same data directory, so the values they compare must
 * have survived a restart.
 */
using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Driver;

namespace Bramquill.PlayThroughs;

/// <summary>The quest window and the ownership quest played by taps on a veteran, on a moved clock, checked after a restart.</summary>
public sealed class QuestStories
{
    /// <summary>Wednesday 2027-01-20, 23:59:50 game time: ten seconds before the day turns.</summary>
    private static readonly DateTime BeforeMidnight = new(2027, 1, 20, 14, 59, 50, DateTimeKind.Utc);

    /// <summary>
    /// Looked up at each use instead of being kept in a local, so an assertion after a second boot
    /// reads the instance that is current by then.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>Taps through a story script until its viewer closes.</summary>
    internal static void ReadScript(HeadlessGame game)
    {
        // A script has to appear, or this fails; callers that can't be sure of one test Viewer
        // first.
        Assert.True(game.StepUntil(() => Viewer(game)?.IsShowing() == true));
        // The cap of 60 rounds, 30 steps each, ends the loop after 1800 steps if a script never
        // closes.
        for (var i = 0; i < 60 && Viewer(game)?.m_windowState == BQUIwindow.eWindowState.show; i++)
        {
            game.Step(30);
            // The viewer may have left the show state during those steps, so it is checked again
            // before tapping a button that would be gone.
            if (Viewer(game)?.m_windowState == BQUIwindow.eWindowState.show)
            {
                game.Tap("Button_Click");
            }
        }

        // The loop stops on any state other than show, and also when its rounds run out; only a
        // fully hidden viewer passes here.
        Assert.True(game.StepUntil(() => Viewer(game)?.m_windowState == BQUIwindow.eWindowState.hide));
    }

    /// <summary>The viewer that is up, or any when none is.</summary>
    private static BQUIWindow_Common_ScriptViewer? Viewer(HeadlessGame game)
    {
        // Inactive viewers are included so that a closed one can still report its hide state.
        // Without a field the list is empty and the result is null.
        var all = Bramquill.Client.Field.BQUIField.Instance?.node.Root.GetComponentsInChildren<BQUIWindow_Common_ScriptViewer>(includeInactive: true) ?? [];
        _ = game;
        // A viewer in use wins over hidden ones; the fallback to the first lets ReadScript see
        // hide after the script has ended.
        return all.FirstOrDefault(v => v.m_windowState != BQUIwindow.eWindowState.hide && v.m_windowState != BQUIwindow.eWindowState.none) ?? all.FirstOrDefault();
    }

    /// <summary>
    /// Returns once the window shows, which says nothing about a script: one may still start over
    /// it, so callers deal with that before they tap a row.
    /// </summary>
    private static BQUIWindow_Field_Quest Open(HeadlessGame game)
    {
        game.Tap("Button_Quest");
        var quest = QuestWindows.Quest!;
        Assert.True(game.StepUntil(() => quest.m_windowState == BQUIwindow.eWindowState.show));
        return quest;
    }

    /// <summary>
    /// Waits for quiet before the key, because the wait blocker swallows Escape while requests are
    /// out and the window would stay open.
    /// </summary>
    private static void Close(HeadlessGame game, BQUIwindow window)
    {
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
    }

    [Fact]
    public void The_main_reward_is_collected_a_daily_quest_changed_and_the_day_turns_on_the_countdown()
    {
        using var world = new ShopsWorld();
        // Gives 23:49:50 game time, far enough from midnight that the day can't turn while the
        // rewards and the daily change are being checked.
        world.Clock.UtcNow = BeforeMidnight.AddMinutes(-10);
        var game = world.Boot();
        var quest = Open(game);

        // The met main quest's end script plays once, and not on the next opening.
        ReadScript(game);
        Close(game, quest);
        Open(game);
        // Gives a script that would wrongly play again 60 steps in which to appear before its
        // absence is asserted.
        game.Step(60);
        Assert.False(Viewer(game)?.IsShowing() == true);

        var cash = Data.PlayerData.Player.cash;
        // Collecting puts another quest into main slot 1, so a changed id is the sign that the
        // reward went through; the cash is compared only after that.
        var mainID = Data.PlayerData.FindQuest("main", 1)!.quest_id;
        game.TapAt(HeadlessGame.CenterOf(quest.m_Quest_Main.m_Button_Reward!.node));
        Assert.True(game.StepUntil(() => Data.PlayerData.FindQuest("main", 1)!.quest_id != mainID));
        Assert.Equal(cash + 50, Data.PlayerData.Player.cash);
        ReadScript(game);
        Assert.Equal(TBXButton.eButtonState.Disable, quest.m_Quest_Main.m_Button_Reward.m_ButtonState);

        // The object is held across the change: the wait below succeeds only because the reply
        // updates this same quest in place.
        var daily = Data.PlayerData.FindQuest("daily", 1)!;
        var before = daily.quest_id;
        StandInWorld.WaitForQuiet(game);
        game.TapAt(HeadlessGame.CenterOf(quest.m_Array_Quest_Daily[0].m_Button_refresh!.node));
        game.Expect(BQUIWindow_Field_Quest_quest.RefreshTitle);
        game.Tap("예");
        Assert.True(game.StepUntil(() => daily.quest_id != before && daily.is_refreshed));
        // A daily quest already changed offers no second change, so its button is hidden.
        Assert.False(quest.m_Array_Quest_Daily[0].m_Button_refresh!.node.activeSelf);

        // The countdown runs down to the new day, which deals the daily quests again.
        world.Clock.UtcNow = BeforeMidnight;
        // Lets the window redraw from the moved clock: at 23:59:50 ten seconds remain.
        game.Step(70);
        game.Expect("남은 시간 0:00:10");
        // Twelve seconds from 23:59:50 lead to 00:00:02 of the next day, which leaves 23:59:58 on
        // the new countdown.
        world.Advance(TimeSpan.FromSeconds(12));
        game.Expect("남은 시간 23:59:58");
        // The quest is looked up afresh on each check, as the new deal may replace the object held
        // in daily. A cleared is_refreshed shows that the slot was dealt again.
        Assert.True(game.StepUntil(() => !Data.PlayerData.QuestData_NewDay && !Data.PlayerData.FindQuest("daily", 1)!.is_refreshed));
        var (cashAfter, mainAfter, dailyAfter) = (Data.PlayerData.Player.cash, Data.PlayerData.FindQuest("main", 1)!.quest_id, Data.PlayerData.FindQuest("daily", 1)!.quest_id);
        game.AssertClean();

        // The same data directory is booted again, and the values saved in locals above are
        // compared with what the restarted game loads.
        game = world.Boot(game.DataDir);
        Assert.Equal((cashAfter, mainAfter, dailyAfter), (Data.PlayerData.Player.cash, Data.PlayerData.FindQuest("main", 1)!.quest_id, Data.PlayerData.FindQuest("daily", 1)!.quest_id));
        game.AssertClean();
    }

    [Fact]
    public void A_slot_that_a_reply_empties_is_drawn_blank_in_the_open_window()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        var quest = Open(game);
        ReadScript(game);
        var row = quest.m_Array_Quest_Daily[0];
        // Proves the row had a name beforehand, so the blank found later comes from the emptied
        // slot.
        Assert.NotEqual(string.Empty, row.m_Text_Name!.text);

        // As a reply's quest list redraws the showing window: the slot stays, its quest is gone.
        Data.PlayerData.SetQuestDatas(Bramquill.Client.Records.JsonValues.Parse(
            """[{"type":"daily","slot":1,"quest_id":0,"condition_count":0,"condition_max":0,"is_done":false,"is_refreshed":false}]"""));
        // Setting the data alone is not relied on to redraw; the window is told to show its
        // contents again, and quest_id 0 then yields no name, a disabled reward and no change
        // button.
        quest.ShowContents();
        Assert.Equal(string.Empty, row.m_Text_Name.text);
        Assert.Equal(TBXButton.eButtonState.Disable, row.m_Button_Reward!.m_ButtonState);
        Assert.False(row.m_Button_refresh!.node.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void An_ownership_quest_is_taken_up_from_an_item_in_the_bag_and_given_up_in_the_quest_window()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_MainTab_inventory");
        var inventory = FieldServices.Inventory!;
        Assert.True(game.StepUntil(() => inventory.m_windowState == BQUIwindow.eWindowState.show));
        StandInWorld.WaitForQuiet(game);
        Bramquill.Engine.Node? badge = null;
        // Looks for a badge that can be tapped at each try, and after a miss drags the list by 400
        // units to bring other items into view.
        Assert.True(game.StepUntil(() =>
        {
            badge = game.VisibleNodes().Select(v => v.node).FirstOrDefault(n => n.name == "Image_onwership" && n.activeInHierarchy && ShopsStories.Tappable(n));
            if (badge == null)
            {
                game.Drag(new System.Numerics.Vector2(360, 900), new System.Numerics.Vector2(360, 500), 20);
            }

            return badge != null;
        }, 600));
        game.TapAt(HeadlessGame.CenterOf(badge!));
        var offer = QuestWindows.EquipmentQuestStart!;
        Assert.True(game.StepUntil(() => offer.m_windowState == BQUIwindow.eWindowState.show));
        // Kept before accepting, because the check below needs the item's id after the offer has
        // closed.
        var item = offer.m_equipment!;
        game.Tap("수락");
        game.Expect(BQUIWindow_FieldPopUp_EquipmentQuestStart.AcceptedText);
        Assert.True(game.StepUntil(() => offer.m_windowState == BQUIwindow.eWindowState.hide && Data.PlayerData.IsCurrentEquipQuestEquipment(item.id)));
        Close(game, inventory);

        var quest = Open(game);
        game.Step(30);
        // Whether a script plays on this opening isn't fixed, and ReadScript fails when none
        // comes, so it is called only if a viewer is up.
        if (Viewer(game)?.IsShowing() == true)
        {
            ReadScript(game);
        }

        Assert.True(quest.m_GO_EquipQuestRoot.activeSelf);
        game.Expect(quest.m_Quest_Equip.m_quest_model!.title);
        StandInWorld.WaitForQuiet(game);
        game.TapAt(HeadlessGame.CenterOf(quest.m_Quest_Equip.m_Button_cancel!.node));
        game.Expect(BQUIWindow_Field_Quest_quest.CancelTitle);
        game.Tap("예");
        // Both sides must agree: the window hides the ownership section and the player data no
        // longer holds such a quest.
        Assert.True(game.StepUntil(() => !quest.m_GO_EquipQuestRoot.activeSelf && !Data.PlayerData.HasEquipQuest()));
        Close(game, quest);
        game.AssertClean();
    }

    /// <summary>On 2027-01-20 the day deals the hire quest; a hire in the tavern meets it, and its reward is collected.</summary>
    [Fact]
    public void A_hire_in_the_tavern_meets_the_daily_hire_quest_which_pays_once()
    {
        using var world = new ShopsWorld();
        // The clock is set before the boot because the day decides which daily quests are dealt.
        world.Clock.UtcNow = QuestEventStories.WednesdayLunch;
        var game = world.Boot();
        // Single fails unless exactly one such quest was dealt. The object is kept, and its count
        // and done flag are watched as replies change it.
        var hire = Data.PlayerData.ListQuest.Single(q => q.type == "daily" && q.quest_id == 6);
        Assert.Equal(0, hire.condition_count);

        game.Tap("Button_MainTab_tavern");
        var tavern = FieldServices.Tavern!;
        Assert.True(game.StepUntil(() => tavern.m_windowState == BQUIwindow.eWindowState.show));
        game.Tap("Button_hire_free1");
        game.Expect(BQUIWindow_Field_Tavern_Result.Title);
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => hire.condition_count == 1));
        Close(game, tavern);

        var quest = Open(game);
        game.Step(30);
        if (Viewer(game)?.IsShowing() == true)
        {
            ReadScript(game);
        }

        // Slots count from 1 and the array from 0, so slot 1 is row 0.
        var row = quest.m_Array_Quest_Daily[hire.slot - 1];
        Assert.Equal(TBXButton.eButtonState.Normal, row.m_Button_Reward!.m_ButtonState);
        // Read after the hire and just before collecting, so the difference of one is the reward's
        // alone.
        var tickets = Data.PlayerData.PlayerGacha.refresh_count;
        StandInWorld.WaitForQuiet(game);
        game.TapAt(HeadlessGame.CenterOf(row.m_Button_Reward.node));
        Assert.True(game.StepUntil(() => hire.is_done && row.m_Go_RewardDone!.activeSelf));
        Assert.Equal(tickets + 1, Data.PlayerData.PlayerGacha.refresh_count);
        Assert.Equal(TBXButton.eButtonState.Disable, row.m_Button_Reward.m_ButtonState);
        Close(game, quest);
        game.AssertClean();

        game = world.Boot(game.DataDir);
        Assert.Equal(tickets + 1, Data.PlayerData.PlayerGacha.refresh_count);
        Assert.True(Data.PlayerData.ListQuest.Single(q => q.type == "daily" && q.quest_id == 6).is_done);
        game.AssertClean();
    }
}
