using System.Numerics;

namespace Bramquill.Engine;

/// <summary>What a keyframe track drives on its target node.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    Scale,
    Rotation,
    Alpha,
    Active,
    SpriteFrame,
}

/// <summary>Values of one property over time; steps between keys are linear.</summary>
public sealed class AnimationTrack(string path, AnimatedProperty property, params (float time, float value)[] keys)
{
    /// <summary>'/'-separated child names from the animated node; empty for the node itself.</summary>
    public string path { get; } = path;

    public AnimatedProperty property { get; } = property;

    public (float time, float value)[] keys { get; } = keys;

    /// <summary>For <see cref="AnimatedProperty.SpriteFrame"/>: the pictures the value indexes.</summary>
    public string[] frames { get; init; } = [];

    public float Evaluate(float t)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (t <= keys[0].time)
        {
            return keys[0].value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].time)
            {
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                if (property is AnimatedProperty.Active or AnimatedProperty.SpriteFrame)
                {
                    return v0;
                }

                return v0 + (v1 - v0) * (t - t0) / Math.Max(1e-6f, t1 - t0);
            }
        }

        return keys[^1].value;
    }
}

/// <summary>
/// A method sent at a time of a clip. A class rather than a tuple: a list of a tuple is compiled when first
/// walked, in the frame of the first blow that plays one.
/// </summary>
public sealed record AnimationEvent(float time, string function, object? argument);

/// <summary>A named animation: tracks and timed events.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string name { get; } = name;

    public float length { get; } = length;

    public bool loop { get; } = loop;

    public List<AnimationTrack> tracks { get; } = [];

    /// <summary>At each time the named method is sent to the animated node's components.</summary>
    public List<AnimationEvent> events { get; } = [];

    public AnimationClip Track(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Event(float time, string function, object? argument = null)
    {
        events.Add(new AnimationEvent(time, function, argument));
        return this;
    }
}

/// <summary>Plays keyframed clips on a node and its children, sending the clips' events as it passes them.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private AnimationClip? current;
    private float clock;

    public float speed { get; set; } = 1;

    /// <summary>Plays this clip when first enabled.</summary>
    public string? defaultClip { get; set; }

    /// <summary>Normalised time of the current clip, 0 to 1 (more when it has run past its end).</summary>
    public float normalizedTime => current == null || current.length <= 0 ? 1 : clock / current.length;

    public bool isPlaying => current != null && (current.loop || clock < current.length);

    public Animator Add(AnimationClip clip)
    {
        clips[clip.name] = clip;
        return this;
    }

    public void Play(string name, float normalizedStart = 0)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Debug.LogError($"No animation '{name}' on {node.Path}");
            return;
        }

        current = clip;
        clock = normalizedStart * clip.length;
        Apply(clock);
    }

    public void Stop() => current = null;

    protected internal override void OnEnable()
    {
        if (current == null && defaultClip != null && clips.ContainsKey(defaultClip))
        {
            Play(defaultClip);
        }
    }

    protected internal override void Update()
    {
        if (current == null)
        {
            return;
        }

        var clip = current;
        var before = clock;
        clock += Time.deltaTime * speed;
        if (clip.loop && clip.length > 0)
        {
            FireEvents(clip, before, clock);
            if (clock >= clip.length)
            {
                clock %= clip.length;
                FireEvents(clip, -1, clock);
            }
        }
        else
        {
            FireEvents(clip, before, Math.Min(clock, clip.length + 1e-4f));
        }

        if (ReferenceEquals(clip, current))
        {
            Apply(clip.loop ? clock : Math.Min(clock, clip.length));
        }
    }

    private void FireEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (time, function, argument) in clip.events)
        {
            if (time > from && time <= to && !IsDestroyed)
            {
                node.SendMessage(function, argument);
            }
        }
    }

    private void Apply(float t)
    {
        foreach (var track in current!.tracks)
        {
            var target = track.path.Length == 0 ? node : node.Find(track.path);
            if (target == null)
            {
                continue;
            }

            var v = track.Evaluate(t);
            switch (track.property)
            {
                case AnimatedProperty.PositionX:
                    target.anchoredPosition = new Vector2(v, target.anchoredPosition.Y);
                    break;
                case AnimatedProperty.PositionY:
                    target.anchoredPosition = new Vector2(target.anchoredPosition.X, v);
                    break;
                case AnimatedProperty.ScaleX:
                    target.localScale = target.localScale with { X = v };
                    break;
                case AnimatedProperty.ScaleY:
                    target.localScale = target.localScale with { Y = v };
                    break;
                case AnimatedProperty.Scale:
                    target.localScale = new Vector3(v, v, 1);
                    break;
                case AnimatedProperty.Rotation:
                    target.localEulerAngles = new Vector3(0, 0, v);
                    break;
                case AnimatedProperty.Alpha:
                    foreach (var g in target.GetComponents<Graphic>())
                    {
                        g.color = g.color.WithAlpha(v);
                    }

                    break;
                case AnimatedProperty.Active:
                    target.SetActive(v >= 0.5f);
                    break;
                case AnimatedProperty.SpriteFrame:
                    var i = (int)v;
                    if (track.frames.Length > 0 && target.GetComponent<Image>() is { } img)
                    {
                        img.spriteKey = track.frames[Math.Clamp(i, 0, track.frames.Length - 1)];
                    }

                    break;
            }
        }
    }
}
