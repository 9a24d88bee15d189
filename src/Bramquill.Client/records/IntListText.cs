using System.Globalization;

namespace Bramquill.Client.Records;

/// <summary>Comma-separated integers as the server writes them; a piece that is not a 32-bit integer fails the read.</summary>
public static class IntListText
{
    public static int[] Parse(string text) =>
        text.Split(',').Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new RecordFormatException($"number list: \"{Clip(piece)}\" is not a whole number")).ToArray();

    /// <summary>A piece of a reply, short enough for a log line.</summary>
    internal static string Clip(string piece) => piece.Length > 24 ? piece[..24] + "…" : piece;
}
