/*
 * Yields one tour stop for each window state to be pictured, such as a full mailbox, an emptied
 * market or a finished hire. Nothing is played while the stops are listed: each stage lambda runs
 * later, when the tour runner hands it the game started for that stop. A stage opens its window
 * through the button a player would tap, then taps further or edits the client's data, and waits
 * for the wanted state. Where data is edited behind a window already drawn, the stage must also
 * call that window's redraw.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.State;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>The hub's mailbox, inventory, tavern, market and goblin shop on a veteran's account, full and empty.</summary>
[TourArea]
public static class ShopsTour
{
    public static IEnumerable<TourStop> Stops()
    {
        // Open returns the window, but the stage is an Action, so a stop that needs no more than
        // the open window lets the result drop.
        yield return Stop("BQUIWindow_Field_Mail", g => g.Open("Button_Mail", () => FieldServices.Mail!));
        yield return Stop("BQUIWindow_Field_Mail-empty", g =>
        {
            var mail = g.Open("Button_Mail", () => FieldServices.Mail!);
            g.Tap("Button_ClaimAll");
            // Claiming all leaves one mail in the list, so the wait is for a count of 1, not 0.
            // Waiting for quiet as well lets the claim finish before the list is edited by hand.
            g.StepUntil(() => mail.m_listMail.Count == 1 && HeadlessGame.IsQuiet);
            mail.m_listMail.Clear();
            // Clearing the list changes data only; the rows already drawn go when the contents are
            // shown again.
            mail.ShowContents();
        });
        yield return Stop("BQUIWindow_Field_Mail_selecthero", g =>
        {
            var mail = g.Open("Button_Mail", () => FieldServices.Mail!);
            // Inactive rows are skipped, and a row without mail data compares as unequal. If no
            // active row offers a hero choice, First throws and the runner counts the stop as
            // failed.
            var row = mail.m_ListBox.ListContent.Cast<BQUIWindow_Field_Mail_content>()
                .First(r => r.node.activeSelf && r.m_maildata?.m_Reward.RewardType == Client.Records.BQClientDataType_Reward.eType.selecthero);
            // The button is looked up inside the chosen row and tapped by position, because a tap
            // by name could land on another row's claim button.
            g.TapAt(HeadlessGame.CenterOf(row.node.FindDeep("Button_Claim")!));
            g.StepUntil(() => mail.m_Window_selectHero.m_windowState == BQUIwindow.eWindowState.show);
        });
        yield return Stop("BQUIWindow_Field_Inventory", g => g.Open("Button_MainTab_inventory", () => FieldServices.Inventory!));
        yield return Stop("BQUIWindow_Field_Inventory-empty", g =>
        {
            var inventory = g.Open("Button_MainTab_inventory", () => FieldServices.Inventory!);
            // Items with a hero_id of 0 or below go and those with a positive one stay: of 0, -1
            // and 7, only 7 is kept. The empty text is still expected afterwards, so the list must
            // not count the items that stay.
            BQGameData.Instance.PlayerData.ListEquipment.RemoveAll(e => e.hero_id <= 0);
            inventory.SetEquipmentContents();
            g.Expect(BQUIWindow_Field_Inventory.NothingText);
        });
        yield return Stop("BQUIWindow_Field_Inventory-selectMode", g =>
        {
            var inventory = g.Open("Button_MainTab_inventory", () => FieldServices.Inventory!);
            g.Tap("Button_SellSelectedMode");
            g.StepUntil(() => inventory.m_GO_Bottom_SelectMode.activeSelf);
            g.Step(20);
            // Picks the row by its content index rather than its place in ListContent, so the
            // first item is selected whatever order the row objects are held in.
            var first = (BQUIWindow_Field_Inventory_Equipment)inventory.m_ListBox.ListContent.First(r => r.node.activeSelf && r.GetListBoxContentIndex() == 0);
            g.TapAt(HeadlessGame.CenterOf(first.m_Button_Select.node));
        });
        yield return Stop("BQUIWindow_Field_Inventory-help", g =>
        {
            g.Open("Button_MainTab_inventory", () => FieldServices.Inventory!);
            g.Tap("btn_help");
            g.Expect(BQUIWindow_Field_Inventory.HelpTitle);
        });
        yield return Stop("BQUIWindow_Field_Tavern", g => g.Open("Button_MainTab_tavern", () => FieldServices.Tavern!));
        yield return Stop("BQUIWindow_Field_Tavern_Result", g =>
        {
            g.Open("Button_MainTab_tavern", () => FieldServices.Tavern!);
            g.Tap("Button_hire_free1");
            g.Expect(BQUIWindow_Field_Tavern_Result.Title);
            g.Step(40);
        });
        yield return Stop("BQUIWindow_Field_Tavern-hired", g =>
        {
            var tavern = g.Open("Button_MainTab_tavern", () => FieldServices.Tavern!);
            g.Tap("Button_hire_free1");
            g.Expect(BQUIWindow_Field_Tavern_Result.Title);
            g.Tap("Button_Ok");
            // Waits for the hired mark on the first card, which belongs to the free hire tapped
            // above, and for quiet, so the picture shows the card after the result has closed.
            g.StepUntil(() => tavern.m_TavernCard_1.m_GO_hired.activeSelf && HeadlessGame.IsQuiet);
        });
        yield return Stop("BQUIWindow_Field_Tavern-rateUp", g =>
        {
            var tavern = g.Open("Button_MainTab_tavern", () => FieldServices.Tavern!);
            var now = Client.Records.RecordContext.Now;
            // The event runs from 3600 before now to 200000 after it, so now falls inside: with
            // now at 1000000 it spans 996400 to 1200000. The hero list is a string holding "[41]",
            // not a JSON array, and doubled braces stand for single ones in the interpolated text.
            BQGameData.Instance.EventData.SetGachaEventData(Client.Records.JsonValues.Parse(
                $"{{\"gacha_event\":{{\"id\":1,\"start_at\":{now - 3600},\"end_at\":{now + 200000},\"hero_id_list\":\"[41]\"}}}}"));
            // The tavern was opened before the event was set, so it is told to refresh before the
            // event's label is expected.
            tavern.ShowRefreshTime();
            g.Expect("확률업!");
        });
        yield return Stop("BQUIWindow_Field_Tavern-help", g =>
        {
            g.Open("Button_MainTab_tavern", () => FieldServices.Tavern!);
            g.Tap("btn_help");
            g.Expect(BQUIWindow_Field_Tavern.HelpTitle);
        });
        yield return Stop("BQUIWindow_Field_Market", g => g.Open("Counter_gold", () => FieldServices.Market!));
        yield return Stop("BQUIWindow_Field_Market-diamond", g =>
        {
            var market = g.Open("Counter_cash", () => FieldServices.Market!);
            // The cash counter opens the same market window as the gold counter; the active
            // diamond list is what tells this picture from the plain market one.
            g.StepUntil(() => market.m_GO_List_Diamond.activeSelf);
        });
        yield return Stop("BQUIWindow_Field_Market-bought", g =>
        {
            var market = g.Open("Counter_cash", () => FieldServices.Market!);
            // The tap below goes to a position worked out once from the buy button, so the window
            // must have reached its show state and the list must be active first.
            g.StepUntil(() => market.m_windowState == BQUIwindow.eWindowState.show && market.m_GO_List_Diamond.activeSelf);
            g.TapAt(HeadlessGame.CenterOf(market.m_listDiamond[1].m_Button_Buy.node));
            g.Tap(Client.Platform.BQUILocalStore.BuyText);
            g.Expect(Client.Platform.BQIAP.DoneTitle);
            g.Step(40);
        });
        yield return Stop("BQUIWindow_Field_Market_MileageShop", g =>
        {
            var market = g.Open("Button_MainTab_shop", () => FieldServices.Market!);
            g.Tap("Button_MileageShop");
            g.StepUntil(() => market.m_Window_MileageShop.m_windowState == BQUIwindow.eWindowState.show);
        });
        yield return Stop("BQUIWindow_Field_Market-empty", g =>
        {
            var market = g.Open("Counter_gold", () => FieldServices.Market!);
            // The items are cleared after the market has opened, hence the redraw on the next
            // line.
            BQGameData.Instance.MarketData.ListProductView_Item.Clear();
            market.ShowContents();
            g.Expect(BQUIWindow_Field_Market.NothingText);
        });
        yield return Stop("BQUIWindow_Field_Market_MileageShop-empty", g =>
        {
            var market = g.Open("Button_MainTab_shop", () => FieldServices.Market!);
            // Cleared before the mileage window is opened, so it is first shown with an empty list
            // and needs no redraw.
            BQGameData.Instance.MarketData.ListProductView_Mileage.Clear();
            g.Tap("Button_MileageShop");
            g.StepUntil(() => market.m_Window_MileageShop.m_windowState == BQUIwindow.eWindowState.show);
        });
        yield return Stop("BQUIWindow_Field_GoblinShop", g => g.Open("Button_GoblinShop", () => FieldServices.GoblinShop!));
        yield return Stop("BQUIWindow_Field_GoblinShop-greenstone", g =>
        {
            var shop = g.Open("Button_GoblinShop", () => FieldServices.GoblinShop!);
            g.Tap("Tab1");
            g.StepUntil(() => shop.m_GO_greenstone.activeSelf);
        });
        yield return Stop("BQUIWindow_Field_GoblinShop-empty", g =>
        {
            var shop = g.Open("Button_GoblinShop", () => FieldServices.GoblinShop!);
            // When the list is null there is nothing to clear, and the shop is redrawn all the
            // same.
            BQGameData.Instance.ShopData.ListHonorProductView?.Clear();
            shop.ShowContents();
        });
    }


    private static TourStop Stop(string name, Action<HeadlessGame> stage) => VeteranTour.Stop("shops", name, stage);
}
