namespace Bramquill.Client.Records;

/// <summary>
/// Counters that the server regenerates with time, computed from a stored count and its update stamp.
/// Arithmetic is 64-bit; division truncates toward zero.
/// </summary>
public static class Regeneration
{
    /// <summary>The count now: a stored count at or above the cap is used unchanged.</summary>
    public static int CurrentCount(int stored, long updatedAt, int max, long refreshSec, long now)
    {
        if (stored >= max || refreshSec <= 0)
        {
            return stored;
        }

        return (int)Math.Min(max, stored + ((now - updatedAt) / refreshSec));
    }

    /// <summary>Name for display when the server has none yet.</summary>
    public static string NameOrId(string name, int id) => name.Length > 0 ? name : $"noname({id})";
}
