namespace Bramquill.Art;

/// <summary>The picture generator and its checks; needs nothing of the game but the repository's assets.</summary>
public static class ArtProgram
{
    public const string Usage = "art [--check] | art-overflow [folder] | contact-sheet OUT.png [folder] [cell] | contact-sheet --all OUT_DIR";

    public static int Main(string[] args) => Run(args);

    /// <summary>Runs one command, named by its first word; 2 when there is none such.</summary>
    public static int Run(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "art":
                return ArtCommand.Run(args[1..]);
            case "art-overflow":
                return ArtOverflow.Run(args[1..]);
            case "contact-sheet":
                return ArtContactSheet.Run(args[1..]);
            default:
                Console.Error.WriteLine("usage: " + Usage);
                return 2;
        }
    }
}
