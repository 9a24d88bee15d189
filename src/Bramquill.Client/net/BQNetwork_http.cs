/*
 * Carries one request at a time from the queue to the server and back. SendPostData stores the
 * request's delegates and flags in fields, checks the connection and the address, then starts a
 * coroutine that posts the form and waits for the reply. The coroutine reads cookie and body, and
 * passes status and text to onSendPostDataFinished. Those fields describe the current request
 * until the next send overwrites them, and a retry goes back through the packet's own send method
 * into SendPostData.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>
/// The transport: turns the request in flight into a POST, reads, unzips and unwraps its reply,
/// keeps the session cookie, and decides by the status what happens next.
/// </summary>
public sealed partial class BQNetwork_http : Component
{
    public delegate void httpCompleteHttpDelegate(int nStatusCode, string strData);

    private static BQNetwork_http? s_instance;

    private BQNetwork.httpCompleteDelegate? m_delegate_Complete_Packet;
    private BQNetwork.httpBasicDelegate? m_delegate_Retry;
    private bool m_bRemoveResponseNode = true;
    private bool m_bShowMessageBox = true;
    private httpCompleteHttpDelegate? m_delegate_Complete_HTTP;
    private string m_strCookie = string.Empty;
    private string m_strCurCommand = string.Empty;
    /// <summary>
    /// True from the start of the coroutine until its reply is in; meanwhile SendPostData refuses
    /// further requests.
    /// </summary>
    private bool m_bExchangeRunning;

    /// <summary>The transport, beside the queue on its persistent object.</summary>
    public static BQNetwork_http Instance
    {
        get
        {
            if (s_instance == null)
            {
                // Creating the queue also adds this component to its node, and Construct fills
                // s_instance; the return below relies on that having happened.
                _ = BQNetwork.Instance;
            }

            return s_instance!;
        }
    }

    public string LOGIN_SERVER { get; private set; } = string.Empty;

    public string GAME_SERVER { get; private set; } = string.Empty;

    protected override void Construct()
    {
        s_instance = this;
        LOGIN_SERVER = ClientSettings.Current.LoginUrl;
    }

    public void SetGameServerUrl(string strUrl)
    {
        // Adds the slash itself, so "abc" becomes "abc/game/" and commands are appended directly.
        // A refused address is still stored, but SendPostData checks again and sends nothing to
        // it.
        GAME_SERVER = string.Format(CultureInfo.InvariantCulture, "{0}/game/", strUrl);
        if (!NetworkAddress.IsAllowed(GAME_SERVER))
        {
            // Plain HTTP beyond this machine would carry the session in clear.
            Debug.LogError("SetGameServerUrl : refused a game server that is neither https nor on this machine");
        }
    }

    public bool HasCookie() => m_strCookie.Length > 0;

    /// <summary>Logs the client out; requests queued for the old session go with it.</summary>
    public void RemoveCookie()
    {
        m_strCookie = string.Empty;
        BQNetwork.Instance.DropUnsentPackets();
    }

    public void forceQuit() => NetworkUI.Current.ForceQuit();

    public void SendPostData(
        string strCommand,
        IReadOnlyDictionary<string, object>? dictForm,
        BQNetwork.httpCompleteDelegate delegate_Complete_Packet,
        BQNetwork.httpBasicDelegate delegate_Retry,
        bool bRemoveResponseNode,
        bool bShowMessageBox,
        bool bIsLoginServer)
    {
        // Returns before the fields are touched, so the running exchange keeps its own delegates
        // and command.
        if (m_bExchangeRunning)
        {
            Debug.LogError($"SendPostData : {strCommand} refused while {m_strCurCommand} is in flight");
            return;
        }

        // Stored ahead of the checks below, because the boxes and the status handling they lead to
        // already use these fields.
        m_delegate_Complete_Packet = delegate_Complete_Packet;
        m_delegate_Retry = delegate_Retry;
        m_bRemoveResponseNode = bRemoveResponseNode;
        m_bShowMessageBox = bShowMessageBox;
        m_strCurCommand = strCommand;

        var strUrl = (bIsLoginServer ? LOGIN_SERVER : GAME_SERVER) + strCommand;
        // A server on this machine needs no network, so it is exempt. Otherwise nothing is sent
        // and the retry button runs the whole send again, this check included.
        if (Application.internetReachability == NetworkReachability.NotReachable && !NetworkAddress.IsLoopback(strUrl))
        {
            NetworkUI.Current.ShowMessageBox(
                "네트워크 확인",
                "네트워크 연결 상태를 확인해 주세요.",
                Retry,
                forceQuit,
                "재시도",
                "종료");
            return;
        }

        m_delegate_Complete_HTTP = onSendPostDataFinished;
        if (!NetworkAddress.IsAllowed(strUrl))
        {
            Debug.LogError($"SendPostData : no usable server address for {strCommand}");
            // Status 0 goes through the normal status handling and ends in the retry box, so the
            // request is not lost.
            m_delegate_Complete_HTTP(0, string.Empty);
            return;
        }

        m_bExchangeRunning = true;
        StartCoroutine(processSendPost(strUrl, MakeForm(dictForm)));
    }

    /// <summary>The form as text fields in insertion order.</summary>
    internal static List<KeyValuePair<string, string>> MakeForm(IReadOnlyDictionary<string, object>? dictForm)
    {
        var form = new List<KeyValuePair<string, string>>();
        if (dictForm == null)
        {
            // A request without fields is still posted, with an empty form.
            return form;
        }

        foreach (var (strKey, value) in dictForm)
        {
            form.Add(new(strKey, FormText(value)));
        }

        return form;
    }

    /// <summary>
    /// Numbers must not depend on the device's culture: 1.5 is sent as "1.5" even where a comma is
    /// usual. Enums are formattable too, so their case has to stand before the general one; they
    /// are sent by name, not by number.
    /// </summary>
    private static string FormText(object value) => value switch
    {
        int n => n.ToString(CultureInfo.InvariantCulture),
        bool b => b ? "True" : "False",
        string s => s,
        Enum e => e.ToString(),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    private IEnumerator processSendPost(string strUrl, List<KeyValuePair<string, string>> form)
    {
        Task<HttpReply>? task = null;
        HttpExchange.Post(strUrl, form, m_strCookie, ended => task = ended);
        // Post calls back on the main thread, so the task is set there and the coroutine resumes
        // without locking.
        yield return new WaitUntil(() => task != null);
        // Cleared before the reply is handled, so that every way out below, the early exit
        // included, leaves the transport free for a retry or the next request.
        m_bExchangeRunning = false;

        HttpReply reply;
        if (task!.IsCompletedSuccessfully)
        {
            reply = task.FinishedResult();
        }
        else
        {
            Debug.LogException(task.Exception?.GetBaseException() ?? new InvalidOperationException("POST did not complete"));
            // An exchange that threw is treated like one without a reply: status 0, no headers,
            // and so the retry box.
            reply = new HttpReply(0, [], null);
        }

        // A first reading as plain text; a gzip header below replaces it with the inflated text.
        var strText = Encoding.UTF8.GetString(reply.aBody);
        if (reply.headers == null)
        {
            Debug.LogError($"No response headers : {reply.nStatus}");
        }
        else
        {
            foreach (var (strName, strValue) in reply.headers)
            {
                switch (strName.ToLowerInvariant())
                {
                    case "content-encoding" when strValue == "gzip":
                        // The HTTP client leaves bodies packed, so unzipping happens here. On
                        // failure the status is never looked at, not even a 200, and the request
                        // waits for the retry.
                        if (!TryReadBody(reply.aBody, out strText))
                        {
                            Debug.LogError($"Reply of {m_strCurCommand} did not inflate");
                            ShowRetryBox();
                            yield break;
                        }

                        break;
                    case "set-cookie":
                        // Runs before the status is judged, so a failed reply can change the
                        // session cookie too.
                        setCookie(strValue);
                        break;
                }
            }
        }

        m_delegate_Complete_HTTP?.Invoke(reply.nStatus, strText);
    }

    /// <summary>
    /// Reads the field when the button is pressed, not when the box is shown.
    /// </summary>
    private void Retry() => m_delegate_Retry?.Invoke();

    private void ShowRetryBox() => ShowRetryBox(Retry);

    /// <summary>The box of a failed reply: "재시도" sends the request again, "종료" quits.</summary>
    internal void ShowRetryBox(BQNetwork.httpBasicDelegate retry) =>
        NetworkUI.Current.ShowMessageBox(
            "재시도",
            "브람퀼 세계와의 연결이 원활하지 않습니다.\n\n다시 시도해주세요.",
            () => retry(),
            forceQuit,
            "재시도",
            "종료");
}
