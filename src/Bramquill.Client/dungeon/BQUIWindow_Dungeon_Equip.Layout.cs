/*
 * Builds the equip window as a dim, a layer for the hero panels and a frame with the item and the
 * close button. Only one hero panel is made here; ShowWindow_Equip copies it under the same parent
 * when the window is first used.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_Equip
{
    public const string Title = "장착할 영웅 선택";

    /// <summary>The item at the top over the dimmed run, and a choice over each party card.</summary>
    public static BQUIWindow_Dungeon_Equip Create(Node parent)
    {
        var root = new Node(nameof(BQUIWindow_Dungeon_Equip)).Fill();
        var fade = Theme.Dim("GO_Fade_SelectHero");
        // Hangs from the top edge, apart from the panels, which Prepare later moves onto the party
        // cards.
        var top = Theme.Panel().Named("Frame").Size(640, 300).Anchor(0.5f, 1, 0, -130);
        var slot = BQUIItemSlot.DetailLayout(out var itemSlot, "ItemSlot").At(0, 10);
        top.Add(Theme.Text(Title, 28, TextAnchor.MiddleCenter, "Text_Title").Size(600, 40).Anchor(0.5f, 1, 0, -8), slot, Theme.CloseButton().Anchor(1, 1, 18, 18));
        var panels = new Node("Panels").Fill();
        var panel = BQUIWindow_Dungeon_Equip_hero.Create();
        panels.Add(panel.node);
        root.Add(fade, panels, top);
        var window = Create<BQUIWindow_Dungeon_Equip>(parent, root);
        window.m_GO_Fade_SelectHero = fade;
        window.m_ItemSlot = itemSlot;
        window.m_window_equip_hero = panel;
        return window;
    }
}
