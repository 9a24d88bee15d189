/*
 * Builds the evolve sheet and hands its controls to the panel component that runs it. Layout
 * stacks the before and after cards with the stat gains, the unlocked skill, four ingredient
 * columns and the two payment buttons. It then wraps them in a sheet, attaches the component and
 * fills its fields. The controls are collected in arrays while building and dealt out to numbered
 * fields at the end, so the array order decides which field gets which control. The ingredient
 * list is built last because it needs the finished panel, and it is returned beside the sheet.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve
{
    /// <summary>
    /// Row i pairs this name with the label that becomes m_ArrayText_Stat[i], so the order has to
    /// match the code that fills those labels: hp, atk, def, speed, as in the detail's header.
    /// </summary>
    private static readonly string[] GainNames = ["체력", "공격력", "방어력", "민첩성"];

    /// <summary>
    /// Tells the two payments apart: the first uses the ingredient heroes' soul stones, the special
    /// one uses evolve stones only and leaves the soul stones alone.
    /// </summary>
    public const string WaysText = "영혼석 진화는 재료 영웅들의 영혼석을 씁니다.\n특별진화는 진화석만 쓰고 영혼석은 남겨 둡니다.";

    /// <summary>
    /// The hero now and after with the skill it unlocks and the stat gains, the four ingredient cards with their
    /// soul stones, and the two ways to pay. The ingredient list comes back in <paramref name="select"/>.
    /// </summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail, out Node select, out BQUIWindow_Field_Hero_Detail_Growth_Evolve panel)
    {
        var from = GrowthLayouts.ShowOnly(BQUICard_hero.SmallLayout(out var fromCard, string.Empty, "Card_From"));
        var to = GrowthLayouts.ShowOnly(BQUICard_hero.SmallLayout(out var toCard, string.Empty, "Card_To"));
        var arrow = Theme.Text("→", 48, TextAnchor.MiddleCenter, "Text_Arrow").Size(70, 124);
        var gains = Build.Column(new Flow(2, KeepHeights: true)).Named("Gains").Size(220, 124);
        var gainTexts = new Label[4];
        for (var i = 0; i < 4; i++)
        {
            // The value label goes straight into the array through the out argument, so it needs
            // no separate assignment.
            var value = Theme.Text(string.Empty, out gainTexts[i], Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Stat", ThemeColors.GainInk).Flexible().Height(30);
            gains.Add(Build.Row(6, Theme.Text(GainNames[i], Theme.SmallSize, TextAnchor.MiddleLeft, "Text_StatName").Size(90, 30), value).Height(30));
        }

        var heroes = Build.Row(new Flow(10, KeepWidths: true), from, arrow, to, gains).Named("Heroes").Height(124);

        var skillIcon = Theme.Picture("art/skillicon/skill_0001", out var skillIconImage, 72, 72, "Image_SkillIcon");
        var skillText = Theme.LightText(string.Empty, out var skillTextLabel, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Skill").Size(500, 96);
        // The height of 116 less the insets of 10 above and below leaves 96, exactly the height of
        // the skill text.
        var skill = Theme.DarkPanel().Named("Skill").Height(116);
        skill.Add(Build.Row(12, skillIcon, skillText).Fill(12, 10, 12, 10));

        var cards = new BQUICard_hero[4];
        var pieces = new Label[4];
        var overlays = new Node[4];
        // Only the third and fourth ingredients have a pick mark, so this array is two long and is
        // indexed with i - 2.
        var picks = new Node[2];
        var ingredients = Build.Row(new Flow(14, TextAnchor.MiddleCenter, KeepWidths: true)).Named("Ingredients").Height(176);
        for (var i = 0; i < 4; i++)
        {
            // Indexes 2 and 3 are ingredients 3 and 4, the two the player can tap to choose; the
            // first two cards are for display. Names and handlers count from 1, the arrays from 0.
            var handler = i == 2 ? nameof(OnButtonClick_ingredient_3) : i == 3 ? nameof(OnButtonClick_ingredient_4) : string.Empty;
            var card = BQUICard_hero.SmallLayout(out var heroCard, handler, "Card_Ingredient_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (i < 2)
            {
                GrowthLayouts.ShowOnly(card);
            }

            // The veil is not hidden here, unlike the locks in the skill row, so it covers the
            // card until it is switched off through m_Go_Disable_IngredientPiece_1 to _4.
            var overlay = Build.Solid(ThemeColors.MissingPieceVeil, "Go_Disable_IngredientPiece", tappable: false).Fill(4, 4, 4, 4);
            card.Add(overlay);
            if (i >= 2)
            {
                // Added after the veil, and kept in the array so the panel can reach it as
                // m_GO_Pick_3 or m_GO_Pick_4.
                var pick = Theme.Picture("art/ui/icon_star_line", 36, 36, "Image_Pick").Anchor(0.5f, 0.5f, 0, 0);
                card.Add(pick);
                picks[i - 2] = pick;
            }

            var piece = Theme.Text(string.Empty, out var pieceLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_IngredientPiece").Size(124, 36);
            var column = Build.Column(new Flow(4, KeepWidths: true, KeepHeights: true), card, piece).Named("Ingredient").Size(124, 168);
            ingredients.Add(column);
            cards[i] = heroCard;
            pieces[i] = pieceLabel;
            overlays[i] = overlay;
        }

        var evolve = Theme.Button("진화", nameof(OnButtonClick_Evolve), out var evolveButton, out var evolveCaption, ButtonKind.Gold, 250, 84, "Button_Evolve");
        var special = Theme.Button("특별진화", nameof(OnButtonClick_SEvolve), out var specialButton, out var specialCaption, ButtonKind.Green, 250, 84, "Button_SEvolve");
        // Each button's price is named over it, so the ticket count never reads as the soul-stone caption's.
        var ticketCount = GrowthLayouts.IconText("art/reward/evolveticket", "Text_SEvolveTicket", out var ticketText, 40).Width(150);
        // Caption, gap and count take 80 + 6 + 150 = 236 of the 250, the width of the button
        // below.
        var ticket = Build.Row(new Flow(6, TextAnchor.MiddleCenter, KeepWidths: true), Theme.Text("진화석", Theme.SmallSize, TextAnchor.MiddleRight, "Text_SEvolveCaption").Size(80, 40), ticketCount).Named("GO_SEvolveTicket").Size(250, 40);
        // Both payment columns come to 40 + 6 + 84 = 130 of their 132, so the two buttons stand
        // level. A height changed in one column has to change in the other.
        var left = Build.Column(new Flow(6, KeepHeights: true), Theme.Text("영혼석 진화", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_EvolveCaption").Height(40), evolve).Named("Col_Evolve").Size(250, 132);
        var ways = Theme.Text(WaysText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_EvolveWays", ThemeColors.InkSoft).Height(84);
        var right = Build.Column(new Flow(6, KeepHeights: true), ticket, special).Named("Col_SEvolve").Size(250, 132);
        var pay = Build.Row(new Flow(30, TextAnchor.MiddleCenter, KeepWidths: true), left, right).Named("Pay").Height(132);

        // Every row keeps its own height and the spacer takes the rest, so the actions sit at the sheet's foot.
        var body = Build.Column(12, heroes, skill, Theme.Text("진화 재료", Theme.BodySize, TextAnchor.MiddleLeft, "Text_IngredientsCaption").Height(32), ingredients, Build.Spacer(), ways, Build.Spacer(), pay).Named("Body");
        var sheet = GrowthLayouts.Sheet("Growth_Evolve", "진화", body, nameof(OnButtonClick_Close));
        // The handlers named above are plain method names until Bind runs, so the component can be
        // attached this late, but it has to exist before the fields are set.
        panel = sheet.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve>();
        panel.m_HeroDetail = detail;
        panel.m_CardHero_From = fromCard;
        panel.m_CardHero_To = toCard;
        panel.m_ArrayText_Stat = gainTexts;
        panel.m_Image_SkillIcon = skillIconImage;
        panel.m_Text_Skill = skillTextLabel;
        (panel.m_CardIngredient_1, panel.m_CardIngredient_2, panel.m_CardIngredient_3, panel.m_CardIngredient_4) = (cards[0], cards[1], cards[2], cards[3]);
        (panel.m_Text_IngredientPiece_1, panel.m_Text_IngredientPiece_2, panel.m_Text_IngredientPiece_3, panel.m_Text_IngredientPiece_4) = (pieces[0], pieces[1], pieces[2], pieces[3]);
        (panel.m_Go_Disable_IngredientPiece_1, panel.m_Go_Disable_IngredientPiece_2, panel.m_Go_Disable_IngredientPiece_3, panel.m_Go_Disable_IngredientPiece_4) = (overlays[0], overlays[1], overlays[2], overlays[3]);
        (panel.m_GO_Pick_3, panel.m_GO_Pick_4) = (picks[0], picks[1]);
        panel.m_Button_Evolve = evolveButton;
        panel.m_Text_ButtonEvolve = evolveCaption;
        panel.m_Button_SEvolve = specialButton;
        panel.m_Text_ButtonSEvolve = specialCaption;
        panel.m_GO_SEvolveTicket = ticket;
        panel.m_Text_SEvolveTicket = ticketText;

        // The list receives the panel it reports to, and the panel receives the list through the
        // out argument, so each can reach the other.
        select = BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select.Layout(panel, out panel.m_EvolveSelect);
        // Covers the sheet's own buttons only; the ingredient list is not a child of the sheet.
        ButtonFactory.Bind(sheet, sheet);
        return sheet;
    }
}
