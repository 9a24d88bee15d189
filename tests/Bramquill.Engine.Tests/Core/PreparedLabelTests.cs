/*
 * Renders a text label, changes one visible property, renders again, and undoes the change, to
 * show that the picture follows the label's present state. Frame reduces a whole rendering to a
 * hash, so the tests compare frames as strings, and Set applies a change while handing back its
 * undo. A separate test measures how bright a half-faded label is.
 */
using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>Labels are copied from prepared pixels: a change to anything that shows must show.</summary>
public sealed class PreparedLabelTests
{
    public static TheoryData<string> Changes => ["text", "colour", "outline", "shadow", "alignment", "size", "typewriter", "grey", "fade", "move"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryVisibleChangeRedrawsAndUndoingItRestoresTheFrame(string change)
    {
        using var f = new EngineFixture();
        var node = f.Add(Build.Text("브람퀼 던전", 48, new Color(1, 0.5f, 0.2f, 1)));
        node.sizeDelta = new Vector2(600, 100);
        var label = node.GetComponent<Label>()!;
        // The group is added before the first frame, so the "fade" case changes alpha alone and
        // not the node's components.
        var group = node.AddComponent<CanvasGroup>();
        var before = Frame(f);

        // Choosing an arm applies its change at once, since Set runs the first action and returns
        // the second. The last arm takes "move" and also any name without an arm of its own. In
        // "text" the strings differ by one vowel stroke, a change that leaves their length the
        // same.
        Action undo = change switch
        {
            "text" => Set(() => label.text = "브람퀼 던젼", () => label.text = "브람퀼 던전"),
            "colour" => Set(() => label.color = new Color(0.2f, 0.5f, 1, 1), () => label.color = new Color(1, 0.5f, 0.2f, 1)),
            "outline" => Set(() => label.outlineColor = Color.black, () => label.outlineColor = null),
            "shadow" => Set(() => label.shadowColor = Color.black, () => label.shadowColor = null),
            "alignment" => Set(() => label.alignment = TextAnchor.UpperLeft, () => label.alignment = TextAnchor.MiddleCenter),
            "size" => Set(() => label.fontSize = 40, () => label.fontSize = 48),
            "typewriter" => Set(() => label.maxVisibleCharacters = 3, () => label.maxVisibleCharacters = -1),
            "grey" => Set(() => label.grey = 1, () => label.grey = 0),
            "fade" => Set(() => group.alpha = 0.5f, () => group.alpha = 1),
            _ => Set(() => node.anchoredPosition = new Vector2(0, 37), () => node.anchoredPosition = Vector2.Zero),
        };

        var changed = Frame(f);
        undo();
        var restored = Frame(f);

        Assert.NotEqual(before, changed);
        Assert.Equal(before, restored);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AFadedLabelIsTheSameLettersAtLowerAlpha()
    {
        using var f = new EngineFixture();
        var node = f.Add(Build.Text("던전", 64, Color.white));
        node.sizeDelta = new Vector2(400, 100);
        var group = node.AddComponent<CanvasGroup>();
        var full = Brightest(f);
        group.alpha = 0.5f;
        var half = Brightest(f);

        Assert.InRange(full, 250, 255);
        // The range lies above exact half because the background shows through: with full at 255
        // it is 129 to 157, while white at half alpha over pure black would give only about 128.
        Assert.InRange(half, (full / 2) + 2, (full / 2) + 30);
    }

    private static Action Set(Action change, Action undo)
    {
        change();
        return undo;
    }

    private static string Frame(EngineFixture f)
    {
        // The step comes first so that the engine takes in the change before the picture is drawn.
        f.Step();
        using var bmp = Renderer.RenderToBitmap(720, 1280);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bmp.Bytes));
    }

    private static int Brightest(EngineFixture f) => f.BrightestRed(200, 600, 520, 680);
}
