using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Option
{
    public const string Title = "설정";

    /// <summary>The three switches, a grid of menu entries, the version line; and the link and number windows over it.</summary>
    public static BQUIWindow_Field_Option Create(Node parent)
    {
        var bgm = Toggle("Button_BGM", out var bgmText);
        var sound = Toggle("Button_Sound", out var soundText);
        var push = Toggle("Button_PushNoti", out var pushText);
        var switches = Build.Column(12, bgm, sound, push).Named("Switches").Size(560, 252).Anchor(0.5f, 1, 0, -6);

        var attend = Menu("출석부", "Button_Attend");
        var achievement = Menu("업적", "Button_Achievement");
        var leaderboard = Menu("리더보드", "Button_LeaderBoard");
        var community = Menu("공식 카페", "Button_Community");
        var mail = Menu("고객 문의", "Button_Mail");
        var connect = Menu("계정 연동", "Button_ConnectAccount", ButtonKind.Gold);
        var connectOn = Theme.Sliced("tab_on", "On").Fill(4, 4, 4, 4);
        connectOn.GetComponent<Image>()!.raycastTarget = false;
        connect.Add(connectOn.Hidden());
        connectOn.SetSiblingIndex(0);
        var reward = Build.Row(4, Theme.Picture("art/money/cash", 30, 30, "Image_Reward"), Theme.LightText(LinkRewardText, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_RewardConnectAccount").Size(70, 30)).Named("GO_RewardConnectAccount").Size(110, 34).Anchor(1, 1, 4, 14);
        reward.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        reward.GetComponent<HorizontalLayoutGroup>()!.padding = new RectOffset(6, 4, 2, 2);
        var plate = reward.AddComponent<Image>();
        plate.spriteKey = Theme.Art + "panel_dark";
        plate.type = ImageType.Sliced;
        plate.raycastTarget = false;
        connect.Add(reward);
        var reset = Menu("계정 초기화", "Button_Reset", ButtonKind.Red);
        var deactivate = Menu("회원 탈퇴", "Button_Deactivate", ButtonKind.Red);
        var menu = Build.Node("Menu", attend, achievement, leaderboard, community, mail, connect, reset, deactivate).Size(560, 470).Anchor(0.5f, 1, 0, -290);
        var grid = menu.AddComponent<GridLayoutGroup>();
        grid.cellSize = new System.Numerics.Vector2(272, 90);
        grid.gridSpacing = new System.Numerics.Vector2(16, 18);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 2;

        var version = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Version").Size(400, 40).Anchor(0.5f, 0, 0, 8);
        version.GetComponent<Label>()!.color = ThemeColors.InkSoft;
        var debug = Theme.Text("debug", Theme.SmallSize, TextAnchor.MiddleLeft, "GO_Debug").Size(100, 30).Anchor(0, 0, 0, 8);
        var body = Build.Node("Body", switches, menu, version, debug);
        var root = Theme.Window(Title, body, 660, 940, name: nameof(BQUIWindow_Field_Option));
        var window = Create<BQUIWindow_Field_Option>(parent, root);
        (window.m_Button_BGM, window.m_Text_BGM) = (bgm.GetComponent<TBXButton>()!, bgmText);
        (window.m_Button_Sound, window.m_Text_Sound) = (sound.GetComponent<TBXButton>()!, soundText);
        (window.m_Button_PushNoti, window.m_Text_PushNoti) = (push.GetComponent<TBXButton>()!, pushText);
        window.m_Button_ConnectAccount = connect.GetComponent<TBXButton>()!;
        window.m_Button_ConnectAccount.m_GO_ToggleOnImage = connectOn;
        window.m_GO_RewardConnectAccount = reward;
        window.m_Text_RewardConnectAccount = reward.FindDeep("Text_RewardConnectAccount")!.GetComponent<Label>()!;
        window.m_Text_Version = version.GetComponent<Label>()!;
        window.m_Array_Menu_all = [attend, achievement, leaderboard, community, mail, connect, reset, deactivate];
        window.m_Array_Menu_field = window.m_Array_Menu_all;
        window.m_Array_Menu_title = [community, mail, connect];
        window.m_Array_Debug = [debug];
        window.m_Window_connectaccount = ConnectWindow(parent);
        window.m_Window_connectaccount.m_Owner = window;
        window.m_Window_reset = NumberWindow<BQUIWindow_Field_Option_number_reset>(parent, ResetTitle);
        window.m_Window_deactivate = NumberWindow<BQUIWindow_Field_Option_number_deactivate>(parent, DeactivateTitle);
        return window;
    }

    /// <summary>A switch: a row with its caption and a check box that is ticked while the setting is on.</summary>
    private static Node Toggle(string name, out Label text)
    {
        var row = Theme.Sliced("list_row", name).Size(560, 76);
        row.GetComponent<Image>()!.raycastTarget = true;
        var caption = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text").Fill(28, 4, 100, 4);
        caption.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var box = Theme.Picture(Theme.Art + "checkbox_off", 52, 52, "Check").Anchor(1, 0.5f, -24, 0);
        var on = Theme.Picture(Theme.Art + "checkbox_on", 52, 52, "On").Anchor(1, 0.5f, -24, 0);
        row.Add(caption, box, on.Hidden());
        ButtonFactory.Attach(row, nameof(OnButtonClick), toggleOn: on);
        text = caption.GetComponent<Label>()!;
        return row;
    }

    private static Node Menu(string text, string name, ButtonKind kind = ButtonKind.Blue) => Theme.Button(text, nameof(OnButtonClick), kind, 272, 90, name);

    private static BQUIWindow_Field_Option_connectaccount ConnectWindow(Node parent)
    {
        var login = Theme.Button(BQUIWindow_Field_Option_connectaccount.LoginText, nameof(BQUIWindow_Field_Option_connectaccount.OnButtonClick_login), ButtonKind.Green, 420, 90, "Button_Login").Anchor(0.5f, 1, 0, -20);
        // The reward's own yellow reads on a dark plate, not on parchment.
        var plate = Theme.DarkPanel().Named("RewardPlate").Size(520, 80).Anchor(0.5f, 1, 0, -124);
        var reward = Theme.LightText(BQUIWindow_Field_Option_connectaccount.RewardText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Description_Reward").Fill(12, 4, 12, 4);
        plate.Add(reward);
        var logout = Theme.Button("연동 해제", nameof(BQUIWindow_Field_Option_connectaccount.OnButtonClick_logout), ButtonKind.Red, 260, 76, "Button_Logout").Anchor(0.5f, 0, 0, 10);
        var root = Theme.Window(BQUIWindow_Field_Option_connectaccount.LinkTitle, Build.Node("Body", login, plate, logout), 600, 420, name: nameof(BQUIWindow_Field_Option_connectaccount));
        var window = Create<BQUIWindow_Field_Option_connectaccount>(parent, root);
        window.m_Button_Login = login.GetComponent<TBXButton>()!;
        window.m_Text_Login = login.Find("Text")!.GetComponent<Label>()!;
        window.m_Text_Description_Reward = reward.GetComponent<Label>()!;
        window.RewardPlate = plate;
        window.m_Button_Logout = logout.GetComponent<TBXButton>()!;
        return window;
    }

    /// <summary>The number to type, four boxes, the keypad of ten digits with cancel, and refresh and OK.</summary>
    private static T NumberWindow<T>(Node parent, string title)
        where T : BQUIWindow_Field_Option_number, new()
    {
        var ask = Theme.Text("아래 숫자를 입력해주세요.", Theme.BodySize, TextAnchor.MiddleCenter, "Text_Ask").Size(500, 40).Anchor(0.5f, 1, 0, 0);
        var number = Theme.Text("0000", 44, TextAnchor.MiddleCenter, "Text_Number").Size(240, 70).Anchor(0.5f, 1, -40, -44);
        number.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var refresh = Theme.Button("새 숫자", nameof(BQUIWindow_Field_Option_number.OnButtonClick_refresh), ButtonKind.Blue, 130, 64, "Button_Refresh").Anchor(0.5f, 1, 150, -48);
        var boxes = Build.Row(16).Named("EditBoxes").Size(400, 90).Anchor(0.5f, 1, 0, -124);
        boxes.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        var images = new Image[4];
        var texts = new Label[4];
        for (var i = 0; i < 4; i++)
        {
            // A carved slot in a brass frame; the window pulses the slot's colour between black and grey.
            var box = Theme.Sliced("panel_dark", "Button_Edit" + i.ToString(CultureInfo.InvariantCulture)).Fill(6, 6, 6, 6);
            box.GetComponent<Image>()!.color = Color.black;
            box.GetComponent<Image>()!.raycastTarget = true;
            var slot = Theme.Sliced("icon_frame", "EditSlot").Size(86, 90);
            slot.Add(box);
            var digit = Theme.LightText(string.Empty, 40, TextAnchor.MiddleCenter, "Text_Edit").Fill();
            box.Add(digit);
            ButtonFactory.Attach(box, nameof(BQUIWindow_Field_Option_number.OnButtonClick_EditBox));
            images[i] = box.GetComponent<Image>()!;
            texts[i] = digit.GetComponent<Label>()!;
            boxes.Add(slot);
        }

        var keypad = Build.Node("Keypad").Size(420, 330).Anchor(0.5f, 1, 0, -232);
        var keys = keypad.AddComponent<GridLayoutGroup>();
        keys.cellSize = new System.Numerics.Vector2(128, 72);
        keys.gridSpacing = new System.Numerics.Vector2(18, 14);
        keys.constraint = GridConstraint.FixedColumnCount;
        keys.constraintCount = 3;
        foreach (var d in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })
        {
            keypad.Add(Key(d));
        }

        var cancel = Theme.Button("닫기", nameof(BQUIWindow_Field_Option_number.OnButtonClick_CancelInput), ButtonKind.Grey, 128, 72, "Button_CancelInput");
        keypad.Add(Key(0), cancel);
        var group = keypad.AddComponent<CanvasGroup>();
        var ok = Theme.Button("확인", nameof(BQUIWindow_Field_Option_number.OnButtonClick_Ok), ButtonKind.Gold, 240, 76, "Button_Ok").Anchor(0.5f, 0, 0, 6);
        var root = Theme.Window(title, Build.Node("Body", ask, number, refresh, boxes, keypad, ok), 600, 860, name: typeof(T).Name);
        var window = Create<T>(parent, root);
        window.m_Text_Number = number.GetComponent<Label>()!;
        window.m_Array_Image_Edit = images;
        window.m_Array_Text_Edit = texts;
        window.m_CanvasGroup_Keypad = group;
        window.m_Button_CancelInput = cancel.GetComponent<TBXButton>()!;
        return window;
    }

    private static Node Key(int digit) =>
        Theme.Button(digit.ToString(CultureInfo.InvariantCulture), nameof(BQUIWindow_Field_Option_number.OnButtonClick_keypad), ButtonKind.Blue, 128, 72, "Button_Key" + digit.ToString(CultureInfo.InvariantCulture));
}
