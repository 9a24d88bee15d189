namespace Bramquill.Server.War;

/// <summary>The 44 positions row × 10 + column with |column − row| ≤ 2; cell 0 is the way in.</summary>
internal static class WarGeometry
{
    public static readonly int[] Positions =
        [.. Enumerable.Range(0, 100).Where(p => Math.Abs((p % 10) - (p / 10)) <= 2)];

    public static int Ring(int pos) => Math.Max(pos / 10, pos % 10);

    public static IEnumerable<int> Neighbours(int pos) =>
        new[] { pos - 11, pos - 1, pos - 10, pos + 10, pos + 1, pos + 11 }.Where(Positions.Contains);
}
