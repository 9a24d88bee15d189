/*
 * Passes the arguments to DevCommands.Run, whose result becomes the exit code.
 */
namespace Bramquill.Dev;

public static class Program
{
    public static int Main(string[] args) => DevCommands.Run(args);
}
