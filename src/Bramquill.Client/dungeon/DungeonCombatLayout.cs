namespace Bramquill.Client.Dungeon;

/// <summary>The dungeon combat's layer: the fight mark over the room, the skip button and the touch blocker.</summary>
public static class DungeonCombatLayout
{
    public const string SkipText = "건너뛰기";

    public static Node Combat(out BQCombat_dungeon combat)
    {
        var root = new Node("Combat").Fill();
        combat = root.AddComponent<BQCombat_dungeon>();
        var block = new Node("GO_BlockTouch").Fill();
        block.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        var mark = Theme.Picture("art/ui/fight_mark", 300, 200, "Image_Fight").At(0, 120);
        var group = mark.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        var skip = Theme.Button(SkipText, nameof(BQCombat_dungeon.OnButtonClick_Skip), ButtonKind.Grey, 200, 70, "Button_Skip").Anchor(1, 1, -20, -170);
        ButtonFactory.Bind(skip, root);
        combat.m_GO_BlockTouch = block;
        combat.m_CanvasRendererFight = group;
        combat.m_Image_Fight = mark.GetComponent<Image>();
        combat.m_Spr_Fight = Resources.LoadSprite("art/ui/fight_mark");
        combat.m_Spr_Boss = Resources.LoadSprite("art/ui/fight_mark");
        combat.m_GO_Skip = skip;
        root.Add(mark.Hidden(), block.Hidden(), skip.Hidden());
        return root;
    }
}
