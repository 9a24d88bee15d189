using Bramquill.Client.Dungeon;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>
/// Plays the intro as a new player does, tapping only what the screen points at: a focus frame, the "touch"
/// hint, a talk bubble, a box's button, a won window, and the button or door the title names.
/// </summary>
public sealed class IntroGuide(HeadlessGame game)
{
    public HeadlessGame Game { get; } = game;

    private static BQTutorialIntroManager? Intro => BQTutorialIntroManager.Instance;

    /// <summary>What the guide tapped, in order; a failed wait reports its tail.</summary>
    public List<string> Taps { get; } = [];

    /// <summary>Taps its way on until <paramref name="done"/> holds; fails when that takes more than the game's longest wait, in frames and on the wall.</summary>
    public void PlayUntil(Func<bool> done)
    {
        // Frames measure the game's own time and the wall what threads beside it do (reading pictures, rendering music),
        // which a busy machine slows: the wait runs out only once both have.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < Game.MaxWaitFrames || wall.Elapsed < Game.MaxWaitWall; i++)
        {
            if (done())
            {
                return;
            }

            if (!TapNext())
            {
                Game.Step();
            }
        }

        if (!done())
        {
            Game.Fail("the intro got stuck at line " + Intro?.CurrentLine + " after " + string.Join(", ", Taps.TakeLast(12)));
        }
    }

    /// <summary>Plays until the first intro line that begins with <paramref name="start"/> has been run.</summary>
    public void PlayToLine(string start) => PlayUntil(() => Intro?.m_listScript is { Count: > 0 } script
        && script.FindIndex(l => l.script.StartsWith(start, StringComparison.Ordinal)) is var at and >= 0
        && Intro.CurrentLine >= at);

    /// <summary>Plays up to the naming, with the nickname prompt on screen.</summary>
    public void PlayToNaming() => PlayUntil(() => Game.IsShowing(BQUIWindow_PopUp_CreateNickname.Prompt));

    /// <summary>One tap on what is highlighted now, when something is; false when nothing is yet.</summary>
    public bool TapNext()
    {
        if (Intro == null)
        {
            return false;
        }

        foreach (var target in Targets())
        {
            if (Game.CanTap(target))
            {
                Taps.Add(target + "@" + Intro?.CurrentLine);
                Game.Tap(target);
                Game.Step(2);
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<string> Targets()
    {
        var intro = Intro!;
        // A box or a won window sits above everything the intro shows.
        yield return "Button_Ok";
        yield return "확인";
        if (BQUIDungeon.Instance is { } dungeon && dungeon.m_Window_BattleWin.IsShowing())
        {
            yield return "Button_Close";
        }

        if (BQUIDungeon.Instance is { } d && d.m_Window_GetItem.IsShowing())
        {
            yield return "Button_Close";
        }

        foreach (var focus in intro.m_Focus_intro)
        {
            if (focus.node.activeInHierarchy && focus.m_focusType == BQTutorial_focus.eFocusType.click && focus.m_fTime >= 0.5f)
            {
                yield return focus.m_Image_area.node.name;
            }
        }

        yield return "GO_WaitTouch";
        if (intro.m_GO_talks.activeInHierarchy && intro.m_current_wait_talk != null)
        {
            yield return "GO_talks";
        }

        var title = intro.m_GO_title_message.activeInHierarchy ? intro.m_Text_title_message.text : string.Empty;
        foreach (var (words, button) in TitleWords)
        {
            if (title.Contains(words, StringComparison.Ordinal))
            {
                yield return button;
            }
        }
    }

    // The title names a button in quotes, or a door by its side; a room's button comes before its door.
    private static readonly (string Words, string Button)[] TitleWords =
    [
        ("'전투'", DungeonHudLayout.BattleText),
        ("'조사하기'", DungeonHudLayout.ActionText),
        ("위쪽 문", "Button_up"),
        ("오른쪽 문", "Button_right"),
        ("왼쪽 문", "Button_left"),
        ("아래쪽 문", "Button_down"),
    ];
}
