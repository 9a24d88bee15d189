/*
 * Builds the floor choice window for both ordinary and elite dungeons. The parts are made first
 * and stacked in a body, the window is created around it, and its fields are then pointed at the
 * labels, images and buttons. Only one floor row is made here; the window copies it when it learns
 * how many floors a dungeon has. The tutorial hook is registered last, as its callback is a method
 * of the finished window.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_FieldPopUp_DungeonStart
{
    public const string Title = "던전 선택";

    /// <summary>
    /// The floor choice: the dungeon's name, its emblem beside its treasure with the pieces found (and, for an elite
    /// dungeon, its mission stars), the floors to enter and the quick run under them.
    /// </summary>
    public static BQUIWindow_FieldPopUp_DungeonStart Create(Node layer, bool elite, Sprite?[] floors)
    {
        var name = Theme.Heading(string.Empty, out var nameLabel, "Text_DungeonName").Height(48);
        var treasureBase = Theme.Picture("art/treasure/treasure_base_0001", out var treasureBaseImage, 120, 120, "Image_TreasureBase");
        var pieces = new List<Node>();
        var pieceImages = new List<Image>();
        var treasure = Build.Node("Treasure", treasureBase.At(0, 0)).Size(140, 140);
        for (var i = 0; i < 4; i++)
        {
            // Lays the four pieces in a two by two square around the centre: index 0 at (-30, 30),
            // 1 at (30, 30), 2 at (-30, -30) and 3 at (30, -30). The index is the piece's order
            // less one, so a change here moves which corner a found piece fills.
            var piece = Theme.Picture("art/treasure/treasure_0001", out var pieceImage, 56, 56, "Piece" + i.ToString(CultureInfo.InvariantCulture)).At((i % 2 * 60) - 30, 30 - (i / 2 * 60));
            pieces.Add(piece);
            pieceImages.Add(pieceImage);
            treasure.Add(piece);
        }

        var stars = Build.Row(8).Named("Stars").Height(56);
        var starImages = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var star = Theme.Picture("art/ui/icon_star_line", out var starImage, 48, 48, "Image_EliteMissionStar_" + (i + 1).ToString(CultureInfo.InvariantCulture));
            starImages[i] = starImage;
            stars.Add(star);
        }

        var list = Theme.List(out var content, 10, "ScrollView").Flexible();
        var row = BQUIWindow_FieldPopUp_DungeonStart_floor.Create(floors);
        content.Add(row.node);
        var quick = Theme.Button(DungeonStartPopups.QuickRunText, "OnButtonClick_quickrun", out var quickButton, ButtonKind.Green, 220, 76, "Button_QuickRun");
        var emblem = Theme.Picture("art/world/emblem_01", out var emblemImage, 140, 140, "Image_Emblem");
        var body = Build.Column(10, name, Build.Row(16, Build.Spacer(), emblem, treasure, Build.Spacer()).Height(150), list, Build.Row(10, Build.Spacer(), quick, Build.Spacer()).Height(80));
        // Child 1 of the body is the row with the emblem and treasure, after the name at child 0.
        // Putting anything before that row would send the stars elsewhere.
        if (elite)
        {
            body.GetChild(1).Add(stars);
        }

        ButtonFactory.Bind(row.node, row.node);
        var window = Create<BQUIWindow_FieldPopUp_DungeonStart>(layer, Theme.Window(Title, body, 620, 980, name: elite ? DungeonStartPopups.NormalName + "_Elite" : DungeonStartPopups.NormalName));
        window.m_Text_DungeonName = nameLabel;
        window.m_floor = row;
        window.m_Image_TreasureBase = treasureBaseImage;
        window.m_Image_Emblem = emblemImage;
        // Both arrays keep the loop's order, so one index means the same piece as a node to switch
        // on and as an image to give a sprite.
        window.m_GO_TreasurePiece = [.. pieces];
        window.m_Array_Treasure = [.. pieceImages];
        window.m_Button_QuickRun = quickButton;
        window.m_TutorialEvent_DungeonStart = window.node.AddComponent<BQTutorialEvent>();
        window.m_TutorialEvent_DungeonStart.SetEventDelegate_init(TutorialHook, window.onTutorialInit_dungeonstart);
        // In an ordinary dungeon the star fields stay null, which is how onStartWindow knows to
        // skip them.
        if (elite)
        {
            (window.m_Image_EliteMissionStar_1, window.m_Image_EliteMissionStar_2, window.m_Image_EliteMissionStar_3) = (starImages[0], starImages[1], starImages[2]);
        }

        return window;
    }
}
