/*
 * Runs a two-tab shop whose goods, balances and free refreshes come from server replies. Opening
 * asks the server for the shop page first, and the window shows only once that reply is stored.
 * Page, refresh and purchase replies pass through storeReply, which updates the shared game data;
 * ShowContents then redraws from that data, never from the reply itself. Tab index 1 means green
 * stone throughout, and any other index falls to honour. Product rows are cloned from one template
 * and reused between redraws.
 */
using System.Globalization;
using Bramquill.Engine;
using ProductView = Bramquill.Client.Records.BQServerDataType_ShopData.c_shop_product_view;
using ShopRecord = Bramquill.Client.Records.BQServerDataType_ShopData.c_player_shop;

namespace Bramquill.Client.Services;

/// <summary>
/// The goblin shop: the honour shop and the green-stone shop, each with its drawn products and its stock of free
/// refreshes that regenerates; without a free one a refresh costs diamonds.
/// </summary>
public sealed partial class BQUIWindow_Field_GoblinShop : BQUIwindow
{
    public const string RefreshTitle = "새로고침";
    /// <summary>
    /// {0} takes the shop's name, which OnButtonClick_refresh picks by tab.
    /// </summary>
    public const string RefreshFormat = "{0}의 상품 목록을 새로고침 하겠습니까?";
    public const string PaidRefreshText = "새로고침 기회가 부족합니다.\n다이아로 구매하고 진행하겠습니까?";
    public const string NotEnoughCashText = "다이아가 부족합니다.";
    public const string NothingText = "판매 중인 상품이 없습니다.";

    private static BQUIWindow_Field_GoblinShop? m_instance;

    public BQUICategory_goblinShop m_Category = null!;
    public Node m_GO_honor = null!;
    public Node m_GO_greenstone = null!;
    public Label m_Text_honor = null!;
    public Label m_Text_greenstone = null!;
    public Label m_Text_refresh_count = null!;
    public Label m_Text_refresh_remain_time = null!;
    public BQUIWindow_Field_GoblinShop_product m_Item_0000 = null!;
    /// <summary>
    /// The rows made so far, in display order. Index 0 is the template m_Item_0000 itself, and
    /// getRow adds clones after it; rows beyond the current product count are hidden and kept for
    /// reuse.
    /// </summary>
    public List<BQUIWindow_Field_GoblinShop_product> m_listItem = [];

    /// <summary>Says so when the tab has no product, rather than leaving a bare panel.</summary>
    public Node NothingNotice = null!;

    /// <summary>
    /// The static reference would otherwise outlive an engine reset and point at a window of the
    /// previous run.
    /// </summary>
    static BQUIWindow_Field_GoblinShop() => EngineLoop.ResetHooks += () => m_instance = null;

    /// <summary>
    /// Null until Construct has run and again after a reset, so reply handlers reach the window
    /// through a null check.
    /// </summary>
    public static BQUIWindow_Field_GoblinShop? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Only sends the request; the window opens in the reply handler.
    /// </summary>
    public void ShowWindow_GoblinShop() => sendPacket_shoppage();

    /// <summary>
    /// Redraws the current tab from stored data. It runs on opening, on a tab change and after a
    /// refresh or purchase reply, so it must cope with more or fewer products than the last draw.
    /// </summary>
    public void ShowContents()
    {
        var tab = m_Category.GetCurrentCategoryIdx();
        m_GO_honor.SetActive(tab == 0);
        m_GO_greenstone.SetActive(tab == 1);
        var player = Data.PlayerData.Player;
        m_Text_honor.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", player.honor);
        m_Text_greenstone.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", player.green_stone);
        ShowRemainTime();
        // A product list that has not been stored counts as empty, which hides the rows and shows
        // the notice.
        var views = (tab == 1 ? Data.ShopData.ListGreenstoneProductView : Data.ShopData.ListHonorProductView) ?? [];
        for (var i = 0; i < views.Count; i++)
        {
            var row = getRow(i);
            row.node.SetActive(true);
            row.SetContent(views[i], tab);
        }

        // With six rows made and four products, rows 4 and 5 are hidden. Clearing their product as
        // well makes a late buy confirmation on them do nothing.
        for (var i = views.Count; i < m_listItem.Count; i++)
        {
            m_listItem[i].node.SetActive(false);
            m_listItem[i].ClearContent();
        }

        NothingNotice.SetActive(views.Count == 0);
    }

    // Rewritten every second while the shop shows; made again only when the count changes.
    private readonly CachedText refreshCountText = new(static (count, max) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, max));

    /// <summary>
    /// Updates only the refresh line, so it can run repeatedly without rebinding the products.
    /// </summary>
    public void ShowRemainTime()
    {
        var shopData = Data.ShopData;
        // Must come before the reads below, which take the refresh count and remaining time from
        // this same shop data.
        shopData.CalcRefreshTime();
        var tab = m_Category.GetCurrentCategoryIdx();
        var shop = CurrentShop(tab);
        var max = Data.ModelData.Shop_Model?._const.max_ticket_count ?? 0;
        // Without a record for this shop both labels are blanked, so the other tab's numbers don't
        // stay on screen.
        if (shop == null)
        {
            m_Text_refresh_count.text = string.Empty;
            m_Text_refresh_remain_time.text = string.Empty;
            return;
        }

        m_Text_refresh_count.text = refreshCountText.For(shop.refresh_count, max);
        var remain = tab == 1 ? shopData.RefreshRemainTime_greenstone : shopData.RefreshRemainTime_honor;
        // The countdown leads to the next free refresh, so a full stock has none: at 5/5 the label
        // is empty, at 4/5 it shows the time.
        m_Text_refresh_remain_time.text = shop.refresh_count < max ? TBXGUtility.GetTimeString_hms(remain) : string.Empty;
    }

    /// <summary>The other tab's goods open from their top, not at the scroll the last tab was left at.</summary>
    public void OnChangedCategory(BQUICategory category)
    {
        ShowContents();
        if (node.FindDeep("ScrollView_Products")?.GetComponent<ScrollRect>() is { } scroll)
        {
            scroll.StopMovement();
            scroll.verticalNormalizedPosition = 1;
        }
    }

    public void OnButtonClick_refresh(Node goSender)
    {
        var tab = m_Category.GetCurrentCategoryIdx();
        var box = ServiceReplies.Box;
        // A free refresh in stock needs only a plain confirmation. A missing shop record fails
        // this pattern and goes on to the paid question.
        if (CurrentShop(tab) is { refresh_count: > 0 })
        {
            var name = tab == 1 ? "그린스톤 상점" : "명예 상점";
            box?.ShowMessageBox_with_buttontext_AnimFrom(RefreshTitle, string.Format(CultureInfo.InvariantCulture, RefreshFormat, name), onConfirmRefresh, null, "새로고침", "취소", goSender);
            return;
        }

        var cost = Data.ModelData.Shop_Model?._const.refresh_cost ?? 0;
        // The diamond balance is checked when the player confirms, not when the box opens, so it
        // is compared as it stands at that moment. A balance equal to the cost passes.
        box?.ShowMessageBox_with_buttontext_AnimFrom(RefreshTitle, PaidRefreshText, () =>
        {
            if (Data.PlayerData.Player.cash < cost)
            {
                ServiceReplies.Toast(NotEnoughCashText);
                return;
            }

            onConfirmRefresh();
        }, null, "새로고침", "취소", goSender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, cost);
    }

    /// <summary>
    /// Shared by the free and the paid confirmation. It works out again from the stored count which
    /// kind of refresh to request, so neither caller passes it in.
    /// </summary>
    public void onConfirmRefresh()
    {
        var tab = m_Category.GetCurrentCategoryIdx();
        // True when no free refresh is left, which includes a missing shop record.
        var isDia = CurrentShop(tab) is not { refresh_count: > 0 };
        BQNetwork_Packet_1303_shop_RefreshShop.AddSendPacket(isDia, m_Category.GetCategoryTypeName(tab), (nErrorCode, strJson) =>
        {
            if (storeReply(nErrorCode, strJson) is not null)
            {
                // The reply comes later, so the window is looked up again; after a reset there is
                // none and the redraw is skipped.
                Instance?.ShowContents();
            }
        });
    }

    /// <summary>Stores a shop reply on status 200 and answers it; anything else answers nothing.</summary>
    public static System.Text.Json.JsonElement? storeReply(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return null;
        }

        // The player block is optional; a reply without it leaves the stored balances as they
        // were. The caller gets the parsed reply back to read further parts, as a purchase does
        // with its reward.
        if (ServiceReplies.Sub(jo, "player") is { } p)
        {
            Data.PlayerData.SetMainPlayerData_player(p);
        }

        Data.ShopData.SetShopData(jo);
        return jo;
    }

    protected override void onStartWindow()
    {
        // The category has to be started first, because ShowContents reads the current tab from
        // it.
        m_Category.StartCategory();
        ShowContents();
    }

    protected override void onEndWindow()
    {
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void Construct() => m_instance = this;

    /// <summary>
    /// Null while no record for that shop is stored; callers handle that case.
    /// </summary>
    private static ShopRecord? CurrentShop(int tab) => tab == 1 ? Data.ShopData.GreenstonePlayerShop : Data.ShopData.HonorPlayerShop;

    /// <summary>
    /// A failed or unreadable reply leaves the window closed, so it doesn't open without a stored
    /// page.
    /// </summary>
    private void sendPacket_shoppage() => BQNetwork_Packet_1301_shop_ShopPage.AddSendPacket((nErrorCode, strJson) =>
    {
        if (storeReply(nErrorCode, strJson) is not null)
        {
            ShowWindow();
        }
    });

    /// <summary>
    /// Returns row i, making any that are missing. On an empty list getRow(2) first adds the
    /// template as row 0, then clones rows 1 and 2.
    /// </summary>
    private BQUIWindow_Field_GoblinShop_product getRow(int i)
    {
        if (m_listItem.Count == 0)
        {
            m_listItem.Add(m_Item_0000);
        }

        while (m_listItem.Count <= i)
        {
            var template = m_Item_0000.node;
            var clone = Objects.Instantiate(template, template.Parent!);
            // Drops the template's four digits and appends the new index, so Item_0000 yields
            // Item_0001. The template's name must therefore end in exactly four digits.
            clone.name = template.name[..^4] + m_listItem.Count.ToString("0000", CultureInfo.InvariantCulture);
            m_listItem.Add(clone.GetComponent<BQUIWindow_Field_GoblinShop_product>()!);
        }

        return m_listItem[i];
    }
}
