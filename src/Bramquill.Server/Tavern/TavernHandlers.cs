/*
 * Serves the two tavern requests against the player's gacha record, which holds the three offered
 * heroes, their hired marks, the free hire, the refresh stock and the mileage. Hire and Refresh
 * both call SettleFree first, so a new day's free hire is in place before the record is read or
 * sent. Hire then takes its price and marks the slot, while Refresh takes its price and has Draw
 * replace the offer. Winnings gather in one Grant, which Reply turns into the answer.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Tavern;

/// <summary>
/// Hiring one of the three offered heroes (free once a game day, else diamonds by grade) and drawing a new offer
/// (a free refresh from the regenerating stock, or a special one for a ticket or diamonds). Each hire and refresh
/// fills the mileage gauge; a full gauge pays out a 4 or 5 star recruit.
/// </summary>
internal static class TavernHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("gacha/Hire", Hire);
        t.Player("gacha/Refresh", Refresh);
    }

    private static JsonObject Hire(GameRequest r)
    {
        int slot = r.Int("slot");
        // Hired, SetHired and the hero lookup treat whatever is not 1 or 2 as slot 3, so the range
        // has to be checked before them.
        GameRequest.Require(slot is >= 1 and <= 3, "invalid_slot");
        PlayerGachaRecord gacha = r.State.Gacha;
        SettleFree(r);
        GameRequest.Require(!Hired(gacha, slot), "already_hired");
        int heroId = slot switch { 1 => gacha.Hero1, 2 => gacha.Hero2, _ => gacha.Hero3 };
        JsonObject model = r.Facts.Hero(heroId) ?? throw Refusal.Because("not_found_hero");
        if (gacha.FreeAvailable)
        {
            gacha.FreeAvailable = false;
        }
        else
        {
            int cost = r.Tables["gacha"].Root.List("gacha").FirstOrDefault(g => g.Int("grade") == model.Int("grade")).Int("cost");
            GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
            r.State.Player.Cash -= cost;
        }

        SetHired(gacha, slot);
        var grant = new Grant(r).Add(new RewardText('H', heroId, 1));
        AddMileage(r, grant, r.Facts.GachaConst.Int("normal_mileage"));
        JsonObject reply = Reply(r, grant);
        Heroine.HeroineQuests.Count(r, "hire", reply);
        return reply;
    }

    private static JsonObject Refresh(GameRequest r)
    {
        PlayerGachaRecord gacha = r.State.Gacha;
        SettleFree(r);
        Counters.SettleGacha(gacha, r.Facts, r.Now);
        var grant = new Grant(r);
        bool special = r.Bool("is_cash");
        if (special)
        {
            if (gacha.SpecialRefreshTicket > 0)
            {
                gacha.SpecialRefreshTicket--;
            }
            else
            {
                int cost = r.Facts.GachaConst.Int("refresh_cost");
                GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
                r.State.Player.Cash -= cost;
            }

            // Mileage comes with a special refresh alone, whether a ticket or diamonds paid for
            // it; the free refresh leaves the gauge as it is.
            AddMileage(r, grant, r.Facts.GachaConst.Int("special_mileage"));
        }
        else
        {
            (gacha.RefreshCount, gacha.RefreshUpdatedAt) = Counters.Spend(
                gacha.RefreshCount, gacha.RefreshUpdatedAt, r.Facts.MaxRefreshCount, 1, r.Now, "not_enough_refresh");
        }

        Draw(r, special);
        return Reply(r, grant);
    }

    /// <summary>A new game day brings back the free hire; every tavern record sent is settled first.</summary>
    internal static void SettleFree(GameRequest r)
    {
        long today = GameTime.DayOf(r.Now);
        if (r.State.Tavern.FreeHireDay == long.MinValue)
        {
            // The free hire the account started with belongs to its first day.
            r.State.Tavern.FreeHireDay = today;
        }
        else if (r.State.Tavern.FreeHireDay < today && r.Tables.Rule("tavern").Int("free_hire_per_day", 1) > 0)
        {
            r.State.Tavern.FreeHireDay = today;
            // A flag, not a count, so missed days don't add up: a last day of 10 and a return on
            // day 13 bring one free hire.
            r.State.Gacha.FreeAvailable = true;
        }
    }

    /// <summary>Three heroes by grade weight; a special offer leaves out grades 1 and 2. A rate-up turn favours its hero.</summary>
    private static void Draw(GameRequest r, bool special)
    {
        int[] weights = [.. (r.Tables.Rule("tavern")?["grade_weights"] as JsonArray ?? [45, 30, 18, 5, 2]).Select(w => w?.GetValue<int>() ?? 0)];
        Event.RateUpEvent? rateUp = Event.RateUpEvent.At(r.Tables, r.Now);
        int featuredGrade = rateUp is null ? 0 : r.Facts.Hero(rateUp.HeroId).Int("grade");
        if (featuredGrade >= 1 && featuredGrade <= weights.Length)
        {
            weights[featuredGrade - 1] += rateUp!.GradeBonus;
        }

        int[] ids = new int[3];
        for (int i = 0; i < 3; i++)
        {
            // Grades without a hero are left out before the weights are summed, so their share
            // goes to the other grades.
            int[] grades = [.. Enumerable.Range(1, weights.Length).Where(g => (!special || g >= 3) && r.Facts.Heroes.Any(h => h.Int("grade") == g))];
            int total = grades.Sum(g => weights[g - 1]);
            // With the default weights, no rate-up and heroes in each grade, a special offer
            // weighs grades 3, 4 and 5 at 18, 5 and 2, so the roll is 0 to 24. A 20 is not below
            // 18, drops to 2 and falls below 5, giving grade 4. If the weights are all zero the
            // roll is 0, below none of them, and the last grade listed stands.
            int roll = r.Random.Next(Math.Max(1, total));
            int grade = grades.Length == 0 ? 1 : grades[^1];
            foreach (int g in grades)
            {
                if (roll < weights[g - 1])
                {
                    grade = g;
                    break;
                }

                roll -= weights[g - 1];
            }

            // featuredGrade is 0 without a rate-up and grade is at least 1, so rateUp is set
            // whenever the two match. The featured hero takes at most one slot this way; a missed
            // chance still leaves it in the pool below.
            if (grade == featuredGrade && !ids.Contains(rateUp!.HeroId) && r.Random.Next(100) < rateUp.HeroChance)
            {
                ids[i] = rateUp.HeroId;
                continue;
            }

            // Heroes already in the offer are left out, so a grade with fewer heroes than draws
            // can run dry; the table's first hero then fills the slot.
            JsonObject[] pool = [.. r.Facts.Heroes.Where(h => h.Int("grade") == grade && !ids.Contains(h.Int("id")))];
            ids[i] = pool.Length == 0 ? r.Facts.Heroes.First().Int("id") : pool[r.Random.Next(pool.Length)].Int("id");
        }

        PlayerGachaRecord gacha = r.State.Gacha;
        (gacha.Hero1, gacha.Hero2, gacha.Hero3) = (ids[0], ids[1], ids[2]);
        gacha.IsHired1 = gacha.IsHired2 = gacha.IsHired3 = false;
    }

    private static void AddMileage(GameRequest r, Grant grant, int amount)
    {
        PlayerGachaRecord gacha = r.State.Gacha;
        int max = r.Facts.GachaConst.Int("mileage_max");
        gacha.Mileage += Math.Max(0, amount);
        if (max > 0 && gacha.Mileage >= max)
        {
            // Only one gauge's worth is taken, so the surplus carries over: with a max of 100, 95
            // plus 10 pays one recruit and leaves 5. One call pays at most once.
            gacha.Mileage -= max;
            grant.Add(new RewardText('h', 45, 1));
        }
    }

    private static bool Hired(PlayerGachaRecord g, int slot) => slot switch { 1 => g.IsHired1, 2 => g.IsHired2, _ => g.IsHired3 };

    private static void SetHired(PlayerGachaRecord g, int slot)
    {
        switch (slot)
        {
            case 1: g.IsHired1 = true; break;
            case 2: g.IsHired2 = true; break;
            default: g.IsHired3 = true; break;
        }
    }

    /// <summary>The tavern record travels at top level here.</summary>
    private static JsonObject Reply(GameRequest r, Grant grant)
    {
        JsonObject reward = grant.ToJson();
        reward.Remove("player_gacha");
        return new JsonObject { ["player"] = Records.Player(r), ["player_gacha"] = Records.Gacha(r), ["reward"] = reward };
    }
}
