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
        var small = Spinner("Image_SmallIcon", 26, 16).Anchor(1, 0, -70, 70);
        var black = Build.Solid(new Color(0.03f, 0.02f, 0.08f, 0.7f), "Image_Black").Fill();
        var icons = Spinner("Icons", 46, 26).At(0, 70);
        black.Add(icons);
        var text = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Message").Size(460, 60).Anchor(0.5f, 1, 0, -24);
        var cancel = Theme.Button(CancelText, nameof(OnButtonClick_Cancel), ButtonKind.Grey, 200).Anchor(0.5f, 0, 0, 22);
        var message = Theme.DarkPanel().Named("Message").Size(520, 190).At(0, -120);
        cancel.Named("CancelButton");
        message.Add(text, cancel);
        root.Add(small, black, message);
        wait.m_Image_SmallIcon = small.GetComponent<Image>()!;
        wait.m_Image_Black = black.GetComponent<Image>()!;
        wait.m_TR_Icons = icons;
        wait.m_GO_Message = message;
        wait.m_Text_Message = text.GetComponent<Label>()!;
        wait.m_GO_CancelButton = cancel;
        ButtonFactory.Bind(root, root);
        parent.Add(root);
        return wait;
    }

    /// <summary>Eight gold pills in a ring, fading round it, so that turning reads as a spinner.</summary>
    private static Node Spinner(string name, float radius, float pill)
    {
        var n = Build.Solid(Color.clear, name).Size(radius * 2 + pill, radius * 2 + pill);
        n.GetComponent<Image>()!.raycastTarget = false;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * 45f;
            var rad = angle * MathF.PI / 180;
            var dot = Theme.Sliced("loading_bar_fill", "Pill" + i).Size(pill, pill * 0.55f).At(MathF.Sin(rad) * radius, MathF.Cos(rad) * radius);
            dot.localEulerAngles = new Vector3(0, 0, 90 - angle);
            var img = dot.GetComponent<Image>()!;
            img.raycastTarget = false;
            img.color = new Color(1, 1, 1, 1 - i * 0.11f);
            n.Add(dot);
        }

        return n;
    }
}
