using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Heroine;

/// <summary>One heroine met is the hostess; naming another sends every record, so the former one is cleared too.</summary>
internal static class HeroineHostess
{
    public static JsonObject Set(GameRequest r)
    {
        HeroineRecord chosen = HeroineRules.Met(r, r.Int("heroine_id"));
        foreach (HeroineRecord heroine in r.State.Heroines)
        {
            heroine.IsHostess = ReferenceEquals(heroine, chosen);
            heroine.IsLevelUp = false;
        }

        var reply = new JsonObject
        {
            ["heroine_list"] = Records.Heroines(r),
            ["boutique"] = HeroineHandlers.Boutique(r),
        };
        HeroineQuests.Count(r, "hostess", reply);
        return reply;
    }
}
