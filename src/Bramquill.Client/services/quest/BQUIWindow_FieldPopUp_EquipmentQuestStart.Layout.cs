/*
 * Builds the ownership quest offer as a node tree and hands its changing labels to the window
 * component. The item's name, the quest text and the stat line start empty, because onStartWindow
 * fills them from the item each time the window starts. Create therefore needs no item.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_FieldPopUp_EquipmentQuestStart
{
    public const string Title = "주인의식 퀘스트";
    public const string UnlockLine = "완료하면 숨겨진 능력이 해방됩니다";

    /// <summary>The item's name in its grade colour, what the quest asks, the option it unlocks, and "수락".</summary>
    public static BQUIWindow_FieldPopUp_EquipmentQuestStart Create(Node parent)
    {
        // The accept button gets its handler as a method name, so OnButtonClick_Ok has to stay a
        // method of this window.
        var body = Build.Column(
            10,
            Theme.Text(string.Empty, out var name, 26, TextAnchor.MiddleCenter, "Text_equipment_name", bold: true).Fill(10, 0, 10, 0).Height(44),
            Theme.Text(string.Empty, out var content, Theme.BodySize, TextAnchor.MiddleCenter, "Text_QuestContent").Height(96),
            Theme.Text(UnlockLine, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_UnlockLine", ThemeColors.InkSoft).Height(32),
            Theme.DarkPanel("StatPanel").Height(64).Children(
                Theme.LightText(string.Empty, out var stat, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Stat", ThemeColors.Cyan).Fill(12, 6, 12, 6)),
            Build.Row(0, Build.Spacer(), Theme.Button("수락", nameof(OnButtonClick_Ok), ButtonKind.Gold, 240, 76, "Button_Ok"), Build.Spacer()).Height(80)).Named("Body");
        var root = Theme.Window(Title, body, 600, 560, name: nameof(BQUIWindow_FieldPopUp_EquipmentQuestStart));
        var window = Create<BQUIWindow_FieldPopUp_EquipmentQuestStart>(parent, root);
        // onStartWindow writes to these three labels without a null check, so they must be set
        // before the window is shown.
        window.m_Text_equipment_name = name;
        window.m_Text_QuestContent = content;
        window.m_Text_Stat = stat;
        return window;
    }
}
