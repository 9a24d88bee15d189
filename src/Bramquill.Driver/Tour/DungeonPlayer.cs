using Bramquill.Client.Dungeon;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Driver.Tour;

/// <summary>Plays a dungeon run by tapping what a player sees: the fight, the room's action, a door towards what is unseen.</summary>
public sealed class DungeonPlayer(HeadlessGame game)
{
    public HeadlessGame Game { get; } = game;

    public int Fights { get; private set; }

    /// <summary>Fights whose skip button was tapped.</summary>
    public int Skipped { get; private set; }

    /// <summary>Whether fights are skipped to their end rather than watched.</summary>
    public bool SkipFights { get; set; }

    public List<eDungeonMark> Acted { get; } = [];

    /// <summary>Rooms to walk straight to while one of this floor is still unopened; the exit once none is left.</summary>
    public Func<cDungeonNode, bool>? Seek { get; set; }

    private void Require(bool ok, string why = "the game did not get there")
    {
        if (!ok)
        {
            Game.Fail(why);
        }
    }

    private static BQGameData_DungeonData Store => BQGameData.Instance.DungeonData;

    public static BQUIDungeon Screen => BQUIDungeon.Instance!;

    /// <summary>From the field hub: the first dungeon's entry on the map, its floor choice open.</summary>
    public void OpenFirstDungeon() => OpenDungeon(1);

    /// <summary>From the field hub: the entry of the dungeon at a map position, its floor choice open.</summary>
    public void OpenDungeon(int position)
    {
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "EntryPoint_{0:00}", position);
        for (var i = 0; i < 8 && Game.Find(name) is { } entry && HeadlessGame.CenterOf(entry).Y < 330; i++)
        {
            Game.Drag(new System.Numerics.Vector2(360, 400), new System.Numerics.Vector2(360, 700), 20);
            Game.Step(30);
        }

        // The first landmarks sit low on the map; their tops stand clear of the bottom menu.
        var place = Game.Find(name)!;
        Game.TapAt(HeadlessGame.CenterOf(place) + new System.Numerics.Vector2(0, (place.size.Y / 2) - 12));
        Game.Step(60);
    }

    /// <summary>From the field hub: the first dungeon's entry, its first floor, the start button; until the first turn.</summary>
    public void EnterFirstDungeon(string floorRow = "1층으로 진입") => EnterDungeon(1, floorRow);

    /// <summary>From the field hub: the entry of the dungeon at a map position, a floor, the start button; until the first turn.</summary>
    public void EnterDungeon(int position, string floorRow = "1층으로 진입")
    {
        OpenDungeon(position);
        Game.Tap(floorRow);
        Game.Step(90);
        Game.Tap(DungeonStartPopups.StartText);
        Require(Game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon));
        WaitForTurn();
    }

    /// <summary>
    /// Plays turns until <paramref name="done"/>: fights what blocks, opens what stands (closing the item window
    /// and the boxes), walks to what is unseen and, once enough is seen or <paramref name="toExit"/>, takes the exit.
    /// </summary>
    public void Play(Func<bool> done, int maxTurns = 200, bool toExit = false)
    {
        for (var turn = 0; turn < maxTurns && !done(); turn++)
        {
            if (!Screen.IsRunning || BQGameMain.Instance?.GameMode != BQGameMain.eGameMode.dungeon)
            {
                return;
            }

            PlayTurn(toExit);
            if (Screen.IsRunning && !done())
            {
                Require(Game.StepUntil(() => TurnOpen() || done() || Store.Run.state != "progress" || !Screen.IsRunning), "no turn opened");
            }
        }
    }

    /// <summary>One turn: fights what blocks, opens what stands, else walks on (to the exit when all is seen or asked).</summary>
    public void PlayTurn(bool toExit)
    {
        var here = Here;
        if (here.CanDo_battle())
        {
            Fight();
        }
        else if (here.CanDo_action() && !Store.NeedToShowInventoryFull() && (!here.IsEndMark() || toExit || AllSeen()))
        {
            Act();
            if (here.IsEndMark() && Store.IsEndMarkOnVictoryFloor())
            {
                // A floor that may only be left offers nothing but the way home.
                var box = BQUICommonUI.Instance!.m_MessageBox;
                Game.Tap(box.m_Button_Ok.m_ButtonState == Client.Toolkit.TBXButton.eButtonState.Disable ? "Button_Cancel" : "Button_Ok");
            }

            Settle();
        }
        else
        {
            Walk(toExit || AllSeen());
        }
    }

    /// <summary>Waits out an act's animation and closes what it opened: the found item and a box.</summary>
    public void Settle()
    {
        Require(Game.StepUntil(() => BQNetwork.Instance.Queue.Count == 0));
        for (var i = 0; i < 4; i++)
        {
            Game.Step(90);
            if (Screen.m_Window_GetItem.IsShowing())
            {
                Game.Tap("Button_Close");
            }

            if (BQUICommonUI.Instance!.m_MessageBox.IsShowing() && !Game.IsShowing(DungeonTexts.FoodTitle))
            {
                Game.Tap(BQUIMessageBox.DefaultOneButton);
            }
        }
    }

    /// <summary>
    /// Closes the clan's level-up when it opened over the run's result window: it takes the first tap, as it would
    /// a player's. False when none is up.
    /// </summary>
    public static bool CloseLevelUp(HeadlessGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var levelUp = new[] { Screen.m_Window_DungeonDefeat.m_Window_LevelUp, Screen.m_Window_DungeonWin.m_Window_LevelUp }.FirstOrDefault(w => w?.IsShowing() == true);
        if (levelUp == null)
        {
            return false;
        }

        game.TapAt(HeadlessGame.CenterOf(levelUp.node.GetComponentsInChildren<Engine.Label>().First(l => l.text == BQUIMessageBox.DefaultOneButton).node));
        game.Step(30);
        return true;
    }

    /// <summary>Until a turn is open: some button of the room shows and nothing is out or moving.</summary>
    public void WaitForTurn() => Require(Game.StepUntil(TurnOpen), "no turn opened");

    public static bool TurnOpen()
    {
        if (BQNetwork.Instance.Queue.Count > 0 || Screen.m_DungeonScene.m_bMoving || !Screen.IsRunning)
        {
            return false;
        }

        var b = Screen.m_MoveButtons;
        return new[] { b.m_Button_up, b.m_Button_down, b.m_Button_left, b.m_Button_right, b.m_Button_action, b.m_Button_battle }.Any(x => x.node.activeInHierarchy);
    }

    public static cDungeonNode Here => Store.GetCurrentNode();

    /// <summary>Taps the battle button and watches the fight to its end; closes the won-battle window.</summary>
    public void Fight()
    {
        Fights++;
        Game.Tap(DungeonHudLayout.BattleText);
        WatchFight();
    }

    /// <summary>Watches a fight under way to its end (skipping it when asked) and closes the won-battle window.</summary>
    public void WatchFight()
    {
        if (SkipFights && Game.StepUntil(() => Game.CanTap("Button_Skip") || Screen.m_Combat.CombatState == Client.Combat.BQCombat.eState.end, 60 * 10)
            && Game.CanTap("Button_Skip"))
        {
            Game.Tap("Button_Skip");
            Skipped++;
        }

        Require(Game.StepUntil(() => Screen.m_Combat.CombatState == Client.Combat.BQCombat.eState.end || Screen.m_Window_BattleWin.IsShowing() || !Screen.IsRunning || Screen.m_Window_DungeonDefeat.IsShowing(), 60 * 240), "the fight did not end");
        if (Screen.m_Window_BattleWin.IsShowing())
        {
            // The replay ends on the share of HP the server kept for each hero (a level-up raises the maximum afterwards).
            foreach (var card in Screen.m_Party.ListCharacter.Where(c => c.RunHeroData != null))
            {
                var hero = card.RunHeroData!;
                var kept = Client.Toolkit.TBXGUtility.RoundToInt(card.m_fMaxHP * hero.hp_rate);
                Require(Math.Abs(Client.Toolkit.TBXGUtility.RoundToInt(card.CurrentHP) - kept) <= 1, $"card {hero.slot} ends at {card.CurrentHP}, the server kept {kept}");
            }

            Require(Game.StepUntil(() => Screen.m_Window_BattleWin.m_nCurrentLevelupCount >= Screen.m_Window_BattleWin.m_nMaxLevelUpCount));

            // A second press while the window shrinks away must not finish the fight again.
            var close = HeadlessGame.CenterOf(Game.Find("확인")!);
            Game.TapAt(close);
            Game.TapAt(close);
        }
    }

    /// <summary>The room's action, by what its button says there; a found item's window is closed again, a box is answered.</summary>
    public void Act()
    {
        Acted.Add(Here.m_mark);
        var intro = Client.Tutorial.BQTutorialIntroManager.Instance?.IsInIntroMode() == true;
        // The mine's first floor may only be left: its circle is named as the way home.
        var onlyHome = Store.IsEndMarkOnVictoryFloor() && Screen.m_list_onlyExitFloor.Contains(Store.RunFloor.floor);
        Game.Tap(!Here.IsEndMark() || intro ? DungeonHudLayout.ActionText : onlyHome ? DungeonHudLayout.WayHomeText : DungeonHudLayout.WayDownText);
    }

    /// <summary>Through the door on a shortest way to the nearest unvisited room, or to the exit when all is seen.</summary>
    public void Walk(bool toExit)
    {
        var exit = Store.ListDungeonNode.FindIndex(n => n.IsEndMark());
        var sought = Seek is { } seek ? Store.ListDungeonNode.FindIndex(n => !n.m_bActioned && seek(n)) : -1;
        var direction = StepTowards(sought >= 0 ? sought : toExit || Seek != null ? exit : -1);
        Game.Tap(direction switch { 1 => "Button_up", 2 => "Button_down", 4 => "Button_left", _ => "Button_right" });
    }

    public static bool AllSeen() => Store.ListDungeonNode.All(n => n.m_bVisited) || Store.ListDungeonNode.Count(n => n.m_bVisited) >= 10;

    private static int StepTowards(int target)
    {
        var nodes = Store.ListDungeonNode;
        var sizeX = Store.RunFloor.size_x;
        var from = Store.RunFloor.position;
        var first = new Dictionary<int, int> { [from] = 0 };
        var queue = new Queue<int>([from]);
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            if ((target < 0 && !nodes[c].m_bVisited) || c == target)
            {
                return first[c];
            }

            foreach (var (door, delta) in new[] { (1, -sizeX), (2, sizeX), (4, -1), (8, 1) })
            {
                var n = c + delta;
                if ((nodes[c].m_nOpendDirections & door) != 0 && !first.ContainsKey(n))
                {
                    first[n] = c == from ? door : first[c];
                    queue.Enqueue(n);
                }
            }
        }

        return StepTowards(nodes.FindIndex(n => n.IsEndMark()));
    }
}
