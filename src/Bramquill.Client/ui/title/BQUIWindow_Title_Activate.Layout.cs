/*
 * Builds the account-restore popup and returns its component, hidden under the parent. Create
 * nests the countdown label in a dark panel between the explanation and the restore button, and
 * keeps a reference to that label, since refreshContent rewrites its text each second while the
 * window is open.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Title_Activate
{
    public const string Explanation = "이 계정은 비활성화되어 있습니다.\n남은 시간 안에 복구하면 다시 모험을 이어갈 수 있습니다.";

    /// <summary>A framed popup: the explanation, the countdown in a dark well, and the restore button.</summary>
    public static BQUIWindow_Title_Activate Create(Node parent)
    {
        var remain = Theme.LightText("?", out var remainTime, 40, TextAnchor.MiddleCenter, "Text_RemainTime", ThemeColors.Gold);
        var well = Theme.DarkPanel(
            Theme.LightText("복구 가능 시간", Theme.BodySize, TextAnchor.MiddleCenter, "Text_RemainLabel").Height(34),
            remain.Height(60)).Named("Well").Height(130);
        // The handler is passed by method name, and PopupFrame.Attach binds it later, once the
        // window component is on the root.
        var ok = Theme.Button("계정 복구", nameof(OnButtonClick_Ok), ButtonKind.Gold, 260, 80);
        var body = Build.Column(
            18,
            Theme.Text(Explanation, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Explanation").Height(110),
            well,
            Build.Row(Build.Spacer(), ok, Build.Spacer()).Height(84));
        var root = Theme.Window("계정 복구", body, 600, 560, name: nameof(BQUIWindow_Title_Activate));
        var window = root.AddComponent<BQUIWindow_Title_Activate>();
        window.m_Text_RemainTime = remainTime;
        PopupFrame.Attach(window, root, parent);
        return window;
    }
}
