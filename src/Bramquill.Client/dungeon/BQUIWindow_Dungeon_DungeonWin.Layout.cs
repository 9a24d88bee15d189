using System.Globalization;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_DungeonWin
{
    public const string Title = "던전 클리어";
    public const string QuickRunTitle = "소탕 완료";
    public const string ClanExpCaption = "클랜 경험치";

    /// <summary>The cleared run: its floor, the monsters beaten, gold and clan experience, and the event's mark.</summary>
    public static BQUIWindow_Dungeon_DungeonWin Create(Node parent, BQUIWindow_Dungeon_GetItem getItem, BQUIWindow_Common_ClanLevelUp levelUp, BQUIWindow_Common_RewardTreasure treasure)
    {
        var floor = Theme.Heading(string.Empty, out var floorLabel, "Text_Floor").Height(50);
        var monster = Amount("art/minimap/mark_monster", "Text_Monster", "처치한 몬스터", out var monsterText);
        var gold = Amount("art/money/gold", "Text_Gold", "골드", out var goldText);
        var exp = Amount("art/reward/exp", "Text_ClanExp", ClanExpCaption, out var expText);
        var mark = Theme.LightText("이벤트 보너스", Theme.BodySize, TextAnchor.MiddleCenter, "GO_Event", color: ThemeColors.Cyan).Height(34);
        var body = Build.Column(12, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"), floor, monster, gold, exp, mark, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = Create<BQUIWindow_Dungeon_DungeonWin>(parent, Theme.Window(Title, body, 600, 740, name: nameof(BQUIWindow_Dungeon_DungeonWin)));
        window.m_Text_Floor = floorLabel;
        window.m_Text_Monster = monsterText;
        window.m_Text_Gold = goldText;
        window.m_Text_ClanExp = expText;
        window.m_GO_Event = mark;
        window.m_Window_GetItem = getItem;
        window.m_Window_LevelUp = levelUp;
        window.m_Window_Treasure = treasure;
        return window;
    }

    /// <summary>The quick run's result: gold and clan experience, the event's mark and four item slots.</summary>
    public static BQUIWindow_Dungeon_DungeonWin CreateQuickRun(Node parent)
    {
        var gold = Theme.LightText(string.Empty, out var goldLabel, 30, TextAnchor.MiddleLeft, "Text_Gold").Width(300);
        var exp = Theme.LightText(string.Empty, out var expLabel, 30, TextAnchor.MiddleLeft, "Text_ClanExp").Width(300);
        var mark = Theme.LightText("이벤트 보너스", Theme.BodySize, TextAnchor.MiddleCenter, "GO_Event").Height(34);
        var slots = Build.Row(12).Named("Items").Height(BQUIItemSlot.SlotSize + 8);
        var list = new List<BQUIItemSlot>();
        for (var i = 0; i < 4; i++)
        {
            var slot = BQUIItemSlot.SlotLayout(out var itemSlot, "OnButtonClick_ShowItem", "ItemSlot" + i.ToString(CultureInfo.InvariantCulture));
            list.Add(itemSlot);
            slots.Add(slot);
        }

        var body = Build.Column(12, Theme.Picture("art/ui/result_win", 300, 150, "Image_Win"),
            Build.Row(8, Theme.Picture("art/money/gold", 44, 44, "Icon"), gold).Height(56),
            Build.Row(8, Theme.Picture("art/reward/exp", 44, 44, "Icon"), exp).Height(56),
            mark, slots, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = Create<BQUIWindow_Dungeon_DungeonWin>(parent, Theme.Window(QuickRunTitle, body, 640, 820, name: "QuickRunWin"));

        // Made after the result so that it opens over it: a tapped item shows its name and stats.
        window.m_Window_GetItem = BQUIWindow_Dungeon_GetItem.Create(parent);
        window.m_Window_GetItem.IniializeUI();
        (window.m_GO_Items, window.m_fItemsGap) = (slots, 12);
        window.m_Text_Gold = goldLabel;
        window.m_Text_ClanExp = expLabel;
        window.m_GO_Event = mark;
        window.m_ArrayItemSlot = [.. list];
        window.IniializeUI();
        return window;
    }
}
