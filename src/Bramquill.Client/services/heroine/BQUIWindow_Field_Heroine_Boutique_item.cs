using System.Globalization;
using Boutique = Bramquill.Client.Records.BQServerDataType_PlayerData.c_player_boutique;
using Gift = Bramquill.Client.Records.BQServerDataType_ModelData.c_gift;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>One gift slot of the boutique: the gift's picture, its price or the video marker, or sold out.</summary>
public sealed class BQUIWindow_Field_Heroine_Boutique_item : Component
{
    public const long ADV_CASH_REFRESHTIME = 86400;

    public TBXButton m_Button_Item = null!;
    public Image m_Image_Item = null!;
    public Label m_Text_Name = null!;
    public Node m_GO_Gold = null!;
    public Node m_GO_Cash = null!;
    public Node m_GO_Adv = null!;
    public Label m_Text_Gold = null!;
    public Label m_Text_Cash = null!;
    public Label m_Text_SoldOut = null!;
    public Gift m_gift = null!;
    public int m_nSlotID;
    public bool m_bCanBuy;
    public BQUIWindow_Field_Heroine_Boutique m_Boutique = null!;

    public void ShowItem(Gift gift, int nSlotID)
    {
        m_gift = gift;
        m_nSlotID = nSlotID;
        m_Text_Name.text = gift.name;
        var heroine = m_Boutique.m_Gallery.GetCurrentHeroineCard().HeroinePlayerData;
        m_bCanBuy = heroine != null && checkCanBuyItem(gift.type, heroine, BQGameData.Instance.PlayerData.PlayerBoutique, RecordContext.Now);
        ShowGift(gift, m_Image_Item, m_GO_Gold, m_GO_Cash, m_GO_Adv, m_Text_Gold, m_Text_Cash);
        ShowAvailability();
    }

    /// <summary>Whether a gift of this kind can go to the heroine now: the server's own limits, mirrored.</summary>
    public static bool checkCanBuyItem(string type, HeroineRecord heroine, Boutique boutique, long now) => type switch
    {
        "adv" => now - heroine.adv_gift_at >= ADV_CASH_REFRESHTIME,
        "cash" => now - heroine.cash_gift_at >= ADV_CASH_REFRESHTIME,
        "gold" => boutique.count < 4 && !new[] { boutique.heroine1, boutique.heroine2, boutique.heroine3, boutique.heroine4 }.Contains(heroine.heroine_id),
        _ => false,
    };

    /// <summary>The button follows <see cref="m_bCanBuy"/>; a gift that cannot be bought shows only "sold out".</summary>
    public void ShowAvailability()
    {
        m_Button_Item.SetButtonEnableDisable(m_bCanBuy);
        m_Text_SoldOut.node.SetActive(!m_bCanBuy);
        if (!m_bCanBuy)
        {
            m_GO_Gold.SetActive(false);
            m_GO_Cash.SetActive(false);
            m_GO_Adv.SetActive(false);
        }
    }

    public void OnButtonClick_buy(Node sender)
    {
        if (m_bCanBuy)
        {
            m_Boutique.OnItemChosen(this, sender);
        }
    }

    /// <summary>A gift's picture and price marker, as the slot and the confirmation both show them.</summary>
    public static void ShowGift(Gift gift, Image icon, Node gold, Node cash, Node adv, Label goldText, Label cashText)
    {
        icon.sprite = BQUIDatas.Instance?.GetSprite("treasure", string.Format(CultureInfo.InvariantCulture, "boutique_{0:00}", gift.icon));
        adv.SetActive(gift.type == "adv");
        cash.SetActive(gift.type == "cash");
        gold.SetActive(gift.type is not "adv" and not "cash");
        var price = gift.cost.ToString("n0", CultureInfo.InvariantCulture);
        if (gift.type == "cash")
        {
            cashText.text = price;
        }
        else if (gift.type != "adv")
        {
            goldText.text = price;
        }
    }
}
