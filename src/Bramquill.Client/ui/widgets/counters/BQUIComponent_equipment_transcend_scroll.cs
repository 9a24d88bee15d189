/*
 * Keeps the transcend scroll counters in step by writing one formatted count to them all. The
 * check is on the equipment-material record, since the count is read from there and not from the
 * player record.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's transcend scrolls.</summary>
public sealed class BQUIComponent_equipment_transcend_scroll : ResourceCounter<BQUIComponent_equipment_transcend_scroll>
{
    public Label? m_Text_Equipment_transcend_scroll;

    protected override Label? MainText => m_Text_Equipment_transcend_scroll;

    public static void SetTextAll()
    {
        if (PlayerEquipmentLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0}", Player.PlayerEquipment.transcend_scroll));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
