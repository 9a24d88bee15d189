using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Sprites (or soft dots) thrown from the node's pivot, drawn among the UI in the node's own units.
/// Sparks, dust, heals and level-up glitter are made of these.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    // Particles in an array of our own: a list of a struct is compiled when first used, in the frame of a fight's first blow.
    private Particle[] particles = new Particle[16];
    private int live;
    private readonly Random random = new(7);
    private float elapsed, emitCarry;

    public ParticleSystem()
    {
        raycastTarget = false;
    }

    /// <summary>Seconds one cycle lasts; emission stops after it unless looping.</summary>
    public float duration { get; set; } = 1;

    public bool loop { get; set; }

    public bool playOnAwake { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime { get; set; } = 20;

    /// <summary>Particles thrown at once when play starts.</summary>
    public int burst { get; set; }

    public int maxParticles { get; set; } = 200;

    public Vector2 lifetime { get; set; } = new(0.6f, 1f);

    /// <summary>Speed range in units per second.</summary>
    public Vector2 speed { get; set; } = new(60, 140);

    /// <summary>Directions in degrees, 90 is up.</summary>
    public Vector2 angle { get; set; } = new(0, 360);

    public Vector2 size { get; set; } = new(10, 18);

    /// <summary>Size at the end of a life relative to its start.</summary>
    public float endSizeFactor { get; set; } = 0.3f;

    /// <summary>Units per second squared, negative pulls down.</summary>
    public float gravity { get; set; }

    /// <summary>Particles start anywhere inside this radius.</summary>
    public float spawnRadius { get; set; }

    public Color endColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>Each particle's picture; soft dots without one.</summary>
    public Sprite? particleSprite { get; set; }

    public bool isPlaying { get; private set; }

    public bool isEmitting => isPlaying && (loop || elapsed < duration);

    public int particleCount => live;

    public void Play()
    {
        isPlaying = true;
        elapsed = 0;
        emitCarry = 0;
        for (var i = 0; i < burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => elapsed = float.MaxValue / 2;

    public void Clear() => live = 0;

    protected internal override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected internal override void Update() => Step(Time.deltaTime);

    /// <summary>Plays from the start and runs the given time at once in fixed steps, so the effect is already in full flow.</summary>
    public void Simulate(float seconds, float step = 1f / 30f)
    {
        Clear();
        Play();
        for (var t = 0f; t < seconds; t += step)
        {
            Step(step);
        }
    }

    private void Step(float dt)
    {
        if (isPlaying)
        {
            elapsed += dt;
            if (loop && elapsed >= duration)
            {
                elapsed -= duration;
            }

            if (isEmitting)
            {
                emitCarry += rateOverTime * dt;
                while (emitCarry >= 1)
                {
                    emitCarry -= 1;
                    Emit();
                }
            }
            else if (live == 0)
            {
                isPlaying = false;
            }
        }

        // Ages the particles and keeps those still alive, in order.
        var kept = 0;
        for (var i = 0; i < live; i++)
        {
            var p = particles[i];
            p.age += dt;
            if (p.age >= p.life)
            {
                continue;
            }

            p.velocity.Y += gravity * dt;
            p.position += p.velocity * dt;
            particles[kept++] = p;
        }

        live = kept;
    }

    private void Emit()
    {
        if (live >= maxParticles)
        {
            return;
        }

        if (live == particles.Length)
        {
            var more = new Particle[live * 2];
            Array.Copy(particles, more, live);
            particles = more;
        }

        float R(Vector2 range) => range.X + (float)random.NextDouble() * (range.Y - range.X);
        var a = R(angle) * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var r = spawnRadius * MathF.Sqrt((float)random.NextDouble());
        var b = (float)random.NextDouble() * MathF.PI * 2;
        particles[live++] = new Particle
        {
            position = new Vector2(MathF.Cos(b), MathF.Sin(b)) * r,
            velocity = dir * R(speed),
            life = Math.Max(0.01f, R(lifetime)),
            size = R(size),
        };
    }

    // Reused from frame to frame, so that drawing makes no garbage; entries past the live particles draw nothing.
    private SKRect[] atlasSources = [];
    private SKRotationScaleMatrix[] atlasPlaces = [];
    private SKColor[] atlasColours = [];
    private int atlasUsed;

    private static readonly SKPaint AtlasPaint = new();
    private static readonly SKPaint DotPaint = new() { IsAntialias = true };
    private static readonly SKSamplingOptions AtlasSampling = new(SKFilterMode.Linear);

    /// <summary>
    /// Soft dots without a picture; pictures go in one call, each scaled, placed and multiplied by its colour,
    /// keeping its proportions inside the particle's square. Neither makes garbage.
    /// </summary>
    protected internal override void Draw(DrawContext context, float alpha)
    {
        var count = live;
        if (count == 0)
        {
            return;
        }

        var img = particleSprite?.GetImage(context.PixelsPerUnit);
        if (img == null)
        {
            DrawDots(context.Canvas, alpha);
            return;
        }

        Reserve(count);
        var source = new SKRect(0, 0, img.Width, img.Height);
        var side = (float)Math.Max(img.Width, img.Height);
        for (var i = 0; i < count; i++)
        {
            var p = particles[i];
            var t = p.age / p.life;
            var k = p.size * (1 + (endSizeFactor - 1) * t) / side;

            // Placed in a frame whose y runs down, so pictures stand the right way up.
            atlasSources[i] = source;
            atlasPlaces[i] = new SKRotationScaleMatrix(k, 0, p.position.X - (img.Width * k / 2), -p.position.Y - (img.Height * k / 2));
            atlasColours[i] = ToSk(Color.Lerp(color, endColor, t), alpha);
        }

        for (var i = count; i < atlasUsed; i++)
        {
            atlasPlaces[i] = default;
            atlasColours[i] = SKColors.Transparent;
        }

        atlasUsed = count;
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Scale(1, -1);
        canvas.DrawAtlas(img, atlasSources, atlasPlaces, atlasColours, SKBlendMode.Modulate, AtlasSampling, AtlasPaint);
        canvas.Restore();
    }

    // Blurred circles, whose masks the canvas keeps between frames; the blurs are shared by size, a quarter unit apart.
    private void DrawDots(SKCanvas canvas, float alpha)
    {
        for (var i = 0; i < live; i++)
        {
            var p = particles[i];
            var t = p.age / p.life;
            var s = p.size * (1 + (endSizeFactor - 1) * t);
            DotPaint.Color = ToSk(Color.Lerp(color, endColor, t), alpha);
            DotPaint.MaskFilter = SoftBlur.For(s * 0.25f);
            canvas.DrawCircle(p.position.X, p.position.Y, s / 2, DotPaint);
        }

        DotPaint.MaskFilter = null;
    }

    private void Reserve(int count)
    {
        if (atlasPlaces.Length >= count)
        {
            return;
        }

        // Grown by hand: resizing through the generic helper is compiled when first used.
        var size = Math.Max(16, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count));
        var sources = new SKRect[size];
        var places = new SKRotationScaleMatrix[size];
        var colours = new SKColor[size];
        Array.Copy(atlasSources, sources, atlasSources.Length);
        Array.Copy(atlasPlaces, places, atlasPlaces.Length);
        Array.Copy(atlasColours, colours, atlasColours.Length);
        (atlasSources, atlasPlaces, atlasColours) = (sources, places, colours);
    }

    private struct Particle
    {
        public Vector2 position, velocity;
        public float age, life, size;
    }
}
