/*
 * Holds one owned item as plain data; PlayerState.AddEquipment numbers it and sets its model and
 * owner, leaving the rest at defaults.
 */
namespace Bramquill.Server.State;

/// <summary>An owned equipment item.</summary>
internal sealed class EquipmentRecord
{
    public int Id { get; set; }

    public int ModelId { get; set; }

    public int PlayerId { get; set; }

    public int HeroId { get; set; }

    public int Reinforce { get; set; }

    public int ReinforceTry { get; set; }

    public bool QuestCleared { get; set; }

    public int TranscendTry { get; set; }

    public bool Expand { get; set; }
}
