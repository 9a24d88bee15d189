/*
 * Asks the player to confirm one gift and carries the purchase through to the server's reply.
 * ShowWindow_GiftConfirm stores the slot and gift, and OnButtonClick_Ok picks the route by gift
 * type: a video, or a check of cash or gold. Accepted routes meet in sendBuyPacket, whose reply
 * updates the player data before the gallery is redrawn. Refusals and failures end in
 * closeConfirmWindow, which leaves the boutique open and refreshed.
 */
using System.Globalization;
using Gift = Bramquill.Client.Records.BQServerDataType_ModelData.c_gift;

namespace Bramquill.Client.Services;

/// <summary>Confirms one gift, pays for it (or plays the video), and sends it.</summary>
public sealed partial class BQUIWindow_Field_Heroine_Boutique_ConfirmWindow : BQUIwindow
{
    public const string GainFormat = "획득 호감도 +{0:n0}";
    public const string NotEnoughCashText = "다이아가 부족합니다.";
    public const string NotEnoughGoldText = "골드가 부족합니다.";

    public Label m_Text_name = null!;
    public Image m_Image_item = null!;
    public Label m_Text_desc = null!;
    public Label m_Text_favobrability = null!;
    public Node m_GO_Gold = null!;
    public Node m_GO_Cash = null!;
    public Node m_GO_Adv = null!;
    public Label m_Text_Gold = null!;
    public Label m_Text_Cash = null!;
    public int m_nSlotID;
    public Gift m_gift = null!;
    public BQUIWindow_Field_Heroine_Boutique m_Boutique = null!;

    private static BQGameData Data => BQGameData.Instance;

    private BQUIWindow_Field_Heroine Gallery => m_Boutique.m_Gallery;

    /// <summary>
    /// The gift and its labels are set before ShowWindow, so the window never opens on the previous
    /// gift. The slot number is not interpreted here; it is only kept for the packet.
    /// </summary>
    public void ShowWindow_GiftConfirm(int nSlotID, Gift gift, Node? sender)
    {
        m_nSlotID = nSlotID;
        m_gift = gift;
        m_Text_name.text = gift.name;
        m_Text_desc.text = gift.explain;
        // A favorability of 1500 reads "+1,500"; the invariant culture keeps the comma whatever
        // the device's locale.
        m_Text_favobrability.text = string.Format(CultureInfo.InvariantCulture, GainFormat, gift.favorability);
        BQUIWindow_Field_Heroine_Boutique_item.ShowGift(gift, m_Image_item, m_GO_Gold, m_GO_Cash, m_GO_Adv, m_Text_Gold, m_Text_Cash);
        SetAnimFrom(sender);
        ShowWindow();
    }

    public void OnButtonClick_Ok(Node sender)
    {
        var player = Data.PlayerData.Player;
        switch (m_gift.type)
        {
            case "adv":
                // With DitInapp set the video is skipped and the gift goes out at once.
                if (Data.PlayerData.DitInapp)
                {
                    sendBuyPacket();
                }
                else if (BQAdvManager.Instance.IsReady())
                {
                    // The answer arrives later through the callback, so nothing after StartAdv may
                    // assume the gift was sent. A video not watched counts as a cancel.
                    BQAdvManager.Instance.StartAdv("heroine_gift", watched =>
                    {
                        if (watched)
                        {
                            sendBuyPacket();
                        }
                        else
                        {
                            closeConfirmWindow();
                        }
                    });
                }
                else
                {
                    // With no video ready the toast does not end the purchase: the packet is still
                    // sent.
                    BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(BQUIWindow_Field_Heroine.NoVideoText);
                    sendBuyPacket();
                }

                break;
            case "cash":
                // An exact balance is enough: 100 held covers a cost of 100. Nothing is deducted
                // here; the new balance comes with the reply.
                payOrRefuse(player.cash >= m_gift.cost, NotEnoughCashText);
                break;
            case "gold":
                payOrRefuse(player.gold >= m_gift.cost, NotEnoughGoldText);
                break;
        }
    }

    /// <summary>Closing without a gift redraws the gallery and the boutique.</summary>
    public override void OnButtonClick_Close(Node sender) => closeConfirmWindow();

    private void payOrRefuse(bool bEnough, string strShortage)
    {
        if (bEnough)
        {
            sendBuyPacket();
            return;
        }

        BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(strShortage);
        closeConfirmWindow();
    }

    private void sendBuyPacket()
    {
        // The reply comes later and m_gift may have been replaced by then, so the callback keeps
        // the gift that was actually sent for its script and its analytics event.
        var gift = m_gift;
        BQNetwork_Packet_0602_heroine_HeroineGift.AddSendPacket(Gallery.GetCurrentHeroineCard().HeroineModel.id, m_nSlotID, (nErrorCode, strJson) =>
        {
            // A status other than 200 and an unreadable body are treated alike: no data is touched
            // and the boutique is shown again.
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                closeConfirmWindow();
                return;
            }

            // The player block is optional; without it the stored player values stay as they were.
            if (!jo.Field("player").IsNothing())
            {
                Data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
            }

            // Stored before the redraw below, because ShowHeroineContents should draw the heroine
            // as she is after the gift. Both windows are hidden first, so the gift script plays
            // over the gallery.
            Data.PlayerData.SetOneHeroineData(jo, true);
            HideWindow();
            m_Boutique.HideWindow();
            Gallery.ShowHeroineContents();
            Gallery.ShowHeroineGiftScript(gift.type);
            if (gift.type == "cash")
            {
                BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.cash_present);
            }
        });
    }

    /// <summary>
    /// Shared by the close button, a shortage, an unwatched video and a failed reply. It hides only
    /// this window, so the player can choose another gift.
    /// </summary>
    private void closeConfirmWindow()
    {
        HideWindow();
        Gallery.ShowHeroineContents();
        m_Boutique.ShowContents();
    }
}
