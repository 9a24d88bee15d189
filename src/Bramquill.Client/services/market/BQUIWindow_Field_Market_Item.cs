/*
 * Fills one market row from a product view and runs its purchase. SetContent keeps the view with
 * its model and draws both; a buy click checks the food limit and the locally held balance, then
 * opens a confirmation that calls onConfirmBuy. That sends the purchase packet, and a good reply
 * updates the stored player and market data before the toast and the market's redraw. Both
 * purchase steps return while the view is null, so SetContent has to come first.
 */
using System.Globalization;
using Bramquill.Engine;
using ProductModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_market_product;
using ProductView = Bramquill.Client.Records.BQServerDataType_MarketData.c_market_product_view;

namespace Bramquill.Client.Services;

/// <summary>An item row: bought for diamonds or shards after a confirmation; the gains show in a toast.</summary>
public sealed class BQUIWindow_Field_Market_Item : Component
{
    public const string NoMoreFoodText = "오늘은 더 이상 구매할 수 없습니다.";
    public const string NotEnoughShardText = "마력의 결정이 부족합니다.";
    public const string NotEnoughCashText = "다이아가 부족합니다.";

    public Image m_Image_Icon = null!;
    public Label m_Text_Title = null!;
    public Label m_Text_Desc = null!;
    public TBXButton m_Button_Buy = null!;
    public Label m_Text_price = null!;
    public Image m_Image_CostType = null!;
    public ProductView? m_product_view;
    public ProductModel? m_product_model;
    public string m_strTitle = string.Empty;

    private static BQGameData Data => BQGameData.Instance;

    public void SetContent(ProductView pv)
    {
        m_product_view = pv;
        m_product_model = Data.ModelData.FindMarketProductModel(pv.product_id);
        if (BQUIDatas.Instance?.GetSprite("ui", pv.icon_image) is { } icon)
        {
            m_Image_Icon.sprite = icon;
        }

        // The remaining count is shown only when the model gives food: with supply_count 3 the
        // title ends in " (3회 가능)". A null model fails the pattern and leaves the plain title. The
        // finished string is kept because the confirmation box uses it as its heading.
        m_strTitle = m_product_model is { food: > 0 }
            ? string.Format(CultureInfo.InvariantCulture, "{0} ({1}회 가능)", pv.title, Data.PlayerData.Player.supply_count)
            : pv.title;
        m_Text_Title.text = m_strTitle;
        m_Text_Desc.text = pv.desc;
        m_Text_price.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", pv.cost);
        var datas = BQUIDatas.Instance;
        // Any cost type other than "equip_shard" gets the cash sprite; OnButtonClick_buy splits
        // the currencies by the same test, so a new type has to be added in both places.
        m_Image_CostType.sprite = pv.cost_type == "equip_shard" ? datas?.m_Sprite_Reward_equipment_shard : datas?.m_Sprite_Reward_cash;
        m_Button_Buy.SetButtonEnableDisable(pv.purchasable);
    }

    public void ClearContent() => m_product_view = null;

    public void OnButtonClick_buy(Node goSender)
    {
        if (m_product_view is not { } pv)
        {
            return;
        }

        // The food limit is tested before the balance, so a player who is out of purchases sees
        // that message even when also short of money.
        if (m_product_model is { food: > 0 } && Data.PlayerData.Player.supply_count <= 0)
        {
            ServiceReplies.Toast2(NoMoreFoodText);
            return;
        }

        BQUIMessageBox.eMoneyType money;
        if (pv.cost_type == "equip_shard")
        {
            // A balance equal to the cost is enough: 100 shards buy a product costing 100, while
            // 99 show the toast.
            if (Data.PlayerData.PlayerEquipment.equip_shard < pv.cost)
            {
                ServiceReplies.Toast(NotEnoughShardText);
                return;
            }

            money = BQUIMessageBox.eMoneyType.equip_shard;
        }
        else
        {
            if (Data.PlayerData.Player.cash < pv.cost)
            {
                ServiceReplies.Toast(NotEnoughCashText);
                return;
            }

            money = BQUIMessageBox.eMoneyType.cash;
        }

        var box = ServiceReplies.Box;
        // The box holds only the callback, not the product; onConfirmBuy reads the row's view
        // again, so a row cleared in the meantime sends nothing.
        box?.ShowMessageBox_with_buttontext_AnimFrom(m_strTitle, pv.desc, onConfirmBuy, null, "구입", "취소", goSender);
        box?.ShowMoneyText(money, pv.cost);
    }

    public void onConfirmBuy()
    {
        if (m_product_view is not { } pv)
        {
            return;
        }

        // Model and id are copied to locals because the reply comes later, when SetContent may
        // already have put another product in this row.
        var model = m_product_model;
        var productId = pv.product_id;
        BQNetwork_Packet_1402_market_MarketBuy.AddSendPacket(productId, (nErrorCode, strJson) =>
        {
            // Any code but 200, or a reply that does not parse, leaves the stored data and the row
            // as they were.
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                return;
            }

            // Both stores are updated before ShowContents below, so the redraw has the new figures
            // to work with.
            ServiceReplies.StorePlayer(jo);
            Data.MarketData.SetMarketData(jo);
            if (GainText(model) is { Length: > 0 } gains)
            {
                ServiceReplies.Toast2(gains);
            }

            BQUIWindow_Field_Market.Instance?.ShowContents();
            if (Event(productId) is { } e)
            {
                BQAnalytics.Instance.MakeEvent(e);
            }
        });
    }

    /// <summary>One line for each good of the product that is above 0.</summary>
    public static string GainText(ProductModel? model)
    {
        if (model == null)
        {
            return string.Empty;
        }

        var lines = new List<string>();
        // Zero and negative amounts add no line. Food 10, gold 0 and 1500 tickets give "식량 +10"
        // and "영웅 모집권 +1,500", joined by one line break; with no gains the result is empty and the
        // caller shows no toast.
        void Add(string format, int amount)
        {
            if (amount > 0)
            {
                lines.Add(string.Format(CultureInfo.InvariantCulture, format, amount));
            }
        }

        Add("식량 +{0:n0}", model.food);
        Add("골드 +{0:n0}", model.gold);
        Add("영웅 모집권 +{0:n0}", model.interview_ticket);
        Add("안전강화 주문서 +{0:n0}", model.safe_scroll);
        Add("초월강화 주문서 +{0:n0}", model.transcend_scroll);
        return string.Join("\n", lines);
    }

    private static BQAnalytics.eEvent? Event(int productId) => productId switch
    {
        1 => BQAnalytics.eEvent.buy_food,
        2 => BQAnalytics.eEvent.buy_gold,
        3 => BQAnalytics.eEvent.buy_gold_pile,
        4 => BQAnalytics.eEvent.buy_gold_box,
        5 => BQAnalytics.eEvent.buy_ticket_pile,
        6 => BQAnalytics.eEvent.buy_ticket_box,
        _ => null,
    };
}
