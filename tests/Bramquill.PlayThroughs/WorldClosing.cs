using Bramquill.Driver;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>How every world ends: the game first, then its server and folder, also when the game fails the story on its way out.</summary>
internal static class WorldClosing
{
    public static void Close(HeadlessGame? game, StandInServer server, string folder)
    {
        try
        {
            game?.Dispose();
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            try
            {
                Directory.Delete(folder, true);
            }
            catch (IOException)
            {
                // A folder still held by the closing server goes with the temp folder's own clean-up.
            }
        }
    }
}
