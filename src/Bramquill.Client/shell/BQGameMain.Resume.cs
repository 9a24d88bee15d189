using static Bramquill.Client.Records.BQServerDataType_LoginServerData;

namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    public const double ResumeCheckSeconds = 60;

    /// <summary>While a purchase or a community login runs the player may be away longer.</summary>
    public const double ResumeCheckSecondsBusy = 600;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            m_dtPauseTime = Engine.Time.UtcNow;
            return;
        }

        if (GameMode != eGameMode.none)
        {
            onTickOneSecond();
        }

        var threshold = BQIAP.Instance.IsProcessingPurchase() || BQNaver.Instance.IsInLoginProcess ? ResumeCheckSecondsBusy : ResumeCheckSeconds;
        if ((Engine.Time.UtcNow - m_dtPauseTime).TotalSeconds >= threshold)
        {
            CheckNewVersion();
        }
    }

    /// <summary>After a long absence: the player anew, the versions (minimum only), then whether any table changed.</summary>
    private void CheckNewVersion() => BQNetwork_Packet_0203_player_GetPlayerData.AddSendPacket((nErrorCode, strData) =>
    {
        if (nErrorCode != 200)
        {
            return;
        }

        if (ReplyJson.TryParse(strData, out var jo) && !jo.Field("player").IsNothing())
        {
            BQGameData.Instance.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        BQNetwork_Packet_0051_LoginServer_Check.AddSendPacket(OnResumeLoginServerChecked);
    });

    private void OnResumeLoginServerChecked(int nErrorCode, string strData)
    {
        var provider = new c_loginserver_provider();
        var servers = new List<c_loginserver_server>();
        if (nErrorCode != 200 || !LoginServerReply.Read(strData, provider, servers) || LoginServerReply.FirstOpenServer(servers) == null)
        {
            GoToTitleScene();
            return;
        }

        BQUICommonUI.Instance?.CheckClientVersion(provider, true, CheckModelChanged);
    }

    /// <summary>The check answers "unchanged" at once (the automatic requests run now) and again when 0101 shows a change.</summary>
    private void CheckModelChanged() => BQGameData.Instance.CheckModelDataChanged(bChanged =>
    {
        if (bChanged)
        {
            RestartMainScene();
        }
        else
        {
            OnFieldSendAutoPackets();
        }
    });
}
