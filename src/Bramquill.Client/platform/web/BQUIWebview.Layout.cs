/*
 * Builds the web-page window's node tree and hands the screen the two labels that change later, so
 * that Open can fill in the address and status without searching the tree.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUIWebview
{
    private static Node Build()
    {
        var url = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Url");
        var body = Engine.Build.Column(16,
            Theme.Text("이 페이지는 브라우저에서 열립니다.", Theme.BodySize, TextAnchor.MiddleCenter, "Text_Guide").Height(40),
            Theme.Inset(url.Height(64)).Height(96),
            Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Status").Height(32),
            Engine.Build.Row(Engine.Build.Spacer(), Theme.Button("브라우저로 열기", "OnButtonClick_Open", ButtonKind.Gold, 300), Engine.Build.Spacer()).Height(84));
        var (root, screen) = Make<BQUIWebview>("웹 페이지", body, 640, 520);
        // LabelOf looks the label up by name, so this text must match the one given to Theme.Text.
        screen.m_Text_Url = LabelOf(root, "Text_Url");
        screen.m_Text_Status = LabelOf(root, "Text_Status");
        return root;
    }
}
