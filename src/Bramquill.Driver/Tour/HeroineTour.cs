/*
 * Stages pictures of the heroine gallery and the windows reached from it. `Stops` pairs each
 * picture's name with a staging action, and `VeteranTour.Stop` turns the pair into a stop in the
 * "heroine" area. An action calls `Open` to reach the gallery, then taps onward from there.
 * Actions that need altered player records write them to the shared `BQGameData` before `Open`, so
 * the gallery is first shown with the new values. `Settle` makes the script wait for the gallery,
 * and `g.Expect` names the text that must appear.
 */
using Bramquill.Client;
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.Records;
using Bramquill.Client.Services;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The heroine gallery, her treasure and the gift boutique, on a veteran's account and with heroines not yet met.</summary>
[TourArea]
public static class HeroineTour
{

    private static BQGameData Data => BQGameData.Instance;

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUIWindow_Field_Heroine", g => Open(g));
        yield return Stop("BQUIWindow_Field_Heroine-notMet", g =>
        {
            // Leaves only heroine 1 in the player's list, so the card tapped below belongs to a
            // heroine the player has no record of.
            Data.PlayerData.ListHeroine.RemoveAll(h => h.heroine_id != 1);
            Open(g);
            g.Tap("Card_heroine_0005");
            Settle(g, 5);
        });
        yield return Stop("BQUIWindow_Field_Heroine-other", g =>
        {
            Open(g);
            g.Tap("Card_heroine_0002");
            // The id has to match the card just tapped. The gallery is already in its `show` state
            // here, so without the id the wait could end while the previous heroine is still
            // current.
            Settle(g, 2);
        });
        yield return Stop("BQUIWindow_Field_Heroine-help", g =>
        {
            Open(g);
            g.Tap("btn_help");
            g.Expect(BQUIWindow_Field_Heroine.HelpTitle);
        });
        yield return Stop("BQUIWindow_Field_Heroine-request", g =>
        {
            Open(g);
            g.Tap("Button_CurrentRequest");
            g.StepUntil(() => g.Find("GO_Talk") != null);
            g.Step(90);
        });
        yield return Stop("BQUIWindow_Field_Heroine_profileWindow", g =>
        {
            Open(g);
            g.Tap("Button_Profile");
            g.Expect(BQUIWindow_Field_Heroine_profileWindow.HostessHeading);
        });
        yield return Stop("BQUIWindow_Field_Heroine_profileWindow-notHostess", g =>
        {
            Open(g);
            g.Tap("Card_heroine_0002");
            Settle(g, 2);
            g.Tap("Button_Profile");
            g.Expect(BQUIWindow_Field_Heroine_profileWindow.NotHostessHeading);
        });
        yield return Stop("BQUIWindow_Field_Heroine_Treasure", g =>
        {
            Open(g);
            g.Tap("Button_Treasure");
            g.Expect("로제타의 보물");
        });
        yield return Stop("BQUIWindow_Field_Heroine_Treasure-incomplete", g =>
        {
            Open(g);
            g.Tap("Card_heroine_0003");
            Settle(g, 3);
            g.Tap("Button_Treasure");
            g.Expect("보물이 완성되지 않았습니다.");
        });
        yield return Stop("BQUIWindow_Field_Heroine_Boutique", g =>
        {
            Open(g);
            g.Tap("Button_Boutique");
            g.Expect(BQUIWindow_Field_Heroine_Boutique.Title);
        });
        yield return Stop("BQUIWindow_Field_Heroine_Boutique-soldOut", g =>
        {
            var boutique = Data.PlayerData.PlayerBoutique;
            boutique.count = 4;
            // Heroine 1 must be in the account's list, since the result is used without a null
            // check. Both of her gift times are set to the present along with the boutique's
            // count.
            var first = Data.PlayerData.FindHeroine(1)!;
            (first.adv_gift_at, first.cash_gift_at) = (RecordContext.Now, RecordContext.Now);
            Open(g);
            g.Tap("Button_Boutique");
            g.Expect(BQUIWindow_Field_Heroine_Boutique.SoldOutText);
        });
        yield return Stop("BQUIWindow_Field_Heroine_Boutique_ConfirmWindow", g =>
        {
            Open(g);
            g.Tap("Button_Boutique");
            g.Tap("Item4");
            // Matches only the label and the plus sign, so the check does not depend on how much
            // affection the item gives.
            g.Expect("획득 호감도 +");
        });
    }

    /// <summary>
    /// Passing null accepts whichever heroine the gallery starts on.
    /// </summary>
    private static void Open(HeadlessGame g)
    {
        g.Tap("Button_MainTab_heroine");
        Settle(g, null);
    }

    /// <summary>
    /// Three conditions must hold in the same frame: the window is in its `show` state, its heroine
    /// image is showing and, when an id is given, the current card carries that id.
    /// </summary>
    private static void Settle(HeadlessGame g, int? heroine) =>
        g.StepUntil(() => Gallery() is { m_windowState: BQUIwindow.eWindowState.show } w && w.m_HeroineImage.IsShowing
            && (heroine == null || w.GetCurrentHeroineCard().HeroineModel.id == heroine));

    /// <summary>
    /// Searches inactive objects too, so the gallery is found while it is still hidden. `Single`
    /// throws unless the active scene holds exactly one, and it is looked up afresh on each poll.
    /// </summary>
    private static BQUIWindow_Field_Heroine Gallery() =>
        SceneManager.Active!.Root.GetComponentsInChildren<BQUIWindow_Field_Heroine>(includeInactive: true).Single();

    private static TourStop Stop(string name, Action<HeadlessGame> stage) => VeteranTour.Stop("heroine", name, stage);



}
