/*
 * Tests the hero card in the forms it can take: an owned hero, a bare model, an ingredient, a hero
 * of a run and an empty place. StartCards puts two large cards side by side, so that a change to
 * one can be checked against the other. The cards are filled by the SetCard methods, often one
 * after another, because a pooled card must drop what the last hero left on it. The later tests
 * step the game and compare boxes on the canvas, measured by Bounds.
 */
using Bramquill.Client.UI;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class HeroCardTests : WidgetTest
{
    private BQUICard_hero card = null!;
    private BQUICard_hero other = null!;

    /// <summary>
    /// The second card gets its own node name, so a test can tap it as Card_other without hitting
    /// the first.
    /// </summary>
    private void StartCards() => Start(content =>
    {
        card = Add<BQUICard_hero>(content, BQUICard_hero.LargeLayout().At(-100, 0));
        other = Add<BQUICard_hero>(content, BQUICard_hero.LargeLayout("OnButtonClick_Hero", "Card_other").At(100, 0));
    });

    /// <summary>
    /// The icon number is one above the evolve value: 1 gives 02 and 5 gives 06. Evolve 0 shows no
    /// icon, and both 0 and 5 show the job without a prefix.
    /// </summary>
    [Theory]
    [InlineData(1, "상급 검사", "art/ui/evolve_grade_02")]
    [InlineData(2, "정예 검사", "art/ui/evolve_grade_03")]
    [InlineData(5, "검사", "art/ui/evolve_grade_06")]
    [InlineData(0, "검사", null)]
    public void AnOwnedHeroShowsGradeJobLevelAndEvolve(int evolve, string title, string? icon)
    {
        StartCards();
        var hero = Data.PlayerData.FindHero(12)!;
        // The value is changed before SetCard_Hero, since the card fills its texts and colours
        // during that call.
        hero.evolve = evolve;
        card.SetCard_Hero(hero);

        Assert.Same(hero, card.HeroData);
        Assert.Equal(12, card.HeroId);
        Assert.Equal("Lv.21", card.m_Text_enhance!.text);
        Assert.Equal("결투가 에스텔", card.m_Text_name!.text);
        Assert.Equal(title, card.m_Text_Evolve!.text);
        Assert.Equal("art/ui/icon_class_swordman", card.m_Image_job!.sprite!.name);
        Assert.Equal("art/ui/box_gradient_02", card.m_Image_bg!.sprite!.name);
        Assert.Equal([true, true, false, false, false], card.m_Array_Image_grade.Select(s => s!.node.activeSelf));
        var colour = BQUIDatas.Instance!.m_Color_Evolves[evolve];
        Assert.Equal(colour, card.m_Image_frame!.color);
        Assert.Equal(colour, card.m_Text_Evolve.color);
        // A hidden icon counts as none, whatever sprite it may still hold.
        var shownIcon = card.m_Image_evolve_icon!.node.activeSelf ? card.m_Image_evolve_icon.sprite?.name : null;
        Assert.Equal(icon, shownIcon);
        Assert.True(card.m_Button!.IsButtonEnabled());
        Game.AssertClean();
    }

    [Fact]
    public void AHeroWithoutModelLooksEmptyButStaysTappableAndAnEmptyPlaceDoesNot()
    {
        StartCards();
        // No model has the id 9999. The card keeps the id and its button, but the picture has no
        // sprite and full transparency, so no blank square is drawn.
        card.SetCard_Hero_id(9999);
        Assert.Equal(9999, card.HeroId);
        Assert.Null(card.m_Image_pic!.sprite);
        Assert.Equal(0, card.m_Image_pic.color.a);
        Assert.Equal(string.Empty, card.m_Text_name!.text);
        Assert.All(card.m_Array_Image_grade, s => Assert.False(s!.node.activeSelf));
        Assert.Equal("art/ui/box_gradient_01", card.m_Image_bg!.sprite!.name);
        Assert.True(card.m_Button!.IsButtonEnabled());

        card.SetCard_Hero_empty();
        Assert.False(card.m_GO_Exist!.activeSelf);
        Assert.True(card.m_GO_Empty!.activeSelf);
        // An empty place has no hero to open, so here the button is off, unlike for the unknown id
        // above.
        Assert.False(card.m_Button.IsButtonEnabled());
        Assert.Null(card.HeroData);
    }

    [Fact]
    public void AnIngredientThePlayerLacksIsDarkWithTheRequiredStars()
    {
        StartCards();
        // The player does not own hero 20, which turns the picture dark, and the stars show the 4
        // asked for. Hero 1 is owned, so it keeps its colour and shows the 2 asked for.
        card.SetCard_EvolveIngredient_Hero_id(20, 4);
        other.SetCard_EvolveIngredient_Hero_id(1, 2);

        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 1), card.m_Image_pic!.color);
        Assert.Equal(4, card.m_Array_Image_grade.Count(s => s!.node.activeSelf));
        Assert.Equal("art/ui/box_gradient_01", card.m_Image_bg!.sprite!.name);
        Assert.Equal(Color.white, other.m_Image_pic!.color);
        Assert.Equal(2, other.m_Array_Image_grade.Count(s => s!.node.activeSelf));

        // A pooled card that later shows an owned hero is in colour again.
        card.SetCard_Hero(Data.PlayerData.FindHero(1)!);
        Assert.Equal(Color.white, card.m_Image_pic.color);

        // An ingredient without a model shows the empty side of the card, not a dark picture.
        other.SetCard_EvolveIngredient_Hero_id(9999, 3);
        Assert.False(other.m_Image_pic.node.activeSelf);
        Assert.True(other.m_GO_Empty!.activeSelf);
    }

    [Fact]
    public void GreyingOneCardLeavesTheOthersInColourAndOtherMaterialsNeverGrey()
    {
        StartCards();
        card.SetCard_Hero(Data.PlayerData.FindHero(1)!);
        other.SetCard_Hero(Data.PlayerData.FindHero(12)!);
        card.SetColorful(false);
        // Grey is held by the image itself. The shared portrait material must stay at 0, or the
        // cards that use it would turn grey together.
        Assert.Equal(1, card.m_Image_pic!.grey);
        Assert.Equal(0, other.m_Image_pic!.grey);
        Assert.Equal(0, BQUICard_hero.PortraitMaterial.GetFloat(Material.Progress));
        card.SetColorful(true);
        Assert.Equal(0, card.m_Image_pic.grey);

        // Greying works with the portrait material; with another one the call changes nothing and
        // makes no grey material.
        other.m_Image_pic.material = new Material("mat_default");
        other.SetColorful(false);
        Assert.Equal(0, other.m_Image_pic.grey);
        Assert.Null(other.m_grayMaterial);
    }

    [Fact]
    public void TheNewBadgeFollowsTheSettingsAndATapReachesTheScreenWithTheHero()
    {
        StartCards();
        // The hero is put on the list of new heroes before the cards are filled, as the badge is
        // decided then.
        Data.ClientConfig.GetPlayerData().m_List_newHeroes.Add(12);
        card.SetCard_Hero(Data.PlayerData.FindHero(12)!);
        other.SetCard_Hero(Data.PlayerData.FindHero(1)!);
        Assert.True(card.m_Image_New!.node.activeSelf);
        Assert.False(other.m_Image_New!.node.activeSelf);

        // The run has its own level for hero 12, so the card reads Lv.30 where the owned hero
        // reads Lv.21. The run hero also replaces the owned one as the card's data.
        var run = new Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_hero { hero_id = 12, enhance = 30, evolve = 1 };
        other.SetCard_RunHero(run);
        Assert.Same(run, other.RunHeroData);
        Assert.Null(other.HeroData);
        Assert.Equal("Lv.30", other.m_Text_enhance!.text);

        // The card held hero 1 before the run hero 12, so hearing 12 proves that the tap reports
        // what is shown now.
        Game.Tap("Card_other");
        Assert.Equal(["hero 12"], WidgetStage.Listener.Heard);
        Game.AssertClean();
    }

    [Fact]
    public void TheNewRibbonStaysOffTheFaceAndMakesWayForEveryPartyTagTheClassAndTheStars()
    {
        StartCards();
        Data.ClientConfig.GetPlayerData().m_List_newHeroes.Add(12);
        var hero = Data.PlayerData.FindHero(12)!;
        // Evolve 2 brings up the evolve icon, which makes it one of the things the ribbon has to
        // keep clear of.
        hero.evolve = 2;
        card.SetCard_Hero(hero);

        // Untagged, as in the tavern and the collection, the ribbon stays over the hair at the top left.
        Game.Step();
        var untagged = Bounds(card.m_Image_New!.node);
        Assert.True(untagged.center.X < Bounds(card.node).center.X && untagged.yMin > Bounds(card.m_Image_pic!.node).center.Y);

        Image?[] tags = [card.m_Image_Partied, card.m_Image_Partied2, card.m_Image_Partied3, card.m_Image_Partied4];
        foreach (var tag in tags)
        {
            tag!.node.SetActive(true);
        }

        // The tags are switched on directly, so the ribbon gets a frame to move before it is
        // measured.
        Game.Step();
        var ribbon = Bounds(card.m_Image_New.node);
        var others = tags.Select(t => t!.node).Append(card.m_Image_job!.node).Append(card.m_Image_evolve_icon!.node)
            .Append(card.m_Text_enhance!.node).Concat(card.m_Array_Image_grade.Select(s => s!.node));
        foreach (var other in others)
        {
            var r = Bounds(other);
            // Boxes overlap when they cross on both axes. The comparisons are strict, so a ribbon
            // that ends at x 40 beside a tag that starts at 40 passes.
            var overlaps = ribbon.xMax > r.xMin && ribbon.xMin < r.xMax && ribbon.yMax > r.yMin && ribbon.yMin < r.yMax;
            Assert.False(overlaps, "the NEW ribbon lies over " + other.name);
        }
    }

    [Fact]
    public void ANameAloneGetsAPlateOfOneLineThatGrowsBackForAnEvolveTitle()
    {
        StartCards();
        card.SetCard_Hero(Data.PlayerData.FindHero(12)!);
        Game.Step();
        var plate = card.m_Image_frame_bg!.node;
        var twoLines = Bounds(plate);

        // A pooled card turning into a bare model, as the tavern's offers are.
        card.SetCard_Hero_id(12);
        Game.Step();
        var oneLine = Bounds(plate);
        var name = Bounds(card.m_Text_name!.node);
        // One and a half lines is too low for two: a name 30 tall allows a plate of less than 45.
        Assert.True(oneLine.height < name.height * 1.5f, "the plate is " + oneLine.height + " tall for a line of " + name.height);
        // With the top edge kept, the plate can shrink and grow only at its lower edge.
        Assert.Equal(twoLines.yMax, oneLine.yMax, 0.01f);
        Assert.True(name.yMin >= oneLine.yMin && name.yMax <= oneLine.yMax);

        card.SetCard_Hero(Data.PlayerData.FindHero(12)!);
        Game.Step();
        Assert.Equal(twoLines, Bounds(plate));
        var title = Bounds(card.m_Text_Evolve!.node);
        Assert.True(title.height >= 28 && title.yMin >= twoLines.yMin && title.yMax <= twoLines.yMax);
    }

    /// <summary>The canvas box (y up) around all four corners, so that a turned ribbon counts whole.</summary>
    private static Rect Bounds(Node n)
    {
        var r = n.rect;
        // The corners are moved to the canvas one by one and boxed again. A box 4 wide and 2 high,
        // turned by a quarter, comes out 2 wide and 4 high.
        var corners = new[] { (r.xMin, r.yMin), (r.xMin, r.yMax), (r.xMax, r.yMin), (r.xMax, r.yMax) }
            .Select(c => Canvas.WorldToCanvas(n.TransformPoint(new System.Numerics.Vector3(c.Item1, c.Item2, 0)))).ToArray();
        var (x0, y0) = (corners.Min(c => c.X), corners.Min(c => c.Y));
        return new Rect(x0, y0, corners.Max(c => c.X) - x0, corners.Max(c => c.Y) - y0);
    }
}
