/*
 * Plays whole fights through the dungeon and war kinds of BQCombat and checks what each adds
 * around the shared run: the start mark, the win window, the skip and the round result. Dungeon
 * builds a combat with its window, mark and skip button, Start hands it the views and a log, and
 * RunToEnd steps it until its state is none. The finished counter adds up the end callbacks over a
 * whole test, so a second fight is expected to bring it to 2. The fake dungeon host records the
 * calls made to it.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Dungeon;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

public sealed class CombatKindTests : EngineFixture
{
    private const float Dt = 1f / 60f;
    private readonly RecordingView[] side1 = [new(1), new(2), new(3), new(4)];
    private readonly RecordingView[] side2 = [new(1, false), new(2, false), new(3, false), new(4, false)];
    private int finished;

    [Fact]
    public void The_fight_mark_holds_the_start_for_about_90_frames()
    {
        var combat = Dungeon(new FakeDungeonHost(), out _);
        Start(combat, Fight(isWin: false));
        var frames = 0;
        while (combat.CombatState == BQCombat.eState.start)
        {
            Step(Dt);
            frames++;
        }

        // Ninety frames of 1/60 are 1.5 seconds; one frame either way allows for rounding in the
        // summed time.
        Assert.InRange(frames, 89, 91);
        Assert.False(combat.m_CanvasRendererFight!.node.activeSelf);
    }

    [Fact]
    public void A_lost_dungeon_fight_finishes_at_once_and_a_won_labyrinth_fight_without_a_window()
    {
        var host = new FakeDungeonHost();
        var combat = Dungeon(host, out _);
        Start(combat, Fight(isWin: false));
        RunToEnd(combat);
        Assert.Equal(1, finished);
        Assert.Empty(host.Calls);
        Assert.False(combat.m_WindowBattleWin!.IsShowing());

        // The same combat is used again, now as a labyrinth: a win still refreshes the room, but
        // with no window to close it finishes by itself.
        host.IsLabyrinth = true;
        combat.storeBeforeCombatStats();
        Start(combat, Fight(isWin: true));
        RunToEnd(combat);
        Assert.Equal(2, finished);
        Assert.Equal(["RefreshRoom"], host.Calls);
        Assert.False(combat.m_WindowBattleWin.IsShowing());
    }

    [Fact]
    public void A_won_dungeon_fight_shows_its_gains_and_finishes_when_the_window_closes()
    {
        var host = new FakeDungeonHost();
        var combat = Dungeon(host, out _);
        var run = BQGameData.Instance.DungeonData.Run;
        run.left_food = 20;
        run.earn_gold = 100;
        // Keeps the values from before the fight. The ones set next stand for the state after it,
        // so food 20 to 20 reads "+0" and gold 100 to 130 reads "+30".
        combat.storeBeforeCombatStats();
        run.left_food = 20;
        run.earn_gold = 130;
        host.Exps = [25, null, 30, 41];
        var window = combat.m_WindowBattleWin!;
        Start(combat, Fight(isWin: true));
        // The limit of 1200 frames, 20 seconds of play, lets a fight that never shows its window
        // fail the next assert instead of hanging.
        for (var i = 0; i < 60 * 20 && !window.IsShowing(); i++)
        {
            Step(Dt);
        }

        Assert.True(window.IsShowing());
        Assert.Equal(("+0", "+30", "+15"), (window.m_Text_Food.text, window.m_Text_Gold.text, window.m_Text_Exp.text));
        Assert.Equal(["RefreshRoom"], host.Calls);
        // The fight itself is over, but the end callback waits for the window to be closed.
        Assert.Equal(0, finished);
        window.OnButtonClick_Close(window.node);
        Assert.Equal(1, finished);
        Assert.False(window.IsShowing());
        // Closing again, or a late click reported straight to the combat, must not run the end
        // callback a second time.
        window.OnButtonClick_Close(window.node);
        combat.onBattleWinWindowClicked();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_skip_in_the_dungeon_puts_the_monsters_back_in_order()
    {
        var host = new FakeDungeonHost();
        var combat = Dungeon(host, out var skip);
        Start(combat, Fight(isWin: false));
        // The skip is to be pressed in the combat phase, and 200 frames are well beyond the 90 or
        // so of the start mark.
        for (var i = 0; i < 200 && combat.CombatState != BQCombat.eState.combat; i++)
        {
            Step(Dt);
        }

        combat.OnButtonClick_Skip(skip);
        Assert.Equal(1, finished);
        Assert.Contains("RestoreMonsterOrder", host.Calls);
        // Skipping still applies the damage that was left: two hits of 30 take 100 down to 40.
        Assert.Equal(40, side2[0].Hp);
    }

    [Fact]
    public void A_war_round_names_its_number_and_winner_and_greys_the_losing_leader()
    {
        var node = Make("War");
        var war = node.AddComponent<BQCombat_war>();
        // Rounds count from 0 in the host, so 1 is shown as "2" and picks the leaders at index 1.
        war.Host = new FakeWarHost { Round = 1 };
        // All six portraits share this one material, so greying a card has to work on a copy of
        // its own; the check near the end that this one still reads 0 proves it.
        var shared = new Material(Material.Greyscale);
        BQUICard_hero Leader(string name)
        {
            var card = Make(name).AddComponent<BQUICard_hero>();
            card.m_Image_pic = card.node.AddChild("Portrait").AddComponent<Image>();
            card.m_Image_pic.material = shared;
            return card;
        }

        var leaders1 = new[] { Leader("L1a"), Leader("L1b"), Leader("L1c") };
        var leaders2 = new[] { Leader("L2a"), Leader("L2b"), Leader("L2c") };
        war.m_Array_LeaderCard_1 = leaders1;
        war.m_Array_LeaderCard_2 = leaders2;
        war.m_Image_Black = Make("Black").AddComponent<Image>();
        war.m_Text_round_num = Make("Num").AddComponent<Label>();
        war.m_Text_result_round = Make("ResultRound").AddComponent<Label>();
        war.m_Text_result_clanname = Make("Winner").AddComponent<Label>();
        war.m_CanvasRendererFight = Make("Mark").AddComponent<CanvasGroup>();
        var round2 = Log([Obj(1, 5), Obj(2, 5)], [Act(1, 0.2f, 1, 5, 2, 5, "attack", value: 100)], isWin: true);
        round2.combat_object[0].id = 31;
        round2.combat_object[1].id = 24;
        war.StartNewWar();
        // The logs are given in round order, and the leader cards at index 1 take their hero ids,
        // 31 and 24, from the second.
        war.StartNewWar_Leader([Log([Obj(1, 1), Obj(2, 1)], []), round2]);
        Assert.Equal((31, 24), (leaders1[1].m_heroId, leaders2[1].m_heroId));

        // The objects in this log stand in slot 5, so the first view of each side is moved there
        // to match.
        side1[0].Slot = 5;
        side2[0].Slot = 5;
        Start(war, round2);
        for (var i = 0; i < 60 * 30 && finished == 0; i++)
        {
            Step(Dt);
        }

        Assert.Equal(1, finished);
        Assert.Equal("2", war.m_Text_round_num.text);
        Assert.Equal("ROUND 2", war.m_Text_result_round.text);
        Assert.Equal("[푸른 늑대] 승리!", war.m_Text_result_clanname.text);
        float Grey(BQUICard_hero card) => card.m_Image_pic!.material!.GetFloat(Material.Progress);
        // Only the loser of this round turns grey: not the winner, and not the losing side's
        // leader of another round.
        Assert.Equal((0f, 1f, 0f), (Grey(leaders1[1]), Grey(leaders2[1]), Grey(leaders2[0])));
        Assert.Equal(0, shared.GetFloat(Material.Progress));
        Assert.Equal(2, side1[0].Calls.Count(c => c.Call.StartsWith("initialize", StringComparison.Ordinal)));
    }

    private BQCombat_dungeon Dungeon(FakeDungeonHost host, out Node skip)
    {
        var combat = Make("Combat").AddComponent<BQCombat_dungeon>();
        combat.Host = host;
        combat.m_WindowBattleWin = BQUIWindow_Dungeon_BattleWin.Create(Make("Windows"));
        combat.m_WindowBattleWin.IniializeUI();
        combat.m_CanvasRendererFight = Make("Mark").AddComponent<CanvasGroup>();
        skip = Make("Button_Skip");
        combat.m_GO_Skip = skip;
        combat.StartNewDungeon();
        return combat;
    }

    /// <summary>
    /// The result comes from isWin alone, not from the blows: the target is left with 40 health
    /// either way, so one log serves for wins and losses.
    /// </summary>
    private static c_combat Fight(bool isWin) => Log(
        [Obj(1, 1), Obj(2, 1)],
        [Act(1, 0.5f, 1, 1, 2, 1, "attack", value: 30), Act(2, 1, 2, 1, 1, 1, "attack", value: 5), Act(3, 1.5f, 1, 1, 2, 1, "attack", value: 30)],
        isWin);

    /// <summary>
    /// Every fight of a test gets the same view arrays, so the calls they record pile up from one
    /// fight to the next.
    /// </summary>
    private void Start(BQCombat combat, c_combat log)
    {
        combat.NewCombat_init_side1(side1);
        combat.NewCombat_init_side2(side2);
        combat.NewCombat_start(log, () => finished++);
    }

    private static void RunToEnd(BQCombat combat)
    {
        // Gives up quietly after 1800 frames, 30 seconds of play, so callers must check for
        // themselves that the fight finished.
        for (var i = 0; i < 60 * 30 && combat.CombatState != BQCombat.eState.none; i++)
        {
            Step(Dt);
        }
    }
}
