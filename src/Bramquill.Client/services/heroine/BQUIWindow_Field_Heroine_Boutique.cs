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

    protected override void onStartWindow() => ShowContents();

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
