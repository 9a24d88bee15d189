/*
 * Drives the hub through the headless game: its map, counters, food purchase, hero list and party
 * editor. Each story boots a world, reaches the field and taps named nodes, then compares the
 * windows with the client data behind Data. Stories about lasting effects boot a second time on
 * the same data folder and must fetch their windows again, as those from the first boot belong to
 * a game that is gone. The private helpers open the hero window, wait out its animations and read
 * its cards, so the party stories go through OpenHeroes and then EnterParty before they edit.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class FieldStories
{
    /// <summary>
    /// Read through the singleton on each use, so that after a restart it gives the data of the
    /// current instance.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    [Fact]
    public void The_hub_shows_counters_ticker_and_a_map_with_flags_and_footprints_that_scrolls()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var field = BQUIField.Instance!;
        game.Expect(Data.PlayerData.Player.gold.ToString("n0", System.Globalization.CultureInfo.InvariantCulture));
        // Playing alone is not enough: the banner must also have a text, or an empty ticker would
        // pass.
        Assert.True(game.StepUntil(() => field.m_NoticeBanner.IsPlaying() && field.m_NoticeBanner.m_Text_Notice.text.Length > 0));

        var map = field.m_WorldMap;
        var flags = map.m_ListEntryPoint.Where(e => e.m_bAnimation).ToList();
        Assert.NotEmpty(flags);
        // A few frames are played first, so that the animated flag has had the chance to set its
        // sprite.
        game.Step(6);
        Assert.Contains("/flag", flags[0].m_Image_Entry.sprite!.name, StringComparison.Ordinal);
        Assert.Contains(game.VisibleNodes(), n => n.node.name.StartsWith("footprint_", StringComparison.Ordinal));
        // The badge is compared with the data and not with a fixed value, so this holds whether or
        // not the account has new mail.
        Assert.Equal(Data.PlayerData.HaveNewMail, field.m_Image_Mail_New!.node.activeSelf);

        // The requests came in before the hub was built; the badge shows them at once.
        Assert.Contains(Data.HeroineRequestData.PlayerHeroineRequest.m_ArrayQuestID, id => id > 0);
        Assert.True(field.m_Image_HeroineRequest_New!.node.activeSelf);

        // The newest record sits at the top of the map, so the map starts scrolled to its top and drags down to the town.
        var content = map.m_ScrollRect.content!;
        var start = content.anchoredPosition.Y;
        Assert.True(start < 0);
        game.Drag(new System.Numerics.Vector2(360, 500), new System.Numerics.Vector2(360, 900), 20);
        game.Step(30);
        // The drag runs 400 units down the screen and the content must follow by more than 100:
        // from a start of -800 it has to end above -700. The slack leaves room for the scroll's
        // own easing.
        Assert.True(content.anchoredPosition.Y > start + 100, $"{content.anchoredPosition.Y} after {start}");
        game.AssertClean();
    }

    [Fact]
    public void The_grade_switch_shows_the_elite_map_and_back_and_the_choice_outlasts_a_restart()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = BQUIField.Instance!.m_WorldMap;
        Assert.True(Data.PlayerData.HaveEliteDungeon());
        game.Expect(BQUIField.NormalGradeText);
        game.Tap("Button_Grade");
        game.Expect(BQUIField.EliteGradeText);
        // The wait asks for both the elite frame and an elite dungeon behind the first entry, so a
        // map that changes its look but not its contents does not pass.
        Assert.True(game.StepUntil(() => map.m_GO_EliteGrade.activeSelf && map.m_ListEntryPoint[0].m_dungeon_model!.IsEliteDungeon()));
        Assert.Equal(1, Data.ClientConfig.GetPlayerData().m_nShowingDungeonGrade);
        // Pending work is allowed to finish before the restart, so that the choice has been kept
        // by then.
        StandInWorld.WaitForQuiet(game);

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        // Fetched again, because the earlier map belongs to the first boot.
        map = BQUIField.Instance!.m_WorldMap;
        Assert.True(map.m_GO_EliteGrade.activeSelf);
        game.Tap("Button_Grade");
        game.Expect(BQUIField.NormalGradeText);
        Assert.True(game.StepUntil(() => !map.m_GO_EliteGrade.activeSelf && !map.m_ListEntryPoint[0].m_dungeon_model!.IsEliteDungeon()));
        // Unused entry points are inactive and may still carry an older dungeon, so only the
        // active ones are judged.
        Assert.All(map.m_ListEntryPoint.Where(e => e.node.activeSelf), e => Assert.False(e.m_dungeon_model!.IsEliteDungeon()));
        game.AssertClean();
    }

    [Fact]
    public void A_fresh_first_elite_dungeon_teaches_the_elite_map_once_and_its_missions_at_the_first_switch()
    {
        using var world = new FieldWorld(StandInAccountMode.Veteran, FreshFirstElite);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // The stored stage of the lessons: 1 after the talk about the opened map, 2 after the one
        // about missions. It is read anew on each call, so it can serve as the end condition for
        // TalkThrough and again after the restart.
        static int Taught() => Data.ClientConfig.GetPlayerData().m_nEliteModeTutorial;
        game.Expect("정예 던전이 열렸어요!");
        TalkThrough(game, () => Taught() == 1);
        StandInWorld.WaitForQuiet(game);

        game.Tap("Button_Grade");
        game.Expect("정예 던전에는 세 가지 임무가 있어요.");
        TalkThrough(game, () => Taught() == 2);
        // A second switch must stay silent; the steps give a repeated lesson time to show before
        // its absence is checked.
        game.Tap("Button_Grade");
        game.Step(60);
        Assert.False(game.IsShowing("정예 던전에는"));

        // Both lessons are kept in the settings: a restart teaches nothing again.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        game.Step(60);
        Assert.False(game.IsShowing("정예 던전이 열렸어요!"));
        Assert.Equal(2, Taught());
        game.AssertClean();
    }

    /// <summary>Taps the story talk on until <paramref name="done"/> holds.</summary>
    private static void TalkThrough(HeadlessGame game, Func<bool> done)
    {
        // The end is tested before each tap, so a finished talk gets no further tap that might
        // land on something else. Twenty rounds without an end fail the story.
        for (var i = 0; i < 20; i++)
        {
            game.Step(30);
            if (done())
            {
                return;
            }

            game.Tap("Button_Click");
        }

        Assert.Fail("The talk did not end.");
    }

    /// <summary>The first elite dungeon has a single floor, so the veteran's record of it reads as just opened.</summary>
    private static string FreshFirstElite(string file, string text)
    {
        // Only the dungeon table is changed; each other file goes back as it came.
        if (file != "dungeon.json")
        {
            return text;
        }

        var root = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        var dungeons = root["dungeon_model"]!["dungeon"]!.AsArray();
        // A first mission above zero is taken as the mark of an elite dungeon, and the lowest id
        // among those as the first, whatever order the file has.
        var first = dungeons.Where(d => (int)d!["mission1"]! > 0).OrderBy(d => (int)d!["id"]!).First()!;
        first["floor_way"] = "1";
        return root.ToJsonString();
    }

    [Fact]
    public void Food_is_bought_for_diamonds_and_is_still_there_after_a_restart()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = Data.PlayerData.Player;
        // The numbers are copied out before the purchase, so a later change to the player object
        // cannot shift the baseline.
        var (food, cash, count) = (player.food, player.cash, player.supply_count);

        game.Tap("Counter_food");
        game.Expect(BQUIField.FoodTitle);
        game.Expect($"(하루 구매 횟수 제한 {count}/");
        game.Tap(BQUIMessageBox.DefaultOk);
        // The count falling by one shows that the purchase has gone through; only then are food
        // and diamonds compared.
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.supply_count == count - 1));
        var rules = Data.ModelData.Player_Model!._const;
        // Both sides of the trade are compared at once, using the amounts in the game's own rules:
        // at a cost of 20, 500 diamonds must become 480.
        Assert.Equal((food + rules.supply_food, cash - rules.supply_cost), (Data.PlayerData.Player.food, Data.PlayerData.Player.cash));
        game.Expect("식량");

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.Equal((food + rules.supply_food, cash - rules.supply_cost, count - 1), (Data.PlayerData.Player.food, Data.PlayerData.Player.cash, Data.PlayerData.Player.supply_count));
        game.AssertClean();
    }

    [Fact]
    public void Too_few_diamonds_gets_the_games_message_and_sends_nothing()
    {
        // The price is raised above what the account owns by changing the text of player.json, so
        // the account itself stays as it is.
        using var world = new FieldWorld(StandInAccountMode.Veteran, (file, text) =>
            file == "player.json" ? text.Replace("\"supply_cost\": 20", "\"supply_cost\": 5001", StringComparison.Ordinal) : text);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // Replace returns the text unchanged when it finds no match, so this proves that the new
        // price arrived. The check on the cash then proves that it is too high.
        Assert.Equal(5001, Data.ModelData.Player_Model!._const.supply_cost);
        var cash = Data.PlayerData.Player.cash;
        Assert.True(cash < 5001);

        game.Tap("Counter_food");
        game.Expect(BQUIField.FoodTitle);
        // The queue must be empty before the tap, otherwise a request left from earlier would be
        // taken for one sent by the purchase.
        Assert.True(game.StepUntil(() => BQNetwork.Instance.Queue.Count == 0));
        game.Tap(BQUIMessageBox.DefaultOk);
        Assert.Empty(BQNetwork.Instance.Queue);
        game.Expect(BQUIField.NotEnoughCashText);
        game.Step(30);
        Assert.Equal(cash, Data.PlayerData.Player.cash);
        game.AssertClean();
    }

    [Fact]
    public void Heroes_are_filtered_by_job_and_listed_with_the_dungeon_party_first()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        var window = OpenHeroes(game);

        var main = Data.PlayerData.FindDeploy("main")!;
        // Zero marks an empty slot, so slots 5, 0, 7, 0 give the leaders 5 and 7 in that order,
        // which the list must start with.
        int[] leaders = [.. new[] { main.slot1, main.slot2, main.slot3, main.slot4 }.Where(id => id != 0)];
        Assert.Equal(leaders, Listed(window).Take(leaders.Length));
        // Only heroes with an enhance of at least 1 belong in the list, so the account may hold
        // more heroes than there are cards.
        Assert.Equal(Data.PlayerData.ListHero.Count(h => h.enhance >= 1), Listed(window).Count);
        AssertPartyTagsClear(window);

        game.Tap("Tab_마법사");
        Assert.All(Listed(window), id => Assert.Equal("mage", Data.ModelData.FindHeroModel(id)!.job));
        Assert.NotEmpty(Listed(window));
        var grades = Listed(window).Select(id => Data.ModelData.FindHeroModel(id)!.grade).ToList();
        // Within one job the grades must never rise down the list: 5, 5, 3 passes and 5, 3, 5
        // fails.
        Assert.Equal(grades.OrderByDescending(g => g), grades.Skip(0));

        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
        game.Tap("Button_MainTab_hero");
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        // The window was hidden and shown again without a restart, and both the chosen tab and the
        // filtered list must still be in place.
        Assert.Equal("mage", window.m_category_hero.GetCurrentCategoryTypeName());
        Assert.All(Listed(window), id => Assert.Equal("mage", Data.ModelData.FindHeroModel(id)!.job));
        game.AssertClean();
    }

    [Fact]
    public void All_seven_parties_are_edited_by_taps_and_kept_across_a_restart()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        var window = OpenHeroes(game);
        EnterParty(game, window);

        // On each tab the first slot's hero leaves and the first candidate of the list takes the empty slot.
        var expected = new Dictionary<string, int[]>();
        // Four tabs cover the seven parties: one each for main and pvp, two for the labyrinth and
        // three for the war.
        foreach (var (tab, name) in new[] { ("main", "던전"), ("pvp", "신성한 결투"), ("labyrinth", "끝없는 미궁"), ("war", "피의 점령전") })
        {
            if (tab != "main")
            {
                game.Tap("Tab_" + name);
                Settle(game, window);
            }

            // This is the window's own working copy of the party, not a snapshot, so the checks
            // below see each tap in it.
            var pending = window.m_dictParty[tab];
            var candidate = window.m_listCard[0].HeroData!.hero_id;
            // The candidate must not be in the party yet, or finding it in the first slot later
            // would not prove that the tap put it there.
            Assert.DoesNotContain(candidate, pending);
            game.Tap("PartyCard_0000");
            Assert.Equal(0, pending[0]);
            game.Tap("Card_hero_0000");
            Assert.Equal(candidate, pending[0]);
            // Spread into a new array, so the expectation stays as it is whatever the window does
            // with its copy afterwards.
            expected[tab] = [.. pending];
        }

        // The window lists the changed tabs in the order in which they were first edited.
        Assert.Equal(["main", "pvp", "labyrinth", "war"], window.m_listChangedOrder.Select(t => t.ToString()));
        game.Tap("Button_PartyOk");
        // The way back to the hero list and an empty request queue together mean that the whole
        // chain of saves has been answered.
        Assert.True(game.StepUntil(() => window.m_GO_Bottom_Heroes.activeSelf && BQNetwork.Instance.Queue.Count == 0));
        AssertStored(expected);

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        AssertStored(expected);
        game.AssertClean();
    }

    [Fact]
    public void A_refused_party_goes_on_with_the_chain_but_neither_sounds_nor_finishes_the_tutorial_step()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        var window = OpenHeroes(game);
        EnterParty(game, window);
        game.Tap("PartyCard_0000");
        game.Tap("Card_hero_0000");

        var completed = 0;
        window.m_TutorialEvent_CompleteParty.SetEventDelegate_finishCommand(BQUIWindow_Field_Hero.HookCompleteParty, () => completed++);
        // A silent clip is supplied where none is set, because FxCount recognises the sound by its
        // clip and needs one to look for.
        window.m_AudioClip_PartyOk ??= new AudioClip("party_ok", new float[64]);
        // The tutorial is marked as playing for the length of this story and unmarked at its end,
        // since the manager is shared.
        Client.Tutorial.BQTutorialManager.Instance!.m_bPlaying = true;
        var sounds = FxCount();

        // The server refuses the dungeon party: the store keeps it, the chain finishes, quietly.
        var stored = Data.PlayerData.FindDeploy("main")!.slot1;
        window.m_bDeployAllAccepted = true;
        // The refusal is played by calling the answer handler directly. The dungeon party is the
        // only one edited, so with it off the list nothing is left to send and this answer closes
        // the chain.
        window.m_listChangedOrder.Remove(BQUICategory_party.eType.main);
        window.onComplete_Deploy(403, "{\"error\":\"not_owned_hero\"}");
        Assert.Equal((0, sounds), (completed, FxCount()));
        Assert.Equal(stored, Data.PlayerData.FindDeploy("main")!.slot1);
        Assert.True(window.m_GO_Bottom_Heroes.activeSelf);

        // Accepted by the server, the same confirmation sounds and tells the tutorial.
        EnterParty(game, window);
        game.Tap("PartyCard_0000");
        game.Tap("Card_hero_0000");
        game.Tap("Button_PartyOk");
        Assert.True(game.StepUntil(() => window.m_GO_Bottom_Heroes.activeSelf && BQNetwork.Instance.Queue.Count == 0));
        // Together with the count taken before the refusal, this shows that one confirmation gives
        // exactly one sound and one tutorial signal, and that the refused one added neither.
        Assert.Equal((1, sounds + 1), (completed, FxCount()));
        Client.Tutorial.BQTutorialManager.Instance!.m_bPlaying = false;
        game.AssertClean();
    }

    [Fact]
    public void The_back_key_steps_out_of_the_party_editor_then_closes_the_window_and_the_map_returns()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        var window = OpenHeroes(game);
        Assert.False(BQUIField.Instance!.m_WorldMap.node.activeSelf);
        EnterParty(game, window);
        game.Tap("PartyCard_0000");

        game.PressEscape();
        Settle(game, window);
        Assert.Equal(BQUIWindow_Field_Hero.eMode.heroes, window.m_currentMode);
        // Leaving the editor drops the edit: nothing is left marked as changed, and the hero taken
        // out on the screen still stands in the stored party.
        Assert.Empty(window.m_listChangedOrder);
        Assert.NotEqual(0, Data.PlayerData.FindDeploy("main")!.slot1);

        // Only the second press closes the window, and the map that was switched off behind it
        // comes back.
        game.PressEscape();
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
        Assert.True(BQUIField.Instance!.m_WorldMap.node.activeSelf);
        game.AssertClean();
    }

    /// <summary>A listed card's party tags touch neither each other, its stars nor its evolve mark; a hero in every party shows all four.</summary>
    private static void AssertPartyTagsClear(BQUIWindow_Field_Hero window)
    {
        var cards = window.m_listCard.Where(c => c.node.activeInHierarchy).ToList();
        // At least one card must show all four tags and the evolve mark, the most crowded case;
        // without it the loop could pass on cards that have nothing to touch.
        Assert.Contains(cards, c => Tags(c).Count == 4 && c.m_Image_evolve_icon!.node.activeInHierarchy);
        foreach (var card in cards)
        {
            var tags = Tags(card);
            var others = new[] { card.m_Image_evolve_icon!.node, card.node.FindDeep("Grade")! }.Where(n => n.activeInHierarchy);
            for (var i = 0; i < tags.Count; i++)
            {
                // Skipping the tags up to i compares each pair once: four tags give 3 + 2 + 1 = 6
                // pairs, besides the stars and the evolve mark.
                foreach (var other in others.Concat(tags.Skip(i + 1)))
                {
                    Assert.False(Touch(tags[i], other), $"{card.node.name}: {tags[i].name} touches {other.name}");
                }
            }
        }

        static List<Node> Tags(BQUICard_hero c) =>
            [.. new[] { c.m_Image_Partied, c.m_Image_Partied2, c.m_Image_Partied3, c.m_Image_Partied4 }.Select(t => t!.node).Where(n => n.activeInHierarchy)];
    }

    /// <summary>Whether two rectangles share a point or come within a unit of each other, on the canvas.</summary>
    private static bool Touch(Node a, Node b)
    {
        var (amin, amax) = (Corner(a, a.rect.xMin, a.rect.yMin), Corner(a, a.rect.xMax, a.rect.yMax));
        var (bmin, bmax) = (Corner(b, b.rect.xMin, b.rect.yMin), Corner(b, b.rect.xMax, b.rect.yMax));
        // The extra unit makes near misses count: with a ending at 10, b starting at 10.5 touches,
        // and b starting at 11 does not.
        return amin.X < bmax.X + 1 && bmin.X < amax.X + 1 && amin.Y < bmax.Y + 1 && bmin.Y < amax.Y + 1;

        static System.Numerics.Vector2 Corner(Node n, float x, float y) => Engine.Canvas.WorldToCanvas(n.TransformPoint(new(x, y, 0)));
    }

    /// <summary>
    /// Reaches the field first, so a story calls this straight after boot and must not call it once
    /// it is already there.
    /// </summary>
    private static BQUIWindow_Field_Hero OpenHeroes(HeadlessGame game)
    {
        StandInWorld.ReachField(game);
        game.Tap("Button_MainTab_hero");
        var window = BQUIWindow_Field_Hero.Instance!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        return window;
    }

    /// <summary>
    /// The window is left to settle before the tap and after it, because it animates between its
    /// modes and the callers read its cards right away.
    /// </summary>
    private static void EnterParty(HeadlessGame game, BQUIWindow_Field_Hero window)
    {
        Settle(game, window);
        game.Tap("Button_Party");
        Settle(game, window);
    }

    private static void Settle(HeadlessGame game, BQUIWindow_Field_Hero window) =>
        Assert.True(game.StepUntil(() => window.m_currentAnimMode == BQUIWindow_Field_Hero.eAnimMode.none));

    /// <summary>
    /// Keeps the order of the cards, which the callers rely on when they check the sorting. Hidden
    /// cards and those without a hero are left out.
    /// </summary>
    private static List<int> Listed(BQUIWindow_Field_Hero window) =>
        [.. window.m_listCard.Where(c => c.node.activeSelf && c.HeroData != null).Select(c => c.HeroData!.hero_id)];

    private static void AssertStored(Dictionary<string, int[]> expected)
    {
        // A party that was never stored counts as four empty slots, so the arrays keep their
        // length: 8 numbers for the labyrinth's two parties and 12 for the war's three, in the
        // order of the editor's slots.
        int[] Slots(params string[] types) =>
            [.. types.SelectMany(t => Data.PlayerData.FindDeploy(t) is { } d ? new[] { d.slot1, d.slot2, d.slot3, d.slot4 } : [0, 0, 0, 0])];
        Assert.Equal(expected["main"], Slots("main"));
        Assert.Equal(expected["pvp"], Slots("pvp"));
        Assert.Equal(expected["labyrinth"], Slots("labyrinth1", "labyrinth2"));
        Assert.Equal(expected["war"], Slots("war1", "war2", "war3"));
    }

    /// <summary>How often the party sound was handed to the effect channel, which holds its voices while no device plays them.</summary>
    private static int FxCount()
    {
        // The voices are private to the audio source, so they are read by reflection; renaming the
        // fields oneShots or clip breaks this count at run time, not at build time.
        const System.Reflection.BindingFlags Hidden = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        var source = Client.Toolkit.TBXSoundManager.Instance.m_AudioSource_FX;
        var voices = (System.Collections.IEnumerable)typeof(AudioSource).GetField("oneShots", Hidden)!.GetValue(source)!;
        var clip = BQUIWindow_Field_Hero.Instance!.m_AudioClip_PartyOk;
        // Compared by reference, so another sound with the same name or content is not counted.
        return voices.Cast<object>().Count(v => ReferenceEquals(v.GetType().GetField("clip")!.GetValue(v), clip));
    }
}
