/*
 * Builds the attack popup: the opponent's three leaders with job counts at the top, the player's
 * three party panels below, and the refresh and fight buttons at the bottom. Controls are gathered
 * in arrays indexed by party and then assigned to the window's fields, so index 0 is party A
 * throughout. The refresh overlay and the flash start hidden, and the selection marks start
 * transparent.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarStartCombat
{
    /// <summary>
    /// The order matters: icon j stands beside count label j, so whatever fills the counts must use
    /// the same job order.
    /// </summary>
    public static readonly string[] JobIcons = ["warrior", "swordman", "assassin", "mage"];
    /// <summary>
    /// Distance between the centres of neighbouring columns, used for opponents and player panels
    /// alike so that they line up.
    /// </summary>
    public const float PanelGap = 196;

    /// <summary>The opponent's three leaders with their job counts over the player's three movable panels, then refresh and fight.</summary>
    public static BQUIWindow_FieldPopUp_WarStartCombat Create(Node parent)
    {
        var frame = new Node("Body");
        var remain = Theme.Text(string.Empty, out var remainLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_remaintime").Size(560, 30).Anchor(0.5f, 1, 0, 0);
        var name = Theme.Text(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Target_Name").Size(560, 36).Anchor(0.5f, 1, 0, -32);
        frame.Add(remain, name);
        var targets = new BQUICard_hero[3];
        var counts = new Label[3][];
        for (var p = 0; p < 3; p++)
        {
            var card = BQUICard_hero.SmallLayout(out var heroCard, string.Empty, "Hero_Target_" + (char)('A' + p));
            targets[p] = heroCard;
            // Four rows of 29 with three gaps of 2 take 122, which just fits the height of 124.
            var jobs = Build.Column(2).Named("Counts").Size(60, 124);
            counts[p] = new Label[4];
            for (var j = 0; j < 4; j++)
            {
                var count = Theme.Text("0", out var countLabel, 18, TextAnchor.MiddleLeft, "Text_Count").Size(28, 28);
                jobs.Add(Build.Row(2, Theme.Picture("art/ui/icon_class_" + JobIcons[j], 26, 26, "Image_Job"), count).Height(29));
                counts[p][j] = countLabel;
            }

            // p - 1 centres the three columns: offsets are -196, 0 and 196. At 190 wide,
            // neighbours are 6 apart.
            var target = Build.Row(new Flow(2, KeepWidths: true), card, jobs).Named("Target_" + (char)('A' + p)).Size(190, 124).Anchor(0.5f, 1, (p - 1) * PanelGap, -80);
            frame.Add(target);
        }

        frame.Add(Theme.Picture("art/ui/versus", 120, 70, "Image_Versus").Anchor(0.5f, 1, 0, -232));
        var players = new BQUICard_hero[3];
        var panels = new Node[3];
        var selects = new Image[3];
        // Handler p belongs to panel p, so this order must match the party letters.
        string[] handlers = [nameof(OnButtonClick_party_a), nameof(OnButtonClick_party_b), nameof(OnButtonClick_party_c)];
        for (var p = 0; p < 3; p++)
        {
            var panel = Theme.DarkPanel("Party_" + (char)('A' + p)).Size(180, 200).Anchor(0.5f, 1, (p - 1) * PanelGap, -316);
            // With the pivot on the top edge, a panel 200 high at -316 reaches down to -516, just
            // above the help line at -526.
            panel.pivot = new System.Numerics.Vector2(0.5f, 1);
            var select = Theme.Sliced("list_row_selected", out var selectImage, "Image_Select", tappable: false).Fill(-6, -6, -6, -6);
            var card = BQUICard_hero.SmallLayout(out players[p], string.Empty, "Hero_Player_" + (char)('A' + p)).At(0, 16);
            // The card's graphics stop taking taps, inactive ones included, so that a tap on the
            // hero reaches the panel and its party handler.
            foreach (var graphic in card.GetComponentsInChildren<Graphic>(includeInactive: true))
            {
                graphic.raycastTarget = false;
            }

            panel.Add(select, card, Theme.LightText(BQUIWindow_FieldPopUp_WarStart.PartyNames[p], Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Party").Size(160, 30).Anchor(0.5f, 0, 0, 8));
            ButtonFactory.Attach(panel, handlers[p]);
            panels[p] = panel;
            selects[p] = selectImage;
            frame.Add(panel);
        }

        frame.Add(Theme.Text("부대를 차례로 눌러 출전 순서를 바꿉니다.", 18, TextAnchor.MiddleCenter, "Text_OrderHelp").Size(560, 30).Anchor(0.5f, 1, 0, -526));
        var refresh = Theme.Button("새로고침", nameof(OnButtonClick_refresh), out var refreshButton, ButtonKind.Blue, 200, 76).Anchor(0.5f, 0, -120, 8);
        // Grey cover laid inside the refresh button. Its horizontal fill lets it cover just a part
        // of the button, and since it is not tappable it does not block taps by itself.
        var disabled = Theme.Sliced("button_grey", out var disabledImage, "Image_refreshDisabled", tappable: false).Fill();
        disabledImage.type = ImageType.Filled;
        disabledImage.fillMethod = FillMethod.Horizontal;
        disabledImage.color = disabledImage.color.WithAlpha(0.7f);
        refresh.Add(disabled.Hidden());
        var fight = Theme.Button("전투", nameof(OnButtonClick_combat), ButtonKind.Gold, 200, 76).Anchor(0.5f, 0, 120, 8);
        // White sheet over the whole body, added last among the frame's children and kept hidden;
        // not being tappable, it leaves the buttons under it usable when shown.
        var flash = Build.Solid(Color.white, out var flashImage, "Image_refreshed", tappable: false).Fill();
        frame.Add(refresh, fight, flash.Hidden());
        // The title label is taken out and stored, so the window can change the heading after it
        // starts as AttackTitle.
        var layout = Theme.Window(AttackTitle, frame, out var title, 660, 760, name: nameof(BQUIWindow_FieldPopUp_WarStartCombat));
        var window = Create<BQUIWindow_FieldPopUp_WarStartCombat>(parent, layout);
        window.m_Text_Title = title;
        window.m_Text_remaintime = remainLabel;
        window.m_Button_refresh = refreshButton;
        window.m_Image_refreshDisabled = disabledImage;
        window.m_Image_refreshed = flashImage;
        window.m_Text_Target_Name = nameLabel;
        (window.m_Hero_Target_A, window.m_Hero_Target_B, window.m_Hero_Target_C) = (targets[0], targets[1], targets[2]);
        (window.m_Text_Target_count_A, window.m_Text_Target_count_B, window.m_Text_Target_count_C) = (counts[0], counts[1], counts[2]);
        (window.m_Hero_Player_A, window.m_Hero_Player_B, window.m_Hero_Player_C) = (players[0], players[1], players[2]);
        // The panels are kept as nodes in party order, apart from the hero cards, so that a whole
        // panel can be moved with its contents.
        window.m_ArrayRT_Player = panels;
        window.m_ArrayImage_Select = selects;
        foreach (var s in selects)
        {
            // Only the alpha goes to 0; the mark keeps its colour and stays active, so raising the
            // alpha is enough to show a selection.
            s.color = s.color.WithAlpha(0);
        }

        return window;
    }
}
