using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's food out of its maximum, and the time to the next point while it is not full.</summary>
public sealed class BQUIComponent_food : ResourceCounter<BQUIComponent_food>
{
    public Label? m_Text_Food;
    public Label? m_Text_RemainTime;

    protected override Label? MainText => m_Text_Food;

    public static void SetTextAll()
    {
        if (!PlayerLoaded)
        {
            return;
        }

        var player = Player.Player;
        WriteAll(string.Format(CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", player.GetCurrentFood(), player.max_food));
        var remain = player.IsMaxFood() ? string.Empty : TBXGUtility.GetTimeString_ms(player.GetFoodRemainTime());
        foreach (var counter in g_ListComponent)
        {
            if (counter.m_Text_RemainTime is { } label)
            {
                label.text = remain;
            }
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
