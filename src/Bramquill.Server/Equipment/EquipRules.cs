using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Equipment;

/// <summary>What the equipment table says of one owned item: its model, grade row, slot and tries.</summary>
internal static class EquipRules
{
    public static EquipmentRecord Owned(GameRequest r, int id) =>
        r.State.Equipment.Find(e => e.Id == id) ?? throw Refusal.Because("no_equipment");

    public static JsonObject Model(GameRequest r, EquipmentRecord item) =>
        r.Facts.EquipmentModel(item.ModelId) ?? throw Refusal.Because("invalid_equipment");

    public static JsonObject? GradeRow(GameRequest r, int grade) =>
        r.Tables["equipment"].Root.List("grade").FirstOrDefault(g => g.Int("grade") == grade);

    public static int Slot(JsonObject model) => EquipmentParts.Slot(model.Text("part"));

    /// <summary>Tries left, as the client counts them: the grade's allowance less the tries spent.</summary>
    public static int RemainTries(GameRequest r, EquipmentRecord item, JsonObject model) =>
        GradeRow(r, model.Int("grade")).Int("reinforce_count") - item.ReinforceTry;

    /// <summary>The item may go on the hero: free, and its type's job rule names the hero's job.</summary>
    public static void RequireWearable(GameRequest r, EquipmentRecord item, JsonObject model, HeroRecord hero)
    {
        GameRequest.Require(item.HeroId < 1, "equipped");
        GameRequest.Require(r.Facts.CanWear(model.Text("type"), r.Facts.Hero(hero.HeroId).Text("job")), "wrong_job");
    }
}
