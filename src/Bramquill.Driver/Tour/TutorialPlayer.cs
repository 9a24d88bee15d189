using Bramquill.Client.Dungeon;
using Bramquill.Client.Field;
using Bramquill.Client.Modes;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>
/// A new player who follows the tutorial: taps the framed button, taps through talk and "show" steps, and only
/// where the tutorial leaves the screen free answers what the last tap brought up (a result, a box) or plays
/// the dungeon the quest asks for.
/// </summary>
public sealed class TutorialPlayer(HeadlessGame game, Func<HeadlessGame>? restart = null)
{
    private readonly HashSet<(int Script, int Line, int Floor)> restartedAt = [];
    private DungeonPlayer dungeon = new(game) { SkipFights = true };

    public int Restarts => restartedAt.Count;

    /// <summary>Whether the dungeon's fights are skipped to their end, as a hurried player does, rather than watched.</summary>
    public bool SkipFights
    {
        get => dungeon.SkipFights;
        set => dungeon.SkipFights = value;
    }

    public static BQTutorialManager Tutorial => BQTutorialManager.Instance!;

    public static int MainQuest => BQGameData.Instance.PlayerData.FindQuest("main", 1)?.quest_id ?? 0;

    public List<string> Steps { get; } = [];

    /// <summary>Looks at the caption before each tap the tutorial asks for, when set.</summary>
    public CaptionWatch? Watch { get; set; }

    /// <summary>Each framed tap: the step's target, the caption shown with it and the tapped button's own label.</summary>
    public List<(string Step, string Caption, string Label)> Taps { get; } = [];

    /// <summary>The click frames on screen now.</summary>
    public static IEnumerable<BQTutorial_focus> ClickFrames =>
        Tutorial.m_listTutorialFocus.Where(f => f.node.activeInHierarchy && f.m_focusType == BQTutorial_focus.eFocusType.click);

    /// <summary>Plays on until <paramref name="done"/>, failing when nothing moves for too long.</summary>
    public void PlayUntil(Func<bool> done, int maxMoves = 600)
    {
        for (var i = 0; i < maxMoves; i++)
        {
            if (done())
            {
                return;
            }

            if (restart != null && RestartHere())
            {
                continue;
            }

            if (!Move())
            {
                game.Step(10);
            }
        }

        game.Fail($"the tutorial did not get there; quest {MainQuest}, step {Tutorial.m_strCurrentCommand1},{Tutorial.m_strCurrentCommand2} line {Tutorial.m_nCurentTutorialScriptIdx}/{Tutorial.m_listTutorialScript.Count} of {Tutorial.m_nCurrentScriptID}, windows {BQUIBackButtonManager.Instance.GetBackButtonCount()}, mode {BQGameMain.Instance?.GameMode}, viewers {string.Join("/", SceneManager.Active!.Root.GetComponentsInChildren<BQUIWindow_Common_ScriptViewer>(includeInactive: true).Select(v => $"{v.node.Path}:{v.m_windowState}:{v.m_bShowingTalk}:{v.node.activeInHierarchy}"))}, top {BQUIBackButtonManager.Instance.GetFirstTargetWindow()?.node.Path}; steps {string.Join(" ", Steps.TakeLast(12))}");
    }

    /// <summary>
    /// At a tutorial step not restarted at before, with nothing out: the game is shut and started again on the same
    /// data folder, then played on from wherever it comes back.
    /// </summary>
    private bool RestartHere()
    {
        var t = Tutorial;
        var key = (t.m_nCurrentScriptID, t.m_nCurentTutorialScriptIdx, t.m_listDungeonTutorialScript == null ? -1 : t.m_nCurrentDungeonTutorialScriptIdx);
        if (!t.IsInTutorialMode() || t.m_strCurrentCommand1.Length == 0 || !t.m_GO_blocktouch.activeInHierarchy
            || BQNetwork.Instance.Queue.Count > 0 || BQUICommonUI.Instance?.CannotUseBackButton() == true || !restartedAt.Add(key))
        {
            return false;
        }

        Record($"restart at {key}");
        game = restart!();
        dungeon = new DungeonPlayer(game) { SkipFights = dungeon.SkipFights };
        game.Tap(BQUITitle.TapText);

        // The load chain and a resumed run take a while on a busy machine; each wait is capped in wall time.
        static bool Back() => BQGameMain.Instance?.GameMode is BQGameMain.eGameMode.field or BQGameMain.eGameMode.dungeon
            && BQNetwork.Instance.Queue.Count == 0 && BQUICommonUI.Instance?.CannotUseBackButton() == false;
        for (var i = 0; i < 4 && !Back(); i++)
        {
            game.StepUntil(Back);
        }

        Require(Back(), $"the game did not come back after a restart: mode {BQGameMain.Instance?.GameMode}, {BQNetwork.Instance.Queue.Count} requests out");
        return true;
    }

    private void Require(bool ok, string why)
    {
        if (!ok)
        {
            game.Fail(why);
        }
    }

    /// <summary>One tap of the player; false while the game is busy and there is nothing to do.</summary>
    public bool Move()
    {
        if (BQNetwork.Instance.Queue.Count > 0 || BQUICommonUI.Instance?.CannotUseBackButton() == true)
        {
            return false;
        }

        // Past the opening stretch the community home opens once over the field; the player closes it.
        if (Bramquill.Client.Platform.PlatformLayer.Find<Bramquill.Client.Platform.BQUINaverHome>() is { } home && home.IsShowing())
        {
            Record("close the community home");
            game.TapAt(HeadlessGame.CenterOf(home.node.FindDeep("Button_Close")!));
            game.Step(30);
            return true;
        }

        // The daily calendars open over the field past the opening stretch; the back key closes each.
        if (Client.Services.AttendWindows.Attend?.IsShowing() == true)
        {
            Record("close the calendar");
            game.PressEscape();
            game.Step(80);
            return true;
        }

        var mode = BQGameMain.Instance?.GameMode;
        if (Viewer() is { } viewer)
        {
            game.Step(2);
            // A player taps the talk box itself; between lines, while it is away, anywhere.
            var box = viewer.m_GO_Talk.activeInHierarchy ? viewer.m_GO_Talk : viewer.node.Find("Button_Click")!;
            game.TapAt(HeadlessGame.CenterOf(box));
            return true;
        }

        if (ClickFrames.FirstOrDefault() is { } frame)
        {
            // The frame lets taps through once it has shrunk onto its target.
            if (!game.StepUntil(() => frame.m_Image_area.raycastTarget || !frame.node.activeInHierarchy, 120) || !frame.node.activeInHierarchy)
            {
                return false;
            }

            Record("tap " + frame.m_rtTarget?.name);
            Watch?.Look("tap " + frame.m_rtTarget?.name);
            var caption = Tutorial.m_GO_CommandScript.activeInHierarchy ? Tutorial.m_Text_CommandScript.text : string.Empty;
            var label = frame.m_rtTarget?.GetComponentInChildren<Label>()?.text.Trim() ?? string.Empty;
            Taps.Add((Tutorial.m_strCurrentCommand2, caption, label));
            game.TapAt(HeadlessGame.CenterOf(frame.m_Image_area.node));
            game.Step(20);
            return true;
        }

        if (Tutorial.IsInTutorialMode() && Tutorial.m_strCurrentCommand1 == "show" && Tutorial.m_GO_blocktouch.activeInHierarchy)
        {
            Record("show " + Tutorial.m_strCurrentCommand2);
            if (Watch != null)
            {
                // What the step shows has settled by the time a player has read it.
                game.Step(30);
                Watch.Look("show " + Tutorial.m_strCurrentCommand2);
            }

            game.TapAt(new System.Numerics.Vector2(360, 640));
            game.Step(5);
            return true;
        }

        if (Tutorial.IsInTutorialMode() && Tutorial.m_strCurrentCommand1 == "wait" && Tutorial.m_strCurrentCommand2 == "completeparty")
        {
            FillParty();
            return true;
        }

        return AnswerWhatIsUp(mode);
    }

    private bool AnswerWhatIsUp(BQGameMain.eGameMode? mode)
    {
        if (BQUICommonUI.Instance!.m_MessageBox.IsShowing())
        {
            Record("box");
            var yes = game.Find(BQUIMessageBox.DefaultOk) ?? game.Find(BQUIMessageBox.DefaultOneButton);
            if (yes == null)
            {
                return false;
            }

            game.TapAt(HeadlessGame.CenterOf(yes));
            game.Step(20);
            return true;
        }

        foreach (var ok in new[] { "Button_Ok", "Button_succeeded_ok", "Button_failed_ok", "Button_destroyed_ok" })
        {
            if (game.Find(ok) is { } button && BQTutorialManager.Instance!.m_GO_blocktouch.activeInHierarchy == false)
            {
                Record(ok);
                game.TapAt(HeadlessGame.CenterOf(button));
                game.Step(20);
                return true;
            }
        }

        switch (mode)
        {
            case BQGameMain.eGameMode.dungeon:
                return PlayDungeonTurn();
            case BQGameMain.eGameMode.arena:
                if (SceneManager.Active?.Root.GetComponentInChildren<BQUIWindow_Arena_BattleResult>() is { } result && result.IsShowing())
                {
                    Record("arena result");
                    game.Tap("Button_Close");
                    return true;
                }

                return false;
            case BQGameMain.eGameMode.field:
                return FreePlay();
            default:
                return false;
        }
    }

    /// <summary>The tutorial's arena step leaves the lobby free: the player fights once.</summary>
    private bool FreePlay()
    {
        if (Tutorial.IsInTutorialMode() && Tutorial.m_strCurrentCommand2 == "pvpfinish" && BQUIWindow_Field_PVP.Instance is { } pvp && pvp.IsShowing())
        {
            Record("fight");
            game.Tap("Button_combat");
            return true;
        }

        // A quest that asks for floors: once its script is done, the player goes down the first dungeon.
        if (Tutorial.IsInTutorialMode() && !Tutorial.m_GO_blocktouch.activeInHierarchy && Tutorial.m_nCurrentTutorialQuest_startend == 0
            && Tutorial.m_nCurentTutorialScriptIdx >= Tutorial.m_listTutorialScript.Count && MainQuest >= 7 && !AnyWindowUp())
        {
            Record("enter dungeon");
            dungeon.EnterFirstDungeon();
            return true;
        }

        return false;
    }

    private bool PlayDungeonTurn()
    {
        if (DungeonPlayer.Screen.m_Window_DungeonWin.IsShowing() || DungeonPlayer.Screen.m_Window_DungeonDefeat.IsShowing())
        {
            var won = DungeonPlayer.Screen.m_Window_DungeonWin.IsShowing();
            Record(won ? "run won" : "run lost");
            game.Step(60);
            if (DungeonPlayer.CloseLevelUp(game))
            {
                return true;
            }

            var window = won ? DungeonPlayer.Screen.m_Window_DungeonWin.node : DungeonPlayer.Screen.m_Window_DungeonDefeat.node;
            game.TapAt(HeadlessGame.CenterOf(window.GetComponentsInChildren<Label>().First(l => l.text == BQUIMessageBox.DefaultOneButton).node));
            game.Step(30);
            return true;
        }

        if (!DungeonPlayer.TurnOpen() || Tutorial.m_GO_blocktouch.activeInHierarchy)
        {
            return false;
        }

        // The quest met, the run is given up; otherwise the party goes on down.
        var quest = BQGameData.Instance.PlayerData.FindQuest("main", 1);
        if (quest != null && quest.condition_count >= quest.condition_max && MainQuest >= 7)
        {
            Record("give up");
            game.Tap(DungeonHudLayout.GiveUpText);
            game.Tap("Button_Ok");
            return true;
        }

        Record("turn");
        dungeon.PlayTurn(toExit: MainQuest >= 7);
        return true;
    }

    private void FillParty()
    {
        Watch?.Look("fill the party");
        var hero = BQUIField.Instance!.m_Window_hero;
        var card = hero.m_listPartyCard.Take(4).Any(c => c.HeroData == null)
            ? hero.m_listCard.FirstOrDefault(c => c.node.activeInHierarchy && c.HeroData is { } h && !hero.m_listPartyCard.Take(4).Any(p => p.HeroData?.hero_id == h.hero_id))
            : null;
        if (card != null)
        {
            Record("party " + card.HeroData!.hero_id);
            game.TapAt(HeadlessGame.CenterOf(card.node));
        }
        else
        {
            Record("party ok");
            game.TapAt(HeadlessGame.CenterOf(hero.m_Button_PartyOk.node));
        }

        game.Step(20);
    }

    private static BQUIWindow_Common_ScriptViewer? Viewer() =>
        SceneManager.Active?.Root.GetComponentsInChildren<BQUIWindow_Common_ScriptViewer>(includeInactive: true).FirstOrDefault(v => v.IsShowing());

    private static bool AnyWindowUp() => BQUIBackButtonManager.Instance.GetBackButtonCount() > 0;

    private void Record(string step) => Steps.Add($"{MainQuest}:{step}");
}
