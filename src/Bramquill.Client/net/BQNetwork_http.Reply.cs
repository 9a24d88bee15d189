/*
 * Turns the raw body and headers of a reply into text, cookie and outcome. The coroutine of the
 * transport calls the body and cookie readers first, then hands status and text to the dispatcher,
 * which strips the wrapper and picks a branch by status. A request ends only when its completion
 * is invoked; branches that show a box instead leave it in flight, so the queue waits behind it
 * until the player answers.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>Reading a reply: unzipping, the session cookie, the wrapper and the status table.</summary>
public sealed partial class BQNetwork_http
{
    private const string m_strRemoveResponse_Start = "{\"response\":";
    private const string m_strRemoveResponse_End = "}";
    private static readonly int m_nLength_RemoveResponse_Start = m_strRemoveResponse_Start.Length;
    private static readonly int m_nLength_RemoveResponse_StartEnd = m_strRemoveResponse_Start.Length + m_strRemoveResponse_End.Length;

    /// <summary>
    /// Shared by all inflations of this component, so two must not run at once; its content matters
    /// only between one read and the following write.
    /// </summary>
    private readonly byte[] m_tempBuffer = new byte[2048];

    internal string Cookie => m_strCookie;

    /// <summary>
    /// Keeps the pieces of a Set-Cookie value (split at commas and semicolons, untrimmed) that name the
    /// user or the session; a piece naming both is kept twice. Every header replaces the cookie.
    /// </summary>
    internal void setCookie(string strSetCookie)
    {
        // Several Set-Cookie headers arrive joined by commas, hence the split at both signs.
        // "user=a; Path=x,session=b" gives "user=a", " Path=x" and "session=b", and the cookie
        // becomes "user=a; session=b". The match is case-sensitive and covers the whole piece,
        // value included. With no match the cookie ends up empty, which HasCookie reports as
        // logged out.
        var result = new StringBuilder();
        foreach (var strPiece in strSetCookie.Split([',', ';']))
        {
            if (strPiece.Length == 0)
            {
                continue;
            }

            if (strPiece.Contains("user", StringComparison.Ordinal))
            {
                AppendPiece(result, strPiece);
            }

            if (strPiece.Contains("session", StringComparison.Ordinal))
            {
                AppendPiece(result, strPiece);
            }
        }

        m_strCookie = result.ToString();
    }

    private static void AppendPiece(StringBuilder result, string strPiece)
    {
        if (result.Length > 0)
        {
            result.Append("; ");
        }

        result.Append(strPiece);
    }

    /// <summary>The body as text, unzipped when it starts with the gzip magic; false when that does not inflate (or inflates past all reason).</summary>
    internal bool TryReadBody(byte[] aBody, out string strText)
    {
        // A body under two bytes cannot hold the magic and is read as plain text, so an empty body
        // gives an empty string.
        if (aBody.Length < 2 || aBody[0] != 0x1F || aBody[1] != 0x8B)
        {
            strText = Encoding.UTF8.GetString(aBody);
            return true;
        }

        try
        {
            strText = decompressString(aBody);
            return true;
        }
        catch (InvalidDataException)
        {
            strText = string.Empty;
            return false;
        }
    }

    private string decompressString(byte[] aData)
    {
        using var input = new GZipStream(new MemoryStream(aData), CompressionMode.Decompress);
        using var output = new MemoryStream();
        CopyTo(input, output);
        return Encoding.UTF8.GetString(output.ToArray());
    }

    private void CopyTo(Stream src, Stream dest)
    {
        int nRead;
        while ((nRead = src.Read(m_tempBuffer, 0, m_tempBuffer.Length)) != 0)
        {
            // Checked before writing, so the output never grows past the limit. The exception is
            // of the type that damaged gzip data raises, so TryReadBody answers false for both.
            if (dest.Length + nRead > HttpExchange.MaxReplyBytes)
            {
                throw new InvalidDataException("The reply inflates past the reply limit.");
            }

            dest.Write(m_tempBuffer, 0, nRead);
        }
    }

    /// <summary>The text inside an exact `{"response": ... }` wrapper; anything else unchanged.</summary>
    internal static string RemoveResponseNode(string strData)
    {
        if (strData.Length >= m_nLength_RemoveResponse_StartEnd
            && strData.StartsWith(m_strRemoveResponse_Start, StringComparison.Ordinal)
            && strData.EndsWith(m_strRemoveResponse_End, StringComparison.Ordinal))
        {
            // For {"response":{"a":1}} the length is 20, the start 12 and the end 1, so 7
            // characters from index 12 remain: {"a":1}.
            return strData.Substring(m_nLength_RemoveResponse_Start, strData.Length - m_nLength_RemoveResponse_StartEnd);
        }

        return strData;
    }

    private void onSendPostDataFinished(int nStatusCode, string strData)
    {
        if (m_bRemoveResponseNode)
        {
            strData = RemoveResponseNode(strData);
        }

        // Held in a local because the box for status 500 calls it later, when the field may
        // already belong to another request.
        var complete = m_delegate_Complete_Packet;
        var strLog = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}\n{1}\n{2}", StatusName(nStatusCode), m_strCurCommand, strData);
        switch (nStatusCode)
        {
            case 200:
                // Quest progress is handled before the completion runs. If it does not read, the
                // completion is skipped, since the retry brings a new reply that will call it.
                if (strData.Contains("\"updated_quest\":", StringComparison.Ordinal) && !ProcessUpdatedQuest(strData))
                {
                    break;
                }

                complete?.Invoke(200, strData);
                break;
            // The completion is not called and the only button quits, so the request never
            // finishes and nothing queued behind it is sent.
            case 401 or 409 or 503:
                Debug.LogError(strLog);
                NetworkUI.Current.ShowMessageBoxOneButton(
                    "재접속",
                    "브람퀼 세계와의 연결이 원활하지 않습니다.\n\n다시 접속해주세요.",
                    forceQuit);
                break;
            case 403:
                Debug.Log(strLog);
                // The flag governs only the box; the completion hears of the 403 either way.
                if (m_bShowMessageBox)
                {
                    NetworkUI.Current.ShowMessageBoxOneButton("Network Error 403", strLog, null);
                }

                complete?.Invoke(403, strData);
                break;
            case 500:
                Debug.LogError(strLog);
                // The caller learns of the failure only after the player confirms; until then the
                // queue stands still.
                NetworkUI.Current.ShowMessageBox(
                    "재접속",
                    "브람퀼 세계와의 연결이 원활하지 않습니다.",
                    () => complete?.Invoke(500, strData),
                    forceQuit,
                    "확인",
                    "종료");
                break;
            default:
                // Status 0, used when no reply arrived or no address was usable, lands here as
                // well. The request stays in flight and the retry sends it again.
                Debug.LogError(strLog);
                ShowRetryBox();
                break;
        }
    }

    /// <summary>False when the quest progress does not read: the reply has failed and the retry box is up.</summary>
    private bool ProcessUpdatedQuest(string strData)
    {
        try
        {
            NetworkHooks.UpdatedQuest?.Invoke(strData);
        }
        catch (Records.RecordFormatException e)
        {
            Debug.LogError($"Quest progress in the reply of {m_strCurCommand} does not read : {e.Message}");
            ShowRetryBox();
            return false;
        }
        catch (Exception e)
        {
            // The request's own completion still runs.
            Debug.LogException(e);
        }

        return true;
    }

    /// <summary>
    /// Gives 404 as "NotFound", while a number without a name, such as 0, is logged as digits.
    /// </summary>
    private static string StatusName(int nStatusCode) =>
        Enum.IsDefined(typeof(HttpStatusCode), nStatusCode) ? ((HttpStatusCode)nStatusCode).ToString() : nStatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
