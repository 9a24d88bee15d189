using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Auth;

/// <summary>
/// The community login a device logs in with is the account's link: the first link brings the link reward by
/// mail, and a login without one leaves the account a guest's again. Only a hash of the community id is kept.
/// </summary>
internal static class AccountLink
{
    public const string RewardTitle = "계정 연동 보상";
    public const string RewardBody = "계정을 연동해 주셔서 감사합니다.";
    public const int MaxProfileLength = 4096;

    public static void Apply(GameRequest r, PlayerState state, string linked)
    {
        if (linked == state.LinkedId && (linked.Length == 0 || state.LinkRewarded))
        {
            return;
        }

        state.LinkedId = linked;
        if (linked.Length > 0 && !state.LinkRewarded)
        {
            state.LinkRewarded = true;
            string reward = r.Tables["player"].Root["const"].Text("link_reward");
            if (reward.Length > 0)
            {
                state.SendMail(RewardTitle, RewardBody, reward, r.Now);
            }
        }

        r.UsePlayer(state);
    }

    /// <summary>The hash of the profile's id, or "" for no link or a profile that says no id.</summary>
    public static string LinkOf(string type, string profile)
    {
        if (type != "naver" || profile.Length is 0 or > MaxProfileLength)
        {
            return "";
        }

        string id;
        try
        {
            using var doc = JsonDocument.Parse(profile);
            id = doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("id", out var v) && v.ValueKind == JsonValueKind.String
                ? v.GetString()!
                : "";
        }
        catch (JsonException)
        {
            // A bare id rather than a profile.
            id = profile;
        }

        return id.Length == 0 ? "" : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
    }
}
