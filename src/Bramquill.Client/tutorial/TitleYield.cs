using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>A hint box or button that gives way: it fades out while something covers its place and back once that is gone.</summary>
internal static class TitleYield
{
    private const float FadeTime = 0.15f;

    /// <summary>One frame's step of the fade toward hidden (<paramref name="yields"/>) or shown.</summary>
    public static void Follow(Node title, bool yields)
    {
        if (title.GetComponent<CanvasGroup>() is { } group)
        {
            var target = yields ? 0f : 1f;
            var step = Time.deltaTime / FadeTime;
            group.alpha = group.alpha < target ? Math.Min(target, group.alpha + step) : Math.Max(target, group.alpha - step);
        }
    }

    /// <summary>A box that appears now starts where it belongs, without fading in over what covers it.</summary>
    public static void Place(Node title, bool yields)
    {
        if (title.GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = yields ? 0 : 1;
        }
    }
}
