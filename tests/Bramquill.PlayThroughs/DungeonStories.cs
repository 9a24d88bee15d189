/*
 * Plays dungeon runs through the headless game's screen and compares what it shows with the run
 * data the client holds. A typical story boots a world, reaches the field, enters a dungeon with a
 * DungeonPlayer, and lets Play take turns until a condition holds; direct taps then exercise the
 * step under test. Store reads the client's live data, so values needed for a later comparison are
 * copied out before the action that changes them. Taps and steps must alternate, since popups and
 * fights need frames to open and close. Clashes and its rectangle helpers serve the layout story
 * at the end.
 */
using Bramquill.Client.Net;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class DungeonStories
{
    /// <summary>
    /// Looked up through the singleton on each use, so after a second boot it follows whichever
    /// instance is current instead of holding on to an earlier one.
    /// </summary>
    private static BQGameData_DungeonData Store => BQGameData.Instance.DungeonData;

    /// <summary>A loose find that some hero of the party may wear.</summary>
    private static bool Wearable(BQServerDataType_DungeonData.c_run_equipment item) =>
        item.hero_id <= 0 && !item.is_discarded
        && BQGameData.Instance.ModelData.FindJobAvailableModel(item.GetEquipmentModel()?.type ?? string.Empty) is { } rule
        && Store.ListRunHero.Any(h => h.GetHeroModel() is { } model && rule.IsAvailableJob(model.job));

    /// <summary>
    /// The explorer plays by itself here, with no world or game set up by the story. The fixed seed
    /// keeps its choices repeatable, so a failure can be run again.
    /// </summary>
    [Fact]
    public void A_player_who_knows_only_the_screen_finds_the_way_down_of_each_first_floor_within_its_food()
    {
        var floors = Driver.Campaign.NaiveExplorer.Explore(seed: 4, dungeons: [1, 2], floors: 2);
        // Food left must be above zero, so a floor whose way down is found with the last of the
        // food spent still fails. The floor itself is the failure message.
        Assert.All(floors, f => Assert.True(f.Found && f.FoodLeft > 0 && f.Rooms > 0, $"{f}"));
    }

    /// <summary>The tutorial's frame on a card's heart pulses outward; at its widest it must leave the level beside it legible.</summary>
    [Fact]
    public void The_highlight_on_a_party_cards_heart_leaves_its_level_digits_clear()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        new DungeonPlayer(game).EnterFirstDungeon();
        game.Expect("1F");
        // The widest reach is found by sampling: 200 moments, 0.01 apart, from 0 to 1.99, and the
        // largest outline offset among them. A pulse whose peak came after that span would be
        // missed.
        var reach = Enumerable.Range(0, 200).Max(i => Client.Tutorial.BQTutorial_focus.OutlineOffset(Client.Tutorial.BQTutorial_focus.eFocusType.highlight, 0, i / 100f));
        // Slots without a hero are dropped, and the next line makes sure some are left, because a
        // check over an empty list would pass without testing anything.
        var cards = DungeonPlayer.Screen.m_Party.ListCharacter.Where(c => c.RunHeroData != null).ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, card =>
        {
            var heart = card.m_Image_Heart.node;
            var a = Canvas.WorldToCanvas(heart.TransformPoint(new System.Numerics.Vector3(heart.rect.xMin, heart.rect.yMin, 0)));
            var b = Canvas.WorldToCanvas(heart.TransformPoint(new System.Numerics.Vector3(heart.rect.xMax, heart.rect.yMax, 0)));
            // Min and Abs make a proper rectangle whichever way the axes run between the two
            // corners. It then grows by the reach on each side: a heart 40 wide at x 100 with a
            // reach of 6 gives a frame from 94 to 146.
            var frame = new Rect(MathF.Min(a.X, b.X) - reach, MathF.Min(a.Y, b.Y) - reach, MathF.Abs(b.X - a.X) + (2 * reach), MathF.Abs(b.Y - a.Y) + (2 * reach));
            var ink = Driver.Lint.FrameScan.InkOnCanvas(card.m_Text_level);
            // The digits are clear when they lie wholly to one side of the frame; edges that just
            // meet count as clear. Missing ink does not match the pattern, so a level that draws
            // nothing fails too.
            Assert.True(ink is { } r && (r.xMin >= frame.xMax || r.yMin >= frame.yMax || r.xMax <= frame.xMin || r.yMax <= frame.yMin), $"{ink} under {frame}");
        });
        game.AssertClean();
    }

    [Fact]
    public void A_party_explores_fights_loots_equips_camps_and_takes_the_stairs_then_gives_up()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        game.Expect("1F");
        game.Expect("버려진 광산");
        Assert.True(DungeonPlayer.Screen.m_MiniMap.m_Image_current.node.activeInHierarchy);

        // This party skips its fights; each still ends with the cards on the HP the server kept (the other runs watch theirs).
        player.SkipFights = true;
        // Stops only when all three hold: a fight was skipped, at least two were fought, and a
        // loose find fits some hero. The equipping steps below depend on that last one.
        player.Play(() => player.Skipped >= 1 && player.Fights >= 2 && Store.ListRunEquipment.Any(Wearable), 200);
        Assert.True(player.Skipped >= 1);
        // The label is rebuilt from the store, carried count over backpack size, so it is compared
        // with the data and not with a fixed text. The same check after equipping shows that the
        // label follows the change.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", Store.CarriedCount(), Store.Run.backpack), DungeonPlayer.Screen.m_UI.m_Text_Inventory.text);

        // The backpack: a find that a hero of the party may wear goes onto the first such hero.
        var find = Store.ListRunEquipment.Last(Wearable);
        // The story waits for its turn before touching the HUD, so that the tap does not land
        // while the last action is still playing out.
        player.WaitForTurn();
        game.Tap(DungeonHudLayout.InventoryText);
        game.Expect("장착");
        game.Step(60);
        // The row is picked by the item it holds, not by its place in the list, so the order of
        // the backpack does not matter here.
        var row = DungeonPlayer.Screen.m_Window_inventory.m_listEquipment.First(r => r.m_equipment == find);
        game.TapAt(HeadlessGame.CenterOf(row.m_Button_Equip.node));
        Assert.True(game.StepUntil(() => DungeonPlayer.Screen.m_Window_Equip.IsShowing()));
        game.Step(60);
        game.Tap("GO_EquipButton");
        game.Expect(RunItemTexts.Equipped);
        Assert.True(game.StepUntil(() => !DungeonPlayer.Screen.m_Window_Equip.IsShowing()));
        // Looked up again by id, so the check reads what the store holds now. A hero id above zero
        // means worn, the opposite of what Wearable asks for.
        Assert.True(Store.FindEquipment(find.id)!.hero_id > 0);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", Store.CarriedCount(), Store.Run.backpack), DungeonPlayer.Screen.m_UI.m_Text_Inventory.text);

        // Every card, the one that took the item too, is back in its row and opens its hero again.
        game.Step(30);
        Assert.All(DungeonPlayer.Screen.m_Party.ListCharacter.Where(c => c.RunHeroData != null), c =>
            Assert.True(c.m_RT_Move.anchoredPosition == System.Numerics.Vector2.Zero && c.m_Button!.IsButtonEnabled(), $"{c.name} at {c.m_RT_Move.anchoredPosition}"));

        player.WaitForTurn();

        // The campfire heals a wounded party once, for food; its button reads as its box is titled.
        game.Tap(DungeonTexts.CampfireTitle);
        // Which box opens depends on how the fights went, so the story follows the party's state.
        // One hero below full HP, say at 0.9, is enough for the campfire to be offered.
        if (!Store.ListRunHero.Any(h => h.hp_rate < 1))
        {
            game.Expect(DungeonTexts.CampfireNotNeeded);
        }
        else
        {
            game.Expect(DungeonTexts.CampfireTitle);
            // Read before the confirming tap, because resting takes food and the branch below must
            // judge by what the party had at that moment.
            var food = Store.Run.left_food;
            game.Tap("Button_Ok");
            if (food >= BQGameData.Instance.ModelData.Dungeon_Model!._const.campfire_food)
            {
                game.Expect("모든 파티원의 HP가");
                // The flag is down once the fire has been used, which is how a second rest on this
                // floor is ruled out. The heroes are only required to stand above zero, not to be
                // at full HP.
                Assert.False(Store.Run.campfire);
                Assert.All(Store.ListRunHero, h => Assert.True(h.hp_rate > 0));
            }
            else
            {
                game.Expect(DungeonTexts.CampfireNoFood);
            }
        }

        player.WaitForTurn();

        // Here the player heads for the exit, unlike the first call, which was free to wander for
        // fights and loot.
        player.Play(() => Store.RunFloor.floor >= 2, 400, toExit: true);
        Assert.Equal(2, Store.RunFloor.floor);
        player.WaitForTurn();
        game.Expect("2F");

        game.Tap(DungeonHudLayout.GiveUpText);
        game.Expect(DungeonTexts.DungeonExitTitle);
        game.Tap("Button_Ok");
        game.Expect(BQUIWindow_Dungeon_DungeonDefeat.GiveUpText);
        game.Expect("도달층 2");
        game.Tap("확인");
        // The null-conditional read lets the wait run on while no game main exists; null simply
        // does not equal the field mode.
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field));
        // A run id of zero on the player means that no run is open, so giving up has closed it in
        // the account data too and not just on the screen.
        Assert.Equal(0, BQGameData.Instance.PlayerData.Player.run_id);
        game.AssertClean();
    }

    [Fact]
    public void The_last_floor_ends_with_the_boss_and_the_run_returns_its_gold_and_items()
    {
        // Inside a token week, so that the floor cleared earns tokens, told with the run's end.
        var clock = new ManualWallClock(GameDay.Inside(DateTime.UtcNow));
        // The clock is moved before the world is built, and the same object goes to the world and,
        // just before boot, to the client's Time. Both sides then agree on the date; with two
        // clocks the token week could be open for one and shut for the other.
        HubPagesStories.ToTuesdayNoon(clock);
        using var world = new StandInWorld(clock: clock);
        var game = world.Boot(beforeBoot: () => Time.WallClock = clock);
        StandInWorld.ReachField(game);
        // Gold and item count are taken before the run starts, as the baseline for the sums at the
        // end.
        var goldBefore = BQGameData.Instance.PlayerData.Player.gold;
        var itemsBefore = BQGameData.Instance.PlayerData.ListEquipment.Count;
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon("15층으로 진입");
        game.Expect("15F");
        // The watch starts before the play does, because the notice about the tokens may come and
        // go while the run is ending.
        var notices = NoticeWatch.On(BQUICommonUI.Instance!.m_QuestMessage);

        player.Play(() => DungeonPlayer.Screen.m_Window_DungeonWin.IsShowing(), 400, toExit: true);
        // The boss stood on the only way to the exit: beaten, its chest was opened on the way.
        Assert.Contains(BQGameData_DungeonData.eDungeonMark.Boss, player.Acted);
        Assert.True(game.StepUntil(() => DungeonPlayer.Screen.m_Window_DungeonWin.IsShowing()), $"state {Store.Run.state} floor {Store.RunFloor.floor} at {Store.GetCurrentNode().m_mark} fights {player.Fights} acted {string.Join(",", player.Acted)} mode {BQGameMain.Instance?.GameMode}");
        game.Expect("도달층 15층");
        // The expected notice is built from the token count the store holds, with thousands
        // separators: 1200 gives "1,200개를 획득하였습니다.". The line below it rules out a notice of zero
        // tokens.
        var told = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:n0}개를 획득하였습니다.", BQGameData.Instance.EventData.PlayerToken.added_token);
        Assert.True(BQGameData.Instance.EventData.PlayerToken.added_token > 0);
        // The watch pairs each notice text with its picture, so one lookup proves the words and
        // yields the sprite to compare with the token event's own. On failure the notices that did
        // appear are listed.
        Assert.True(notices.Seen.TryGetValue(told, out var picture), string.Join(", ", notices.Seen.Keys));
        Assert.NotNull(picture);
        Assert.Equal(Client.Services.HubPages.TokenEvent!.m_Sprite_token.sprite, picture);
        // Taken while the win window is still up, before the popups are closed and the game goes
        // back to the field.
        var earned = Store.Run.earn_gold;
        // The clan level-up and the treasure popups may come first; each closes with its own button.
        for (var i = 0; i < 4 && BQGameMain.Instance?.GameMode != BQGameMain.eGameMode.field; i++)
        {
            game.Step(90);
            game.Tap("확인");
            game.Step(60);
        }

        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field));
        // The sum is exact: 1000 gold before and 250 earned must give 1250, so gold paid twice or
        // not at all is caught. The item count may stay the same, since a run need not bring any.
        Assert.Equal(goldBefore + earned, BQGameData.Instance.PlayerData.Player.gold);
        Assert.True(BQGameData.Instance.PlayerData.ListEquipment.Count >= itemsBefore);
        game.AssertClean();
    }

    [Fact]
    public void A_game_killed_in_mid_run_resumes_in_the_same_room()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        // Three visited rooms put some progress into the run, so that resuming differs from
        // starting the floor afresh.
        player.Play(() => Store.ListDungeonNode.Count(n => n.m_bVisited) >= 3, 60);
        // Copied out before the second boot, since Store would afterwards read the resumed game.
        var position = Store.RunFloor.position;
        var map = Store.RunFloor.map;

        // The same world and the same data folder are used again, so the account on the server and
        // the client's own files both survive the kill.
        game = world.Boot(dataDir: game.DataDir);
        // The title is tapped directly and ReachField is not used, because an open run leads into
        // the dungeon and not to the field.
        game.Tap(BQUITitle.TapText);
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon));
        // The earlier player drives the game that was killed, so the new game needs one of its
        // own.
        player = new DungeonPlayer(game);
        player.WaitForTurn();
        Assert.Equal(position, Store.RunFloor.position);
        Assert.Equal(map, Store.RunFloor.map);
        game.AssertClean();
    }

    [Fact]
    public void Hunger_offers_food_once_and_refusing_it_ends_the_run()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        // Both parts matter: the shared message box must be up and it must carry the food title,
        // since other questions use the same box.
        player.Play(() => BQUICommonUI.Instance!.m_MessageBox.IsShowing() && game.IsShowing(DungeonTexts.FoodTitle), 600);
        game.Expect(DungeonTexts.FoodTitle);
        // Refusing is what ends the run: the defeat window must give the lack of food as its
        // reason, and its button leads back to the field.
        game.Tap("Button_Cancel");
        game.Expect(BQUIWindow_Dungeon_DungeonDefeat.FoodOverText);
        game.Tap("확인");
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field));
        game.AssertClean();
    }

    /// <summary>
    /// The world's second argument rewrites data files as they are loaded. In monsters.json each
    /// whole number after hp or atk is multiplied by 100, so "hp": 35 becomes "hp": 3500; other
    /// files pass through untouched.
    /// </summary>
    [Fact]
    public void A_party_that_falls_in_a_skipped_fight_ends_the_run_with_its_cards_at_zero()
    {
        // Monsters a hundred times as hardy and as strong: the first fight kills the party.
        using var world = new FieldWorld(StandInAccountMode.Veteran, (file, text) => file == "monsters.json"
            ? System.Text.RegularExpressions.Regex.Replace(text, "\"(hp|atk)\": (\\d+)", m => $"\"{m.Groups[1].Value}\": " + (int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture) * 100).ToString(System.Globalization.CultureInfo.InvariantCulture))
            : text);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        // Play stops as soon as a battle is on offer, before the player starts it, so that the
        // story itself can begin the fight and press skip.
        player.Play(() => DungeonPlayer.Here.CanDo_battle(), 120);
        game.Tap(DungeonHudLayout.BattleText);
        var combat = DungeonPlayer.Screen.m_Combat;
        // The skip shows over the faded HUD, whose buttons take no taps while the fight runs.
        Assert.True(game.StepUntil(() => combat.m_GO_Skip!.activeSelf, 60 * 240));
        game.Tap(DungeonCombatLayout.SkipText);

        game.Expect(BQUIWindow_Dungeon_DungeonDefeat.DeadText);
        // The fall is checked twice, on the cards and in the store, because a skipped fight could
        // leave the cards at an HP they had before the end.
        Assert.All(DungeonPlayer.Screen.m_Party.ListCharacter.Where(c => c.RunHeroData != null), c => Assert.Equal(0, c.CurrentHP));
        Assert.All(Store.ListRunHero, h => Assert.Equal(0, h.hp_rate));
        game.Step(60);
        game.Tap("확인");
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field));
        Assert.Equal(0, BQGameData.Instance.PlayerData.Player.run_id);
        game.AssertClean();
    }

    [Fact]
    public void A_party_escapes_a_fight_and_meets_traps_and_shrines_on_its_way_down()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();

        player.Play(() => DungeonPlayer.Here.CanDo_evade(), 120);
        game.Tap(DungeonHudLayout.EvadeText);
        game.Expect(DungeonTexts.EvadeTitle);
        game.Tap("Button_Ok");
        // An escape can go either way, so the wait accepts both answers and the branch below
        // checks what follows from the one that came.
        Assert.True(game.StepUntil(() => game.IsShowing(DungeonTexts.EvadeSuccess) || game.IsShowing(DungeonTexts.EvadeFail)));
        if (game.IsShowing(DungeonTexts.EvadeSuccess))
        {
            player.WaitForTurn();
            // After an escape the party stays in the room without a fight: the floor remembers it
            // ran away, and the battle button is gone.
            Assert.True(Store.RunFloor.run_away);
            Assert.False(DungeonPlayer.Screen.m_MoveButtons.m_Button_battle.node.activeSelf);
        }
        else
        {
            // A failed escape starts the fight at once.
            player.WatchFight();
        }

        // The healing spring (shrine 2) is drawn as water, every other shrine as an altar.
        var shrines = new Dictionary<int, string>();
        // The condition does double duty: each time it is asked while the party stands in a shrine
        // room, it notes that shrine's sprite under its id. It ends the play once a trap and a
        // shrine were acted on and shrine 2 was seen. Passing floor 4 also ends it, and the checks
        // below then tell what was missing.
        player.Play(
            () =>
            {
                // The list pattern needs at least one data id, so a shrine without any is passed
                // over and the index cannot run out of range.
                if (DungeonPlayer.Here is { m_mark: BQGameData_DungeonData.eDungeonMark.Shrine, m_aDataID: [var id, ..] })
                {
                    shrines[id] = DungeonPlayer.Screen.m_DungeonScene.CurrentRoom.GetDungeonObject()!.m_GO_Shrine.GetComponent<Image>()!.sprite!.name;
                }

                return (player.Acted.Contains(BQGameData_DungeonData.eDungeonMark.Trap) && player.Acted.Contains(BQGameData_DungeonData.eDungeonMark.Shrine) && shrines.ContainsKey(2)) || Store.RunFloor.floor > 4;
            },
            900);
        Assert.Contains(BQGameData_DungeonData.eDungeonMark.Shrine, player.Acted);
        Assert.Contains(2, shrines.Keys);
        Assert.All(shrines, s => Assert.Equal(s.Key == 2 ? "art/room/spring" : "art/room/shrine", s.Value));
        Assert.Contains(BQGameData_DungeonData.eDungeonMark.Trap, player.Acted);
        Assert.Contains(Store.ListRunEffect, e => e.type == "debuff");
        game.AssertClean();
    }

    [Fact]
    public void A_quick_run_of_a_cleared_dungeon_brings_its_items_at_once_and_stays_on_the_hub()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // Taken before the quick run, which must leave strictly more items than this.
        var items = BQGameData.Instance.PlayerData.ListEquipment.Count;
        var player = new DungeonPlayer(game);
        player.OpenFirstDungeon();
        game.Tap(DungeonStartPopups.QuickRunText);
        game.Step(90);
        game.Tap(DungeonStartPopups.QuickStartText);
        game.Expect("소탕 완료");
        Assert.True(BQGameData.Instance.PlayerData.ListEquipment.Count > items);
        Assert.Contains(game.VisibleNodes(), n => n.node.name.StartsWith("ItemSlot", StringComparison.Ordinal) && n.node.activeInHierarchy);

        // A won item is named under its slot, and tapped shows its name and stats over the result.
        var result = DungeonStartPopups.Confirm(BQGameData.Instance.ModelData.FindDungeonModel_byPosition(1, false)!)!.m_Window_DungeonWin;
        // The first slot in use is enough; unused slots exist in the array but are inactive and
        // may hold no equipment.
        var won = result.m_ArrayItemSlot.First(s => s.node.activeInHierarchy);
        game.Expect(won.Equipment!.GetEquipmentModel()!.name);
        game.Step(60);
        game.Tap(won.node.name);
        // The item window may still be null before the tap, and comparing with true makes null
        // count as not showing.
        Assert.True(game.StepUntil(() => result.m_Window_GetItem?.IsShowing() == true));
        game.Expect(won.Equipment!.GetEquipmentModel()!.name);
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => !result.m_Window_GetItem!.IsShowing()));
        for (var i = 0; i < 4 && game.IsShowing("소탕 완료"); i++)
        {
            game.Step(60);
            game.Tap("확인");
            game.Step(60);
        }

        // A quick run must not change the game mode, which is what sets it apart from entering the
        // dungeon.
        Assert.Equal(BQGameMain.eGameMode.field, BQGameMain.Instance!.GameMode);
        game.AssertClean();
    }

    /// <summary>
    /// The goblin den and the misty forest hide pieces of one heroine's treasure, so their floor choices show one
    /// treasure; each still shows its own emblem, the landmark it has on the map.
    /// </summary>
    [Fact]
    public void Two_dungeons_that_share_a_treasure_each_show_their_own_emblem()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        VeteranTour.ReachField(game);
        var player = new DungeonPlayer(game);
        // Keys are gathered for both dungeons first and compared after the loop, so that no window
        // has to be open for the comparison.
        var seen = new List<(string? Emblem, string? Treasure)>();
        foreach (var position in new[] { 2, 3 })
        {
            player.OpenDungeon(position);
            var window = DungeonStartPopups.Ordinary!;
            Assert.True(game.StepUntil(window.IsShowing));
            game.Step(30);
            seen.Add((window.m_Image_Emblem.spriteKey, window.m_Image_TreasureBase.spriteKey));
            game.Tap("Button_Close");
            // The popup must be fully hidden before the next dungeon is opened, or the next wait
            // could be met by the window that is still closing.
            Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
            game.Step(30);
        }

        // The shared treasure is what makes the pair worth testing. If the treasures differed,
        // different emblems would say nothing about whether the emblem follows the dungeon.
        Assert.Equal(seen[0].Treasure, seen[1].Treasure);
        Assert.NotEqual(seen[0].Emblem, seen[1].Emblem);
        game.AssertNothingMissing();
    }

    /// <summary>
    /// In every room of the mine's second floor that holds monsters, nothing that stands about in the room lies over a
    /// monster's picture or its HP bar, and no monster's HP bar lies over another's picture.
    /// </summary>
    [Fact]
    public void Room_props_and_HP_bars_keep_clear_of_the_monsters()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        VeteranTour.ReachField(game);
        var player = new DungeonPlayer(game) { SkipFights = true };
        player.EnterFirstDungeon("2층으로 진입");
        var rooms = 0;
        var faults = new List<string>();
        // Three bounds end the walk: 120 turns, six looks at rooms with monsters, or the end of
        // the run.
        for (var turn = 0; turn < 120 && rooms < 6 && DungeonPlayer.Screen.IsRunning; turn++)
        {
            // The room is measured before its turn is played, because playing it starts the fight
            // and the monsters are then no longer standing as the player finds them.
            if (DungeonPlayer.Here.CanDo_battle())
            {
                game.Step(30);
                rooms++;
                faults.AddRange(Clashes(game));
            }

            player.PlayTurn(toExit: false);
            // The result is not asserted: the run may have ended during the turn, and the loop's
            // own condition deals with that.
            game.StepUntil(() => DungeonPlayer.TurnOpen() || !DungeonPlayer.Screen.IsRunning, 600);
        }

        // At least three rooms must have been looked at, or an empty list of faults would prove
        // little.
        Assert.True(rooms >= 3, $"{rooms} rooms with monsters seen");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Each thing that stands about in the room over a monster or its HP bar, and each HP bar over another monster.</summary>
    internal static IEnumerable<string> Clashes(HeadlessGame game)
    {
        // Nodes at an alpha of 0.05 or less are left out, since what can hardly be seen covers
        // nothing.
        var shown = game.VisibleNodes().Where(v => v.alpha > 0.05f).Select(v => v.node).ToList();
        var props = shown.Where(n => n.name == "Image_prop").ToList();
        // OfType drops the nulls that GetComponent gives for nodes that are no monster; those
        // without a visible picture go too.
        var monsters = shown.Select(n => n.GetComponent<BQUIDungeon_Monster>()).OfType<BQUIDungeon_Monster>()
            .Where(m => m.m_RawImage_Monster.node.activeInHierarchy && m.m_RawImage_Monster.sprite != null)
            .ToList();
        foreach (var m in monsters)
        {
            var body = Rect(m.m_RawImage_Monster.node);
            // A prop is reported once per monster even when it covers both the picture and the
            // bar. The bar counts only while it is active.
            foreach (var p in props.Where(p => Overlap(Rect(p), body) || (m.m_GO_Gauge.activeInHierarchy && Overlap(Rect(p), Rect(m.m_GO_Gauge)))))
            {
                yield return $"{p.GetComponent<Image>()!.spriteKey} over {m.node.name}";
            }

            // A monster's own bar is left out. Since each monster takes its turn as m, a pair is
            // tested both ways round.
            foreach (var other in monsters.Where(o => o != m && o.m_GO_Gauge.activeInHierarchy && Overlap(Rect(o.m_GO_Gauge), body)))
            {
                yield return $"the HP bar of {other.node.name} over {m.node.name}";
            }
        }
    }

    private static Rect Rect(Node n) => Client.Tutorial.CaptionNeeds.CanvasRect(n);

    /// <summary>
    /// Rectangles must cross by more than one unit on both axes. With a ending at x 10, b starting
    /// at 9 is still clear (10 &gt; 10 fails), while b starting at 8 overlaps.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMax > b.xMin + 1 && a.xMin < b.xMax - 1 && a.yMax > b.yMin + 1 && a.yMin < b.yMax - 1;
}
