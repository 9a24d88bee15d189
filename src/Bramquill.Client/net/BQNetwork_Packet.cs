using System.Globalization;
using Bramquill.Client.Records;
using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>One server request: its command path, its form, its server and whom to tell when it is done.</summary>
public abstract class BQNetwork_Packet
{
    public enum ePacketStatus
    {
        None = 0,
        Initialized = 1,
        Processing = 2,
        Finished = 3,
    }

    protected ePacketStatus m_packetStatus;
    protected string m_strCommand = string.Empty;
    protected bool m_bRemoveResponseNode;
    protected OrderedDictionary<string, object>? m_dictData;
    protected bool m_bShowMessageBox;
    protected bool m_bIsLoginServer;
    protected BQNetwork.httpCompleteDelegate? m_completeDelegate;
    private bool m_bCompletionTaken;

    protected BQNetwork_Packet() => m_bRemoveResponseNode = true;

    public ePacketStatus PacketStatus => m_packetStatus;

    public string Command => m_strCommand;

    public bool IsLoginServer => m_bIsLoginServer;

    /// <summary>The form fields in the order they are sent; null when there are none.</summary>
    public IReadOnlyDictionary<string, object>? Form => m_dictData;

    /// <summary>Queued or in flight, and its completion has not begun.</summary>
    internal bool IsOutstanding =>
        (m_packetStatus is ePacketStatus.Initialized or ePacketStatus.Processing) && !m_bCompletionTaken;

    /// <summary>Another caller waits for the same reply; it is told together with the first.</summary>
    internal void AddCompletion(BQNetwork.httpCompleteDelegate? completeDelegate) =>
        m_completeDelegate = (BQNetwork.httpCompleteDelegate?)Delegate.Combine(m_completeDelegate, completeDelegate);

    protected void initializeDataBase(BQNetwork.httpCompleteDelegate? completeDelegate)
    {
        m_packetStatus = ePacketStatus.Initialized;
        m_completeDelegate = completeDelegate;
    }

    /// <summary>Adds a form field, creating the form on the first one.</summary>
    protected void AddField(string strName, object value) => (m_dictData ??= []).Add(strName, value);

    /// <summary>The common body of every request's initializeData: status, completion, path, then the fields in order.</summary>
    protected BQNetwork_Packet Fill(BQNetwork.httpCompleteDelegate? completeDelegate, string strCommand, params ReadOnlySpan<(string strName, object value)> fields)
    {
        initializeDataBase(completeDelegate);
        m_strCommand = strCommand;
        foreach (var (strName, value) in fields)
        {
            AddField(strName, value);
        }

        return this;
    }

    /// <summary>As <see cref="Fill"/>, with a form built elsewhere.</summary>
    protected BQNetwork_Packet Fill(BQNetwork.httpCompleteDelegate? completeDelegate, string strCommand, OrderedDictionary<string, object> dictData)
    {
        initializeDataBase(completeDelegate);
        m_strCommand = strCommand;
        m_dictData = dictData;
        return this;
    }

    /// <summary>`slot1` to `slot4` from the first four entries; a missing entry is an empty position.</summary>
    protected void AddSlots(int[] aSlot)
    {
        for (var i = 0; i < 4; i++)
        {
            AddField("slot" + (i + 1).ToString(CultureInfo.InvariantCulture), SlotAt(aSlot, i));
        }
    }

    /// <summary>`slot11` to `slotN4`: party p, position i from entry (p - 1) * 4 + i - 1.</summary>
    protected void AddPartySlots(int[] aSlot, int nParties)
    {
        for (var p = 1; p <= nParties; p++)
        {
            for (var i = 1; i <= 4; i++)
            {
                AddField(string.Create(CultureInfo.InvariantCulture, $"slot{p}{i}"), SlotAt(aSlot, ((p - 1) * 4) + i - 1));
            }
        }
    }

    private static int SlotAt(int[] aSlot, int nIndex) => nIndex < aSlot.Length ? aSlot[nIndex] : 0;

    protected static void Enqueue(BQNetwork_Packet packet) => BQNetwork.Instance.EnqueuePacket(packet);

    /// <summary>The client version that the login requests report.</summary>
    protected static string ClientVersion => Toolkit.TBXVersion.Version;

    public void onFinished(int nErrorCode, string strData)
    {
        var completion = m_completeDelegate;
        m_completeDelegate = null;
        m_bCompletionTaken = true;
        if (completion != null)
        {
            var aCompletion = completion.GetInvocationList();
            for (var i = 0; i < aCompletion.Length; i++)
            {
                try
                {
                    ((BQNetwork.httpCompleteDelegate)aCompletion[i])(nErrorCode, strData);
                }
                catch (RecordFormatException e)
                {
                    // A reply whose records do not read is a failed reply: the request stays in flight, and the
                    // completions not yet done are told by the reply that the retry brings.
                    Debug.LogError($"Reply of {m_strCommand} does not read : {e.Message}");
                    m_completeDelegate = (BQNetwork.httpCompleteDelegate?)Delegate.Combine(aCompletion[i..]);
                    m_bCompletionTaken = false;
                    BQNetwork_http.Instance.ShowRetryBox(sendWWWForm);
                    return;
                }
                catch (Exception e)
                {
                    // A failing completion must not hold the queue: the request still ends.
                    Debug.LogError($"Completion of {m_strCommand} failed");
                    Debug.LogException(e);
                }
            }
        }

        m_packetStatus = ePacketStatus.Finished;
    }

    public void sendWWWForm() =>
        BQNetwork_http.Instance.SendPostData(m_strCommand, m_dictData, onFinished, sendWWWForm, m_bRemoveResponseNode, m_bShowMessageBox, m_bIsLoginServer);

    public void ProcessPacket()
    {
        m_packetStatus = ePacketStatus.Processing;
        sendWWWForm();
    }

    public virtual float GetShowWaitServerTime() => 3.0f;
}
