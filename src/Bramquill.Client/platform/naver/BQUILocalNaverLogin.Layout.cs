/*
 * Builds the node tree of the login screen, which Open hands to PlatformLayer.Get as its factory.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUILocalNaverLogin
{
    private static Node Build()
    {
        var field = Theme.TextField("아이디", MaxIdLength, out var input, 480, "InputField").Height(72);
        var note = Theme.Inset(Theme.Text(NoteText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Note").Height(110)).Height(140);
        // In this class the bare name Build means this method, so the engine's builder has to be
        // written Engine.Build.
        var buttons = Engine.Build.Row(24,
            Engine.Build.Spacer(),
            Theme.Button(CancelText, nameof(OnButtonClick_Cancel), ButtonKind.Grey, 220, 80, "Button_NaverCancel"),
            Theme.Button(LoginText, nameof(OnButtonClick_Login), ButtonKind.Gold, 220, 80, "Button_NaverLogin"),
            Engine.Build.Spacer()).Height(84);
        var body = Engine.Build.Column(20, note, Engine.Build.Row(Engine.Build.Spacer(), field, Engine.Build.Spacer()).Height(72), buttons);
        var (root, screen) = Make<BQUILocalNaverLogin>("네이버 로그인", body, 600, 450);
        // Open writes the text and placeholder through this field, so it must be set before the
        // root is returned.
        screen.m_InputField = input;
        return root;
    }
}
