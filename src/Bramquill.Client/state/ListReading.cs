using System.Text.Json;

namespace Bramquill.Client.State;

/// <summary>The stores' ways of putting a reply's array into a list of records without identity.</summary>
internal static class ListReading
{
    /// <summary>Empties the list, then reads the array into it when there is one.</summary>
    public static void Refill<T>(List<T> list, JsonElement array)
        where T : BQServerDataType, new()
    {
        list.Clear();
        if (!array.IsNothing())
        {
            BQServerDataType.MakeListFromJSON(list, array);
        }
    }

    /// <summary>Puts the list in a stable order by the key.</summary>
    public static void SortBy<T, TKey>(List<T> list, Func<T, TKey> key, bool bDescending = false)
    {
        var sorted = bDescending ? list.OrderByDescending(key).ToList() : list.OrderBy(key).ToList();
        list.Clear();
        list.AddRange(sorted);
    }
}
