/*
 * Assembles the loading screen's nodes in code and hands the component the two parts that change
 * later, the gauge image and its text line. The overlay's Awake then calls IniializeUI, which
 * keeps the screen inactive until StartLoading.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUILoading
{
    /// <summary>Builds the hidden loading screen under <paramref name="parent"/>: the title's backdrop and logo, the bar and its line.</summary>
    public static BQUILoading Create(Node parent)
    {
        var root = Build.Solid(ThemeColors.Night, "Loading").Fill();
        var loading = root.AddComponent<BQUILoading>();
        var art = Build.Picture("art/title/backdrop", "Backdrop", nativeSize: false, tappable: false).Fill();
        var band = Build.Solid(ThemeColors.LoadingBand, "Band").Size(Canvas.Width, 190).Anchor(0.5f, 0, 0, 110);
        var logo = Theme.Picture("art/title/logo", 520, 260, "Logo").At(0, 300);
        var bar = Theme.Sliced("loading_bar_bg", "Gauge").Size(580, 44).Anchor(0.5f, 0, 0, 160);
        bar.Add(Theme.Sliced("loading_bar_fill", out var gauge, "Image_Gauge", tappable: false).Fill(5, 5, 5, 5));
        // A horizontally filled image draws only the share given by fillAmount, so SetLoadingGauge
        // can move the bar by setting one number, with 0.5 showing half of it.
        gauge.type = ImageType.Filled;
        gauge.fillMethod = FillMethod.Horizontal;
        var text = Theme.LightText(string.Empty, out var line, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Gauge").Size(660, 50).Anchor(0.5f, 0, 0, 210);
        root.Add(art, band, logo, bar, text);
        loading.m_Image_Gauge = gauge;
        loading.m_Text_Gauge = line;
        parent.Add(root);
        return loading;
    }
}
