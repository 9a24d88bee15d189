/*
 * Creates the hub's inventory, mail, tavern, market, goblin shop and rating windows, and registers
 * how they open and close. Create builds them on the scene's UI layers, publishes most through
 * static properties, then fills the FieldWindows menu entries and market opener. An engine reset
 * sets the properties back to null, so readers must allow for null before Create and after a
 * reset.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// Builds the hub's shop and mailbox windows with the main scene and plugs their openings into the hub's menu:
/// inventory, mail, tavern, market (menu, gold and diamond counters) and goblin shop; and the rating prompt.
/// </summary>
public static class FieldServices
{
    /// <summary>
    /// The static constructor runs once, before the first use of the class, so the reset hook is
    /// subscribed a single time however often Create runs.
    /// </summary>
    static FieldServices() => EngineLoop.ResetHooks += () =>
    {
        Inventory = null;
        Mail = null;
        Tavern = null;
        TavernResult = null;
        Market = null;
        GoblinShop = null;
    };

    public static BQUIWindow_Field_Inventory? Inventory { get; private set; }

    public static BQUIWindow_Field_Mail? Mail { get; private set; }

    public static BQUIWindow_Field_Tavern? Tavern { get; private set; }

    /// <summary>
    /// Built together with the tavern window, and read by ServicesStoreUI to show a hire result.
    /// </summary>
    public static BQUIWindow_Field_Tavern_Result? TavernResult { get; private set; }

    public static BQUIWindow_Field_Market? Market { get; private set; }

    public static BQUIWindow_Field_GoblinShop? GoblinShop { get; private set; }

    public static void Create(Scene scene, BQUIField field)
    {
        var windows = UILayers.Get(scene, eUILayer.Windows);
        var alwaysActive = UILayers.Get(scene, eUILayer.WindowsAlwaysActive);
        var inventory = BQUIWindow_Field_Inventory.Create(windows, field);
        var mail = BQUIWindow_Field_Mail.Create(windows, alwaysActive);
        var tavern = BQUIWindow_Field_Tavern.Create(windows, field, out var result);
        var market = BQUIWindow_Field_Market.Create(windows);
        var goblin = BQUIWindow_Field_GoblinShop.Create(windows, field);
        // The rating window is kept on the field itself and has no property here.
        var review = field.m_Window_RateReview = BQUIWindow_Field_Review.Create(windows);
        (Inventory, Mail, Tavern, TavernResult, Market, GoblinShop) = (inventory, mail, tavern, result, market, goblin);

        // The handlers capture the local windows rather than the nullable properties, so they need
        // no null check and stay tied to the windows of this Create call.
        FieldWindows.Menu["Button_MainTab_inventory"] = _ => Opening(() => inventory.ShowWindow_Inventory(inventory.m_WindowsAnim.m_GO_ShowFrom));
        FieldWindows.Menu["Button_Mail"] = sender => Opening(() => mail.ShowWindow_Mail(sender));
        FieldWindows.Menu["Button_MainTab_tavern"] = _ => Opening(tavern.ShowWindow_tavern);
        FieldWindows.Menu["Button_GoblinShop"] = _ => Opening(goblin.ShowWindow_GoblinShop);
        FieldWindows.Market = (tab, from) => Opening(() =>
        {
            // A caller that gives no starting node gets the shop tab button as the animation's
            // origin.
            market.SetAnimFrom(from ?? field.node.FindDeep("Button_MainTab_shop"));
            market.ShowWindow_Market(tab);
        });
        // Includes the windows owned by others, such as mail's hero selection and the market's
        // mileage shop; a window left out would not be hidden by the callback below.
        BQUIwindow[] all = [inventory, mail, mail.m_Window_selectHero, tavern, result, market, market.m_Window_MileageShop, goblin, review];
        FieldWindows.EndField.Add(() =>
        {
            foreach (var window in all)
            {
                window.HideWindowForce();
            }
        });
    }

    private static void Opening(Action open)
    {
        open();
    }
}
