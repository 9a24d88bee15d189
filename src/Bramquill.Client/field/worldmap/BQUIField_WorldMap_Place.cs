using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>
/// The ground of one landmark on the world map, under its entry point. A tap reaches it only while the entry
/// point cannot be entered (its button is off, or it is hidden), and then says which clear opens the place.
/// </summary>
public sealed class BQUIField_WorldMap_Place : Component
{
    public const string LockedFormat = "[{0}. {1}] 클리어 후에 입장 가능합니다.";

    /// <summary>The map position of the landmark, from 1.</summary>
    public int m_nPosition;

    public void OnButtonClick(Node sender)
    {
        if (LockedText(m_nPosition) is { } text)
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(text);
        }
    }

    /// <summary>
    /// What opens the place at <paramref name="nPosition"/> on the map shown: on the normal map the clear of the
    /// dungeon before it, on the elite map the clear of its normal twin. Nothing for a place the player may enter.
    /// </summary>
    public static string? LockedText(int nPosition)
    {
        var data = BQGameData.Instance;
        var bElite = data.ClientConfig.GetPlayerData().m_nShowingDungeonGrade > 0;
        var here = data.ModelData.FindDungeonModel_byPosition(nPosition, bElite);
        if (here == null || data.PlayerData.FindDungeon(here.id) != null)
        {
            return null;
        }

        var opener = data.ModelData.FindDungeonModel_byPosition(bElite ? nPosition : nPosition - 1, false);
        return opener == null ? null : string.Format(CultureInfo.InvariantCulture, LockedFormat, opener.id, opener.name);
    }
}
