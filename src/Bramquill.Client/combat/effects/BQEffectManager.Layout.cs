using System.Numerics;
using SkiaSharp;

namespace Bramquill.Client.Combat;

public sealed partial class BQEffectManager
{
    /// <summary>The particle names the combat and the exploration screen play, with their colours.</summary>
    private static readonly (string Name, Color From, Color To, int Burst, float Speed)[] Particles =
    [
        ("hack", ThemeColors.HackSparks, ThemeColors.HackSparksEnd, 22, 260),
        ("stab", ThemeColors.StabGlints, ThemeColors.StabGlintsEnd, 16, 320),
        ("nature", ThemeColors.NatureLeaves, ThemeColors.NatureLeavesEnd, 26, 180),
        ("heal", ThemeColors.HealMotes, ThemeColors.HealMotesEnd, 20, 90),
        ("shield_block", ThemeColors.BlockShards, ThemeColors.BlockShardsEnd, 24, 200),
        ("openchest", ThemeColors.ChestGlitter, ThemeColors.ChestGlitterEnd, 30, 220),
        ("openchest_sp_low", ThemeColors.SpecialChestGlitter, ThemeColors.SpecialChestGlitterEnd, 36, 240),
        ("openchest_sp_high", ThemeColors.GrandChestGlitter, ThemeColors.GrandChestGlitterEnd, 44, 260),
        ("opentrap", ThemeColors.TrapDust, ThemeColors.TrapDustEnd, 30, 160),
    ];

    /// <summary>A pool with its templates under it, stretched over the screen; place it above the combatants.</summary>
    public static Node Build(string name = "EffectManager")
    {
        var root = new Node(name).Stretch();
        var pool = root.AddComponent<BQEffectManager>();

        var number = new Node("Number0000");
        pool.m_NumberEffect = number.AddComponent<BQEffect_number>();
        pool.m_NumberEffect.m_SR_effect = number.AddComponent<SpriteRenderer>();

        // A digit pops from five times its size and grows by half as it fades: one raster at the largest size
        // it holds serves every step, where each step would otherwise make a raster of its own.
        pool.m_NumberEffect.m_SR_effect.rasterScale = DigitRasterScale;

        var text = new Node("Text0000").Size(400, 80);
        var label = text.AddComponent<Label>();
        label.fontSize = WordSize;
        label.fontStyle = FontStyle.Bold;
        label.outlineColor = ThemeColors.EffectWordRim;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.raycastTarget = false;

        // A word pops in from half as large again and grows by half as it fades: drawn from one raster at the largest
        // size it holds, rather than shaped again at each size on the way. From ten times its size, a word
        // sprawled over the whole screen for its first frames, blocky and faint.
        label.rasterScale = WordPopScale;
        pool.m_TextEffect = text.AddComponent<BQEffect_text>();
        pool.m_TextEffect.m_Text = label;
        pool.m_TextEffect.m_fScaleMax = WordPopScale;

        var trail = new Node("BuffTrail0000");
        pool.m_BuffTrail = trail.AddComponent<BQEffect_bufftrail>();
        pool.m_BuffTrail.m_TrailRenderer = trail.AddComponent<TrailRenderer>();
        pool.m_BuffTrail.m_TrailRenderer.startWidth = 14;
        var holder = new Node("HeadScale") { localScale = new Vector3(0.005f, 0.005f, 1) };
        var head = new Node("Head");
        pool.m_BuffTrail.m_SpriteRender = head.AddComponent<SpriteRenderer>();
        pool.m_BuffTrail.m_SpriteRender.spriteKey = "art/effect/trail_head";
        trail.Add(holder.Add(head));

        var flip = new Node("Sprite0000");
        pool.m_SpriteEffect = flip.AddComponent<BQEffect_sprite>();
        var flipSprite = new Node("Frame");
        pool.m_SpriteEffect.m_SR_effect = flipSprite.AddComponent<SpriteRenderer>();
        flip.Add(flipSprite);

        pool.m_GO_particle = new Node("Particles");
        foreach (var (particleName, from, to, burst, speed) in Particles)
        {
            pool.m_GO_particle.Add(ParticleTemplate(particleName, from, to, burst, speed));
        }

        return root.Add(pool.m_GO_particle, flip, trail, number, text);
    }

    /// <summary>How much wider the soft dot's picture is than its disc: room for the blur around it.</summary>
    internal const float SoftDotSpan = 2.5f;

    /// <summary>
    /// A white disc blurred by a quarter of its width, the look of a soft spark, drawn once: each spark is then a
    /// tinted copy of it, where blurring every spark anew each frame held up the frames of a blow.
    /// </summary>
    internal static readonly Lazy<Sprite> SoftDot = new(() =>
    {
        const float Disc = 32;
        const float Side = Disc * SoftDotSpan;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Side, Side));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Disc / 4) };
        canvas.DrawCircle(Side / 2, Side / 2, Disc / 2, paint);
        return Sprite.FromPicture("effect/soft_dot", recorder.EndRecording());
    });

    private static Node ParticleTemplate(string name, Color from, Color to, int burst, float speed)
    {
        var n = new Node(name);
        var effect = n.AddComponent<BQEffect_particle>();
        effect.m_EffectName = name;
        var sparks = new Node("Sparks");
        var ps = sparks.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.duration = 0.05f;
        ps.rateOverTime = 0;
        ps.burst = burst;
        ps.lifetime = new Vector2(0.25f, 0.55f);
        ps.speed = new Vector2(speed * 0.4f, speed);
        ps.size = new Vector2(10, 22) * SoftDotSpan;
        ps.particleSprite = SoftDot.Value;
        ps.spawnRadius = 12;
        ps.color = from;
        ps.endColor = to;
        effect.m_ParticleSystem = ps;
        n.Add(sparks);
        var art = name == "opentrap" ? "trap" : name;
        if (Resources.Exists("art/effect/" + art + "_1"))
        {
            n.Add(FlipBook(art, effect));
        }

        var sound = "sound/fx/" + (name == "opentrap" ? "trap" : name);
        if (Resources.Exists(sound))
        {
            effect.m_AudioClip = Resources.LoadClip(sound);
        }

        n.SetActive(false);
        return n;
    }

    /// <summary>The effect's six frames at twelve a second, the particles flying out over them.</summary>
    private static Node FlipBook(string art, BQEffect_particle effect)
    {
        const int Frames = 6;
        var n = new Node("Frames").Size(192, 192);
        var image = n.AddComponent<Image>();
        image.raycastTarget = false;
        var keys = Enumerable.Range(0, Frames).Select(i => (i / 12f, (float)i)).ToArray();
        effect.FramePictures = [.. Enumerable.Range(1, Frames).Select(i => "art/effect/" + art + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        var track = new AnimationTrack(string.Empty, AnimatedProperty.SpriteFrame, keys) { frames = effect.FramePictures };
        var animator = n.AddComponent<Animator>();
        animator.Add(new AnimationClip("play", Frames / 12f).Track(track));
        animator.defaultClip = "play";
        effect.m_Animator = animator;
        return n;
    }
}
