/*
 * Builds the inventory window as a tree of nodes and hands the nodes that change later to the
 * window's fields. Create lays out the count, help button, part tabs, pooled list and two bottom
 * bars, makes the window on that tree and then fills its fields, so code that reads those fields
 * has to run after them. GradeToggle makes one grade button of the select bar, and EquipmentRow
 * makes the row pattern given to the list. Buttons are tied to their handlers by method name.
 */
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
    /// <summary>
    /// The list and the empty notice stop this far above the bottom edge. The bars are 84 high,
    /// which leaves 12 between them and the list.
    /// </summary>
    public const float BottomBar = 96;

    /// <summary>The count and help at the top, the part tabs, the list, and the bottom bar of each mode.</summary>
    public static BQUIWindow_Field_Inventory Create(Node parent, BQUIField field)
    {
        var count = Theme.Text("(0/0)", out var countText, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Inventory_Count").Size(200, 56).Anchor(0, 1, 4, -4);
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Blue, 120, 64, "btn_help").Anchor(1, 1, 0, 0);
        var tabs = CategoryLayouts.Equipment(out var category, 88).Anchor(0.5f, 1, 0, -70);
        var row = EquipmentRow();
        var list = Theme.PooledList(row, RowHeight, out var listBox, 10, "ScrollView_Inventory").Fill(0, 150, 0, BottomBar);
        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_Nothing").Fill(0, 150, 0, BottomBar);

        // Both bars stand on the same spot at the bottom edge. ShowSellSelectedModeDesc shows one
        // and hides the other.
        var normal = Build.Row(
            new Flow(12, KeepWidths: true),
            Build.Spacer(),
            Theme.Button("일괄 판매", nameof(OnButtonClick_startSellselectedmode), ButtonKind.Gold, 240, 76, "Button_SellSelectedMode")).Named("GO_Bottom_NormalMode").Height(84).Anchor(0.5f, 0, 0, 0).Width(620);
        var grades = new TBXButton[3];
        // The seven items take 3 × 64 + 64 + 140 + 104 + 96 = 596 of the 640 width, which leaves
        // 44 for the six gaps, so a wider item has to fit in that.
        var select = Build.Row(
            new Flow(6, KeepWidths: true),
            GradeToggle(1, out grades[0]),
            GradeToggle(2, out grades[1]),
            GradeToggle(3, out grades[2]),
            Theme.Text("0개", out var selectedCount, Theme.BodySize, TextAnchor.MiddleCenter, "Text_SelectedCount").Size(64, 64),
            Build.Row(
                new Flow(4, KeepWidths: true),
                Theme.Picture("art/money/gold", 32, 32, "Image_Gold"),
                Theme.Text("0", out var money, Theme.BodySize, TextAnchor.MiddleLeft, "Text_SelectedMoney").Size(104, 64)).Named("Money").Size(140, 64),
            Theme.Button("판매", nameof(OnButtonClick_sellselected_sell), ButtonKind.Gold, 104, 76, "Button_SellSelected"),
            Theme.Button("취소", nameof(OnButtonClick_cancelSellselectedmode), ButtonKind.Grey, 96, 76, "Button_CancelSelect")).Named("GO_Bottom_SelectMode").Height(84).Anchor(0.5f, 0, 0, 0).Width(640);

        var body = Build.Node("Body", count, help, tabs, list, nothing.Hidden(), normal, select.Hidden());
        var root = Theme.Window(Title, body, 716, 1190, name: nameof(BQUIWindow_Field_Inventory));
        var window = Create<BQUIWindow_Field_Inventory>(parent, root);
        // The window opens out of the field's inventory tab button and, by the next line, closes
        // back into it. The lookup goes by node name, so renaming that button breaks it.
        window.m_WindowsAnim.m_GO_ShowFrom = field.node.FindDeep("Button_MainTab_inventory");
        window.m_WindowsAnim.m_GO_HideTo = window.m_WindowsAnim.m_GO_ShowFrom;
        window.m_Text_Inventory_Count = countText;
        window.m_category_equipment = category;
        // Tab changes are reported to the root node, where OnChangedCategory handles them.
        window.m_category_equipment.m_GO_Listener = root;
        window.m_ListBox = listBox;
        // Select mode slides this node sideways, while the list's scrolling moves it up and down.
        window.m_RT_ScrollContent = listBox.m_ScrollRect.content!;
        window.m_GO_Bottom_NormalMode = normal;
        window.m_GO_Bottom_SelectMode = select;
        (window.m_Button_Grade1, window.m_Button_Grade2, window.m_Button_Grade3) = (grades[0], grades[1], grades[2]);
        window.m_Text_SelectedCount = selectedCount;
        window.m_Text_SelectedMoney = money;
        window.m_AudioClip_Sell = Resources.LoadClip("sound/fx/sell");
        window.m_GO_Nothing = nothing;
        // The help window gets the same parent as the inventory, not the inventory itself, so
        // onStartWindow has to hide it separately.
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_Help_Inventory");
        return window;
    }

    /// <summary>A grade toggle: its stars with a check box that lights while every piece of the grade is flagged.</summary>
    private static Node GradeToggle(int grade, out TBXButton button)
    {
        var on = Theme.Picture(Theme.Art + "checkbox_on", 30, 30, "Image_On").Anchor(1, 1, 2, 2);
        var toggle = Theme.DarkPanel("Button_Grade" + grade).Size(64, 64).Children(
            Theme.Picture(Theme.Art + "checkbox_off", 30, 30, "Image_Off").Anchor(1, 1, 2, 2),
            on.Hidden(),
            Theme.LightText(grade + "★", Theme.SmallSize, TextAnchor.MiddleCenter, "Text").Fill(2, 8, 2, 4));
        // The handler is found by a name put together here: grade 2 gives
        // OnButtonClick_selectGrade_2. A further grade needs a method of that name, and the
        // compiler does not notice when one is missing or renamed.
        button = ButtonFactory.Attach(toggle, "OnButtonClick_selectGrade_" + grade, on);
        return toggle;
    }

    /// <summary>A piece's card at the left; reinforce and sell, or the select box, at the right.</summary>
    private static Node EquipmentRow()
    {
        // The frame is its own node so that select mode, which shifts the rows right, can pull its right end in.
        var row = new Node("Equipment_0000");
        // A clear image draws nothing but gives the whole row a surface to touch, since the frame
        // is made not tappable.
        var hit = row.AddComponent<Image>();
        hit.color = Color.clear;
        var frame = Theme.Panel("Image_Frame", tappable: false).Fill();
        var content = row.AddComponent<BQUIWindow_Field_Inventory_Equipment>();
        // The slot stops 190 short of the right edge. The button column is 170 wide and stands 12
        // in, so it takes 182 of that.
        var slot = BQUIItemSlot.DetailLayout(out var item, "ItemSlot", 2).Fill(8, 8, 190, 8);
        var badge = Theme.Badge("GO_New").Anchor(0, 1, 2, -2);
        var buttons = Build.Node(
            "RT_Buttons",
            Theme.Button("강화", nameof(BQUIWindow_Field_Inventory_Equipment.OnButtonClick_reinforce), out var reinforce, ButtonKind.Blue, 160, 72, "Button_Reinforce").Anchor(0.5f, 1, 0, 0),
            Theme.Button("판매", nameof(BQUIWindow_Field_Inventory_Equipment.OnButtonClick_sell), out var sellOne, ButtonKind.Red, 160, 72, "Button_Sell").Anchor(0.5f, 0, 0, 0)).Size(170, 168).Anchor(1, 0.5f, -12, 0);
        var check = Theme.Picture(Theme.Art + "checkbox_on", 50, 50, "Image_Check").At(0, 0);
        // The select box starts 82 left of the row's edge, outside the row. Select mode slides the
        // list content 80 to the right, which brings the box to -2 and into view, so this offset
        // and m_vScrollContent_selectMode have to change together.
        var selectButton = Theme.Inset("Button_Select").Size(76, 76).Anchor(0, 0.5f, -82, 0).Children(
            Theme.Picture(Theme.Art + "checkbox_off", 50, 50, "Image_Uncheck").At(0, 0),
            check.Hidden());
        var select = ButtonFactory.Attach(selectButton, nameof(BQUIWindow_Field_Inventory_Equipment.OnButtonClick_select), check);
        row.Add(frame, slot, badge.Hidden(), buttons, selectButton.Hidden());
        content.m_RT_Frame = frame;
        content.m_ItemSlot = item;
        content.m_GO_New = badge;
        content.m_RT_Buttons = buttons;
        content.m_Button_Reinforce = reinforce;
        content.m_Button_Sell = sellOne;
        content.m_Button_Select = select;
        content.m_AudioClip_Sell = Resources.LoadClip("sound/fx/sell");
        // The handlers named above belong to the row's own component, so the buttons are bound to
        // the row and not to the window.
        ButtonFactory.Bind(row, row);
        return row;
    }
}
