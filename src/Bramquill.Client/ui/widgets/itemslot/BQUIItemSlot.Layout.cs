using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIItemSlot
{
    public const float SlotSize = 120;
    public const float DetailWidth = 620;
    public const float DetailHeight = 250;

    /// <summary>The inventory cell: the item on a dark well in its grade frame, the level at the corner, the quest badge.</summary>
    public static Node SlotLayout(string handler = "OnButtonClick_Item", string name = "ItemSlot")
    {
        var root = Theme.IconFrame(SlotSize, name);
        root.GetComponent<Image>()!.raycastTarget = true;
        var slot = root.AddComponent<BQUIItemSlot>();
        FillIcon(root, SlotSize, slot, root);
        ButtonFactory.Attach(root, handler);
        return root;
    }

    /// <summary>The item's card: the cell, then its name, options, special option and the classes that may wear it.</summary>
    public static Node DetailLayout(string name = "ItemSlot_detail", int statLines = 4)
    {
        var root = Theme.DarkPanel().Named(name).Size(DetailWidth, DetailHeight);
        var slot = root.AddComponent<BQUIItemSlot>();
        var icon = Theme.IconFrame(SlotSize + 24, "Icon").Anchor(0, 1, 18, -18);
        FillIcon(icon, SlotSize + 24, slot, root);
        root.Add(icon);
        var info = Build.Column(2).Named("Info");
        info.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        info.Fill(SlotSize + 60, 16, 18, 16);
        var title = Theme.LightText(string.Empty, 26, TextAnchor.MiddleLeft, "Text_name").Height(36);
        title.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        slot.m_Text_name = title.GetComponent<Label>();
        info.Add(title);
        slot.m_Array_Text_stat = new Label?[statLines];
        for (var i = 0; i < statLines; i++)
        {
            var line = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_stat" + (i + 1)).Height(28);
            slot.m_Array_Text_stat[i] = line.GetComponent<Label>();
            info.Add(line);
        }

        var special = Build.Row(6).Named("SpecialOption").Height(30);
        var mark = Theme.Picture("art/ui/icon_star_big", 24, 24, "Image_specialOption");
        var text = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_specialOption").Flexible().Height(30);
        // A long option takes only the room left beside its star and shrinks to stay inside the panel.
        text.GetComponent<LayoutElement>()!.preferredWidth = 0;
        var option = text.GetComponent<Label>()!;
        option.resizeTextForBestFit = true;
        option.resizeTextMinSize = 14;
        option.resizeTextMaxSize = Theme.SmallSize;
        special.Add(mark, text);
        slot.m_Image_specialOption = mark;
        slot.m_Text_specialOption = text.GetComponent<Label>();
        info.Add(special);
        root.Add(info);

        var classes = Build.Row(4).Named("Classes");
        classes.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        classes.Size(4 * 40, 36).Anchor(0, 0, 22, 14);
        slot.m_ArrayImage_Class = new Image?[4];
        for (var i = 0; i < 4; i++)
        {
            var job = Theme.Picture("art/ui/icon_class_" + Jobs[i], 36, 36, "Image_class" + (i + 1));
            classes.Add(job);
            slot.m_ArrayImage_Class[i] = job.GetComponent<Image>();
        }

        root.Add(classes);
        return root;
    }

    /// <summary>Puts the empty look, picture, frame, level and badge in <paramref name="root"/>; the badge's taps go to <paramref name="target"/>.</summary>
    private static void FillIcon(Node root, float size, BQUIItemSlot slot, Node target)
    {
        // Sunk bed and faint crest: what an empty slot shows instead of a bare square.
        var well = Theme.Sliced("slot_well", "Image_well").Size(size - 14, size - 14).At(0, 0);
        slot.emptyWell = well.GetComponent<Image>();
        var emblem = Theme.Picture("art/ui/slot_emblem", size * 0.64f, size * 0.64f, "Image_emblem").At(0, 0);
        slot.emptyEmblem = emblem.GetComponent<Image>();
        var pic = Theme.Picture("art/item/weapon_0000", size - 16, size - 16, "Image_pic").At(0, 0);
        slot.m_Image_pic = pic.GetComponent<Image>();
        var frame = Theme.Picture("art/ui/frame_grade_1", size, size, "Image_frame").At(0, 0);
        slot.m_Image_frame = frame.GetComponent<Image>();
        var reinforce = Theme.LightText(string.Empty, 24, TextAnchor.MiddleRight, "Text_reinforce").Size(size - 16, 30).Anchor(1, 1, -8, -6);
        reinforce.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        reinforce.GetComponent<Label>()!.outlineWidth = 2.5f;
        slot.m_Text_reinforce = reinforce.GetComponent<Label>();
        var badge = Theme.Picture("art/reward/statopen", 48, 48, "Image_onwership").Anchor(0, 0, -6, -6);
        badge.GetComponent<Image>()!.raycastTarget = true;
        slot.m_Image_onwership = badge.GetComponent<Image>();
        slot.m_Button_ownership = ButtonFactory.Attach(badge, nameof(OnButtonClick_ownership));
        slot.m_Button_ownership.m_GO_ClickEvent = target;
        root.Add(well, emblem, pic, frame, reinforce, badge.Hidden());
        slot.ShowEmptyLook();
    }
}
