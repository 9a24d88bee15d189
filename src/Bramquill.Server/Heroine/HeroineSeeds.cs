using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Heroine;

/// <summary>What a late-game account holds of the heroines: favour on a few, treasure pieces and an open request.</summary>
internal static class HeroineSeeds
{
    public static void Veteran(PlayerState state, TableFacts facts)
    {
        var rules = new HeroineRules(facts.HeroineTable);
        int[] gains = [600, 120, 40];
        for (int i = 0; i < state.Heroines.Count && i < gains.Length; i++)
        {
            rules.AddFavour(state.Heroines[i], gains[i]);
            state.Heroines[i].IsLevelUp = false;
        }

        // The first heroine's treasure is whole, the second's half found; elite pieces only on the first.
        if (state.Heroines.Count > 0)
        {
            HeroineRecord first = state.Heroines[0];
            (first.Treasure1, first.EliteTreasure1) = (3, 1);
        }

        if (state.Heroines.Count > 1)
        {
            HeroineRecord second = state.Heroines[1];
            second.Treasure1 = 2;
        }

        if (state.Heroines.Count > 0 && rules.Requests.FirstOrDefault(q => q.Int("heroine_id") == state.Heroines[0].HeroineId) is { } request)
        {
            HeroineRequestBook.Store(state.HeroineRequest, [request.Int("id")]);
        }
    }
}
