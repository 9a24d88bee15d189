/*
 * Builds the war map window in code: an info strip, a scrolling map with one template cell, and a
 * row of buttons. Create assembles the nodes first, then makes the window component and hands it
 * the labels, the template and the scroll area. The popups are created last under the same parent
 * and linked to the window. The remaining cells are cloned later by initializeCells, and texts
 * start empty until showContents fills them.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_War
{
    public const string HelpTitle = "피의 점령전 도움말";

    /// <summary>
    /// Shown as rich text by the help window; the color tags mark the five headings, and blank
    /// lines part the sections.
    /// </summary>
    public const string HelpText =
        "<color=#a8703a>점령</color>: 입구(맨 아래 칸)부터 시작해 점령한 칸의 이웃 칸을 공격할 수 있습니다. 공격하려면 전투 티켓이 필요합니다.\n\n" +
        "<color=#a8703a>전투</color>: 세 부대가 차례로 싸우는 3라운드 전투입니다. 두 라운드를 이기면 승리하며, 출전 순서는 부대를 눌러 바꿀 수 있습니다.\n\n" +
        "<color=#a8703a>수확</color>: 시간이 지나면 수확 횟수가 쌓이며, 점령지가 많을수록 그린스톤을 많이 얻습니다.\n\n" +
        "<color=#a8703a>반격</color>: 다른 클랜에게 공격당한 칸은 남은 시간 안에 반격해 되찾을 수 있습니다.\n\n" +
        "<color=#a8703a>리그</color>: 점수에 따라 리그가 오르내리고, 리그마다 점령 가능한 칸 수와 거리가 다릅니다. 시즌이 끝나면 리그 보상이 우편으로 지급됩니다.";

    /// <summary>Map content size: the 44 hexes span 1206 units between cells 0 and 99.</summary>
    public const float MapWidth = 656;
    public const float MapHeight = 1360;

    /// <summary>
    /// Season, league and cells over the scrolling map; the harvest counter and the party, history and help
    /// buttons beneath. The wait and reward popups and the three cell popups are made beside it.
    /// </summary>
    public static BQUIWindow_Field_War Create(Node parent)
    {
        // Every label made here starts empty and carries a node name; the out parameter gives the
        // label to wire up below.
        Node T(string name, out Label label, int size = Theme.SmallSize, TextAnchor align = TextAnchor.MiddleLeft) => Theme.Text(string.Empty, out label, size, align, name);
        var season = T("Text_season_name", out var seasonLabel, Theme.BodySize).Size(150, 36);
        var seasonTime = T("Text_season_remaintime", out var seasonTimeLabel).Size(200, 36);
        var league = T("Text_league_name", out var leagueLabel, Theme.BodySize, TextAnchor.MiddleRight).Flexible().Height(36);
        var cellCount = T("Text_cell_count", out var cellCountLabel).Size(180, 36);
        var stone = T("Text_greenstone", out var stoneLabel).Size(110, 36);
        var ticket = T("Text_ticket", out var ticketLabel).Size(70, 36);
        var ticketTime = T("Text_ticketRemainTime", out var ticketTimeLabel).Size(130, 36);
        var info = Theme.Inset(
            Build.Column(2,
                Build.Row(6, season, seasonTime, league).Height(38),
                Build.Row(6, cellCount, Theme.Picture("art/reward/green_stone", 32, 32, "Image_Stone"), stone,
                    Theme.Picture("art/reward/war_ticket", 32, 32, "Image_Ticket"), ticket, ticketTime).Height(38)).Fill(10, 6, 10, 6)).Named("Info").Height(96);

        var view = new Node("ScrollView_Map");
        var hit = view.AddComponent<Image>();
        // The clear image draws nothing but gives the view a surface of its own, so a drag can
        // also start between the cells.
        hit.color = Color.clear;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = new Node("Content").Size(MapWidth, MapHeight);
        // Anchor and pivot both sit at the top centre, so the content hangs down from the view's
        // upper edge and the template's negative offset counts from there.
        content.anchorMin = content.anchorMax = new System.Numerics.Vector2(0.5f, 1);
        content.pivot = new System.Numerics.Vector2(0.5f, 1);
        var ground = Theme.Picture("art/place/war_1", MapWidth, MapHeight, "Image_MapGround", keepAspect: false).Fill();
        // The ground goes in before the template, and the clones join the same content later, so
        // the cells lie over the picture.
        content.Add(ground);
        // Half a cell's height plus 36 below the top leaves a margin of 36 above the template. As
        // cell 99 it is the uppermost, and the clones are placed from it.
        var template = BQUIWindow_Field_War_cell.Layout("cell_99", out var templatePanel).Anchor(0.5f, 1, 0, -(BQUIWindow_Field_War_cell.Height / 2) - 36);
        content.Add(template);
        content.SetParent(view);
        scroll.content = content;
        scroll.vertical = true;
        scroll.horizontal = false;
        // At 936 the view shows part of the 1360 high content, which leaves 424 units to scroll.
        view.Flexible().Height(936);

        var harvestText = T("Text_Harvest", out var harvestTextLabel, Theme.SmallSize, TextAnchor.MiddleCenter);
        var harvestTime = T("Text_HarvestTime", out var harvestTimeLabel, 18, TextAnchor.MiddleCenter);
        // Buttons are tied to their handlers by method name; nameof makes a renamed handler follow
        // here.
        var harvest = Theme.Button(string.Empty, nameof(OnButtonClick_harvest), ButtonKind.Green, 200, 76, "Button_harvest");
        // The button's own text is switched off because two labels take its place, the count and
        // the wait. In a height of 76 their insets leave 42 units for the first and 30 for the
        // second.
        harvest.Find("Text")!.SetActive(false);
        harvest.Add(harvestText.Fill(6, 4, 6, 30), harvestTime.Fill(6, 40, 6, 6));
        var buttons = Build.Row(new Flow(8, KeepWidths: true),
            harvest,
            Theme.Button("모두 수확", nameof(OnButtonClick_harvest_all), ButtonKind.Green, 130, 76),
            Theme.Button("부대", nameof(OnButtonClick_party), ButtonKind.Blue, 90, 76),
            Theme.Button("기록", nameof(OnButtonClick_history), ButtonKind.Blue, 90, 76),
            Theme.Button("?", nameof(OnButtonClick_help), ButtonKind.Blue, 64, 76)).Named("Buttons").Height(80);
        var body = Build.Column(new Flow(8, KeepHeights: true), info, view, buttons).Named("Body");
        var layout = Theme.Window("피의 점령전", body, 720, 1240, name: nameof(BQUIWindow_Field_War));
        // The window layout must contain a node called Button_Close; without it this line fails on
        // null.
        layout.FindDeep("Button_Close")!.Anchor(1, 1, -24, 6);
        var window = Create<BQUIWindow_Field_War>(parent, layout);
        // onInitializeWindow clones m_WarCell and hides m_Win_Help, so both have to be set before
        // it runs.
        window.m_WarCell = templatePanel;
        window.m_ScrollRect = scroll;
        window.m_Text_season_name = seasonLabel;
        window.m_Text_season_remaintime = seasonTimeLabel;
        window.m_Text_league_name = Theme.Rim(leagueLabel);
        window.m_Text_cell_count = cellCountLabel;
        window.m_Text_greenstone = stoneLabel;
        window.m_Text_ticket = ticketLabel;
        window.m_Text_ticketRemainTime = ticketTimeLabel;
        window.m_Text_Harvest = harvestTextLabel;
        window.m_Text_HarvestTime = harvestTimeLabel;
        window.m_Win_Help = Field.BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_Help_War");
        window.m_Window_WarCellInfo = BQUIWindow_FieldPopUp_WarCellInfo.Create(parent);
        window.m_Window_WarStartCombat = BQUIWindow_FieldPopUp_WarStartCombat.Create(parent);
        window.m_Window_WarStart = BQUIWindow_FieldPopUp_WarStart.Create(parent);
        // The start popup gets the same combat popup the map holds, so the map's one-second step
        // and its closing reach that popup whichever way it was opened.
        window.m_Window_WarStart.m_Window_WarStartCombat = window.m_Window_WarStartCombat;
        // Made under the parent, not inside the map, so it can stay visible after the map hides
        // itself at the season's close.
        window.m_Window_WarWait = BQUIWindow_FieldPopUp_WarWait.Create(parent);
        window.m_Window_WarReward = BQUIWindow_FieldPopUp_WarReward.Create(parent);
        return window;
    }
}
