/*
 * Builds the town screen as a node tree in code, then stores the nodes and components that the
 * rest of the class changes later. The menus come from small tables, and the node names in them
 * are also the keys by which buttons are found again for badges and windows. Handlers are attached
 * by method name while the tree is built and bound once it is complete. The screen starts
 * inactive, and the windows that go with it are created last, on layers of the scene, so the
 * parent must already belong to one.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string Welcome = "브람퀼 마을";

    /// <summary>
    /// Name becomes the node's name, Icon completes the path "art/menu/" and Label is the text
    /// shown. Renaming an entry here breaks the lookups by name in Create, which expect the button
    /// to exist.
    /// </summary>
    private static readonly (string Name, string Icon, string Label)[] BottomMenu =
    [
        ("Button_MainTab_tavern", "tavern", "여관"),
        ("Button_MainTab_hero", "hero", "영웅"),
        ("Button_MainTab_inventory", "inventory", "인벤토리"),
        ("Button_MainTab_heroine", "heroine", "히로인"),
        ("Button_MainTab_shop", "shop", "상점"),
    ];

    private static readonly (string Name, string Icon, string Label)[] RightMenu =
    [
        ("Button_Quest", "quest", "퀘스트"),
        ("Button_Mail", "mail", "우편"),
        ("Button_Ranking", "ranking", "랭킹"),
        ("Button_GoblinShop", "goblinshop", "고블린 상점"),
        ("Button_Option", "option", "설정"),
    ];

    /// <summary>
    /// The labyrinth entry is looked up by name in Create and kept in its own field.
    /// </summary>
    private static readonly (string Name, string Icon, string Label)[] LeftMenu =
    [
        ("Button_PVP", "pvp", "신성한 결투"),
        ("Button_Labyrinth", "labyrinth", "끝없는 미궁"),
        ("Button_War", "war", "피의 점령전"),
    ];

    /// <summary>
    /// The hub as the player sees it: the world map fills the screen; over it the counters and the ticker at the
    /// top, the events and the modes down the left, the town's services down the right, the main menu along the
    /// foot and the grade switch above it. The hero window and the sprite holder live with it.
    /// </summary>
    public static BQUIField Create(Node parent)
    {
        var screen = new Node(nameof(BQUIField)).Fill();
        var field = screen.AddComponent<BQUIField>();
        var map = BQUIField_WorldMap.Create();

        var level = ResourceCounters.Level(130).Named("Button_Level");
        // The level badge shares the general click handler with the menu buttons, while the food,
        // gold and cash counters each have their own.
        ButtonFactory.Attach(level, nameof(OnButtonClick));
        // Hung just under the badge, clear of its frame and of the town's name below.
        var bonus = Theme.Sliced("button_green", out var bonusImage, "Image_BonusEXP").Size(130, 24).Anchor(0.5f, 0, 0, -26);
        bonus.Add(Theme.LightText("경험치 보너스", 18, TextAnchor.MiddleCenter, "Text_BonusEXP").Fill(2, 0, 2, 2));
        // Starts hidden; CheckShowBonusEXP decides when it appears.
        level.Add(bonus.Free().Hidden());
        var food = Counter(ResourceCounters.Food(200), nameof(OnButtonClick_food));
        var gold = Counter(ResourceCounters.Gold(180), nameof(OnButtonClick_gold));
        var cash = Counter(ResourceCounters.Cash(150), nameof(OnButtonClick_cash));
        var counters = Build.Row(new Flow(8, KeepWidths: true), level, food, gold, cash).Named("TopBar").Size(704, 56).Anchor(0.5f, 1, 0, -14);

        var town = Theme.LightText(Welcome, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Welcome", bold: true, color: ThemeColors.Gold).Size(150, 36).Anchor(0, 1, 20, -92);
        var name = Theme.LightText(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Player").Size(300, 36).Anchor(0, 1, 172, -92);
        // Stays hidden after building, but is kept in a field so that it can be shown later.
        var lumenpass = Theme.Sliced("button_gold", "GO_Lumenpass").Size(120, 36).Anchor(1, 1, -72, -92);
        lumenpass.Add(Theme.Text("루멘 패스", 18, TextAnchor.MiddleCenter, "Text_Lumenpass").Fill(2, 2, 2, 4));
        ButtonFactory.Attach(lumenpass, nameof(OnButtonClick_lumenpass));

        var ticker = BQUIField_NoticeBanner.Create(out var banner).Anchor(0.5f, 1, 0, -146);

        var eventButton = MenuButton("Button_Event", "event", "이벤트", out _);
        var glow = Theme.Picture("art/menu/plate", out var glowImage, 100, 100, "Image_Event_shadow").Anchor(0.5f, 1, 0, 0);
        glowImage.color = ThemeColors.Gold;
        eventButton.Add(glow.Hidden());
        // The glow was added after the plate, icon and label, so it is moved to the front of the
        // child list to lie behind them.
        glow.SetAsFirstSibling();
        var tokenEvent = MenuButton("Button_TokenEvent", "tokenevent", "토큰 이벤트", out _);
        // The group lets the whole button, picture and text together, fade through one alpha
        // value.
        var tokenGroup = tokenEvent.AddComponent<CanvasGroup>();
        // The column is sized for both buttons even though the second starts hidden.
        var left = Column(eventButton, tokenEvent.Hidden()).Named("LeftEvents").Anchor(0, 1, 8, -204);
        var modes = Column([.. LeftMenu.Select(m => MenuButton(m.Name, m.Icon, m.Label, out _))]).Named("LeftModes").Anchor(0, 0, 8, 280);

        var right = Column([.. RightMenu.Select(m => MenuButton(m.Name, m.Icon, m.Label, out _))]).Named("RightMenu").Anchor(1, 1, -8, -204);
        // Five buttons of 112 with four gaps of 20 take 640 of the 700 width.
        var bottom = Build.Row(new Flow(20, TextAnchor.MiddleCenter, KeepWidths: true), [.. BottomMenu.Select(m => MenuButton(m.Name, m.Icon, m.Label, out _))]).Named("BottomMenu").Size(700, 150).Anchor(0.5f, 0, 0, 40);
        var plate = Theme.DarkPanel().Named("Image_BottomPlate").Size(728, BQUIField_WorldMap.BottomMargin).Anchor(0.5f, 0, 0, -4);
        // Four units taller and raised by four, so its lower edge still lies exactly at the map's
        // TopMargin.
        var header = Theme.DarkPanel().Named("Image_TopPlate").Size(728, BQUIField_WorldMap.TopMargin + 4).Anchor(0.5f, 1, 0, 4);

        var grade = Theme.Sliced("button_blue", "Button_Grade").Size(150, 64).Anchor(0.5f, 0, 0, 196);
        // Icon and label begin as normal grade; refreshDungeonGrade sets the real ones when the
        // button is shown.
        var gradeIcon = Theme.Picture("art/ui/icon_normal", out var gradeIconImage, 44, 44, "Image_DungeonGrade").Anchor(0, 0.5f, 32, 0);
        var gradeText = Theme.LightText(NormalGradeText, out var gradeTextLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_DungeonGrade", bold: true).Fill(58, 4, 8, 4);
        grade.Add(gradeIcon, gradeText);
        ButtonFactory.Attach(grade, nameof(OnButtonClick));

        // Order matters, as later children lie over earlier ones: the map comes first, then the
        // two dark plates, then the counters, menus and buttons that rest on them.
        screen.Add(map.node, header, plate, bottom, counters, town, name, lumenpass.Hidden(), ticker, left, modes, right, grade.Hidden());
        field.m_WorldMap = map;
        field.m_NoticeBanner = banner;
        field.m_Text_Player = nameLabel;
        field.m_Image_BonusEXP = bonusImage;
        field.m_GO_Lumenpass = lumenpass;
        field.m_Image_Event_shadow = glowImage;
        field.m_GO_TokenEvent = tokenEvent;
        field.m_CanvasGroup_TokenEvent = tokenGroup;
        field.m_GO_Labyrinth = modes.Find("Button_Labyrinth");
        field.m_GO_DungeonGradeButton = grade;
        field.m_Text_DungeonGrade = gradeTextLabel;
        field.m_Image_DungeonGrade = gradeIconImage;
        // The badges are made here rather than with the buttons because only these five entries
        // have one.
        field.m_Image_Quest_New = Badge(right, "Button_Quest");
        field.m_Image_Mail_New = Badge(right, "Button_Mail");
        field.m_Image_HeroineRequest_New = Badge(bottom, "Button_MainTab_heroine");
        field.m_Image_Hero_New = Badge(bottom, "Button_MainTab_hero");
        field.m_Image_Inventory_New = Badge(bottom, "Button_MainTab_inventory");
        // Comes after the last Attach on this screen and after all its buttons have joined the
        // tree, so that the binding covers every one of them.
        ButtonFactory.Bind(screen, screen);
        // Deactivated before joining the parent, so the caller receives a hidden screen and has to
        // activate it.
        screen.SetActive(false);
        parent.Add(screen);

        var root = parent;
        // Climbs to the topmost node, whose scene holds the window layers; a parent without a
        // parent of its own is the root itself.
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        // The shared data holder is created only if none exists yet, so building the screen again
        // reuses it.
        if (BQUIDatas.Instance == null)
        {
            BQUIDatas.Create(root);
        }

        // The hero window lives on an always active layer outside this screen, so hiding the town
        // does not hide it; it is also given the hero menu button.
        field.m_Window_hero = BQUIWindow_Field_Hero.Create(UILayers.Get(root.Scene!, eUILayer.WindowsAlwaysActive), bottom.Find("Button_MainTab_hero"));
        AttachGrowth(field, UILayers.Get(root.Scene!, eUILayer.WindowsAlwaysActive));
        HeroineWindows.Attach(root.Scene!);
        return field;
    }

    /// <summary>A counter that opens something when tapped.</summary>
    private static Node Counter(Node counter, string handler)
    {
        // The counter must carry an Image, and that image has to accept raycasts or taps would
        // pass through it.
        counter.GetComponent<Image>()!.raycastTarget = true;
        ButtonFactory.Attach(counter, handler);
        return counter;
    }

    /// <summary>A round menu button: its icon on a plate, its name below; every one sends "OnButtonClick".</summary>
    private static Node MenuButton(string name, string icon, string label, out Label text)
    {
        var button = new Node(name).Size(112, 136);
        var hit = button.AddComponent<Image>();
        // The invisible image spans the full 112 by 136, so taps in the gaps between plate and
        // label count too.
        hit.color = Color.clear;
        button.Add(Theme.Picture("art/menu/plate", 100, 100, "Image_Plate").Anchor(0.5f, 1, 0, 0));
        button.Add(Theme.Picture("art/menu/" + icon, 84, 84, "Image_Icon").Anchor(0.5f, 1, 0, -8));
        // The name sits on a dark plate so that it reads over the map's trees and paths as well as over the foot's panel.
        var namePlate = Theme.Sliced("panel_dark", out var namePlateImage, "Image_MenuLabel").Size(122, 30).Anchor(0.5f, 0, 0, 2);
        namePlateImage.color = Color.white.WithAlpha(0.85f);
        button.Add(namePlate);
        // The text is 118 wide, four less than its plate, and longer names shrink down to size 16
        // at the least.
        var t = Theme.LightText(label, out text, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Menu", shrinkTo: 16).Size(118, 30).Anchor(0.5f, 0, 0, 2);
        button.Add(t);
        ButtonFactory.Attach(button, nameof(OnButtonClick));
        return button;
    }

    private static Node Column(params Node[] buttons)
    {
        // Each button is given 142, its height of 136 plus the gap of 6, so three buttons make
        // 426.
        return Build.Column(new Flow(6, KeepWidths: true, KeepHeights: true), buttons).Size(112, buttons.Length * 142);
    }

    private static Image Badge(Node menu, string button)
    {
        var badge = Theme.Badge(out var image, "Image_New").Anchor(1, 1, -12, -10).Hidden();
        // The button must exist under exactly this name. The badge is added last and so lies over
        // the icon; callers get its image and reach the hidden node through that.
        menu.Find(button)!.Add(badge);
        return image;
    }
}
