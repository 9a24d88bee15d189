/*
 * Insets the node's top and bottom edges by the screen's unsafe bands, converted from pixels to
 * reference units. It runs once, in Start, so a later change of the safe area isn't followed.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>Keeps a panel stretched over the screen clear of the unsafe bands at the top and bottom.</summary>
public sealed class TBXUISafeArea : Component
{
    public float m_ReferenceResolution_X = 720;
    public float m_ReferenceResolution_Y = 1280;

    protected override void Start()
    {
        var area = getSafeArea();
        float width = Screen.width;
        float height = Screen.height;
        // A safe area of full height leaves the offsets untouched.
        if (area.height == height)
        {
            return;
        }

        // The area's y counts from the bottom edge: on 1125 x 2436 with y 102 and height 2202, the
        // top band is 132 and the bottom one 102.
        var top = height - (area.y + area.height);
        var bottom = area.y;
        var scaleX = m_ReferenceResolution_X / width;
        var scaleY = m_ReferenceResolution_Y / height;
        // The larger ratio wins: 720 / 1125 = 0.64 beats 1280 / 2436, about 0.53, so those bands
        // become 84 and 65.
        var scale = Math.Max(scaleX, scaleY);
        var topArea = MathF.Floor(scale * top);
        var bottomArea = MathF.Floor(scale * bottom);

        Log("fScaleX = ", scaleX);
        Log("fScaleY = ", scaleY);
        Log("fScale = ", scale);
        Log("ui X = ", width * scale);
        Log("ui Y = ", height * scale);
        Log("fTopAreaHeight = ", topArea);
        Log("fBottomAreaHeight = ", bottomArea);

        // Negative, because the top edge has to move down. Only Y is replaced; X keeps its value.
        node.offsetMax = node.offsetMax with { Y = -topArea };
        node.offsetMin = node.offsetMin with { Y = bottomArea };
    }

    /// <summary>The screen's safe area; the developer tools stand in for three notched phones.</summary>
    private static Rect getSafeArea()
    {
        var area = Screen.safeArea;
        if (!Application.isEditor)
        {
            return area;
        }

        return (Screen.width, Screen.height) switch
        {
            (1125, 2436) => area with { y = 102, height = 2202 },
            (1242, 2688) => area with { y = 102, height = 2454 },
            (828, 1792) => area with { y = 68, height = 1636 },
            _ => area,
        };
    }

    private static void Log(string text, float value) => Debug.Log(text + value.ToString(CultureInfo.InvariantCulture));
}
