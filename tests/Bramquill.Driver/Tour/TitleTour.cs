/*
 * Offers a single stop that boots the whole game headless, against a loopback address, once the
 * tour starts it.
 */
using Bramquill.Client;

namespace Bramquill.Driver.Tour;

[TourArea]
public static class TitleTour
{
    public static IEnumerable<TourStop> Stops()
    {
        yield return new TourStop("BQTitle", () => HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(new Uri("http://127.0.0.1:9/game/")))), _ => { });
    }
}
