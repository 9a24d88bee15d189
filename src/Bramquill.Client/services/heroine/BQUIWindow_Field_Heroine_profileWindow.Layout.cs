/*
 * Builds the profile window: face, name and job on top, the story below, and two alternative boxes
 * at the foot. HostessBox makes both boxes, one for a heroine who is already hostess and one with
 * a button to name her. Create wires the parts and the gallery into the fields, and SetContents
 * later fills them from the gallery's selected card and shows one box.
 */
namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Heroine_profileWindow
{
    public const string Title = "히로인 프로필";
    public const string HostessHeading = "현재 행운의 여신입니다";
    public const string NotHostessHeading = "행운의 여신으로 지정하면";

    /// <summary>Her face beside name and job, the story below, and at the foot the hostess box of either kind.</summary>
    public static BQUIWindow_Field_Heroine_profileWindow Create(Node parent, BQUIWindow_Field_Heroine gallery)
    {
        // The picture named here only fills the frame until SetContents copies the sprite from the
        // selected card.
        var frame = Theme.IconFrame(140, "Frame_Face").Anchor(0, 1, 0, 0).Children(
            Theme.Picture("art/hero/h_096", out var face, 124, 124, "Image_Face").At(0, 0));
        var name = Theme.Text(string.Empty, out var nameText, 30, TextAnchor.MiddleLeft, "Text_Name", bold: true).Size(390, 50).Anchor(0, 1, 164, -22);
        var job = Theme.Text(string.Empty, out var jobText, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Job", ThemeColors.InkSoft).Size(390, 40).Anchor(0, 1, 164, -78);
        var story = Theme.Inset(Theme.Text(string.Empty, out var storyText, Theme.BodySize, TextAnchor.UpperLeft, "Text_Story").Fill(8, 6, 8, 6)).Named("Story").Size(552, 200).Anchor(0.5f, 1, 0, -160);
        // Both boxes occupy the same place at the foot. SetContents turns one on and the other off
        // from is_hostess, so they do not overlap.
        var hostess = HostessBox("GO_Hostess", HostessHeading, "Text_HostessOption_1", null, out var hostessText);
        // The button is bound by method name; that handler forwards to the gallery, which does the
        // naming.
        var notHostess = HostessBox("GO_NotHostess", NotHostessHeading, "Text_NotHostessOption_1", Theme.Button("행운의 여신 지정", nameof(OnButtonClick_setHostess), ButtonKind.Blue, 260, 72, "Button_SetHostess_profile"), out var notHostessText);
        var root = Theme.Window(Title, Build.Node("Body", frame, name, job, story, hostess, notHostess.Hidden()), 620, 730, name: nameof(BQUIWindow_Field_Heroine_profileWindow));
        var window = Create<BQUIWindow_Field_Heroine_profileWindow>(parent, root);
        window.m_Image_Face = face;
        window.m_Text_Name = nameText;
        window.m_Text_Job = jobText;
        window.m_Text_Story = storyText;
        (window.m_GO_Hostess, window.m_Text_HostessOption_1) = (hostess, hostessText);
        (window.m_GO_NotHostess, window.m_Text_NotHostessOption_1) = (notHostess, notHostessText);
        // Must be set before the window starts, because onStartWindow calls SetContents, which
        // reads the selected card from the gallery.
        window.m_Gallery = gallery;
        return window;
    }

    /// <summary>A dark box at the foot: a heading in the hostess pink, her effect lines, and a button when given.</summary>
    private static Node HostessBox(string name, string heading, string textName, Node? button, out Label effect)
    {
        // In the 230-high box the effect text ends 56 + 80 = 136 from the top, 94 above the foot.
        // The button reaches 14 + 72 = 86, so 8 remain between them.
        var box = Theme.DarkPanel(name).Size(552, 230).Anchor(0.5f, 0, 0, 0).Children(
            Theme.LightText(heading, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Heading", ThemeColors.HeroineHeading).Size(520, 36).Anchor(0.5f, 1, 0, -14),
            Theme.LightText(string.Empty, out effect, Theme.BodySize, TextAnchor.UpperCenter, textName).Size(520, 80).Anchor(0.5f, 1, 0, -56));
        // Null is passed for the current hostess, who has nothing left to confirm; her box then
        // holds only text.
        if (button != null)
        {
            box.Add(button.Anchor(0.5f, 0, 0, 14));
        }

        return box;
    }
}
