using Bramquill.Art;
using Bramquill.Client.Field;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Records;

/// <summary>
/// The art generator needs nothing of the game, so it keeps its own copy of the little it shares with it: whose
/// face each portrait key is, and where the map's landmarks stand. A copy that drifted would show the wrong
/// person or put an entry point beside its landmark, so each is held to the game's here.
/// </summary>
public sealed class ArtCopyTests
{
    [Fact]
    public void EachHeroinesPortraitIsCutFromTheFigureTheGameShowsUnderHerFace()
    {
        Assert.NotEmpty(ArtHeroines.Looks);
        foreach (var look in ArtHeroines.Looks)
        {
            Assert.Equal((look.Id, look.Key), (look.Id, RecordScope.Read<c_heroine>($"{{\"id\":{look.Id}}}").getHeroSpriteName()));
        }
    }

    [Fact]
    public void EachLeagueRaceIsDrawnUnderTheFaceTheArenaShowsForIt()
    {
        var drawn = ArtHeroes.Faces.Where(f => f.Value.Race != null).ToList();
        Assert.NotEmpty(drawn);
        foreach (var (key, face) in drawn)
        {
            RecordScope.Read<c_league>($"{{\"name\":\"{face.Race}1\"}}").GetLeagueFaceAndName(out _, out var shown, out _);
            Assert.Equal((face.Race, key), (face.Race, shown));
        }
    }

    [Fact]
    public void TheMapsLandmarksStandWhereTheWorldMapPutsItsEntryPoints()
    {
        Assert.Equal(BQUIField_WorldMap.Spots.Select(s => ((double)s.X, (double)s.Y)), ArtWorld.Spots);
    }
}
