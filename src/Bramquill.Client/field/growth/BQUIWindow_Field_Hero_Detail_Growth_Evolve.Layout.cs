using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve
{
    private static readonly string[] GainNames = ["체력", "공격력", "방어력", "속도"];

    /// <summary>
    /// The hero now and after with the skill it unlocks and the stat gains, the four ingredient cards with their
    /// soul stones, and the two ways to pay. The ingredient list comes back in <paramref name="select"/>.
    /// </summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail, out Node select)
    {
        var from = GrowthLayouts.ShowOnly(BQUICard_hero.SmallLayout(string.Empty, "Card_From"));
        var to = GrowthLayouts.ShowOnly(BQUICard_hero.SmallLayout(string.Empty, "Card_To"));
        var arrow = Theme.Text("→", 48, TextAnchor.MiddleCenter, "Text_Arrow").Size(70, 124);
        var gains = Build.Column(2).Named("Gains").Size(220, 124);
        gains.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var gainTexts = new Label[4];
        for (var i = 0; i < 4; i++)
        {
            var value = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Stat").Flexible().Height(30);
            gains.Add(Build.Row(6, Theme.Text(GainNames[i], Theme.SmallSize, TextAnchor.MiddleLeft, "Text_StatName").Size(90, 30), value).Height(30));
            gainTexts[i] = GrowthLayouts.L(value);
            gainTexts[i].color = ThemeColors.GainInk;
        }

        var heroes = Build.Row(10, from, arrow, to, gains).Named("Heroes").Height(124);
        heroes.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;

        var skillIcon = Theme.Picture("art/skillicon/skill_0001", 72, 72, "Image_SkillIcon");
        var skillText = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Skill").Size(500, 96);
        var skill = Theme.DarkPanel().Named("Skill").Height(116);
        skill.Add(Build.Row(12, skillIcon, skillText).Fill(12, 10, 12, 10));

        var cards = new BQUICard_hero[4];
        var pieces = new Label[4];
        var overlays = new Node[4];
        var ingredients = Build.Row(14).Named("Ingredients").Height(176);
        ingredients.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        ingredients.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < 4; i++)
        {
            var handler = i == 2 ? nameof(OnButtonClick_ingredient_3) : i == 3 ? nameof(OnButtonClick_ingredient_4) : string.Empty;
            var card = BQUICard_hero.SmallLayout(handler, "Card_Ingredient_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (i < 2)
            {
                GrowthLayouts.ShowOnly(card);
            }

            var overlay = Build.Solid(ThemeColors.MissingPieceVeil, "Go_Disable_IngredientPiece").Fill(4, 4, 4, 4);
            GrowthLayouts.I(overlay).raycastTarget = false;
            card.Add(overlay);
            if (i >= 2)
            {
                card.Add(Theme.Picture("art/ui/icon_star_line", 36, 36, "Image_Pick").Anchor(0.5f, 0.5f, 0, 0));
            }

            var piece = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_IngredientPiece").Size(124, 36);
            var column = Build.Column(4, card, piece).Named("Ingredient").Size(124, 168);
            column.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
            column.GetComponent<VerticalLayoutGroup>()!.childControlWidth = false;
            ingredients.Add(column);
            cards[i] = card.GetComponent<BQUICard_hero>()!;
            pieces[i] = GrowthLayouts.L(piece);
            overlays[i] = overlay;
        }

        var evolve = Theme.Button("진화", nameof(OnButtonClick_Evolve), ButtonKind.Gold, 250, 84, "Button_Evolve");
        var special = Theme.Button("특별진화", nameof(OnButtonClick_SEvolve), ButtonKind.Green, 250, 84, "Button_SEvolve");
        var ticket = GrowthLayouts.IconText("art/reward/evolveticket", "Text_SEvolveTicket", out var ticketText, 40).Named("GO_SEvolveTicket").Width(250);
        var left = Build.Column(6, Theme.Text("영혼석 진화", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_EvolveCaption").Height(40), evolve).Named("Col_Evolve").Size(250, 132);
        var right = Build.Column(6, ticket, special).Named("Col_SEvolve").Size(250, 132);
        foreach (var c in new[] { left, right })
        {
            c.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        }

        var pay = Build.Row(30, left, right).Named("Pay").Height(132);
        pay.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        pay.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;

        var body = Build.Column(12, heroes, skill, Theme.Text("진화 재료", Theme.BodySize, TextAnchor.MiddleLeft, "Text_IngredientsCaption").Height(32), ingredients, Build.Spacer(), pay).Named("Body");

        // Every row keeps its own height and the spacer takes the rest, so the actions sit at the sheet's foot.
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = true;
        var sheet = GrowthLayouts.Sheet("Growth_Evolve", "진화", body, nameof(OnButtonClick_Close));
        var panel = sheet.AddComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve>();
        panel.m_HeroDetail = detail;
        panel.m_CardHero_From = from.GetComponent<BQUICard_hero>()!;
        panel.m_CardHero_To = to.GetComponent<BQUICard_hero>()!;
        panel.m_ArrayText_Stat = gainTexts;
        panel.m_Image_SkillIcon = GrowthLayouts.I(skillIcon);
        panel.m_Text_Skill = GrowthLayouts.L(skillText);
        (panel.m_CardIngredient_1, panel.m_CardIngredient_2, panel.m_CardIngredient_3, panel.m_CardIngredient_4) = (cards[0], cards[1], cards[2], cards[3]);
        (panel.m_Text_IngredientPiece_1, panel.m_Text_IngredientPiece_2, panel.m_Text_IngredientPiece_3, panel.m_Text_IngredientPiece_4) = (pieces[0], pieces[1], pieces[2], pieces[3]);
        (panel.m_Go_Disable_IngredientPiece_1, panel.m_Go_Disable_IngredientPiece_2, panel.m_Go_Disable_IngredientPiece_3, panel.m_Go_Disable_IngredientPiece_4) = (overlays[0], overlays[1], overlays[2], overlays[3]);
        panel.m_Button_Evolve = GrowthLayouts.B(evolve);
        panel.m_Text_ButtonEvolve = GrowthLayouts.L(evolve.Find("Text")!);
        panel.m_Button_SEvolve = GrowthLayouts.B(special);
        panel.m_Text_ButtonSEvolve = GrowthLayouts.L(special.Find("Text")!);
        panel.m_GO_SEvolveTicket = ticket;
        panel.m_Text_SEvolveTicket = ticketText;

        select = BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select.Layout(panel);
        panel.m_EvolveSelect = select.GetComponent<BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select>()!;
        ButtonFactory.Bind(sheet, sheet);
        return sheet;
    }
}
