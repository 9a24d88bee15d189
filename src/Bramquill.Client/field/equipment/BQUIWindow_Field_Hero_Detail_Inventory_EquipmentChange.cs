/*
 * Shows what a hero wears in one part and a list of free items that fit it, taken from the
 * player's owned equipment or, in a run, from the run's equipment. ShowEquipChange stores the part
 * first, because RefreshEquips reads it; setCurrent then fills the worn item's card and setOthers
 * filters, sorts and fills the rows. The cards send the equip and take-off requests themselves and
 * call HideEquipChange once a reply is accepted. Rows are kept and reused between refreshes, so
 * the row list only grows.
 */
using System.Globalization;
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;
using RunEquipment = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_equipment;

namespace Bramquill.Client.Field;

/// <summary>One part of the hero: the item worn there, and the free items the hero may wear in its place, each with its differences.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange : Component
{
    public BQUIWindow_Field_Hero_Detail_Inventory m_Inventory = null!;
    public BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current m_EquipChange_Current = null!;
    public BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other m_EquipChange_Other = null!;
    public Node m_GO_NoItem = null!;
    /// <summary>
    /// Row 0 is m_EquipChange_Other itself and the later rows are copies of it. Rows past the
    /// current candidates are hidden, not removed, so Count is the most rows needed so far.
    /// </summary>
    public readonly List<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other> m_listOthers = [];
    public bool m_bShow;
    public BQUICategory_equipment.eType m_equipment_type;
    /// <summary>
    /// Positions in the owned or the run list, not item ids. They hold only until that list
    /// changes, so setOthers rebuilds them on each call and uses them at once.
    /// </summary>
    public readonly List<int> m_listSortIdices = [];

    public bool IsShowing => m_bShow;

    public void ShowEquipChange(BQUICategory_equipment.eType equipment_type)
    {
        node.SetActive(true);
        m_bShow = true;
        m_equipment_type = equipment_type;
        RefreshEquips();
        // When no item has fitted yet, setOthers adds no row and its hiding loop has nothing to
        // visit, so the template must be hidden here. Once a row exists, that loop handles the
        // template as row 0.
        if (m_listOthers.Count == 0)
        {
            m_EquipChange_Other.node.SetActive(false);
        }
    }

    public void HideEquipChange()
    {
        node.SetActive(false);
        m_bShow = false;
    }

    public void RefreshEquips()
    {
        setCurrent();
        setOthers();
    }

    /// <summary>Grade, level and reinforce descending, then the lower model id.</summary>
    public static int SortCompare_inventory_field(OwnedEquipment a, OwnedEquipment b)
    {
        var ma = a.GetEquipmentModel();
        var mb = b.GetEquipmentModel();
        // The operands are swapped to sort downwards, and a missing model counts as 0. With equal
        // grade and level, reinforce 2 for a and 5 for b gives 5.CompareTo(2), which is positive,
        // so a goes after b.
        var c = (mb?.grade ?? 0).CompareTo(ma?.grade ?? 0);
        c = c != 0 ? c : (mb?.level ?? 0).CompareTo(ma?.level ?? 0);
        c = c != 0 ? c : b.reinforce.CompareTo(a.reinforce);
        return c != 0 ? c : a.model_id.CompareTo(b.model_id);
    }

    /// <summary>Whether an item of this model may go on this part of a hero of this job.</summary>
    internal static bool Fits(BQServerDataType_ModelData.c_equipment? model, string part, string job) =>
        model != null && model.part == part && BQGameData.Instance.ModelData.FindJobAvailableModel(model.type)?.IsAvailableJob(job) == true;

    /// <summary>
    /// Looked up afresh on each use. The enum's number is the key here, while setOthers matches
    /// models by the enum's name.
    /// </summary>
    private int WornId => m_Inventory.WornId((int)m_equipment_type);

    private void setCurrent()
    {
        var worn = WornId;
        if (BQUIWindow_Field_Hero_Detail_Inventory.IsRun)
        {
            m_EquipChange_Current.SetRunEquipment(RunParty.FindEquipment(worn) as RunEquipment, m_equipment_type);
        }
        else
        {
            m_EquipChange_Current.SetEquipment(BQGameData.Instance.PlayerData.FindEquipment(worn), m_equipment_type);
        }
    }

    private void setOthers()
    {
        // The enum member's name is compared with the model's part text in Fits, so renaming a
        // member would empty the list for that part.
        var part = m_equipment_type.ToString();
        var run = BQUIWindow_Field_Hero_Detail_Inventory.IsRun;
        var job = (run ? m_Inventory.m_HeroDetail.m_runHeroData?.GetHeroModel() : m_Inventory.Hero?.GetHeroModel())?.job ?? string.Empty;
        var owned = BQGameData.Instance.PlayerData.ListEquipment;
        var carried = BQGameData.Instance.DungeonData.ListRunEquipment;
        m_listSortIdices.Clear();
        if (run)
        {
            for (var i = 0; i < carried.Count; i++)
            {
                // A hero_id below 1 means that no hero wears the item. Discarded items stay in the
                // run list with a flag, so they have to be skipped here.
                if (carried[i].hero_id < 1 && !carried[i].is_discarded && Fits(carried[i].GetEquipmentModel(), part, job))
                {
                    m_listSortIdices.Add(i);
                }
            }

            // Higher ids come first: ids 3, 9 and 5 are listed as 9, 5, 3. Grade and reinforce
            // play no part in this order.
            m_listSortIdices.Sort((a, b) => carried[b].id.CompareTo(carried[a].id));
        }
        else
        {
            for (var i = 0; i < owned.Count; i++)
            {
                if (owned[i].hero_id < 1 && Fits(owned[i].GetEquipmentModel(), part, job))
                {
                    m_listSortIdices.Add(i);
                }
            }

            m_listSortIdices.Sort((a, b) => SortCompare_inventory_field(owned[a], owned[b]));
        }

        while (m_listOthers.Count < m_listSortIdices.Count)
        {
            // The template becomes the first row, so one candidate needs no copy. Later passes
            // clone it under the same parent.
            if (m_listOthers.Count == 0)
            {
                m_listOthers.Add(m_EquipChange_Other);
                continue;
            }

            var template = m_EquipChange_Other.node;
            var clone = Objects.Instantiate(template, template.Parent);
            // Replaces the last four characters of the template's name with the row number:
            // "EquipChange_Other_0000" gives "EquipChange_Other_0001" for the first copy, as Count
            // is 1 by then. The template's name must keep a four-character ending.
            clone.name = template.name[..^4] + m_listOthers.Count.ToString("0000", CultureInfo.InvariantCulture);
            m_listOthers.Add(clone.GetComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other>()!);
        }

        for (var k = 0; k < m_listOthers.Count; k++)
        {
            var row = m_listOthers[k];
            // Rows left from a longer list are switched off: after five candidates, a refresh with
            // three hides rows 3 and 4.
            if (k >= m_listSortIdices.Count)
            {
                row.node.SetActive(false);
                continue;
            }

            row.node.SetActive(true);
            if (run)
            {
                row.SetRunEquipment(carried[m_listSortIdices[k]], m_equipment_type, WornId);
            }
            else
            {
                row.SetEquipment(owned[m_listSortIdices[k]], m_equipment_type, WornId);
            }
        }

        m_GO_NoItem.SetActive(m_listSortIdices.Count == 0);
    }
}
