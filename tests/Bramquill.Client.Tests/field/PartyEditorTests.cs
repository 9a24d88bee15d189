/*
 * Exercises party editing in the hero window: filling and emptying slots, change marks, list
 * order, the sliding layout and the checks before confirming. Open shows the window and presses
 * the party button, so each test begins in edit mode. The pending parties live in m_dictParty, one
 * array per tab with 0 for an empty slot, and Pending and Listed read them and the cards back.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.UI;
using Bramquill.Driver.Tour;

namespace Bramquill.Client.Tests.Field;

/// <summary>The party editor on the sample player: heroes 1, 12, 23, 31, 36 and 40, a dungeon party of 1 and 12, no other party.</summary>
public sealed class PartyEditorTests : WidgetTest
{
    private BQUIWindow_Field_Hero window = null!;

    [Fact]
    public void An_emptied_slot_takes_the_next_hero_in_place_and_a_full_party_refuses_more()
    {
        Open();
        window.addToParty(23);
        window.addToParty(31);
        Assert.Equal([1, 12, 23, 31], Pending("main"));
        // Removal leaves a gap at index 1 without moving the others up; hero 36 then fills that
        // gap.
        window.removeFromParty(12);
        window.addToParty(36);
        Assert.Equal([1, 36, 23, 31], Pending("main"));

        window.addToParty(40);
        Game.Step(2);
        Assert.True(Game.IsShowing(BQUIWindow_Field_Hero.PartyFullText));
        Assert.Equal([1, 36, 23, 31], Pending("main"));
    }

    [Fact]
    public void Undoing_an_edit_unmarks_the_tab_and_an_empty_party_cannot_be_confirmed()
    {
        Open();
        window.removeFromParty(1);
        Assert.True(window.m_Button_PartyOk.IsInteractable);
        Assert.Equal("던전 (1/4) *", window.m_category_party.GetCategoryButtonTitle(0));
        // Hero 1 returns to the first empty slot, which is its old one. The pending party equals
        // the saved one again, so the mark and the OK button go off.
        window.addToParty(1);
        Assert.Equal([1, 12, 0, 0], Pending("main"));
        Assert.False(window.m_category_party.HaveAnyChangedCategory());
        Assert.False(window.m_Button_PartyOk.IsInteractable);

        window.removeFromParty(1);
        window.removeFromParty(12);
        // Taking both members out is a change as well, yet the tab's entry is 0 and the party
        // cannot be confirmed.
        Assert.Equal(0, window.m_category_party.GetChangedDict()[BQUICategory_party.eType.main]);
        Assert.False(window.m_Button_PartyOk.IsInteractable);
    }

    [Fact]
    public void Candidates_lead_the_list_while_editing_and_members_lead_it_outside()
    {
        Open();
        // While editing, the two members stand at the end of the list; after Back they are the
        // first two.
        Assert.Equal([1, 12], Listed()[^2..]);
        Assert.Equal(6, Listed().Count);
        window.OnButtonClick_Back(window.node);
        Game.Step(20);
        Assert.Equal([1, 12], Listed()[..2]);
    }

    [Fact]
    public void Changing_to_the_war_tab_slides_the_list_from_four_cards_down_to_twelve()
    {
        Open();
        var slide = window.m_RT_slide;
        Assert.Equal(-window.m_fSlidePositionTop_Party_4, slide.offsetMax.Y, 2);
        window.m_category_party.SetCurCategory((int)BQUICategory_party.eType.war);
        window.OnChangedCategory_Party(window.m_category_party);
        // The handler only starts the slide: the edge is still in its old place until frames pass.
        // It is on its way after three and at rest after thirteen.
        Assert.Equal(-window.m_fSlidePositionTop_Party_4, slide.offsetMax.Y, 2);
        Game.Step(3);
        Assert.InRange(-slide.offsetMax.Y, window.m_fSlidePositionTop_Party_4 + 1, window.m_fSlidePositionTop_Party_12 - 1);
        Game.Step(10);
        Assert.Equal(-window.m_fSlidePositionTop_Party_12, slide.offsetMax.Y, 2);
        Assert.Equal(12, window.m_listPartyCard.Count(c => c.node.activeSelf));
        Assert.True(window.m_GO_Party_Team_Mark_War.activeSelf);
    }

    /// <summary>
    /// Zeros are empty slots. Six of eight in the labyrinth is refused. A war party is three teams
    /// of four: the first war row leaves the second team's first slot empty and is refused, while
    /// the second has leaders 1, 23 and 36 and is only asked about, like the short dungeon party.
    /// </summary>
    [Theory]
    [InlineData("labyrinth", new[] { 1, 12, 23, 31, 36, 40, 0, 0 }, BQUIWindow_Field_Hero.LabyrinthShortText)]
    [InlineData("war", new[] { 1, 12, 23, 31, 0, 36, 0, 0, 40, 0, 0, 0 }, BQUIWindow_Field_Hero.WarLeaderText)]
    [InlineData("war", new[] { 1, 12, 0, 0, 23, 31, 0, 0, 36, 40, 0, 0 }, "파티구성을 마치겠습니까?")]
    [InlineData("main", new[] { 1, 0, 0, 12 }, "파티구성을 마치겠습니까?")]
    public void A_short_tab_is_refused_or_asked_about_before_anything_is_sent(string tab, int[] party, string message)
    {
        Open();
        var index = (int)Enum.Parse<BQUICategory_party.eType>(tab);
        window.m_category_party.SetCurCategory(index);
        window.OnChangedCategory_Party(window.m_category_party);
        // Writes straight into the pending array, past addToParty, so checkPartyChanged has to be
        // called for the window to notice the edit.
        Array.Copy(party, window.m_dictParty[tab], party.Length);
        window.checkPartyChanged();
        window.sendDeployPacket(window.m_Button_PartyOk.node);
        Game.Step(30);
        Assert.True(Game.IsShowing(message), string.Join(" | ", Game.VisibleTexts().Take(30)));
        // In each case the player must answer first, so no packet may be queued yet.
        Assert.Empty(BQNetwork.Instance.Queue);
    }

    private void Open()
    {
        Start(_ => window = BQUIWindow_Field_Hero.Create(WidgetStage.Windows, null));
        window.InitializeCard();
        window.ShowWindow_Field();
        window.OnButtonClick(window.node.FindDeep("Button_Party")!);
        Game.Step(20);
    }

    /// <summary>
    /// Hands out the window's own array and not a copy, so a kept result would change with later
    /// edits.
    /// </summary>
    private int[] Pending(string tab) => window.m_dictParty[tab];

    private List<int> Listed() =>
        [.. window.m_listCard.Where(c => c.node.activeSelf && c.HeroData != null).Select(c => c.HeroData!.hero_id)];
}
