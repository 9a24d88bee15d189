/*
 * Builds the talk bubble's nodes and wires them into the component. Bubble and cursor both start
 * hidden: ShowTalk activates the bubble, and the cursor waits for the typewriter to finish.
 * Without a face m_Image_face stays null, which ShowTalk checks before setting a sprite.
 */
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorial_talk
{
    public const float Width = 640;
    public const float Height = 230;

    /// <summary>A hidden speech bubble under <paramref name="parent"/>, with a framed face when <paramref name="withFace"/>.</summary>
    public static BQTutorial_talk Create(Node parent, bool withFace, string name = "TutorialTalk")
    {
        var root = Theme.Sliced("speech_bubble", name).Size(Width, Height);
        var left = 36f;
        Image? face = null;
        if (withFace)
        {
            root.Add(Theme.IconFrame(150, "FaceFrame").Anchor(0, 0.5f, 24, 12).Children(
                Theme.Picture("art/hero/h_001", out var picture, 136, 136, "Image_face").At(0, 0)));
            face = picture;
            // Moves the text's left inset from 36 to 196 to clear the 150-wide frame, which
            // narrows the text by 160.
            left = 196;
        }

        var text = Theme.Text(string.Empty, out var words, 24, TextAnchor.MiddleLeft, "Text_talk").Fill(left, 26, 36, 52);
        var typewriter = text.AddComponent<TextTypewriter>();
        // The typewriter must hold the same label that ShowTalk writes to, or it would reveal the
        // wrong text.
        typewriter.m_Text = words;
        var cursor = Theme.Picture("art/ui/icon_star_small", out var cursorImage, 30, 30, "Image_next_cursor").Anchor(1, 0, -34, 40);
        root.Add(text, cursor.Hidden());
        var talk = root.AddComponent<BQTutorial_talk>();
        talk.m_Image_face = face;
        talk.m_Text_talk = words;
        talk.m_Typewriter = typewriter;
        talk.m_Image_next_cursor = cursorImage;
        parent.Add(root.Hidden());
        return talk;
    }
}
