using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The "next" marker's blink shared by the talk boxes: 0.1 s in, 0.3 s lit, 0.1 s out, 0.3 s dark, over and over.</summary>
public static class NextCursorBlink
{
    private static readonly Color32 On = new(255, 255, 255, 255);
    private static readonly Color32 Off = new(255, 255, 255, 0);

    /// <summary>Shows the marker and starts its blink from dark, creating the tween on the marker on first use.</summary>
    public static void Start(Image cursor, ref TBXTween_Color? tween)
    {
        cursor.node.SetActive(true);
        tween ??= TBXTween_Color.CreateInstance(cursor.node);
        tween.StartTween(Off, On, 0.1f, true);
        tween.AddTween(On, 0.3f, true);
        tween.AddTween(Off, 0.1f, true);
        tween.AddTween(Off, 0.3f, true);
        cursor.color = new Color(1, 1, 1, 0);
    }

    /// <summary>Copies the blink's colour to the marker while the marker shows.</summary>
    public static void Apply(Image? cursor, TBXTween_Color? tween)
    {
        if (cursor != null && cursor.node.activeSelf && tween != null)
        {
            var c = tween.CurrentValue;
            cursor.color = new Color(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
        }
    }
}
