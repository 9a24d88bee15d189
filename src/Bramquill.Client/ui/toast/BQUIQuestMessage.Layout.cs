using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIQuestMessage
{
    // Narrow and low enough to pass over the dim above a window's title plate, clear of the buttons at its corners.
    private const float RowWidth = 440;
    private const float RowHeight = 60;
    private const string QuestSound = "sound/fx/quest_clear";
    private const string HeroineSound = "sound/fx/popup";
    private const string NoticeSound = "sound/fx/toast";

    /// <summary>The sounds the stack is built with.</summary>
    public static readonly IReadOnlyList<string> Sounds = [QuestSound, HeroineSound, NoticeSound];

    /// <summary>Where the stack's top stands over an open window and on a bare screen, from the screen's top.</summary>
    private const float OverWindowTop = -4;
    private const float BareScreenTop = -150;

    /// <summary>Builds the stack near the top of the screen with one hidden row template per kind.</summary>
    public static BQUIQuestMessage Create(Node parent)
    {
        var root = Build.Column(6).Named("QuestMessage").Size(RowWidth, 420).Anchor(0.5f, 1, 0, BareScreenTop);
        var holder = root.AddComponent<BQUIQuestMessage>();
        holder.m_Content_quest = Row(root, "Content_quest0000", ThemeColors.Gold, QuestSound);
        holder.m_Content_heroine = Row(root, "Content_heroine0000", ThemeColors.HeroinePink, HeroineSound);
        holder.m_Content_notice = Row(root, "Content_notice0000", ThemeColors.Cyan, NoticeSound);
        parent.Add(root);
        return holder;
    }

    private static BQUIQuestMessage_content Row(Node stack, string name, Color accent, string sound)
    {
        var row = new Node(name);
        var content = row.AddComponent<BQUIQuestMessage_content>();
        var element = row.AddComponent<LayoutElement>();
        element.preferredHeight = RowHeight;
        var inner = new Node("Position").Fill();
        var group = inner.AddComponent<CanvasGroup>();
        var plate = Theme.Sliced("toast_plate", "Plate").Fill();
        ButtonFactory.Attach(plate, nameof(BQUIQuestMessage_content.OnButtonClick_close)).m_ButtonType = TBXButton.eButtonType.None;
        plate.Add(
            Theme.Picture(string.Empty, out var face, 46, 46, "Image_face").Anchor(0, 0.5f, 24, 0),
            Theme.LightText(string.Empty, out var body, Theme.BodySize, TextAnchor.MiddleLeft, "Text_body", bold: true, shrinkTo: 16).Size(RowWidth - 120, 27).Anchor(0, 0.5f, 80, 11),
            Theme.LightText(string.Empty, out var sub, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_sub", accent, shrinkTo: 16).Size(RowWidth - 120, 24).Anchor(0, 0.5f, 80, -13));
        inner.Add(plate);
        row.Add(inner);
        content.m_LayoutElement = element;
        content.m_RT_position = inner;
        content.m_CanvasGroup = group;
        content.m_Image_face = face;
        content.m_Text_body = body;
        content.m_Text_sub = sub;
        content.m_AC_Sound = Resources.LoadClip(sound);
        content.m_fPreferredHeight_org = RowHeight;
        ButtonFactory.Bind(row, row);
        stack.Add(row);
        return content;
    }
}
