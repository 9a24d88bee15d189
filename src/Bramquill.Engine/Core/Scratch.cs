namespace Bramquill.Engine;

/// <summary>
/// Lists lent out for the span of one call and given back, so that work done every frame makes no garbage.
/// Calls nest (layouts ask their children), so each borrower gets a list of its own.
/// </summary>
internal static class Scratch<T>
{
    private static readonly Stack<List<T>> Free = new();

    public static List<T> Rent() => Free.Count > 0 ? Free.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
