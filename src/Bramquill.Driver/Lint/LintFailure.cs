namespace Bramquill.Driver.Lint;

/// <summary>The rules a frame is judged by.</summary>
public static class LintRule
{
    public const string TextOutsideRect = "text-outside-rect";
    public const string TextCut = "text-cut";
    public const string TextOffCanvas = "text-off-canvas";
    public const string ButtonOffCanvas = "button-off-canvas";
    public const string ButtonCovered = "button-covered";
    public const string SameButtons = "same-buttons";
    public const string DeadButton = "dead-button";
    public const string TapDidNothing = "tap-did-nothing";
    public const string MissingPicture = "missing-picture";
    public const string BarePanel = "bare-panel";
}

/// <summary>
/// One fault in one frame: the frame's number, the screen (scene and top window), the element at fault and the
/// other element involved (what covers it, its twin, the mask that cuts it), and the PNG of that frame.
/// </summary>
public sealed record LintFailure(int Frame, string Screen, string Rule, string Element, string Other, string Detail)
{
    public string? Png { get; set; }

    public override string ToString() =>
        $"frame {Frame} [{Screen}] {Rule}: {Element}{(Other.Length > 0 ? " / " + Other : "")}{(Detail.Length > 0 ? " — " + Detail : "")}{(Png != null ? " (" + Png + ")" : "")}";
}
