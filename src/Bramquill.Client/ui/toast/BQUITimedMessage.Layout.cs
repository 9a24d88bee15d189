using Bramquill.Engine;

namespace Bramquill.Client.UI;

public abstract partial class BQUITimedMessage
{
    /// <summary>The three plates: the toast low on the screen, the second toast above it, the urgent banner at the top.</summary>
    public enum ePlate
    {
        toast,
        toast2,
        urgent,
    }

    /// <summary>Builds a hidden notice under <paramref name="parent"/>; a tap on its plate closes it.</summary>
    public static T Create<T>(Node parent, string name, ePlate plate)
        where T : BQUITimedMessage, new()
    {
        var (sprite, width, height, y) = plate switch
        {
            ePlate.toast2 => ("toast_plate", 640f, 120f, -150f),
            ePlate.urgent => ("window_title", 680f, 110f, 440f),
            _ => ("toast_plate", 620f, 96f, -320f),
        };
        var root = new Node(name).Size(width, height).At(0, y);
        var message = root.AddComponent<T>();
        var visual = new Node("Visual").Fill();
        var group = visual.AddComponent<CanvasGroup>();
        var back = Theme.Sliced(sprite, "Plate").Fill();
        ButtonFactory.Attach(back, nameof(OnButtonClick_close)).m_ButtonType = TBXButton.eButtonType.None;

        // A long list of rewards shrinks to stay on its plate.
        var urgent = plate == ePlate.urgent;
        back.Add(Theme.LightText(string.Empty, out var label, urgent ? Theme.BodySize + 2 : Theme.BodySize, TextAnchor.MiddleCenter, "Text_Message", urgent ? ThemeColors.Gold : null, bold: urgent, shrinkTo: 16).Fill(60, 12, 60, 14));
        visual.Add(back);
        root.Add(visual);
        message.m_CanvasGroup = group;
        message.m_Text_Message = label;
        ButtonFactory.Bind(root, root);
        parent.Add(root);
        return message;
    }
}
