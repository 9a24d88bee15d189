using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The text of a file under config/ that ships with the build: through the resource index, else beside the program.</summary>
public static class ShippedConfig
{
    public static string? Read(string resourceKey)
    {
        if (Resources.LoadText(resourceKey) is { } indexed)
        {
            return indexed;
        }

        var relative = Path.Combine("assets", resourceKey.Replace('/', Path.DirectorySeparatorChar) + ".json");
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, relative);
            if (File.Exists(candidate))
            {
                return File.ReadAllText(candidate);
            }
        }

        return null;
    }
}
