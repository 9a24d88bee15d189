using Bramquill.Art;
using Bramquill.Driver.Tour;

namespace Bramquill.Dev;

/// <summary><c>dev tour DIR [filter]</c>: a picture of every screen and window, named after its class.</summary>
internal static class TourCommand
{
    public static int Run(string[] args)
    {
        if (args.Length < 1 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine("usage: dev tour DIR [name filter]");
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
}
