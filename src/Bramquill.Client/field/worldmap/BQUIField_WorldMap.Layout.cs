using System.Globalization;
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField_WorldMap
{
    public const float MapWidth = 720;
    public const float MapHeight = 2560;
    public const float LandmarkSize = 150;

    /// <summary>Room above and below the map picture, so that the first and last landmarks clear the hub's bars.</summary>
    public const float TopMargin = 196;
    public const float BottomMargin = 270;
    public const float ContentHeight = TopMargin + MapHeight + BottomMargin;


    /// <summary>
    /// Where each map position's landmark stands on the map picture, from its top-left corner, in map order. Landmarks
    /// and their flags keep between the hub's two button columns, since the map scrolls under both.
    /// </summary>
    public static readonly Vector2[] Spots =
    [
        new(215, 2420), new(490, 2300), new(250, 2180), new(495, 2060), new(230, 1940),
        new(480, 1820), new(220, 1700), new(485, 1580), new(300, 1460), new(495, 1340),
        new(230, 1220), new(480, 1100), new(230, 980), new(490, 860), new(300, 740),
        new(485, 620), new(230, 500), new(480, 380), new(250, 260), new(470, 140),
    ];

    /// <summary>How far the road swings sideways between two landmarks, alternately left and right.</summary>
    public const float RoadSwing = 80;

    /// <summary>
    /// The map picture (its landmarks and road drawn in) in a scroll view over the whole screen, the elite tint
    /// over it, the footprints above that and an entry point on every landmark's foot, each with a path along the
    /// road from the one before.
    /// </summary>
    public static BQUIField_WorldMap Create()
    {
        var view = new Node(nameof(BQUIField_WorldMap)).Fill();
        view.AddComponent<Image>().color = ThemeColors.Night;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.vertical = true;
        scroll.horizontal = false;
        scroll.movementType = MovementType.Clamped;
        var content = new Node("Content")
        {
            anchorMin = new Vector2(0.5f, 0),
            anchorMax = new Vector2(0.5f, 0),
            pivot = new Vector2(0.5f, 0),
            sizeDelta = new Vector2(MapWidth, ContentHeight),
        };
        view.Add(content);
        scroll.content = content;

        var picture = Build.Picture("art/world/map", "Image_Map", nativeSize: false, tappable: false).Fill(0, TopMargin, 0, BottomMargin);
        var elite = Build.Picture("art/world/elite_overlay", "GO_EliteGrade", nativeSize: false, tappable: false).Fill(0, TopMargin, 0, BottomMargin);
        var steps = new Node("Footprints").Fill();
        var left = Theme.Picture("art/world/footprint_left", 24, 32, "Footprint_left");
        var right = Theme.Picture("art/world/footprint_right", 24, 32, "Footprint_right");
        steps.Add(left, right);
        content.Add(picture, elite.Hidden(), steps);

        var map = view.AddComponent<BQUIField_WorldMap>();
        map.m_ScrollRect = scroll;
        map.m_GO_EliteGrade = elite;
        map.m_GO_Footprint_left = left;
        map.m_GO_Footprint_right = right;
        map.m_Sprite_banner_spot = Resources.LoadSprite("art/world/banner_spot");
        map.m_Sprite_banner_attacking = Resources.LoadSprite("art/world/banner_attacking");

        // Each landmark's ground lies under all the entry points, so it hears only taps that no open entry takes.
        for (var i = 0; i < Spots.Length; i++)
        {
            content.Add(Place(i, out var place));
            map.m_ListPlace.Add(place);
        }

        Node? previous = null;
        var gate = new Node("Gate").Anchor(0, 0, Spots[0].X, BottomMargin + MapHeight - Spots[0].Y - 60);
        content.Add(gate);
        for (var i = 0; i < Spots.Length; i++)
        {
            var entry = EntryPoint(map, i, previous ?? gate);
            content.Add(entry.node);
            map.m_ListEntryPoint.Add(entry);
            previous = entry.node;
        }

        ButtonFactory.Bind(view, view);
        return map;
    }

    /// <summary>The rectangle over a landmark's picture that both its ground and its entry point take.</summary>
    private static Node OnLandmark(string format, int index)
    {
        var spot = Spots[index];
        var root = new Node(string.Format(CultureInfo.InvariantCulture, format, index + 1)).Size(LandmarkSize, LandmarkSize + 20);
        root.anchorMin = root.anchorMax = Vector2.Zero;
        root.pivot = new Vector2(0.5f, 0);
        root.anchoredPosition = new Vector2(spot.X, BottomMargin + MapHeight - spot.Y);
        root.AddComponent<Image>().color = Color.clear;
        return root;
    }

    private static Node Place(int index, out BQUIField_WorldMap_Place place)
    {
        var root = OnLandmark("Place_{0:00}", index);
        place = root.AddComponent<BQUIField_WorldMap_Place>();
        place.m_nPosition = index + 1;
        ButtonFactory.Attach(root, nameof(BQUIField_WorldMap_Place.OnButtonClick)).m_GO_ClickEvent = root;
        return root;
    }

    private static BQUIField_WorldMap_EntryPoint EntryPoint(BQUIField_WorldMap map, int index, Node from)
    {
        var root = OnLandmark("EntryPoint_{0:00}", index);
        var banner = Theme.Picture("art/world/banner_spot", out var bannerImage, 64, 96, "Image_Entry").Anchor(0.5f, 0, 56, 40);
        var stars = Build.Row(2).Named("Stars").Size(102, 32).Anchor(0.5f, 0, 0, -30);
        var star = new Image[3];
        for (var k = 0; k < 3; k++)
        {
            var s = Theme.Picture("art/world/mission_star", out var sImage, 32, 32, "Image_Mission_Star_" + (k + 1).ToString(CultureInfo.InvariantCulture));
            stars.Add(s.Hidden());
            star[k] = sImage;
        }

        root.Add(banner, stars);
        var entry = root.AddComponent<BQUIField_WorldMap_EntryPoint>();
        entry.m_WorldMap = map;
        entry.m_Image_Entry = bannerImage;
        entry.m_Button_Entry = ButtonFactory.Attach(root, nameof(BQUIField_WorldMap_EntryPoint.OnButtonClick));
        entry.m_Button_Entry.m_GO_ClickEvent = root;
        (entry.m_Image_Mission_Star_1, entry.m_Image_Mission_Star_2, entry.m_Image_Mission_Star_3) = (star[0], star[1], star[2]);
        AlongTheRoad(root.AddComponent<TBXCurve>(), from, root, index);
        return entry;
    }

    /// <summary>
    /// The map's road between two landmarks is a quadratic curve through a control point swung sideways; the path
    /// takes the same curve as a cubic one, its handles two thirds of the way to the control point, in world units.
    /// </summary>
    private static void AlongTheRoad(TBXCurve curve, Node from, Node to, int index)
    {
        var p0 = from.anchoredPosition;
        var p1 = to.anchoredPosition;
        var control = new Vector2(((p0.X + p1.X) / 2) + (index % 2 == 0 ? -RoadSwing : RoadSwing), (p0.Y + p1.Y) / 2);
        var m0 = (control - p0) * (2f / 3f) / Canvas.UnitsPerWorldUnit;
        var m1 = (p1 - control) * (2f / 3f) / Canvas.UnitsPerWorldUnit;
        curve.m_PrevCurveTransform = from;
        curve.m_TangentPrevCurve.m_vTangent = new Vector3(m0, 0);
        curve.m_TangentEnd.m_vTangent = new Vector3(m1, 0);
    }
}
