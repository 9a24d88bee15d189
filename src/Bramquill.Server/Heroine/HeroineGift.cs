/*
 * Handles giving a gift to a heroine: the player pays and her favour rises. Give checks the form,
 * heroine and gift row, brings the boutique to the current game day, lets Pay check the limits and
 * take the price, then adds favour and builds the reply. Pay depends on that order, because it
 * reads the day's count and recipients from the boutique record.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Heroine;

/// <summary>
/// A gift from the boutique: the heroine's favour level names the four gifts. Gold gifts go to at most four
/// heroines a boutique day; a video and a diamond gift each once a day to one heroine.
/// </summary>
internal static class HeroineGift
{
    public const long AdvCashRefreshSec = 86400;
    public const int GoldHeroinesADay = 4;

    public static JsonObject Give(GameRequest r)
    {
        int heroineId = r.Int("heroine_id");
        int slot = r.Int("gift_slot");
        // The slot completes a column name below, so slot 3 reads gift3 of the heroine's current
        // level row.
        GameRequest.Require(slot is >= 1 and <= 4, "invalid_gift_slot");
        HeroineRecord heroine = HeroineRules.Met(r, heroineId);
        var rules = new HeroineRules(r.Tables);
        GameRequest.Require(!rules.IsAtMax(heroine), "max_favorability");
        JsonObject gift = rules.Gift(rules.Level(heroine.FavorabilityLevel).Int("gift" + slot)) ?? throw Refusal.Because("unknown_gift");
        // Called for its effect: once UntilAt has passed it clears the count and recipients, which
        // Pay would otherwise still read from an earlier day.
        HeroineHandlers.Boutique(r);
        Pay(r, heroine, gift);
        rules.AddFavour(heroine, gift.Int("favorability"));

        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["heroine"] = Wire.Node(heroine),
            ["boutique"] = Wire.Node(r.State.Boutique),
        };
        HeroineQuests.Count(r, "gift", reply);
        return reply;
    }

    private static void Pay(GameRequest r, HeroineRecord heroine, JsonObject gift)
    {
        PlayerRecord player = r.State.Player;
        BoutiqueRecord boutique = r.State.Boutique;
        // A negative cost in the table counts as zero, so paying cannot add gold or cash.
        int cost = Math.Max(0, gift.Int("cost"));
        switch (gift.Text("type"))
        {
            case "gold":
                int[] given = [boutique.Heroine1, boutique.Heroine2, boutique.Heroine3, boutique.Heroine4];
                GameRequest.Require(boutique.Count < GoldHeroinesADay && !given.Contains(heroine.HeroineId), "boutique_sold_out");
                GameRequest.Require(player.Gold >= cost, "not_enough_gold");
                player.Gold -= cost;
                // Count doubles as the index of the next free field: at 2, Heroine1 and Heroine2
                // are taken and Heroine3 is filled.
                switch (boutique.Count)
                {
                    case 0: boutique.Heroine1 = heroine.HeroineId; break;
                    case 1: boutique.Heroine2 = heroine.HeroineId; break;
                    case 2: boutique.Heroine3 = heroine.HeroineId; break;
                    default: boutique.Heroine4 = heroine.HeroineId; break;
                }

                boutique.Count++;
                break;
            case "cash":
                // The wait is 86400 seconds from this heroine's last cash gift, not the game day:
                // one given at 1000000 blocks the next until 1086400.
                GameRequest.Require(r.Now - heroine.CashGiftAt >= AdvCashRefreshSec, "boutique_sold_out");
                GameRequest.Require(player.Cash >= cost, "not_enough_cash");
                player.Cash -= cost;
                heroine.CashGiftAt = r.Now;
                break;
            case "adv":
                GameRequest.Require(r.Now - heroine.AdvGiftAt >= AdvCashRefreshSec, "boutique_sold_out");
                heroine.AdvGiftAt = r.Now;
                break;
            default:
                throw Refusal.Because("unknown_gift");
        }
    }
}
