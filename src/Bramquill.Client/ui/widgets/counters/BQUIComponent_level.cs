/*
 * Writes the player's level to its registered counters behind a small gold "Lv. " prefix made with
 * rich-text tags, so the label must interpret markup; the number is not grouped.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The player's (clan) level.</summary>
public sealed class BQUIComponent_level : ResourceCounter<BQUIComponent_level>
{
    public Label? m_Text_Gem;

    protected override Label? MainText => m_Text_Gem;

    public static void SetTextAll()
    {
        if (PlayerLoaded)
        {
            WriteAll(string.Format(CultureInfo.InvariantCulture, "<size=15><color=#E7CD00FF>Lv. </color></size>{0}", Player.Player.level));
        }
    }

    protected override void RefreshKind() => SetTextAll();
}
