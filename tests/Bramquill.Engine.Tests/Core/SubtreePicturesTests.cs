/*
 * Checks that a still subtree drawn from a cached picture looks as it does drawn plainly, and that
 * pictures are made, remade and dropped when they should be. MakeCard builds the subtree, Settle
 * runs frames until it has been pictured, and Frame and Plain give the two bitmaps that
 * AssertLooksTheSame compares. Frame must come before Plain, because Frame steps the engine while
 * Plain only renders the state already reached. The cache is static: its Count, Made and Enabled
 * outlive a single call, so Plain puts Enabled back and several tests compare against an earlier
 * reading.
 */
using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>
/// A subtree that stays the same is drawn from a picture of it: it must look as drawn plainly, and any change
/// under it must show in the very next frame.
/// </summary>
public sealed class SubtreePicturesTests
{
    private const int Width = 360;
    private const int Height = 640;

    private sealed class Card
    {
        public required Node Root { get; init; }

        public required Image Panel { get; init; }

        public required Image Badge { get; init; }

        public required Label Title { get; init; }

        public required Node Icon { get; init; }

        /// <summary>
        /// Sits on the holder, the card's parent, so a change of its alpha reaches the card from
        /// outside the card's own subtree.
        /// </summary>
        public required CanvasGroup Group { get; init; }
    }

    // A parchment panel with a frame, a badge, an icon and a title: several layers that stay still.
    private static Card MakeCard(EngineFixture f)
    {
        // The holder gives tests a node above the card to resize, fade or hide without touching
        // the card itself.
        var holder = f.Add(new Node("Holder") { sizeDelta = new Vector2(400, 500) });
        var group = holder.AddComponent<CanvasGroup>();
        var root = new Node("Card") { sizeDelta = new Vector2(300, 400) };
        root.SetParent(holder);
        var panel = root.AddComponent<Image>();
        panel.sprite = Painted("panel", 300, 400, SKColors.BurlyWood, SKColors.SaddleBrown);
        var badge = EngineFixture.Box("Badge", -100, 150, 60, 60);
        badge.SetParent(root);
        var icon = new Node("Icon") { sizeDelta = new Vector2(120, 120), anchoredPosition = new Vector2(0, 30) };
        icon.AddComponent<Image>().sprite = Painted("icon", 120, 120, SKColors.SteelBlue, SKColors.Navy);
        icon.SetParent(root);
        var title = Build.Text("용사 카드", 32, Color.white);
        title.sizeDelta = new Vector2(260, 60);
        title.anchoredPosition = new Vector2(0, -140);
        title.SetParent(root);
        return new Card
        {
            Root = root,
            Panel = panel,
            Badge = badge.GetComponent<Image>()!,
            Title = title.GetComponent<Label>()!,
            Icon = icon,
            Group = group,
        };
    }

    private static Sprite Painted(string key, int w, int h, SKColor fill, SKColor rim)
    {
        using var recorder = new SKPictureRecorder();
        var c = recorder.BeginRecording(new SKRect(0, 0, w, h));
        using var outer = new SKPaint { Color = rim, IsAntialias = true };
        using var inner = new SKPaint { Color = fill };
        // The rim colour fills the whole shape and the fill then covers all but 8 units at each
        // side, which leaves the frame visible.
        c.DrawRoundRect(new SKRect(0, 0, w, h), 16, 16, outer);
        c.DrawRect(new SKRect(8, 8, w - 8, h - 8), inner);
        // The recorded picture passes to the sprite, so it is not disposed here as the recorder
        // and the paints are.
        return Sprite.FromPicture(key, recorder.EndRecording());
    }

    /// <summary>Draws a dot where it was last told to, and says nothing when told: the engine cannot see it change.</summary>
    private sealed class Blinker : Graphic
    {
        public float X;

        protected internal override void Draw(DrawContext context, float alpha)
        {
            using var paint = new SKPaint { Color = SKColors.Crimson };
            context.Canvas.DrawCircle(X, 0, 20, paint);
        }
    }

    private static SKBitmap Frame(EngineFixture f)
    {
        // One step and one render make one frame, so a test that calls this once after a change
        // sees the very next frame. The caller disposes the bitmap.
        f.Step();
        return Renderer.RenderToBitmap(Width, Height);
    }

    private static SKBitmap Plain(EngineFixture f)
    {
        // No step is taken, so this shows the same state as the last Frame. The finally block
        // turns pictures on again even if the render throws; otherwise later tests would run
        // without them.
        SubtreePictures.Enabled = false;
        try
        {
            return Renderer.RenderToBitmap(Width, Height);
        }
        finally
        {
            SubtreePictures.Enabled = true;
        }
    }

    // Blending into a picture first rounds a little differently; anything stale is far off.
    private static void AssertLooksTheSame(SKBitmap expected, SKBitmap actual)
    {
        var worst = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = expected.GetPixel(x, y);
                var q = actual.GetPixel(x, y);
                // Keeps the largest gap of any channel in any pixel, not an average, so a single
                // pixel that is off by 3 fails the check and a small stale spot cannot hide in a
                // large frame.
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
            }
        }

        Assert.InRange(worst, 0, 2);
    }

    private static void Settle(EngineFixture f)
    {
        // Six frames are enough for a lone card to be pictured, as the tests that check Count
        // right afterwards rely on.
        for (var i = 0; i < 6; i++)
        {
            Frame(f).Dispose();
        }
    }

    [Fact]
    public void CardsThatSettleTogetherArePicturedOneAFrame()
    {
        using var f = new EngineFixture();
        for (var i = 0; i < 4; i++)
        {
            MakeCard(f);
        }

        var before = SubtreePictures.Count;
        for (var i = 0; i < 12; i++)
        {
            Frame(f).Dispose();
            // The reading is renewed after each frame, so the range limits every single frame: at
            // most one new picture, and no drop in the count. Four cards therefore need at least
            // four of the twelve frames.
            Assert.InRange(SubtreePictures.Count - before, 0, 1);
            before = SubtreePictures.Count;
        }

        Assert.True(SubtreePictures.Count >= 4);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void ASteadyCardIsDrawnFromOnePictureThatLooksAsDrawnPlainly()
    {
        using var f = new EngineFixture();
        MakeCard(f);
        Settle(f);
        using var pictured = Frame(f);
        // Checked before the comparison; without a picture both bitmaps would be drawn plainly and
        // would match for the wrong reason.
        Assert.True(SubtreePictures.Count >= 1);
        using var plain = Plain(f);

        AssertLooksTheSame(plain, pictured);
        Assert.Empty(f.Errors);
    }

    /// <summary>
    /// Each name picks a case in Apply, except "unwatched graphic", which has none and reaches the
    /// default. A new name needs its own case there, or it would only move the dot.
    /// </summary>
    private static readonly string[] ChangeKinds =
    [
        "label text", "label colour", "image colour", "image sprite", "image fill", "hidden child", "moved child",
        "resized card", "resized holder", "turned child", "sibling order", "graphic disabled", "destroyed child",
        "added child", "group alpha", "material grey", "unwatched graphic",
    ];

    // Each change lands on a picture just made and on one that has paid for itself, which is made again at once.
    public static TheoryData<string, bool> Changes
    {
        get
        {
            // Seventeen kinds, each with paid false and true, give 34 cases.
            var data = new TheoryData<string, bool>();
            foreach (var change in ChangeKinds)
            {
                data.Add(change, false);
                data.Add(change, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeUnderAPicturedSubtreeShowsInTheNextFrame(string change, bool paid)
    {
        using var f = new EngineFixture();
        var card = MakeCard(f);
        var material = new Material(Material.Greyscale);
        // The material is in place before the card settles, so "material grey" later changes only
        // a value inside the material and not the image that uses it.
        card.Panel.material = material;
        var blinker = new Node("Blinker") { sizeDelta = new Vector2(60, 60), anchoredPosition = new Vector2(100, 150) };
        var dot = blinker.AddComponent<Blinker>();
        // The dot joins the card for this one kind only; in the others it would put a graphic that
        // reports no change under the card being tested.
        if (change == "unwatched graphic")
        {
            blinker.SetParent(card.Root);
        }

        Settle(f);
        // With paid false the condition fails at once and no frame is added. With paid true the
        // card stays still for twice PaidUses more frames.
        for (var i = 0; paid && i < SubtreePictures.PaidUses * 2; i++)
        {
            Frame(f).Dispose();
        }

        using var before = Frame(f);
        // A card holding a graphic that cannot report its changes need not be pictured, so that
        // kind is let off this check.
        Assert.True(change == "unwatched graphic" || SubtreePictures.Count >= 1);

        Apply(change, f, card, material, dot);
        using var after = Frame(f);
        using var plain = Plain(f);

        // Shows that the change is visible at all. Without this, a change that altered no pixel
        // would pass the next check even with a stale picture.
        Assert.NotEqual(before.Bytes, after.Bytes);
        AssertLooksTheSame(plain, after);
        Assert.Empty(f.Errors);
    }

    private static void Apply(string change, EngineFixture f, Card card, Material material, Blinker dot)
    {
        var icon = card.Icon.GetComponent<Image>()!;
        switch (change)
        {
            case "label text":
                card.Title.text = "마법사 카드";
                break;
            case "label colour":
                card.Title.color = Color.yellow;
                break;
            case "image colour":
                card.Badge.color = Color.red;
                break;
            case "image sprite":
                icon.sprite = Painted("other", 120, 120, SKColors.Gold, SKColors.DarkRed);
                break;
            case "image fill":
                icon.type = ImageType.Filled;
                icon.fillAmount = 0.4f;
                break;
            case "hidden child":
                card.Icon.SetActive(false);
                break;
            case "moved child":
                card.Icon.anchoredPosition = new Vector2(40, 60);
                break;
            case "resized card":
                card.Root.sizeDelta = new Vector2(240, 360);
                break;
            case "resized holder":
                // The card stretches over its holder, so it changes size without a mark of its own.
                card.Root.anchorMin = Vector2.Zero;
                card.Root.anchorMax = Vector2.One;
                card.Root.sizeDelta = Vector2.Zero;
                // The stretched card, now as large as the 400 by 500 holder, is pictured first, so
                // the holder's new size of 300 by 300 is the only change left for the measured
                // frame.
                Settle(f);
                card.Root.Parent!.sizeDelta = new Vector2(300, 300);
                break;
            case "turned child":
                card.Icon.localEulerAngles = new Vector3(0, 0, 30);
                break;
            case "sibling order":
                // Where MakeCard puts them, badge and icon are 100 apart sideways with half widths
                // of 30 and 60, so they do not overlap and a new order would alter no pixel. Here
                // the badge lies behind the icon, and moving it last brings it to the front.
                card.Badge.node.anchoredPosition = card.Icon.anchoredPosition;
                Settle(f);
                card.Badge.node.SetAsLastSibling();
                break;
            case "graphic disabled":
                card.Badge.enabled = false;
                break;
            case "destroyed child":
                Node.Destroy(card.Icon);
                break;
            case "added child":
                EngineFixture.Box("Extra", 80, -60, 50, 50).SetParent(card.Root);
                break;
            case "group alpha":
                card.Group.alpha = 0.5f;
                break;
            case "material grey":
                material.SetFloat(Material.Progress, 1);
                break;
            default:
                // A plain field is written, so nothing tells the engine; the dot can show in its
                // new place only if it is really drawn again.
                dot.X = -200;
                break;
        }
    }

    [Fact]
    public void APictureThatPaidIsMadeAgainInTheFrameItChangesButOneThatChangesEveryFrameIsNot()
    {
        using var f = new EngineFixture();
        var card = MakeCard(f);
        Settle(f);
        // Keeps the card still for twice PaidUses frames, so that its picture counts as paid for
        // when the title changes.
        for (var i = 0; i < SubtreePictures.PaidUses * 2; i++)
        {
            Frame(f).Dispose();
        }

        // A clock's second: the picture is made again in the frame of the change, and used from then on.
        var made = SubtreePictures.Made;
        card.Title.text = "00:59";
        Frame(f).Dispose();
        Assert.Equal(made + 1, SubtreePictures.Made);
        for (var i = 0; i < 4; i++)
        {
            Frame(f).Dispose();
        }

        // Four still frames later the count is unchanged, so they were served by the picture made
        // in the frame of the change.
        Assert.Equal(made + 1, SubtreePictures.Made);

        // A count that moves every frame pays for no picture, so the card goes back to being drawn plainly.
        made = SubtreePictures.Made;
        for (var i = 0; i < 30; i++)
        {
            // The texts run from 00 to 29 and differ from frame to frame, so a picture made in one
            // frame would already be out of date in the next.
            card.Title.text = $"{i:00}";
            Frame(f).Dispose();
        }

        // The count must not move even for the first of the thirty changes: the picture made for
        // the clock text has had only a few frames of use and is not made again at once.
        Assert.Equal(made, SubtreePictures.Made);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void APictureShownFirstAtASmallPartOfItsSizeInAPaidPictureLooksItsOwnOnceItHoldsStill()
    {
        using var f = new EngineFixture();
        var card = MakeCard(f);
        Settle(f);
        for (var i = 0; i < SubtreePictures.PaidUses * 2; i++)
        {
            Frame(f).Dispose();
        }

        // A second icon of the card's picture, whose pixels at full size are at hand, shown small for good.
        var small = new Node("Small") { sizeDelta = new Vector2(120, 120), anchoredPosition = new Vector2(90, -60), localScale = new Vector3(0.2f, 0.2f, 1) };
        // Both icons use the same sprite object, one at 120 units and one at 120 * 0.2 = 24, so
        // pixels prepared for the large one could be wrongly kept for the small one.
        small.AddComponent<Image>().sprite = card.Icon.GetComponent<Image>()!.sprite;
        small.SetParent(card.Root);
        for (var i = 0; i < 6; i++)
        {
            Frame(f).Dispose();
        }

        using var pictured = Frame(f);
        using var plain = Plain(f);
        AssertLooksTheSame(plain, pictured);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void ALoopThatComesBackToItsStillLookMakesNoGarbageOnceItHasPlayedAndStillLooksRight()
    {
        using var f = new EngineFixture();
        var card = MakeCard(f);
        var home = card.Badge.node.anchoredPosition;
        // One surface serves all the measured frames, as a new bitmap for each would itself
        // allocate and spoil the count.
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));

        // A mark that slides out and back for twenty frames, then rests forty, as a looping glow does.
        var frame = 0;
        // The frame number lives outside, so a later call carries on in the loop where the last
        // one stopped. Each 180 frames are three whole loops of 60, so the measured run repeats
        // exactly what the warm-up played.
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++, frame++)
            {
                var t = frame % 60;
                // The offset rises from 0 at t = 0 to 10 at t = 10, falls to 1 at t = 19 and is 0
                // from 20 to 59, so the badge leaves and reaches home without a jump.
                card.Badge.node.anchoredPosition = home + new Vector2(t < 20 ? 10 - Math.Abs(t - 10) : 0, 0);
                f.Step();
                Renderer.Render(surface.Canvas, Width, Height);
            }
        }

        Play(180);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(180);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, garbage);
        // Goes through the slide and ten frames of rest, so the comparison looks at a badge that
        // is home again, where a picture taken during the slide would show.
        Play(30);
        using var pictured = Frame(f);
        using var plain = Plain(f);
        AssertLooksTheSame(plain, pictured);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void PicturesOfAClosedScreenAreLetGo()
    {
        using var f = new EngineFixture();
        var card = MakeCard(f);
        Settle(f);
        Assert.True(SubtreePictures.Count >= 1);

        card.Root.Parent!.SetActive(false);
        // Counts from 0 up to and including IdleFrames + 1, which is IdleFrames + 2 renders. The
        // engine is not stepped, so idle time has to be counted in renders for the pictures to go.
        for (var i = 0; i <= SubtreePictures.IdleFrames + 1; i++)
        {
            Renderer.RenderToBitmap(Width, Height).Dispose();
        }

        Assert.Equal(0, SubtreePictures.Count);
    }
}
