namespace Bramquill.Client.Dungeon;

/// <summary>
/// The buff icons and state markers of a combatant, one way for every card that fights: the dungeon's party
/// cards and monsters, the arena and war cards and the developer's combat stage.
/// </summary>
public static class CombatantIcons
{
    /// <summary>The abnormal states a combatant shows a marker for, in marker order.</summary>
    public static readonly string[] States = ["slow", "silence", "stun", "bleed", "poison", "shield"];

    /// <summary>A row of buff icons and, above it, a row of state markers.</summary>
    public static Node Row(string name, out BQBuffObj_player template, out BQAbnormalityObj[] markers, float size = 40)
    {
        var root = new Node(name).Size(200, size + 56);
        var row = BuffRow(200, size, out template).Anchor(0.5f, 0, 0, 0);
        var layer = new Node("Markers").Size(200, 48).Anchor(0.5f, 0, 0, size + 6);
        markers = new BQAbnormalityObj[States.Length];
        for (var i = 0; i < States.Length; i++)
        {
            layer.Add(StateMarker(States[i], 44, out markers[i]).At(-80 + (i * 32), 0));
        }

        root.Add(row, layer);
        return root;
    }

    /// <summary>A centred row whose one hidden icon is the template the buff manager clones.</summary>
    public static Node BuffRow(float width, float size, out BQBuffObj_player template)
    {
        var row = Build.Row(new Flow(2, TextAnchor.MiddleCenter)).Size(width, size);
        var icon = new Node("Buff0000").Size(size, size);
        var element = icon.AddComponent<LayoutElement>();
        element.preferredWidth = size;
        element.preferredHeight = size;
        template = icon.AddComponent<BQBuffObj_player>();
        var border = Theme.Picture("art/combat/buff", out template.m_Image_border, size, size, "Border");
        var picture = Theme.Picture("art/skillicon/skill_0000", out template.m_Image_buff, size * 0.75f, size * 0.75f, "Icon");
        var stack = Theme.LightText(string.Empty, out template.m_Text_accumulate, Theme.SmallSize, TextAnchor.LowerRight, "Text_Stack").Size(size, size);
        icon.Add(border, picture, stack);
        template.m_fWidth = size;
        template.m_LayoutElement = element;
        return row.Add(icon.Hidden());
    }

    /// <summary>A hidden marker of one abnormal state.</summary>
    public static Node StateMarker(string type, float size, out BQAbnormalityObj marker)
    {
        var node = Theme.Picture("art/combat/state_" + type, size, size, "Marker_" + type);
        marker = node.AddComponent<BQAbnormalityObj>();
        marker.m_AbnormalityType = type;
        return node.Hidden();
    }
}
