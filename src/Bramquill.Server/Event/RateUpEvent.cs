using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Event;

/// <summary>
/// The tavern's rate-up turn of the calendar: each turn features the next hero of the rule's list, whose grade
/// comes up more often on a card and who then takes the card more often than the others of that grade.
/// </summary>
internal sealed record RateUpEvent(long StartAt, long EndAt, int Turn, int HeroId, int GradeBonus, int HeroChance)
{
    /// <summary>The turn that holds now; none between turns or without the rule.</summary>
    public static RateUpEvent? At(ModelTables tables, long now)
    {
        JsonNode? rule = tables.Rule("events")?["gacha_event"];
        int[] heroes = [.. (rule?["heroes"] as JsonArray ?? []).Select(h => h?.GetValue<int>() ?? 0).Where(id => id > 0)];
        if (heroes.Length == 0)
        {
            return null;
        }

        (long start, long end) = EventCalendar.Turn(rule, now);
        if (start > now)
        {
            return null;
        }

        int turn = (int)Math.Abs(GameTime.DayOf(start) / Math.Max(1, rule.Int("cycle_days", 7)));
        return new RateUpEvent(start, end, turn, heroes[turn % heroes.Length], Math.Max(0, rule.Int("grade_bonus")), Math.Clamp(rule.Int("hero_chance"), 0, 100));
    }

    /// <summary>The event as the tavern's check sends it.</summary>
    public JsonObject Record(TableFacts facts)
    {
        JsonObject? hero = facts.Hero(HeroId);
        return new JsonObject
        {
            ["id"] = Turn,
            ["type"] = "rate_up",
            ["start_at"] = StartAt,
            ["end_at"] = EndAt,
            ["is_started"] = true,
            ["is_end"] = false,
            ["is_updated"] = false,
            ["hero_pool"] = hero.Int("grade"),
            ["hero_pool_incre"] = GradeBonus,
            ["hero_id_list"] = "[" + HeroId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]",
            ["hero_name_list"] = hero.Text("name"),
            ["hero_incre"] = HeroChance,
        };
    }
}
