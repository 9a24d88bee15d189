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
        block.AddComponent<Image>().color = Color.clear;
        var mark = Theme.Picture("art/ui/fight_mark", out var markImage, 300, 200, "Image_Fight").At(0, 120);
        var group = mark.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        // In the corner of the top bar, which fades out in a fight; the intro's own skip stands beside it, not above.
        var skip = Theme.Button(SkipText, nameof(BQCombat_dungeon.OnButtonClick_Skip), ButtonKind.Grey, SkipWidth, 70, "Button_Skip").Anchor(1, 1, -16, -20);
        ButtonFactory.Bind(skip, root);
        var wait = SkipWaitButton(out combat.m_SkipWait).Anchor(1, 1, -16, -20);

        // It stands where the top bar's floor number was, so it comes only once the bar has faded.
        combat.m_SkipWait.m_fShowDelay = BQCombat_dungeon.HudFadeTime;
        combat.m_GO_BlockTouch = block;
        combat.m_CanvasRendererFight = group;
        combat.m_Image_Fight = markImage;
        combat.m_Spr_Fight = Resources.LoadSprite("art/ui/fight_mark");
        combat.m_Spr_Boss = Resources.LoadSprite("art/ui/fight_mark");
        combat.m_GO_Skip = skip;
        root.Add(mark.Hidden(), block.Hidden(), skip.Hidden(), wait.Hidden());
        return root;
    }

    public const float SkipWidth = 150;

    /// <summary>The skip as it looks before it is offered: dimmed, with a bar that fills until it is.</summary>
    public static Node SkipWaitButton(out SkipWait wait, float width = SkipWidth)
    {
        var n = Theme.Button(SkipText, nameof(SkipWait.OnButtonClick_SkipWait), ButtonKind.Grey, width, 70, "Button_SkipWait");
        wait = n.AddComponent<SkipWait>();
        wait.m_Group = n.AddComponent<CanvasGroup>();
        var bar = Theme.Gauge(out var fill, "gold", width - 36, 10, "Gauge_SkipWait").Anchor(0.5f, 0, 0, 6);
        fill.fillAmount = 0;
        wait.m_Image_fill = fill;
        n.Add(bar);
        ButtonFactory.Bind(n, n);
        return n;
    }
}
