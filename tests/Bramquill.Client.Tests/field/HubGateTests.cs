/*
 * Checks the conditions under which the hub offers its modes and bonus, and the wording of the
 * food purchase box. Each test loads small JSON records or sets player values, then asks the
 * static checks of BQUIField, so no hub screen is built. Conditions are switched one at a time to
 * show which of them flips the answer.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Records;
using Bramquill.Client.Tests.UI.Widgets;

namespace Bramquill.Client.Tests.Field;

public sealed class HubGateTests : WidgetTest
{
    [Fact]
    public void The_war_party_shows_once_dungeon_20_is_cleared_and_a_preset_leader_is_changed()
    {
        Start(_ => Data.PlayerData.SetMainPlayerData_dungeon_list(JsonValues.Parse("[{\"dungeon_id\":20,\"state\":1}]")));
        Assert.True(BQUIField.CheckShowWarButton());
        Assert.False(BQUIField.CheckShowWarParty());
        // With these three leaders the war party remains hidden, so they count as the presets;
        // clearing dungeon 20 alone opens only the war button.
        foreach (var (type, leader) in new[] { ("war1", 41), ("war2", 31), ("war3", 24) })
        {
            Data.PlayerData.SetDeploy(JsonValues.Parse($"{{\"type\":\"{type}\",\"slot1\":{leader}}}"));
        }

        Assert.False(BQUIField.CheckShowWarParty());
        Data.PlayerData.SetDeploy(JsonValues.Parse("{\"type\":\"war2\",\"slot1\":12}"));
        Assert.True(BQUIField.CheckShowWarParty());
        // Putting leader 31 back undoes the change, so the last check can pass only through the
        // war tutorial value.
        Data.PlayerData.SetDeploy(JsonValues.Parse("{\"type\":\"war2\",\"slot1\":31}"));
        Data.ClientConfig.GetPlayerData().m_nWarTutorial = 1;
        Assert.True(BQUIField.CheckShowWarParty());
    }

    [Fact]
    public void The_labyrinth_needs_its_flag_as_well_as_dungeon_9()
    {
        Start(_ => Data.PlayerData.SetMainPlayerData_dungeon_list(JsonValues.Parse("[{\"dungeon_id\":9,\"state\":1}]")));
        // The cleared dungeon is not enough by itself; the flag arrives separately and completes
        // the condition.
        Assert.False(BQUIField.CheckShowLabyrinthButton());
        Data.PlayerData.SetIsLabyrinthOpen(JsonValues.Parse("{\"is_labyrinth_open\":true}"));
        Assert.True(BQUIField.CheckShowLabyrinthButton());
    }

    [Fact]
    public void Bonus_experience_lasts_up_to_the_tables_level()
    {
        Start(_ => { });
        // The limit is inclusive: a player at the table's level still has the bonus and loses it
        // one level above.
        var top = Data.ModelData.Player_Model!._const.bonus_exp_level;
        Data.PlayerData.Player.level = top;
        Assert.True(BQUIField.IsInBonusEXP());
        Data.PlayerData.Player.level = top + 1;
        Assert.False(BQUIField.IsInBonusEXP());
    }

    /// <summary>
    /// Red starts at zero and also covers negative counts, which are printed as they are: -1 of 3
    /// reads "-1/3".
    /// </summary>
    [Theory]
    [InlineData(0, "a02020ff", "0/3")]
    [InlineData(-1, "a02020ff", "-1/3")]
    [InlineData(2, "a0a0a0ff", "2/3")]
    public void The_food_box_tells_todays_purchases_in_red_once_none_are_left(int count, string colour, string limit)
    {
        var text = BQUIField.FoodMessage(60, count, 3);
        Assert.StartsWith("식량 60개를 구매하시겠습니까?", text, StringComparison.Ordinal);
        Assert.Contains($"<color=#{colour}>(하루 구매 횟수 제한 {limit}회)</color>", text, StringComparison.Ordinal);
    }
}
