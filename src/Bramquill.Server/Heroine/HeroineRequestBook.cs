using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Accounts;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Heroine;

/// <summary>
/// The open heroine requests: one arrives each interval while there is room, for a heroine met who has none
/// open, and the next arrival always lies ahead so that the client does not ask again every second.
/// </summary>
internal static class HeroineRequestBook
{
    public static List<int> Open(HeroineRequestRecord record) =>
        [.. record.RequestList.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0)
            .Where(id => id > 0)];

    public static void Store(HeroineRequestRecord record, IEnumerable<int> open) =>
        record.RequestList = string.Join(',', open.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Brings arrivals up to now.</summary>
    public static void Settle(GameRequest r)
    {
        HeroineRequestRecord record = r.State.HeroineRequest;
        var rules = new HeroineRules(r.Tables);
        List<int> open = Open(record);
        int max = rules.MaxRequests(r.State.Heroines.Count);
        while (record.NextRequestAt <= r.Now && open.Count < max && Pick(r, rules, open) is int id)
        {
            open.Add(id);
            record.NextRequestAt += HeroineRequests.IntervalSec;
        }

        Store(record, open);
        if (record.NextRequestAt <= r.Now)
        {
            record.NextRequestAt = r.Now + HeroineRequests.IntervalSec;
        }
    }

    /// <summary>A request of a heroine met who has none open, at random; none when every one has.</summary>
    private static int? Pick(GameRequest r, HeroineRules rules, List<int> open)
    {
        var busy = open.Select(id => rules.Request(id).Int("heroine_id")).ToHashSet();
        var met = r.State.Heroines.Select(h => h.HeroineId).ToHashSet();
        JsonObject[] free = [.. rules.Requests.Where(q => met.Contains(q.Int("heroine_id")) && !busy.Contains(q.Int("heroine_id"))).OrderBy(q => q.Int("id"))];
        return free.Length == 0 ? null : free[r.Random.Next(free.Length)].Int("id");
    }

    public static JsonNode Node(GameRequest r)
    {
        Settle(r);
        return Wire.Node(r.State.HeroineRequest);
    }
}
