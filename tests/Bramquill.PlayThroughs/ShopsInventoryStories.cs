/*
 * Plays the inventory window by taps and drags in a headless game, on a veteran account that
 * starts with extra loose pieces. Each story boots a FieldWorld with WithSpares rewriting the
 * start data, opens the window from the main tab, and compares what the rows and buttons show with
 * the player data behind them. A sale is checked on the piece list and on the gold. Each story
 * closes with AssertClean, so a problem it expects has to be put in Tolerated before that call.
 */
using System.Numerics;
using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Lint;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>The inventory on a veteran carrying a dozen spare pieces: single and multiple sales, new marks and select mode.</summary>
public sealed class ShopsInventoryStories
{
    /// <summary>
    /// Model ids handed to WithSpares, one loose piece for each. 1101 has to stay: the last story
    /// raises that model's level and expects to find it among the pieces of grade 1.
    /// </summary>
    private static readonly int[] Spares = [1101, 1106, 1111, 1202, 1207, 1212, 2101, 2107, 2205, 3101, 3107, 3205];

    /// <summary>
    /// Asked for at each use rather than kept, so reads after a second Boot go to whatever instance
    /// is current then.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Guards the link between a row and its piece while the list is scrolled and rebuilt. The
    /// row's Equipment is noted before the tap, and the sale, the popup and the new marks are then
    /// checked against that noted piece, not against what the row shows afterwards.
    /// </summary>
    [Fact]
    public void A_new_piece_sold_after_scrolling_is_the_piece_that_was_tapped()
    {
        using var world = new FieldWorld(StandInAccountMode.Veteran, WithSpares);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // A hero_id of zero or less is taken as worn by nobody. ToList fixes the count before the
        // sale, so loose.Count - 1 is the right size afterwards.
        var loose = Data.PlayerData.ListEquipment.Where(e => e.hero_id <= 0).ToList();
        // Marks the loose pieces as new before the window opens, which is why the mark on the all
        // tab must be lit below and why the sold piece has a mark to lose.
        Data.ClientConfig.GetPlayerData().m_List_newWeapons.AddRange(loose.Select(e => e.id));
        game.Tap("Button_MainTab_inventory");
        var window = FieldServices.Inventory!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        Assert.Equal(loose.Count, window.m_listSortIdices.Count);
        Assert.True(window.m_category_equipment.m_ArrayGoNew[BQUIWindow_Field_Inventory.AllTab]!.activeSelf);

        // Scroll to the foot of the list, then sell the last row: the piece it showed is the one asked about and sold.
        game.Drag(new Vector2(360, 300), new Vector2(360, 1100), 20);
        game.Step(90);
        // Takes the lowest row whose sell button can really be hit: Tappable drops rows that are
        // cut off by the list's edge or covered, and the content index orders the others.
        var row = window.m_ListBox.ListContent.Cast<BQUIWindow_Field_Inventory_Equipment>()
            .Where(r => r.node.activeSelf && r.Equipment != null && ShopsStories.Tappable(r.m_Button_Sell.node))
            .OrderByDescending(r => r.GetListBoxContentIndex()).First();
        // An index below 4 would mean a row near the top, where the story would no longer test a
        // scrolled list. The index is the failure message.
        Assert.True(row.GetListBoxContentIndex() >= 4, row.GetListBoxContentIndex().ToString(System.Globalization.CultureInfo.InvariantCulture));
        var piece = row.Equipment!;
        var name = Data.ModelData.FindEquipmentModel(piece.model_id)!.name;
        var gold = Data.PlayerData.Player.gold;
        StandInWorld.WaitForQuiet(game);
        game.TapAt(HeadlessGame.CenterOf(row.m_Button_Sell.node));
        game.Expect("[" + name + "]");
        game.Tap(BQUIMessageBox.DefaultOk);
        // The sale takes some steps to reach the player data, so the loss of the piece is waited
        // for before gold, list and marks are compared.
        Assert.True(game.StepUntil(() => Data.PlayerData.FindEquipment(piece.id) == null));
        Assert.Equal(gold + piece.GetSellCost(), Data.PlayerData.Player.gold);
        Assert.Equal(loose.Count - 1, window.m_listSortIdices.Count);
        Assert.DoesNotContain(piece.id, Data.ClientConfig.GetPlayerData().m_List_newWeapons);

        // Reinforcing a marked piece at the foot of the list opens the popup for that row's piece, not the one the rebuild puts there.
        var marks = Data.ClientConfig.GetPlayerData().m_List_newWeapons;
        // Marks the loose pieces again, skipping ids already in the list so that none is there
        // twice. The marks go straight into the config data, so the window must be rebuilt by
        // SetEquipmentContents before a row is picked.
        marks.AddRange(Data.PlayerData.ListEquipment.Where(e => e.hero_id <= 0 && !marks.Contains(e.id)).Select(e => e.id));
        game.Drag(new Vector2(360, 1100), new Vector2(360, 300), 20);
        game.Step(90);
        window.SetEquipmentContents();
        game.Drag(new Vector2(360, 300), new Vector2(360, 1100), 20);
        game.Step(90);
        var last = window.m_ListBox.ListContent.Cast<BQUIWindow_Field_Inventory_Equipment>()
            .Where(r => r.node.activeSelf && r.Equipment != null && r.m_Button_Reinforce.IsInteractable && ShopsStories.Tappable(r.m_Button_Reinforce.node))
            .OrderByDescending(r => r.GetListBoxContentIndex()).First();
        Assert.True(last.GetListBoxContentIndex() >= 4);
        // Held before the tap, because removing the mark can rebuild the list and give the row
        // another piece. Assert.Same then asks for this very object in the popup, not just an
        // equal one.
        var target = last.Equipment!;
        game.TapAt(HeadlessGame.CenterOf(last.m_Button_Reinforce.node));
        var popup = BQUIField.Instance!.m_Window_EquipmentReinforce!;
        Assert.True(game.StepUntil(() => popup.IsShowing()));
        Assert.Same(target, popup.m_equipment);
        Assert.DoesNotContain(target.id, Data.ClientConfig.GetPlayerData().m_List_newWeapons);
        game.AssertClean();
    }

    /// <summary>
    /// Walks select mode from an empty choice through the sale of a whole grade to leaving it by
    /// the back key, then restarts on the same data to see that the sale was kept.
    /// </summary>
    [Fact]
    public void Select_mode_sells_a_grade_at_once_and_the_back_key_only_leaves_the_mode()
    {
        using var world = new FieldWorld(StandInAccountMode.Veteran, WithSpares);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_MainTab_inventory");
        var window = FieldServices.Inventory!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        game.Tap("무기");
        var weapons = window.m_listSortIdices.Count;
        Assert.All(Enumerable.Range(0, weapons), i => Assert.Equal("WEAPON", Data.ModelData.FindEquipmentModel(window.EquipmentAt(i)!.model_id)!.part));

        // Returns to the tab of all parts, since gradeOne below is counted over weapons and other
        // parts alike.
        game.Tap("전체");
        game.Tap("Button_SellSelectedMode");
        Assert.True(game.StepUntil(() => window.m_GO_Bottom_SelectMode.activeSelf));

        // Shifted right for their check boxes, the rows' frames still end inside the list.
        game.Step(30);
        var view = window.node.FindDeep("ScrollView_Inventory")!;
        // Both frames are turned into world bounds, so their right edges compare directly. The
        // half unit added below allows for rounding.
        var viewRight = FrameScan.Bounds(view.rect, view.LocalToWorld).xMax;
        var frames = view.GetComponentsInChildren<BQUIWindow_Field_Inventory_Equipment>().Where(r => r.node.activeInHierarchy).Select(r => r.m_RT_Frame).ToList();
        Assert.NotEmpty(frames);
        Assert.All(frames, f => Assert.True(FrameScan.Bounds(f.rect, f.LocalToWorld).xMax <= viewRight + 0.5f, $"a row's frame ends at {FrameScan.Bounds(f.rect, f.LocalToWorld).xMax}, the list at {viewRight}"));
        // Nothing is chosen yet, so the button must answer with the notice instead of asking to
        // sell.
        game.Tap("Button_SellSelected");
        game.Expect(BQUIWindow_Field_Inventory.NothingSelectedText);

        game.Tap("Button_Grade1");
        // A fixed list, because the checks after the sale still walk these pieces when the player
        // data no longer holds them.
        var gradeOne = Data.PlayerData.ListEquipment.Where(e => e.hero_id <= 0 && Data.ModelData.FindEquipmentModel(e.model_id)!.grade == 1).ToList();
        game.Expect(gradeOne.Count + "개");
        var gold = Data.PlayerData.Player.gold;
        game.Tap("Button_SellSelected");
        game.Expect(gradeOne.Count + "개의 장비를 판매합니다.");
        game.Tap(BQUIMessageBox.DefaultOk);
        Assert.True(game.StepUntil(() => gradeOne.All(e => Data.PlayerData.FindEquipment(e.id) == null)));
        // The cast makes Sum add in 64 bits, so many prices together can't overflow an int.
        Assert.Equal(gold + gradeOne.Sum(e => (long)e.GetSellCost()), Data.PlayerData.Player.gold);
        Assert.True(game.StepUntil(() => window.m_GO_Bottom_NormalMode.activeSelf));

        game.Tap("Button_SellSelectedMode");
        Assert.True(game.StepUntil(() => window.m_bSellSelectedMode));
        StandInWorld.WaitForQuiet(game);
        // With the mode on, the key must end the mode and leave the window open. Both are checked,
        // as closing the window would also take the player out of the mode.
        game.PressEscape();
        Assert.True(game.StepUntil(() => !window.m_bSellSelectedMode));
        Assert.True(window.IsShowing());

        var left = Data.PlayerData.ListEquipment.Count;
        // Booting on the same DataDir is a restart of the same account, so the piece count and
        // gold must match those from before it.
        game = world.Boot(game.DataDir);
        StandInWorld.ReachField(game);
        Assert.Equal((left, gold + gradeOne.Sum(e => (long)e.GetSellCost())), (Data.PlayerData.ListEquipment.Count, Data.PlayerData.Player.gold));
        game.AssertClean();
    }

    /// <summary>
    /// Follows one piece whose price can't be worked out: it is still flagged and counted, but adds
    /// nothing to the money shown. The pattern changes the level inside the object with id 1101, as
    /// [^}] keeps it from running into the next one. The replacement needs ${1}9, because $19 would
    /// be read as group 19.
    /// </summary>
    [Fact]
    public void A_piece_of_a_level_the_tables_lack_is_drawn_blank_and_the_grade_toggle_still_flags_and_counts_the_rest()
    {
        // The first spare's model names level 9, past the level table's last row.
        using var world = new FieldWorld(StandInAccountMode.Veteran, (file, text) => WithSpares(file, file == "equipment.json"
            ? System.Text.RegularExpressions.Regex.Replace(text, "(\"id\": 1101,(?:[^}]*?)\"level\": )1", "${1}9")
            : text));
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // Proves that the pattern matched. Had the layout of equipment.json changed, the text
        // would pass through untouched and the rest would test an ordinary piece.
        Assert.Equal(9, Data.ModelData.FindEquipmentModel(1101)!.level);
        game.Tap("Button_MainTab_inventory");
        var window = FieldServices.Inventory!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show));
        game.Tap("Button_SellSelectedMode");
        Assert.True(game.StepUntil(() => window.m_GO_Bottom_SelectMode.activeSelf));

        game.Tap("Button_Grade1");
        var gradeOne = Data.PlayerData.ListEquipment.Where(e => e.hero_id <= 0 && Data.ModelData.FindEquipmentModel(e.model_id)!.grade == 1).ToList();
        Assert.Contains(gradeOne, e => e.model_id == 1101);
        Assert.True(window.m_Button_Grade1.GetButtonNormalOn());
        Assert.Equal(gradeOne.Count + "개", window.m_Text_SelectedCount.text);
        // Leaves out model 1101, so count and money differ on purpose: the count covers every
        // piece in gradeOne, the money the priced ones. The n0 format writes 1234 as 1,234.
        var priced = gradeOne.Where(e => e.model_id != 1101).Sum(e => (long)e.GetSellCost());
        Assert.Equal(priced.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), window.m_Text_SelectedMoney.text);

        // Toggled off and on again, the missing row is not told twice.
        game.Tap("Button_Grade1");
        Assert.Equal("0개", window.m_Text_SelectedCount.text);
        game.Tap("Button_Grade1");
        Assert.Equal(gradeOne.Count + "개", window.m_Text_SelectedCount.text);
        game.Tap("Button_SellSelected");
        game.Expect(gradeOne.Count + "개의 장비를 판매합니다.");
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, "골드 +{0:n0}", priced));
        game.Tap(BQUIMessageBox.DefaultCancel);
        // Three taps on the grade button and the sale question have passed by now, yet the missing
        // row may be reported just once. It is then tolerated so that AssertClean accepts it.
        Assert.Single(game.Problems, p => p.Contains("no level row 9", StringComparison.Ordinal));
        game.Tolerated.Add("no level row 9");
        game.AssertClean();
    }

    /// <summary>The veteran's spare pieces, with a dozen of grades 1 to 3 added.</summary>
    internal static string WithSpares(string file, string text)
    {
        // The world passes its data files through here by name; those other than start.json go
        // back unchanged, which lets a caller chain its own rewrite in front.
        if (file != "start.json")
        {
            return text;
        }

        var json = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsObject();
        // The pieces are appended to the account's own spares. Without this key in start.json the
        // next step fails with a null reference, as the exclamation mark checks nothing at run
        // time.
        var spares = json["veteran_spare_equipment"]!.AsArray();
        foreach (var id in Spares)
        {
            spares.Add(new System.Text.Json.Nodes.JsonObject { ["model"] = id, ["reinforce"] = 0, ["reinforce_try"] = 0 });
        }

        return json.ToJsonString();
    }
}
