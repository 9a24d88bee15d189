/*
 * Tests the counters that show the player's gold, cash, shards, food and level. Counters are built
 * onto the widget stage, the records are changed, and the label texts are read back through Text.
 * Gold and shards are redrawn by the store, which calls the IStoreUI in use; CounterStoreUI stands
 * in for it and passes two of its calls on to ResourceCounters. Food counters keep a static list
 * of themselves instead, so one call updates those on several screens.
 */
using System.Reflection;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Driver.Lint;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class CounterTests : WidgetTest
{
    private static Label Text(Node counter) => counter.FindDeep("Text_Value")!.GetComponent<Label>()!;

    [Fact]
    public void CountersKeepTheirLayoutTextUntilTheRecordArrivesThenFollowTheStore()
    {
        Node gold = null!, shard = null!;
        Game_StartEmpty(content =>
        {
            gold = ResourceCounters.Gold().At(0, 100);
            shard = ResourceCounters.EquipmentShard().At(0, -100);
            content.Add(gold, shard);
        });
        Assert.Equal("0", Text(gold).text);
        Assert.Equal("0", Text(shard).text);

        // The store must have this receiver before the records are set, because the redraw is
        // triggered by the setting itself.
        StoreUI.Use(CounterStoreUI.Create());
        Data.PlayerData.SetMainPlayerData_player(Bramquill.Client.Records.JsonValues.Parse("""{ "id": 7, "gold": 1234567, "level": 3 }"""));
        Assert.Equal("1,234,567", Text(gold).text);
        // The player record says nothing of shards, so that counter waits for the equipment record
        // and its 2500.
        Assert.Equal("0", Text(shard).text);
        Data.PlayerData.SetPlayerEquipmentData(Bramquill.Client.Records.JsonValues.Parse("""{ "player_id": 7, "equip_shard": 2500 }"""));
        Assert.Equal("2,500", Text(shard).text);
    }

    [Fact]
    public void TheLargestCountsStayOnTheirPlatesAtTheHubsWidths()
    {
        Node gold = null!, cash = null!;
        var game = Start(content =>
        {
            gold = ResourceCounters.Gold(180).At(0, 100);
            cash = ResourceCounters.Cash(150).At(0, -100);
            content.Add(gold, cash);
        });
        var lint = new ScreenLint();
        game.Lint = lint;
        // The lowest 32-bit number has ten digits, three commas and a sign, fourteen characters in
        // all, the longest text such a count can give. The steps below let the lint see both
        // labels.
        Text(gold).text = "-2,147,483,648";
        Text(cash).text = "2,147,483,647";
        game.Step(3);
        Assert.Empty(lint.Failures);
    }

    [Fact]
    public void FoodCountersOnTwoScreensShowOneTextAndNoTimeWhenFull()
    {
        Node top = null!, popup = null!;
        Start(content =>
        {
            top = ResourceCounters.Food().At(0, 100);
            popup = ResourceCounters.Food().At(0, -100);
            content.Add(top, popup);
        });
        Assert.Equal(2, BQUIComponent_food.g_ListComponent.Count);
        var player = Data.PlayerData.Player;
        // Writing the fields redraws nothing, so SetTextAll has to follow. The 125 seconds read as
        // two minutes and five seconds, (02:05).
        player.m_nCurrentFood = 37;
        player.m_nFoorRemainTime = 125;
        BQUIComponent_food.SetTextAll();
        Assert.Equal(["37 / 120", "37 / 120"], new[] { top, popup }.Select(n => Text(n).text));
        Assert.Equal(["(02:05)", "(02:05)"], new[] { top, popup }.Select(n => n.FindDeep("Text_RemainTime")!.GetComponent<Label>()!.text));

        // 120 of 120 is full, so the time goes blank although 125 seconds are still on the record.
        player.m_nCurrentFood = 120;
        BQUIComponent_food.SetTextAll();
        Assert.Equal(string.Empty, popup.FindDeep("Text_RemainTime")!.GetComponent<Label>()!.text);

        // A counter whose screen is gone leaves the list; the scene's end forgets the rest.
        Node.Destroy(popup);
        Assert.Single(BQUIComponent_food.g_ListComponent);
        ResourceCounters.ClearAll();
        Assert.Empty(BQUIComponent_food.g_ListComponent);
    }

    [Fact]
    public void TheLevelCounterMarksItsNumber()
    {
        Node level = null!;
        Start(content => content.Add(level = ResourceCounters.Level()));
        Assert.Equal("<size=15><color=#E7CD00FF>Lv. </color></size>12", level.FindDeep("Text_Level")!.GetComponent<Label>()!.text);
    }

    /// <summary>The shell's side of the store: new records redraw the counters; everything else is not shown.</summary>
    public class CounterStoreUI : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy derives a type from this class at run time, so the class must not be
        /// sealed and needs a constructor without parameters.
        /// </summary>
        public static IStoreUI Create() => Create<IStoreUI, CounterStoreUI>();

        /// <summary>
        /// Calls made through IStoreUI arrive here and are told apart by name. Those that match
        /// neither name do nothing and return null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod?.Name == nameof(IStoreUI.RefreshPlayerCounters))
            {
                ResourceCounters.RefreshPlayer();
            }
            else if (targetMethod?.Name == nameof(IStoreUI.RefreshEquipmentCounters))
            {
                ResourceCounters.RefreshEquipment();
            }

            return null;
        }
    }

    /// <summary>The stage without the sample player: the records have not arrived yet.</summary>
    private void Game_StartEmpty(Action<Node> build)
    {
        Start(content =>
        {
            // The ids and amounts are cleared before build runs, so the counters are created with
            // no record to show and keep the text of their layout.
            Data.PlayerData.Player.id = 0;
            Data.PlayerData.PlayerEquipment.player_id = 0;
            Data.PlayerData.PlayerEquipment.equip_shard = 0;
            Data.PlayerData.Player.gold = 0;
            build(content);
        });
        _ = WidgetStage.Listener;
    }
}
