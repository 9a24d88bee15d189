namespace Bramquill.Client.Dungeon;

/// <summary>A combatant's icon row (its first buff icon is the pool's template) and its state markers.</summary>
public static class CombatantIcons
{
    private static readonly string[] States = ["slow", "silence", "stun", "bleed", "poison", "shield"];

    public static Node Row(string name, out BQBuffObj_player template, out BQAbnormalityObj[] markers, float size = 40)
    {
        var root = new Node(name).Size(200, size + 56);
        var row = new Node("Row").Size(200, size).Anchor(0.5f, 0, 0, 0);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = true;
        layout.spacing = 2;
        var icon = new Node("Buff0000").Size(size, size);
        var element = icon.AddComponent<LayoutElement>();
        element.preferredWidth = size;
        element.preferredHeight = size;
        var border = Theme.Picture("art/combat/buff", size, size, "Border");
        var picture = Theme.Picture("art/skillicon/skill_0000", size * 0.75f, size * 0.75f, "Icon");
        var stack = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.LowerRight, "Text_Stack").Size(size, size);
        icon.Add(border, picture, stack);
        template = icon.AddComponent<BQBuffObj_player>();
        template.m_fWidth = size;
        template.m_LayoutElement = element;
        template.m_Image_border = border.GetComponent<Image>()!;
        template.m_Image_buff = picture.GetComponent<Image>()!;
        template.m_Text_accumulate = stack.GetComponent<Label>()!;
        icon.SetActive(false);
        row.Add(icon);
        var layer = new Node("Markers").Size(200, 48).Anchor(0.5f, 0, 0, size + 6);
        var list = new List<BQAbnormalityObj>();
        for (var i = 0; i < States.Length; i++)
        {
            var marker = Theme.Picture("art/combat/state_" + States[i], 44, 44, "Marker_" + States[i]).At(-80 + (i * 32), 0);
            var obj = marker.AddComponent<BQAbnormalityObj>();
            obj.m_AbnormalityType = States[i];
            marker.SetActive(false);
            list.Add(obj);
            layer.Add(marker);
        }

        markers = [.. list];
        root.Add(row, layer);
        return root;
    }
}
