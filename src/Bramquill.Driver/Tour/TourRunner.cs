/*
 * Walks the catalog's stops in order, starting a game for each, staging it, letting it settle for
 * 40 steps and saving the screen. Any exception counts against that stop alone, and the game is
 * disposed either way. The exit code is 0 only when no stop failed.
 */
namespace Bramquill.Driver.Tour;

/// <summary>Writes a PNG for every stop; a stop that fails is reported and the tour goes on.</summary>
public static class TourRunner
{
    public static int Run(string outDir, string? filter = null)
    {
        Directory.CreateDirectory(outDir);
        // Set before the first game starts, because TourClock reads it to choose between fixed and
        // wall time.
        HeadlessGame.Repeatable = true;
        var failed = 0;
        var done = 0;
        foreach (var stop in TourCatalog.All())
        {
            if (filter != null && !stop.Name.Contains(filter, StringComparison.Ordinal))
            {
                continue;
            }

            try
            {
                using var game = stop.Start();
                stop.Stage(game);
                game.Step(40);
                var file = Path.Combine(outDir, stop.Name + ".png");
                game.Screenshot(file);
                // The checks follow the screenshot, so a stop that fails here still leaves its
                // picture to look at.
                game.AssertClean();
                var dangling = HandlerCheck.UnresolvedInScenes();
                if (dangling.Count > 0)
                {
                    throw new GameTestException("Buttons whose handler leads nowhere:\n" + string.Join("\n", dangling.Take(10)));
                }

                Console.WriteLine($"  {stop.Name}.png");
                done++;
            }
            catch (Exception e)
            {
                failed++;
                Console.Error.WriteLine($"  {stop.Name}: {e.Message}");
            }
        }

        Console.WriteLine($"tour: {done} pictures in {outDir}, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
