/*
 * Holds one party as four separate slot numbers and converts them to and from a list.
 */
namespace Bramquill.Server.State;

/// <summary>A party layout; the client expects all seven kinds.</summary>
internal sealed class DeployRecord
{
    public static readonly string[] Kinds = ["main", "pvp", "labyrinth1", "labyrinth2", "war1", "war2", "war3"];

    public string Type { get; set; } = "";

    public int Slot1 { get; set; }

    public int Slot2 { get; set; }

    public int Slot3 { get; set; }

    public int Slot4 { get; set; }

    public int[] Slots() => [Slot1, Slot2, Slot3, Slot4];

    /// <summary>
    /// Missing ids become 0 and ids past the fourth are ignored: [7, 9] gives 7, 9, 0, 0.
    /// </summary>
    public void SetSlots(IReadOnlyList<int> ids)
    {
        Slot1 = ids.Count > 0 ? ids[0] : 0;
        Slot2 = ids.Count > 1 ? ids[1] : 0;
        Slot3 = ids.Count > 2 ? ids[2] : 0;
        Slot4 = ids.Count > 3 ? ids[3] : 0;
    }
}
