/*
 * Builds the node tree that the focus component animates: a glow image whose node also carries the
 * pass-through button, with four corner-mark images as its children. The marks fill the glow's
 * node, so moving or resizing that node carries them along, and the per-frame code adds only each
 * mark's own outward ripple.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorial_focus
{
    /// <summary>A cleared frame under <paramref name="parent"/>: a gold glow over the target, framed by four sets of brass corner marks.</summary>
    public static BQTutorial_focus Create(Node parent, string name = "TutorialFocus")
    {
        var root = new Node(name).Fill();
        var area = new Node("Image_area").Size(100, 100).At(0, 0);
        var glow = area.AddComponent<Image>();
        glow.sprite = TutorialArt.Glow;
        glow.type = ImageType.Sliced;
        var pass = area.AddComponent<TBXButton_passthrough>();
        var pieces = new Image?[4];
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = new Node("Image_focus" + (i + 1)).Fill();
            var marks = piece.AddComponent<Image>();
            marks.sprite = TutorialArt.Marks;
            marks.type = ImageType.Sliced;
            marks.raycastTarget = false;
            // The argument falls by piece, 1, 0.78, 0.56, 0.34, matching the ripple order, in
            // which piece i lags by 0.1 * i.
            marks.color = ThemeColors.Faded(1 - 0.22f * i);
            area.Add(piece);
            pieces[i] = marks;
        }

        root.Add(area);
        var focus = root.AddComponent<BQTutorial_focus>();
        focus.m_Image_area = glow;
        focus.m_ButtonPassThrough = pass;
        focus.m_ArrayImageFocus = pieces;
        parent.Add(root.Hidden());
        return focus;
    }
}
