using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIItemSlot
{
    public const float SlotSize = 120;
    public const float DetailWidth = 620;
    public const float DetailHeight = 250;

    /// <summary>The inventory cell: the item on a dark well in its grade frame, the level at the corner, the quest badge.</summary>
    public static Node SlotLayout(string handler = "OnButtonClick_Item", string name = "ItemSlot") => SlotLayout(out _, handler, name);

    /// <summary>The inventory cell, handing back the slot it made.</summary>
    public static Node SlotLayout(out BQUIItemSlot slot, string handler = "OnButtonClick_Item", string name = "ItemSlot")
    {
        var root = Theme.IconFrame(SlotSize, name);
        slot = root.AddComponent<BQUIItemSlot>();
        FillIcon(root, SlotSize, slot, root);
        ButtonFactory.Attach(root, handler);
        return root;
    }

    /// <summary>The item's card: the cell, then its name, options, special option and the classes that may wear it.</summary>
    public static Node DetailLayout(string name = "ItemSlot_detail", int statLines = 4) => DetailLayout(out _, name, statLines);

    /// <summary>The item's card, handing back the slot it made.</summary>
    public static Node DetailLayout(out BQUIItemSlot slot, string name = "ItemSlot_detail", int statLines = 4)
    {
        var root = Theme.DarkPanel().Named(name).Size(DetailWidth, DetailHeight);
        slot = root.AddComponent<BQUIItemSlot>();
        var icon = Theme.IconFrame(SlotSize + 24, "Icon").Anchor(0, 1, 18, -18);
        FillIcon(icon, SlotSize + 24, slot, root);
        root.Add(icon);
        var info = Build.Column(new Flow(2, KeepHeights: true)).Named("Info").Fill(SlotSize + 60, 16, 18, 16);
        info.Add(Theme.LightText(string.Empty, out var title, 26, TextAnchor.MiddleLeft, "Text_name", bold: true).Height(36));
        slot.m_Text_name = title;
        slot.m_Array_Text_stat = new Label?[statLines];
        for (var i = 0; i < statLines; i++)
        {
            info.Add(Theme.LightText(string.Empty, out var line, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_stat" + (i + 1)).Height(28));
            slot.m_Array_Text_stat[i] = line;
        }

        // A long option takes only the room left beside its star and shrinks to stay inside the panel.
        var mark = Theme.Picture("art/ui/icon_star_big", 24, 24, "Image_specialOption");
        var text = Theme.LightText(string.Empty, out var option, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_specialOption", shrinkTo: 14).Flexible().Height(30).Width(0);
        info.Add(Build.Row(6, mark, text).Named("SpecialOption").Height(30));
        slot.m_Image_specialOption = mark;
        slot.m_Text_specialOption = option;
        root.Add(info);

        var classes = Build.Row(new Flow(4, KeepWidths: true)).Named("Classes").Size(4 * 40, 36).Anchor(0, 0, 22, 14);
        slot.m_ArrayImage_Class = new Image?[4];
        for (var i = 0; i < 4; i++)
        {
            classes.Add(Theme.Picture("art/ui/icon_class_" + Jobs[i], out var job, 36, 36, "Image_class" + (i + 1)));
            slot.m_ArrayImage_Class[i] = job;
        }

        root.Add(classes);
        return root;
    }

    /// <summary>Puts the empty look, picture, frame, level and badge in <paramref name="root"/>; the badge's taps go to <paramref name="target"/>.</summary>
    private static void FillIcon(Node root, float size, BQUIItemSlot slot, Node target)
    {
        // Sunk bed and faint crest: what an empty slot shows instead of a bare square.
        var well = Theme.Sliced("slot_well", out slot.emptyWell, "Image_well").Size(size - 14, size - 14).At(0, 0);
        var emblem = Theme.Picture("art/ui/slot_emblem", out slot.emptyEmblem, size * 0.64f, size * 0.64f, "Image_emblem").At(0, 0);
        var pic = Theme.Picture("art/item/weapon_0000", out slot.m_Image_pic, size - 16, size - 16, "Image_pic").At(0, 0);
        var frame = Theme.Picture("art/ui/frame_grade_1", out slot.m_Image_frame, size, size, "Image_frame").At(0, 0);
        var reinforce = Theme.LightText(string.Empty, out var level, 24, TextAnchor.MiddleRight, "Text_reinforce", bold: true).Size(size - 16, 30).Anchor(1, 1, -8, -6);
        level.outlineWidth = 2.5f;
        slot.m_Text_reinforce = level;
        var badge = Theme.Picture("art/reward/statopen", out slot.m_Image_onwership, 48, 48, "Image_onwership", tappable: true).Anchor(0, 0, -6, -6);
        slot.m_Button_ownership = ButtonFactory.Attach(badge, nameof(OnButtonClick_ownership));
        slot.m_Button_ownership.m_GO_ClickEvent = target;
        root.Add(well, emblem, pic, frame, reinforce, badge.Hidden());
        slot.ShowEmptyLook();
    }
}
