using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Shops;

/// <summary>The tavern's rate-up turn on the calendar: when it runs, what the check sends, and how it tilts the offers.</summary>
public sealed class RateUpEventTests
{
    private static int Featured(JsonObject check) => int.Parse(check["gacha_event"]!["hero_id_list"]!.GetValue<string>().Trim('[', ']'), System.Globalization.CultureInfo.InvariantCulture);

    private static async Task<int> CountOnCards(ShopsWorld w, int hero, int refreshes)
    {
        int seen = 0;
        for (int i = 0; i < refreshes; i++)
        {
            JsonNode gacha = (await w.Ok("gacha/Refresh", ("is_cash", "True")))["player_gacha"]!;
            seen += new[] { "hero1", "hero2", "hero3" }.Count(k => gacha.I(k) == hero);
        }

        return seen;
    }

    [Fact]
    public async Task The_rate_up_runs_friday_to_sunday_features_a_five_star_hero_and_puts_him_on_many_more_cards()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();

        // The fixture's clock stands on a Tuesday evening: no turn runs, and the empty reply clears the client's.
        Assert.Null((await w.Ok("gacha/CheckGachaEvent"))["gacha_event"]);

        w.Server.Clock.Advance(TimeSpan.FromHours(61));
        long now = w.Server.Clock.Unix;
        JsonObject check = await w.Ok("gacha/CheckGachaEvent");
        JsonNode rateUp = check["gacha_event"]!;
        Assert.True(rateUp["start_at"]!.GetValue<long>() <= now && now < rateUp["end_at"]!.GetValue<long>());
        Assert.Equal(3 * 86400, rateUp["end_at"]!.GetValue<long>() - rateUp["start_at"]!.GetValue<long>());
        int hero = Featured(check);
        Assert.Equal(5, rateUp.I("hero_pool"));
        Assert.NotEqual(string.Empty, rateUp["hero_name_list"]!.GetValue<string>());

        // Without the turn a given five-star hero is on about one special card in a hundred; with it, on about one in ten.
        Assert.True(await CountOnCards(w, hero, 40) >= 6);

        w.Server.Clock.Advance(TimeSpan.FromDays(3));
        Assert.Null((await w.Ok("gacha/CheckGachaEvent"))["gacha_event"]);
        Assert.True(await CountOnCards(w, hero, 40) <= 4);

        // A week on, the next turn features the next hero of the list.
        w.Server.Clock.Advance(TimeSpan.FromDays(4));
        Assert.NotEqual(hero, Featured(await w.Ok("gacha/CheckGachaEvent")));
    }
}
