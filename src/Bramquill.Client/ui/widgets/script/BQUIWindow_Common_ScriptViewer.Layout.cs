using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Common_ScriptViewer
{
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

        var tap = Build.Solid(Color.clear, "Button_Click").Fill();
        ButtonFactory.Attach(tap, nameof(OnButtonClick_Click)).m_AudioClip_ClickSound = null;

        var talk = Theme.Panel().Named("GO_Talk").Size(680, TalkHeight).Anchor(0.5f, 0, 0, 30);
        var withFace = new Node("GO_withFace").Fill();
        var faceFrame = Theme.IconFrame(168, "FaceFrame").Anchor(0, 0.5f, 26, 10);
        var face = Theme.Picture("art/hero/h_096", 152, 152, "Image_Face").At(0, 0);
        faceFrame.Add(face);
        var faceText = TalkText("Text_withFace_Talk").Fill(214, 34, 34, 70);
        withFace.Add(faceFrame, faceText);
        var noFace = new Node("GO_noFace").Fill();
        var noFaceText = TalkText("Text_noFace_Talk").Fill(44, 34, 44, 70);
        noFaceText.GetComponent<Label>()!.alignment = TextAnchor.MiddleCenter;
        noFace.Add(noFaceText);
        var cursor = Theme.Picture("art/ui/icon_star_small", 34, 34, "Image_next_cursor").Anchor(1, 0, -30, 26);
        var back = Theme.Button("이전", nameof(OnButtonClick_ScriptBack), ButtonKind.Grey, 130, 64).Anchor(0, 0, 24, 14);
        talk.Add(withFace, noFace.Hidden(), cursor.Hidden(), back.Hidden());

        // The box itself is part of the tap area: only "이전" inside it catches taps of its own.
        var backGraphics = back.GetComponentsInChildren<Graphic>(includeInactive: true).ToHashSet();
        foreach (var graphic in talk.GetComponentsInChildren<Graphic>(includeInactive: true).Where(g => !backGraphics.Contains(g)))
        {
            graphic.raycastTarget = false;
        }

        root.Add(dim, holder, tap, talk.Hidden());
        var window = Create<BQUIWindow_Common_ScriptViewer>(parent, root);
        window.m_WindowsAnim.m_bUseAnim_Show = false;
        window.m_WindowsAnim.m_bUseAnim_Hide = false;
        window.m_HeroineImage = image;
        window.m_GO_Talk = talk;
        window.m_GO_withFace = withFace;
        window.m_Image_Face = face.GetComponent<Image>();
        window.m_Text_withFace_Talk = faceText.GetComponent<Label>()!;
        window.m_Typewriter_withFace = faceText.GetComponent<TextTypewriter>()!;
        window.m_GO_noFace = noFace;
        window.m_Text_noFace_Talk = noFaceText.GetComponent<Label>()!;
        window.m_Typewriter_noFace = noFaceText.GetComponent<TextTypewriter>()!;
        window.m_Image_next_cursor = cursor.GetComponent<Image>();
        window.m_Button_ScriptBack = back.GetComponent<TBXButton>();
        return window;
    }

    private static Node TalkText(string name)
    {
        var text = Theme.Text(string.Empty, 26, TextAnchor.MiddleLeft, name);
        text.GetComponent<Label>()!.lineSpacing = 1.15f;
        var typewriter = text.AddComponent<TextTypewriter>();
        typewriter.m_Text = text.GetComponent<Label>();
        return text;
    }
}
