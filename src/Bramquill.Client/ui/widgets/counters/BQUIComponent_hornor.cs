/*
 * Displays the player's honor amount in this kind's registered counters; the base class runs the
 * refresh as each counter is constructed, and it does nothing before the player loads.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's honour coins.</summary>
public sealed class BQUIComponent_hornor : ResourceCounter<BQUIComponent_hornor>
{
    public Label? m_Text_Hornor;

    protected override Label? MainText => m_Text_Hornor;

    public static void SetTextAll()
    {
        if (PlayerLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.Player.honor));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
