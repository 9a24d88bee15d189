/*
 * Runs the equipment tab of the hero detail, for owned heroes and for heroes in a dungeon run;
 * IsRun picks the data, buttons and packets. StartUI sets up the panel and its buttons, while
 * ShowContents fills the slots from the ids that WornId finds. A click sends a packet and changes
 * nothing locally. The onComplete methods store the reply first and then redraw through
 * m_HeroDetail, so the whole detail follows the new data.
 */
using System.Text.Json;
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;
using RunEquipment = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_equipment;

namespace Bramquill.Client.Field;

/// <summary>
/// The hero's six equipment slots with auto-equip and take-off-all. A slot opens the equipment-change panel for
/// its part. Owned heroes change owned items; a run's heroes change the items carried in the run.
/// </summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory : Component
{
    public BQUIWindow_Field_Hero_Detail m_HeroDetail = null!;
    /// <summary>
    /// Index i holds part i + 1, as part 0 is NONE; ShowContents relies on this order.
    /// </summary>
    public BQUIItemSlot[] m_ArrayItemSlot = [];
    public BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange m_EquipmentChange = null!;
    public TBXButton m_ButtonAutoEquip = null!;
    public TBXButton m_ButtonAutoUnequip = null!;

    internal static BQGameData Data => BQGameData.Instance;

    internal static bool IsRun => BQUIWindow_Field_Hero_Detail.IsInDungeonMode;

    internal OwnedHero? Hero => m_HeroDetail.m_heroData;

    /// <summary>The id worn in a part by the shown hero, owned or run; 0 when the part is empty.</summary>
    internal int WornId(int nPart)
    {
        // The worn items are keyed by the part number as text, so part 3 is looked up as "3". With
        // no hero shown the result is 0, the same as for an empty part.
        var equips = IsRun ? m_HeroDetail.m_runHeroData?.m_Equips : Hero?.m_Equips;
        return equips?.GetValue(nPart.ToString(System.Globalization.CultureInfo.InvariantCulture), 0) ?? 0;
    }

    /// <summary>
    /// Prepares the panel without drawing the slots, which is left to ShowContents. Take-off-all is
    /// hidden in a run, and auto-equip in a labyrinth run, where the slots do not open either.
    /// </summary>
    public void StartUI()
    {
        node.SetActive(true);
        m_EquipmentChange.HideEquipChange();
        m_ButtonAutoEquip.SetButtonEnable();
        m_ButtonAutoUnequip.node.SetActive(!IsRun);
        m_ButtonAutoEquip.node.SetActive(!(IsRun && RunParty.IsLabyrinth));
    }

    public void ShowContents()
    {
        var any = false;
        for (var i = 0; i < m_ArrayItemSlot.Length; i++)
        {
            var part = (BQUICategory_equipment.eType)(i + 1);
            var id = WornId(i + 1);
            if (!IsRun)
            {
                // An id that finds no item is drawn as an empty part, the same as nothing worn.
                if (Data.PlayerData.FindEquipment(id) is { } item)
                {
                    m_ArrayItemSlot[i].SetEquipment(item);
                    any = true;
                }
                else
                {
                    m_ArrayItemSlot[i].SetEquipmentEmpty(part);
                }
            }
            else if (RunParty.FindEquipment(id) is RunEquipment runItem)
            {
                m_ArrayItemSlot[i].SetRunEquipment(runItem);
            }
            else
            {
                m_ArrayItemSlot[i].SetEquipmentEmpty(part);
            }
        }

        if (!IsRun)
        {
            // Take-off-all can be pressed only while at least one worn item was found.
            m_ButtonAutoUnequip.SetButtonEnableDisable(any);
        }
    }

    /// <summary>
    /// Closes one layer per call. With the equipment-change sheet open it hides that and returns
    /// false; the next call hides the panel and returns true.
    /// </summary>
    public bool CloseUI()
    {
        if (m_EquipmentChange.IsShowing)
        {
            m_EquipmentChange.HideEquipChange();
            return false;
        }

        node.SetActive(false);
        return true;
    }

    /// <summary>A slot: its button's name carries the part from its eighth character on.</summary>
    public void OnButtonClick_equipment(Node sender)
    {
        if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
        {
            intro.ShowDungeonTalk_heroequip();
            return;
        }

        if (IsRun && RunParty.IsLabyrinth)
        {
            return;
        }

        // "Button_" is seven characters long, and the rest must be a part's exact name. TryParse
        // also accepts numbers, so "Button_3" would parse; comparing with ToString rejects it.
        // NONE and ALL are enum values but not slots.
        if (sender.name.Length > 7 && Enum.TryParse<BQUICategory_equipment.eType>(sender.name[7..], out var part)
            && part is > BQUICategory_equipment.eType.NONE and < BQUICategory_equipment.eType.ALL && sender.name[7..] == part.ToString())
        {
            m_EquipmentChange.ShowEquipChange(part);
            // The sheet can change what is worn, so auto-equip becomes available again after an
            // earlier reply disabled it.
            m_ButtonAutoEquip.SetButtonEnable();
        }
    }

    public void OnButtonClick_AutoEquip(Node sender)
    {
        if (IsRun)
        {
            if (BQTutorialIntroManager.Instance is { } intro && intro.IsInIntroMode())
            {
                intro.ShowDungeonTalk_autoequip();
            }
            else if (m_HeroDetail.m_runHeroData is { } runHero)
            {
                // A run hero is addressed by its slot in the run, an owned hero below by hero_id.
                BQNetwork_Packet_0514_equipment_RunEquipmentAuto.AddSendPacket(onCompleteAutoRunEquip, runHero.slot);
            }
        }
        else if (Hero is { } hero)
        {
            BQNetwork_Packet_0506_equipment_EquipmentAuto.AddSendPacket(onCompleteAutoEquip, hero.hero_id);
        }
    }

    public void OnButtonClick_AutoUnequip(Node sender)
    {
        if (!IsRun && Hero is { } hero)
        {
            BQNetwork_Packet_0515_equipment_EquipmentUnequipAll.AddSendPacket(onCompleteUnequipAll, hero.hero_id);
        }
    }

    /// <summary>
    /// Belongs to the close button of the equipment-change sheet, whose layout binds the sheet to
    /// this node.
    /// </summary>
    public void OnButtonClick_CloseEquipChange(Node sender) => m_EquipmentChange.HideEquipChange();

    public void onCompleteAutoEquip(int nErrorCode, string strJson)
    {
        if (BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            ReadOwned(jo, true);
            m_HeroDetail.ShowContents();
            // Stays disabled after a successful auto-equip until StartUI, opening a part or taking
            // everything off enables it again.
            m_ButtonAutoEquip.SetButtonDisable();
        }
    }

    public void onCompleteUnequipAll(int nErrorCode, string strJson)
    {
        if (!BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo) || Hero is not { } hero)
        {
            return;
        }

        ReadOwned(jo, false);
        // The item list is not read from this reply, so the wearer is cleared here on the hero's
        // items; 0 means worn by nobody. Without this they would still name the hero as wearer.
        foreach (var item in Data.PlayerData.ListEquipment.Where(e => e.hero_id == hero.hero_id))
        {
            item.hero_id = 0;
        }

        m_HeroDetail.ShowContents();
        m_ButtonAutoEquip.SetButtonEnable();
    }

    public void onCompleteAutoRunEquip(int nErrorCode, string strJson)
    {
        if (BQUIWindow_Field_Hero_Detail.TryReply(nErrorCode, strJson, out var jo))
        {
            RunParty.ReadHeroAndEquipment(jo);
            m_HeroDetail.ShowContents();
            m_ButtonAutoEquip.SetButtonDisable();
        }
    }

    /// <summary>An owned equipment reply: the changed items, the player and the hero, each when present.</summary>
    internal static void ReadOwned(JsonElement jo, bool bWithItems)
    {
        // A field that is absent or of another JSON kind is passed over, which leaves the local
        // data for it as it was.
        if (bWithItems && jo.Field("equipment_list") is { ValueKind: JsonValueKind.Array } items)
        {
            Data.PlayerData.SetMainPlayerData_equipment_list(items);
        }

        if (jo.Field("player") is { ValueKind: JsonValueKind.Object } player)
        {
            Data.PlayerData.SetMainPlayerData_player(player);
        }

        if (jo.Field("hero") is { ValueKind: JsonValueKind.Object } hero)
        {
            Data.PlayerData.ReadMainPlayerData_hero(hero);
        }
    }
}
