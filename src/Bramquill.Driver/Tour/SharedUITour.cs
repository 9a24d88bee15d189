using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>The shared boxes, toasts and blockers, each over a plain backdrop.</summary>
[TourArea]
public static class SharedUITour
{
    public static IEnumerable<TourStop> Stops() =>
        TourEntries.All.Select(e => new TourStop(e.Name, () => HeadlessGame.Start(TourEntries.Boot), g =>
        {
            e.Show(SceneManager.Active!);
            g.Step(45);
        }));
}
