using Bramquill.Client.Field;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>A veteran's warrior changes its equipment and the player reinforces it to success, failure and destruction, transcends and expands.</summary>
public sealed class GrowthEquipmentStories
{
    private const string Hakken = "불멸의 군주 하켄";

    /// <summary>
    /// Looked up on each use, so no window is held over from before a second boot.
    /// </summary>
    private static BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange Change => GrowthStories.Detail.m_UI_Inventory.m_EquipmentChange;

    private static BQUIWindow_FieldPopUp_EquipmentReinforce Reinforce => BQUIField.Instance!.m_Window_EquipmentReinforce!;

    /// <summary>
    /// Throws when the player has no item of this model, and gives the first in list order when
    /// there are several.
    /// </summary>
    private static BQServerDataType_PlayerData.c_equipment Owned(int model) =>
        BQGameData.Instance.PlayerData.ListEquipment.First(e => e.model_id == model);

    /// <summary>
    /// Taps by position, so a caller can pick the button of one particular row; the two steps give
    /// the game frames to act on it.
    /// </summary>
    private static void TapNode(HeadlessGame game, Node node)
    {
        game.TapAt(HeadlessGame.CenterOf(node));
        game.Step(2);
    }

    /// <summary>The row of the change list that shows the item.</summary>
    private static BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other Row(BQServerDataType_PlayerData.c_equipment item) =>
        Change.m_listOthers.Single(r => r.node.activeSelf && r.m_equipment == item);

    /// <summary>Confirms the reinforce box when one opens, skips the hammer and names the outcome.</summary>
    private static string Strike(HeadlessGame game, bool confirm)
    {
        // Pass false where no box opens, as for steps with a 100% chance.
        if (confirm)
        {
            game.Tap(BQUIMessageBox.DefaultOk);
        }

        GrowthStories.Settle(game);
        game.Expect("강화 중...");
        game.Tap("Button_skip");
        game.Step(5);
        // Each outcome has its own button to close it. The words found are also the return value,
        // which callers compare literally.
        foreach (var (words, ok) in new[] { ("강화 성공!", "Button_succeeded_ok"), ("강화 실패", "Button_failed_ok"), ("장비 파괴", "Button_destroyed_ok") })
        {
            if (game.IsShowing(words))
            {
                game.Tap(ok);
                game.Step(30);
                return words;
            }
        }

        game.Fail("No outcome showed.");
        // The compiler wants a return on this path, whatever Fail does.
        return string.Empty;
    }

    /// <summary>The gold stands over the gold action on show, the diamonds over the safe one.</summary>
    private static void CostsStandOverTheirButtons()
    {
        // An ordinary item shows the reinforce button and a spent one the transcend button, so the
        // gold is measured against whichever is active.
        var goldAction = Reinforce.m_Button_reinforce.node.activeSelf ? Reinforce.m_Button_reinforce : Reinforce.m_Button_transcend_reinforce;
        foreach (var (cost, button) in new[] { (Reinforce.m_Text_needGold.node, goldAction.node), (Reinforce.m_Text_safe_cash.node, Reinforce.m_Button_safereinforce.node) })
        {
            var x = HeadlessGame.CenterOf(cost).X;
            // The rect's corners are local to the button, so they go through world to canvas space
            // before being compared with the cost's centre. Only x counts: a cost centred at 300
            // passes over a button from 250 to 400.
            var left = Canvas.WorldToCanvas(button.TransformPoint(new System.Numerics.Vector3(button.rect.min, 0))).X;
            var right = Canvas.WorldToCanvas(button.TransformPoint(new System.Numerics.Vector3(button.rect.max, 0))).X;
            Assert.InRange(x, left, right);
        }
    }

    [Fact]
    public void Items_are_equipped_swapped_taken_off_and_put_on_automatically()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        GrowthStories.OpenHero(game, Hakken);
        var hero = GrowthStories.Detail.HeroData!;
        // Equipment is kept by part under string keys, "1" for the weapon and "2" for the helmet;
        // the 0 passed here is what an empty part reads as.
        var axe = BQGameData.Instance.PlayerData.FindEquipment(hero.m_Equips.GetValue("1", 0))!;

        game.Tap("Button_HELMET");
        game.Expect("장착된 장비가 없습니다");
        game.Step(5);
        // The button's word depends on the part: this one for an empty part, the swap word further
        // down for a filled one.
        Assert.Equal("장착", Row(Owned(5105)).m_Text_Change.text);
        TapNode(game, Row(Owned(5105)).m_Button_Change.node);
        GrowthStories.Settle(game);
        Assert.False(Change.IsShowing);
        Assert.Equal(Owned(5105).id, hero.m_Equips.GetValue("2", 0));

        // The weapon list offers the free axes, best first; the sword is for swordsmen.
        game.Tap("Button_WEAPON");
        game.Step(5);
        var offered = Change.m_listOthers.Where(r => r.node.activeSelf).Select(r => r.m_equipment!).ToList();
        Assert.Contains(Owned(5101), offered);
        Assert.Contains(Owned(4201), offered);
        Assert.DoesNotContain(offered, e => e.model_id == 4102 || e.hero_id > 0 || e.GetEquipmentModel()!.part != "WEAPON");
        // This sort is stable, so items equal in grade and level keep the offered order and the
        // check does not fix how ties fall.
        Assert.Equal(offered.OrderByDescending(e => e.GetEquipmentModel()!.grade).ThenByDescending(e => e.GetEquipmentModel()!.level), offered);
        Assert.Equal("교체", Row(Owned(4201)).m_Text_Change.text);
        TapNode(game, Row(Owned(4201)).m_Button_Change.node);
        GrowthStories.Settle(game);
        // A swap must change both sides: the hero's slot holds the new id, the old axe belongs to
        // nobody (0), and the new one names the hero.
        Assert.Equal((Owned(4201).id, 0, hero.hero_id), (hero.m_Equips.GetValue("1", 0), axe.hero_id, Owned(4201).hero_id));

        game.Tap("Button_AutoUnequip");
        GrowthStories.Settle(game);
        Assert.Equal(string.Empty, hero.equips);
        Assert.DoesNotContain(BQGameData.Instance.PlayerData.ListEquipment, e => e.hero_id == hero.hero_id);
        Assert.False(GrowthStories.Detail.m_UI_Inventory.m_ButtonAutoUnequip.IsInteractable);

        // Auto-equip puts the best free wearable item in every part.
        var best = BQGameData.Instance.PlayerData.ListEquipment
            .Where(e => e.hero_id < 1 && BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange.Fits(e.GetEquipmentModel(), "WEAPON", "warrior"))
            .OrderByDescending(e => (e.GetEquipmentModel()!.grade, e.GetEquipmentModel()!.level, e.reinforce, -e.model_id)).First();
        // The expected item is picked before the tap, because once worn it no longer counts as
        // free. On a full tie the negated id favours the lower model: -4201 beats -4202.
        game.Tap("Button_AutoEquip");
        GrowthStories.Settle(game);
        Assert.Equal(best.id, hero.m_Equips.GetValue("1", 0));
        Assert.All(Enumerable.Range(1, 6), part => Assert.True(hero.m_Equips.GetValue(part.ToString(System.Globalization.CultureInfo.InvariantCulture), 0) > 0));
        Assert.False(GrowthStories.Detail.m_UI_Inventory.m_ButtonAutoEquip.IsInteractable);
        game.AssertClean();

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        GrowthStories.OpenHero(game, Hakken);
        Assert.Equal(best.id, GrowthStories.Detail.HeroData!.m_Equips.GetValue("1", 0));
        // The stored text has one comma-separated entry per part, so six entries mean all six
        // parts came back.
        Assert.Equal(6, GrowthStories.Detail.HeroData.equips.Split(',').Length);
    }

    [Fact]
    public void Reinforcing_succeeds_fails_safely_destroys_and_a_spent_legend_transcends_and_expands()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        GrowthStories.OpenHero(game, Hakken);
        var hero = GrowthStories.Detail.HeroData!;
        var axe = BQGameData.Instance.PlayerData.FindEquipment(hero.m_Equips.GetValue("1", 0))!;
        // The id is kept apart because the item itself leaves the player data when destroyed, and
        // it is looked up again after the second boot.
        var axeId = axe.id;

        // The worn axe at +3: 60 %, and a failure destroys it.
        game.Tap("Button_WEAPON");
        TapNode(game, Change.m_EquipChange_Current.m_Button_Reinforce.node);
        game.Expect("강화 성공 확률 60%");
        CostsStandOverTheirButtons();
        var seen = new List<string>();
        // Stops at the first destruction. Five strikes without one leave the word out of the list,
        // and the check below fails.
        for (var i = 0; i < 5 && !seen.Contains("장비 파괴"); i++)
        {
            game.Tap("Button_reinforce");
            game.Expect("강화 실패시 장비가 파괴됩니다.");
            seen.Add(Strike(game, true));
        }

        Assert.Contains("장비 파괴", seen);
        // Destruction closes this window without a tap, leaving the change list ready for the next
        // row.
        Assert.False(Reinforce.IsShowing());
        Assert.Null(BQGameData.Instance.PlayerData.FindEquipment(axeId));
        Assert.Equal(0, hero.m_Equips.GetValue("1", 0));

        // The grade-4 axe: sure steps up to +3 without a box, then safe steps that may fail but keep it.
        var sure = Owned(4201);
        TapNode(game, Row(sure).m_Button_Reinforce.node);
        for (var step = 0; step < 3; step++)
        {
            game.Expect("강화 성공 확률 100%");
            // The safe button is off while success is certain.
            Assert.False(Reinforce.m_Button_safereinforce.IsInteractable);
            game.Tap("Button_reinforce");
            Assert.Equal("강화 성공!", Strike(game, false));
        }

        var cash = BQGameData.Instance.PlayerData.Player.cash;
        // The list is shared with the loop above, so a success from either satisfies the later
        // check; the three sure steps are not added to it.
        for (var i = 0; i < 9 && !seen.Contains("강화 실패"); i++)
        {
            game.Tap("Button_safereinforce");
            game.Expect("안전강화를 진행합니다.");
            seen.Add(Strike(game, true));
        }

        Assert.Contains("강화 실패", seen);
        Assert.Contains("강화 성공!", seen);
        Assert.NotNull(BQGameData.Instance.PlayerData.FindEquipment(sure.id));
        // Only a drop is checked, since the number of paid tries depends on when the first failure
        // comes.
        Assert.True(BQGameData.Instance.PlayerData.Player.cash < cash);
        game.Tap("Button_Close");
        game.Step(30);

        // The legend with its tries spent: a sure transcend for a scroll, then one expansion.
        var legend = Owned(5101);
        TapNode(game, Row(legend).m_Button_Reinforce.node);
        game.Expect("초월강화 성공 확률 100%");
        game.Expect("초월강화 가능 횟수 3회");
        CostsStandOverTheirButtons();
        game.Tap("Button_transcend_reinforce");
        game.Expect("초월강화를 진행합니다.");
        game.Tap(BQUIMessageBox.DefaultOk);
        GrowthStories.Settle(game);

        // The back key skips the hammer, and a second press closes the outcome.
        game.Expect("강화 중...");
        game.PressEscape();
        game.Step(5);
        game.Expect("강화 성공!");
        game.PressEscape();
        game.Step(30);
        Assert.False(Reinforce.m_Win_Result.node.activeSelf);
        Assert.True(Reinforce.IsShowing());
        // One of three transcends is used, so 3 - 1 = 2 remain, as the window says next.
        Assert.Equal((13, 15, 1), (legend.reinforce, legend.reinforce_try, legend.transcend_try));
        game.Expect("초월강화 가능 횟수 2회");
        game.Tap("Button_expand");
        game.Expect("장비의 강화 가능 횟수 1회 추가합니다.");
        game.Tap(BQUIMessageBox.DefaultOk);
        GrowthStories.Settle(game);
        game.Expect("강화 가능 횟수가 1회 추가되었습니다.");
        // Expanding lowers the used tries by one, 15 to 14, which opens the single try shown here;
        // the stored values after the second boot confirm it.
        game.Expect("강화 가능 횟수 1회");
        Assert.True(legend.expand);
        game.AssertClean();

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        var stored = Owned(5101);
        Assert.Equal((13, 14, 1, true), (stored.reinforce, stored.reinforce_try, stored.transcend_try, stored.expand));
        Assert.Null(BQGameData.Instance.PlayerData.FindEquipment(axeId));
        // The exact step depends on how many safe tries succeeded before the failure, but it
        // cannot be below the three sure ones.
        Assert.True(Owned(4201).reinforce >= 3);
    }

    [Fact]
    public void A_piece_reinforced_from_the_inventory_shows_its_new_step_in_the_list()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_MainTab_inventory");
        var window = Bramquill.Client.Services.FieldServices.Inventory!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        // Evaluated afresh on each call, so it follows whatever the list shows at that moment.
        var rows = () => window.m_ListBox.ListContent.Cast<Bramquill.Client.Services.BQUIWindow_Field_Inventory_Equipment>().Where(r => r.node.activeSelf);
        var sure = BQGameData.Instance.ModelData.Equipment_Model!._const.max_safe_reinforce;
        // Below the safe limit success is certain, so the story needs no luck and no box opens.
        var piece = rows().Select(r => r.Equipment).First(e => e != null && e.reinforce < sure)!;
        // Worked out before the strike, because the same object is raised in place: a piece at +0
        // gives 1 here and must read +1 in its row at the end.
        var step = piece.reinforce + 1;
        // Finds the row again by its piece rather than keeping the row, so the last check reads
        // the one now showing it.
        Bramquill.Client.Services.BQUIWindow_Field_Inventory_Equipment RowOf() => rows().Single(r => r.Equipment == piece);

        TapNode(game, RowOf().m_Button_Reinforce.node);
        game.Expect("강화 성공 확률 100%");
        game.Tap("Button_reinforce");
        Assert.Equal("강화 성공!", Strike(game, false));
        game.Tap("Button_Close");
        game.Step(30);
        Assert.Equal(step, piece.reinforce);
        Assert.Equal($"<color=#EEC44FFF>+{step}</color>", RowOf().m_ItemSlot.m_Text_reinforce!.text);
        game.AssertClean();
    }
}
