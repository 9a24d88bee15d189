/*
 * Plays the real intro as a new player meets it: the story, the cave with its fights, the naming
 * and the way into the field. IntroGuide does the playing up to a condition, a script line or the
 * naming, and the stories then check or disturb that moment with a skip, a late tap, an empty
 * larder or a restart. Much of it concerns what may be seen together, so rectangles and alphas are
 * compared as well as texts.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Tutorial;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class IntroStories
{
    /// <summary>
    /// Looked up at each use, because a restart brings a new manager. The conditions that may run
    /// before the intro exists ask for the instance with a null check instead of using this.
    /// </summary>
    private static BQTutorialIntroManager Intro => BQTutorialIntroManager.Instance!;

    [Fact]
    public void A_new_player_follows_the_highlights_through_the_story_and_the_cave_then_names_themself()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        // The main object may be missing while the title still gives way, so the condition counts
        // null as not there yet.
        guide.PlayUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon);
        game.Expect("이름 없는 동굴");
        // Noted at the cave's entrance and compared at the naming: the fights, chests and shrine
        // in between must not send the server a single request.
        var requests = world.ServerLog.Count;

        // The first fight: every hero comes out of it at level 2, with one more food than before.
        guide.PlayUntil(() => BQUIDungeon.Instance!.m_Window_BattleWin.IsShowing());
        var run = BQGameData.Instance.DungeonData;
        Assert.All(run.ListRunHero, h => Assert.Equal((2, 1, 100), (h.level, h.combat_level_up, h.exp)));

        // Its close waits greyed for the level-up to play out, then takes a tap.
        var win = BQUIDungeon.Instance!.m_Window_BattleWin;
        // The button is already drawn here but must not take a tap; it opens once the count of
        // played level-ups reaches its maximum, which has 60 frames to happen.
        Assert.False(game.CanTap("확인"));
        Assert.True(game.StepUntil(() => win.m_nCurrentLevelupCount == win.m_nMaxLevelUpCount, 60));
        Assert.True(game.CanTap("확인"));
        guide.PlayUntil(() => run.ListRunEffect.Count > 0);
        Assert.Equal(20, run.ListRunEffect[0].left_turn);
        guide.PlayUntil(() => run.RunFloor.boss_cleared);
        guide.PlayToNaming();
        Assert.Equal(2, run.ListRunEquipment.Count);
        // Twice the 100 that each hero had after the first fight, and no more than two pieces of
        // equipment are carried out of the cave.
        Assert.All(run.ListRunHero, h => Assert.Equal(200, h.exp));
        Assert.Equal(requests, world.ServerLog.Count);

        game.Tap("InputField");
        game.Type("등불지기");
        game.Tap("확인");
        // The greeting carries the name just typed, so the script's name mark is filled from the
        // renamed player and not from the one who started.
        guide.PlayUntil(() => game.IsShowing("등불지기 님"));
        guide.PlayUntil(() => !Intro.IsInIntroMode());
        StandInWorld.ReachFieldAsNewPlayer(game);
        game.Expect("등불지기");
        Assert.False(Intro.m_GO_intro.activeInHierarchy);
        game.AssertClean();
    }

    // Lines of the story and its touch catcher and blocker, a talk, the cave's first room, the first fight under
    // its mark, with its won window held and then open, the chest, the shrine, the boss's room, the exit under its timer,
    // and the talk after the cave. A tap given is made first, when the line is reached.
    [Theory]
    [InlineData("<i,waittouch,", null)]
    [InlineData("어둠이 스민", null)]
    [InlineData("<i,wait,1.2>", null)]
    [InlineData("<i,talk,1>시간의 흐름", null)]
    [InlineData("<i,room,2>", null)]
    [InlineData("<i,start,aftercombat>", "전투")]
    [InlineData("<i,wait,2>", null)]
    [InlineData("<i,room,3>", null)]
    [InlineData("<i,talk,1>저기 상자가", null)]
    [InlineData("<i,room,5>", null)]
    [InlineData("<i,title,4>'전투' 버튼을 눌러 동굴의", "전투")]
    [InlineData("<i,room,7>", null)]
    [InlineData("<i,end,dungeon>", "조사하기")]
    [InlineData("<i,talk,1>동굴을 무너뜨린", null)]
    public void The_intro_may_be_skipped_at_any_line_and_goes_straight_to_the_name(string line, string? tapFirst)
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        // The line is given by its beginning or a part of its text, so the cases follow the
        // script's words and not its line numbers.
        guide.PlayToLine(line);
        if (tapFirst != null)
        {
            game.Tap(tapFirst);
            // Ten frames let the tapped action get under way, so that the skip really comes in the
            // middle of it.
            game.Step(10);
        }

        // The skip gives way to the cave's windows: a won window that opens at the line is closed first, as a player would.
        var won = BQUIDungeon.Instance?.m_Window_BattleWin;
        var skipShade = Intro.m_Button_Skip.node.GetComponent<CanvasGroup>()!;
        // Either event may come first, and the result is left unasserted because the next check
        // tells them apart. In the story before the cave there may be no dungeon; won is then null
        // and the wait is for the skip's shade alone.
        game.StepUntil(() => won?.IsShowing() == true || skipShade.alpha >= 1, 240);
        if (won?.IsShowing() == true)
        {
            game.Tap("확인");
            Assert.True(game.StepUntil(() => skipShade.alpha >= 1, 60), "the skip did not come back once the won window closed");
        }

        game.Tap("Button_Skip");
        game.Expect(BQTutorialIntroManager.SkipMessage.Split('\n')[0]);
        game.Tap(BQUIMessageBox.DefaultOk);
        game.Expect(BQUIWindow_PopUp_CreateNickname.Prompt);
        // The skip has been used up: from the naming on, a further one would pass over the name
        // the player still has to give.
        Assert.False(Intro.CanSkipIntro);
        // Whatever the line had put up must be gone, since a blocker or touch catcher left behind
        // would swallow the taps on the name popup. A fight cut off in the middle must likewise be
        // back at none.
        Assert.False(Intro.m_GO_BlockTouch.activeSelf || Intro.m_GO_WaitTouch.activeSelf || Intro.m_GO_talks.activeSelf);
        Assert.Equal(BQCombat.eState.none, BQUIDungeon.Instance!.m_Combat.CombatState);
        Assert.False(BQUIDungeon.Instance.m_Window_BattleWin.IsShowing());

        game.Tap("InputField");
        game.Type("건너뛴자");
        game.Tap("확인");
        guide.PlayUntil(() => !Intro.IsInIntroMode());
        StandInWorld.ReachFieldAsNewPlayer(game);
        game.AssertClean();
    }

    [Fact]
    public void The_skip_gives_way_to_its_own_question_and_comes_back_when_it_is_answered_no()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        guide.PlayToLine("<i,talk,1>시간의 흐름");
        var skipShade = Intro.m_Button_Skip.node.GetComponent<CanvasGroup>()!;
        // Waits until the button is fully drawn, so that the fade checked after the tap starts
        // from a known state.
        Assert.True(game.StepUntil(() => skipShade.alpha >= 1, 60));

        game.Tap("Button_Skip");
        game.Expect(BQTutorialIntroManager.SkipMessage.Split('\n')[0]);
        // Half a second for the fade. The label is checked after it as well, as a text is what the
        // player would notice through the dim.
        Assert.True(game.StepUntil(() => skipShade.alpha <= 0, 30), $"the skip stands at alpha {skipShade.alpha} over its own box's dim");
        Assert.False(game.IsShowing(BQTutorialIntroManager.SkipLabel));

        game.Tap(BQUIMessageBox.DefaultCancel);
        Assert.True(game.StepUntil(() => skipShade.alpha >= 1, 30), "the skip did not come back after a no");
        Assert.True(Intro.CanSkipIntro);
        // A no must not use the skip up: the same tap has to bring the question back.
        game.Tap("Button_Skip");
        game.Expect(BQTutorialIntroManager.SkipMessage.Split('\n')[0]);
    }

    [Fact]
    public void The_fights_skip_shows_its_wait_from_the_start_and_keeps_a_tap_given_before_it_is_offered()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        guide.PlayUntil(() => BQUIDungeon.Instance?.m_Combat.CombatState == BQCombat.eState.start);
        var combat = BQUIDungeon.Instance!.m_Combat;

        // While the top bar under it fades out the wait stays unseen, so the two never show one over the other.
        var bar = combat.m_ArrayGraphic_HideInCombat.Where(g => g.node.activeInHierarchy).ToList();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step(1);
            // Checked frame by frame and not just at the end, since an overlap would last for a
            // few frames only. Below 0.05 counts as unseen, and either the wait or the whole bar
            // has to be there.
            Assert.True(combat.m_SkipWait!.m_Group!.alpha < 0.05f || bar.All(g => g.canvasAlpha < 0.05f), $"frame {frame}: the wait over the fading bar");
        }

        // Under the fight mark the skip's place then shows it, waiting; the intro's own skip says what it skips.
        Assert.Single(game.VisibleTexts(), t => t == DungeonCombatLayout.SkipText);
        Assert.True(game.IsShowing(BQTutorialIntroManager.SkipLabel));
        game.Tap("Button_SkipWait");
        // The time and the number of action groups are kept from the moment of the tap, to show
        // afterwards that it came before the skip was offered and that the fight had more to play.
        var tappedAt = combat.m_fCurrentCombat_currentRealTime;
        var groups = combat.m_listCombatActionSeq.Count;

        // No second tap: the fight skips as soon as skipping is offered, with groups still to play.
        Assert.True(game.StepUntil(() => combat.CombatState == BQCombat.eState.end, 60 * 8));
        // The end must fall within 0.2 seconds after the skip is offered. Earlier would mean that
        // the tap skipped at once, later that it was forgotten and the fight ran on.
        Assert.InRange(combat.m_fCurrentCombat_currentRealTime, BQCombat.SHOW_SKIPBUTTON_TIME, BQCombat.SHOW_SKIPBUTTON_TIME + 0.2f);
        Assert.True(tappedAt < BQCombat.SHOW_SKIPBUTTON_TIME && groups > 3);
        Assert.False(combat.m_GO_Skip!.activeSelf);
        Assert.Null(game.Find("Button_SkipWait"));
        guide.PlayUntil(() => BQUIDungeon.Instance.m_Window_BattleWin.IsShowing());
        game.AssertClean();
    }

    [Fact]
    public void The_caves_advice_gives_way_to_the_won_window_clears_the_buff_icons_and_goes_with_the_cave()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        const string GoOn = "위쪽 문으로 계속 나아가세요.";
        // Reads the caption's text from its component, because at this moment it is set but hidden
        // behind the won window and would not count as showing.
        guide.PlayUntil(() => BQTutorialIntroManager.Instance?.m_Text_title_message.text == GoOn);
        var dungeon = BQUIDungeon.Instance!;
        Assert.True(dungeon.m_Window_BattleWin.IsShowing());
        var win = dungeon.m_Window_BattleWin;
        Assert.True(game.StepUntil(() => win.m_nCurrentLevelupCount == win.m_nMaxLevelUpCount, 60));
        // Gives the caption time to appear if it wrongly would, so that its absence means
        // something.
        game.Step(20);
        Assert.False(game.IsShowing(GoOn));
        Assert.True(game.CanTap("확인"));
        guide.PlayUntil(() => !dungeon.m_Window_BattleWin.IsShowing());
        game.Expect(GoOn);

        // The advice is no wider than its words: what stands in the room's near corners stays in sight.
        game.Step(20);
        var box = Client.Tutorial.CaptionNeeds.CanvasRect(Intro.m_GO_title_message);
        var props = game.VisibleNodes().Where(v => v.node.name == "Image_prop").Select(v => Client.Tutorial.CaptionNeeds.CanvasRect(v.node)).ToList();
        // Needed because a check over an empty list passes: without a prop in the room, the next
        // line would prove nothing.
        Assert.NotEmpty(props);
        // The comparisons are strict, so rectangles that merely touch at an edge do not count as
        // overlapping.
        Assert.All(props, p => Assert.False(p.xMax > box.xMin && p.xMin < box.xMax && p.yMax > box.yMin && p.yMin < box.yMax, $"the advice at {box} hides a thing at {p}"));

        // The advice to open a chest passes below it, the boss's bigger chest too.
        void ChestClearsTheAdvice(string advice, string chest)
        {
            // Searches the visible nodes anew at each call, as the chest appears after the advice
            // may already stand; null means that it is not in sight yet.
            Node? Shown() => game.VisibleNodes().Select(v => v.node).FirstOrDefault(n => n.name == chest);
            guide.PlayUntil(() => game.IsShowing(advice) && Shown() != null);
            game.Step(20);
            var foot = Bottom(Shown()!);
            // Canvas heights grow upwards, so the advice lies below the chest when its top edge is
            // at or under the chest's lower edge.
            Assert.True(Top(Intro.m_GO_title_message) <= foot, $"the advice's top {Top(Intro.m_GO_title_message)} over the chest's foot {foot}");
        }

        ChestClearsTheAdvice("버튼을 눌러 상자를 열고", "GO_Chest");

        // With the shrine's blessing on the party, its icon stands below the advice, not under it.
        guide.PlayUntil(() => BQGameData.Instance.DungeonData.ListRunEffect.Count > 0 && Intro.m_GO_title_message.activeSelf && !BQUICommonUI.Instance!.m_MessageBox.IsShowing());
        game.Step(20);
        // First throws when no active icon is found, so a missing buff icon fails the story here.
        var icon = dungeon.m_PartyBuffs.node.GetComponentsInChildren<Image>().First(i => i.node.activeInHierarchy && i.node.name == "Icon").node;
        Assert.True(Bottom(Intro.m_GO_title_message) > Top(icon), $"{Bottom(Intro.m_GO_title_message)} over {Top(icon)}");
        ChestClearsTheAdvice("버튼으로 전리품을 챙기고", "GO_BossChest");

        // When the cave ends its last advice leaves with it, before the story's background comes back.
        const string Circle = "마법진을 깨우세요";
        guide.PlayUntil(() => game.IsShowing(Circle));
        // The circle's advice was on screen a moment ago, so its absence once the dungeon is gone
        // shows that it was taken down with it.
        guide.PlayUntil(() => !dungeon.node.activeInHierarchy);
        Assert.False(game.IsShowing(Circle));
        Assert.False(Intro.m_GO_title_message.activeSelf);
        guide.PlayToNaming();
        game.AssertClean();
    }

    [Fact]
    public void In_the_cave_the_intros_skip_stands_clear_of_the_top_bar_and_the_fights_skip_and_gives_way_to_the_won_window()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        guide.PlayUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon && Intro.m_GO_title_message.activeSelf);
        game.Step(20);
        var dungeon = BQUIDungeon.Instance!;
        // Measured once and compared again with the fight's skip further down.
        var skip = Client.Tutorial.CaptionNeeds.CanvasRect(Intro.m_Button_Skip.node);
        foreach (var name in new[] { "Plate", "Button_Inventory", "Button_CampFire" })
        {
            var other = Client.Tutorial.CaptionNeeds.CanvasRect(dungeon.node.FindDeep(name)!);
            Assert.False(Overlap(skip, other), $"the skip at {skip} over {name} at {other}");
        }

        Assert.True(game.StepUntil(() => game.CanTap("Button_Skip"), 120));

        // In the fight the two skips stand apart, not one above the other.
        guide.PlayUntil(() => dungeon.m_Combat.m_GO_Skip?.activeInHierarchy == true);
        var fightSkip = Client.Tutorial.CaptionNeeds.CanvasRect(dungeon.m_Combat.m_GO_Skip!);
        // Compares the sides alone: two buttons in one column would fail here even with a gap
        // between them.
        Assert.True(skip.xMax < fightSkip.xMin || skip.xMin > fightSkip.xMax, $"the skip at {skip} in line with the fight's at {fightSkip}");

        // Over the won window's dimmed ground the skip gives way, and comes back with the room.
        guide.PlayUntil(() => dungeon.m_Window_BattleWin.IsShowing());
        game.Step(20);
        Assert.False(game.IsShowing(BQTutorialIntroManager.SkipLabel));
        Assert.False(game.CanTap("Button_Skip"));
        guide.PlayUntil(() => !dungeon.m_Window_BattleWin.IsShowing());
        game.Step(20);
        Assert.True(game.CanTap("Button_Skip"));
        game.AssertClean();
    }

    /// <summary>
    /// True when the two share some area; a common edge is not enough, because the comparisons are
    /// strict.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMax > b.xMin && a.xMin < b.xMax && a.yMax > b.yMin && a.yMin < b.yMax;

    /// <summary>
    /// Takes the middle of the lower edge from the node's own space to the world and then to the
    /// canvas, so that nodes under different parents can be compared in one measure.
    /// </summary>
    private static float Bottom(Node n) => Engine.Canvas.WorldToCanvas(n.TransformPoint(new System.Numerics.Vector3(n.rect.center.X, n.rect.yMin, 0))).Y;

    private static float Top(Node n) => Engine.Canvas.WorldToCanvas(n.TransformPoint(new System.Numerics.Vector3(n.rect.center.X, n.rect.yMax, 0))).Y;

    [Fact]
    public void A_yes_to_the_skip_that_comes_after_the_naming_began_leaves_the_naming_alone()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        guide.PlayUntil(() => BQTutorialIntroManager.Instance?.m_strCurrentCommand_1 == "clanname");
        BQUICommonUI.Instance!.m_MessageBox.ShowMessageBox(BQTutorialIntroManager.SkipTitle, BQTutorialIntroManager.SkipMessage, null, null);
        // The handler is called directly while the box is open, since the button may not take a
        // tap any more at the naming. It has to notice by itself that the script has gone past the
        // part that can be skipped.
        Intro.OnButtonClick_Skip(Intro.m_Button_Skip.node);
        // Half a second for a wrong jump to show itself before the checks.
        game.Step(30);
        Assert.True(game.IsShowing(BQUIWindow_PopUp_CreateNickname.Prompt));
        Assert.Equal("clanname", Intro.m_strCurrentCommand_1);
    }

    [Fact]
    public void Buttons_the_cave_does_not_offer_answer_with_talk_and_an_empty_larder_is_refilled_by_it()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        guide.PlayToLine("<i,room,2>");
        game.Step(60);

        game.Tap(DungeonHudLayout.GiveUpText);
        game.Expect("입구는 바위로 막혔어요");
        Assert.False(game.IsShowing(DungeonTexts.DungeonExitTitle));
        // Lets the talk finish typing, so that the single tap below closes it instead of
        // completing its text.
        game.Step(90);
        game.Tap("GO_talks");
        Assert.False(Intro.m_GO_talks.activeSelf);

        var run = BQGameData.Instance.DungeonData.Run;
        // Food is emptied in the run itself, so the next step meets an empty larder without the
        // walk that would use it up.
        run.left_food = 0;
        game.Tap("Image_area");
        game.Expect("식량이 모두 떨어졌습니다.");
        game.Expect("비상식량을 나눠 드릴게요");
        Assert.Equal(10, run.left_food);
        // Still at place 40: the refused step refilled the food to 10 but did not move the party.
        // The step up below goes to 30 and takes one, which leaves 9.
        Assert.Equal(40, BQGameData.Instance.DungeonData.GetCurrentNode().m_nPos);
        game.Step(90);
        game.Tap("GO_talks");
        game.Tap("Button_up");
        Assert.True(game.StepUntil(() => BQGameData.Instance.DungeonData.GetCurrentNode().m_nPos == 30));
        Assert.Equal(9, run.left_food);
        game.AssertClean();
    }

    [Fact]
    public void A_second_tap_on_the_name_while_the_popup_closes_sends_nothing_and_refuses_nothing()
    {
        var renames = 0;
        using var world = new StandInWorld(StandInAccountMode.Normal, (http, next) =>
        {
            // Counts the requests at the server and passes them on unchanged, so even a rename
            // that the client would not show is noticed.
            if ((http.Request.Path.Value ?? string.Empty).EndsWith("player/ChangeName", StringComparison.Ordinal))
            {
                Interlocked.Increment(ref renames);
            }

            return next(http);
        });
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        guide.PlayToNaming();
        game.Tap("InputField");
        game.Type("두번누름");
        // The popup may still be inactive, so hidden nodes are searched as well; Single fails if
        // there is none or more than one.
        var popup = SceneManager.Active!.Root.GetComponentsInChildren<BQUIWindow_PopUp_CreateNickname>(includeInactive: true).Single();
        Assert.True(game.StepUntil(() => popup.m_windowState == BQUIwindow.eWindowState.show));
        game.Tap("확인");
        Assert.True(game.StepUntil(() => popup.m_windowState == BQUIwindow.eWindowState.hide_anim));
        // Calls the handler itself, at the moment the popup has begun to close. The screen could
        // hold back a real tap here, and the handler's own check would go untested.
        popup.OnButtonClick_changeNickname(popup.node);
        // A second rename would be outstanding straight after the call.
        Assert.Null(Client.Net.BQNetwork.Instance.FindOutstanding<Client.Net.BQNetwork_Packet_0205_player_ChangeName>());
        Assert.True(game.StepUntil(() => popup.m_windowState == BQUIwindow.eWindowState.hide));
        Assert.False(game.IsShowing(BQUIWindow_PopUp_CreateNickname.BadName));
        guide.PlayUntil(() => !Intro.IsInIntroMode());

        // One request named the player, with the name typed; the second tap reached neither server nor screen.
        Assert.Equal(1, renames);
        Assert.Equal("두번누름", BQGameData.Instance.PlayerData.GetPlayerNickName());
        game.AssertClean();
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_cave_begins_the_intro_again_and_it_still_ends_in_the_field()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        var guide = new IntroGuide(game);
        // Having a piece of equipment means that the cave is well under way, and it leaves
        // something that the restart must not carry over.
        guide.PlayUntil(() => BQGameData.Instance.DungeonData.ListRunEquipment.Count > 0);

        game = world.Boot(dataDir: game.DataDir);
        game.Tap(BQUITitle.TapText);
        // The old guide holds the game that was just replaced, so a new one is made for the new
        // game.
        guide = new IntroGuide(game);
        guide.PlayToLine("<i,start,talk>");
        // Empty although a piece was held before the restart: the cave begins afresh and does not
        // add to the earlier run.
        Assert.Empty(BQGameData.Instance.DungeonData.ListRunEquipment);
        guide.PlayToNaming();
        game.Tap("InputField");
        game.Type("다시온자");
        game.Tap("확인");
        guide.PlayUntil(() => !Intro.IsInIntroMode());
        StandInWorld.ReachFieldAsNewPlayer(game);
        game.AssertClean();
    }
}
