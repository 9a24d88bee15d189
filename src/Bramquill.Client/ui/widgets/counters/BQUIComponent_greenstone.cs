/*
 * Displays the player's green stone count in the registered counters of this kind, formatting it
 * once per refresh and skipping the refresh while no player record is loaded.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's green stones.</summary>
public sealed class BQUIComponent_greenstone : ResourceCounter<BQUIComponent_greenstone>
{
    public Label? m_Text_Greenstone;

    protected override Label? MainText => m_Text_Greenstone;

    public static void SetTextAll()
    {
        if (PlayerLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.Player.green_stone));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
