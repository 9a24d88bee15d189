/*
 * Drives a reinforce attempt from the tap to the redraw. showContents works out tries, chance,
 * prices and the mode flags from the item and the stores, and the button handlers read those
 * fields to refuse with a toast or ask for confirmation. After that, send or the expand packet
 * goes out. onCompleteReinforce writes the reply into the stores and starts the result panel, and
 * FinishedShowResult then redraws the popup or closes it if the item is gone. The fields keep
 * their values from before the attempt until that redraw, and the reply handler depends on this.
 */
using System.Text.Json;
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;

namespace Bramquill.Client.Field;

/// <summary>
/// One reinforce step of an owned item: the item now and after, the chance, the tries left and the costs, with
/// normal, safe and (for spent legends) transcend reinforce and the expansion of tries. The server decides;
/// the popup only checks what it can see to choose a toast, and plays the hammer before the outcome.
/// </summary>
public sealed partial class BQUIWindow_FieldPopUp_EquipmentReinforce : BQUIwindow
{
    public BQUIItemSlot m_ItemSlot_current = null!;
    public BQUIItemSlot m_ItemSlot_new = null!;
    public Label? m_Text_EquipShard;
    public Label m_Text_probability = null!;
    public Label m_Text_trycount = null!;
    public Label m_Text_needGold = null!;
    public Label m_Text_safe_cash = null!;
    public Image m_Image_safe_costType = null!;
    public TBXButton m_Button_safereinforce = null!;
    public TBXButton m_Button_reinforce = null!;
    public TBXButton m_Button_transcend_reinforce = null!;
    public Label m_Text_transcend_buttontext = null!;
    public TBXButton m_Button_expand = null!;
    public Label m_Text_expand_buttontext = null!;
    public BQTutorialEvent? m_TutorialEvent_itemenhance_confirm;
    public BQUIWindow_FieldPopUp_EquipmentReinforce_Result m_Win_Result = null!;
    public BQUIwindow m_Win_Help = null!;
    /// <summary>
    /// Null before the first showing and again once the item is destroyed; send does nothing then.
    /// </summary>
    public OwnedEquipment? m_equipment;
    /// <summary>
    /// In percent; 100 means a sure success, which skips the confirmation and disables safe
    /// reinforce.
    /// </summary>
    public int m_nProbability;
    /// <summary>
    /// Tries left at the item's grade; the transcend tries are counted apart and stay 0 outside
    /// transcend mode.
    /// </summary>
    public int m_nRemainTryCount;
    public int m_nRemainTranscendTryCount;
    /// <summary>
    /// Gold for the action on show, already multiplied in transcend mode.
    /// </summary>
    public int m_nNeedGold;
    public int m_nNeedCash;
    /// <summary>
    /// True when a scroll pays for safe reinforce, in which case the diamond price is not checked.
    /// </summary>
    public bool m_bUseSafeScroll;
    /// <summary>
    /// The popup's mode: on for a grade 5 item with no normal tries left, when transcend and
    /// expansion replace the normal button.
    /// </summary>
    public bool m_bUseTranscendScroll;

    private static BQGameData Data => BQGameData.Instance;

    private static BQUIMessageBox? Box => BQUICommonUI.Instance?.m_MessageBox;

    public void ShowWindow_EquipmentReinforce(OwnedEquipment equipment, Node? goWindowAnimFrom)
    {
        // Set before the window opens, because onStartWindow fills the contents from it.
        m_equipment = equipment;
        SetAnimFrom(goWindowAnimFrom);
        m_Win_Help.HideWindowForce();
        ShowWindow();
    }

    public void OnButtonClick(Node sender)
    {
        if (sender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
        }
    }

    public override void OnButtonClick_Close(Node sender)
    {
        // While the result panel is up, closing goes to the panel, so the popup isn't left before
        // the outcome is finished with.
        if (m_Win_Result.node.activeSelf)
        {
            m_Win_Result.OnButtonClick_Back(sender);
            return;
        }

        HideWindow();
    }

    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);

    public void OnButtonClick_reinforce(Node sender)
    {
        // checkReinforce has already shown the toast when it returns false.
        if (!checkReinforce(false) || m_equipment is not { } item)
        {
            return;
        }

        // A sure step is sent at once. Otherwise the player confirms first, and an item of the
        // current equipment quest gets its own warning that the quest is lost with it.
        if (m_nProbability >= 100)
        {
            send(false);
        }
        else if (Data.PlayerData.IsCurrentEquipQuestEquipment(item.id))
        {
            Box?.ShowMessageBox_AnimFrom("장비 강화", "주인의식 퀘스트 장비를 강화하겠습니까?\n<size=20><color=#FF6060FF>실패 시 퀘스트도 사라집니다.</color></size>", () => send(false), null, sender);
        }
        else
        {
            Box?.ShowMessageBox("장비 강화", "강화 실패시 장비가 파괴됩니다.\n정말로 진행하겠습니까?\n<size=16>(안전 강화는 실패 시에도 장비가 파괴되지 않습니다.)</size>", () => send(false), null);
        }
    }

    public void OnButtonClick_safereinforce(Node sender)
    {
        if (!checkReinforce(true))
        {
            return;
        }

        Box?.ShowMessageBox_AnimFrom("안전강화", "안전강화를 진행합니다.", () =>
        {
            send(true);
            BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.safe_enhance);
        }, null, sender);
        // The price goes onto the box opened just above: one scroll if there is one, diamonds
        // otherwise.
        if (m_bUseSafeScroll)
        {
            Box?.ShowMoneyText(BQUIMessageBox.eMoneyType.safe_scroll, 1);
        }
        else
        {
            Box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, m_nNeedCash);
        }
    }

    public void OnButtonClick_transcend_reinforce(Node sender)
    {
        if (!m_bUseTranscendScroll)
        {
            return;
        }

        // The first obstacle found gives the toast, in the order tries, scroll, gold; null means
        // nothing stands in the way.
        var toast = m_nRemainTranscendTryCount <= 0 ? "초월강화 가능 횟수가 남아 있지 않습니다."
            : Data.PlayerData.PlayerEquipment.transcend_scroll <= 0 ? "초월강화 주문서가 부족합니다."
            : Data.PlayerData.Player.gold < m_nNeedGold ? "초월강화 비용이 부족합니다."
            : null;
        if (toast != null)
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast(toast);
            return;
        }

        Box?.ShowMessageBox_AnimFrom("초월강화", "초월강화를 진행합니다.", () => send(false), null, sender);
        Box?.ShowMoneyText(BQUIMessageBox.eMoneyType.transcend_scroll, 1);
    }

    public void OnButtonClick_expand(Node sender)
    {
        if (Data.PlayerData.PlayerEquipment.expand_scroll <= 0)
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast("추가강화 주문서가 부족합니다.");
            return;
        }

        if (m_equipment is not { } item)
        {
            return;
        }

        var value = Data.ModelData.Equipment_Model?._const.expand_value ?? 0;
        // The item's ID is fixed at the tap, whereas send reads m_equipment when the player
        // confirms.
        Box?.ShowMessageBox_AnimFrom("강화 횟수 추가", SkillTexts.Format("장비의 강화 가능 횟수 {0}회 추가합니다.", value), () =>
            BQNetwork_Packet_0517_equipment_EquipmentExpand.AddSendPacket(onCompleteExpand, item.id), null, sender);
        Box?.ShowMoneyText(BQUIMessageBox.eMoneyType.expand_scroll, 1);
    }

    /// <summary>What the field tutorial's "itemenhance_confirm" step points at: the reinforce button.</summary>
    public TBXButton onTutorialInit_itemenhance_confirm() => m_Button_reinforce;

    public void OnButtonClick_result(Node sender) => FinishedShowResult();

    public void FinishedShowResult()
    {
        m_Win_Result.CloseResult();
        onFinishedShowResult();
    }

    public void onCompleteReinforce(int nErrorCode, string strJson)
    {
        Debug.Log(strJson);
        // A refused reply ends here, with the stores and the popup as they were.
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            return;
        }

        var player = Data.PlayerData;
        BQUIWindow_Field_Hero_Detail_Inventory.ReadOwned(jo, false);
        if (jo.Field("player_equipment") is { ValueKind: JsonValueKind.Object } materials)
        {
            player.SetPlayerEquipmentData(materials);
        }

        // Stays 0 without a reward record; the number is shown only for a destroyed item.
        var shards = 0;
        if (jo.Field("reward") is { ValueKind: JsonValueKind.Object } reward)
        {
            player.SetReward(reward, false);
            shards = JsonValues.ToInt(reward.Field("equip_shard"));
        }

        if (jo.Field("reinforce") is { ValueKind: JsonValueKind.Object } result && m_equipment is { } item)
        {
            var outcome = BQServerDataType.CreateFromJSON<BQServerDataType_PlayerData.c_reinforce>(result);
            // Given the item before it may be removed below. The local variable still holds it
            // after m_equipment becomes null.
            m_Win_Result.SetEquipment(this, item);
            if (outcome.is_destroyed)
            {
                player.RemoveMainPlayerData_equipment(item);
                // Null tells onFinishedShowResult to close the popup, as there is nothing left to
                // reinforce.
                m_equipment = null;
            }
            else if (result.Field("equipment") is { ValueKind: JsonValueKind.Object } record)
            {
                player.ReadMainPlayerData_equipment(record);
            }

            if (outcome.is_succeeded)
            {
                // showContents hasn't run since the attempt, so the flag still says whether this
                // was a transcend step.
                m_Win_Result.ShowSucceeded(m_bUseTranscendScroll);
            }
            else if (outcome.is_destroyed)
            {
                m_Win_Result.ShowDestroyed(shards);
            }
            else
            {
                m_Win_Result.ShowFailed();
            }
        }
        else
        {
            // With no outcome to play, the popup goes straight on to the redraw or close that
            // otherwise follows the result panel.
            onFinishedShowResult();
        }

        if (m_bUseSafeScroll)
        {
            // Corrects the count while the result plays. After the last scroll it reads 0 until
            // showContents switches to the diamond price.
            m_Text_safe_cash.text = SkillTexts.Format("{0:n0}", player.PlayerEquipment.safe_scroll);
        }

        refreshHeroDetail();
        if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
        {
            // The focus ends when the reply arrives, but the tutorial command finishes only in
            // onFinishedShowResult.
            m_TutorialEvent_itemenhance_confirm?.CallEvent_FinishFocus("itemenhance_confirm");
        }
    }

    public void onCompleteExpand(int nErrorCode, string strJson)
    {
        Debug.Log(strJson);
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            return;
        }

        if (jo.Field("player_equipment") is { ValueKind: JsonValueKind.Object } materials)
        {
            Data.PlayerData.SetPlayerEquipmentData(materials);
        }

        if (jo.Field("equipment") is { ValueKind: JsonValueKind.Object } record)
        {
            Data.PlayerData.ReadMainPlayerData_equipment(record);
        }

        BQUIWindow_Field_Hero_Detail_Growth.Toast(SkillTexts.Format("강화 가능 횟수가 {0}회 추가되었습니다.", Data.ModelData.Equipment_Model?._const.expand_value ?? 0));
        // An expansion has no result panel, so the new numbers are drawn at once.
        showContents();
    }

    /// <summary>A table number to an integer, a half going to the even neighbour.</summary>
    public static int RoundEven(float fValue) => (int)Math.Round(fValue, MidpointRounding.ToEven);

    protected override void onStartWindow() => showContents();

    private void onFinishedShowResult()
    {
        if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
        {
            m_TutorialEvent_itemenhance_confirm?.CallEvent_FinishCommand("itemenhance_confirm");
        }

        if (m_equipment != null)
        {
            showContents();
        }
        else
        {
            HideWindow();
        }
    }

    private static void refreshHeroDetail()
    {
        // Only screens now showing are redrawn, and the detail window only while its equipment
        // change popup is up.
        if (BQUIWindow_Field_Hero.Instance?.m_HeroDetail is BQUIWindow_Field_Hero_Detail detail && detail.IsShowing
            && detail.m_UI_Inventory.m_EquipmentChange.IsShowing)
        {
            detail.ShowContents();
            detail.m_UI_Inventory.m_EquipmentChange.RefreshEquips();
        }

        if (BQUIWindow_Field_Inventory.Instance is { } inventory && inventory.IsShowing())
        {
            inventory.SetEquipmentContents();
        }
    }

    private bool checkReinforce(bool bSafe)
    {
        // Tries come first, then gold, which safe reinforce costs too. Diamonds count only for a
        // safe attempt without a scroll: with a price of 60 and 50 in hand it is refused, but one
        // scroll lets it through.
        var toast = m_nRemainTryCount <= 0 ? "강화 가능 횟수가 남아 있지 않습니다."
            : Data.PlayerData.Player.gold < m_nNeedGold ? "강화 비용이 부족합니다."
            : bSafe && !m_bUseSafeScroll && Data.PlayerData.Player.cash < m_nNeedCash ? "강화 비용이 부족합니다."
            : null;
        if (toast != null)
        {
            BQUIWindow_Field_Hero_Detail_Growth.Toast(toast);
        }

        return toast == null;
    }

    private void send(bool bSafe)
    {
        if (m_equipment is { } item)
        {
            // The transcend flag goes along with each kind of attempt. That doesn't mix modes,
            // because transcend mode means 0 normal tries and checkReinforce refuses those taps.
            BQNetwork_Packet_0503_equipment_EquipmentReinforce.AddSendPacket(onCompleteReinforce, item.id, bSafe, m_bUseTranscendScroll);
        }
    }

    private void showContents()
    {
        // If the item, its model or its grade is missing, the popup keeps its previous numbers and
        // flags.
        if (m_equipment is not { } item || item.GetEquipmentModel() is not { } model || model.GetMyGrade() is not { } grade)
        {
            return;
        }

        var consts = Data.ModelData.Equipment_Model?._const ?? new BQServerDataType_ModelData.c_equipment_const();
        var materials = Data.PlayerData.PlayerEquipment;
        if (m_Text_EquipShard != null)
        {
            m_Text_EquipShard.text = SkillTexts.Format("{0:n0}", materials.equip_shard);
        }

        m_ItemSlot_current.SetEquipment(item);
        // With 10 tries at this grade and 7 used, 3 are left.
        m_nRemainTryCount = grade.reinforce_count - item.reinforce_try;
        m_nRemainTranscendTryCount = 0;
        // Both conditions matter: a lower grade with no tries left stays in normal mode, where
        // checkReinforce refuses the tap.
        m_bUseTranscendScroll = m_nRemainTryCount == 0 && model.grade == 5;
        m_Button_reinforce.node.SetActive(!m_bUseTranscendScroll);
        m_Button_transcend_reinforce.node.SetActive(m_bUseTranscendScroll);
        m_Button_expand.node.SetActive(m_bUseTranscendScroll);
        if (m_bUseTranscendScroll)
        {
            m_Text_transcend_buttontext.text = SkillTexts.Format("{0:n0}", materials.transcend_scroll);
            m_nRemainTranscendTryCount = consts.max_transcend - item.transcend_try;
            // Transcend is shown as certain, which also disables the safe button further down.
            m_nProbability = 100;
            m_Text_probability.text = SkillTexts.Format("초월강화 성공 확률 <color=#FFD800FF>{0}%</color>", m_nProbability);
            m_Text_trycount.text = SkillTexts.Format("초월강화 가능 횟수 <color=#FFD800FF>{0}회</color>", m_nRemainTranscendTryCount);
            // The multiplier is rounded before it is applied: a cost of 1000 with 2.5 gives 2000,
            // since the half goes to the even 2.
            m_nNeedGold = item.GetReinforceCost() * RoundEven(consts.transcend_gold_multiplier);
            // An item that has been expanded once can't be expanded again.
            m_Button_expand.SetButtonEnableDisable(!item.expand);
            m_Text_expand_buttontext.text = SkillTexts.Format("{0:n0}", materials.expand_scroll);
        }
        else
        {
            // Steps below max_safe_reinforce are certain. With a limit of 3, an item at 2 shows
            // 100, while one at 3 shows the table's chance, 0.35 becoming 35.
            m_nProbability = item.reinforce < consts.max_safe_reinforce ? 100 : RoundEven(consts.reinforce_prob * 100);
            m_Text_probability.text = SkillTexts.Format("강화 성공 확률 <color=#FFD800FF>{0}%</color>", m_nProbability);
            m_Text_trycount.text = SkillTexts.Format("강화 가능 횟수 <color=#FFD800FF>{0}회</color>", m_nRemainTryCount);
            m_nNeedGold = item.GetReinforceCost();
        }

        m_Text_needGold.text = SkillTexts.Format("{0:n0}", m_nNeedGold);
        m_ItemSlot_new.SetEquipment(item);
        // The preview is the same item one step up, in the transcend form if this step or an
        // earlier one is a transcend.
        m_ItemSlot_new.ShowNextReinforceAndStats(item.reinforce + 1, m_bUseTranscendScroll || item.transcend_try > 0);
        // Scrolls pay only for items above grade 4; lower grades pay diamonds even with scrolls in
        // stock.
        m_bUseSafeScroll = model.grade > 4 && materials.safe_scroll > 0;
        m_nNeedCash = grade.safe_reinforce_cost;
        m_Image_safe_costType.sprite = m_bUseSafeScroll ? BQUIDatas.Instance?.m_Sprite_Reward_safe_scroll : BQUIDatas.Instance?.m_Sprite_Reward_cash;
        m_Text_safe_cash.text = SkillTexts.Format("{0:n0}", m_bUseSafeScroll ? materials.safe_scroll : m_nNeedCash);
        // Safe reinforce has nothing to protect when the step can't fail.
        m_Button_safereinforce.SetButtonEnableDisable(m_nProbability < 100);
        // Clears an outcome still lying over the frame, so it doesn't cover the new numbers.
        m_Win_Result.CloseResult();
    }
}
