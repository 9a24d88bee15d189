/*
 * Hands the arguments to DesktopMain.Run and returns its exit code.
 */
namespace Bramquill.Desktop;

public static class Program
{
    public static int Main(string[] args) => DesktopMain.Run(args);
}
