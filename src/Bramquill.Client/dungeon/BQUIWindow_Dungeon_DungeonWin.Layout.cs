using System.Globalization;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_DungeonWin
{
    public const string Title = "던전 클리어";
    public const string QuickRunTitle = "소탕 완료";
    public const string ClanExpCaption = "클랜 경험치";

    private const float RowGap = 12;
    private const float WindowTopBottom = 70 + 34;
    private const float EventMarkHeight = 34;
    private const float ItemsGap = 20;
    private const int ItemsPad = 14;
    private const float ItemNameWidth = 136;
    private const float ItemNameHeight = 48;
    private const float ItemNameGap = 4;
    private const float ItemCellHeight = BQUIItemSlot.SlotSize + ItemNameGap + ItemNameHeight;

    /// <summary>The cleared run: its floor, the monsters beaten, gold and clan experience, and the event's mark.</summary>
    public static BQUIWindow_Dungeon_DungeonWin Create(Node parent, BQUIWindow_Dungeon_GetItem getItem, BQUIWindow_Common_ClanLevelUp levelUp, BQUIWindow_Common_RewardTreasure treasure)
    {
        var floor = Theme.Heading(string.Empty, out var floorLabel, "Text_Floor").Height(50);
        var monster = Amount("art/minimap/mark_monster", "Text_Monster", "처치한 몬스터", out var monsterText);
        var gold = Amount("art/money/gold", "Text_Gold", "골드", out var goldText);
        var exp = Amount("art/reward/exp", "Text_ClanExp", ClanExpCaption, out var expText);
        var mark = Theme.LightText("이벤트 보너스", Theme.BodySize, TextAnchor.MiddleCenter, "GO_Event", color: ThemeColors.Cyan).Height(34);
        var body = Build.Column(RowGap, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"), floor, monster, gold, exp, mark, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = Create<BQUIWindow_Dungeon_DungeonWin>(parent, Theme.Window(Title, body, 600, 740, name: nameof(BQUIWindow_Dungeon_DungeonWin)));
        window.m_Text_Floor = floorLabel;
        window.m_Text_Monster = monsterText;
        window.m_Text_Gold = goldText;
        window.m_Text_ClanExp = expText;
        window.m_GO_Event = mark;
        window.m_fRowGap = RowGap;
        window.m_Window_GetItem = getItem;
        window.m_Window_LevelUp = levelUp;
        window.m_Window_Treasure = treasure;
        return window;
    }

    /// <summary>
    /// The quick run's result, laid out as the run clear's: gold and clan experience on their rows, the event's
    /// mark, then the items won on a dark plate, each named under its slot. The frame is as tall as its rows.
    /// </summary>
    public static BQUIWindow_Dungeon_DungeonWin CreateQuickRun(Node parent)
    {
        var gold = Amount("art/money/gold", "Text_Gold", "골드", out var goldLabel);
        var exp = Amount("art/reward/exp", "Text_ClanExp", ClanExpCaption, out var expLabel);
        var mark = Theme.LightText("이벤트 보너스", Theme.BodySize, TextAnchor.MiddleCenter, "GO_Event", color: ThemeColors.Cyan).Height(EventMarkHeight);
        var slots = Build.Row(new Flow(ItemsGap, TextAnchor.UpperCenter, KeepWidths: true)).Named("Slots").Height(ItemCellHeight);
        var list = new List<BQUIItemSlot>();
        for (var i = 0; i < 4; i++)
        {
            var slot = BQUIItemSlot.SlotLayout(out var itemSlot, "OnButtonClick_ShowItem", "ItemSlot" + i.ToString(CultureInfo.InvariantCulture));

            // The name hangs under its slot, so a slot that is hidden takes its name with it.
            var name = Theme.LightText(string.Empty, out itemSlot.m_Text_name, 18, TextAnchor.UpperCenter, "Text_name", bold: true, shrinkTo: 14)
                .Size(ItemNameWidth, ItemNameHeight).Anchor(0.5f, 0, 0, -ItemNameGap - ItemNameHeight);
            slot.Add(name);
            list.Add(itemSlot);
            slots.Add(slot);
        }

        var items = Theme.DarkPanel(new Flow(0, TextAnchor.UpperCenter, Padding: new RectOffset(ItemsPad, ItemsPad, ItemsPad, ItemsPad)), slots)
            .Named("Items").Height(ItemCellHeight + (2 * ItemsPad));
        var ok = Build.Row(new Flow(0, TextAnchor.MiddleCenter, KeepWidths: true), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80)).Named("Buttons").Height(80);
        var body = Build.Column(RowGap, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"), gold, exp, mark, items, ok);
        var height = WindowTopBottom + 150 + 70 + 70 + EventMarkHeight + ItemCellHeight + (2 * ItemsPad) + 80 + (5 * RowGap);
        var window = Create<BQUIWindow_Dungeon_DungeonWin>(parent, Theme.Window(QuickRunTitle, body, 640, height, name: "QuickRunWin"));

        // Made after the result so that it opens over it: a tapped item shows its name and stats.
        window.m_Window_GetItem = BQUIWindow_Dungeon_GetItem.Create(parent);
        window.m_Window_GetItem.IniializeUI();
        (window.m_GO_Items, window.m_fRowGap) = (items, RowGap);
        window.m_Text_Gold = goldLabel;
        window.m_Text_ClanExp = expLabel;
        window.m_GO_Event = mark;
        window.m_ArrayItemSlot = [.. list];
        window.IniializeUI();
        return window;
    }
}
