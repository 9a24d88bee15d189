/*
 * Builds the run's windows in code as node trees under one parent and hands the finished windows
 * to the dungeon screen. Windows is the way in: it calls one builder per window, in an order set
 * by which window needs a reference to which. A builder lays out its widgets, creates the window
 * component over them, then stores the labels, buttons and nodes in that component's fields. Node
 * names and handler names are plain strings, so a lookup or a button works only while both sides
 * spell them alike.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>The run's windows: fight and run results, the found item, the backpack, the equip choice and the hero's words.</summary>
public static class DungeonWindowsLayout
{
    public const string BattleWinTitle = "전투 승리";
    public const string DungeonWinTitle = "던전 클리어";
    public const string DefeatTitle = "던전 실패";
    public const string GetItemTitle = "장비 획득";
    /// <summary>
    /// The same word as DungeonTexts.BackpackTitle but a separate constant, so rewording one leaves
    /// the other as it was.
    /// </summary>
    public const string InventoryTitle = "배낭";
    public const string EquipTitle = "장착할 영웅 선택";
    public const string DeadText = "파티가 전멸했습니다";
    public const string FoodOverText = "식량이 떨어졌습니다";
    public const string GiveUpText = "던전에서 나왔습니다";

    /// <summary>The backpack a run starts with is in sight whole, with its expansion row under it.</summary>
    public const int InventoryRowsInSight = 6;
    /// <summary>
    /// Sizes both the equipment row itself and the window's height sum, so a change here resizes
    /// the two together.
    /// </summary>
    public const float InventoryRowHeight = 128;
    public const float InventoryGap = 10;
    /// <summary>
    /// Six rows of 128, each with a gap of 10, take 828; with 170 and 100 added the window is 1098
    /// high. The gap counted after the sixth row is the one before the expansion row, whose own
    /// height of 100 is written again in Inventory and has to change along with this sum.
    /// </summary>
    public const float InventoryHeight = 170 + (InventoryRowsInSight * (InventoryRowHeight + InventoryGap)) + 100;

    public static void Windows(BQUIDungeon dungeon, Node parent)
    {
        // These two come first because the result windows below take references to them: the win
        // window takes both, the defeat window only the level-up.
        var levelUp = BQUIWindow_Common_ClanLevelUp.Create(parent);
        var treasure = BQUIWindow_Common_RewardTreasure.Create(parent);
        dungeon.m_Window_BattleWin = BattleWin(parent);
        dungeon.m_Window_GetItem = GetItem(parent);
        // Reads the field set one line earlier, so GetItem has to be built before the win window
        // that keeps a reference to it.
        dungeon.m_Window_DungeonWin = DungeonWin(parent, dungeon.m_Window_GetItem, levelUp, treasure);
        dungeon.m_Window_DungeonDefeat = Defeat(parent, levelUp);
        dungeon.m_Window_inventory = Inventory(parent);
        dungeon.m_Window_Equip = Equip(parent);
        dungeon.m_Window_HeroTalk = HeroTalk(parent);
        levelUp.IniializeUI();
        treasure.IniializeUI();
        // Having been created first, the two would lie under the windows that refer to them.
        // Moving them to the end of the parent's children puts them on top, with the treasure
        // window last and so above the level-up.
        levelUp.node.SetAsLastSibling();
        treasure.node.SetAsLastSibling();
    }

    /// <summary>
    /// Makes one result line, an icon and a number on a dark row, and gives back the number's label
    /// for the window to fill. The label's node takes the plain name and the row adds a suffix:
    /// "Text_Gold" sits inside "Text_Gold_Row", so searching for the name finds the label and not
    /// the row.
    /// </summary>
    private static Node Amount(string icon, string name, out Label text)
    {
        var row = Theme.ListRow(70, Theme.Picture(icon, 48, 48, "Icon"), Theme.Text(string.Empty, 30, TextAnchor.MiddleLeft, name).Width(360)).Named(name + "_Row");
        text = row.FindDeep(name)!.GetComponent<Label>()!;
        text.color = Color.white;
        // The list row's usual picture is swapped for the dark panel so that the white number
        // stands out. This relies on the row's root node carrying the Image.
        row.GetComponent<Image>()!.spriteKey = Theme.Art + "panel_dark";
        return row;
    }

    internal static BQUIWindow_Dungeon_BattleWin BattleWin(Node parent)
    {
        var food = Amount("art/money/food", "Text_Food", out var foodText);
        var gold = Amount("art/money/gold", "Text_Gold", out var goldText);
        var exp = Amount("art/reward/exp", "Text_Exp", out var expText);
        // The spacer takes up the height left over, which keeps the button at the bottom edge
        // whatever the lines above it need.
        var body = Build.Column(14, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"), food, gold, exp, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80, "Button_Close"));
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_BattleWin>(parent, Theme.Window(BattleWinTitle, body, 560, 720, name: nameof(BQUIWindow_Dungeon_BattleWin)));
        window.m_Text_Food = foodText;
        window.m_Text_Gold = goldText;
        window.m_Text_Exp = expText;
        // The button is fetched by name from the assembled window, so this string has to match the
        // name given to Theme.Button above.
        window.m_Button_Close = window.node.FindDeep("Button_Close")!.GetComponent<TBXButton>();
        return window;
    }

    /// <summary>
    /// Puts the floor heading, three amounts and the event mark in one column, and links the three
    /// windows passed in. It only stores those references; creating and ordering them is left to
    /// Windows.
    /// </summary>
    private static BQUIWindow_Dungeon_DungeonWin DungeonWin(Node parent, BQUIWindow_Dungeon_GetItem getItem, BQUIWindow_Common_ClanLevelUp levelUp, BQUIWindow_Common_RewardTreasure treasure)
    {
        var floor = Theme.Heading(string.Empty, "Text_Floor").Height(50);
        var monster = Amount("art/minimap/mark_monster", "Text_Monster", out var monsterText);
        var gold = Amount("art/money/gold", "Text_Gold", out var goldText);
        var exp = Amount("art/reward/exp", "Text_ClanExp", out var expText);
        var mark = Theme.LightText("이벤트 보너스", Theme.BodySize, TextAnchor.MiddleCenter, "GO_Event").Height(34);
        mark.GetComponent<Label>()!.color = ThemeColors.Cyan;
        var body = Build.Column(12, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"), floor, monster, gold, exp, mark, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_DungeonWin>(parent, Theme.Window(DungeonWinTitle, body, 600, 740, name: nameof(BQUIWindow_Dungeon_DungeonWin)));
        window.m_Text_Floor = floor.GetComponent<Label>();
        window.m_Text_Monster = monsterText;
        window.m_Text_Gold = goldText;
        window.m_Text_ClanExp = expText;
        // The mark is handed over as a whole node, not as a label, because its wording is fixed
        // and only its visibility is left to decide.
        window.m_GO_Event = mark;
        window.m_Window_GetItem = getItem;
        window.m_Window_LevelUp = levelUp;
        window.m_Window_Treasure = treasure;
        return window;
    }

    /// <summary>
    /// Lays out all three reasons for a run's end (party wiped out, food gone, left by choice) and
    /// hides none of them here. Each goes to the window as its own node, so one can be shown
    /// without the others.
    /// </summary>
    private static BQUIWindow_Dungeon_DungeonDefeat Defeat(Node parent, BQUIWindow_Common_ClanLevelUp levelUp)
    {
        var floor = Theme.Heading(string.Empty, "Text_Floor").Height(50);
        var dead = Theme.Heading(DeadText, "GO_dead").Height(44);
        var food = Theme.Heading(FoodOverText, "GO_foodover").Height(44);
        var giveUp = Theme.Heading(GiveUpText, "GO_giveup").Height(44);
        var exp = Amount("art/reward/exp", "Text_ClanExp", out var expText);
        var body = Build.Column(12, Theme.Picture("art/ui/result_lose", 300, 150, "Image_Lose"), dead, food, giveUp, floor, exp, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_DungeonDefeat>(parent, Theme.Window(DefeatTitle, body, 560, 760, name: nameof(BQUIWindow_Dungeon_DungeonDefeat)));
        window.m_Text_Floor = floor.GetComponent<Label>()!;
        window.m_Text_ClanExp = expText;
        window.m_GO_dead = dead;
        window.m_GO_foodover = food;
        window.m_GO_giveup = giveUp;
        window.m_Window_LevelUp = levelUp;
        return window;
    }

    private static BQUIWindow_Dungeon_GetItem GetItem(Node parent)
    {
        var slot = BQUIItemSlot.DetailLayout("ItemSlot");
        var discard = Theme.Button("버리기", "OnButtonClick_Discard", ButtonKind.Red, 200, 76, "Button_Discard");
        var ok = Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 200, 76, "Button_Close");
        // Spacers at both ends share the free width and so centre the pair: two buttons of 200 and
        // three gaps of 20 take 460 of the window's 680, before the frame's own padding.
        var body = Build.Column(16, slot, Build.Spacer(), Build.Row(20, Build.Spacer(), discard, ok, Build.Spacer()).Height(80));
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_GetItem>(parent, Theme.Window(GetItemTitle, body, 680, 520, name: nameof(BQUIWindow_Dungeon_GetItem)));
        window.m_ItemSlot = slot.GetComponent<BQUIItemSlot>()!;
        window.m_GO_Discard = discard;
        return window;
    }

    /// <summary>
    /// Builds the backpack with a single equipment row in the scrolling list and the expansion row
    /// beneath it. The window's height comes from InventoryHeight, while the list itself is
    /// flexible and takes what the header leaves.
    /// </summary>
    private static BQUIWindow_Dungeon_Inventory Inventory(Node parent)
    {
        var count = Theme.Heading(string.Empty, "Text_Backpack_size").Width(110);
        // The empty mark shares the count's line, so an empty backpack's rows have the same room as a full one's.
        var nothing = Theme.Text("배낭이 비어 있습니다.", 24, TextAnchor.MiddleLeft, "GO_Nothing").Width(250);
        var header = Build.Row(12, count, nothing).Named("Header").Height(44);
        // Centres the count and the empty mark as one group: 110 and 250 wide with a gap of 12,
        // they take 372 together.
        header.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        var list = Theme.List(out var content, InventoryGap, "ScrollView").Flexible();
        var row = InventoryRow();
        var upgrade = Theme.ListRow(100, Theme.Picture("art/menu/inventory", 70, 70, "Icon"), Theme.Text("배낭 확장", 26, TextAnchor.MiddleLeft, "Text").Width(260)).Named("TR_UpgradeBackpack");
        // A list row is no button by itself; attaching the handler name makes the whole row
        // tappable.
        ButtonFactory.Attach(upgrade, "OnButtonClick_backpack");
        content.Add(row.node, upgrade);
        var body = Build.Column(10, header, list);
        // The row is bound to itself, so the equip and discard handler names inside it belong to
        // the row's own component and not to the window around it.
        ButtonFactory.Bind(row.node, row.node);
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_Inventory>(parent, Theme.Window(InventoryTitle, body, 660, InventoryHeight, name: nameof(BQUIWindow_Dungeon_Inventory)));
        window.m_Text_Backpack_size = count.GetComponent<Label>()!;
        window.m_equipment_0000 = row;
        window.m_TR_UpgradeBackpack = upgrade;
        window.m_GO_Nothing = nothing;
        window.m_ScrollRect = list.GetComponent<ScrollRect>()!;
        return window;
    }

    /// <summary>
    /// Builds one backpack entry: the slot's icon, a plate with name and options, and the two
    /// buttons. It returns the component instead of the node, since Inventory needs both and can
    /// reach the node through it.
    /// </summary>
    private static BQUIWindow_Dungeon_Inventory_Equipment InventoryRow()
    {
        var slot = BQUIItemSlot.SlotLayout("OnButtonClick_Equip", "ItemSlot");
        var itemSlot = slot.GetComponent<BQUIItemSlot>()!;
        // The name and options in the game's light colours, on the dark plate they are drawn for.
        var plate = Theme.DarkPanel().Named("Info").Flexible().Height(BQUIItemSlot.SlotSize);
        plate.GetComponent<Image>()!.raycastTarget = false;
        var info = Build.Column(0).Named("Lines").Fill(12, 6, 8, 6);
        // With height control off, the layout keeps the heights given to the lines: 56, 26 and 26,
        // or 108 in all without gaps. A taller line has to be weighed against the plate, which is
        // only as high as a slot.
        info.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        info.GetComponent<VerticalLayoutGroup>()!.childAlignment = TextAnchor.MiddleLeft;
        plate.Add(info);
        var name = FitText(Theme.LightText(string.Empty, 22, TextAnchor.MiddleLeft, "Text_name").Height(56), 16);
        name.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var stat = FitText(Theme.LightText(string.Empty, 18, TextAnchor.MiddleLeft, "Text_stat1").Height(26), 13);
        var special = FitText(Theme.LightText(string.Empty, 18, TextAnchor.MiddleLeft, "Text_specialOption").Height(26), 13);
        info.Add(name, stat, special);
        // These labels stand on the plate, outside the slot's own node. Handing them to the slot
        // lets it write the item's name and options there, next to its icon.
        itemSlot.m_Text_name = name.GetComponent<Label>();
        // The array holds one label, so this row has room for a single stat line.
        itemSlot.m_Array_Text_stat = [stat.GetComponent<Label>()];
        itemSlot.m_Text_specialOption = special.GetComponent<Label>();
        var equip = Theme.Button("장착", "OnButtonClick_Equip", ButtonKind.Blue, 112, 70, "Button_Equip");
        var discard = Theme.Button("버리기", "OnButtonClick_Discard", ButtonKind.Red, 112, 70, "Button_Discard");
        var row = Theme.ListRow(InventoryRowHeight, slot, plate, equip, discard).Named("equipment_0000");
        var c = row.AddComponent<BQUIWindow_Dungeon_Inventory_Equipment>();
        c.m_ItemSlot = itemSlot;
        c.Info = plate;
        c.m_Button_Equip = equip.GetComponent<TBXButton>()!;
        c.m_Button_Discard = discard.GetComponent<TBXButton>()!;
        return c;
    }

    /// <summary>
    /// Lets a text shrink to fit its box, but not grow: the upper limit is the label's own font
    /// size, so that must be set beforehand and be no smaller than min. The item name, for
    /// instance, starts at 22 and may go down to 16.
    /// </summary>
    private static Node FitText(Node text, int min)
    {
        var label = text.GetComponent<Label>()!;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = min;
        label.resizeTextMaxSize = label.fontSize;
        return text;
    }

    /// <summary>
    /// Builds the hero choice as a full-screen layer instead of a framed Theme.Window, because the
    /// offers stand over the party's cards and only the item has a frame, near the top.
    /// </summary>
    private static BQUIWindow_Dungeon_Equip Equip(Node parent)
    {
        var root = new Node(nameof(BQUIWindow_Dungeon_Equip)).Fill();
        var fade = Theme.Dim("GO_Fade_SelectHero");
        var top = Theme.Panel().Named("Frame").Size(640, 300).Anchor(0.5f, 1, 0, -130);
        var slot = BQUIItemSlot.DetailLayout("ItemSlot").At(0, 10);
        top.Add(Theme.Text(EquipTitle, 28, TextAnchor.MiddleCenter, "Text_Title").Size(600, 40).Anchor(0.5f, 1, 0, -8), slot, Theme.CloseButton().Anchor(1, 1, 18, 18));
        var panels = new Node("Panels").Fill();
        var panel = EquipHero();
        panels.Add(panel.node);
        // The order sets what covers what: the dimming lies at the bottom, the hero panels over
        // it, and the item's frame with its close button on top.
        root.Add(fade, panels, top);
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_Equip>(parent, root);
        window.m_GO_Fade_SelectHero = fade;
        window.m_ItemSlot = slot.GetComponent<BQUIItemSlot>()!;
        window.m_window_equip_hero = panel;
        return window;
    }

    /// <summary>
    /// Builds the offer for one hero: the worn item or a note that there is none, the stat
    /// difference and an equip button, above a tap area over the card. Its width is the party
    /// card's, so the two line up.
    /// </summary>
    private static BQUIWindow_Dungeon_Equip_hero EquipHero()
    {
        var root = new Node("window_equip_hero_0000").Size(DungeonPartyLayout.CardWidth, 420);
        var window = root.AddComponent<BQUIWindow_Dungeon_Equip_hero>();
        // The choice stands above its card, so the hero it offers stays in sight.
        var show = Theme.DarkPanel().Named("GO_show").Size(DungeonPartyLayout.CardWidth + 4, 300).Anchor(0.5f, 1, 0, 250);
        var have = new Node("GO_have_current").Size(150, 150).Anchor(0.5f, 1, 0, -10);
        var current = BQUIItemSlot.SlotLayout("OnButtonClick", "ItemSlot").At(0, 0);
        have.Add(current);
        // Falls within the area of the worn item's box, as the two are alternatives; the builder
        // leaves both visible.
        var none = Theme.LightText("착용 없음", Theme.SmallSize, TextAnchor.MiddleCenter, "GO_no_current").Size(150, 40).Anchor(0.5f, 1, 0, -60);
        var diff = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.UpperCenter, "Text_Stat_Diff").Size(160, 90).Anchor(0.5f, 0, 0, 76);
        // Carries the same handler name as the slot above, so a tap on either makes the same
        // choice.
        var equip = Theme.Button("장착", "OnButtonClick", ButtonKind.Gold, 150, 66, "GO_EquipButton").Anchor(0.5f, 0, 0, 6);
        show.Add(have, none, diff, equip);
        var pass = new Node("Button_Passthrough").Size(DungeonPartyLayout.CardWidth, 120).Anchor(0.5f, 0, 0, 0);
        // A fully transparent image draws nothing but still gives the button a surface that taps
        // can hit.
        pass.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        window.m_Button_Passthrough = pass.AddComponent<TBXButton_passthrough>();
        root.Add(show, pass);
        // Comes after both parts are added, so the binding covers the buttons in each; the panel
        // is its own target, like the backpack row.
        ButtonFactory.Bind(root, root);
        window.m_GO_show = show;
        window.m_GO_have_current = have;
        window.m_GO_no_current = none;
        window.m_ItemSlot = current.GetComponent<BQUIItemSlot>()!;
        window.m_Text_Stat_Diff = diff.GetComponent<Label>()!;
        window.m_GO_EquipButton = equip;
        // The same node as the label in m_Text_Stat_Diff: one field serves to write the text, the
        // other to show or hide it.
        window.m_GO_Diff = diff;
        // The window animation is pointed at the offer alone, so the tap area over the card stays
        // still while the offer moves.
        window.m_WindowsAnim.m_RT_Window = show;
        return window;
    }

    /// <summary>
    /// Builds the speech bubble with a face and a line of text. It has neither dimming nor a
    /// button, so the room behind stays in view and in use while the hero speaks.
    /// </summary>
    private static BQUIWindow_Dungeon_HeroTalk HeroTalk(Node parent)
    {
        var root = new Node(nameof(BQUIWindow_Dungeon_HeroTalk)).Fill();
        var bubble = Theme.Sliced("speech_bubble", "Frame").Size(520, 170).Anchor(0.5f, 0, 0, 300);

        // The hero's word goes by itself; a tap meant for the door under it must still reach the door.
        bubble.GetComponent<Image>()!.raycastTarget = false;
        var face = Theme.Picture("art/hero/h_001", 120, 120, "Image_Face").Anchor(0, 0.5f, 20, 6);
        // The face ends at 20 + 120 = 140 and the text starts at 156, a gap of 16; with its width
        // of 340 it ends at 496, inside the bubble's 520.
        var talk = Theme.Text(string.Empty, 28, TextAnchor.MiddleLeft, "Text_talk").Size(340, 120).Anchor(0, 0.5f, 156, 6);
        bubble.Add(face, talk);
        root.Add(bubble);
        var window = BQUIwindow.Create<BQUIWindow_Dungeon_HeroTalk>(parent, root);
        window.m_Image_Face = face.GetComponent<Image>()!;
        window.m_Text_talk = talk.GetComponent<Label>()!;
        return window;
    }
}
