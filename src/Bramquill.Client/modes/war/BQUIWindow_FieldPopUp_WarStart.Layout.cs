/*
 * Builds the war start popup: a row for the special cell, three party rows of four hero cards, a
 * ticket line and the start button. The cards are collected in one list per party while the rows
 * are made, then handed to the window, which fills them by slot order when it opens.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarStart
{
    public static readonly string[] PartyNames = ["1 부대", "2 부대", "3 부대"];

    /// <summary>
    /// Used both as the body's spacing and in showContens, where FoldRow receives it along with the
    /// cell row, so the two must stay the same value.
    /// </summary>
    private const float CellGap = 10;

    public static BQUIWindow_FieldPopUp_WarStart Create(Node parent)
    {
        var icon = Theme.Picture("art/ui_war/war_cell_01", out var iconImage, 96, 96, "Icon_cell");
        var text = Theme.Text(string.Empty, out var textLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_description").Flexible().Height(96);
        var cell = Build.Row(12, icon, text).Named("Cell").Height(100);
        var body = Build.Column(new Flow(CellGap, KeepHeights: true), cell).Named("Body");
        var lists = new List<BQUICard_hero>[3];
        for (var p = 0; p < 3; p++)
        {
            var row = Build.Row(new Flow(8, KeepWidths: true)).Named("Party_" + (char)('A' + p)).Height(124);
            row.Add(Theme.Text(PartyNames[p], Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Party").Size(76, 124));
            lists[p] = [];
            for (var i = 0; i < 4; i++)
            {
                var card = BQUICard_hero.SmallLayout(out var heroCard, string.Empty, "Card_hero_" + i);
                row.Add(card);
                // List order is slot order: card i later shows the hero of deploy slot i + 1.
                lists[p].Add(heroCard);
            }

            body.Add(row);
        }

        var ticket = Theme.Text(string.Empty, out var ticketLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Ticket").Height(30);
        body.Add(ticket, Build.Row(Build.Spacer(), Theme.Button("전투 시작", nameof(OnButtonClick_start), ButtonKind.Gold, 240, 76), Build.Spacer()).Height(84));
        var window = Create<BQUIWindow_FieldPopUp_WarStart>(parent, Theme.Window("점령전 출전", body, 660, 740, name: nameof(BQUIWindow_FieldPopUp_WarStart)));
        window.m_Icon_cell = iconImage;
        window.m_Text_description = textLabel;
        window.m_List_Hero_PartyA = lists[0];
        window.m_List_Hero_PartyB = lists[1];
        window.m_List_Hero_PartyC = lists[2];
        window.m_Text_Ticket = ticketLabel;
        // The whole row is kept, not just its icon and label, so that it can be folded away for an
        // ordinary cell.
        window.m_GO_Cell = cell;
        return window;
    }
}
