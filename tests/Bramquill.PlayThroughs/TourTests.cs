using Bramquill.Driver;
using Bramquill.Driver.Tour;

namespace Bramquill.PlayThroughs;

/// <summary>Every screen and window of the tour shows without an error, and every button on it leads somewhere.</summary>
public sealed class TourTests
{
    public static TheoryData<string> Stops()
    {
        var data = new TheoryData<string>();
        foreach (var s in TourCatalog.All())
        {
            data.Add(s.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void TheStopShowsCleanly(string name)
    {
        var stop = TourCatalog.All().Single(s => s.Name == name);
        using var game = stop.Start();
        stop.Stage(game);
        game.Step(20);
        game.AssertClean();
        Assert.Empty(HandlerCheck.UnresolvedInScenes());
    }
}
