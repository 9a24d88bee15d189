namespace Bramquill.Client.Platform;

/// <summary>Toasts of the platform services, on the overlay of the live scene; none without one.</summary>
public static class PlatformToast
{
    public static bool Show(string text)
    {
        if (BQUICommonUI.Instance is not { } overlay)
        {
            return false;
        }

        overlay.m_ToastMessage.ShowMessage(text);
        return true;
    }
}
