using System.Collections.Concurrent;

namespace Bramquill.Engine;

/// <summary>
/// What ships, looked up by key. A key is a path under the asset folder without its extension,
/// such as "art/hero/h_001" or "sound/bgm_10". Keys never come from joining server text to a file path:
/// callers look the key up, and an unknown key is simply absent.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, string> Files = new(StringComparer.Ordinal);
    // One entry a key, so that pictures read on workers and on the main thread never read the same file twice
    // and never wait for each other's files.
    private static readonly Dictionary<string, Lazy<Sprite?>> Sprites = new(StringComparer.Ordinal);
    private static readonly List<string> SpritesAskedFor = [];
    private static readonly Dictionary<string, AudioClip?> Clips = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<Node>> Prefabs = new(StringComparer.Ordinal);
    private static readonly List<Func<string, string, AudioClip?>> ClipDecoders = [];
    private static readonly List<Func<string, bool>> ClipPending = [];

    /// <summary>The folder the index was built from.</summary>
    public static string? Root { get; private set; }

    /// <summary>
    /// Whether pictures read and drawn now are kept in the data folder, so that the next launch shows them without
    /// reading their SVG; a host turns it on for its first screen and off once that is shown.
    /// </summary>
    public static bool KeepsPictures
    {
        get => PictureStore.Keeping;
        set => PictureStore.Keeping = value;
    }

    /// <summary>
    /// Whether pictures are read only when first drawn, rather than when loaded (or when their pixels are kept); a
    /// host turns it on while its first screen is built, so that what that screen keeps hidden costs nothing then.
    /// </summary>
    public static bool ReadsPicturesWhenDrawn { get; set; }

    // Pictures loaded during a load that reads them aside; null outside one.
    private static List<Lazy<Sprite?>>? readAside;

    /// <summary>Keys asked for that do not exist; tools report them.</summary>
    public static HashSet<string> Missing { get; } = [];

    /// <summary>Indexes every file under <paramref name="root"/>.</summary>
    public static void Index(string root)
    {
        Root = Path.GetFullPath(root);
        Files.Clear();
        lock (Sprites)
        {
            Sprites.Clear();
            SpritesAskedFor.Clear();
        }

        SpriteRasters.ReleaseAll();
        Clips.Clear();
        if (!Directory.Exists(Root))
        {
            return;
        }

        foreach (var f in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(Root, f).Replace('\\', '/');
            var dot = rel.LastIndexOf('.');
            var key = dot > 0 ? rel[..dot] : rel;
            Files.TryAdd(key, f);
        }
    }

    /// <summary>Finds the asset folder next to the program or in a parent folder.</summary>
    public static string? FindAssetFolder()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return candidate;
            }
        }

        return null;
    }

    public static IEnumerable<string> Keys => Files.Keys;

    public static bool Exists(string key) => Files.ContainsKey(key) || Prefabs.ContainsKey(key);

    public static string? FilePath(string key) => Files.GetValueOrDefault(key);

    /// <summary>Registers a decoder that turns a file of some kind into a clip (the synthesiser's scores).</summary>
    public static void AddClipDecoder(Func<string, string, AudioClip?> decoder) => ClipDecoders.Add(decoder);

    /// <summary>Tells <see cref="LoadClipAsync"/> which files a slow decoder has not made yet.</summary>
    public static void AddClipPending(Func<string, bool> isPending) => ClipPending.Add(isPending);

    /// <summary>Registers code that builds a template object under a key.</summary>
    public static void RegisterPrefab(string key, Func<Node> build) => Prefabs[key] = build;

    public static Sprite? LoadSprite(string key)
    {
        Lazy<Sprite?>? entry;
        lock (Sprites)
        {
            if (!Sprites.TryGetValue(key, out entry))
            {
                var file = Files.GetValueOrDefault(key);
                entry = new Lazy<Sprite?>(() => file != null && file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? Sprite.FromSvgFile(key, file) : null);
                Sprites[key] = entry;
                SpritesAskedFor.Add(key);
                readAside?.Add(entry);
            }
        }

        var s = entry.Value;
        if (s == null)
        {
            NoteMissing(key);
        }

        return s;
    }

    /// <summary>Keys of the pictures drawn in the frame under way, in the order they were first asked for.</summary>
    public static IReadOnlyList<string> SpritesDrawnThisFrame
    {
        get
        {
            var frame = Time.frameCount;
            lock (Sprites)
            {
                return [.. SpritesAskedFor.Where(k => Sprites.TryGetValue(k, out var e) && e is { IsValueCreated: true, Value: { } s } && s.WasDrawnIn(frame))];
            }
        }
    }

    /// <summary>
    /// Gets pictures ready to draw on workers, in the order given: their drawings are read at once, and their
    /// pixels made once the scale they are shown at is known. Unknown keys are skipped; without a scale, nothing is drawn.
    /// </summary>
    public static Task Prepare(IEnumerable<string> keys, Task<float> pixelsPerUnit)
    {
        var known = keys.Where(Files.ContainsKey).Distinct(StringComparer.Ordinal).ToList();
        return Task.Run(() => Parallel.ForEachAsync(known, ReadingOptions, async (key, _) =>
        {
            var sprite = LoadSprite(key);
            sprite?.Warm();
            await ((Task)pixelsPerUnit).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (pixelsPerUnit.IsCompletedSuccessfully)
            {
                sprite?.GetImage(pixelsPerUnit.FinishedResult());
            }
        }));
    }

    /// <summary>
    /// Runs <paramref name="load"/> without reading the drawings of the pictures it loads, then reads them on
    /// workers: a big screen is built in one frame without waiting for all its pictures, and one drawn before
    /// its worker got to it is read (or waited for) then, alone. Where pictures are read when drawn, nothing changes.
    /// </summary>
    public static void LoadReadingAside(Action load)
    {
        if (ReadsPicturesWhenDrawn || readAside != null)
        {
            load();
            return;
        }

        var loaded = new List<Lazy<Sprite?>>();
        lock (Sprites)
        {
            readAside = loaded;
        }

        ReadsPicturesWhenDrawn = true;
        try
        {
            load();
        }
        finally
        {
            ReadsPicturesWhenDrawn = false;
            lock (Sprites)
            {
                readAside = null;
            }
        }

        var sprites = loaded.Select(e => e.Value).OfType<Sprite>().ToList();
        if (sprites.Count > 0)
        {
            _ = Task.Run(() => Parallel.ForEach(sprites, ReadingOptions, s => s.Warm()));
        }
    }

    // Half the cores at most, so that the main thread and the audio keep theirs.
    private static ParallelOptions ReadingOptions => new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };

    private static void NoteMissing(string key)
    {
        lock (Missing)
        {
            Missing.Add(key);
        }
    }

    /// <summary>Whether a picture has been read and is still held, without reading it.</summary>
    public static bool IsLoaded(string key)
    {
        lock (Sprites)
        {
            return Sprites.TryGetValue(key, out var s) && s != null;
        }
    }

    /// <summary>Forgets a loaded picture, so its pixels go once no one holds it; the next load reads it again.</summary>
    public static void UnloadSprite(string key)
    {
        lock (Sprites)
        {
            Sprites.Remove(key);
            SpritesAskedFor.Remove(key);
        }
    }

    public static AudioClip? LoadClip(string key)
    {
        lock (Clips)
        {
            if (Clips.TryGetValue(key, out var cached))
            {
                return cached;
            }
        }

        // Decoded outside the lock: a long score being made must not hold up a short sound asked for meanwhile.
        AudioClip? c = null;
        if (Files.TryGetValue(key, out var file))
        {
            foreach (var d in ClipDecoders)
            {
                c = d(key, file);
                if (c != null)
                {
                    break;
                }
            }
        }

        lock (Clips)
        {
            if (Clips.TryGetValue(key, out var first))
            {
                return first;
            }

            if (c == null)
            {
                NoteMissing(key);
            }

            Clips[key] = c;
            return c;
        }
    }

    /// <summary>The clip at once when it is ready, otherwise made on a worker so that no frame waits for it.</summary>
    public static Task<AudioClip?> LoadClipAsync(string key)
    {
        lock (Clips)
        {
            if (Clips.TryGetValue(key, out var c))
            {
                return Task.FromResult(c);
            }
        }

        if (Files.TryGetValue(key, out var file) && ClipPending.Any(p => p(file)))
        {
            return Task.Run(() => LoadClip(key));
        }

        return Task.FromResult(LoadClip(key));
    }

    /// <summary>Builds a new object from a registered template; null when none has that key.</summary>
    public static Node? LoadPrefab(string key)
    {
        if (Prefabs.TryGetValue(key, out var build))
        {
            return build();
        }

        NoteMissing(key);
        return null;
    }

    public static string? LoadText(string key) => Files.TryGetValue(key, out var f) ? File.ReadAllText(f) : null;

    internal static void Reset()
    {
        Prefabs.Clear();
        Missing.Clear();
    }
}
