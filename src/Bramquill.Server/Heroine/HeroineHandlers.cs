using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Heroine;

/// <summary>The heroine requests: the page, gifts, the hostess and the heroines' own requests.</summary>
internal static class HeroineHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("heroine/HeroinePage", HeroinePage);
        t.Player("heroine/HeroineGift", HeroineGift.Give);
        t.Player("heroine/HeroineSetHostess", HeroineHostess.Set);
        t.Player("heroine/HeroineRequestInfo", HeroineRequestInfo);
        t.Player("heroine/HeroineRequest", HeroineRequestAnswer.Answer);
    }

    private static JsonObject HeroinePage(GameRequest r) => new()
    {
        ["heroine_list"] = Records.Heroines(r),
        ["boutique"] = Boutique(r),
    };

    private static JsonObject HeroineRequestInfo(GameRequest r) => new() { ["player_heroine_request"] = HeroineRequestBook.Node(r) };

    /// <summary>The boutique's day runs to the end of the game day; a new one forgets the gold gifts given.</summary>
    public static JsonNode Boutique(GameRequest r)
    {
        BoutiqueRecord boutique = r.State.Boutique;
        if (boutique.UntilAt <= r.Now)
        {
            boutique.UntilAt = GameTime.NextDayStart(r.Now);
            boutique.Count = 0;
            (boutique.Heroine1, boutique.Heroine2, boutique.Heroine3, boutique.Heroine4) = (0, 0, 0, 0);
        }

        return Wire.Node(boutique);
    }
}
