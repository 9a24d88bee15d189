/*
 * Picks a developer tool by the first argument and returns its exit code unchanged. Help and
 * unknown words are answered here.
 */
using Bramquill.Art;

namespace Bramquill.Dev;

/// <summary>Developer commands: each word dispatches to its own class.</summary>
internal static class DevCommands
{
    public static int Run(string[] args)
    {
        // Both cases print the same usage, but a missing command counts as an error, 2, and
        // asked-for help as success, 0.
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine("usage: dev <serve|tour|bench|monkey|campaign|explore|screens|art|art-overflow|scores|contact-sheet> [options]");
            return args.Length == 0 ? 2 : 0;
        }

        switch (args[0])
        {
            case "serve":
                return ServeCommand.Run(args[1..]);
            case "tour":
                return TourCommand.Run(args[1..]);
            case "bench":
                return BenchCommand.Run(args[1..]);
            case "monkey":
                return MonkeyCommand.Run(args[1..]);
            case "campaign":
                return CampaignCommand.Run(args[1..]);
            case "explore":
                return ExploreCommand.Run(args[1..]);
            case "screens":
                return ScreensCommand.Run(args[1..]);
            // These three share one program, so it receives the whole argument list and can still
            // see which word was given; the others get only what follows it.
            case "art" or "art-overflow" or "contact-sheet":
                return ArtProgram.Run(args);
            case "scores":
                return ScoresCommand.Run(args[1..]);
        }

        Console.Error.WriteLine($"dev: unknown command '{args[0]}'");
        return 2;
    }
}
