/*
 * Pushes the safe scroll count to its registered counters as one grouped number, such as 1,234.
 * Until the equipment-material record has a positive player id, the labels keep their previous
 * text.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's safe-reinforce scrolls.</summary>
public sealed class BQUIComponent_equipment_safe_scroll : ResourceCounter<BQUIComponent_equipment_safe_scroll>
{
    public Label? m_Text_Equipment_safe_scroll;

    protected override Label? MainText => m_Text_Equipment_safe_scroll;

    public static void SetTextAll()
    {
        if (PlayerEquipmentLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.PlayerEquipment.safe_scroll));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
