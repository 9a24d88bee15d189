/*
 * Builds the confirmation window for ordinary and elite dungeons and gives its component the parts
 * it changes later. One party card is made here as a template, and the window copies it to fill
 * the party. Both start buttons are built, since the same window serves normal and quick runs and
 * shows one at a time.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_FieldPopUp_DungeonStartConfirm
{
    /// <summary>
    /// The entry's confirmation: the floor and dungeon, the party's cards, the food it costs and the event's mark,
    /// an elite dungeon's missions, then cancel, enter and quick run; its quick run result is made with it.
    /// </summary>
    public static BQUIWindow_FieldPopUp_DungeonStartConfirm Create(Node layer, bool elite, Sprite?[] floors)
    {
        var icon = Theme.Picture("art/minimap/mark_goal", out var iconImage, 70, 70, "Icon_floor");
        var title = Theme.Heading(string.Empty, out var titleLabel, "Text_DungeonName").Width(420);
        var cards = Build.Row(8).Named("Cards").Height(180);
        // The card's name ends in four digits because the window replaces them when it names the
        // copies.
        var card = BQUICard_hero.SmallLayout(out var heroCard, "OnButtonClick", "partycard_0000");
        cards.Add(card);
        var foodText = Theme.LightText(string.Empty, out var foodTextLabel, 28, TextAnchor.MiddleLeft, "Text_Food").Width(120);
        var food = Theme.DarkListRow(64, Theme.Picture("art/money/food", 44, 44, "Icon"), foodText).Named("GO_Food");
        var eventMark = Theme.LightText("식량 이벤트", Theme.SmallSize, TextAnchor.MiddleCenter, "GO_Event", color: ThemeColors.Cyan).Height(30);
        // Start, quick start and cancel all call the one OnButtonClick, which tells them apart by
        // their nodes or, for cancel, by the name Button_Cancel; renaming that node would break
        // cancelling.
        var startButton = Theme.Button(DungeonStartPopups.StartText, "OnButtonClick", out var startButtonButton, ButtonKind.Gold, 220, 80, "Button_Start");
        var quickButton = Theme.Button(DungeonStartPopups.QuickStartText, "OnButtonClick", out var quickButtonButton, ButtonKind.Green, 220, 80, "Button_QuickStart");
        var cancel = Theme.Button(DungeonStartPopups.CancelText, "OnButtonClick", ButtonKind.Grey, 180, 80, "Button_Cancel");
        var body = Build.Column(12, Build.Row(10, icon, title).Height(80), cards, food, eventMark);
        // Null for an ordinary dungeon, and the window then skips the missions when it draws.
        var missions = elite ? BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite.Create() : null;
        if (missions != null)
        {
            body.Add(missions.node);
        }

        // Added after the missions so that the buttons stay at the bottom in both kinds of window.
        body.Add(Build.Spacer(), Build.Row(12, Build.Spacer(), cancel, startButton, quickButton, Build.Spacer()).Height(84));
        var window = Create<BQUIWindow_FieldPopUp_DungeonStartConfirm>(layer, Theme.Window(EnterTitle, body, 640, elite ? 860 : 680, name: elite ? "DungeonStartConfirm_Elite" : "DungeonStartConfirm"));
        window.m_Spr_floors = floors;
        window.m_Icon_floor = iconImage;
        window.m_Text_DungeonName = titleLabel;
        window.m_GO_Food = food;
        window.m_Text_Food = foodTextLabel;
        window.m_Button_Start = startButtonButton;
        window.m_Button_QuickStart = quickButtonButton;
        window.m_partycard_0000 = heroCard;
        window.m_GO_Event = eventMark;
        window.m_EliteMission = missions;
        // Created on the same layer rather than inside this window, so the result can stay up
        // after the confirmation hides.
        window.m_Window_DungeonWin = BQUIWindow_Dungeon_DungeonWin.CreateQuickRun(layer);
        return window;
    }
}
