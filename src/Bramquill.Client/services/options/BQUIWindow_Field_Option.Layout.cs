using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Option
{
    public const string Title = "설정";

    /// <summary>The three switches, a grid of menu entries, the version line; and the link and number windows over it.</summary>
    public static BQUIWindow_Field_Option Create(Node parent)
    {
        var bgm = Toggle("Button_BGM", out var bgmButton, out var bgmText);
        var sound = Toggle("Button_Sound", out var soundButton, out var soundText);
        var push = Toggle("Button_PushNoti", out var pushButton, out var pushText);
        var switches = Build.Column(12, bgm, sound, push).Named("Switches").Size(560, 252).Anchor(0.5f, 1, 0, -6);

        var attend = Menu("출석부", "Button_Attend");
        var achievement = Menu("업적", "Button_Achievement");
        var leaderboard = Menu("리더보드", "Button_LeaderBoard");
        var community = Menu("공식 카페", "Button_Community");
        var mail = Menu("고객 문의", "Button_Mail");
        var connect = Theme.Button("계정 연동", nameof(OnButtonClick), out var connectButton, ButtonKind.Gold, 272, 90, "Button_ConnectAccount");
        var connectOn = Theme.Sliced("tab_on", "On", tappable: false).Fill(4, 4, 4, 4);
        connect.Add(connectOn.Hidden());
        connectOn.SetSiblingIndex(0);

        // The link's reward hangs off the button's corner on its own dark plate.
        var reward = Build.Row(
            new Flow(4, KeepWidths: true, Padding: new RectOffset(6, 4, 2, 2)),
            Theme.Picture("art/money/cash", 30, 30, "Image_Reward"),
            Theme.LightText(LinkRewardText, out var rewardText, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_RewardConnectAccount").Size(70, 30)).Named("GO_RewardConnectAccount").Size(110, 34).Anchor(1, 1, 4, 14);
        var plate = reward.AddComponent<Image>();
        plate.spriteKey = Theme.Art + "panel_dark";
        plate.type = ImageType.Sliced;
        plate.raycastTarget = false;
        connect.Add(reward);
        var reset = Menu("계정 초기화", "Button_Reset", ButtonKind.Red);
        var deactivate = Menu("회원 탈퇴", "Button_Deactivate", ButtonKind.Red);
        var menu = Build.Grid("Menu", new System.Numerics.Vector2(272, 90), 2, new System.Numerics.Vector2(16, 18)).Size(560, 470).Anchor(0.5f, 1, 0, -290)
            .Children(attend, achievement, leaderboard, community, mail, connect, reset, deactivate);

        var version = Theme.Text(string.Empty, out var versionText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Version", ThemeColors.InkSoft).Size(400, 40).Anchor(0.5f, 0, 0, 8);
        var debug = Theme.Text("debug", Theme.SmallSize, TextAnchor.MiddleLeft, "GO_Debug").Size(100, 30).Anchor(0, 0, 0, 8);
        var body = Build.Node("Body", switches, menu, version, debug);
        var root = Theme.Window(Title, body, 660, 940, name: nameof(BQUIWindow_Field_Option));
        var window = Create<BQUIWindow_Field_Option>(parent, root);
        (window.m_Button_BGM, window.m_Text_BGM) = (bgmButton, bgmText);
        (window.m_Button_Sound, window.m_Text_Sound) = (soundButton, soundText);
        (window.m_Button_PushNoti, window.m_Text_PushNoti) = (pushButton, pushText);
        window.m_Button_ConnectAccount = connectButton;
        window.m_Button_ConnectAccount.m_GO_ToggleOnImage = connectOn;
        window.m_GO_RewardConnectAccount = reward;
        window.m_Text_RewardConnectAccount = rewardText;
        window.m_Text_Version = versionText;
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
    private static Node Toggle(string name, out TBXButton button, out Label text)
    {
        var on = Theme.Picture(Theme.Art + "checkbox_on", 52, 52, "On").Anchor(1, 0.5f, -24, 0);
        var row = Theme.Sliced("list_row", name).Size(560, 76).Children(
            Theme.Text(string.Empty, out text, Theme.BodySize, TextAnchor.MiddleLeft, "Text", bold: true).Fill(28, 4, 100, 4),
            Theme.Picture(Theme.Art + "checkbox_off", 52, 52, "Check").Anchor(1, 0.5f, -24, 0),
            on.Hidden());
        button = ButtonFactory.Attach(row, nameof(OnButtonClick), toggleOn: on);
        return row;
    }

    private static Node Menu(string text, string name, ButtonKind kind = ButtonKind.Blue) => Theme.Button(text, nameof(OnButtonClick), kind, 272, 90, name);

    private static BQUIWindow_Field_Option_connectaccount ConnectWindow(Node parent)
    {
        var login = Theme.Button(BQUIWindow_Field_Option_connectaccount.LoginText, nameof(BQUIWindow_Field_Option_connectaccount.OnButtonClick_login), out var loginButton, out var loginText, ButtonKind.Green, 420, 90, "Button_Login").Anchor(0.5f, 1, 0, -20);
        // The reward's own yellow reads on a dark plate, not on parchment.
        var plate = Theme.DarkPanel("RewardPlate").Size(520, 80).Anchor(0.5f, 1, 0, -124).Children(
            Theme.LightText(BQUIWindow_Field_Option_connectaccount.RewardText, out var reward, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Description_Reward").Fill(12, 4, 12, 4));
        var logout = Theme.Button("연동 해제", nameof(BQUIWindow_Field_Option_connectaccount.OnButtonClick_logout), out var logoutButton, ButtonKind.Red, 260, 76, "Button_Logout").Anchor(0.5f, 0, 0, 10);
        var root = Theme.Window(BQUIWindow_Field_Option_connectaccount.LinkTitle, Build.Node("Body", login, plate, logout), 600, 420, name: nameof(BQUIWindow_Field_Option_connectaccount));
        var window = Create<BQUIWindow_Field_Option_connectaccount>(parent, root);
        window.m_Button_Login = loginButton;
        window.m_Text_Login = loginText;
        window.m_Text_Description_Reward = reward;
        window.RewardPlate = plate;
        window.m_Button_Logout = logoutButton;
        return window;
    }

    /// <summary>The number to type, four boxes, the keypad of ten digits with cancel, and refresh and OK.</summary>
    private static T NumberWindow<T>(Node parent, string title)
        where T : BQUIWindow_Field_Option_number, new()
    {
        var ask = Theme.Text("아래 숫자를 입력해주세요.", Theme.BodySize, TextAnchor.MiddleCenter, "Text_Ask").Size(500, 40).Anchor(0.5f, 1, 0, 0);
        var number = Theme.Text("0000", out var numberText, 44, TextAnchor.MiddleCenter, "Text_Number", bold: true).Size(240, 70).Anchor(0.5f, 1, -40, -44);
        var refresh = Theme.Button("새 숫자", nameof(BQUIWindow_Field_Option_number.OnButtonClick_refresh), ButtonKind.Blue, 130, 64, "Button_Refresh").Anchor(0.5f, 1, 150, -48);
        var boxes = Build.Row(new Flow(16, KeepWidths: true)).Named("EditBoxes").Size(400, 90).Anchor(0.5f, 1, 0, -124);
        var images = new Image[4];
        var texts = new Label[4];
        for (var i = 0; i < 4; i++)
        {
            // A carved slot in a brass frame; the window pulses the slot's colour between black and grey.
            var box = Theme.DarkPanel("Button_Edit" + i.ToString(CultureInfo.InvariantCulture), out images[i]).Fill(6, 6, 6, 6).Children(
                Theme.LightText(string.Empty, out texts[i], 40, TextAnchor.MiddleCenter, "Text_Edit").Fill());
            images[i].color = Color.black;
            ButtonFactory.Attach(box, nameof(BQUIWindow_Field_Option_number.OnButtonClick_EditBox));
            boxes.Add(Theme.IconFrame(name: "EditSlot").Size(86, 90).Children(box));
        }

        var keypad = Build.Grid("Keypad", new System.Numerics.Vector2(128, 72), 3, new System.Numerics.Vector2(18, 14)).Size(420, 330).Anchor(0.5f, 1, 0, -232);
        foreach (var d in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })
        {
            keypad.Add(Key(d));
        }

        var cancel = Theme.Button("닫기", nameof(BQUIWindow_Field_Option_number.OnButtonClick_CancelInput), out var cancelButton, ButtonKind.Grey, 128, 72, "Button_CancelInput");
        keypad.Add(Key(0), cancel);
        var group = keypad.AddComponent<CanvasGroup>();
        var ok = Theme.Button("확인", nameof(BQUIWindow_Field_Option_number.OnButtonClick_Ok), ButtonKind.Gold, 240, 76, "Button_Ok").Anchor(0.5f, 0, 0, 6);
        var root = Theme.Window(title, Build.Node("Body", ask, number, refresh, boxes, keypad, ok), 600, 860, name: typeof(T).Name);
        var window = Create<T>(parent, root);
        window.m_Text_Number = numberText;
        window.m_Array_Image_Edit = images;
        window.m_Array_Text_Edit = texts;
        window.m_CanvasGroup_Keypad = group;
        window.m_Button_CancelInput = cancelButton;
        return window;
    }

    private static Node Key(int digit) =>
        Theme.Button(digit.ToString(CultureInfo.InvariantCulture), nameof(BQUIWindow_Field_Option_number.OnButtonClick_keypad), ButtonKind.Blue, 128, 72, "Button_Key" + digit.ToString(CultureInfo.InvariantCulture));
}
