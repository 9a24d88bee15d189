using Bramquill.Art;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Records;

/// <summary>
/// The art keeps its own list of whose face each portrait key is; the game looks faces up by its own. A face
/// drawn under another's key would show the wrong person, so the two lists are held together here.
/// </summary>
public sealed class ArtFaceKeyTests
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
}
