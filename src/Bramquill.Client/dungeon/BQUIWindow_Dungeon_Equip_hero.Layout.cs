namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_Equip_hero
{
    /// <summary>
    /// One hero's choice: what the hero wears now (or that it wears nothing), the stats it would gain and the equip
    /// button, over a pass-through that lets a tap on the card below reach it.
    /// </summary>
    public static BQUIWindow_Dungeon_Equip_hero Create()
    {
        var root = new Node("window_equip_hero_0000").Size(DungeonPartyLayout.CardWidth, 420);
        var window = root.AddComponent<BQUIWindow_Dungeon_Equip_hero>();
        // The choice stands above its card, so the hero it offers stays in sight.
        var show = Theme.DarkPanel().Named("GO_show").Size(DungeonPartyLayout.CardWidth + 4, 300).Anchor(0.5f, 1, 0, 250);
        var have = new Node("GO_have_current").Size(150, 150).Anchor(0.5f, 1, 0, -10);
        var current = BQUIItemSlot.SlotLayout(out var currentSlot, "OnButtonClick", "ItemSlot").At(0, 0);
        have.Add(current);
        var none = Theme.LightText("착용 없음", Theme.SmallSize, TextAnchor.MiddleCenter, "GO_no_current").Size(150, 40).Anchor(0.5f, 1, 0, -60);
        var diff = Theme.LightText(string.Empty, out var diffLabel, Theme.SmallSize, TextAnchor.UpperCenter, "Text_Stat_Diff").Size(160, 90).Anchor(0.5f, 0, 0, 76);
        var equip = Theme.Button("장착", "OnButtonClick", ButtonKind.Gold, 150, 66, "GO_EquipButton").Anchor(0.5f, 0, 0, 6);
        show.Add(have, none, diff, equip);
        var pass = new Node("Button_Passthrough").Size(DungeonPartyLayout.CardWidth, 120).Anchor(0.5f, 0, 0, 0);
        pass.AddComponent<Image>().color = Color.clear;
        window.m_Button_Passthrough = pass.AddComponent<TBXButton_passthrough>();
        root.Add(show, pass);
        ButtonFactory.Bind(root, root);
        window.m_GO_show = show;
        window.m_GO_have_current = have;
        window.m_GO_no_current = none;
        window.m_ItemSlot = currentSlot;
        window.m_Text_Stat_Diff = diffLabel;
        window.m_GO_EquipButton = equip;
        window.m_GO_Diff = diff;
        window.m_WindowsAnim.m_RT_Window = show;
        return window;
    }
}
