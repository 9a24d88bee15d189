namespace Bramquill.Client.Toolkit;

/// <summary>
/// The last text made from up to two values, made again only when one of them changes: a counter rewritten every
/// second then makes no garbage while it shows the same.
/// </summary>
public sealed class CachedText(Func<long, long, string> make)
{
    private long first;
    private long second;
    private string? text;

    public string For(long a, long b = 0)
    {
        if (text == null || a != first || b != second)
        {
            first = a;
            second = b;
            text = make(a, b);
        }

        return text;
    }
}
