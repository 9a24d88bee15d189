/*
 * Stages pictures of the screens that stand in for platform services: games service, Naver pages,
 * rewarded video, store and web view. `Stop` starts each one from `TourEntries.Boot`, and the
 * action then opens the screen through its service or directly. `SignedIn`, `Listed` and
 * `StartVideo` prepare what those screens need, and the callbacks passed along do nothing because
 * only the picture matters.
 */
using Bramquill.Client.Platform;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>The platform services' own screens, each over the plain backdrop of the shared tour scene.</summary>
[TourArea]
public static class PlatformTour
{
    /// <summary>
    /// Catalog names of the achievements that `SignedIn` reports as fully done. Each must be known
    /// to `PlayGamesCatalog`, which turns it into an id.
    /// </summary>
    private static readonly string[] Done = ["clear_dungeon_1", "clear_dungeon_2", "clear_dungeon_3", "clear_dungeon_4", "h1_fav1", "h2_fav1"];

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUIPlayGames_Achievements", g => SignedIn(g).ShowAchievementsUI());
        yield return Stop("BQUIPlayGames_Leaderboard", g => SignedIn(g).ShowLeaderboardsUI());
        yield return Stop("BQUINaverHome", _ =>
        {
            // Initialisation comes before the home page is asked for.
            BQNaver.Instance.InitializeNaver();
            BQNaver.Instance.ShowHome();
        });
        yield return Stop("BQUILocalNaverLogin", _ => BQUILocalNaverLogin.Open(string.Empty, LocalNaverLogin.DeviceProfileId, _ => { }));
        yield return Stop("BQUILocalNaverLogin-named", _ => BQUILocalNaverLogin.Open("hong.gildong@example.com", LocalNaverLogin.DeviceProfileId, _ => { }));
        yield return Stop("BQUIRewardedVideo", g => StartVideo(g, 1.5f));
        // Runs half a second past the video's length, so the picture shows the finished state. The
        // stop above ends after 1.5 seconds, which is 90 frames.
        yield return Stop("BQUIRewardedVideo-finished", g => StartVideo(g, LocalRewardedAds.c_fVideoSeconds + 0.5f));
        yield return Stop("BQUILocalStore", _ => BQUILocalStore.Open(Listed("bramquill.pack.limit3"), _ => { }));
        yield return Stop("BQUILocalStore-diamonds", _ => BQUILocalStore.Open(Listed("bramquill.cash3900"), _ => { }));
        yield return Stop("BQUIWebview", _ => BQWebview.Instance.ShowWebPage("https://community.bramquill.example/notice/12"));
    }

    private static TourStop Stop(string name, Action<HeadlessGame> stage) => new(name, () => HeadlessGame.Start(TourEntries.Boot), stage);

    /// <summary>The local games service signed in, with a few achievements and a level on the board.</summary>
    private static LocalPlayGames SignedIn(HeadlessGame game)
    {
        var local = new LocalPlayGames { SignInAnswer = StandInAnswer.Soon };
        // The new service is installed as the backend before signing in, so code that goes through
        // `PlatformBackends` sees the same instance as this method.
        PlatformBackends.PlayGames = local;
        local.Authenticate(_ => { });
        // The sign-in answer is set to `Soon`, so frames must pass before progress is reported.
        // The second pair of frames below does the same for the reports.
        game.Step(2);
        foreach (var name in Done)
        {
            local.ReportProgress(PlayGamesCatalog.Current.IdOf(name), 100, _ => { });
        }

        local.ReportScore(27, PlayGamesCatalog.Current.IdOf(BQGameService.c_strClanLevel), _ => { });
        game.Step(2);
        return local;
    }

    /// <summary>A product of the local store's listing, as the store hands it to its dialog.</summary>
    private static StoreProduct Listed(string id)
    {
        // The id must be in the local catalog, since a missing entry is not handled.
        var listed = LocalStoreCatalog.Current.Find(id)!;
        return new StoreProduct(
            new StoreProductDefinition(id, id, StoreProductType.Consumable),
            new StoreProductMetadata(listed.Title, LocalStore.PriceText(listed.Price), listed.Price, "KRW", listed.Description),
            availableToPurchase: true);
    }

    private static void StartVideo(HeadlessGame game, float seconds)
    {
        // The manager is initialised before the video starts.
        BQAdvManager.Instance.InitializeAdvManager();
        BQAdvManager.Instance.StartAdv("dungeon_food", _ => { });
        // Turns seconds into frames at 60 a second, dropping any fraction of a frame.
        game.Step((int)(seconds * 60));
    }
}
