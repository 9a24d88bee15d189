using Bramquill.Client.State;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

/// <summary>A headless game on the widget stage: shipped tables, the sample player, sprite holder and overlay.</summary>
public abstract class WidgetTest : IDisposable
{
    private HeadlessGame? game;

    protected HeadlessGame Game => game ?? throw new InvalidOperationException("Start the stage first.");

    protected static BQGameData Data => BQGameData.Instance;

    protected static Node Windows => WidgetStage.Windows;

    protected List<string> Log { get; } = [];

    /// <summary>Builds the stage with <paramref name="build"/> filling its content, and runs a frame.</summary>
    protected HeadlessGame Start(Action<Node> build)
    {
        game = HeadlessGame.Start(() =>
        {
            Debug.MessageReceived += (_, message, _) => Log.Add(message);
            WidgetStage.Boot(build);
        });
        return game;
    }

    /// <summary>Adds a layout to the stage's content and returns its component.</summary>
    protected static T Add<T>(Node content, Node layout)
        where T : Component
    {
        content.Add(layout);
        return layout.GetComponent<T>()!;
    }

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }
}
