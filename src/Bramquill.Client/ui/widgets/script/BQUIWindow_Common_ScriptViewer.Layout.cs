/*
 * Builds the full-screen talk viewer as layers: dimmer, heroine art, tap area and talk box. The
 * box holds two alternative bodies, one with a face and one without, each with its own label and
 * typewriter made by TalkText. Create wires them to the component, and showTalk later picks the
 * body that suits the line.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Common_ScriptViewer
{
    /// <summary>
    /// Also places the art: its foot is at 300 - 120 = 180, while the box spans 30 to 330, so the
    /// lowest 150 of the art stand behind the box.
    /// </summary>
    public const float TalkHeight = 300;

    /// <summary>
    /// Full screen: the dimmer, the heroine's art standing behind the talk, a tap anywhere to go on, and the
    /// parchment talk box at the foot with her face (or the narration alone), the blinking marker and "이전".
    /// </summary>
    public static BQUIWindow_Common_ScriptViewer Create(Node parent)
    {
        var root = new Node(nameof(BQUIWindow_Common_ScriptViewer)).Fill();
        var dim = Theme.Dim();
        var holder = new Node("HeroineImage").Size(HeroinePrefabs.Width, HeroinePrefabs.Height).Anchor(0.5f, 0, 60, TalkHeight - 120);
        var art = new Node("PrefabParent").Fill();
        holder.Add(art);
        var image = holder.AddComponent<BQUIHeroineImage>();
        image.m_RT_PrefabParent = art;

        // A clear image is invisible but gives the tap handler an area covering the whole screen.
        var tap = Build.Solid(Color.clear, "Button_Click").Fill();
        ButtonFactory.Attach(tap, nameof(OnButtonClick_Click)).m_AudioClip_ClickSound = null;

        // The box itself is part of the tap area: only "이전" inside it catches taps of its own.
        var talk = Theme.Panel("GO_Talk", tappable: false).Size(680, TalkHeight).Anchor(0.5f, 0, 0, 30);
        var withFace = Build.Node(
            "GO_withFace",
            Theme.IconFrame(168, "FaceFrame", tappable: false).Anchor(0, 0.5f, 26, 10).Children(
                Theme.Picture("art/hero/h_096", out var face, 152, 152, "Image_Face").At(0, 0)),
            TalkText("Text_withFace_Talk", TextAnchor.MiddleLeft, out var faceLabel, out var faceTypewriter).Fill(214, 34, 34, 70)).Fill();
        var noFace = Build.Node(
            "GO_noFace",
            TalkText("Text_noFace_Talk", TextAnchor.MiddleCenter, out var noFaceLabel, out var noFaceTypewriter).Fill(44, 34, 44, 70)).Fill();
        var cursor = Theme.Picture("art/ui/icon_star_small", out var cursorImage, 34, 34, "Image_next_cursor").Anchor(1, 0, -30, 26);
        var back = Theme.Button("이전", nameof(OnButtonClick_ScriptBack), out var backButton, ButtonKind.Grey, 130, 64).Anchor(0, 0, 24, 14);
        // The face body is left active and the other hidden, so the two never start out on top of
        // each other. The marker and back button stay hidden until a reveal ends.
        talk.Add(withFace, noFace.Hidden(), cursor.Hidden(), back.Hidden());

        // Order matters: later children lie on top, so the tap area covers the art and the talk
        // box stands in front of it.
        root.Add(dim, holder, tap, talk.Hidden());
        var window = Create<BQUIWindow_Common_ScriptViewer>(parent, root);
        // With both animations off, ShowWindow enters the show state directly and HideWindow runs
        // the end steps at once. The movement on screen comes from the heroine art instead.
        window.m_WindowsAnim.m_bUseAnim_Show = false;
        window.m_WindowsAnim.m_bUseAnim_Hide = false;
        window.m_HeroineImage = image;
        window.m_GO_Talk = talk;
        window.m_GO_withFace = withFace;
        window.m_Image_Face = face;
        window.m_Text_withFace_Talk = faceLabel;
        window.m_Typewriter_withFace = faceTypewriter;
        window.m_GO_noFace = noFace;
        window.m_Text_noFace_Talk = noFaceLabel;
        window.m_Typewriter_noFace = noFaceTypewriter;
        window.m_Image_next_cursor = cursorImage;
        window.m_Button_ScriptBack = backButton;
        return window;
    }

    /// <summary>
    /// Ties the typewriter to the label it returns. Both must be assigned to the window as a pair,
    /// because showTalk writes the label and then plays the typewriter.
    /// </summary>
    private static Node TalkText(string name, TextAnchor align, out Label label, out TextTypewriter typewriter)
    {
        var text = Theme.Text(string.Empty, out label, 26, align, name, lineSpacing: 1.15f);
        typewriter = text.AddComponent<TextTypewriter>();
        typewriter.m_Text = label;
        return text;
    }
}
