/*
 * Tests two small pieces in headless games of their own: the screen for trying out the common
 * overlay, and the drifting cloud effect. The first is driven by taps on its buttons and checked
 * by the texts that appear. The second is compared with the offset worked out from the engine's
 * time.
 */
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class DeveloperScreenTests
{
    [Fact]
    public void TheOverlayTestScreenTriesTheBoxTheToastAndEachQuestMessageInTurn()
    {
        using var game = HeadlessGame.Start(BQUITestCommonUI.Boot);
        game.Step(40);
        game.Tap("토스트");
        game.Expect("토스트 메시지");
        game.Tap("퀘스트 메시지");
        game.Expect("퀘스트 테스트");
        game.Tap("퀘스트 메시지");
        game.Tap("퀘스트 메시지");
        // Three taps on the quest button in all bring the counter to 3, one step for each tap.
        Assert.Equal(3, SceneManager.Active!.Root.FindDeep(nameof(BQUITestCommonUI))!.GetComponent<BQUITestCommonUI>()!.m_nQuestType);
        game.Tap("메시지 박스");
        game.Expect("네트워크 에러 발생!!");
        game.AssertClean();
    }

    [Fact]
    public void ACloudScrollsItsOwnCopyOfThePictureAndWrapsEachAxis()
    {
        using var game = HeadlessGame.Start(() =>
        {
            SceneManager.Register("Clouds", scene =>
            {
                // Both pictures start with this one material, so the test can tell whether the
                // cloud took its own copy or would scroll its neighbour too.
                var shared = new Material("mat_cloud");
                foreach (var name in new[] { "Cloud", "Other" })
                {
                    var n = Build.Picture("art/title/backdrop", name, nativeSize: false).Fill();
                    n.GetComponent<Image>()!.material = shared;
                    scene.Root.Add(n);
                }

                scene.Root.Find("Cloud")!.AddComponent<BQCloudEffect>().m_fYSpeed = 0.5f;
            });
            SceneManager.LoadScene("Clouds");
        });
        game.Step(150);
        var cloud = SceneManager.Active!.Root.Find("Cloud")!.GetComponent<Image>()!;
        var other = SceneManager.Active.Root.Find("Other")!.GetComponent<Image>()!;
        Assert.NotSame(other.material, cloud.material);
        Assert.Equal("mat_cloud", cloud.material!.name);
        // X runs at 0.01 a second without being set here, Y at the 0.5 given above. Wrap keeps the
        // fraction counted upwards, so -1.75 becomes 0.25 and not -0.75.
        Assert.Equal(BQCloudEffect.Wrap(Time.time * 0.01f), cloud.uvOffset.X, 4);
        Assert.InRange(cloud.uvOffset.Y, 0, 1);
        Assert.Equal(BQCloudEffect.Wrap(Time.time * 0.5f), cloud.uvOffset.Y, 4);
        Assert.Equal(0.25f, BQCloudEffect.Wrap(-1.75f), 4);
    }
}
