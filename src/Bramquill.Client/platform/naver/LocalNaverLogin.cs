using System.Text;
using System.Text.Json;
using Bramquill.Client.State;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The ID login of this build: it asks nobody outside and logs in with the profile the player names on its
/// screen, remembered (bound to the device, not in clear) in the data folder for the next time. The login and the profile answer as their
/// <see cref="StandInAnswer"/>s say; a failed profile answer is a reply without "response".
/// </summary>
public sealed class LocalNaverLogin : INaverLogin
{
    public StandInAnswer LoginAnswer { get; set; } = StandInAnswer.Success(0.3f);

    public StandInAnswer ProfileAnswer { get; set; } = StandInAnswer.Success(0.2f);

    public string Nickname { get; set; } = "모험가";

    public bool IsLoggedIn { get; private set; }

    public bool HasClient { get; private set; }

    public const string RememberedFile = "naver-profile";

    private string profile = string.Empty;

    /// <summary>False logs in with <see cref="ProfileId"/> without showing the login screen.</summary>
    public bool AskProfile { get; set; } = true;

    /// <summary>The profile this device logs in with: the last one named here, else <see cref="DeviceProfileId"/>.</summary>
    public static string ProfileId => RememberedProfileId is { Length: > 0 } kept ? kept : DeviceProfileId;

    /// <summary>The profile offered to a device that never named one.</summary>
    public static string DeviceProfileId => "local-" + SystemInfo.deviceUniqueIdentifier[16..];

    private static string RememberedProfileId
    {
        get
        {
            var file = Path.Combine(Application.persistentDataPath, RememberedFile);
            var kept = File.Exists(file)
                ? DeviceBoundText.Decode_string_with_uid(File.ReadAllText(file).Trim(), SystemInfo.deviceUniqueIdentifier, ClientSettings.Current.ConfigAesKey)
                : null;
            return BQUILocalNaverLogin.CleanId(kept ?? string.Empty);
        }
    }

    public void StartLogin(string clientId, string clientSecret, Action<bool> onLogin)
    {
        HasClient = clientId.Length > 0 && clientSecret.Length > 0;
        if (!AskProfile)
        {
            profile = ProfileId;
            Answer(onLogin);
            return;
        }

        BQUILocalNaverLogin.Open(RememberedProfileId, DeviceProfileId, id =>
        {
            if (id == null)
            {
                IsLoggedIn = false;
                onLogin(false);
                return;
            }

            Remember(id);
            profile = id;
            Answer(onLogin);
        });
    }

    private static void Remember(string id)
    {
        try
        {
            Directory.CreateDirectory(Application.persistentDataPath);
            File.WriteAllText(
                Path.Combine(Application.persistentDataPath, RememberedFile),
                DeviceBoundText.Encode_base64_with_uid(id, SystemInfo.deviceUniqueIdentifier, ClientSettings.Current.ConfigAesKey));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The login goes on with the id; only the next screen's suggestion is lost.
            Debug.LogError("Naver login: the profile name was not kept: " + e.Message);
        }
    }

    private void Answer(Action<bool> onLogin) => LoginAnswer.Deliver(ok =>
    {
        IsLoggedIn = ok && HasClient;
        onLogin(IsLoggedIn);
    });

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
                w.WriteString("id", profile);
                w.WriteString("nickname", Nickname);
                w.WriteEndObject();
            }

            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
