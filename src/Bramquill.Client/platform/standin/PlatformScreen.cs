using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// A screen that a local stand-in shows over the game: a themed window that pops, closes with its close
/// button or the back key, and is kept for the next time.
/// </summary>
public abstract class PlatformScreen : BQUIwindow
{
    /// <summary>Builds the window tree around <paramref name="body"/> with <typeparamref name="T"/> on its root.</summary>
    protected static (Node root, T screen) Make<T>(string title, Node body, float width = 660, float height = 980)
        where T : PlatformScreen, new()
    {
        var root = Theme.Window(title, body, width, height, name: typeof(T).Name);
        var screen = root.AddComponent<T>();
        screen.m_WindowsAnim.m_RT_Window = root.Find("Frame");
        screen.m_WindowsAnim.m_Image_Black = root.Find("Dim")?.GetComponent<Image>();
        screen.m_BackButton = root.FindDeep("Button_Close")?.GetComponent<TBXButton>();
        return (root, screen);
    }

    /// <summary>Over a running tutorial it stands above the tutorial's blocker, as the service's own screen would.</summary>
    protected override void onStartWindow()
    {
        base.onStartWindow();
        BQTutorialManager.Instance?.PauseTutorial();
    }

    protected override void onEndWindow()
    {
        base.onEndWindow();
        BQTutorialManager.Instance?.ResumeTutorial();
    }

    /// <summary>Hides the screen and answers once; taps after the first (while the screen shrinks) do nothing.</summary>
    protected void AnswerOnce<T>(ref Action<T>? onAnswer, T value)
    {
        var answer = onAnswer;
        onAnswer = null;
        if (answer == null)
        {
            return;
        }

        HideWindow();
        answer(value);
    }

    protected static Label LabelOf(Node root, string name) =>
        root.FindDeep(name)?.GetComponent<Label>() ?? throw new InvalidOperationException($"No text named {name}.");

    protected static Image ImageOf(Node root, string name) =>
        root.FindDeep(name)?.GetComponent<Image>() ?? throw new InvalidOperationException($"No picture named {name}.");
}
