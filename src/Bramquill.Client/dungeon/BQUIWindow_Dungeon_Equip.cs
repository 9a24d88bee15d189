/*
 * Offers a carried item to the party by pairing hero panels with party cards by index.
 * ShowWindow_Equip decides who may wear the item, prepares the panels and only then shows them.
 * The chosen panel talks to the server itself and on success calls FinishEquip, which withdraws
 * the other panels and closes everything after a delay; on failure it hides this window at once.
 * m_runEquipment holds the item from opening to onEndWindow.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>Choosing who wears a carried item: a panel over each party card that may wear it, with the change in stats.</summary>
public sealed partial class BQUIWindow_Dungeon_Equip : BQUIwindow
{
    public BQUIWindow_Dungeon_Equip_hero m_window_equip_hero = null!;
    public BQUIwindow? m_window_equip_current;
    public Node m_GO_Fade_SelectHero = null!;
    public BQUIItemSlot m_ItemSlot = null!;
    public List<BQUIWindow_Dungeon_Equip_hero> m_list_window_equip_hero = [];
    public c_run_equipment? m_runEquipment;

    public void ShowWindow_Equip(c_run_equipment item)
    {
        var dungeon = BQUIDungeon.Instance;
        if (dungeon == null)
        {
            return;
        }

        // Runs on the first opening only; the template and its three copies are reused afterwards.
        if (m_list_window_equip_hero.Count == 0)
        {
            m_list_window_equip_hero.Add(m_window_equip_hero);
            for (var i = 1; i < 4; i++)
            {
                var copy = Objects.Instantiate(m_window_equip_hero.node, m_window_equip_hero.node.Parent);
                // Swaps the last four characters for the index: window_equip_hero_0000 gives
                // window_equip_hero_0001 for the first copy.
                copy.name = m_window_equip_hero.name[..^4] + i.ToString("0000", CultureInfo.InvariantCulture);
                copy.localScale = System.Numerics.Vector3.One;
                m_list_window_equip_hero.Add(copy.GetComponent<BQUIWindow_Dungeon_Equip_hero>()!);
            }
        }

        m_runEquipment = item;
        var rule = BQGameData.Instance.ModelData.FindJobAvailableModel(item.GetEquipmentModel()?.type ?? string.Empty);
        // An item type without a job rule fits nobody, and neither does a card without a hero or
        // hero model.
        bool CanWear(BQUIDungeon_Party_Character card) =>
            rule != null && card.RunHeroData?.GetHeroModel() is { } model && rule.IsAvailableJob(model.job);
        var cards = dungeon.m_Party.ListCharacter;
        // Checked before anything is hidden or shown, so when nobody can wear the item the
        // inventory stays as it was and only the message appears.
        if (!cards.Any(CanWear))
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(RunItemTexts.NoHero);
            m_runEquipment = null;
            return;
        }

        for (var i = 0; i < cards.Count && i < m_list_window_equip_hero.Count; i++)
        {
            // A card that cannot wear the item still gets its panel, with null as the offer,
            // because the panel is what disables that card's button.
            m_list_window_equip_hero[i].Prepare(cards[i], CanWear(cards[i]) ? item : null);
        }

        // A panel's pop returns to where it stood when it was first set up: over its card, so only after moving there.
        foreach (var panel in m_list_window_equip_hero)
        {
            panel.IniializeUI();
        }

        dungeon.m_Window_inventory.HideWindow();
        ShowWindow();
        for (var i = 0; i < cards.Count && i < m_list_window_equip_hero.Count; i++)
        {
            m_list_window_equip_hero[i].ShowWindow();
        }
    }

    /// <summary>
    /// Matches the hero by reference. Without a matching panel nothing happens, and a panel with no
    /// offer ignores the call.
    /// </summary>
    public void OnSelectHero(c_run_hero runHero) =>
        m_list_window_equip_hero.Find(p => p.Run_Hero == runHero)?.OnSelectHero();

    public void FinishEquip(BQUIWindow_Dungeon_Equip_hero equipped)
    {
        // Holds off touches while the result stands, so no second choice can be made; the delayed
        // step below has to lift the block again.
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(999);
        foreach (var panel in m_list_window_equip_hero.Where(p => p != equipped && p.IsShowing()))
        {
            panel.FinishSelectable();
        }

        // The window is hidden before the touch block is lifted, so no tap can reach a panel in
        // between.
        TBXTweenManager.Instance.CreateDelay(1, () =>
        {
            HideWindow();
            BQUICommonUI.Instance?.m_WaitServer.FinishBlockTouch();
        });
    }

    protected override void onStartWindow()
    {
        m_GO_Fade_SelectHero.SetActive(true);
        if (m_runEquipment != null)
        {
            m_ItemSlot.SetRunEquipment(m_runEquipment);
        }
    }

    protected override void onPreEndWindow()
    {
        m_window_equip_current?.HideWindow();
    }

    protected override void onEndWindow()
    {
        foreach (var panel in m_list_window_equip_hero)
        {
            // Covers the panels FinishEquip did not touch as well, whichever way the window was
            // closed.
            panel.HideWindowForce();
        }

        // The dim stays until the panels are gone: without it, a panel still standing would hide the room's doors.
        m_GO_Fade_SelectHero.SetActive(false);
        m_runEquipment = null;
    }
}
