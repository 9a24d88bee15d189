using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Driver;

namespace Bramquill.PlayThroughs;

public sealed class HeroineStories
{
    private static BQGameData Data => BQGameData.Instance;

    private static BQUIWindow_Field_Heroine OpenGallery(HeadlessGame game)
    {
        game.Tap("Button_MainTab_heroine");
        var window = Gallery();
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show && window.m_HeroineImage.IsShowing));
        return window;
    }

    private static BQUIWindow_Field_Heroine Gallery() =>
        Bramquill.Engine.SceneManager.Active!.Root.GetComponentsInChildren<BQUIWindow_Field_Heroine>(includeInactive: true).Single();

    /// <summary>Taps through the story viewer until it has closed.</summary>
    private static void ReadThrough(HeadlessGame game)
    {
        game.StepUntil(() => game.Find("Button_Click") != null, 120);
        for (var i = 0; i < 40 && game.Find("Button_Click") != null; i++)
        {
            game.Tap("Button_Click");
            game.Step(20);
        }

        Assert.Null(game.Find("Button_Click"));
        StandInWorld.WaitForQuiet(game);
    }

    [Fact]
    public void A_gold_gift_raises_her_favour_as_the_server_counts_it_and_sells_out_her_gold_gifts_for_the_day()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);

        // The veteran's hostess is the first heroine, so the gallery opens on her.
        game.Expect("로제타");
        game.Expect("행운의 여신 효과 : ");
        game.Tap("Card_heroine_0004");
        Assert.True(game.StepUntil(() => window.GetCurrentHeroineCard().HeroineModel.id == 4 && window.m_HeroineImage.IsShowing));
        var favour = Data.PlayerData.FindHeroine(4)!.favorability;
        var gold = Data.PlayerData.Player.gold;

        game.Tap("Button_Boutique");
        game.Expect("에게 선물할 상품을 선택하세요.");
        game.Tap("Item1");
        game.Expect("획득 호감도 +10");
        game.Tap("Button_GiftOk");
        Assert.True(game.StepUntil(() => Data.PlayerData.FindHeroine(4)!.favorability == favour + 10));
        Assert.Equal(gold - 500, Data.PlayerData.Player.gold);
        ReadThrough(game);
        game.Expect("10 / 50");

        game.Tap("Button_Boutique");
        game.Expect(BQUIWindow_Field_Heroine_Boutique.SoldOutText);
        Assert.False(window.m_Window_Boutique.m_ArrayItems[0].m_bCanBuy);
        game.PressEscape();

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.Equal((favour + 10, gold - 500), (Data.PlayerData.FindHeroine(4)!.favorability, Data.PlayerData.Player.gold));
        game.AssertClean();
    }
}
