/*
 * Lets one hero take the offered item and borrows the button of the party card below while it is
 * open. Prepare must run before the window is shown, since it sets the card and the offer that
 * onStartWindow branches on. A tap goes through OnSelectHero to the server, and onEquipped merges
 * the reply into the run data before telling the equip window to finish. The card's button is
 * changed along the way, so the closing steps give it back its default state.
 */
using System.Text.Json;

namespace Bramquill.Client.Dungeon;

/// <summary>The panel over one party card: what the hero wears in the item's part and what the item would change.</summary>
public sealed partial class BQUIWindow_Dungeon_Equip_hero : BQUIwindow
{
    public Node m_GO_show = null!;
    public TBXButton_passthrough m_Button_Passthrough = null!;
    public Node m_GO_have_current = null!;
    public Node m_GO_no_current = null!;
    public BQUIItemSlot m_ItemSlot = null!;
    public Label m_Text_Stat_Diff = null!;
    public Node m_GO_EquipButton = null!;
    public Node m_GO_Diff = null!;
    public BQUIDungeon_Party_Character? m_character;
    /// <summary>
    /// Null means there is nothing to choose: the hero cannot wear the item, or the server has
    /// already accepted it. OnSelectHero then sends nothing.
    /// </summary>
    public c_run_equipment? m_runNewEquipment;

    /// <summary>
    /// Read through the card, so it turns null once onEndWindow lets the card go.
    /// </summary>
    public c_run_hero? Run_Hero => m_character?.RunHeroData;

    public void Prepare(BQUIDungeon_Party_Character card, c_run_equipment? offered)
    {
        m_character = card;
        m_runNewEquipment = offered;
        // Centred on the card itself, whatever point the card is placed by.
        node.position = card.node.TransformPoint(new System.Numerics.Vector3(card.node.rect.center, 0));
    }

    public void OnButtonClick(Node sender) => OnSelectHero();

    public void OnSelectHero()
    {
        if (m_runNewEquipment == null || Run_Hero == null)
        {
            return;
        }

        // Nothing changes locally at this point; the run data is updated only when onEquipped
        // receives a good reply.
        BQNetwork_Packet_0512_equipment_RunEquipmentEquip.AddSendPacket(onEquipped, Run_Hero.slot, m_runNewEquipment.id);
    }

    public void FinishSelectable()
    {
        // The default state is restored first and the button disabled second; the other way round
        // the card could be left tappable.
        m_character?.SetDefaultButtonEnable();
        m_character?.m_Button?.SetButtonDisable();
        m_GO_show.SetActive(false);
    }

    protected override void onStartWindow()
    {
        if (m_character == null)
        {
            return;
        }

        if (m_runNewEquipment == null)
        {
            // With no offer the panel shows nothing and serves only to keep its card from being
            // tapped.
            m_character.m_Button?.SetButtonDisable();
            m_GO_show.SetActive(false);
            return;
        }

        m_GO_show.SetActive(true);
        m_GO_EquipButton.SetActive(true);
        m_GO_Diff.SetActive(true);
        m_character.SetButtonEnable(true);
        if (m_character.m_Button != null)
        {
            // Links the clear area at the panel's foot to the card's button; onPreEndWindow
            // removes the link.
            m_Button_Passthrough.SetButton_noscroll(m_character.m_Button);
        }
        showCurrent(true);
    }

    protected override void onPreEndWindow()
    {
        m_character?.SetDefaultButtonEnable();
        m_Button_Passthrough.m_button = null;
    }

    protected override void onEndWindow()
    {
        // The equip window switches its panels off at once, past their closing step: the card that took the item
        // stood raised and the others stayed disabled through the rooms that followed.
        m_character?.SetDefaultButtonEnable();
        // Let go only after the button has been restored, which needs the card.
        m_character = null;
        m_runNewEquipment = null;
    }

    private void showCurrent(bool bCompare)
    {
        var current = CurrentOfPart();
        m_GO_have_current.SetActive(current != null);
        m_GO_no_current.SetActive(current == null);
        if (current != null)
        {
            m_ItemSlot.SetRunEquipment(current);
        }

        // The comparison needs two items, so a hero with nothing in this part gets an empty text.
        m_Text_Stat_Diff.text = bCompare && current != null && m_runNewEquipment != null ? RunItemTexts.Comparison(m_runNewEquipment, current) : string.Empty;
    }

    /// <summary>
    /// Finds what the hero wears in the part the offered item belongs to, so it depends on
    /// m_runNewEquipment being set.
    /// </summary>
    private c_run_equipment? CurrentOfPart()
    {
        var part = PartOf(m_runNewEquipment);
        var hero = Run_Hero;
        if (part <= 0 || hero == null)
        {
            return null;
        }

        // Worn ids are keyed by the part's number as text: part 3 is looked up as "3". A missing
        // key gives 0, which counts as nothing worn.
        var id = hero.m_Equips.GetValue(part.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        return id > 0 ? BQGameData.Instance.DungeonData.FindEquipment(id) : null;
    }

    /// <summary>
    /// A missing item or model, or a part name the enum does not know, gives 0, which CurrentOfPart
    /// treats as no part.
    /// </summary>
    private static int PartOf(c_run_equipment? item) =>
        Enum.TryParse<BQUICategory_equipment.eType>(item?.GetEquipmentModel()?.part ?? string.Empty, out var part) ? (int)part : 0;

    private void onEquipped(int nErrorCode, string strData)
    {
        var window = BQUIDungeon.Instance?.m_Window_Equip;
        // Any code but 200, or a reply that does not parse, closes the whole equip window and
        // leaves the run data as it was.
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            window?.HideWindow();
            return;
        }

        // Read before the reply is merged, because afterwards the hero's entry for this part may
        // already name the new item.
        var wornBefore = CurrentOfPart()?.id ?? 0;
        BQGameData.Instance.DungeonData.SetRunData_HeroAndEquipment(jo);
        // Frees the replaced item: if 12 was worn and 15 is put on, 12 gets hero_id 0. The id
        // check keeps an item equipped over itself from being freed.
        if (wornBefore > 0 && BQGameData.Instance.DungeonData.FindEquipment(wornBefore) is { } old && old.id != m_runNewEquipment?.id)
        {
            old.hero_id = 0;
        }

        BQUIDungeon.Instance?.SetUIContents();
        BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(RunItemTexts.Equipped);
        m_GO_EquipButton.SetActive(false);
        m_GO_Diff.SetActive(false);
        m_runNewEquipment = null;
        showCurrent(false);
        window?.FinishEquip(this);
    }
}
