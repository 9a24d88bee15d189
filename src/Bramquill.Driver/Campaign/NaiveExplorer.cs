using System.Globalization;
using System.Numerics;
using Bramquill.Client;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.Driver.Campaign;

/// <summary>How one floor went: whether its way down was found, the rooms walked into and the food left then.</summary>
public sealed record ExploredFloor(int Dungeon, int Floor, int Seed, bool Found, int Rooms, int FoodLeft);

/// <summary>
/// A new player who knows only what the screen shows: the doors drawn in the room, the minimap's cells and
/// corridors, and the room's buttons. It fights what blocks the way, leaves chests and shrines be, walks to the
/// nearest corridor the minimap shows leading somewhere unseen, and takes the way down the moment it stands in it.
/// </summary>
public sealed class NaiveExplorer(HeadlessGame game, int seed, string? shots = null)
{
    private static readonly (int Door, int Delta, string Button)[] Ways = [(1, -10, "Button_up"), (8, 1, "Button_right"), (4, -1, "Button_left"), (2, 10, "Button_down")];

    private static BQUIDungeon Screen => BQUIDungeon.Instance!;

    /// <summary>A stand-in server of a veteran account seeded with <paramref name="seed"/>, and a game on the field hub.</summary>
    public static List<ExploredFloor> Explore(int seed, IReadOnlyList<int> dungeons, int floors, string? shots = null, string? tables = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"bq-explore-{seed}-" + Guid.NewGuid().ToString("N")[..8]);
        var server = StandInServer.StartAsync(new StandInServerOptions { DataDir = dir, AccountMode = StandInAccountMode.Veteran, Seed = seed, TablesDir = tables }).GetAwaiter().GetResult();
        try
        {
            using var game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(server.LoginUrl)));
            game.MaxWaitFrames = 60 * 600;
            game.MaxWaitWall = TimeSpan.FromSeconds(60);
            VeteranTour.ReachField(game);
            var explorer = new NaiveExplorer(game, seed, shots);
            return [.. dungeons.SelectMany(d => explorer.Run(d, floors))];
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            VeteranTour.DeleteSave(dir);
        }
    }

    /// <summary>Enters the dungeon's first floor from the map, walks its floors one after another, then gives the run up.</summary>
    public List<ExploredFloor> Run(int dungeon, int floors)
    {
        Enter(dungeon);
        var player = new DungeonPlayer(game) { SkipFights = true };
        var done = new List<ExploredFloor>();
        for (var floor = 1; floor <= floors; floor++)
        {
            var result = Floor(player, dungeon, floor);
            done.Add(result);
            if (!result.Found)
            {
                break;
            }
        }

        for (var floor = done.Count + 1; floor <= floors; floor++)
        {
            done.Add(new ExploredFloor(dungeon, floor, seed, false, 0, 0));
        }

        Leave();
        return done;
    }

    private ExploredFloor Floor(DungeonPlayer player, int dungeon, int floor)
    {
        var rooms = 0;
        player.WaitForTurn();
        Shoot($"d{dungeon}-f{floor}-start");
        for (var turn = 0; turn < 400; turn++)
        {
            if (!Screen.IsRunning || Screen.m_Window_DungeonDefeat.IsShowing())
            {
                break;
            }

            player.WaitForTurn();
            var buttons = Screen.m_MoveButtons;
            if (buttons.m_Button_battle.node.activeInHierarchy)
            {
                player.Fight();
                continue;
            }

            if (WayDownShown() && buttons.m_Button_action.node.activeInHierarchy)
            {
                Shoot($"d{dungeon}-f{floor}-waydown");
                var food = Food();
                var home = Screen.EndLeadsOnlyHome();
                game.Tap(home ? DungeonHudLayout.WayHomeText : DungeonHudLayout.WayDownText);
                ConfirmWayDown(home);
                if (!game.StepUntil(() => !Screen.IsRunning || FloorShown() != floor, 60 * 20))
                {
                    game.Fail($"dungeon {dungeon}: floor {floor} was not left by its way down");
                }

                return new ExploredFloor(dungeon, floor, seed, true, rooms, food);
            }

            if (Food() <= 0)
            {
                break;
            }

            var step = NextDoor();
            if (step == null)
            {
                break;
            }

            rooms++;
            if (rooms % 6 == 0)
            {
                Shoot($"d{dungeon}-f{floor}-room{rooms}");
            }

            game.Tap(step);
        }

        return new ExploredFloor(dungeon, floor, seed, false, rooms, Food());
    }

    /// <summary>
    /// Before a floor the run can be taken up again from, the game asks whether to go on; a player who came for the
    /// way down says so, and leaves when only the way home is open.
    /// </summary>
    private void ConfirmWayDown(bool home)
    {
        var box = BQUICommonUI.Instance!.m_MessageBox;
        game.Step(10);
        if (box.node.activeInHierarchy && box.m_Text_Title.text == DungeonTexts.NextFloorTitle)
        {
            game.Tap(home ? "Button_Cancel" : "Button_Ok");
        }
    }

    /// <summary>The door towards the nearest place the minimap shows a corridor running to and no room yet.</summary>
    private static string? NextDoor()
    {
        var map = Screen.m_MiniMap;
        var seen = map.m_dictRoom.Where(r => r.Value.node.activeSelf && r.Value.color.a > 0.95f).Select(r => r.Key).ToHashSet();
        var here = CellAt(map, map.m_Image_current.node.anchoredPosition);
        var doorsDrawn = DoorsDrawn();
        var first = new Dictionary<int, string> { [here] = string.Empty };
        var queue = new Queue<int>([here]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell != here && !seen.Contains(cell))
            {
                return first[cell];
            }

            foreach (var (door, delta, button) in Ways)
            {
                var next = cell + delta;
                var open = cell == here ? doorsDrawn.Contains(door) : Corridor(map, cell, next);
                if (open && next >= 0 && next < 100 && first.TryAdd(next, cell == here ? button : first[cell]))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    private static bool Corridor(BQUIDungeon_MiniMap map, int a, int b) =>
        map.m_dictPath.TryGetValue(BQUIDungeon_MiniMap.getPathKey(a, b), out var path) && path.node.activeSelf;

    private static int CellAt(BQUIDungeon_MiniMap map, Vector2 at)
    {
        var col = (int)MathF.Round((at.X - map.m_fRoomPos_StartX) / map.m_fStepX);
        var row = (int)MathF.Round((at.Y - map.m_fRoomPos_StartY) / map.m_fStepY);
        return col + (10 * row);
    }

    /// <summary>The doors the room on screen draws.</summary>
    private static HashSet<int> DoorsDrawn()
    {
        var bg = Screen.m_DungeonScene.CurrentRoom.m_roomBG!;
        var doors = new HashSet<int>();
        foreach (var (door, image) in new[] { (1, bg.m_Image_door_up), (2, bg.m_Image_door_down), (4, bg.m_Image_door_left), (8, bg.m_Image_door_right) })
        {
            if (image?.node.activeInHierarchy == true)
            {
                doors.Add(door);
            }
        }

        return doors;
    }

    private static bool WayDownShown() => Screen.m_DungeonScene.CurrentRoom.GetDungeonObject()?.m_GO_Goal.activeInHierarchy == true;

    /// <summary>The food the HUD shows; below eleven it is coloured red by a tag round the number.</summary>
    private static int Food() =>
        int.TryParse(System.Text.RegularExpressions.Regex.Replace(Screen.m_UI.m_Text_Food.text, "<[^>]*>", string.Empty), NumberStyles.Integer, CultureInfo.InvariantCulture, out var food) ? food : 0;

    private static int FloorShown() => int.TryParse(Screen.m_UI.m_Text_Floor.text.TrimEnd('F'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var floor) ? floor : 0;

    private void Enter(int dungeon)
    {
        var name = string.Format(CultureInfo.InvariantCulture, "EntryPoint_{0:00}", dungeon);
        for (var i = 0; i < 12 && game.Find(name) is { } entry && (HeadlessGame.CenterOf(entry).Y < 330 || HeadlessGame.CenterOf(entry).Y > 1000); i++)
        {
            var down = HeadlessGame.CenterOf(entry).Y < 330;
            game.Drag(new Vector2(360, down ? 400 : 800), new Vector2(360, down ? 700 : 500), 20);
            game.Step(30);
        }

        var point = game.Find(name)!;
        game.TapAt(HeadlessGame.CenterOf(point) + new Vector2(0, (point.size.Y / 2) - 12));
        game.Step(60);
        game.Tap("1층으로 진입");
        game.Step(90);
        game.Tap(DungeonStartPopups.StartText);
        if (!game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon))
        {
            game.Fail($"dungeon {dungeon} did not open");
        }
    }

    /// <summary>Gives the run up and closes its window, back on the field hub.</summary>
    private void Leave()
    {
        if (Screen.IsRunning && !Screen.m_Window_DungeonDefeat.IsShowing())
        {
            new DungeonPlayer(game).WaitForTurn();
            game.Tap(DungeonHudLayout.GiveUpText);
            game.Step(30);
            game.Tap("Button_Ok");
        }

        game.StepUntil(() => Screen.m_Window_DungeonDefeat.IsShowing());
        game.Step(60);
        DungeonPlayer.CloseLevelUp(game);
        game.TapAt(HeadlessGame.CenterOf(Screen.m_Window_DungeonDefeat.node.GetComponentsInChildren<Label>().First(l => l.text == BQUIMessageBox.DefaultOneButton).node));
        if (!game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field && Client.Field.BQUIField.Instance?.node.activeInHierarchy == true))
        {
            game.Fail("the field did not come back");
        }

        game.StepUntilQuiet();
        game.Step(60);
    }

    private void Shoot(string name)
    {
        if (shots != null)
        {
            game.Screenshot(Path.Combine(shots, $"s{seed}-{name}.png"));
        }
    }
}
