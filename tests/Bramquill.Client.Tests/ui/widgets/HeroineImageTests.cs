/*
 * Tests the heroine picture that slides in and out of a screen. StartImage builds a holder with a
 * parent node for the art and hands it to the component, which hangs the loaded heroine under it.
 * DoComeIn loads and moves her in, DoGoOut moves her out and unloads her, and both report the end
 * through a callback. The tests step the game and read the parent's position.
 */
using System.Numerics;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class HeroineImageTests : WidgetTest
{
    private BQUIHeroineImage image = null!;

    private void StartImage() => Start(content =>
    {
        var holder = new Node("HeroineImage").Size(HeroinePrefabs.Width, HeroinePrefabs.Height).At(0, 0);
        var parent = new Node("PrefabParent").Fill();
        holder.Add(parent);
        image = holder.AddComponent<BQUIHeroineImage>();
        image.m_RT_PrefabParent = parent;
        content.Add(holder);
    });

    [Fact]
    public void SheHoldsThenSlidesInFromTheSideAndOutAgainUnloaded()
    {
        StartImage();
        var arrived = 0;
        // The side -1 starts her at x -1024, and the side 1 used for going out ends at 1024.
        image.DoComeIn("heroine_0004", -1, true, () => arrived++);
        var parent = image.m_RT_PrefabParent!;
        Assert.Equal(new Vector2(-1024, 0), parent.anchoredPosition);
        Assert.Equal("heroine_0004", image.GetCurrentPrefabName());
        Assert.NotNull(image.m_go_Heroine_scene);
        // Ten steps in she has not moved yet; the hold comes before the slide.
        Game.Step(10);
        Assert.Equal(-1024, parent.anchoredPosition.X);
        Assert.False(image.IsShowing);
        Game.Step(40);
        Assert.Equal((1, true), (arrived, image.IsShowing));
        Assert.Equal(Vector2.Zero, parent.anchoredPosition);

        var gone = 0;
        image.DoGoOut(1, () => gone++);
        // She stops counting as showing at once, before the slide out is over.
        Assert.False(image.IsShowing);
        Game.Step(10);
        Assert.Equal(1, gone);
        Assert.Equal(1024, parent.anchoredPosition.X, 1);
        Assert.Equal(string.Empty, image.GetCurrentPrefabName());
        Assert.Null(image.m_go_Heroine_scene);
        Game.AssertClean();
    }

    [Fact]
    public void AHeroineNotYetMetComesAsAShapeWithoutSparklesAndTheSameNameReusesHerArt()
    {
        StartImage();
        image.DoComeIn("heroine_0006", 1, false, null);
        var setting = image.m_go_Heroine_scene!.GetComponent<BQUIHeroineImage_prefSetting>()!;
        Assert.False(setting.m_SR_main!.enabled);
        Assert.False(setting.m_GO_particle!.activeSelf);
        var template = image.m_Heroine_loadedPref;

        image.DoComeIn("heroine_0006", 1, true, null);
        // The second call keeps the loaded template but replaces the copy made from it, so the
        // parent still has one child, now with her picture lit.
        Assert.Same(template, image.m_Heroine_loadedPref);
        Assert.Single(image.m_RT_PrefabParent!.Children);
        Assert.True(image.m_go_Heroine_scene!.GetComponent<BQUIHeroineImage_prefSetting>()!.m_SR_main!.enabled);

        image.EndHeroineImage();
        Assert.Empty(image.m_RT_PrefabParent.Children);
        Assert.Null(image.m_Heroine_loadedPref);
    }
}
