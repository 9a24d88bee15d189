using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// The dungeon-start popups, two of each kind (ordinary and elite), made with the run screen in the windows
/// layer and plugged into the field hub's entry points.
/// </summary>
public static class DungeonStartPopups
{
    public const string QuickRunText = "소탕";
    public const string StartText = "입장";
    public const string QuickStartText = "소탕 시작";
    public const string CancelText = "취소";
    public const string NormalName = "DungeonStart";

    private static BQUIWindow_FieldPopUp_DungeonStart? start;
    private static BQUIWindow_FieldPopUp_DungeonStart? startElite;
    private static BQUIWindow_FieldPopUp_DungeonStartConfirm? confirm;
    private static BQUIWindow_FieldPopUp_DungeonStartConfirm? confirmElite;

    static DungeonStartPopups() => EngineLoop.ResetHooks += () => (start, startElite, confirm, confirmElite) = (null, null, null, null);

    /// <summary>The ordinary floor choice, whose hook the tutorial's dungeon-start step waits on.</summary>
    public static BQUIWindow_FieldPopUp_DungeonStart? Ordinary => start;

    public static BQUIWindow_FieldPopUp_DungeonStartConfirm? Confirm(BQServerDataType_ModelData.c_dungeon model) =>
        model.IsEliteDungeon() ? confirmElite : confirm;

    public static void HideFloorChoices()
    {
        start?.HideWindow();
        startElite?.HideWindow();
    }

    public static void Create(Node layer)
    {
        // A floor not yet open shows a padlock: the minimap's unknown room read as a bare dark square here.
        var floors = new[] { "ui/icon_lock", "minimap/mark_goal", "minimap/mark_monster", "minimap/mark_chest", "minimap/mark_shrine", "minimap/mark_boss" }
            .Select(n => Resources.LoadSprite("art/" + n)).ToArray();
        start = FloorChoice(layer, false, floors);
        startElite = FloorChoice(layer, true, floors);
        confirm = ConfirmWindow(layer, false, floors);
        confirmElite = ConfirmWindow(layer, true, floors);
        foreach (var w in new BQUIwindow[] { start, startElite, confirm, confirmElite })
        {
            w.IniializeUI();
        }

        Field.FieldWindows.DungeonStart = (model, anchor) => start?.ShowWindow_DungeonStart(model, anchor);
        Field.FieldWindows.DungeonStart_Elite = (model, anchor) => startElite?.ShowWindow_DungeonStart(model, anchor);
    }

    private static BQUIWindow_FieldPopUp_DungeonStart FloorChoice(Node layer, bool elite, Sprite?[] floors)
    {
        var name = Theme.Heading(string.Empty, "Text_DungeonName").Height(48);
        var treasureBase = Theme.Picture("art/treasure/treasure_base_0001", 120, 120, "Image_TreasureBase");
        var pieces = new List<Node>();
        var pieceImages = new List<Image>();
        var treasure = Build.Node("Treasure", treasureBase.At(0, 0)).Size(140, 140);
        for (var i = 0; i < 4; i++)
        {
            var piece = Theme.Picture("art/treasure/treasure_0001", 56, 56, "Piece" + i.ToString(CultureInfo.InvariantCulture)).At((i % 2 * 60) - 30, 30 - (i / 2 * 60));
            pieces.Add(piece);
            pieceImages.Add(piece.GetComponent<Image>()!);
            treasure.Add(piece);
        }

        var stars = Build.Row(8).Named("Stars").Height(56);
        var starImages = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var star = Theme.Picture("art/ui/icon_star_line", 48, 48, "Image_EliteMissionStar_" + (i + 1).ToString(CultureInfo.InvariantCulture));
            starImages[i] = star.GetComponent<Image>()!;
            stars.Add(star);
        }

        var list = Theme.List(out var content, 10, "ScrollView").Flexible();
        var row = FloorRow(floors);
        content.Add(row.node);
        var quick = Theme.Button(QuickRunText, "OnButtonClick_quickrun", ButtonKind.Green, 220, 76, "Button_QuickRun");
        var body = Build.Column(10, name, Build.Row(16, Build.Spacer(), treasure, Build.Spacer()).Height(150), list, Build.Row(10, Build.Spacer(), quick, Build.Spacer()).Height(80));
        if (elite)
        {
            body.GetChild(1).Add(stars);
        }

        ButtonFactory.Bind(row.node, row.node);
        var window = BQUIwindow.Create<BQUIWindow_FieldPopUp_DungeonStart>(layer, Theme.Window("던전 선택", body, 620, 980, name: elite ? "DungeonStart_Elite" : NormalName));
        window.m_Text_DungeonName = name.GetComponent<Label>()!;
        window.m_floor = row;
        window.m_Image_TreasureBase = treasureBase.GetComponent<Image>()!;
        window.m_GO_TreasurePiece = [.. pieces];
        window.m_Array_Treasure = [.. pieceImages];
        window.m_Button_QuickRun = quick.GetComponent<TBXButton>()!;
        window.m_TutorialEvent_DungeonStart = window.node.AddComponent<BQTutorialEvent>();
        window.m_TutorialEvent_DungeonStart.SetEventDelegate_init(BQUIWindow_FieldPopUp_DungeonStart.TutorialHook, window.onTutorialInit_dungeonstart);
        if (elite)
        {
            (window.m_Image_EliteMissionStar_1, window.m_Image_EliteMissionStar_2, window.m_Image_EliteMissionStar_3) = (starImages[0], starImages[1], starImages[2]);
        }

        return window;
    }

    private static BQUIWindow_FieldPopUp_DungeonStart_floor FloorRow(Sprite?[] floors)
    {
        var icon = Theme.Picture("art/minimap/mark_goal", 70, 70, "Icon_floor");
        var text = Theme.Text(string.Empty, 28, TextAnchor.MiddleLeft, "Text_floor").Width(360);
        var row = Theme.ListRow(100, icon, text).Named("floor_0000");
        var c = row.AddComponent<BQUIWindow_FieldPopUp_DungeonStart_floor>();
        c.m_Spr_floors = floors;
        c.m_Icon_floor = icon.GetComponent<Image>()!;
        c.m_Text_floor = text.GetComponent<Label>()!;
        c.m_Button = ButtonFactory.Attach(row, nameof(BQUIWindow_FieldPopUp_DungeonStart_floor.OnButtonClick_floor));
        return c;
    }

    private static BQUIWindow_FieldPopUp_DungeonStartConfirm ConfirmWindow(Node layer, bool elite, Sprite?[] floors)
    {
        var icon = Theme.Picture("art/minimap/mark_goal", 70, 70, "Icon_floor");
        var title = Theme.Heading(string.Empty, "Text_DungeonName").Width(420);
        var cards = Build.Row(8).Named("Cards").Height(180);
        var card = BQUICard_hero.SmallLayout("OnButtonClick", "partycard_0000");
        cards.Add(card);
        var foodText = Theme.LightText(string.Empty, 28, TextAnchor.MiddleLeft, "Text_Food").Width(120);
        var food = Theme.ListRow(64, Theme.Picture("art/money/food", 44, 44, "Icon"), foodText).Named("GO_Food");
        food.GetComponent<Image>()!.spriteKey = Theme.Art + "panel_dark";
        var eventMark = Theme.LightText("식량 이벤트", Theme.SmallSize, TextAnchor.MiddleCenter, "GO_Event").Height(30);
        eventMark.GetComponent<Label>()!.color = ThemeColors.Cyan;
        var startButton = Theme.Button(StartText, "OnButtonClick", ButtonKind.Gold, 220, 80, "Button_Start");
        var quickButton = Theme.Button(QuickStartText, "OnButtonClick", ButtonKind.Green, 220, 80, "Button_QuickStart");
        var cancel = Theme.Button(CancelText, "OnButtonClick", ButtonKind.Grey, 180, 80, "Button_Cancel");
        var body = Build.Column(12, Build.Row(10, icon, title).Height(80), cards, food, eventMark);
        BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite? missions = null;
        if (elite)
        {
            var block = Build.Column(6).Named("EliteMission").Height(180);
            missions = block.AddComponent<BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite>();
            var images = new Image[3];
            var texts = new Label[3];
            for (var i = 0; i < 3; i++)
            {
                var star = Theme.Picture("art/ui/icon_star_line", 44, 44, "Image_Mission_Star");
                var text = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Mission").Width(440);
                images[i] = star.GetComponent<Image>()!;
                texts[i] = text.GetComponent<Label>()!;
                block.Add(Build.Row(8, star, text).Height(52));
            }

            (missions.m_Image_Mission1_Star, missions.m_Image_Mission2_Star, missions.m_Image_Mission3_Star) = (images[0], images[1], images[2]);
            (missions.m_Text_Mission1, missions.m_Text_Mission2, missions.m_Text_Mission3) = (texts[0], texts[1], texts[2]);
            missions.m_Sprite_mission_star = Resources.LoadSprite("art/world/mission_star");
            body.Add(block);
        }

        body.Add(Build.Spacer(), Build.Row(12, Build.Spacer(), cancel, startButton, quickButton, Build.Spacer()).Height(84));
        var window = BQUIwindow.Create<BQUIWindow_FieldPopUp_DungeonStartConfirm>(layer, Theme.Window("던전 입장", body, 640, elite ? 860 : 680, name: elite ? "DungeonStartConfirm_Elite" : "DungeonStartConfirm"));
        window.m_Spr_floors = floors;
        window.m_Icon_floor = icon.GetComponent<Image>()!;
        window.m_Text_DungeonName = title.GetComponent<Label>()!;
        window.m_GO_Food = food;
        window.m_Text_Food = foodText.GetComponent<Label>()!;
        window.m_Button_Start = startButton.GetComponent<TBXButton>()!;
        window.m_Button_QuickStart = quickButton.GetComponent<TBXButton>()!;
        window.m_partycard_0000 = card.GetComponent<BQUICard_hero>()!;
        window.m_GO_Event = eventMark;
        window.m_EliteMission = missions;
        window.m_Window_DungeonWin = QuickRunWin(layer);
        return window;
    }

    /// <summary>The quick run's result: the run clear window with four item slots.</summary>
    private static BQUIWindow_Dungeon_DungeonWin QuickRunWin(Node layer)
    {
        var gold = Theme.LightText(string.Empty, 30, TextAnchor.MiddleLeft, "Text_Gold").Width(300);
        var exp = Theme.LightText(string.Empty, 30, TextAnchor.MiddleLeft, "Text_ClanExp").Width(300);
        var mark = Theme.LightText("이벤트 보너스", Theme.BodySize, TextAnchor.MiddleCenter, "GO_Event").Height(34);
        var slots = Build.Row(12).Named("Items").Height(BQUIItemSlot.SlotSize + 8);
        var list = new List<BQUIItemSlot>();
        for (var i = 0; i < 4; i++)
        {
            var slot = BQUIItemSlot.SlotLayout("OnButtonClick_ShowItem", "ItemSlot" + i.ToString(CultureInfo.InvariantCulture));
            list.Add(slot.GetComponent<BQUIItemSlot>()!);
            slots.Add(slot);
        }

        var body = Build.Column(12, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"),
            Build.Row(8, Theme.Picture("art/money/gold", 44, 44, "Icon"), gold).Height(56),
            Build.Row(8, Theme.Picture("art/reward/exp", 44, 44, "Icon"), exp).Height(56),
            mark, slots, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_DungeonWin>(layer, Theme.Window("소탕 완료", body, 640, 820, name: "QuickRunWin"));
        (window.m_GO_Items, window.m_fItemsGap) = (slots, 12);
        window.m_Text_Gold = gold.GetComponent<Label>()!;
        window.m_Text_ClanExp = exp.GetComponent<Label>()!;
        window.m_GO_Event = mark;
        window.m_ArrayItemSlot = [.. list];
        window.IniializeUI();
        return window;
    }
}
