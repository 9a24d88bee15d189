namespace Bramquill.Server.Hosting;

/// <summary>The unsigned Adler-32 checksum that the client compares its cached tables with.</summary>
internal static class Adler32
{
    private const uint Modulus = 65521;

    public static uint Compute(ReadOnlySpan<byte> data)
    {
        uint a = 1, b = 0;
        foreach (byte x in data)
        {
            a = (a + x) % Modulus;
            b = (b + a) % Modulus;
        }

        return (b << 16) | a;
    }

    /// <summary>The table checksum: the text without its first and last byte.</summary>
    public static uint OfTableText(ReadOnlySpan<byte> text) => Compute(text.Length < 2 ? [] : text[1..^1]);
}
