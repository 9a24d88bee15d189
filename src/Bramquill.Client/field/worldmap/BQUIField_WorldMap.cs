using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>
/// The hub's body: a tall map scrolled by drag, one entry point per map position showing the normal or the elite
/// dungeon there, and the footprint templates the entry points copy.
/// </summary>
public sealed partial class BQUIField_WorldMap : Component
{
    /// <summary>The height of the view the map scrolls in; the content's origin shows its bottom.</summary>
    public const float ViewHeight = 1280;

    public ScrollRect m_ScrollRect = null!;
    public readonly List<BQUIField_WorldMap_EntryPoint> m_ListEntryPoint = [];

    /// <summary>The landmarks' grounds, under the entry points, by map position from 1.</summary>
    public readonly List<BQUIField_WorldMap_Place> m_ListPlace = [];
    public Node m_GO_Footprint_left = null!;
    public Node m_GO_Footprint_right = null!;
    public Sprite? m_Sprite_banner_spot;
    public Sprite? m_Sprite_banner_attacking;
    public Node m_GO_EliteGrade = null!;

    public void InitializeWorldMap()
    {
        m_GO_Footprint_left.SetActive(false);
        m_GO_Footprint_right.SetActive(false);
        buildForGrade();
    }

    public void OnChangedShowingDungeonGrade() => buildForGrade();

    public void ShowDugenonState()
    {
        foreach (var entry in m_ListEntryPoint)
        {
            entry.ShowDugenonState();
        }

        ShowPlaceGrounds();
    }

    // A ground is there only where its place is shut: under an open entry it would lie live beneath its button.
    private void ShowPlaceGrounds()
    {
        foreach (var place in m_ListPlace)
        {
            place.node.SetActive(BQUIField_WorldMap_Place.LockedText(place.m_nPosition) != null);
        }
    }

    public void MakeVisibleDungeon1() => SetScroll(0);

    /// <summary>Where the content stands to centre an entry point at anchored height y, kept inside the map.</summary>
    public static float ScrollFor(float focusY, float contentHeight) => Math.Clamp((ViewHeight / 2) - focusY, ViewHeight - contentHeight, 0);

    private void buildForGrade()
    {
        var bElite = BQGameData.Instance.ClientConfig.GetPlayerData().m_nShowingDungeonGrade > 0;
        m_GO_EliteGrade.SetActive(bElite);
        var models = BQGameData.Instance.ModelData;
        var player = BQGameData.Instance.PlayerData;
        var focus = 0;
        for (var i = 0; i < m_ListEntryPoint.Count; i++)
        {
            var model = models.FindDungeonModel_byPosition(i + 1, bElite);
            m_ListEntryPoint[i].InitializeEntryPoint(model);
            if (model != null && player.FindDungeon(model.id) != null)
            {
                focus = i;
            }
        }

        ShowPlaceGrounds();
        var content = m_ScrollRect.content!;
        var focusY = m_ListEntryPoint.Count > 0 ? m_ListEntryPoint[focus].node.anchoredPosition.Y : 0;
        SetScroll(ScrollFor(focusY, content.sizeDelta.Y));
    }

    private void SetScroll(float y)
    {
        m_ScrollRect.StopMovement();
        m_ScrollRect.content!.anchoredPosition = new Vector2(0, y);
    }
}
