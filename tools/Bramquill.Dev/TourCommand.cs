using Bramquill.Art;
using Bramquill.Driver.Tour;

namespace Bramquill.Dev;

/// <summary>
/// <c>dev tour DIR [filter]</c>: a picture of every screen and window, named after its class, the same on every run;
/// <c>dev tour --compare A B</c>: the pictures of two tours that differ, with their count of differing pixels.
/// </summary>
internal static class TourCommand
{
    public static int Run(string[] args)
    {
        if (args is ["--compare", var a, var b])
        {
            return Compare(a, b);
        }

        if (args.Length < 1 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine("usage: dev tour DIR [name filter] | dev tour --compare A B");
            return 2;
        }

        var result = TourRunner.Run(args[0], args.Length > 1 ? args[1] : null);
        if (args.Length == 1)
        {
            // One sheet per picture set, to judge the art side by side.
            ArtProgram.Run(["contact-sheet", "--all", Path.Combine(args[0], "sheets")]);
        }

        return result;
    }

    private static int Compare(string a, string b)
    {
        foreach (var dir in new[] { a, b })
        {
            if (!Directory.Exists(dir))
            {
                Console.Error.WriteLine($"tour --compare: no folder {dir}");
                return 2;
            }
        }

        var differences = TourCompare.Compare(a, b);
        foreach (var d in differences)
        {
            Console.WriteLine($"  {d}");
        }

        var compared = TourCompare.Pictures(a).Union(TourCompare.Pictures(b), StringComparer.Ordinal).Count();
        Console.WriteLine($"tour --compare: {compared} pictures, {differences.Count} differ");
        return differences.Count == 0 ? 0 : 1;
    }
}
