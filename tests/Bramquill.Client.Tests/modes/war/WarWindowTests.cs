/*
 * Runs the war windows in a stepped game and checks what they leave on screen: the attack popup
 * after closing and reopening, the map with an occupation that is already due, and cards and
 * leagues whose ids have no rows. The Build helpers make each window under a switched-off holder
 * and then switch it on. After that a test fills the war data if needed, calls the window, steps
 * frames and reads its widgets, and finishes with Game.AssertClean.
 */
using System.Text.Json;
using Bramquill.Client.Modes;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Tests.Modes.War;

public sealed class WarWindowTests : WidgetTest
{
    /// <summary>
    /// Clone gives an element that no longer depends on the lifetime of the parsed document.
    /// </summary>
    private static JsonElement Json(string text) => JsonDocument.Parse(text).RootElement.Clone();

    /// <summary>Builds under a hidden holder, as the scene's layers are while it is made, so each window wakes wired.</summary>
    private T Build<T>(Func<Node, T> create)
    {
        T made = default!;
        var holder = new Node("Holder");
        Start(_ =>
        {
            // The holder has to be off before anything is created in it. Otherwise a window would
            // wake as soon as it is added, before create has set its fields.
            holder.SetActive(false);
            Windows.Add(holder);
            made = create(holder);
        });
        holder.SetActive(true);
        return made;
    }

    /// <summary>
    /// Makes both under one holder in a single Start, first before second, so they wake together.
    /// </summary>
    private (T1, T2) Build<T1, T2>(Func<Node, T1> first, Func<Node, T2> second) => Build(holder => (first(holder), second(holder)));

    [Fact]
    public void Closing_the_attack_popup_stops_its_selection_so_the_reopened_popup_stays_still()
    {
        var popup = Build(BQUIWindow_FieldPopUp_WarStartCombat.Create);
        popup.ShowWindow_Attack(5, null);
        Game.Step(30);
        popup.OnButtonClick_party_b(popup.node);
        Game.Step(10);
        Assert.Equal(1, popup.m_nCurrentSelected);
        Assert.Contains(TBXTweenManager.Instance.m_listTick, t => t.m_strName == BQUIWindow_FieldPopUp_WarStartCombat.SelectTick);

        // Hiding has to take the tick out of the tween manager's list. The list outlives the
        // closed popup, so a tick left in it would go on animating the selection once the popup is
        // shown again.
        popup.HideWindowForce();
        Assert.DoesNotContain(TBXTweenManager.Instance.m_listTick, t => t.m_strName == BQUIWindow_FieldPopUp_WarStartCombat.SelectTick);
        popup.ShowWindow_Attack(5, null);
        var highest = 0f;
        // Watches four seconds at 60 frames each and keeps the highest alpha, so even a brief
        // flash of the old selection fails the test.
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            Game.Step();
            highest = Math.Max(highest, popup.m_ArrayImage_Select[1].color.a);
        }

        Assert.Equal(-1, popup.m_nCurrentSelected);
        Assert.Equal(0, highest);
        Game.AssertClean();
    }

    [Fact]
    public void An_occupation_that_is_due_when_the_map_is_drawn_counts_and_opens_its_neighbours_at_once()
    {
        var map = Build(BQUIWindow_Field_War.Create);
        var now = RecordContext.Now;
        var war = Data.WarData;
        war.SetPlayerWar(Json("""{"league_id":1}"""));
        war.SetWarSeason(Json($$"""{"id":1,"start_at":{{now - 100}},"close_at":{{now + 86400}},"end_at":{{now + 90000}}}"""));
        // Cell 0 ran out a second ago but is still stored as state 1. Showing the map has to
        // settle it first: only then does the label count 1 and the free cell 1 beside it open
        // with state 0.
        war.SetWarCell(Json($$"""[{"pos":0,"state":1,"end_at":{{now - 1}}},{"pos":1,"state":0},{"pos":10,"state":0},{"pos":11,"state":0}]"""));
        war.CheckCells();
        map.ShowWindow();
        Game.Step(30);

        Assert.StartsWith("점령지 1 / ", map.m_Text_cell_count.text);
        var cell = map.FindWarCell(1)!;
        Assert.Equal(0, cell.getCellState());
        Assert.True(cell.m_Image_StateIcon.node.activeSelf);
        Game.AssertClean();
    }

    [Fact]
    public void Heroes_skills_and_leagues_without_rows_draw_blank()
    {
        var (card, league) = Build(
            holder =>
            {
                var made = BQUIParty_Character.Layout<BQUIWar_Party_Character>(1, "Character0000");
                holder.Add(made.node);
                return made;
            },
            BQUIWindow_War_WarLeagueChanged.Create);
        // No hero has the id 99999, so the job icon must go off; the same number used as a skill
        // must give an empty name and effect.
        card.SetCombatObject(new c_combat_object { side = 1, slot = 1, id = 99999, max_hp = 100, start_hp = 100 }, null);
        card.CombatObject_doCastSkill(99999);
        Game.Step(30);
        Assert.False(card.m_Image_job.node.activeSelf);
        Assert.Equal(string.Empty, card.m_Text_SkillName.text);
        Assert.Equal(string.Empty, card.CombatObject_getAttackEffectName());

        // The player's current league 999 has no row, so the window reports false instead of
        // showing a change from league 1.
        Data.WarData.SetPlayerWar(Json("""{"league_id":999}"""));
        Assert.False(league.ShowWindow_leagueChanged(1));
        Game.AssertClean();
    }
}
