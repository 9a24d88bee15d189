/*
 * Reduces a list of frame times to median, 99th percentile and ratio to a reference, and formats
 * them as JSON or a table row in the invariant culture.
 */
using System.Globalization;

namespace Bramquill.Dev;

/// <summary>Frame times of one scene; <see cref="Ratio"/> is its median over the reference's.</summary>
internal sealed record BenchResult(string Scene, double P50Ms, double P99Ms, long AllocBytes, double Ratio)
{
    public static BenchResult From(string scene, List<double> frameMs, long allocPerFrame, double referenceP50)
    {
        // Sorts the caller's own list in place, so its frame order is lost.
        frameMs.Sort();
        var p50 = Percentile(frameMs, 0.50);
        return new BenchResult(scene, p50, Percentile(frameMs, 0.99), allocPerFrame, referenceP50 > 0 ? p50 / referenceP50 : 0);
    }

    /// <summary>
    /// Nearest rank, without interpolation: for 300 times, p = 0.50 gives rank 150, index 149.
    /// </summary>
    private static double Percentile(List<double> sorted, double p) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];

    public string Json() => string.Format(
        CultureInfo.InvariantCulture,
        "{{\"scene\":\"{0}\",\"p50_ms\":{1:0.###},\"p99_ms\":{2:0.###},\"alloc_bytes\":{3},\"ratio\":{4:0.###}}}",
        Scene,
        P50Ms,
        P99Ms,
        AllocBytes,
        Ratio);

    public string Row() => string.Format(CultureInfo.InvariantCulture, "{0,-12} {1,8:0.00} {2,8:0.00} {3,12} {4,7:0.00}", Scene, P50Ms, P99Ms, AllocBytes, Ratio);
}
