/*
 * Builds the shared layout of the windows that have the player type a shown number. Create is
 * generic so the reset and withdrawal windows get the same nodes, each with its own component type
 * and title. The boxes, keypad and buttons are bound to handlers by name, and the parts that
 * change are stored in the window's fields last.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public partial class BQUIWindow_Field_Option_number
{
    /// <summary>The number to type, four boxes, the keypad of ten digits with cancel, and refresh and OK.</summary>
    public static T Create<T>(Node parent, string title)
        where T : BQUIWindow_Field_Option_number, new()
    {
        var ask = Theme.Text("아래 숫자를 입력해주세요.", Theme.BodySize, TextAnchor.MiddleCenter, "Text_Ask").Size(500, 40).Anchor(0.5f, 1, 0, 0);
        // "0000" only holds the place; the label is handed to the window as m_Text_Number.
        var number = Theme.Text("0000", out var numberText, 44, TextAnchor.MiddleCenter, "Text_Number", bold: true).Size(240, 70).Anchor(0.5f, 1, -40, -44);
        var refresh = Theme.Button("새 숫자", nameof(OnButtonClick_refresh), ButtonKind.Blue, 130, 64, "Button_Refresh").Anchor(0.5f, 1, 150, -48);
        var boxes = Build.Row(new Flow(16, KeepWidths: true)).Named("EditBoxes").Size(400, 90).Anchor(0.5f, 1, 0, -124);
        var images = new Image[4];
        var texts = new Label[4];
        // Index i ties a box's name, image and text together: "Button_Edit2" owns images[2] and
        // texts[2]. The row needs 4 * 86 + 3 * 16 = 392 of its 400 width.
        for (var i = 0; i < 4; i++)
        {
            // A carved slot in a brass frame; the window pulses the slot's colour between black and grey.
            var box = Theme.DarkPanel("Button_Edit" + i.ToString(CultureInfo.InvariantCulture), out images[i]).Fill(6, 6, 6, 6).Children(
                Theme.LightText(string.Empty, out texts[i], 40, TextAnchor.MiddleCenter, "Text_Edit").Fill());
            images[i].color = Color.black;
            ButtonFactory.Attach(box, nameof(OnButtonClick_EditBox));
            boxes.Add(Theme.IconFrame(name: "EditSlot").Size(86, 90).Children(box));
        }

        var keypad = Build.Grid("Keypad", new System.Numerics.Vector2(128, 72), 3, new System.Numerics.Vector2(18, 14)).Size(420, 330).Anchor(0.5f, 1, 0, -232);
        // Children fill three columns, so 1 to 9 take three rows, and 0 and cancel start the
        // fourth. That gives 3 * 128 + 2 * 18 = 420 wide and 4 * 72 + 3 * 14 = 330 high, the size
        // set above.
        foreach (var d in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })
        {
            keypad.Add(Key(d));
        }

        var cancel = Theme.Button("닫기", nameof(OnButtonClick_CancelInput), out var cancelButton, ButtonKind.Grey, 128, 72, "Button_CancelInput");
        keypad.Add(Key(0), cancel);
        // One group on the grid node covers all the keys and the cancel button, so the window can
        // change them together.
        var group = keypad.AddComponent<CanvasGroup>();
        var ok = Theme.Button("확인", nameof(OnButtonClick_Ok), ButtonKind.Gold, 240, 76, "Button_Ok").Anchor(0.5f, 0, 0, 6);
        var root = Theme.Window(title, Build.Node("Body", ask, number, refresh, boxes, keypad, ok), 600, 860, name: typeof(T).Name);
        var window = Create<T>(parent, root);
        window.m_Text_Number = numberText;
        window.m_Array_Image_Edit = images;
        window.m_Array_Text_Edit = texts;
        window.m_CanvasGroup_Keypad = group;
        window.m_Button_CancelInput = cancelButton;
        return window;
    }

    /// <summary>
    /// All ten digits share one handler; the caption and the node name, such as "Button_Key7", are
    /// what differ between them.
    /// </summary>
    private static Node Key(int digit) =>
        Theme.Button(digit.ToString(CultureInfo.InvariantCulture), nameof(OnButtonClick_keypad), ButtonKind.Blue, 128, 72, "Button_Key" + digit.ToString(CultureInfo.InvariantCulture));
}
