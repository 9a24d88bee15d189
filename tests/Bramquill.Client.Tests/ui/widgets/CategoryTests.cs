/*
 * Tests the category bars, the rows of tabs that pick what a window lists. Bar puts a layout on
 * the widget stage and makes the stage's content its listener, so a change of tab can be read back
 * from WidgetStage.Listener.Heard. A bar is started with StartCategory before its tabs are read,
 * and started again to stand for a window that reopens. The party bar also draws on the player's
 * deploy records and on WidgetHooks, which decide the tabs it shows.
 */
using Bramquill.Client.UI;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class CategoryTests : WidgetTest
{
    private static T Bar<T>(Node content, Node layout, float y)
        where T : BQUICategory
    {
        // The listener is set after the component is added and before StartCategory is called, so
        // the bar knows whom to tell by the first tap.
        var bar = Add<T>(content, layout.At(0, y));
        bar.m_GO_Listener = content;
        return bar;
    }

    [Fact]
    public void TappingAnotherTabSelectsItAndTellsTheListenerOnceTheCurrentTabTellsNothing()
    {
        BQUICategory_hero heroes = null!;
        Start(content => heroes = Bar<BQUICategory_hero>(content, CategoryLayouts.Hero(), 0));
        heroes.StartCategory();
        Assert.Equal(["전체", "전사", "검사", "암살자", "마법사"], heroes.m_ListButtonCategory.Select(b => b.node.Find("Text")!.GetComponent<Label>()!.text));
        Assert.Equal("art/ui/icon_class_mage", heroes.m_ListClassImage[4]!.sprite!.name);

        // Tabs count from zero, so Tab2 is the third one, 검사, whose notice names it swordman. The
        // pair below is the current index, then the previous one: (2, 0).
        Game.Tap("Tab2");
        Assert.Equal(["category swordman"], WidgetStage.Listener.Heard);
        Assert.Equal((2, 0), (heroes.GetCurrentCategoryIdx(), heroes.GetPrevCategoryIdx()));
        Assert.True(heroes.m_ListButtonCategory[2].GetButtonNormalOn());
        Assert.False(heroes.m_ListButtonCategory[0].GetButtonNormalOn());

        // Tapping the current tab adds nothing, so the list still holds the one notice from
        // before.
        Game.Tap("Tab2");
        Assert.Single(WidgetStage.Listener.Heard);

        // Opening the window again re-selects the tab without a notice; the previous tab is the current one.
        heroes.StartCategory();
        Assert.Equal((2, 2), (heroes.GetCurrentCategoryIdx(), heroes.GetPrevCategoryIdx()));
        Assert.Single(WidgetStage.Listener.Heard);

        heroes.EnableOnlyCurrentCategory();
        Assert.Equal([false, false, true, false, false], heroes.m_ListButtonCategory.Select(b => b.IsButtonEnabled()));
        heroes.EnableAllCategory();
        Assert.All(heroes.m_ListButtonCategory, b => Assert.True(b.IsButtonEnabled()));
        Game.AssertClean();
    }

    [Fact]
    public void EachBarNamesItsTabsAndAStringBarHidesTheButtonsPastItsTitles()
    {
        BQUICategory_equipment parts = null!;
        BQUICategory_string strings = null!;
        BQUICategory_goblinShop goblin = null!;
        BQUICategory_herodetail detail = null!;
        Start(content =>
        {
            parts = Bar<BQUICategory_equipment>(content, CategoryLayouts.Equipment(), 300);
            strings = Bar<BQUICategory_string>(content, CategoryLayouts.Strings(["일일", "주간"], 4), 100);
            goblin = Bar<BQUICategory_goblinShop>(content, CategoryLayouts.GoblinShop(), -100);
            detail = Bar<BQUICategory_herodetail>(content, CategoryLayouts.HeroDetail(), -300);
        });
        foreach (var bar in new BQUICategory[] { parts, strings, goblin, detail })
        {
            bar.StartCategory();
        }

        // The type names are keys apart from the labels on the buttons: index 5 is ACCESSORY here,
        // while its button reads 장신구.
        Assert.Equal(["WEAPON", "HELMET", "CHEST", "GLOVE", "SHOES", "ACCESSORY", "ALL"], Enumerable.Range(0, 7).Select(parts.GetCategoryTypeName));
        Assert.Equal("장신구", parts.m_ListButtonCategory[5].node.Find("Text")!.GetComponent<Label>()!.text);
        // Two titles over four buttons leave the buttons at index 2 and 3 inactive.
        Assert.Equal([true, true, false, false], strings.m_ListButtonCategory.Select(b => b.node.activeSelf));
        Assert.Equal("주간", strings.m_ListButtonCategory[1].node.Find("Text")!.GetComponent<Label>()!.text);
        Assert.Equal("그린스톤", goblin.m_ListButtonCategory[1].node.Find("Text")!.GetComponent<Label>()!.text);
        Assert.Equal("green_stone", goblin.GetCategoryTypeName(1));
        // The hero detail bar has two types, so index 2 is past its end and gives a question mark
        // instead of failing.
        Assert.Equal(["인벤토리", "성장", "?"], new[] { 0, 1, 2 }.Select(detail.GetCategoryTypeName));
        Game.Tap("성장");
        Assert.Equal(BQUICategory_herodetail.eType.growth, detail.GetCurrentCategory());
    }

    [Fact]
    public void PartyTabsCountTheirMembersMarkPendingEditsAndShowModesAsTheyOpen()
    {
        BQUICategory_party party = null!;
        Start(content => party = Bar<BQUICategory_party>(content, CategoryLayouts.Party(), 0));
        WidgetHooks.ShowsLabyrinthButton = () => true;
        party.StartCategory();
        Assert.Equal("던전 (2/4)", party.GetCategoryButtonTitle(0));
        Assert.Equal("끝없는 미궁 (0/8)", party.GetCategoryButtonTitle(2));
        Assert.Equal("피의 점령전 (0/12)", party.GetCategoryButtonTitle(3));

        // The labyrinth is open, but nobody has been there yet and its tutorial never ran: the tab stays hidden.
        Assert.Equal([true, true, false, false], party.m_ListButtonCategory.Select(b => b.node.activeSelf));

        // The change goes to the current tab, here the dungeon at index 0. Its count shows the
        // pending 3 in place of the stored 2, and the star marks the edit until ResetCurChanged.
        party.SetCurChanged(3);
        Assert.Equal("던전 (3/4) *", party.GetCategoryButtonTitle(0));
        Assert.True(party.HaveAnyChangedCategory());
        party.ResetCurChanged();
        Assert.False(party.HaveAnyChangedCategory());

        // Slots 1 and 2 get heroes 12 and 1, which makes the count 2/8 and gives the labyrinth tab
        // a party, so it no longer stays hidden. The war party tab opens through its hook, and
        // StartCategory has to run again for both to appear.
        Data.PlayerData.SetDeploy(Bramquill.Client.Records.JsonValues.Parse("""{ "type": "labyrinth2", "slot1": 12, "slot2": 1 }"""));
        WidgetHooks.ShowsWarParty = () => true;
        party.StartCategory();
        Assert.Equal([true, true, true, true], party.m_ListButtonCategory.Select(b => b.node.activeSelf));
        Assert.Equal("끝없는 미궁 (2/8)", party.GetCategoryButtonTitle(2));
    }
}
