using System.Globalization;

namespace Bramquill.Client.Services;

/// <summary>The gift boutique for the gallery's heroine: four gifts chosen by her favour level.</summary>
public sealed partial class BQUIWindow_Field_Heroine_Boutique : BQUIwindow
{
    public const string HeadlineFormat = "{0}에게 선물할 상품을 선택하세요.\n<color=#8E7344FF>(골드로 구매하는 상품은 하루 최대 4명에게 선물할 수 있습니다.)</color>";
    public const string MaxFavorabilityText = "히로인의 호감도가 최대치입니다.";

    public Label m_Text_gifttarget = null!;
    public BQUIWindow_Field_Heroine_Boutique_item[] m_ArrayItems = [];
    public BQUIWindow_Field_Heroine_Boutique_ConfirmWindow m_ConfirmWindow = null!;
    public BQUIWindow_Field_Heroine m_Gallery = null!;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>Draws the gifts; once the boutique day is over the heroine data is reloaded first.</summary>
    public void ShowContents()
    {
        if (RecordContext.Now < Data.PlayerData.PlayerBoutique.until_at)
        {
            draw();
        }
        else
        {
            Data.DoGetHeroineData(draw);
        }
    }

    /// <summary>A slot's gift chosen: at the top favour level only a toast, else the confirmation.</summary>
    public void OnItemChosen(BQUIWindow_Field_Heroine_Boutique_item item, Node sender)
    {
        if (m_Gallery.GetCurrentHeroineCard().HeroinePlayerData is { } record && record.GetMaxFavorabilityFromPrevLevel() <= 0)
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(MaxFavorabilityText);
            return;
        }

        m_ConfirmWindow.ShowWindow_GiftConfirm(item.m_nSlotID, item.m_gift, sender);
    }

    protected override void onStartWindow()
    {
        ShowContents();
        CancelInvoke(tickOneSecond);
        InvokeRepeating(tickOneSecond, 1, 1);
    }

    protected override void onEndWindow() => CancelInvoke(tickOneSecond);

    /// <summary>
    /// The boutique's own second: a gift whose day has passed opens while the boutique shows, and once the boutique
    /// day is over the heroine data is reloaded, once for each day that ends.
    /// </summary>
    private void tickOneSecond()
    {
        if (m_Gallery.GetCurrentHeroineCard().HeroinePlayerData is not { } record)
        {
            return;
        }

        var until = Data.PlayerData.PlayerBoutique.until_at;
        if (RecordContext.Now >= until)
        {
            if (m_reloadedFor != until)
            {
                m_reloadedFor = until;
                Data.DoGetHeroineData(draw);
            }

            return;
        }

        foreach (var item in m_ArrayItems)
        {
            if (item.node.activeSelf && item.m_gift != null
                && item.m_bCanBuy != BQUIWindow_Field_Heroine_Boutique_item.checkCanBuyItem(item.m_gift.type, record, Data.PlayerData.PlayerBoutique, RecordContext.Now))
            {
                item.ShowItem(item.m_gift, item.m_nSlotID);
            }
        }
    }

    private long m_reloadedFor = -1;

    private void draw()
    {
        var card = m_Gallery.GetCurrentHeroineCard();
        m_Text_gifttarget.text = string.Format(CultureInfo.InvariantCulture, HeadlineFormat, card.HeroineModel.name);
        if (card.HeroinePlayerData is not { } record || record.FindCurrentFavorabilityModel() is not { } level)
        {
            return;
        }

        int[] gifts = [level.gift1, level.gift2, level.gift3, level.gift4];
        for (var i = 0; i < m_ArrayItems.Length && i < gifts.Length; i++)
        {
            var gift = Data.ModelData.FindGiftModel(gifts[i]);
            m_ArrayItems[i].node.SetActive(gift != null);
            if (gift != null)
            {
                m_ArrayItems[i].ShowItem(gift, i + 1);
            }
        }
    }
}
