/*
 * Builds the reinforce popup's node tree in code and hands its labels, images and buttons to the
 * window's fields. Create makes the parts from top to bottom, stacks them in a window frame, lays
 * the hidden result panel over that frame, and only then creates the window component and fills
 * its fields. The help window is made separately under the same parent. Texts that depend on the
 * item start empty and are written by showContents.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_FieldPopUp_EquipmentReinforce
{
    public const string HelpTitle = "장비 강화 도움말";

    public const string HelpText =
        "<color=#a8703a>강화</color>: 골드를 써서 장비를 한 단계 올립니다. 낮은 단계에서는 반드시 성공하지만, 그 위로는 실패할 수 있고 실패한 장비는 파괴되어 마정석이 됩니다.\n\n" +
        "<color=#a8703a>안전 강화</color>: 실패해도 장비가 파괴되지 않습니다. 다이아몬드가 들며, 전설 장비는 안전 강화 주문서를 대신 씁니다.\n\n" +
        "<color=#a8703a>강화 가능 횟수</color>: 등급마다 시도할 수 있는 횟수가 정해져 있습니다.\n\n" +
        "<color=#a8703a>초월 강화</color>: 횟수를 모두 쓴 전설 장비는 초월 강화 주문서와 더 많은 골드로 더 강해질 수 있습니다. 추가강화 주문서로 강화 가능 횟수를 한 번 늘릴 수 있습니다.";

    /// <summary>
    /// The item now over the item one step up, the chance and tries, the costs, and the four actions; the
    /// hammer's result panel lies over the whole frame.
    /// </summary>
    public static BQUIWindow_FieldPopUp_EquipmentReinforce Create(Node parent)
    {
        var shard = GrowthLayouts.IconText("art/money/equip_shard", "Text_EquipShard", out var shardText, 40).Size(200, 40);
        // OnButtonClick compares the sender's name with "btn_help", so the two must change
        // together.
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Blue, 120, 64, "btn_help");
        var top = new Node("Top").Height(64);
        top.Add(shard.Anchor(0, 0.5f, 0, 0), help.Anchor(1, 0.5f, 0, 0));
        var current = BQUIItemSlot.DetailLayout(out var currentSlot, "ItemSlot_current");
        var arrow = Theme.Text("↓", 40, TextAnchor.MiddleCenter, "Text_Arrow").Height(40);
        var next = BQUIItemSlot.DetailLayout(out var nextSlot, "ItemSlot_new");
        var probability = Theme.LightText(string.Empty, out var probabilityLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_probability").Height(36);
        var tries = Theme.LightText(string.Empty, out var triesLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_trycount").Height(36);
        var chance = Theme.DarkPanel(probability, tries).Named("Chance").Height(100);

        // One gold label serves both normal and transcend reinforce; showContents writes the price
        // of whichever button it shows.
        var gold = GrowthLayouts.IconText("art/money/gold", "Text_needGold", out var goldText, 40).Width(ActionWidth);
        // Starts as the diamond icon; showContents swaps it for the scroll when a safe scroll will
        // pay.
        var safeIcon = Theme.Picture("art/reward/cash", out var safeIconImage, 40, 40, "Image_safe_costType");
        var safeText = Theme.Text(string.Empty, out var safeTextLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_safe_cash").Flexible().Height(40);
        var safeCost = Build.Row(8, safeIcon, safeText).Named("SafeCost").Width(ActionWidth).Height(40);

        var safe = Theme.Button("안전 강화", nameof(OnButtonClick_safereinforce), out var safeButton, ButtonKind.Green, ActionWidth, 80, "Button_safereinforce");
        var reinforce = Theme.Button("강화", nameof(OnButtonClick_reinforce), out var reinforceButton, ButtonKind.Gold, ActionWidth, 80, "Button_reinforce");
        // The label handed out is the scroll count under the button's name, not the name itself.
        var transcend = ScrollButton("초월 강화", nameof(OnButtonClick_transcend_reinforce), "Button_transcend_reinforce", "art/money/transcend_scroll", out var transcendButton, out var transcendText);
        var expand = ScrollButton("횟수 추가", nameof(OnButtonClick_expand), "Button_expand", "art/money/expand_scroll", out var expandButton, out var expandText);

        // Each cost stands over the button it pays for; the gold pays for whichever of the two gold actions shows.
        // Two or three of the four show at a time; they stay centred whichever.
        var actions = Build.Row(new Flow(12, TextAnchor.LowerCenter, KeepWidths: true), CostOver(safeCost, safe), CostOver(gold, reinforce, transcend.Hidden()), expand.Hidden()).Named("Actions").Height(132);

        // The order of the arguments is the order on screen, from the shard count down to the
        // actions.
        var body = Build.Column(new Flow(8, KeepHeights: true), top, current, arrow, next, chance, actions).Named("Body");
        var layout = Theme.Window("장비 강화", body, 690, 1040, name: nameof(BQUIWindow_FieldPopUp_EquipmentReinforce));
        var result = BQUIWindow_FieldPopUp_EquipmentReinforce_Result.Layout(out var resultPanel);
        // Added to the frame after the window's own content and hidden, so it covers the popup
        // only while an outcome plays.
        layout.Find("Frame")!.Add(result.Hidden());
        ButtonFactory.Bind(result, result);
        // The fields below are declared non-null but hold nothing until assigned here, so the
        // window must not be shown before this method returns.
        var window = Create<BQUIWindow_FieldPopUp_EquipmentReinforce>(parent, layout);
        window.m_Text_EquipShard = shardText;
        window.m_ItemSlot_current = currentSlot;
        window.m_ItemSlot_new = nextSlot;
        window.m_Text_probability = probabilityLabel;
        window.m_Text_trycount = triesLabel;
        window.m_Text_needGold = goldText;
        window.m_Text_safe_cash = safeTextLabel;
        window.m_Image_safe_costType = safeIconImage;
        window.m_Button_safereinforce = safeButton;
        window.m_Button_reinforce = reinforceButton;
        window.m_Button_transcend_reinforce = transcendButton;
        window.m_Text_transcend_buttontext = transcendText;
        window.m_Button_expand = expandButton;
        window.m_Text_expand_buttontext = expandText;
        // Carries the tutorial's "itemenhance_confirm" step; the window reports to it when the
        // reply arrives and again when the result closes.
        window.m_TutorialEvent_itemenhance_confirm = layout.AddComponent<BQTutorialEvent>();
        window.m_Win_Result = resultPanel;
        // Sits beside the popup and not inside its layout, so hiding the popup's content doesn't
        // cover it; ShowWindow_EquipmentReinforce hides it explicitly.
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_Help_Reinforce");
        return window;
    }

    /// <summary>
    /// Shared by costs and buttons so that each price lines up with its button. A spent legend
    /// shows three columns: 3 × 190 plus two gaps of 12 makes 594, which fits the 690 wide window.
    /// </summary>
    private const float ActionWidth = 190;

    /// <summary>
    /// Stacks a cost over the buttons it pays for and names the column after the first one, as in
    /// "Action_Button_reinforce". The height of 128 is a 40 high cost, a gap of 8 and one 80 high
    /// button, so only one of the buttons may show at a time.
    /// </summary>
    private static Node CostOver(Node cost, params Node[] buttons) =>
        Build.Column(new Flow(8, KeepHeights: true), [cost, .. buttons]).Named("Action_" + buttons[0].name).Size(ActionWidth, 128);

    /// <summary>An action paid with a scroll: its name over the scroll's icon and count.</summary>
    private static Node ScrollButton(string text, string handler, string name, string icon, out TBXButton tap, out Label count)
    {
        var button = Theme.Button(text, handler, out tap, ButtonKind.Gold, ActionWidth, 80, name);
        // Relies on the button having a child named "Text"; its margins keep the name clear of the
        // strip where the scroll count goes.
        button.Find("Text")!.Fill(10, 4, 10, 34);
        var scroll = GrowthLayouts.IconText(icon, "Text_Count", out count, 30).Size(120, 30).Anchor(0.5f, 0, 0, 6);
        count.color = ThemeColors.Ink;
        button.Add(scroll);
        return button;
    }
}
