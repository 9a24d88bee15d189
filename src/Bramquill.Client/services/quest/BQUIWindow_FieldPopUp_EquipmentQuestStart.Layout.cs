using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_FieldPopUp_EquipmentQuestStart
{
    public const string Title = "주인의식 퀘스트";
    public const string UnlockLine = "완료하면 숨겨진 능력이 해방됩니다";

    /// <summary>The item's name in its grade colour, what the quest asks, the option it unlocks, and "수락".</summary>
    public static BQUIWindow_FieldPopUp_EquipmentQuestStart Create(Node parent)
    {
        var name = Theme.Text(string.Empty, 26, TextAnchor.MiddleCenter, "Text_equipment_name").Fill(10, 0, 10, 0).Height(44);
        name.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var content = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_QuestContent").Height(96);
        var unlock = Theme.Text(UnlockLine, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_UnlockLine").Height(32);
        unlock.GetComponent<Label>()!.color = ThemeColors.InkSoft;
        var stat = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Stat").Fill(12, 6, 12, 6);
        stat.GetComponent<Label>()!.color = ThemeColors.Cyan;
        var statPanel = Theme.DarkPanel().Named("StatPanel").Height(64);
        statPanel.Add(stat);
        var ok = Theme.Button("수락", nameof(OnButtonClick_Ok), ButtonKind.Gold, 240, 76, "Button_Ok");
        var okRow = Build.Row(0, Build.Spacer(), ok, Build.Spacer()).Height(80);
        var body = Build.Column(10, name, content, unlock, statPanel, okRow).Named("Body");
        var root = Theme.Window(Title, body, 600, 560, name: nameof(BQUIWindow_FieldPopUp_EquipmentQuestStart));
        var window = Create<BQUIWindow_FieldPopUp_EquipmentQuestStart>(parent, root);
        window.m_Text_equipment_name = name.GetComponent<Label>()!;
        window.m_Text_QuestContent = content.GetComponent<Label>()!;
        window.m_Text_Stat = stat.GetComponent<Label>()!;
        return window;
    }
}
