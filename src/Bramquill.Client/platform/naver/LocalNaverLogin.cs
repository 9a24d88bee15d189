using System.Text;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The ID login of this build: it asks nobody and logs in with a local profile of this device. The
/// login and the profile answer as their <see cref="StandInAnswer"/>s say; a failed profile answer
/// is a reply without "response".
/// </summary>
public sealed class LocalNaverLogin : INaverLogin
{
    public StandInAnswer LoginAnswer { get; set; } = StandInAnswer.Success(0.3f);

    public StandInAnswer ProfileAnswer { get; set; } = StandInAnswer.Success(0.2f);

    public string Nickname { get; set; } = "모험가";

    public bool IsLoggedIn { get; private set; }

    public bool HasClient { get; private set; }

    /// <summary>The profile id this device logs in with.</summary>
    public static string ProfileId => "local-" + SystemInfo.deviceUniqueIdentifier[16..];

    public void StartLogin(string clientId, string clientSecret, Action<bool> onLogin)
    {
        HasClient = clientId.Length > 0 && clientSecret.Length > 0;
        LoginAnswer.Deliver(ok =>
        {
            IsLoggedIn = ok && HasClient;
            onLogin(IsLoggedIn);
        });
    }

    public void RequestProfile(Action<string> onProfile) => ProfileAnswer.Deliver(ok => onProfile(MakeProfile(ok && IsLoggedIn)));

    public void Logout() => IsLoggedIn = false;

    private string MakeProfile(bool withResponse)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("resultcode", withResponse ? "00" : "024");
            w.WriteString("message", withResponse ? "success" : "Authentication failed");
            if (withResponse)
            {
                w.WriteStartObject("response");
                w.WriteString("id", ProfileId);
                w.WriteString("nickname", Nickname);
                w.WriteEndObject();
            }

            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
