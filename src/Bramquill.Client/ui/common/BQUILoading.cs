/*
 * Shows progress by polling. StartLoading activates the node, keeps the caller's callback and
 * shuffles the line order; Update then asks the callback for a ratio each frame, and
 * SetLoadingGauge turns it into bar fill and text. EndLoading hides the node and drops the
 * callback, so a finished load is not asked again.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The loading screen: a gauge fed by a progress callback and one flavour line per third of it.</summary>
public sealed partial class BQUILoading : Component
{
    public delegate float loadingRatioDelegate();

    private static readonly string[] FlavourLines =
    [
        "블러드대거 무기 교체하는 중...",
        "블랙스피어 창을 던지는 중...",
        "고프 압도적인 무력을 보여주는 중...",
        "가르크 바람 발걸음으로 다가오는 중...",
        "하르크 거울상으로 적을 속이는 중...",
    ];

    public Image m_Image_Gauge = null!;
    public Label m_Text_Gauge = null!;
    public loadingRatioDelegate? m_delegateLoading;
    public int[] m_arrayMessageTypes = [0, 1, 2, 3, 4];

    /// <summary>Draws the shuffle; tests give it a seed.</summary>
    public Random m_Random = Chance.Random;

    public static string FlavourLine(int type) => type >= 0 && type < FlavourLines.Length ? FlavourLines[type] : FlavourLines[0];

    public void StartLoading(loadingRatioDelegate delegateLoading)
    {
        node.SetActive(true);
        m_delegateLoading = delegateLoading;
        m_arrayMessageTypes = [0, 1, 2, 3, 4];
        // Swapping keeps the array a permutation of 0 to 4, so the three entries one load uses
        // name three different lines.
        for (var k = 0; k < m_arrayMessageTypes.Length; k++)
        {
            var j = m_Random.Next(m_arrayMessageTypes.Length);
            (m_arrayMessageTypes[k], m_arrayMessageTypes[j]) = (m_arrayMessageTypes[j], m_arrayMessageTypes[k]);
        }

        // Draws the first ratio at once, so the previous load's bar is not seen until the next
        // Update.
        SetLoadingGauge(delegateLoading());
    }

    public void SetLoadingGauge(float fRatio)
    {
        m_Image_Gauge.fillAmount = fRatio;
        // A ratio of 0.5 gives floor(1.5) = 1, the middle third; 1.0 gives 3, clamped to 2. NaN
        // would pass through the clamp, so it counts as 0.
        var third = float.IsNaN(fRatio) ? 0 : (int)Math.Clamp(MathF.Floor(fRatio * 3), 0, 2);
        m_Text_Gauge.text = FlavourLine(m_arrayMessageTypes[third]);
    }

    public void EndLoading() => IniializeUI();

    public void IniializeUI()
    {
        node.SetActive(false);
        m_delegateLoading = null;
    }

    protected override void Update()
    {
        if (m_delegateLoading != null)
        {
            SetLoadingGauge(m_delegateLoading());
        }
    }
}
