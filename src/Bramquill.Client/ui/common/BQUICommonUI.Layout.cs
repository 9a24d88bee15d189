using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUICommonUI
{
    /// <summary>Where the options window goes: above the tutorial, below the normal box.</summary>
    public Node m_GO_OptionWindowParent = null!;

    /// <summary>Builds the options window under its parent; the shell names it, since the window is a service's.</summary>
    public static Func<Node, BQUIwindow>? OptionWindowFactory { get; set; }

    /// <summary>
    /// Builds the overlay on the scene's overlay layer, bottom up: options window, normal box, toasts,
    /// fade, loading screen, wait blocker, top box. It covers the screen until a caller fades it in.
    /// </summary>
    public static BQUICommonUI Create(Scene scene)
    {
        var root = new Node(nameof(BQUICommonUI)).Fill();
        var ui = root.AddComponent<BQUICommonUI>();
        ui.m_GO_OptionWindowParent = new Node("OptionWindow").Fill();
        root.Add(ui.m_GO_OptionWindowParent);
        ui.m_OptionWindow = OptionWindowFactory?.Invoke(ui.m_GO_OptionWindowParent);
        ui.m_MessageBox = BQUIMessageBox.Create(root, "MessageBox");
        ui.m_ToastMessage2 = BQUITimedMessage.Create<BQUIToastMessage2>(root, "ToastMessage2", BQUITimedMessage.ePlate.toast2);
        ui.m_ToastMessage = BQUITimedMessage.Create<BQUIToastMessage>(root, "ToastMessage", BQUITimedMessage.ePlate.toast);
        ui.m_UrgentMessage = BQUITimedMessage.Create<BQUIUrgentMessage>(root, "UrgentMessage", BQUITimedMessage.ePlate.urgent);
        ui.m_QuestMessage = BQUIQuestMessage.Create(root);
        root.Add(Build.Solid(Color.black, out var fade, "Image_Fade_All").Fill());
        ui.m_Image_Fade_All = fade;
        ui.m_Loading = BQUILoading.Create(root);
        ui.m_WaitServer = BQUIWaitServer.Create(root);
        ui.m_MessageBox_top = BQUIMessageBox.Create(root, "MessageBox_top");
        UILayers.Get(scene, eUILayer.Overlay).Add(root);
        return ui;
    }
}
