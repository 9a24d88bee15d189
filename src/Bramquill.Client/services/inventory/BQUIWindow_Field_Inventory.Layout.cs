using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Inventory
{
    public const string Title = "인벤토리";
    public const string NothingText = "보유한 장비가 없습니다.";
    public const string HelpTitle = "인벤토리 도움말";
    public const string HelpText =
        "착용하지 않은 장비가 부위별로 표시됩니다.\n\n" +
        "<color=#a8703a>강화</color>: 골드를 사용해 장비의 강화 단계를 올립니다.\n\n" +
        "<color=#a8703a>판매</color>: 장비를 골드로 바꿉니다. 4성과 5성 장비는 마력의 결정도 얻습니다.\n\n" +
        "<color=#a8703a>일괄 판매</color>: 여러 장비를 골라 한 번에 판매합니다. 등급 버튼으로 같은 등급을 모두 고를 수 있습니다.";

    public const float RowHeight = 196;
    public const float BottomBar = 96;

    /// <summary>The count and help at the top, the part tabs, the list, and the bottom bar of each mode.</summary>
    public static BQUIWindow_Field_Inventory Create(Node parent, BQUIField field)
    {
        var count = Theme.Text("(0/0)", Theme.BodySize, TextAnchor.MiddleLeft, "Text_Inventory_Count").Size(200, 56).Anchor(0, 1, 4, -4);
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Blue, 120, 64, "btn_help").Anchor(1, 1, 0, 0);
        var tabs = CategoryLayouts.Equipment(88).Anchor(0.5f, 1, 0, -70);
        var row = EquipmentRow();
        var list = Theme.PooledList(row, RowHeight, out var listBox, 10, "ScrollView_Inventory").Fill(0, 150, 0, BottomBar);
        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_Nothing").Fill(0, 150, 0, BottomBar);

        var sellMode = Theme.Button("일괄 판매", nameof(OnButtonClick_startSellselectedmode), ButtonKind.Gold, 240, 76, "Button_SellSelectedMode");
        var normal = Build.Row(12, Build.Spacer(), sellMode).Named("GO_Bottom_NormalMode").Height(84).Anchor(0.5f, 0, 0, 0).Width(620);
        var grades = new Node[3];
        for (var g = 0; g < 3; g++)
        {
            grades[g] = GradeToggle(g + 1);
        }

        // Every piece of the bar fits its width, the last button inside the frame.
        var selectedCount = Theme.Text("0개", Theme.BodySize, TextAnchor.MiddleCenter, "Text_SelectedCount").Size(70, 64);
        var money = Build.Row(4, Theme.Picture("art/money/gold", 32, 32, "Image_Gold"), Theme.Text("0", Theme.BodySize, TextAnchor.MiddleLeft, "Text_SelectedMoney").Size(94, 64)).Named("Money").Size(130, 64);
        var sell = Theme.Button("판매", nameof(OnButtonClick_sellselected_sell), ButtonKind.Gold, 110, 76, "Button_SellSelected");
        var cancel = Theme.Button("취소", nameof(OnButtonClick_cancelSellselectedmode), ButtonKind.Grey, 100, 76, "Button_CancelSelect");
        var select = Build.Row(6, grades[0], grades[1], grades[2], selectedCount, money, sell, cancel).Named("GO_Bottom_SelectMode").Height(84).Anchor(0.5f, 0, 0, 0).Width(640);
        foreach (var bar in new[] { normal, select, money })
        {
            bar.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        }

        var body = Build.Node("Body", count, help, tabs, list, nothing.Hidden(), normal, select.Hidden());
        var root = Theme.Window(Title, body, 716, 1190, name: nameof(BQUIWindow_Field_Inventory));
        var window = Create<BQUIWindow_Field_Inventory>(parent, root);
        window.m_WindowsAnim.m_GO_ShowFrom = field.node.FindDeep("Button_MainTab_inventory");
        window.m_WindowsAnim.m_GO_HideTo = window.m_WindowsAnim.m_GO_ShowFrom;
        window.m_Text_Inventory_Count = count.GetComponent<Label>()!;
        window.m_category_equipment = tabs.GetComponent<BQUICategory_equipment>()!;
        window.m_category_equipment.m_GO_Listener = root;
        window.m_ListBox = listBox;
        window.m_RT_ScrollContent = listBox.m_ScrollRect.content!;
        window.m_GO_Bottom_NormalMode = normal;
        window.m_GO_Bottom_SelectMode = select;
        window.m_Button_Grade1 = grades[0].GetComponent<TBXButton>()!;
        window.m_Button_Grade2 = grades[1].GetComponent<TBXButton>()!;
        window.m_Button_Grade3 = grades[2].GetComponent<TBXButton>()!;
        window.m_Text_SelectedCount = selectedCount.GetComponent<Label>()!;
        window.m_Text_SelectedMoney = money.FindDeep("Text_SelectedMoney")!.GetComponent<Label>()!;
        window.m_AudioClip_Sell = Resources.LoadClip("sound/fx/sell");
        window.m_GO_Nothing = nothing;
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_Help_Inventory");
        return window;
    }

    /// <summary>A grade toggle: its stars with a check box that lights while every piece of the grade is flagged.</summary>
    private static Node GradeToggle(int grade)
    {
        var toggle = Theme.Sliced("panel_dark", "Button_Grade" + grade).Size(64, 64);
        toggle.GetComponent<Image>()!.raycastTarget = true;
        var on = Theme.Picture(Theme.Art + "checkbox_on", 30, 30, "Image_On").Anchor(1, 1, 2, 2);
        toggle.Add(Theme.Picture(Theme.Art + "checkbox_off", 30, 30, "Image_Off").Anchor(1, 1, 2, 2), on.Hidden());
        toggle.Add(Theme.LightText(grade + "★", Theme.SmallSize, TextAnchor.MiddleCenter, "Text").Fill(2, 8, 2, 4));
        ButtonFactory.Attach(toggle, "OnButtonClick_selectGrade_" + grade, on);
        return toggle;
    }

    /// <summary>A piece's card at the left; reinforce and sell, or the select box, at the right.</summary>
    private static Node EquipmentRow()
    {
        var row = Theme.Panel().Named("Equipment_0000");
        var content = row.AddComponent<BQUIWindow_Field_Inventory_Equipment>();
        var slot = BQUIItemSlot.DetailLayout("ItemSlot", 2).Fill(8, 8, 190, 8);
        var badge = Theme.Badge("GO_New").Anchor(0, 1, 2, -2);
        var reinforce = Theme.Button("강화", nameof(BQUIWindow_Field_Inventory_Equipment.OnButtonClick_reinforce), ButtonKind.Blue, 160, 72, "Button_Reinforce").Anchor(0.5f, 1, 0, 0);
        var sellOne = Theme.Button("판매", nameof(BQUIWindow_Field_Inventory_Equipment.OnButtonClick_sell), ButtonKind.Red, 160, 72, "Button_Sell").Anchor(0.5f, 0, 0, 0);
        var buttons = Build.Node("RT_Buttons", reinforce, sellOne).Size(170, 168).Anchor(1, 0.5f, -12, 0);
        var check = Theme.Picture(Theme.Art + "checkbox_on", 50, 50, "Image_Check").At(0, 0);
        var selectButton = Theme.Sliced("panel_inset", "Button_Select").Size(76, 76).Anchor(0, 0.5f, -82, 0);
        selectButton.GetComponent<Image>()!.raycastTarget = true;
        selectButton.Add(Theme.Picture(Theme.Art + "checkbox_off", 50, 50, "Image_Uncheck").At(0, 0), check.Hidden());
        ButtonFactory.Attach(selectButton, nameof(BQUIWindow_Field_Inventory_Equipment.OnButtonClick_select), check);
        row.Add(slot, badge.Hidden(), buttons, selectButton.Hidden());
        content.m_ItemSlot = slot.GetComponent<BQUIItemSlot>()!;
        content.m_GO_New = badge;
        content.m_RT_Buttons = buttons;
        content.m_Button_Reinforce = reinforce.GetComponent<TBXButton>()!;
        content.m_Button_Sell = sellOne.GetComponent<TBXButton>()!;
        content.m_Button_Select = selectButton.GetComponent<TBXButton>()!;
        content.m_AudioClip_Sell = Resources.LoadClip("sound/fx/sell");
        ButtonFactory.Bind(row, row);
        return row;
    }
}
