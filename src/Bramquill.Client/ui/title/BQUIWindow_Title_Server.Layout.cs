/*
 * Builds the server-selection window around a single row, which serves both as the first entry and
 * as the template that addContentList clones for further servers. Create completes that row with
 * its label, highlight and toggle, places it in the scroll list, then gives the window the row and
 * the title view it reports back to.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Title_Server
{
    /// <summary>A framed list of server rows, each a toggle, with OK below.</summary>
    public static BQUIWindow_Title_Server Create(Node parent, BQUITitle view)
    {
        var text = Theme.Text(string.Empty, out var name, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name").Flexible();
        // The name must end in four digits: addContentList cuts them off and appends the clone's
        // own index.
        var row = Theme.ListRow(110, text).Named("Server_0000");
        var on = Theme.Sliced("list_row_selected", "Image_On", tappable: false).Fill();
        on.Add(Theme.Text("선택됨", Theme.SmallSize, TextAnchor.MiddleRight, "Text_Selected", ThemeColors.Brown, bold: true).Fill(0, 0, 22, 0));
        row.Add(on.Free());
        on.SetAsFirstSibling();
        var select = ButtonFactory.Attach(row, nameof(BQUIWindow_Title_Server_content.OnButtonClick_select), toggleOn: on);
        var content = row.AddComponent<BQUIWindow_Title_Server_content>();
        content.m_Text_name = name;
        content.m_Button_select = select;

        var list = Theme.List(out var rows, 10, "ScrollView_Server").Height(580);
        rows.Add(row);
        var ok = Theme.Button("확인", nameof(OnButtonClick_ok), ButtonKind.Gold, 240, 80);
        var body = Build.Column(16, list, Build.Row(Build.Spacer(), ok, Build.Spacer()).Height(84));
        var root = Theme.Window("서버 선택", body, 640, 820, name: nameof(BQUIWindow_Title_Server));
        var window = root.AddComponent<BQUIWindow_Title_Server>();
        window.m_Server_0000 = content;
        window.m_UITitle = view;
        // The select handler sits on the row's own content component, so the row is bound to
        // itself before Attach binds the window's root.
        ButtonFactory.Bind(row, row);
        PopupFrame.Attach(window, root, parent);
        return window;
    }
}
