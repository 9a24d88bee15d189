namespace Bramquill.Client.Combat;

/// <summary>The party buff bar's colours, which every combat screen's buff trails take.</summary>
internal static class TrailColors
{
    public static Color Buff => BQBuffManager_Party.Instance?.m_Color_buff ?? new Color(0.35f, 0.8f, 1f, 1);

    public static Color Debuff => BQBuffManager_Party.Instance?.m_Color_debuff ?? new Color(1f, 0.35f, 0.35f, 1);

    public static Color Abnormality => BQBuffManager_Party.Instance?.m_Color_abnormality ?? new Color(1f, 0.85f, 0.2f, 1);
}
