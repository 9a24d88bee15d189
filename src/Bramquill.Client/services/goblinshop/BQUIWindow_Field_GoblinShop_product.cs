/*
 * Draws one shop offer and carries out its purchase. SetContent binds the row to a product and a
 * tab index, and the buy click and its confirmation both read that pair later. Buying checks the
 * balance, asks the player, sends the packet, then stores the reply and the reward before the
 * window redraws every row. ClearContent unbinds a hidden row, after which both buy steps return
 * at once.
 */
using System.Globalization;
using Bramquill.Engine;
using ProductView = Bramquill.Client.Records.BQServerDataType_ShopData.c_shop_product_view;
using RewardType = Bramquill.Client.Records.BQClientDataType_Reward.eType;

namespace Bramquill.Client.Services;

/// <summary>One product of the goblin shop, drawn for the tab it was drawn on, which its purchase then uses.</summary>
public sealed class BQUIWindow_Field_GoblinShop_product : Component
{
    public const string BuyTitle = "구입";

    public Image m_Image_pic = null!;
    public Node m_Image_pic_soulstone = null!;
    public Label m_Text_title = null!;
    public Label m_Text_desc = null!;
    public Label m_Text_monthly = null!;
    public Label m_Text_have = null!;
    public Label m_Text_price = null!;
    public Image m_Button_CostImage = null!;
    public TBXButton m_Button_Buy = null!;
    /// <summary>
    /// Null means the row is unbound and cannot buy.
    /// </summary>
    public ProductView? m_product_view;
    /// <summary>
    /// The tab the product was drawn for: 1 pays in green stone, anything else in honour. It also
    /// names the shop in the buy packet, so it must change together with m_product_view.
    /// </summary>
    public int m_nCategoryIdx;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Rows are reused, so each part is set on every call, including blanks, or the previous
    /// product's text would remain.
    /// </summary>
    public void SetContent(ProductView pv, int nCategoryIdx)
    {
        m_product_view = pv;
        m_nCategoryIdx = nCategoryIdx;
        var datas = BQUIDatas.Instance;
        m_Button_CostImage.sprite = nCategoryIdx == 1 ? datas?.m_Sprite_Reward_green_stone : datas?.m_Sprite_Reward_honor;
        var reward = pv.m_RewardItem;
        m_Image_pic.sprite = reward.GetRewardSprite();
        // The sprite is already assigned at this point, as its native size depends on it. Other
        // pictures are fitted to the frame with 10 units to spare: a parent 110 wide gives a
        // picture 100 wide.
        if (reward.RewardSpriteNeedsNativeSize())
        {
            m_Image_pic.SetNativeSize();
        }
        else
        {
            var parent = m_Image_pic.node.Parent!.size;
            m_Image_pic.node.SetSize(parent.X - 10, parent.Y - 10);
        }

        m_Image_pic_soulstone.SetActive(reward.RewardType == RewardType.piece);
        m_Text_title.text = KeepCountWithItsWord(Title(reward));
        m_Text_desc.text = Description(reward, Data.ModelData.Equipment_Model?._const.expand_value ?? 0);
        m_Text_price.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", pv.cost);
        m_Button_Buy.SetButtonEnableDisable(CanBuy(pv));
        // Blank for rewards that have no held count; a count of zero is still shown.
        m_Text_have.text = Held(reward) is { } held ? string.Format(CultureInfo.InvariantCulture, "(보유중 : {0:n0})", held) : string.Empty;
        m_Text_monthly.text = MonthlyText(pv);
    }

    /// <summary>
    /// Drops only the binding; the labels keep their text until the next SetContent, as the window
    /// hides the row too.
    /// </summary>
    public void ClearContent() => m_product_view = null;

    /// <summary>Within its monthly limit (or without one) a product sells while this offer is unsold.</summary>
    public static bool CanBuy(ProductView pv) => (pv.monthly_limit <= 0 || pv.purchase_count < pv.monthly_limit) && !pv.is_purchased;

    /// <summary>
    /// Shows purchases left, not purchases made: a limit of 5 with 2 bought reads (3/5). A limit of
    /// zero or less means no limit and gives an empty line.
    /// </summary>
    public static string MonthlyText(ProductView pv) => pv.monthly_limit <= 0
        ? string.Empty
        : string.Format(CultureInfo.InvariantCulture, "시즌 구매 가능 횟수 ({0}/{1})", pv.monthly_limit - pv.purchase_count, pv.monthly_limit);

    /// <summary>
    /// Scrolls and tickets get their name and amount with a Korean counter; other rewards use their
    /// own description.
    /// </summary>
    public static string Title(BQClientDataType_Reward reward) => reward.RewardType switch
    {
        RewardType.expand_scroll => string.Format(CultureInfo.InvariantCulture, "{0} {1}장", reward.GetRewardName(), reward.RewardAmount),
        RewardType.evolve_ticket => string.Format(CultureInfo.InvariantCulture, "{0} {1}개", reward.GetRewardName(), reward.RewardAmount),
        _ => reward.GetRewardDescription(),
    };

    /// <summary>A title that wraps breaks before "영혼석 5개", never leaving the count alone on the second line.</summary>
    private static string KeepCountWithItsWord(string title)
    {
        // Only titles with two or more spaces change: in "A B 5개" the last space becomes a
        // non-breaking one. With a single space it stays breakable, since joining would leave the
        // title nowhere to wrap.
        var last = title.LastIndexOf(' ');
        return last > 0 && title.IndexOf(' ') < last ? string.Concat(title.AsSpan(0, last), "\u00A0", title.AsSpan(last + 1)) : title;
    }

    /// <summary>
    /// Matches on type and, for random heroes, on the type ID too; a random hero with another ID
    /// falls through to the dash.
    /// </summary>
    public static string Description(BQClientDataType_Reward reward, int expandValue) => (reward.RewardType, reward.RewardTypeID) switch
    {
        (RewardType.piece, _) => "영웅 진화와 스킬 파워업 재료",
        (RewardType.hero_random, 45) => "10% 확률로 5성 영웅 모집",
        (RewardType.hero_random, 5) => "5성 영웅 1명 확정 모집",
        (RewardType.expand_scroll, _) => string.Format(CultureInfo.InvariantCulture, "장비 강화 가능 횟수 +{0} 추가 주문서", expandValue),
        (RewardType.evolve_ticket, _) => "영웅 진화 재료",
        _ => "-",
    };

    public void OnButtonClick_buy(Node goSender)
    {
        if (m_product_view is not { } pv)
        {
            return;
        }

        var greenStone = m_nCategoryIdx == 1;
        var balance = greenStone ? Data.PlayerData.Player.green_stone : Data.PlayerData.Player.honor;
        // Checked before the question opens, so a player who can't pay sees a toast instead. A
        // balance equal to the cost is enough.
        if (balance < pv.cost)
        {
            ServiceReplies.Toast(greenStone ? "그린스톤이 부족합니다." : "명예코인이 부족합니다.");
            return;
        }

        var box = ServiceReplies.Box;
        box?.ShowMessageBox_with_buttontext_AnimFrom(BuyTitle, pv.m_RewardItem.GetRewardDescription(), onConfirmBuy, null, "구입", "취소", goSender);
        box?.ShowMoneyText(greenStone ? BQUIMessageBox.eMoneyType.greenstone : BQUIMessageBox.eMoneyType.honor, pv.cost);
    }

    public void onConfirmBuy()
    {
        // Tested again because the row may have been cleared while the question was open.
        if (m_product_view is not { } pv)
        {
            return;
        }

        // Taken before sending, along with the shop name, because the row may be bound to another
        // product when the reply arrives.
        var isPiece = pv.m_RewardItem.RewardType == RewardType.piece;
        // The enum member's name is what gets sent, so the tab order and the enum's values must
        // agree.
        var type = ((BQUICategory_goblinShop.eType)m_nCategoryIdx).ToString();
        BQNetwork_Packet_1302_shop_ShopBuy.AddSendPacket(pv.id, type, (nErrorCode, strJson) =>
        {
            // Stores the new balances and shop state first; on failure no reward is added and the
            // row stays as drawn.
            if (BQUIWindow_Field_GoblinShop.storeReply(nErrorCode, strJson) is not { } jo)
            {
                return;
            }

            if (ServiceReplies.Sub(jo, "reward") is { } reward)
            {
                // Hero pieces are stored through their own method, the other rewards through the
                // general one.
                if (isPiece)
                {
                    Data.PlayerData.SetReward_piece(reward, true);
                }
                else
                {
                    Data.PlayerData.SetReward(reward, true);
                }
            }

            BQUIWindow_Field_GoblinShop.Instance?.ShowContents();
        });
    }

    /// <summary>
    /// A hero the player doesn't have counts as 0 pieces, while null means the type has no count to
    /// show.
    /// </summary>
    private static int? Held(BQClientDataType_Reward reward) => reward.RewardType switch
    {
        RewardType.piece => Data.PlayerData.FindHero(reward.RewardTypeID)?.piece ?? 0,
        RewardType.expand_scroll => Data.PlayerData.PlayerEquipment.expand_scroll,
        RewardType.evolve_ticket => Data.PlayerData.Player.evolve_ticket,
        _ => null,
    };
}
