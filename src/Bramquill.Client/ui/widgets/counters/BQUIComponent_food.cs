using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's food out of its maximum, and the time to the next point while it is not full.</summary>
public sealed class BQUIComponent_food : ResourceCounter<BQUIComponent_food>
{
    public Label? m_Text_Food;
    public Label? m_Text_RemainTime;

    protected override Label? MainText => m_Text_Food;

    // The clock rewrites food every second; the texts are made again only when what they show changes.
    private static readonly CachedText FoodText = new(static (food, max) => string.Format(CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", food, max));
    private static readonly CachedText RemainText = new(static (remain, _) => TBXGUtility.GetTimeString_ms(remain));

    public static void SetTextAll()
    {
        if (!PlayerLoaded)
        {
            return;
        }

        var player = Player.Player;
        WriteAll(FoodText.For(player.GetCurrentFood(), player.max_food));
        var remain = player.IsMaxFood() ? string.Empty : RemainText.For(player.GetFoodRemainTime());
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
