/*
 * Builds the options window with its switches and menu grid, and creates the account link, reset
 * and withdrawal windows it opens. The switches and menu entries share the single handler
 * OnButtonClick, which tells them apart by node name, so the names given here must match its
 * cases. The arrays filled at the end decide which entries activeButtons shows in each scene.
 */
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
        // Three rows of 76 with two gaps of 12 make the height of 252; another switch needs 88
        // more, and the menu below has to move down.
        var switches = Build.Column(12, bgm, sound, push).Named("Switches").Size(560, 252).Anchor(0.5f, 1, 0, -6);

        var attend = Menu("출석부", "Button_Attend");
        var achievement = Menu("업적", "Button_Achievement");
        var leaderboard = Menu("리더보드", "Button_LeaderBoard");
        var community = Menu("공식 카페", "Button_Community");
        var mail = Menu("고객 문의", "Button_Mail");
        // Made without the Menu helper because the window needs the button component itself, for
        // its toggle image.
        var connect = Theme.Button("계정 연동", nameof(OnButtonClick), out var connectButton, ButtonKind.Gold, 272, 90, "Button_ConnectAccount");
        var connectOn = Theme.Sliced("tab_on", "On", tappable: false).Fill(4, 4, 4, 4);
        connect.Add(connectOn.Hidden());
        // Child 0 is drawn first, so the linked look lies behind the caption rather than over it.
        connectOn.SetSiblingIndex(0);

        // The link's reward hangs off the button's corner on its own dark plate.
        var reward = Build.Row(
            new Flow(4, KeepWidths: true, Padding: new RectOffset(6, 4, 2, 2)),
            Theme.Picture("art/money/cash", 30, 30, "Image_Reward"),
            Theme.LightText(LinkRewardText, out var rewardText, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_RewardConnectAccount").Size(70, 30)).Named("GO_RewardConnectAccount").Size(110, 34).Anchor(1, 1, 4, 14);
        var plate = reward.AddComponent<Image>();
        plate.spriteKey = Theme.Art + "panel_dark";
        plate.type = ImageType.Sliced;
        // The plate overlaps the button's corner; without raycasts its image does not catch taps
        // meant for the button.
        plate.raycastTarget = false;
        connect.Add(reward);
        var reset = Menu("계정 초기화", "Button_Reset", ButtonKind.Red);
        var deactivate = Menu("회원 탈퇴", "Button_Deactivate", ButtonKind.Red);
        // Two columns of 272 with a gap of 16 fill the width of 560. Eight entries make four rows,
        // 4 * 90 + 3 * 18 = 414, which fits the height of 470.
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
        // The switches get their toggle image from ButtonFactory.Attach; this button is given its
        // own here, and SetContents turns it on while the account is linked.
        window.m_Button_ConnectAccount.m_GO_ToggleOnImage = connectOn;
        window.m_GO_RewardConnectAccount = reward;
        window.m_Text_RewardConnectAccount = rewardText;
        window.m_Text_Version = versionText;
        window.m_Array_Menu_all = [attend, achievement, leaderboard, community, mail, connect, reset, deactivate];
        // This is the same array object, not a copy, so replacing an element through one field
        // changes the other too.
        window.m_Array_Menu_field = window.m_Array_Menu_all;
        // At the title only the entries for the community, support mail and the account link are
        // offered.
        window.m_Array_Menu_title = [community, mail, connect];
        window.m_Array_Debug = [debug];
        // The extra windows are created under the same parent, not inside this window's root, so
        // they do not depend on its nodes being active.
        window.m_Window_connectaccount = BQUIWindow_Field_Option_connectaccount.Create(parent);
        window.m_Window_connectaccount.m_Owner = window;
        window.m_Window_reset = BQUIWindow_Field_Option_number.Create<BQUIWindow_Field_Option_number_reset>(parent, ResetTitle);
        window.m_Window_deactivate = BQUIWindow_Field_Option_number.Create<BQUIWindow_Field_Option_number_deactivate>(parent, DeactivateTitle);
        return window;
    }

    /// <summary>A switch: a row with its caption and a check box that is ticked while the setting is on.</summary>
    private static Node Toggle(string name, out TBXButton button, out Label text)
    {
        // The tick has the same size and anchor as the empty box and is added after it, so showing
        // it covers the box; hiding it uncovers the box again.
        var on = Theme.Picture(Theme.Art + "checkbox_on", 52, 52, "On").Anchor(1, 0.5f, -24, 0);
        var row = Theme.Sliced("list_row", name).Size(560, 76).Children(
            Theme.Text(string.Empty, out text, Theme.BodySize, TextAnchor.MiddleLeft, "Text", bold: true).Fill(28, 4, 100, 4),
            Theme.Picture(Theme.Art + "checkbox_off", 52, 52, "Check").Anchor(1, 0.5f, -24, 0),
            on.Hidden());
        // The handler gets the row's name through its sender, which is why the setting's button
        // name is given to the row.
        button = ButtonFactory.Attach(row, nameof(OnButtonClick), toggleOn: on);
        return row;
    }

    private static Node Menu(string text, string name, ButtonKind kind = ButtonKind.Blue) => Theme.Button(text, nameof(OnButtonClick), kind, 272, 90, name);
}
