/*
 * Fills one set of optional widgets from an owned item, a run item or nothing. SetEquipment and
 * SetRunEquipment first call setBaseModel, which drops the previous item and draws what depends on
 * the model alone; they then store the new item and draw its level, options and quest badge. These
 * setters leave at most one of m_equipment and m_run_equipment set, and ShowOwnership and
 * ShowNextReinforceAndStats later read whichever is there. ClearData takes the slot back to its
 * empty look.
 */
using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_other;
using EquipmentModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_equipment;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;
using RunEquipment = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_equipment;

namespace Bramquill.Client.UI;

/// <summary>
/// The equipment slot of every screen: an owned item, an item carried in a run, or an empty part. Picture,
/// grade-coloured name and frame, reinforce level, option lines with their reinforce bonus, the special option,
/// the classes that may wear it and the ownership-quest badge whose button offers that quest. Every part is optional.
/// </summary>
public sealed partial class BQUIItemSlot : Component
{
    /// <summary>
    /// The order matters: entry i belongs to m_ArrayImage_Class[i], and the same word forms the
    /// icon's name and is passed to IsAvailableJob.
    /// </summary>
    private static readonly string[] Jobs = ["warrior", "swordman", "assassin", "mage"];
    private static readonly Color EmptyPartTint = new(0.2f, 0.2f, 0.2f, 0.5f);

    public Image? m_Image_pic;
    public Label? m_Text_reinforce;
    public Image? m_Image_frame;
    public Image? m_Image_onwership;
    public TBXButton? m_Button_ownership;
    public Label? m_Text_name;
    public Label?[] m_Array_Text_stat = [];
    public Node? m_Image_specialOption;
    public Label? m_Text_specialOption;
    public Image?[] m_ArrayImage_Class = [];
    public OwnedEquipment? m_equipment;
    public RunEquipment? m_run_equipment;
    public EquipmentModel? m_model;
    public Color m_color_gray = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>
    /// FillIcon sets these two when it builds the slot; they stay null in a slot made without it,
    /// and ShowEmptyLook then skips them.
    /// </summary>
    private Image? emptyWell;
    private Image? emptyEmblem;

    public OwnedEquipment? Equipment => m_equipment;

    public RunEquipment? RunEquipment => m_run_equipment;

    public EquipmentModel? EquipmentModel => m_model;

    private static BQGameData Data => BQGameData.Instance;

    public void ClearData()
    {
        m_equipment = null;
        m_run_equipment = null;
        m_model = null;
        if (m_Image_pic != null)
        {
            m_Image_pic.sprite = null;
            m_Image_pic.node.SetActive(false);
        }

        SetText(m_Text_reinforce, string.Empty, false);
        SetText(m_Text_name, string.Empty, false);
        SetColor(m_Image_frame, Color.white);
        m_Image_onwership?.node.SetActive(false);
        m_Button_ownership?.SetButtonEnableDisable(false);
        HideOptions();
        foreach (var icon in m_ArrayImage_Class)
        {
            icon?.node.SetActive(false);
        }

        // This comes last because the crest depends on the model and the picture's active state,
        // both reset above.
        ShowEmptyLook();
    }

    public void SetEquipment(OwnedEquipment? equipment)
    {
        if (equipment == null)
        {
            ClearData();
            return;
        }

        // setBaseModel nulls both item fields, so the item is stored after it, and before
        // showReinforceAndStats, which reads the options from the field.
        setBaseModel(equipment.model_id);
        m_equipment = equipment;
        showReinforceAndStats(equipment.reinforce, false, equipment.transcend_try > 0);
        ShowOwnership();
    }

    public void SetRunEquipment(RunEquipment? equipment)
    {
        if (equipment == null)
        {
            ClearData();
            return;
        }

        setBaseModel(equipment.model_id);
        m_run_equipment = equipment;
        // The transcended mark comes from the owned item with the same equip_id. An id of 0 or
        // less, or one the player does not own, counts as not transcended and gets the ordinary
        // level colour.
        var transcended = equipment.equip_id > 0 && Data.PlayerData.FindEquipment(equipment.equip_id) is { transcend_try: > 0 };
        showReinforceAndStats(equipment.reinforce, false, transcended);
        ShowOwnership();
    }

    /// <summary>An empty place for a part: its blank icon, dimmed.</summary>
    public void SetEquipmentEmpty(BQUICategory_equipment.eType equipment_type)
    {
        ClearData();
        if (equipment_type != BQUICategory_equipment.eType.NONE && m_Image_pic != null)
        {
            var blank = BQUIDatas.Instance?.GetSprite("item", equipment_type.ToString().ToLowerInvariant() + "_0000");
            m_Image_pic.sprite = blank;
            // The tint stays on the image until setBaseModel finds a model and puts the colour
            // back to white.
            m_Image_pic.color = EmptyPartTint;
            m_Image_pic.node.SetActive(blank != null);
        }

        m_Text_name?.node.SetActive(false);
        SetColor(m_Image_frame, Color.white);
        m_Image_onwership?.node.SetActive(false);
        // ClearData ran this while the picture was off, which turned the crest on; now that the
        // blank icon may be active, it runs again to hide the crest behind it.
        ShowEmptyLook();
    }

    /// <summary>
    /// Call this after ClearData or SetEquipmentEmpty, as both hide the name label.
    /// </summary>
    public void ShowEmptyText()
    {
        if (m_Text_name != null)
        {
            SetText(m_Text_name, "장착된 장비가 없습니다", true);
            // ClearData leaves the label's colour alone, so the last item's grade colour could
            // still be on it.
            m_Text_name.color = Color.white;
        }
    }

    /// <summary>Redraws the level and options as a preview of <paramref name="nNextReinforce"/>.</summary>
    public void ShowNextReinforceAndStats(int nNextReinforce, bool bIsTrascendReinforce) =>
        showReinforceAndStats(nNextReinforce, true, bIsTrascendReinforce);

    public void ShowOwnership()
    {
        EquipmentItem? item = (EquipmentItem?)m_equipment ?? m_run_equipment;
        if (item == null)
        {
            return;
        }

        // The badge needs a model with a quest id above 0 and an item whose quest is not cleared;
        // a quest_id of 0 hides it and disables its button.
        var show = m_model is { quest_id: > 0 } && !item.quest_cleared;
        m_Button_ownership?.SetButtonEnableDisable(show);
        if (m_Image_onwership == null)
        {
            return;
        }

        var badge = m_Image_onwership.node;
        badge.SetActive(show);
        // The item found above is one of these two fields, so the second cannot be null when the
        // first is.
        var equipId = m_equipment?.id ?? m_run_equipment!.equip_id;
        if (show && Data.PlayerData.IsCurrentEquipQuestEquipment(equipId))
        {
            // Only the item whose quest is now running pulses, between its normal size and 1.1
            // times that.
            TBXTweenManager.Instance.MakeAutoScale_pingpong(badge, 1, 1.1f, 4, TBXTween.eInterpType.easeInOutQuad, TBXTween.eInterpType.easeInOutQuad, true);
        }
        else
        {
            // Slots are refilled with other items, so a pulse left from the previous one is
            // stopped and the scale put back to 1.
            TBXTweenManager.Instance.ClearAutoScale(badge, 1);
        }
    }

    /// <summary>
    /// The badge's button calls this by name: FillIcon attaches the handler and points its click
    /// event at the node that carries the slot.
    /// </summary>
    public void OnButtonClick_ownership(Node sender)
    {
        if (WidgetHooks.IsDungeonMode())
        {
            Toast("던전에서는 주인의식 퀘스트 수락이 불가능합니다.");
        }
        else if (WidgetHooks.IsFieldMode() && m_equipment != null)
        {
            // A quest is offered only when the player has none and the hook for opening it is set.
            // If one is already running, the message tells whether it is this item's or another's.
            if (!Data.PlayerData.HasEquipQuest() && WidgetHooks.ShowEquipmentQuestStart is { } open)
            {
                open(m_equipment, sender);
            }
            else if (Data.PlayerData.HasEquipQuest())
            {
                Toast(Data.PlayerData.IsCurrentEquipQuestEquipment(m_equipment.id) ? "주인의식 퀘스트가 이미 진행중입니다." : "다른 주인의식 퀘스트가 이미 진행중입니다.");
            }
        }
        else
        {
            // Reached outside both modes, and also in field mode when the slot holds no owned
            // item, since a run item cannot be passed to the quest window.
            Toast("지금은 주인의식 퀘스트 수락이 불가능합니다.");
        }
    }

    private void setBaseModel(int modelId)
    {
        m_equipment = null;
        m_run_equipment = null;
        m_model = Data.ModelData.FindEquipmentModel(modelId);
        if (m_model != null)
        {
            // Grades count from 1 and the colour degrees from 0, so grade 1 asks for degree 0.
            var color = BQUIDatas.Instance?.GetColorEvolveDegree(m_model.grade - 1) ?? Color.white;
            if (m_Image_pic != null)
            {
                m_Image_pic.sprite = m_model.GetItemSprite();
                m_Image_pic.color = Color.white;
                m_Image_pic.node.SetActive(m_Image_pic.sprite != null);
            }

            SetText(m_Text_name, m_model.name, true);
            SetColor(m_Text_name, color);
            SetColor(m_Image_frame, color);
        }

        m_Image_onwership?.node.SetActive(false);
        m_Button_ownership?.SetButtonEnableDisable(false);
        // The text is emptied but the label keeps its present visibility; showReinforceAndStats
        // sets both once the level is known.
        SetText(m_Text_reinforce, string.Empty, m_Text_reinforce?.node.activeSelf ?? false);
        // Option lines stay hidden until showReinforceAndStats finds an item to read them from, so
        // none of the previous item's remain.
        HideOptions();
        ShowClasses();
        ShowEmptyLook();
    }

    /// <summary>Without an item the slot shows its sunk bed; the crest only when no part outline fills it.</summary>
    private void ShowEmptyLook()
    {
        emptyWell?.node.SetActive(m_model == null);
        // The pattern also matches a null picture, so an empty slot built without one still shows
        // its crest. Callers set the picture's active state before coming here.
        emptyEmblem?.node.SetActive(m_model == null && m_Image_pic is not { node.activeSelf: true });
    }

    private void ShowClasses()
    {
        if (m_ArrayImage_Class.Length == 0)
        {
            return;
        }

        // Without a row for the item's type each class icon is grey; without a model the icons are
        // hidden as well.
        var row = m_model == null ? null : Data.ModelData.FindJobAvailableModel(m_model.type);
        for (var i = 0; i < m_ArrayImage_Class.Length && i < Jobs.Length; i++)
        {
            if (m_ArrayImage_Class[i] is not { } icon)
            {
                continue;
            }

            icon.sprite = BQUIDatas.Instance?.GetSprite("ui", "icon_class_" + Jobs[i]);
            icon.color = row != null && row.IsAvailableJob(Jobs[i]) ? Color.white : m_color_gray;
            icon.node.SetActive(m_model != null && icon.sprite != null);
        }
    }

    /// <summary>
    /// Draws for the level passed in, which in a preview differs from the item's own. The two flags
    /// choose colours only: one for the option bonus, the other for the level text.
    /// </summary>
    private void showReinforceAndStats(int nReinforce, bool bIsNextReinforce, bool bIsTrascendReinforce)
    {
        if (m_Text_reinforce != null)
        {
            var format = bIsTrascendReinforce ? "<color=#FF5050FF>+{0}</color>" : "<color=#EEC44FFF>+{0}</color>";
            // A level of 0 or less hides the label instead of showing "+0".
            SetText(m_Text_reinforce, nReinforce > 0 ? Format(format, nReinforce) : string.Empty, nReinforce > 0);
        }

        IEquipmentOption? options = (IEquipmentOption?)m_equipment ?? m_run_equipment;
        if (options == null || m_model == null)
        {
            return;
        }

        var count = options.GetOptionCount();
        for (var i = 0; i < m_Array_Text_stat.Length; i++)
        {
            if (m_Array_Text_stat[i] is not { } line)
            {
                continue;
            }

            SetText(line, i < count ? OptionLine(options, i, nReinforce, bIsNextReinforce) : string.Empty, i < count);
        }

        var special = options.HasSpecialOption();
        m_Image_specialOption?.SetActive(special);
        if (m_Text_specialOption != null)
        {
            // Yellow marks a special option the item can use now, grey one that it has but cannot
            // use.
            var format = options.CanUseSpecialOption() ? "<color=#FFFF00FF>{0}</color>" : "<color=#808080FF>{0}</color>";
            SetText(m_Text_specialOption, special ? Format(format, options.GetSpecialOptionType_stringformat()) : string.Empty, special);
        }
        else if (m_Array_Text_stat.Length > 0)
        {
            Debug.LogError("BQUIItemSlot with no specialOptino text");
        }
    }

    private static string OptionLine(IEquipmentOption options, int i, int nReinforce, bool bIsNextReinforce)
    {
        var value = options.GetOptionValueOfOtherReinforce(i, nReinforce);
        // Options other than base ones show a single value, already worked out for the given
        // level, with no separate bonus.
        if (!options.IsBaseOption(i))
        {
            return "<color=#58BDE7FF>" + options.GetOptionType_stringformat(i, value) + "</color>";
        }

        // The value at level 0 is the base and the rest is the reinforce bonus: 100 at level 0 and
        // 130 at the given level print the option's text for 100, followed by "+ 30".
        var baseValue = options.GetOptionValueOfOtherReinforce(i, 0);
        var line = Format("<color=#FFFFFFFF>{0}</color>", options.GetOptionType_stringformat(i, baseValue));
        if (value - baseValue > 0)
        {
            // Green marks the bonus of a previewed level, pale yellow that of the current one.
            var bonus = bIsNextReinforce ? " <color=#51FB00FF>+ {0}</color>" : " <color=#FFFF80FF>+ {0}</color>";
            line += Format(bonus, TBXGUtility.RoundToInt(value - baseValue));
        }

        return line;
    }

    private void HideOptions()
    {
        foreach (var line in m_Array_Text_stat)
        {
            line?.node.SetActive(false);
        }

        m_Image_specialOption?.SetActive(false);
        m_Text_specialOption?.node.SetActive(false);
    }

    private static void Toast(string strMsg) => BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(strMsg);

    /// <summary>
    /// The invariant culture keeps numbers in the text the same whatever the device's language.
    /// </summary>
    private static string Format(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);

    private static void SetText(Label? label, string text, bool shown)
    {
        if (label == null)
        {
            return;
        }

        label.text = text;
        label.node.SetActive(shown);
    }

    private static void SetColor(Graphic? graphic, Color color)
    {
        if (graphic != null)
        {
            graphic.color = color;
        }
    }
}
