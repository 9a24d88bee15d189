/*
 * Builds the community page and the rows of its board. One hidden row sits in the list as a
 * template; Refresh clones it for each article and has FillRow write the article into the clone.
 * FillRow finds the labels by node name, so the names given in Article and those looked up there
 * must stay the same.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUINaverHome
{
    private static Node Build()
    {
        var banner = Theme.DarkPanel(
            Theme.LightText("브람퀼 공식 카페", 28, TextAnchor.MiddleLeft, "Text_Cafe").Height(40),
            Theme.LightText("모험가들이 모여 소식을 나누는 곳", Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Tagline").Height(30)).Height(110);
        var body = Engine.Build.Column(12,
            banner,
            Theme.List(out var content, 8).Flexible(),
            Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Status").Height(32),
            Engine.Build.Row(16,
                Theme.Button("웹에서 보기", "OnButtonClick_Web", ButtonKind.Blue, 240),
                Engine.Build.Spacer(),
                Theme.Button("글쓰기", "OnButtonClick_Post", ButtonKind.Gold, 240)).Height(80));
        // The template is a child of the list content itself, so Refresh has to skip it when
        // clearing and switch each clone on.
        var template = Article().Hidden();
        content.Add(template);
        var (root, screen) = Make<BQUINaverHome>("커뮤니티", body);
        screen.m_GO_ListContent = content;
        screen.m_GO_ArticleTemplate = template;
        screen.m_Text_Status = LabelOf(root, "Text_Status");
        return root;
    }

    private static Node Article()
    {
        var text = Engine.Build.Column(2,
            Theme.Text(string.Empty, Theme.BodySize, name: "Text_Title").Height(34),
            Theme.Text(string.Empty, Theme.SmallSize, name: "Text_Info", color: ThemeColors.InkSoft).Height(28)).Height(66).Width(290).Flexible();
        var row = Theme.ListRow(108,
            Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Menu").Width(56),
            text,
            Theme.Button("댓글", "OnButtonClick_Comment", ButtonKind.Grey, 88, 64),
            Theme.Button("추천", "OnButtonClick_Vote", ButtonKind.Green, 88, 64));
        // Real rows keep this prefix and put the article id behind it, which OnArticle parses back
        // out.
        row.name = "Article0000";
        return row;
    }

    private static void FillRow(Node row, CommunityArticle a)
    {
        var menu = LabelOf(row, "Text_Menu");
        menu.text = a.Menu;
        // The colour follows the menu id, not its label: NoticeMenu (1) is brown, everything else
        // is soft ink.
        menu.color = a.MenuId == LocalNaverCommunity.NoticeMenu ? ThemeColors.Brown : ThemeColors.InkSoft;
        LabelOf(row, "Text_Title").text = a.Title;
        // Article 1003 of the starting board reads "용사지망생 · 댓글 8 · 추천 17".
        LabelOf(row, "Text_Info").text = string.Format(CultureInfo.InvariantCulture, "{0} · 댓글 {1} · 추천 {2}", a.Author, a.Comments, a.Votes);
    }
}
