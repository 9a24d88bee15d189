/*
 * Rolls an item for a run and adds it to the run's list under the next free id. When no model fits
 * both grade and level, Drop lets go of the level first and then of the grade.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Dungeon;

/// <summary>Items a chest or a beaten boss gives: a grade by the dungeon's weights, a model of that grade and level.</summary>
internal static class RunItems
{
    public static RunItemState Drop(GameRequest r, RunState run, DungeonRules rules)
    {
        int grade = PickGrade(rules.GradeWeights, r.Random);
        var models = r.Facts.Equipment.ToList();
        var pool = models.Where(m => m.Int("grade") == grade && m.Int("level") == rules.ItemLevel).ToList();
        if (pool.Count == 0)
        {
            pool = models.Where(m => m.Int("grade") == grade).ToList();
        }

        if (pool.Count == 0)
        {
            pool = models;
        }

        JsonObject model = pool[r.Random.Next(pool.Count)];
        var item = new RunItemState { Id = run.NextItemId++, ModelId = model.Int("id") };
        run.Items.Add(item);
        return item;
    }

    /// <summary>
    /// Takes weights off the roll until it falls below zero: with weights 70 and 30, a roll of 85
    /// leaves 15, then -15, so grade 2. An empty list falls through to grade 1.
    /// </summary>
    private static int PickGrade(IReadOnlyList<double> weights, Random random)
    {
        double total = weights.Sum();
        double roll = random.NextDouble() * total;
        for (int i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
            {
                return i + 1;
            }
        }

        return Math.Max(1, weights.Count);
    }
}
