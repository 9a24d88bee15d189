/*
 * Runs the gallery's scripted scenes and their server calls. OnButtonClick_request fades the UI,
 * plays the script and, for an "adv" request, offers the video reward through the message box and
 * showAdv. These paths lead to sendRequestPacket, whose reply goes through storeRequestReply
 * before the gallery is redrawn and the UI faded back in. Gift lines use the same fades without a
 * packet, while appointing the hostess sends a packet without a scene.
 */
using System.Text.Json;

namespace Bramquill.Client.Services;

// The heroine's own scenes: her request with its optional video reward, gift talk, and naming the hostess.
public sealed partial class BQUIWindow_Field_Heroine
{
    public const string AdvTitle = "추가 보상";
    public const string AdvText = "광고를 보고 아래의 보상을 받으세요!";
    public const string NoVideoText = "광고를 모두 시청하였습니다.";
    public const string HostessSetText = "행운의 여신으로 지정되었습니다.";

    /// <summary>Plays the selected heroine's pending request, then answers it.</summary>
    public void OnButtonClick_request(Node sender)
    {
        if (Data.HeroineRequestData.GetHeroineRequest(GetCurrentHeroineCard().HeroineModel.id) is not { } request)
        {
            return;
        }

        hideUI_forScript();
        HeroineScripts.Play(request.script_id, "request", () =>
        {
            // Only "adv" requests offer a choice. Other types, and a missing message box, are
            // answered as not accepted, so the faded UI still gets its way back through
            // sendRequestPacket.
            if (request.type != "adv")
            {
                sendRequestPacket(false);
                return;
            }

            var box = BQUICommonUI.Instance?.m_MessageBox;
            if (box == null)
            {
                sendRequestPacket(false);
                return;
            }

            box.ShowMessageBox_AnimFrom(AdvTitle, AdvText, showAdv, () => sendRequestPacket(false), m_Button_CurrentRequest.node);
            box.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, Data.ModelData.Heroine_Model?._const.adv_reward ?? 0);
        });
    }

    /// <summary>A random gift line of the selected heroine for the gift's kind; nothing when she has none.</summary>
    public void ShowHeroineGiftScript(string strGiftType)
    {
        var id = GetCurrentHeroineCard().HeroineModel.GetGiftScriptID(strGiftType);
        // A negative id means there is no line to play. Leaving before the fade matters, because
        // only the script's end callback brings the UI back.
        if (id < 0)
        {
            return;
        }

        hideUI_forScript();
        HeroineScripts.Play(id, "gift", showUI_forScript);
    }

    public void OnButtonClick_setHostess(Node sender)
    {
        var id = GetCurrentHeroineCard().HeroineModel.id;
        BQNetwork_Packet_0603_heroine_HeroineSetHostess.AddSendPacket(
            (nErrorCode, strJson) =>
            {
                if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
                {
                    return;
                }

                BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(HostessSetText);
                // The list is optional in the reply. Without it the stored heroines stay as they
                // are, and the redraw below uses them.
                if (!jo.Field("heroine_list").IsNothing())
                {
                    Data.PlayerData.SetHeroineDatas(jo);
                }

                ShowHeroineContents();
                if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
                {
                    m_TutorialEvent_hostess_finishcommand.CallEvent_FinishCommand("hostess");
                }
            },
            id);
    }

    private void showAdv()
    {
        // Owners of DitInapp are accepted without a video. A ready video passes its own result to
        // sendRequestPacket, and when none is ready the request is still sent as accepted after
        // the toast.
        if (Data.PlayerData.DitInapp)
        {
            sendRequestPacket(true);
        }
        else if (BQAdvManager.Instance.IsReady())
        {
            BQAdvManager.Instance.StartAdv("heroine_request", sendRequestPacket);
        }
        else
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(NoVideoText);
            sendRequestPacket(true);
        }
    }

    /// <summary>The request is looked up again: one gone from the store meanwhile is not sent.</summary>
    private void sendRequestPacket(bool bAccepted)
    {
        if (Data.HeroineRequestData.GetHeroineRequest(GetCurrentHeroineCard().HeroineModel.id) is not { } request)
        {
            // No packet goes out here, so no reply callback would restore the UI.
            showUI_forScript();
            return;
        }

        BQNetwork_Packet_0605_heroine_HeroineRequest.AddSendPacket(request.id, bAccepted, (nErrorCode, strJson) =>
        {
            if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
            {
                // Storing must come before the redraw, which reads the stored data. A failed reply
                // skips both, but the UI returns either way.
                storeRequestReply(jo);
                ShowHeroineContents();
            }

            showUI_forScript();
        });
    }

    private static void storeRequestReply(JsonElement jo)
    {
        var player = Data.PlayerData;
        if (!jo.Field("player").IsNothing())
        {
            player.SetMainPlayerData_player(jo.Field("player"));
        }

        player.SetOneHeroineData(jo, true);
        if (!jo.Field("reward").IsNothing())
        {
            player.SetReward(jo.Field("reward"), true);
        }

        Data.HeroineRequestData.SetPlayerHeroineRequest(jo);
    }

    /// <summary>
    /// As r runs from 0 to 1 the UI vanishes and the background dims to 0.4 alpha; at r = 0.5 they
    /// stand at 0.5 and 0.7.
    /// </summary>
    private void hideUI_forScript() => TBXTweenManager.Instance.CreateTick("heroine_ui", 0.2f, r =>
    {
        m_CanvasGroup_UI.alpha = 1 - r;
        m_RawImage_BG.color = new Color(1, 1, 1, 1 + ((0.4f - 1) * r));
    });

    /// <summary>
    /// Mirrors hideUI_forScript from fixed start values, not from the current alpha, so calling it
    /// on a visible UI restarts the fade from 0.
    /// </summary>
    private void showUI_forScript() => TBXTweenManager.Instance.CreateTick("heroine_ui", 0.2f, r =>
    {
        m_CanvasGroup_UI.alpha = r;
        m_RawImage_BG.color = new Color(1, 1, 1, 0.4f + ((1 - 0.4f) * r));
    });
}
