/*
 * Plays the mailbox by taps on a veteran's account: claiming, choosing a hero, failed page
 * requests and expired mail. Each story opens the mail window, acts on a row and steps the game
 * until list and player data agree. One story calls OnMailPage itself to feed in failed answers.
 * The helpers at the end find a row by its text and tap a button on it once nothing covers or
 * clips it; the other shop stories use them too.
 */
using Bramquill.Client;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>The hub's mailbox and shops played by taps on a veteran's account, the balances checked against a restart.</summary>
public sealed class ShopsStories
{
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Empties the box of five in three stages: one mail by its own button, three by the button for
    /// all, and the hero choice last, since that one needs an answer from the player.
    /// </summary>
    [Fact]
    public void Mail_is_claimed_one_by_one_and_all_at_once_and_a_hero_is_chosen()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var gold = Data.PlayerData.Player.gold;
        game.Tap("Button_Mail");
        var mail = FieldServices.Mail!;
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.show && mail.m_listMail.Count == 5));
        game.Expect("출석 보상");
        game.Expect(Data.PlayerData.GetPlayerNickName() + "님");

        TapRowButton(game, mail, "출석 보상", "Button_Claim");
        Assert.True(game.StepUntil(() => mail.m_listMail.Count == 4));
        Assert.Equal(gold + 5000, Data.PlayerData.Player.gold);

        game.Tap("Button_ClaimAll");
        Assert.True(game.StepUntil(() => mail.m_listMail.Count == 1));
        // A fixed total, not a difference, so it rests on both the veteran's starting diamonds and
        // what the mails give; changing either in the data changes this number.
        Assert.Equal(5100, Data.PlayerData.Player.cash);

        TapRowButton(game, mail, "영웅 선택권", "Button_Claim");
        var select = mail.m_Window_selectHero;
        Assert.True(game.StepUntil(() => select.m_windowState == BQUIwindow.eWindowState.show), string.Join("\n", game.Problems.Concat(game.Trail.TakeLast(5))));
        var card = select.m_listHero.First(c => c.node.activeSelf);
        // Only the visible cards are checked, and each must offer a hero of grade 4.
        Assert.All(select.m_listHero.Where(c => c.node.activeSelf), c => Assert.Equal(4, Data.ModelData.FindHeroModel(c.HeroId)!.grade));
        // Noted before the tap, so the hero can be looked up after the window has closed.
        var chosen = card.HeroId;
        game.TapAt(HeadlessGame.CenterOf(card.m_Button!.node));
        game.Expect(BQUIWindow_Field_Mail_selecthero.AskTitle);
        game.Tap("선택");
        Assert.True(game.StepUntil(() => mail.m_listMail.Count == 0 && mail.m_GO_Nothing.activeSelf));
        Assert.False(game.CanTap("Button_ClaimAll"));
        // The pattern fails for null as well as for an enhance of 0, so the hero must be both
        // listed and owned.
        Assert.True(Data.PlayerData.FindHero(chosen) is { enhance: > 0 });
        game.Expect(BQUIWindow_Field_Tavern_Result.Title);
        game.Tap("Button_Ok");
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.hide));
        Assert.False(Data.PlayerData.HaveNewMail, $"{mail.m_listMail.Count} {string.Join(",", game.Trail.TakeLast(4))}");

        var (goldAfter, cashAfter) = (Data.PlayerData.Player.gold, Data.PlayerData.Player.cash);
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.Equal((goldAfter, cashAfter), (Data.PlayerData.Player.gold, Data.PlayerData.Player.cash));
        game.AssertClean();
    }

    /// <summary>
    /// Failed answers are handed straight to OnMailPage, once with the window open and once with it
    /// closed. Neither may clear the list, put out the new mail mark or count as a refresh.
    /// </summary>
    [Fact]
    public void A_failed_page_request_keeps_the_page_and_the_mark_and_leaves_the_refresh_due()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_Mail");
        var mail = FieldServices.Mail!;
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.show && mail.m_listMail.Count == 5));
        // Makes the refresh due by hand. The page was fetched a moment ago, so without this the
        // check after the failure could not tell whether the refresh stayed due.
        mail.ResetLastMailPageTime();

        mail.OnMailPage(500, string.Empty);
        Assert.Equal(5, mail.m_listMail.Count);
        Assert.False(mail.m_GO_Nothing.activeSelf);
        Assert.True(Data.PlayerData.HaveNewMail);
        Assert.True(mail.m_elapsedTime_mailPage.CheckNeedRfresh());

        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        // The queue must be empty too, or a real answer still under way could arrive around the
        // failed one fed in next and hide its effect.
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.hide && BQNetwork.Instance.Queue.Count == 0));
        mail.OnMailPage(403, "{\"error\":\"x\"}");
        Assert.True(Data.PlayerData.HaveNewMail);

        // The refresh is still due: the next opening asks again, and once answered the minute's throttle holds.
        game.Tap("Button_Mail");
        // The refresh no longer being due shows that this opening's request was answered, unlike
        // the two failures before it.
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.show && !mail.m_elapsedTime_mailPage.CheckNeedRfresh()));
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.hide));
        game.Tap("Button_Mail");
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.show));
        Assert.Equal(5, mail.m_listMail.Count);
        game.AssertClean();
    }

    /// <summary>
    /// The mail runs out between opening the choice and confirming it, so the refusal arrives while
    /// the hero window is up. That window must close, and the new page must show an empty box.
    /// </summary>
    [Fact]
    public void A_hero_choice_claimed_after_its_mail_expired_is_refused_like_any_other_and_the_page_comes_again()
    {
        using var world = new ShopsWorld();
        var game = world.Boot();
        game.Tap("Button_Mail");
        var mail = FieldServices.Mail!;
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.show && mail.m_listMail.Count == 5));
        TapRowButton(game, mail, "영웅 선택권", "Button_Claim");
        var select = mail.m_Window_selectHero;
        Assert.True(game.StepUntil(() => select.m_windowState == BQUIwindow.eWindowState.show));

        // A month passes with the choice open: every mail of the box has run out.
        world.Advance(TimeSpan.FromDays(31));
        // Heroes with an enhance above 0 are the owned ones. Their number must be the same after
        // the refusal, which shows that no hero was given.
        var heroes = Data.PlayerData.ListHero.Count(h => h.enhance > 0);
        var card = select.m_listHero.First(c => c.node.activeSelf);
        game.TapAt(HeadlessGame.CenterOf(card.m_Button!.node));
        game.Expect(BQUIWindow_Field_Mail_selecthero.AskTitle);
        game.Tap("선택");
        game.Expect(BQUIWindow_Field_Mail.ExpiredText);
        Assert.True(game.StepUntil(() => mail.m_listMail.Count == 0 && mail.m_GO_Nothing.activeSelf && !select.IsShowing()));
        Assert.Equal(heroes, Data.PlayerData.ListHero.Count(h => h.enhance > 0));
        Assert.False(game.CanTap("Button_ClaimAll"));
        game.AssertClean();
    }

    /// <summary>What a tap on the node reaches.</summary>
    internal static object? Handler(Node? n) =>
        (object?)EventSystem.GetEventHandler<IPointerClickHandler>(n) ?? EventSystem.GetEventHandler<IPointerDownHandler>(n);

    /// <summary>Whether a tap at the node's centre reaches it rather than whatever covers or clips it.</summary>
    internal static bool Tappable(Node n) => ReferenceEquals(Handler(EventSystem.Raycast(HeadlessGame.CenterOf(n))), Handler(n));

    /// <summary>Taps a named button on the visible row that shows a text.</summary>
    internal static void TapRowButton(HeadlessGame game, Component window, string rowText, string button)
    {
        // Declared outside the lambda because StepUntil runs it again and again; what the last run
        // found is the button tapped at the end.
        Node? target = null;
        StandInWorld.WaitForQuiet(game);
        Assert.True(game.StepUntil(() =>
        {
            // A node passes as a row if its name ends in a digit, such as Item0003, and a label
            // anywhere below it contains the text. A part of the label is enough, so rowText must
            // be distinct among the rows on show, or the first match is taken.
            target = game.VisibleNodes().Select(v => v.node)
                .Where(n => n.name.EndsWith("0000", StringComparison.Ordinal) || char.IsDigit(n.name[^1]))
                .Where(n => n.GetComponentsInChildren<Label>().Any(l => l.text.Contains(rowText, StringComparison.Ordinal)))
                .Select(n => n.FindDeep(button))
                .FirstOrDefault(b => b != null && b.activeInHierarchy);
            // Finding the button isn't enough: while a popup covers it or the list clips its
            // centre, the wait goes on, and it fails with the message below if that never changes.
            return target != null && Tappable(target);
        }), $"no row shows {rowText} in {window.node.name}");
        // The centre is worked out only now, so the tap lands where the row stands after the wait.
        game.TapAt(HeadlessGame.CenterOf(target!));
    }
}
