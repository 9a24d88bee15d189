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
        message.widestPlate = plate == ePlate.urgent ? 0 : width;
        var visual = new Node("Visual").Fill();
        var group = visual.AddComponent<CanvasGroup>();
        var back = Theme.Sliced(sprite, "Plate").Fill();
        ButtonFactory.Attach(back, nameof(OnButtonClick_close)).m_ButtonType = TBXButton.eButtonType.None;

        // A long list of rewards shrinks to stay on its plate.
        var urgent = plate == ePlate.urgent;
        back.Add(Theme.LightText(string.Empty, out var label, urgent ? Theme.BodySize + 2 : Theme.BodySize, TextAnchor.MiddleCenter, "Text_Message", urgent ? ThemeColors.Gold : null, bold: urgent, shrinkTo: 16).Fill(TextMargin, 12, TextMargin, 14));
        visual.Add(back);
        root.Add(visual);
        message.m_CanvasGroup = group;
        message.m_Text_Message = label;
        ButtonFactory.Bind(root, root);
        parent.Add(root);
        return message;
    }

    /// <summary>Side margins of the message on its plate, and the narrowest a plate that fits its words gets.</summary>
    private const float TextMargin = 60;
    private const float NarrowestPlate = 300;

    /// <summary>The widest a toast's plate gets; 0 for a banner that keeps its width.</summary>
    private float widestPlate;

    /// <summary>
    /// A toast's plate is as wide as its words: a short reward line at full width lay over a whole row of the
    /// window below and its buttons for the three seconds it shows.
    /// </summary>
    private void FitPlate()
    {
        if (widestPlate <= 0)
        {
            return;
        }

        var width = Math.Clamp(m_Text_Message.preferredWidth + (2 * TextMargin), NarrowestPlate, widestPlate);
        node.sizeDelta = new System.Numerics.Vector2(width, node.sizeDelta.Y);
    }
}
