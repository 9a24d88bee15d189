/*
 * Buys diamonds and a package through the local store and follows each purchase from the store
 * dialog to the server's grant and back to the store's confirmation. LocalStore.Pending holds what
 * is paid but not yet confirmed, and BQIAP holds what was delivered to the game but not yet
 * settled. The stories break this path at different points, often restart the game on the same
 * data folder, and check that the balance rises just once. A purchase usually runs OpenDiamondTab,
 * Buy, an expected result text and then CloseBox, which must come before the hub is used again.
 */
using System.Numerics;
using Bramquill.Client;
using Bramquill.Client.Platform;
using Bramquill.Client.Services;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Driver;

namespace Bramquill.PlayThroughs;

/// <summary>Store purchases from the market's diamond tab through the local store, each granted exactly once.</summary>
public sealed class StoreStories
{
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// The cast holds only while the local store is the platform's backend; with another one it
    /// throws.
    /// </summary>
    private static LocalStore Store => (LocalStore)PlatformBackends.Store;

    [Fact]
    public void A_purchase_is_granted_once_whether_it_completes_loses_its_confirmation_or_dies_before_reaching_the_server()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        // Every balance below counts from this one: 620, then 620 + 300 = 920, then 920 + 300 =
        // 1220. A double grant at any step would upset that sum and the later ones.
        var cash = Data.PlayerData.Player.cash;

        OpenDiamondTab(game);
        game.Expect("₩6,600");
        Buy(game, "다이아몬드 620개");
        game.Expect("다이아몬드 620개 구입 완료\n\n다이아 +620");
        CloseBox(game);
        Assert.Equal(cash + 620, Data.PlayerData.Player.cash);
        // An empty list means the store has heard the confirmation, not merely that the diamonds
        // arrived.
        Assert.Empty(LocalStore.Pending);
        Assert.Contains("FR_buy_cash620", LocalEventLog.Of(LocalFirebaseAnalytics.Outlet));
        Assert.Contains(LocalEventLog.Of(LocalAttribution.Outlet), e => e.StartsWith("AF_inapp_purchase", StringComparison.Ordinal) && e.Contains("6600", StringComparison.Ordinal));

        // The server grants, but the store never hears the confirmation: it offers the purchase at the next start.
        Store.LoseConfirmations = true;
        Buy(game, "다이아몬드 300개");
        game.Expect("다이아 +300");
        CloseBox(game);
        // The diamonds are credited, yet the purchase stays pending, which is why the next start
        // delivers it again.
        Assert.Single(LocalStore.Pending);
        game = Restart(world, game);
        // The server has granted this receipt before, so settling it again adds nothing, but it
        // does let the store drop it.
        game.Expect(BQIAP.DoneWithoutGain);
        CloseBox(game);
        // Restart has already tapped the title, so only the rest of the way to the hub is left.
        StandInWorld.ReachField(game, tap: false);
        Assert.Empty(LocalStore.Pending);
        Assert.Equal(cash + 920, Data.PlayerData.Player.cash);

        // Paid, and the process dies before the purchase reaches the game: the next start settles it.
        OpenDiamondTab(game);
        Store.DeliveryAnswer = Client.Platform.StandInAnswer.Silent;
        Buy(game, "다이아몬드 300개");
        // Leaves time for a delivery that must not come; the purchase stays with the store and the
        // balance stands still.
        game.Step(30);
        Assert.Equal(cash + 920, Data.PlayerData.Player.cash);
        Assert.Single(LocalStore.Pending);
        game = Restart(world, game);
        // Unlike the restart before, the box names a gain, because the server sees this receipt
        // for the first time.
        game.Expect("다이아몬드 300개 구입 완료\n\n다이아 +300");
        CloseBox(game);
        StandInWorld.ReachField(game, tap: false);
        Assert.Empty(LocalStore.Pending);
        Assert.Equal(cash + 1220, Data.PlayerData.Player.cash);

        // With nothing pending, one more start must leave the balance as it is.
        game = world.Boot(game.DataDir);
        Assert.Equal(cash + 1220, Data.PlayerData.Player.cash);
        game.AssertClean();
    }

    [Fact]
    public void A_package_goes_to_the_mailbox_and_a_store_title_with_braces_is_shown_as_it_is()
    {
        using var world = new ShopsWorld();
        // The catalog is swapped just before the game boots. Braces matter because a title used as
        // a format string would be read as a placeholder, and one with a name instead of a number
        // makes string.Format throw.
        var game = world.Boot(beforeBoot: () =>
            LocalStoreCatalog.Current = LocalStoreCatalog.Parse(ShippedCatalog().Replace("\"보름달 꾸러미\"", "\"보름달 {꾸러미}\"", StringComparison.Ordinal)));
        var cash = Data.PlayerData.Player.cash;
        OpenDiamondTab(game);
        // Scrolls the list so that the package's row can be tapped, then lets it come to rest.
        game.Drag(new Vector2(360, 300), new Vector2(360, 1000), 20);
        game.Step(90);

        // The row is found by the title without braces, while the box below shows the one from the
        // changed store catalog.
        Buy(game, "보름달 꾸러미");
        game.Expect("보름달 {꾸러미} 구입 완료\n\n상품은 우편함으로 지급됩니다.");
        CloseBox(game);
        // A package adds no diamonds directly; its contents wait in the mailbox, whose new mark is
        // checked next.
        Assert.Equal(cash, Data.PlayerData.Player.cash);
        Assert.True(BQUIField.Instance!.m_Image_Mail_New!.node.activeSelf);
        var row = FieldServices.Market!.m_listDiamond.First(r => r.m_product_view?.key == "bramquill.pack.limit3");
        Assert.False(row.m_Button_Buy.IsInteractable);
        Assert.True(Data.MarketData.PlayerMileage.mileage >= 120);
        game.AssertClean();
    }

    [Fact]
    public void A_receipt_the_server_calls_invalid_fails_and_is_confirmed_away_and_a_cancelled_dialog_sends_nothing()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        var cash = Data.PlayerData.Player.cash;
        OpenDiamondTab(game);
        // Answers the dialog with cancel; neither the store nor BQIAP may hold anything
        // afterwards.
        Buy(game, "다이아몬드 300개", BQUILocalStore.CancelText);
        game.Step(30);
        Assert.Empty(LocalStore.Pending);
        Assert.False(BQIAP.Instance.HavePurchasedProduct());

        // A store whose signature the server does not know.
        var other = System.Security.Cryptography.RSA.Create(2048);
        var key = Convert.ToBase64String(other.ExportPkcs8PrivateKey());
        // Only the signing key in the shipped text changes, so the product stays the same and just
        // its receipt's signature fails at the server.
        LocalStoreCatalog.Current = LocalStoreCatalog.Parse(ShippedCatalog().Replace(LocalStoreCatalog.Current.SigningKey, key, StringComparison.Ordinal));
        Buy(game, "다이아몬드 300개");
        game.Expect("다이아몬드 300개 구입 실패");
        CloseBox(game);
        // A refused receipt is confirmed as well; left pending, it would be offered again at the
        // next start.
        Assert.Empty(LocalStore.Pending);
        Assert.Equal(cash, Data.PlayerData.Player.cash);
        game.AssertClean();
    }

    [Fact]
    public void A_purchase_delivered_away_from_the_hub_waits_for_it_and_then_comes_before_the_rest_of_the_automatic_flow()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        var cash = Data.PlayerData.Player.cash;
        OpenDiamondTab(game);
        Store.DeliveryAnswer = Client.Platform.StandInAnswer.Success(1);
        Buy(game, "다이아몬드 300개");
        var main = BQGameMain.Instance!;
        // Takes the hub down right after the purchase, so the delivery finds no hub and is held by
        // BQIAP.
        main.EndAllUI();
        game.Step(90);
        Assert.True(BQIAP.Instance.HavePurchasedProduct());
        // Asking for the automatic flow without the hub must settle nothing; the purchase waits
        // until StartFieldUI below.
        main.OnFieldSendAutoPackets();
        game.Step(30);
        Assert.Equal(cash, Data.PlayerData.Player.cash);

        main.StartFieldUI();
        game.Expect("다이아 +300");
        CloseBox(game);
        Assert.False(BQIAP.Instance.HavePurchasedProduct());
        Assert.Equal(cash + 300, Data.PlayerData.Player.cash);
        game.AssertClean();
    }

    [Fact]
    public void A_purchase_killed_at_the_store_dialog_charges_nothing_and_one_killed_with_its_grant_in_flight_is_granted_once()
    {
        // Armed by the story and cleared by the first purchase request it catches, so only one
        // reply is lost and the resend after the restart goes through.
        var loseReply = false;
        using var world = new StandInWorld(wrap: async (http, next) =>
        {
            if (!loseReply || !(http.Request.Path.Value ?? "").EndsWith("inapp/Purchase", StringComparison.Ordinal))
            {
                await next(http);
                return;
            }

            // The server grants and answers, and the answer never reaches the game.
            loseReply = false;
            // The handler writes its answer into a throwaway buffer. It runs to its end, so the
            // grant stands, and only then is the connection cut.
            http.Response.Body = new MemoryStream();
            await next(http);
            http.Abort();
        });
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var cash = Data.PlayerData.Player.cash;

        OpenDiamondTab(game);
        // Taps the row directly instead of calling Buy, because the dialog has to be left open
        // when the game is replaced.
        ShopsStories.TapRowButton(game, FieldServices.Market!, "다이아몬드 300개", "Button_Buy");
        game.Expect(BQUILocalStore.NoChargeText);
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.Empty(LocalStore.Pending);
        Assert.False(BQIAP.Instance.HavePurchasedProduct());
        Assert.Equal(cash, Data.PlayerData.Player.cash);

        OpenDiamondTab(game);
        loseReply = true;
        Buy(game, "다이아몬드 300개");
        // The cleared flag shows the server was reached, and the top message box shows the game
        // noticed the lost reply. Both are needed before the restart.
        Assert.True(game.StepUntil(() => !loseReply && BQUICommonUI.Instance?.m_MessageBox_top.IsShowing() == true));
        Assert.Single(LocalStore.Pending);
        game = world.Boot(dataDir: game.DataDir);
        // The title is tapped by hand because the settlement box comes up on the way; ReachField
        // is called only once it is closed.
        game.Tap(BQUITitle.TapText);
        game.Expect(BQIAP.DoneWithoutGain);
        CloseBox(game);
        StandInWorld.ReachField(game, tap: false);
        Assert.Empty(LocalStore.Pending);
        Assert.Equal(cash + 300, Data.PlayerData.Player.cash);
        game.AssertClean();
    }

    [Fact]
    public void A_settlement_asked_for_while_a_receipt_is_out_sends_it_no_second_time()
    {
        // Counted on server threads and read by the story, hence the Interlocked and Volatile
        // calls.
        var sent = 0;
        using var world = new StandInWorld(wrap: async (http, next) =>
        {
            if ((http.Request.Path.Value ?? "").EndsWith("inapp/Purchase", StringComparison.Ordinal))
            {
                Interlocked.Increment(ref sent);
                // Holds the reply back so that the story can ask for settlement twice while the
                // receipt is still out.
                await Task.Delay(300);
            }

            await next(http);
        });
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var cash = Data.PlayerData.Player.cash;
        OpenDiamondTab(game);
        Buy(game, "다이아몬드 300개");
        Assert.True(game.StepUntil(() => Volatile.Read(ref sent) == 1));
        var flows = 0;
        // Neither call may send the receipt again, yet both callbacks must be kept: they have not
        // run while the result box is open, and each has run once after it closes, making 2.
        BQIAP.Instance.MyProcessPurchasedProduct(() => flows++);
        BQIAP.Instance.MyProcessPurchasedProduct(() => flows++);
        game.Expect("다이아 +300");
        Assert.Equal(0, flows);
        CloseBox(game);
        Assert.True(game.StepUntil(() => flows == 2));
        // Gives a stray second request time to show up before the count is checked.
        game.Step(60);
        Assert.Equal((1, cash + 300), (Volatile.Read(ref sent), Data.PlayerData.Player.cash));
        game.AssertClean();
    }

    [Fact]
    public void The_one_store_backend_in_the_field_goes_on_after_a_cancelled_purchase_and_with_nothing_to_settle()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var backend = BQIAP.Instance.node.AddComponent<BQIAP_Onestore>();
        var connected = false;
        backend.InitializeIAP(() => connected = true);
        Assert.True(game.StepUntil(() => connected && backend.m_bCanUsePurchase));

        var finished = 0;
        backend.MyProcessPurchasedProduct(() => finished++);
        // Checked without stepping a frame: with nothing to settle, the callback runs before the
        // call returns.
        Assert.Equal(1, finished);

        // A cancelled store dialog settles nothing, and a settlement asked for later is not left waiting on it.
        backend.BuyProductID("bramquill.cash300");
        game.Expect(BQUILocalStore.NoChargeText);
        game.Tap(BQUILocalStore.CancelText);
        game.ExpectGone(BQUILocalStore.NoChargeText);
        // Had the cancelled purchase left the backend busy, this callback would not have run by
        // the next line.
        backend.MyProcessPurchasedProduct(() => finished++);
        Assert.Equal(2, finished);
        Assert.False(backend.HavePurchasedProduct());
        game.AssertClean();
    }

    /// <summary>Starts the game again on the same data and taps the title; a held purchase is settled as the hub comes up.</summary>
    private static HeadlessGame Restart(ShopsWorld world, HeadlessGame game)
    {
        // Stops at the title, since ReachField would look for the community home while a
        // settlement box may still be in front.
        game = world.Boot(game.DataDir, reachField: false);
        game.Tap(BQUITitle.TapText);
        game.Expect("브람퀼 마을");
        return game;
    }

    internal static void OpenDiamondTab(HeadlessGame game)
    {
        StandInWorld.WaitForQuiet(game);
        game.Tap("Counter_cash");
        // The market must be fully shown and on its diamond list, because the row taps that follow
        // rely on that list.
        Assert.True(game.StepUntil(() => FieldServices.Market!.m_windowState == BQUIwindow.eWindowState.show && FieldServices.Market.m_GO_List_Diamond.activeSelf));
    }

    /// <summary>
    /// Returns once the store dialog is gone, not once the purchase is settled, so callers wait for
    /// the outcome themselves.
    /// </summary>
    internal static void Buy(HeadlessGame game, string title, string answer = BQUILocalStore.BuyText)
    {
        ShopsStories.TapRowButton(game, FieldServices.Market!, title, "Button_Buy");
        game.Expect(BQUILocalStore.NoChargeText);
        game.Tap(answer);
        game.ExpectGone(BQUILocalStore.NoChargeText);
    }

    internal static void CloseBox(HeadlessGame game)
    {
        game.Tap("확인");
        // If the common UI is missing, the comparison with false fails and the wait goes on.
        Assert.True(game.StepUntil(() => BQUICommonUI.Instance?.m_MessageBox.IsShowing() == false));
    }

    /// <summary>
    /// Throws at once when the shipped catalog cannot be read, rather than passing null on to the
    /// callers' Replace.
    /// </summary>
    private static string ShippedCatalog() => ShippedConfig.Read(LocalStoreCatalog.ResourceKey) ?? throw new FileNotFoundException("config/store");
}
