using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The market: an item page (food, gold, tickets and scrolls for diamonds or shards) and a page of diamond packs
/// bought through the store, with their banners and countdowns; the mileage shop opens from here.
/// </summary>
public sealed partial class BQUIWindow_Field_Market : BQUIwindow
{
    public const string NothingText = "판매 중인 상품이 없습니다.";

    private static BQUIWindow_Field_Market? m_instance;

    public BQUICategory_market m_Category = null!;
    public Node m_GO_List_Item = null!;
    public Node m_GO_List_Diamond = null!;
    public BQUIWindow_Field_Market_Item m_Item_0000 = null!;
    public BQUIWindow_Field_Market_Diamond m_Diamond_0000 = null!;
    public BQUIWindow_Field_Market_MileageShop m_Window_MileageShop = null!;
    public List<BQUIWindow_Field_Market_Item> m_listItem = [];
    public List<BQUIWindow_Field_Market_Diamond> m_listDiamond = [];

    /// <summary>Says so when the tab has no product, rather than leaving a bare panel.</summary>
    public Node NothingNotice = null!;

    static BQUIWindow_Field_Market() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Market? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>Opens on a tab (a negative one keeps the last) once the page has arrived.</summary>
    public void ShowWindow_Market(int nCategoryIdx)
    {
        m_Category.StartCategory();
        if (nCategoryIdx >= 0)
        {
            m_Category.SetCurCategory(nCategoryIdx);
        }

        BQNetwork_Packet_1401_market_MarketPage.AddSendPacket((nErrorCode, strJson) =>
        {
            if (storePage(nErrorCode, strJson))
            {
                ShowWindow();
            }
        });
    }

    public void ShowContents()
    {
        if (!IsShowing())
        {
            return;
        }

        var diamond = m_Category.GetCurrentCategoryIdx() != 0;
        m_GO_List_Item.SetActive(!diamond);
        m_GO_List_Diamond.SetActive(diamond);
        if (diamond)
        {
            Fill(m_listDiamond, Data.MarketData.ListProductView_Diamond, (row, view) => row.SetContent(view), row => row.ClearContent());
        }
        else
        {
            Fill(m_listItem, Data.MarketData.ListProductView_Item, (row, view) => row.SetContent(view), row => row.ClearContent());
        }

        NothingNotice.SetActive(diamond ? !m_listDiamond.Exists(r => r.node.activeSelf) : Data.MarketData.ListProductView_Item.Count == 0);
    }

    /// <summary>Once a second: a pack due again brings a fresh page; otherwise the packs' countdowns move on.</summary>
    public void ShowRemainTime()
    {
        if (Data.MarketData.NeedRefreshData())
        {
            BQNetwork_Packet_1401_market_MarketPage.AddSendPacket((nErrorCode, strJson) =>
            {
                if (storePage(nErrorCode, strJson))
                {
                    ShowContents();
                }
            });
            return;
        }

        if (m_Category.GetCurrentCategoryIdx() == 0)
        {
            return;
        }

        foreach (var row in m_listDiamond)
        {
            if (row.node.activeSelf)
            {
                row.RefreshTimeText();
            }
        }
    }

    public void OnChangedCategory(BQUICategory category) => ShowContents();

    public void OnButtonClick_MileageShop(Node goSender)
    {
        m_Window_MileageShop.SetAnimFrom(goSender);
        m_Window_MileageShop.ShowWindow();
    }

    protected override void onStartWindow()
    {
        ShowContents();
    }

    protected override void onFinishedWindowAnimShow() => BQUIField.Instance?.HideWorldMap();

    protected override void onPreEndWindow() => BQUIField.Instance?.ShowWorldMap();

    protected override void onEndWindow()
    {
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void Construct() => m_instance = this;

    /// <summary>Rows for every view, cloned from the template as needed; rows past the list are switched off and unbound.</summary>
    private static void Fill<TRow, TView>(List<TRow> rows, List<TView> views, Action<TRow, TView> set, Action<TRow> clear)
        where TRow : Component
    {
        for (var i = 0; i < views.Count; i++)
        {
            while (rows.Count <= i)
            {
                var template = rows[0].node;
                var clone = Objects.Instantiate(template, template.Parent!);
                clone.name = template.name[..^4] + rows.Count.ToString("0000", System.Globalization.CultureInfo.InvariantCulture);
                rows.Add(clone.GetComponent<TRow>()!);
            }

            rows[i].node.SetActive(true);
            set(rows[i], views[i]);
        }

        for (var i = views.Count; i < rows.Count; i++)
        {
            rows[i].node.SetActive(false);
            clear(rows[i]);
        }
    }

    private static bool storePage(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return false;
        }

        if (ServiceReplies.Sub(jo, "player") is { } p)
        {
            Data.PlayerData.SetMainPlayerData_player(p);
        }

        Data.MarketData.SetMarketData(jo);
        return true;
    }
}
