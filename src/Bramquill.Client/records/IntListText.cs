using System.Globalization;

namespace Bramquill.Client.Records;

/// <summary>Comma-separated integers as the server writes them; a piece that is not a number fails the read.</summary>
public static class IntListText
{
    public static int[] Parse(string text) =>
        text.Split(',').Select(piece => int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();
}
