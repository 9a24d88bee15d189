/*
 * Builds the name popup's node tree and returns its window component, still hidden. Create makes
 * the texts, field and button, stacks them in a themed window, then hands the component the nodes
 * its logic works on, before PopupFrame.Attach binds the clicks and adds the root under the
 * parent.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_PopUp_CreateNickname
{
    public const string Prompt = "모험가의 이름을 정해 주세요.";
    public const string Rule = "한글, 영문, 숫자로 2~12자";

    /// <summary>A small framed popup: the prompt, the rule, the name field and the confirm button.</summary>
    public static BQUIWindow_PopUp_CreateNickname Create(Node parent)
    {
        var rule = Theme.Text(Rule, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Rule", ThemeColors.InkSoft);
        // The limit passed is 12 + 4 = 16, above MaxLength, so the confirm handler's own length
        // check still decides.
        var field = Theme.TextField("이름을 입력하세요", MaxLength + 4, out var input, 460, "InputField").Height(72);
        var ok = Theme.Button("확인", nameof(OnButtonClick_changeNickname), ButtonKind.Gold, 240, 80);
        var body = Build.Column(
            14,
            Theme.Text(Prompt, Theme.BodySize + 2, TextAnchor.MiddleCenter, "Text_Prompt").Height(50),
            rule.Height(32),
            field,
            Build.Row(Build.Spacer(), ok, Build.Spacer()).Height(84));
        var root = Theme.Window("이름 짓기", body, 600, 430, name: nameof(BQUIWindow_PopUp_CreateNickname));
        var window = root.AddComponent<BQUIWindow_PopUp_CreateNickname>();
        window.m_InputField = input;
        window.m_GO_CloseButton = root.FindDeep("Button_Close")!;
        PopupFrame.Attach(window, root, parent);
        return window;
    }
}
