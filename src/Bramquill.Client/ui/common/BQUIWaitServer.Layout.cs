/*
 * Builds the blocker's nodes and wires them to the component that switches them. The small
 * spinner, the dark cover and the message are siblings, so each can be shown without the others,
 * while the large spinner is a child of the cover and comes and goes with it.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWaitServer
{
    public const string CancelText = "취소";

    /// <summary>Builds the blocker under <paramref name="parent"/>: a clear full-screen catcher, a small corner spinner, the dark cover with its spinner, and the message with its cancel button.</summary>
    public static BQUIWaitServer Create(Node parent)
    {
        var root = Build.Solid(Color.clear, "WaitServer").Fill();
        var wait = root.AddComponent<BQUIWaitServer>();
        var small = Spinner("Image_SmallIcon", 26, 16, out var smallImage).Anchor(1, 0, -70, 70);
        var black = Build.Solid(ThemeColors.WaitCover, out var blackImage, "Image_Black").Fill();
        var icons = Spinner("Icons", 46, 26, out _).At(0, 70);
        black.Add(icons);
        var text = Theme.LightText(string.Empty, out var line, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Message").Size(460, 60).Anchor(0.5f, 1, 0, -24);
        var cancel = Theme.Button(CancelText, nameof(OnButtonClick_Cancel), ButtonKind.Grey, 200).Anchor(0.5f, 0, 0, 22);
        var message = Theme.DarkPanel().Named("Message").Size(520, 190).At(0, -120);
        cancel.Named("CancelButton");
        message.Add(text, cancel);
        root.Add(small, black, message);
        wait.m_Image_SmallIcon = smallImage;
        wait.m_Image_Black = blackImage;
        wait.m_TR_Icons = icons;
        wait.m_GO_Message = message;
        wait.m_Text_Message = line;
        wait.m_GO_CancelButton = cancel;
        // The root carries the component with the cancel handler, so it is the click target.
        // Binding comes before the tree joins its parent, as Bind requires.
        ButtonFactory.Bind(root, root);
        parent.Add(root);
        return wait;
    }

    /// <summary>Eight gold pills in a ring, fading round it, so that turning reads as a spinner.</summary>
    private static Node Spinner(string name, float radius, float pill, out Image ring)
    {
        // Pill centres lie on the radius, so half a pill sticks out on each side: radius 46 and
        // pill 26 need a square of 118.
        var n = Build.Solid(Color.clear, out ring, name, tappable: false).Size(radius * 2 + pill, radius * 2 + pill);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * 45f;
            var rad = angle * MathF.PI / 180;
            // Sine for x and cosine for y start the ring at the top and run clockwise: pill 2, at
            // 90 degrees, sits at the right.
            var dot = Theme.Sliced("loading_bar_fill", out var img, "Pill" + i, tappable: false).Size(pill, pill * 0.55f).At(MathF.Sin(rad) * radius, MathF.Cos(rad) * radius);
            // Turns each pill's long side along the radius: the top one is rotated by 90 and
            // stands upright, the right one by 0 and lies flat.
            dot.localEulerAngles = new Vector3(0, 0, 90 - angle);
            // The strength falls from 1 for the first pill to 0.23 for the eighth.
            img.color = ThemeColors.Faded(1 - i * 0.11f);
            n.Add(dot);
        }

        return n;
    }
}
