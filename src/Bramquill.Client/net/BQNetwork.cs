using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>
/// The request queue: requests go out strictly in order, one at a time, with at least one frame
/// between the end of one and the start of the next.
/// </summary>
public sealed class BQNetwork : Component
{
    public delegate void httpCompleteDelegate(int nErrorCode, string strData);

    public delegate void httpBasicDelegate();

    private const float c_fEmptyQueue = 999f;

    private static BQNetwork? m_instance;

    private bool m_bInitialized;
    private readonly List<BQNetwork_Packet> m_listPacketQueue = [];

    /// <summary>The queue, created with its transport on a persistent object on first use.</summary>
    public static BQNetwork Instance
    {
        get
        {
            if (m_instance == null)
            {
                var node = new Node(nameof(BQNetwork));
                m_instance = node.AddComponent<BQNetwork>();
                node.AddComponent<BQNetwork_http>();
                SceneManager.DontDestroyOnLoad(node);
            }

            return m_instance;
        }
    }

    public bool IsInitialized => m_bInitialized;

    /// <summary>The requests in order, oldest first.</summary>
    public IReadOnlyList<BQNetwork_Packet> Queue => m_listPacketQueue;

    /// <summary>Called as each scene comes up; the queue itself lives for the process.</summary>
    public void InitializeNetwork()
    {
        m_bInitialized = true;
    }

    public void EnqueuePacket(BQNetwork_Packet packet)
    {
        m_listPacketQueue.Add(packet);
        CheckWaitServer();
    }

    /// <summary>The queued request of this kind that has not begun its completion, if any.</summary>
    public T? FindOutstanding<T>()
        where T : BQNetwork_Packet
    {
        foreach (var packet in m_listPacketQueue)
        {
            if (packet is T typed && packet.IsOutstanding)
            {
                return typed;
            }
        }

        return null;
    }

    /// <summary>Forgets every request not yet sent; the one in flight, if any, still ends normally.</summary>
    public void DropUnsentPackets()
    {
        var nDropped = m_listPacketQueue.RemoveAll(p => p.PacketStatus == BQNetwork_Packet.ePacketStatus.Initialized);
        if (nDropped > 0)
        {
            Debug.Log($"Dropped {nDropped} unsent request(s) with the session");
            CheckWaitServer();
        }
    }

    protected override void Update()
    {
        if (m_listPacketQueue.Count == 0)
        {
            return;
        }

        var head = m_listPacketQueue[0];
        switch (head.PacketStatus)
        {
            case BQNetwork_Packet.ePacketStatus.Finished:
                m_listPacketQueue.RemoveAt(0);
                CheckWaitServer();
                break;
            case BQNetwork_Packet.ePacketStatus.Initialized:
                head.ProcessPacket();
                break;
        }
    }

    public void CheckWaitServer()
    {
        var fMinTime = c_fEmptyQueue;
        foreach (var packet in m_listPacketQueue)
        {
            var fTime = packet.GetShowWaitServerTime();
            if (fTime < fMinTime)
            {
                fMinTime = fTime;
            }
        }

        if (fMinTime < c_fEmptyQueue)
        {
            ShowWaitServer(fMinTime);
        }
        else if (IsIPhone() && NetworkHooks.IsProcessingPurchase?.Invoke() == true)
        {
            ShowWaitServer(0);
        }
        else
        {
            HideWaitServer();
        }
    }

    public void ShowWaitServer(float fMinTime) => NetworkUI.Current.ShowWaitServer(fMinTime);

    public void HideWaitServer() => NetworkUI.Current.HideWaitServer();

    public void ShowWaitServer_GameService(httpBasicDelegate onCancelClick) =>
        NetworkUI.Current.ShowWaitServerGameService(() => onCancelClick());

    private static bool IsIPhone() => string.Equals(Application.platform, "iPhone", StringComparison.OrdinalIgnoreCase);
}
