/*
 * Builds the popup that shows a hired hero. Create lays out the card, the light, the two
 * alternative lines and the OK button, then hands the parts that change later to the window
 * component. ShowTavernResult fills them for each hire, so nothing here depends on a particular
 * hero.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Tavern_Result
{
    public const string Title = "고용 성공";

    /// <summary>The hero's card over a turning light, the new mark or the soul-stone line under it, and the OK button.</summary>
    public static BQUIWindow_Field_Tavern_Result Create(Node parent)
    {
        var light = Theme.Picture("art/effect/openchest_sp_high_2", 420, 420, "Particle_Light").At(0, 90);
        var card = BQUICard_hero.LargeLayout(out var hero, nameof(OnButtonClick), "Card_Hero").At(0, 90);
        var isNew = Theme.LightText("NEW!", 34, TextAnchor.MiddleCenter, "GO_New", ThemeColors.Gold).Size(300, 50).At(0, -90);
        // Shares its place at (0, -90) with the NEW! mark, so only one of the two may be active at
        // a time; ShowTavernResult picks which.
        var piece = Build.Row(
            new Flow(8, KeepWidths: true),
            Theme.Picture("art/money/soul", 40, 40, "Image_Soul"),
            Theme.Text(string.Empty, out var pieces, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Piece").Size(260, 70)).Named("GO_Piece").Size(320, 70).At(0, -90);
        // OnButtonClick compares the sender's name with "Button_Ok", so the two must change
        // together.
        var ok = Theme.Button("확인", nameof(OnButtonClick), out var okButton, ButtonKind.Gold, 220, 76, "Button_Ok").Anchor(0.5f, 0, 0, 0);
        var body = Build.Node("Body", light, card, isNew, piece.Hidden(), ok);
        var root = Theme.Window(Title, body, 520, 660, false, nameof(BQUIWindow_Field_Tavern_Result));
        var window = Create<BQUIWindow_Field_Tavern_Result>(parent, root);
        window.m_BackButton = okButton;
        window.m_Particle_Light = light;
        window.m_Card_Hero = hero;
        window.m_GO_New = isNew;
        window.m_GO_Piece = piece;
        window.m_Text_Piece = pieces;
        window.m_AudioClip_Success = Resources.LoadClip("sound/fx/success");
        window.m_TutorialEvent_hire_finishcommand = root.AddComponent<BQTutorialEvent>();
        return window;
    }
}
