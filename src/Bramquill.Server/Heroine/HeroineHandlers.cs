using System.Text.Json.Nodes;
using Bramquill.Server.Accounts;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Heroine;

/// <summary>The heroine page and the heroine-request state.</summary>
internal static class HeroineHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("heroine/HeroinePage", HeroinePage);
        t.Player("heroine/HeroineRequestInfo", HeroineRequestInfo);
    }

    private static JsonObject HeroinePage(GameRequest r) => new()
    {
        ["heroine_list"] = Records.Heroines(r),
        ["boutique"] = Boutique(r),
    };

    /// <summary>The next arrival always lies ahead, or the client would ask again every second.</summary>
    private static JsonObject HeroineRequestInfo(GameRequest r)
    {
        HeroineRequestRecord request = r.State.HeroineRequest;
        if (request.NextRequestAt <= r.Now)
        {
            request.NextRequestAt = r.Now + HeroineRequests.IntervalSec;
        }

        return new JsonObject { ["player_heroine_request"] = Wire.Node(request) };
    }

    /// <summary>The boutique's offer runs to the end of the game day and is renewed after it.</summary>
    public static JsonNode Boutique(GameRequest r)
    {
        BoutiqueRecord boutique = r.State.Boutique;
        if (boutique.UntilAt <= r.Now)
        {
            boutique.UntilAt = GameTime.NextDayStart(r.Now);
            boutique.Count = 0;
        }

        return Wire.Node(boutique);
    }
}
