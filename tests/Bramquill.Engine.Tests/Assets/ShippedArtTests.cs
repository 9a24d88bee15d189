using System.Globalization;
using System.Text.RegularExpressions;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Assets;

/// <summary>Every shipped picture loads as a sprite of its declared size, and nine-slice borders fit inside it.</summary>
public class ShippedArtTests
{
    [Fact]
    public void EveryPictureLoadsAtItsDeclaredSizeWithSaneSlices()
    {
        var root = Path.Combine(RepoFolder.Root, "assets", "art");
        var files = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories);
        Assert.True(files.Length > 500, $"only {files.Length} pictures");
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            var name = Path.GetRelativePath(root, file);
            var sprite = Sprite.FromSvgFile(name, file);
            if (sprite?.Picture is not { } picture)
            {
                failures.Add($"{name}: does not load");
                return;
            }

            // Screens are laid out with the size the root states, before the drawing is read.
            var text = File.ReadAllText(file);
            var declared = Regex.Match(text, "<svg[^>]* width=\"([0-9.]+)\" height=\"([0-9.]+)\"");
            if (!declared.Success || Math.Abs(float.Parse(declared.Groups[1].Value, CultureInfo.InvariantCulture) - sprite.size.X) > 0.5f
                || Math.Abs(float.Parse(declared.Groups[2].Value, CultureInfo.InvariantCulture) - sprite.size.Y) > 0.5f)
            {
                failures.Add($"{name}: size {sprite.size} is not the declared one");
            }

            if (sprite.size != new System.Numerics.Vector2(picture.CullRect.Width, picture.CullRect.Height))
            {
                failures.Add($"{name}: size {sprite.size} is not that of its drawing, {picture.CullRect}");
            }

            if (text.Contains("data-slice", StringComparison.Ordinal))
            {
                var b = sprite.border;
                if (!sprite.HasBorder || b.X + b.Z >= sprite.size.X || b.Y + b.W >= sprite.size.Y)
                {
                    failures.Add($"{name}: slice {b} does not fit {sprite.size}");
                }
            }
        });
        Assert.Empty(failures);
    }

    [Fact]
    public void EveryPictureTheTablesNameExists()
    {
        var list = Path.Combine(RepoFolder.Root, "assets", "art", "KEYS-tables.txt");
        if (!File.Exists(list))
        {
            return;
        }

        var missing = File.ReadLines(list)
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t')[0])
            .Where(k => !File.Exists(Path.Combine(RepoFolder.Root, "assets", k + ".svg")))
            .ToList();
        Assert.Empty(missing);
    }
}
