using System.Globalization;
using Bramquill.Client.Records;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUICommonUI
{
    public const string UpdateTitle = "업데이트";
    public const string ForcedUpdateMessage = "새로운 버전이 나왔습니다.\n최신버전으로 업데이트가 필요합니다.";
    public const string OptionalUpdateMessage = "새로운 버전이 나왔습니다. 지금 업데이트 받으시겠습니까?";

    /// <summary>
    /// Below the server's minimum the top box sends the player to the store and asks again; below its
    /// current version (unless only the minimum counts) it offers the store; otherwise it goes on at once.
    /// </summary>
    public void CheckClientVersion(BQServerDataType_LoginServerData.c_loginserver_provider provider, bool bCheckOnlyMinVersion, Action onComplete)
    {
        var mine = VersionCode(TBXVersion.Version);
        var min = VersionCode(provider.min_version);
        var cur = VersionCode(provider.cur_version);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Ver my min cur : {0} {1} {2}", mine, min, cur));
        if (mine < min)
        {
            m_MessageBox_top.ShowMessageBox_OneButton_with_buttontext(UpdateTitle, ForcedUpdateMessage, GoToStore, BQUIMessageBox.DefaultOk);
            return;
        }

        if (mine >= cur || bCheckOnlyMinVersion)
        {
            onComplete();
            return;
        }

        m_MessageBox_top.ShowMessageBox(UpdateTitle, OptionalUpdateMessage, GoToStore, () => onComplete());

        // Where nothing opens the store, the box with its address is read before the question comes back.
        void GoToStore()
        {
            if (string.IsNullOrEmpty(provider.update_link))
            {
                CheckClientVersion(provider, bCheckOnlyMinVersion, onComplete);
                return;
            }

            BQUILinkOpener.OpenServerLink(provider.update_link, () => CheckClientVersion(provider, bCheckOnlyMinVersion, onComplete));
        }
    }

    /// <summary>"a.b.c" as a × 1000000 + b × 1000 + c; anything but three decimal parts is 0.</summary>
    public static long VersionCode(string version)
    {
        var parts = version.Split('.');
        if (parts.Length != 3)
        {
            return 0;
        }

        long code = 0;
        foreach (var part in parts)
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                return 0;
            }

            code = code * 1000 + n;
        }

        return code;
    }
}
