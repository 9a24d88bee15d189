/*
 * Checks components whose result is visible: the safe-area panel, three frame animations and the
 * skewed image. The tests set the screen or build the nodes first, then step the engine or rebuild
 * the mesh by hand, and read back offsets, sprite names or vertices. Plain log messages are
 * collected because the safe-area test compares its logged figures too.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class VisualComponentTests : EngineFixture
{
    private readonly List<string> logged = [];

    /// <summary>
    /// The test framework builds a new instance for each test, so each starts with an empty list.
    /// Other log levels are left out so that exact comparisons see plain messages only.
    /// </summary>
    public VisualComponentTests() => Debug.MessageReceived += (level, message, _) =>
    {
        if (level == LogLevel.Log)
        {
            logged.Add(message);
        }
    };

    /// <summary>
    /// Set the screen size and editor flag before calling this: the panel enters the scene here,
    /// and the single step is all the time it gets to work out its offsets.
    /// </summary>
    private Node SafePanel()
    {
        var panel = new Node("Panel").Stretch();
        panel.AddComponent<TBXUISafeArea>();
        panel.SetParent(Scene.Root);
        Step(0.016f);
        return panel;
    }

    [Fact]
    public void A_screen_that_is_all_safe_leaves_the_panel_alone_and_logs_nothing()
    {
        Screen.SetSize(1080, 1920);
        var panel = SafePanel();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (panel.offsetMin, panel.offsetMax));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_notched_screen_shrinks_the_panel_by_its_unsafe_bands_in_reference_units()
    {
        // The unsafe bands are 102 px at the bottom and 2436 - 102 - 2202 = 132 px at the top. The
        // larger scale, 720 / 1125 = 0.64, turns them into 65.28 and 84.48, which come out as the
        // whole units 65 and 84.
        Screen.SetSize(1125, 2436, new Rect(0, 102, 1125, 2202));
        var panel = SafePanel();
        Assert.Equal(new Vector2(0, 65), panel.offsetMin);
        Assert.Equal(new Vector2(0, -84), panel.offsetMax);
        Assert.Equal(
            ["fScaleX = 0.64", "fScaleY = 0.52545154", "fScale = 0.64", "ui X = 720", "ui Y = 1559.0399", "fTopAreaHeight = 84", "fBottomAreaHeight = 65"],
            logged);
    }

    [Fact]
    public void The_developer_tools_stand_in_for_a_notched_phone_by_its_size()
    {
        Application.isEditor = true;
        // No safe rectangle is passed, so the offsets can only come from the screen size together
        // with the editor flag.
        Screen.SetSize(1242, 2688);
        var panel = SafePanel();
        Assert.Equal(59f, panel.offsetMin.Y);
        Assert.Equal(-76f, panel.offsetMax.Y);
    }

    /// <summary>
    /// The number in each name is what lets the animation test tell which frame is showing.
    /// </summary>
    private static Sprite[] Frames(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, 8, 8));
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, 8, 8, paint);
        return Sprite.FromPicture($"frame{i}", recorder.EndRecording());
    })];

    [Fact]
    public void Flip_books_loop_their_frames_at_their_rate()
    {
        var frames = Frames(3);
        var image = Make("Ui").AddComponent<Image>();
        var ui = image.node.AddComponent<TBXUISpriteAnimation_Seq>();
        ui.m_Image = image;
        ui.m_Frames = frames;
        var world = Make("World").AddComponent<SpriteRenderer>();
        world.node.AddComponent<Animation_Seq>().m_Frames = frames;
        var material = new Material();
        // Both meshes share one material and only the first is animated; the frame is therefore
        // read from the material's texture, not from a renderer.
        var meshes = new[] { Make("MeshA"), Make("MeshB") }.Select(n =>
        {
            n.AddComponent<MeshRenderer>().sharedMaterial = material;
            return n;
        }).ToArray();
        meshes[0].AddComponent<Animation_seq>().frames = frames;

        var shown = new List<(string? ui, string? world, string? mesh)>();
        for (var i = 0; i < 5; i++)
        {
            // No rate is set, and one step of 1/24 s moves each animation by one frame. The first
            // step shows frame 0, and the fourth wraps back to it.
            Step(1 / 24f);
            shown.Add((image.sprite?.name, world.sprite?.name, material.mainTexture?.name));
        }

        Assert.Equal(["frame0", "frame1", "frame2", "frame0", "frame1"], shown.Select(s => s.ui));
        Assert.Equal(shown.Select(s => s.ui), shown.Select(s => s.world));
        Assert.Equal(shown.Select(s => s.ui), shown.Select(s => s.mesh));
    }

    [Fact]
    public void The_skewed_image_keeps_its_rectangle_and_widens_the_texture_at_the_top()
    {
        var skewed = Make("Skewed").AddComponent<SkewedImage>();
        skewed.node.sizeDelta = new Vector2(100, 50);
        skewed.RebuildMesh();
        var mesh = skewed.mesh!;
        Assert.Equal([new(-50, -25), new(-50, 25), new(50, 25), new(50, -25)], mesh.vertices);
        // The top edge spans 1.4 texture widths, from -0.2 to 1.2, over the same 100 units as the
        // bottom, so only the texture mapping is skewed.
        Assert.Equal([new(0, 0), new(-0.2f, 1), new(1.2f, 1), new(1, 0)], mesh.uvs);
        Assert.Equal([0, 1, 2, 2, 3, 0], mesh.triangles);
        Assert.Equal(new Vector2(100, 50), skewed.node.size);
    }
}
