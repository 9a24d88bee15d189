/*
 * Writes the player's gold, grouped by thousands in the invariant culture, to its registered
 * counters; before the player record arrives a call leaves the labels untouched.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's gold.</summary>
public sealed class BQUIComponent_gold : ResourceCounter<BQUIComponent_gold>
{
    public Label? m_Text_Gem;

    protected override Label? MainText => m_Text_Gem;

    public static void SetTextAll()
    {
        if (PlayerLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.Player.gold));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
