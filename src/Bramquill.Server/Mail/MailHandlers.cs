/*
 * Lists the player's mails and turns their reward texts into grants. The three requests work on
 * the same list in the player's state: Page removes expired mails before showing it, while the two
 * claims refuse on expiry and remove what they have granted. An ExpireAt of 0 or less means no
 * expiry, and a mail expires at the very second it names.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Mail;

/// <summary>The mailbox: expired mails drop out of the page; a claim gives the mail's reward and deletes it.</summary>
internal static class MailHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("mail/MailPage", Page);
        t.Player("mail/MailReceive", Receive);
        t.Player("mail/MailReceiveAll", ReceiveAll);
    }

    private static JsonObject Page(GameRequest r)
    {
        DropExpired(r);
        return new JsonObject { ["player"] = Records.Player(r), ["mail"] = Mails(r) };
    }

    /// <summary>A hero-choice mail needs the chosen hero, of the grade the mail names.</summary>
    private static JsonObject Receive(GameRequest r)
    {
        int id = r.Int("mail_id");
        MailRecord mail = r.State.Mails.Find(m => m.Id == id) ?? throw Refusal.Because("not_found_mail");
        GameRequest.Require(mail.ExpireAt <= 0 || mail.ExpireAt > r.Now, "expired_mail");
        var grant = new Grant(r);
        if (mail.Reward.Length > 0)
        {
            RewardText reward = RewardText.Parse(mail.Reward);
            if (reward.Kind == 's')
            {
                int heroId = r.Int("select_id");
                // For an 's' reward the id is a hero grade, not a hero. With grade 5 and amount 1,
                // choosing a grade 5 hero 12 grants 'H' with id 12 and amount 1. A wrong choice is
                // refused before the mail is removed, so the player can choose again.
                GameRequest.Require(r.Facts.Hero(heroId) is { } hero && hero.Int("grade") == reward.Id, "invalid_select_id");
                grant.Add(new RewardText('H', heroId, reward.Amount));
            }
            else
            {
                grant.Add(reward);
            }
        }

        r.State.Mails.Remove(mail);
        return new JsonObject { ["player"] = Records.Player(r), ["reward"] = grant.ToJson() };
    }

    /// <summary>Claims every mail that needs no choice; hero-choice mails and expired ones stay for the page.</summary>
    private static JsonObject ReceiveAll(GameRequest r)
    {
        // Copied to an array because the loop below removes from the same list, which would break
        // a live query over it.
        MailRecord[] claimable = [.. r.State.Mails.Where(m => !IsChoice(m) && (m.ExpireAt <= 0 || m.ExpireAt > r.Now))];
        // A single expired mail, hero-choice or not, refuses the whole claim before anything is
        // granted; loading the page clears it.
        GameRequest.Require(!r.State.Mails.Any(m => m.ExpireAt > 0 && m.ExpireAt <= r.Now), "expired_mail");
        var grant = new Grant(r);
        foreach (MailRecord mail in claimable)
        {
            if (mail.Reward.Length > 0)
            {
                grant.Add(RewardText.Parse(mail.Reward));
            }

            r.State.Mails.Remove(mail);
        }

        return new JsonObject { ["player"] = Records.Player(r), ["reward"] = grant.ToJson(), ["mail"] = Mails(r) };
    }

    private static bool IsChoice(MailRecord mail) => mail.Reward.StartsWith('s');

    private static void DropExpired(GameRequest r) => r.State.Mails.RemoveAll(m => m.ExpireAt > 0 && m.ExpireAt <= r.Now);

    private static JsonArray Mails(GameRequest r) => [.. r.State.Mails.Select(m => Wire.Node(m))];
}
