/*
 * Answers login, reset, deactivation and restoring of an account, as wired up in Register. Login
 * picks the player state through AccountBook, lets AccountLink settle the link and opens a
 * session. The rest of the handlers work on r.State. DeactivateAt ties them together: Deactivate
 * sets it, Login reports it and Activate clears it while the time is not yet reached.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Accounts;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Auth;

/// <summary>Game login, account reset, withdrawal and restore.</summary>
internal static class AuthHandlers
{
    public const int MaxUidLength = 128;

    public static void Register(HandlerTable t)
    {
        t.Open("auth/Login", Login);
        t.Player("auth/Reset", Reset);
        t.Player("auth/Deactivate", Deactivate);
        t.Session("auth/Activate", Activate);
    }

    private static JsonObject Login(GameRequest r)
    {
        string uid = Uid(r);
        // The link is "" for a type other than "naver" or an unusable profile, and Apply then
        // clears the stored LinkedId.
        string link = AccountLink.LinkOf(r.TextOr("platform_type", ""), r.TextOr("platform_data", ""));
        // The state linked elsewhere wins; AccountBook.LogIn runs only when there is none.
        PlayerState state = AccountBook.LinkedElsewhere(r, uid, link) ?? AccountBook.LogIn(r, uid);
        AccountLink.Apply(r, state, link);
        r.NewSessionToken = r.Save.CreateSession(uid, r.Now);
        var reply = new JsonObject { ["server"] = new JsonObject { ["time"] = r.Now } };
        // A pending deactivation does not refuse the login: the session is made and the reply
        // carries the deadline.
        if (state.DeactivateAt > 0)
        {
            reply["deactivated_player"] = new JsonObject { ["player_id"] = state.Player.Id, ["deactivate_at"] = state.DeactivateAt };
        }

        return reply;
    }

    /// <summary>Starts over with a new player id, keeping the name; purchases stay with the device.</summary>
    private static JsonObject Reset(GameRequest r)
    {
        PlayerState old = r.State;
        string name = old.Player.Name;
        r.Save.RetirePlayer(old.Player.Id, r.Now);
        PlayerState fresh = AccountBook.Create(r, r.Uid!, name, StandInAccountMode.Normal);
        fresh.DidInapp = old.DidInapp;

        // The link stays with the device's login, and its reward is not given twice.
        (fresh.LinkedId, fresh.LinkRewarded) = (old.LinkedId, old.LinkRewarded);
        return new JsonObject { ["player_id"] = fresh.Player.Id };
    }

    private static JsonObject Deactivate(GameRequest r)
    {
        // In seconds, counted anew from r.Now each time this runs.
        r.State.DeactivateAt = r.Now + (AccountBook.RestoreDays * 86400L);
        return new JsonObject { ["deactivate_at"] = r.State.DeactivateAt };
    }

    private static JsonObject Activate(GameRequest r)
    {
        GameRequest.Require(Uid(r) == r.Uid, "invalid_uid");
        PlayerState state = r.State;
        // Checked before the deadline, since a DeactivateAt of 0 would otherwise be answered with
        // "restore_expired".
        GameRequest.Require(state.DeactivateAt > 0, "not_deactivated");
        // The deadline itself is too late: with DeactivateAt 1000, 999 restores and 1000 does not.
        GameRequest.Require(r.Now < state.DeactivateAt, "restore_expired");
        state.DeactivateAt = 0;
        return new JsonObject { ["player_id"] = state.Player.Id };
    }

    private static string Uid(GameRequest r)
    {
        string uid = r.Text("uid");
        GameRequest.Require(uid.Length is > 0 and <= MaxUidLength && !uid.Any(char.IsControl), "invalid_uid");
        return uid;
    }
}
