using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Labyrinth;

public sealed class ScoutingTests
{
    private static int I(JsonNode? n) => n!.GetValue<int>();

    [Fact]
    public async Task Scouting_spends_a_try_raises_the_bonus_and_keeps_the_floor_then_diamonds_then_refusals()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = (await device.OkAsync("labyrinth/LabyrinthPage"))["player_labyrinth"]!.AsObject();
        int tickets = I(page["ticket"]);
        Assert.True(tickets > 0);

        for (int i = 1; i <= tickets; i++)
        {
            JsonObject scouted = (await device.OkAsync("labyrinth/QuickRun", ("is_cash", "False")))["player_labyrinth"]!.AsObject();
            Assert.Equal((tickets - i, I(page["try_count"]) + i, I(page["buff_count"]) + i, I(page["floor"])),
                (I(scouted["ticket"]), I(scouted["try_count"]), I(scouted["buff_count"]), I(scouted["floor"])));
        }

        Reply none = await device.PostAsync("labyrinth/QuickRun", ("is_cash", "False"));
        Assert.Contains("not_enough_ticket", none.Text, StringComparison.Ordinal);
        JsonObject bought = await device.OkAsync("labyrinth/QuickRun", ("is_cash", "True"));
        Assert.Equal(I(page["cash_ticket"]) - 1, I(bought["player_labyrinth"]!["cash_ticket"]));
        Assert.True(bought.ContainsKey("reward"));
    }
}
