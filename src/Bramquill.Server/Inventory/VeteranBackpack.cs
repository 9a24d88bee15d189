using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Inventory;

/// <summary>Unworn pieces a veteran account carries: two of every part, low grades and high.</summary>
internal static class VeteranBackpack
{
    public static void Fill(PlayerState state, TableFacts facts)
    {
        foreach (IGrouping<string, JsonObject> part in facts.Equipment.GroupBy(e => e.Text("part")))
        {
            JsonObject[] rows = [.. part.OrderBy(e => e.Int("grade")).ThenBy(e => e.Int("level"))];
            foreach (JsonObject row in new[] { rows[0], rows[^1] }.Distinct())
            {
                state.AddEquipment(row.Int("id")).Reinforce = row.Int("grade") >= 4 ? 2 : 0;
            }
        }
    }
}
