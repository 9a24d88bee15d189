using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Accounts;

/// <summary>Devices and their current players.</summary>
internal static class AccountBook
{
    /// <summary>Days a withdrawn account can still be restored, as the withdrawal box tells the player.</summary>
    public const int RestoreDays = 14;

    /// <summary>The device's player, made when the device is new or its withdrawn account has expired.</summary>
    public static PlayerState LogIn(GameRequest r, string uid)
    {
        if (r.Save.AccountPlayer(uid) is int id)
        {
            (PlayerState existing, _) = r.Save.LoadPlayer(id);
            if (existing.DeactivateAt == 0 || r.Now < existing.DeactivateAt)
            {
                return existing;
            }

            r.Save.RetirePlayer(id, r.Now);
            return Create(r, uid, "", StandInAccountMode.Normal);
        }

        return Create(r, uid, "", r.World.Mode);
    }

    /// <summary>
    /// The player a community login is linked to, when another than the device's: a new install signed in with
    /// the same profile takes that account over, as a guest on another device would.
    /// </summary>
    public static PlayerState? LinkedElsewhere(GameRequest r, string uid, string linkHash)
    {
        if (linkHash.Length == 0 || r.Save.LinkedPlayer(linkHash, r.Now) is not int id || id == r.Save.AccountPlayer(uid))
        {
            return null;
        }

        r.Save.SetAccountPlayer(uid, id, r.Now);
        return r.Save.LoadPlayer(id).State;
    }

    /// <summary>A new player for the device; the old one, if any, is retired and its id never reused.</summary>
    public static PlayerState Create(GameRequest r, string uid, string name, StandInAccountMode mode)
    {
        int id = r.Save.InsertPlayer(uid, r.Now);
        PlayerState state = mode == StandInAccountMode.Veteran
            ? r.World.NewPlayers.Veteran(id, r.Now)
            : r.World.NewPlayers.Starting(id, name, r.Now);
        if (mode == StandInAccountMode.Veteran)
        {
            Attend.AttendHandlers.SeedVeteran(state, r.Tables, r.Now);
        }

        if (mode == StandInAccountMode.Veteran && r.Save.NameTaken(state.Player.Name, id))
        {
            state.Player.Name = "";
        }

        r.Save.SetAccountPlayer(uid, id, r.Now);
        r.UsePlayer(state);
        return state;
    }
}
