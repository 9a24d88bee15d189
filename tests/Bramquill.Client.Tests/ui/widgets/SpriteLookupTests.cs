/*
 * Checks how the sprite holder BQUIDatas finds pictures by type and name, what it caches, how it
 * deals with a set it lacks, and how records reach their pictures through its static instance.
 * Each test starts a stage with empty content, since the boot puts the holder in place. Lookups
 * are kept in a dictionary under "type:name", misses included. The request test subscribes to
 * static events, so it detaches its handlers in finally blocks to keep them out of later tests.
 */
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class SpriteLookupTests : WidgetTest
{
    [Fact]
    public void LookupsAreCachedByTypeAndNameMissesIncluded()
    {
        Start(_ => { });
        var datas = BQUIDatas.Instance!;
        var face = datas.GetSprite("hero", "h_001");
        Assert.Equal("art/hero/h_001", face!.name);
        Assert.Same(face, datas.GetSprite("hero", "h_001"));

        Assert.Null(datas.GetSprite("ui", "no_such_picture"));
        Assert.Null(datas.GetSprite("castle", "h_001"));
        Assert.Null(datas.GetSprite(null, "h_001"));
        // TryGetValue tells a stored miss, a key with a null value, from a key that was not looked
        // up at all.
        Assert.True(datas.m_dictSprite.TryGetValue("ui:no_such_picture", out var miss) && miss == null);
        Assert.True(datas.m_dictSprite.ContainsKey("castle:h_001"));

        // A miss stays a miss for the holder's life, even when the set later holds the picture.
        datas.m_dictSprite["ui:icon_class_mage"] = null;
        Assert.Null(datas.GetSprite("ui", "icon_class_mage"));
        Game.AssertClean();
    }

    [Fact]
    public void ASetTheHolderDoesNotHoldIsAskedForLateWhichItOnlyNotesWhileEnabled()
    {
        Start(_ => { });
        var datas = BQUIDatas.Instance!;
        var lines = new List<string>();
        void Note(LogLevel level, string message, string trace) => lines.Add(message);
        Debug.MessageReceived += Note;
        try
        {
            Assert.Null(datas.GetSprite("castle", "gate"));
            Assert.NotNull(datas.GetSprite("hero", "h_001"));
            // The hero lookup in between must raise no request, so the castle line stands alone.
            Assert.Equal(["RequestAtlas : castle"], lines.Where(l => l.StartsWith("RequestAtlas", StringComparison.Ordinal)));

            // Whoever keeps a set may bind it through the request; the holder then finds its pictures.
            void Bind(string tag, Action<SpriteAtlas> bind) => bind(new SpriteAtlas("art/hero"));
            SpriteAtlasManager.atlasRequested += Bind;
            try
            {
                // Bind supplies the hero pictures under the castle tag, hence the art/hero name.
                // The lookup needs a new name, because "gate" is already cached as a miss.
                Assert.Equal("art/hero/h_002", datas.GetSprite("castle", "h_002")!.name);
            }
            finally
            {
                SpriteAtlasManager.atlasRequested -= Bind;
            }

            datas.enabled = false;
            lines.Clear();
            // Bind is detached by now, so false means that nothing supplied the set, and the
            // disabled holder writes no note.
            Assert.False(SpriteAtlasManager.Request("castle", _ => { }));
            Assert.Empty(lines);
        }
        finally
        {
            Debug.MessageReceived -= Note;
        }
    }

    /// <summary>
    /// Degree 3 picks index 3, while -1, 6 and 99 fall back to index 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(6, 0)]
    [InlineData(99, 0)]
    public void EvolveColoursOutOfRangeAreTheFirst(int degree, int expected)
    {
        Start(_ => { });
        var datas = BQUIDatas.Instance!;
        Assert.Equal(datas.m_Color_Evolves[expected], datas.GetColorEvolveDegree(degree));
    }

    [Fact]
    public void RecordsFindTheirPicturesThroughTheHolderWhileItLives()
    {
        Start(_ => { });
        Assert.Equal("art/hero/h_089", Data.ModelData.FindHeroineModel(2)!.GetHeroSprite()!.name);
        Assert.Equal("art/reward/food", new Bramquill.Client.Records.BQClientDataType_Reward("f0*5").GetRewardSprite()!.name);
        Assert.Equal("art/reward/hero_random_45", new Bramquill.Client.Records.BQClientDataType_Reward("h45*1").GetRewardSprite()!.name);
        Assert.Equal(5, BQUIDatas.Instance!.m_Sprite_Rank.Count(s => s != null));

        // Destroying the node also clears Instance; the record that found its sprite above then
        // returns null rather than throwing.
        Node.Destroy(BQUIDatas.Instance.node);
        Assert.Null(BQUIDatas.Instance);
        Assert.Null(Data.ModelData.FindHeroineModel(2)!.GetHeroSprite());
    }
}
