/*
 * Builds the ticker's strip, clipping mask and text label, then hands them to the banner component
 * that moves the text.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField_NoticeBanner
{
    /// <summary>A dark strip under the counters; the text runs through its clipped middle.</summary>
    public static Node Create(out BQUIField_NoticeBanner banner)
    {
        var strip = Theme.DarkPanel().Named(nameof(BQUIField_NoticeBanner)).Size(700, 50);
        var mask = new Node("RT_Mask").Fill(14, 4, 14, 4);
        mask.AddComponent<RectMask>();
        var text = Theme.LightText(string.Empty, out var textLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Notice");
        // Anchors and pivot sit on the mask's left edge, so the text's x is the distance of its
        // own left end from there, as Update and showNextNotice reckon it.
        text.anchorMin = new System.Numerics.Vector2(0, 0);
        text.anchorMax = new System.Numerics.Vector2(0, 1);
        text.pivot = new System.Numerics.Vector2(0, 0.5f);
        text.sizeDelta = new System.Numerics.Vector2(0, 0);
        // The node grows to the text's full width, which Update needs to tell when the text has
        // left.
        text.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        textLabel.horizontalOverflow = HorizontalWrapMode.Overflow;
        mask.Add(text);
        strip.Add(mask);
        banner = strip.AddComponent<BQUIField_NoticeBanner>();
        banner.m_RT_Mask = mask;
        banner.m_Text_Notice = textLabel;
        banner.m_Color_tip = ThemeColors.Cyan;
        banner.m_Color_notice = ThemeColors.Gold;
        return strip;
    }
}
