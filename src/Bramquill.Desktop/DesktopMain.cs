namespace Bramquill.Desktop;

/// <summary>Parses the command line, prepares the data folder and runs the window.</summary>
internal static class DesktopMain
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("Bramquill: the window is not built yet.");
        return args.Length == 0 ? 1 : 2;
    }
}
