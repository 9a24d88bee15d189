using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Lint;

/// <summary>What the rules let pass, each for a reason of the game's own.</summary>
internal static class LintExemptions
{
    /// <summary>A button over the whole canvas: the tutorial's and the talk's tap-anywhere catchers.</summary>
    public static bool CatchesEverything(Rect canvasRect) =>
        canvasRect.xMin <= 1 && canvasRect.yMin <= 1 && canvasRect.xMax >= Canvas.Width - 1 && canvasRect.yMax >= Canvas.Height - 1;

    /// <summary>
    /// A message that goes by itself in a few seconds and closes at a tap: what it lies over is reached a moment
    /// later, and a tap on it is not lost, it takes the message away.
    /// </summary>
    public static bool GoesBy(Node hit) =>
        hit.GetComponentInParent<BQUITimedMessage>() != null || hit.GetComponentInParent<BQUIQuestMessage_content>() != null;

    /// <summary>A dark veil over what lies below: what it dims is shown as out of reach, not as a button to press.</summary>
    public static bool Dims(Node hit) =>
        hit.GetComponent<Image>() is { sprite: null, spriteKey: null, mesh: null } veil && veil.color.a is > 0.3f and < 0.95f
        && (0.299f * veil.color.r) + (0.587f * veil.color.g) + (0.114f * veil.color.b) < 0.3f;
}
