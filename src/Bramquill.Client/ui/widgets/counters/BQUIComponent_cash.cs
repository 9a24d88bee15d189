/*
 * Formats the player's cash with digit grouping and shares the text among the registered counters,
 * once the player record has a positive id; joining the scene also triggers this.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's diamonds.</summary>
public sealed class BQUIComponent_cash : ResourceCounter<BQUIComponent_cash>
{
    public Label? m_Text_Gem;

    protected override Label? MainText => m_Text_Gem;

    public static void SetTextAll()
    {
        if (PlayerLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.Player.cash));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
