using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Accounts;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Heroine;

/// <summary>
/// Answering an open request: it closes, the heroine's favour grows by the constant reward, and an "adv" request
/// whose video was watched adds diamonds. A request that is not open is refused and changes nothing.
/// </summary>
internal static class HeroineRequestAnswer
{
    public static JsonObject Answer(GameRequest r)
    {
        int requestId = r.Int("request_id");
        bool accepted = r.Bool("is_accepted");
        HeroineRequestBook.Settle(r);
        HeroineRequestRecord record = r.State.HeroineRequest;
        List<int> open = HeroineRequestBook.Open(record);
        GameRequest.Require(open.Contains(requestId), "no_request");
        var rules = new HeroineRules(r.Tables);
        JsonObject request = rules.Request(requestId) ?? throw Refusal.Because("no_request");
        HeroineRecord heroine = HeroineRules.Met(r, request.Int("heroine_id"));

        open.Remove(requestId);
        HeroineRequestBook.Store(record, open);
        bool wasFull = open.Count + 1 >= rules.MaxRequests(r.State.Heroines.Count);
        if (wasFull)
        {
            // The wait for the next one starts when there is room again.
            record.NextRequestAt = Math.Max(record.NextRequestAt, r.Now + HeroineRequests.IntervalSec);
        }

        if (!rules.IsAtMax(heroine))
        {
            rules.AddFavour(heroine, rules.Const.Int("reward"));
        }

        var grant = new Grant(r);
        int diamonds = rules.Const.Int("adv_reward");
        if (accepted && request.Text("type") == "adv" && diamonds > 0)
        {
            grant.AddAll(string.Create(CultureInfo.InvariantCulture, $"$0*{diamonds}"));
        }

        return new JsonObject
        {
            ["player"] = Records.Player(r),
            ["heroine"] = Wire.Node(heroine),
            ["boutique"] = HeroineHandlers.Boutique(r),
            ["reward"] = grant.ToJson(),
            ["player_heroine_request"] = Wire.Node(record),
        };
    }
}
