using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Option_connectaccount
{
    /// <summary>The login button over the reward on its plate, and the unlink button at the foot.</summary>
    public static BQUIWindow_Field_Option_connectaccount Create(Node parent)
    {
        var login = Theme.Button(LoginText, nameof(OnButtonClick_login), out var loginButton, out var loginText, ButtonKind.Green, 420, 90, "Button_Login").Anchor(0.5f, 1, 0, -20);
        // The reward's own yellow reads on a dark plate, not on parchment.
        var plate = Theme.DarkPanel("RewardPlate").Size(520, 80).Anchor(0.5f, 1, 0, -124).Children(
            Theme.LightText(RewardText, out var reward, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Description_Reward").Fill(12, 4, 12, 4));
        var logout = Theme.Button("연동 해제", nameof(OnButtonClick_logout), out var logoutButton, ButtonKind.Red, 260, 76, "Button_Logout").Anchor(0.5f, 0, 0, 10);
        var root = Theme.Window(LinkTitle, Build.Node("Body", login, plate, logout), 600, 420, name: nameof(BQUIWindow_Field_Option_connectaccount));
        var window = Create<BQUIWindow_Field_Option_connectaccount>(parent, root);
        window.m_Button_Login = loginButton;
        window.m_Text_Login = loginText;
        window.m_Text_Description_Reward = reward;
        window.RewardPlate = plate;
        window.m_Button_Logout = logoutButton;
        return window;
    }
}
