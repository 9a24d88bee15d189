namespace Bramquill.Server.State;

/// <summary>Equipment parts and the slot numbers that hero equips lists use.</summary>
internal static class EquipmentParts
{
    public static readonly string[] Names = ["WEAPON", "HELMET", "CHEST", "GLOVE", "SHOES", "ACCESSORY"];

    /// <summary>1 weapon to 6 accessory; 0 for a part that is not one of them.</summary>
    public static int Slot(string part) => Array.IndexOf(Names, part) + 1;
}
