/*
 * Drives the heroine gallery through a headless game, by taps and a movable clock, and checks both
 * what the screen shows and what the player data holds. Each story boots its own HeroineWorld,
 * reaches the field, opens the gallery with OpenGallery, acts through Select and ReadThrough, and
 * ends with AssertClean. Requests and animations take frames to finish, so a check on their
 * outcome is wrapped in StepUntil or follows a wait for quiet. Stories about lasting results boot
 * a second time on the same data directory and read the values again; windows and cards found
 * before that boot belong to the old session.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.Tutorial;
using Bramquill.Driver;

namespace Bramquill.PlayThroughs;

/// <summary>
/// The stories count on the veteran's starting state: heroine 1 is hostess and has a request open,
/// and heroine 2 lacks part of her treasure. Changing that state breaks expectations in several
/// stories at once.
/// </summary>
public sealed class HeroineStories
{
    /// <summary>
    /// Looked up again on each use instead of being kept, so the same expression reads the current
    /// session after a second boot.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Returns only when the window has reached its show state and the heroine's picture is up, so
    /// callers can tap and read at once. It serves for reopening a closed gallery too.
    /// </summary>
    private static BQUIWindow_Field_Heroine OpenGallery(HeadlessGame game)
    {
        game.Tap("Button_MainTab_heroine");
        // The window can be fetched before it has finished opening, because Gallery also searches
        // inactive nodes.
        var window = Gallery();
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show && window.m_HeroineImage.IsShowing));
        return window;
    }

    /// <summary>Taps a heroine's card and waits until her art is in.</summary>
    private static void Select(HeadlessGame game, BQUIWindow_Field_Heroine window, int heroine)
    {
        // Card names carry the id padded to four digits: heroine 4 is tapped as Card_heroine_0004.
        game.Tap($"Card_heroine_{heroine:0000}");
        // Both conditions are needed: the selected card tells whose turn it is, the picture tells
        // that her art has arrived.
        Assert.True(game.StepUntil(() => window.GetCurrentHeroineCard().HeroineModel.id == heroine && window.m_HeroineImage.IsShowing));
    }

    /// <summary>
    /// Single makes the lookup strict: it throws when the active scene holds no gallery window, and
    /// also when it holds two.
    /// </summary>
    private static BQUIWindow_Field_Heroine Gallery() =>
        Bramquill.Engine.SceneManager.Active!.Root.GetComponentsInChildren<BQUIWindow_Field_Heroine>(includeInactive: true).Single();

    /// <summary>Taps through the story viewer until it has closed.</summary>
    private static void ReadThrough(HeadlessGame game)
    {
        // The result of this wait is not asserted, so with no viewer the method simply passes
        // through. A story that depends on her speaking has to check that itself first, by the
        // click button or by an expected line.
        game.StepUntil(() => game.Find("Button_Click") != null, 120);
        // The cap of 40 taps keeps a viewer that never closes from hanging the run; the check
        // after the loop then fails instead.
        for (var i = 0; i < 40 && game.Find("Button_Click") != null; i++)
        {
            game.Tap("Button_Click");
            // Frames between taps let the viewer move on or close before the button is looked up
            // again.
            game.Step(20);
        }

        Assert.Null(game.Find("Button_Click"));
        StandInWorld.WaitForQuiet(game);
    }

    /// <summary>
    /// Covers one gold gift from purchase to restart: 10 favour gained, 500 gold spent, the item
    /// sold out, and the sale open again after a day. Favour and gold are noted beforehand, so the
    /// checks are on differences and not on the veteran's absolute numbers.
    /// </summary>
    [Fact]
    public void A_gold_gift_raises_her_favour_as_the_server_counts_it_and_sells_out_her_gold_gifts_for_the_day()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);

        // The veteran's hostess is the first heroine, so the gallery opens on her.
        game.Expect("로제타");
        game.Expect("행운의 여신 효과 : ");
        // Heroine 4 is not the hostess, so the gift goes to the heroine selected and not merely to
        // the one the gallery opened on.
        Select(game, window, 4);
        var favour = Data.PlayerData.FindHeroine(4)!.favorability;
        var gold = Data.PlayerData.Player.gold;

        game.Tap("Button_Boutique");
        game.Expect("에게 선물할 상품을 선택하세요.");
        game.Tap("Item1");
        game.Expect("획득 호감도 +10");
        game.Tap("Button_GiftOk");
        // The favour is waited for because the gift is settled by a request; once it has risen,
        // the gold can be compared directly.
        Assert.True(game.StepUntil(() => Data.PlayerData.FindHeroine(4)!.favorability == favour + 10));
        Assert.Equal(gold - 500, Data.PlayerData.Player.gold);

        // The gallery already shows her, so her thanks come without a second picture of her.
        var viewer = BQUIField.Instance!.m_Window_Common_ScriptViewer!;
        // The viewer must be open before its picture is examined, otherwise the check would pass
        // on a viewer that had not started.
        Assert.True(game.StepUntil(() => game.Find("Button_Click") != null, 120));
        Assert.Equal("", viewer.m_HeroineImage.GetCurrentPrefabName());
        ReadThrough(game);
        game.Expect("10 / 50");

        game.Tap("Button_Boutique");
        game.Expect(BQUIWindow_Field_Heroine_Boutique.SoldOutText);
        Assert.False(window.m_Window_Boutique.m_ArrayItems[0].m_bCanBuy);
        game.PressEscape();

        // The next boutique day opens her gold gifts again: the boutique reloads the heroines first.
        world.Advance(TimeSpan.FromDays(1));
        // Gives the game frames to react to the moved clock, and lets any traffic finish before
        // the boutique is opened.
        game.Step(70);
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Boutique");
        // The reset is checked on two sides: the item can be bought again, and the purchase count
        // in the player data is back to zero.
        Assert.True(game.StepUntil(() => window.m_Window_Boutique.m_ArrayItems[0].m_bCanBuy && Data.PlayerData.PlayerBoutique.count == 0));
        game.PressEscape();

        // Booting on the same data directory shows that the favour and the gold were stored, not
        // just changed in memory.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.Equal((favour + 10, gold - 500), (Data.PlayerData.FindHeroine(4)!.favorability, Data.PlayerData.Player.gold));
        game.AssertClean();
    }

    /// <summary>
    /// Plays the same video gift twice, first skipped and then watched, so the unchanged favour of
    /// the first round is the baseline for the second.
    /// </summary>
    [Fact]
    public void A_video_gift_skipped_sends_nothing_and_one_watched_is_given_and_comes_back_a_day_later()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        var favour = Data.PlayerData.FindHeroine(1)!.favorability;
        game.Tap("Button_Boutique");
        // The gift is found by its type, not its position, so reordering the boutique does no
        // harm; a second video gift would make Single throw.
        var video = window.m_Window_Boutique.m_ArrayItems.Single(i => i.m_gift.type == "adv");

        game.Tap(video.node.name);
        game.Tap("Button_GiftOk");
        game.Tap("건너뛰기");
        // A skip should close the confirmation and leave the boutique open. Only after that and a
        // quiet spell does an unchanged favour mean that nothing was given.
        Assert.True(game.StepUntil(() => !window.m_Window_Boutique.m_ConfirmWindow.IsShowing() && window.m_Window_Boutique.IsShowing()));
        StandInWorld.WaitForQuiet(game);
        Assert.Equal(favour, Data.PlayerData.FindHeroine(1)!.favorability);

        game.Tap(video.node.name);
        game.Tap("Button_GiftOk");
        game.Tap("보상 받기");
        // The expected gain is read from the gift itself, so the story follows the table when the
        // amount there changes.
        Assert.True(game.StepUntil(() => Data.PlayerData.FindHeroine(1)!.favorability == favour + video.m_gift.favorability));
        ReadThrough(game);
        game.Tap("Button_Boutique");
        Assert.True(game.StepUntil(() => !video.m_bCanBuy && video.m_Text_SoldOut.node.activeSelf));

        // The boutique left open sees the day pass: the video gift opens again by itself.
        world.Advance(TimeSpan.FromSeconds(86400));
        // Nothing is tapped between moving the clock and this wait: the open window has to refresh
        // on its own, with the item buyable, the sold-out label gone and the video mark back.
        Assert.True(game.StepUntil(() => video.m_bCanBuy && !video.m_Text_SoldOut.node.activeSelf && video.m_GO_Adv.activeSelf));
        Assert.True(window.m_Window_Boutique.IsShowing());
        game.AssertClean();
    }

    /// <summary>
    /// With HasVideo off, the same taps must still lead to the reward. The story tries both places
    /// where a video is offered: the boutique gift and a heroine's request.
    /// </summary>
    [Fact]
    public void With_no_video_at_hand_the_video_gift_and_a_request_are_given_with_the_toast_that_says_so()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        ((Bramquill.Client.Platform.LocalRewardedAds)Bramquill.Client.Platform.PlatformBackends.Ads).HasVideo = false;
        var window = OpenGallery(game);
        var favour = Data.PlayerData.FindHeroine(1)!.favorability;
        game.Tap("Button_Boutique");
        // No skip or reward button is tapped after this gift is confirmed, since no video plays;
        // the toast comes straight away.
        var video = window.m_Window_Boutique.m_ArrayItems.Single(i => i.m_gift.type == "adv");
        game.Tap(video.node.name);
        game.Tap("Button_GiftOk");
        game.Expect(BQUIWindow_Field_Heroine.NoVideoText);
        Assert.True(game.StepUntil(() => Data.PlayerData.FindHeroine(1)!.favorability == favour + video.m_gift.favorability));
        ReadThrough(game);
        game.PressEscape();

        // A request whose extra is offered for a video: granted as if watched.
        world.Advance(TimeSpan.FromHours(2));
        // Which heroine asks is left open, so the story takes the first card with a request
        // instead of naming one.
        Assert.True(game.StepUntil(() => window.m_listHeroineCard.Any(c => c.HaveRequest)));
        var asking = window.m_listHeroineCard.First(c => c.HaveRequest);
        game.Tap(asking.node.name);
        Assert.True(game.StepUntil(() => window.GetCurrentHeroineCard() == asking && window.m_Button_CurrentRequest.node.activeSelf));
        // The id is kept because the request is looked up by heroine, and its disappearance is
        // what tells that it was answered.
        var id = asking.HeroineModel.id;
        game.Tap("Button_CurrentRequest");
        ReadThrough(game);
        // Two endings are allowed, as only some requests offer an extra for a video: either the
        // offer box appears, or the request is already gone. Waiting for just one of them would
        // fail on the other kind.
        Assert.True(game.StepUntil(() => game.IsShowing(BQUIWindow_Field_Heroine.AdvTitle) || Data.HeroineRequestData.GetHeroineRequest(id) == null));
        if (game.IsShowing(BQUIWindow_Field_Heroine.AdvTitle))
        {
            game.Tap("Button_Ok");
            game.Expect(BQUIWindow_Field_Heroine.NoVideoText);
        }

        // Both endings meet here: with or without the offer, the request must be gone.
        Assert.True(game.StepUntil(() => Data.HeroineRequestData.GetHeroineRequest(id) == null));
        game.AssertClean();
    }

    /// <summary>
    /// Moves the hostess from heroine 1 to heroine 3 and checks the cards, the profile, the player
    /// data and the next session.
    /// </summary>
    [Fact]
    public void Naming_a_hostess_shows_her_bonus_and_the_gallery_opens_on_her_after_a_restart()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // The veteran has met every heroine; one forgotten here stands for one not met yet.
        Data.PlayerData.ListHeroine.RemoveAll(h => h.heroine_id == 5);
        // Opened only after heroine 5 was removed, so that her card is set up without player data.
        var window = OpenGallery(game);

        // Every card shows her own face, darkened to black while she is not met.
        Assert.Null(window.m_listHeroineCard.Single(c => c.HeroineModel.id == 5).HeroinePlayerData);
        Assert.All(window.m_listHeroineCard, c =>
        {
            Assert.NotNull(c.m_Image_face.sprite);
            // Same compares the reference: the card must use the model's own sprite, not a
            // lookalike, and met and unmet heroines differ in tint only.
            Assert.Same(c.HeroineModel.GetHeroSprite(), c.m_Image_face.sprite);
            Assert.Equal(c.HeroinePlayerData == null ? Bramquill.Engine.Color.black : Bramquill.Engine.Color.white, c.m_Image_face.color);
        });

        Select(game, window, 3);
        Assert.True(window.m_ProfileInfo.m_Button_SetHostess.activeSelf);
        // The row is measured here with the hostess button and again below without it, since
        // hiding a button must make the others close up.
        AssertFootCentred(game);

        game.Tap("Button_SetHostess");
        game.Expect(BQUIWindow_Field_Heroine.HostessSetText);
        Assert.True(game.StepUntil(() => Data.PlayerData.FindCurrentHostess()?.heroine_id == 3));
        // There is one hostess at a time, so naming heroine 3 must take the flag from heroine 1.
        Assert.False(Data.PlayerData.FindHeroine(1)!.is_hostess);
        Assert.Contains("(행운의 여신)", window.m_ProfileInfo.m_Text_Name.text, StringComparison.Ordinal);
        Assert.StartsWith(BQUIWindow_Field_Heroine.HostessEffect, window.m_ProfileInfo.m_Text_HostessOption.text, StringComparison.Ordinal);
        Assert.False(window.m_ProfileInfo.m_Button_SetHostess.activeSelf);
        AssertFootCentred(game);

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        window = OpenGallery(game);
        Assert.Equal(3, window.GetCurrentHeroineCard().HeroineModel.id);
        // Comparing the whole list of flagged ids catches a second hostess left over in the stored
        // data, which looking up the current one could miss.
        Assert.Equal([3], Data.PlayerData.ListHeroine.Where(h => h.is_hostess).Select(h => h.heroine_id));
        game.AssertClean();
    }

    /// <summary>The buttons along the profile's foot stand as one row centred on the screen, whichever are shown.</summary>
    private static void AssertFootCentred(HeadlessGame game)
    {
        // Find gives null for a button not shown and OfType drops those, so only visible buttons
        // are measured. Edges are the centre plus or minus half the width: a centre of 360 and a
        // width of 100 give 310 and 410.
        var shown = new[] { "Button_SetHostess", "Button_Profile", "Button_Boutique" }.Select(game.Find).OfType<Bramquill.Engine.Node>()
            .Select(n => (Left: HeadlessGame.CenterOf(n).X - (n.rect.width / 2), Right: HeadlessGame.CenterOf(n).X + (n.rect.width / 2)))
            .OrderBy(r => r.Left).ToList();
        // Guards the lines below: an empty list would fail on its first element, and a single
        // button would leave no gap to check.
        Assert.True(shown.Count >= 2, "the foot's buttons are not shown");
        // The middle of the outer edges must be 360, give or take 1. Edges at 100 and 620 pass,
        // since (100 + 620) / 2 = 360.
        Assert.InRange((shown[0].Left + shown[^1].Right) / 2, 359, 361);
        // Zipping the list with itself shifted by one pairs neighbours. Gaps must be 12 to 40;
        // overlapping buttons give a negative gap and fail.
        Assert.All(shown.Zip(shown.Skip(1)), p => Assert.InRange(p.Second.Left - p.First.Right, 12, 40));
    }

    /// <summary>
    /// Compares the profile of the hostess with that of another heroine, then names the second one
    /// hostess from inside the profile.
    /// </summary>
    [Fact]
    public void The_profile_tells_her_whole_story_and_names_her_hostess_from_its_own_box()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        var profile = window.m_Window_Profile;
        game.Tap("Button_Profile");
        game.Expect(BQUIWindow_Field_Heroine_profileWindow.HostessHeading);
        Assert.Equal(Data.ModelData.FindHeroineModel(1)!.description, profile.m_Text_Story.text);
        Assert.False(profile.m_GO_NotHostess.activeSelf);
        Assert.StartsWith(BQUIWindow_Field_Heroine.HostessEffect, profile.m_Text_HostessOption_1.text, StringComparison.Ordinal);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !profile.IsShowing()));

        Select(game, window, 3);
        game.Tap("Button_Profile");
        game.Expect(BQUIWindow_Field_Heroine_profileWindow.NotHostessHeading);
        Assert.Equal(Data.ModelData.FindHeroineModel(3)!.description, profile.m_Text_Story.text);
        // The effect has a label in each of the two boxes; for a heroine who is not hostess the
        // hostess label must be emptied, not left with the previous heroine's text.
        Assert.Equal(string.Empty, profile.m_Text_HostessOption_1.text);
        Assert.StartsWith(BQUIWindow_Field_Heroine.HostessEffect, profile.m_Text_NotHostessOption_1.text, StringComparison.Ordinal);
        game.Tap("Button_SetHostess_profile");
        game.Expect(BQUIWindow_Field_Heroine.HostessSetText);
        // The player data and the open profile both have to change, so the box must swap without
        // the window being reopened.
        Assert.True(game.StepUntil(() => Data.PlayerData.FindCurrentHostess()?.heroine_id == 3 && profile.m_GO_Hostess.activeSelf));
        Assert.False(profile.m_GO_NotHostess.activeSelf);
        Assert.False(window.m_ProfileInfo.m_Button_SetHostess.activeSelf);

        // A heroine not met has no profile: the button goes with her other details.
        Data.PlayerData.ListHeroine.RemoveAll(h => h.heroine_id == 5);
        // The back key is pressed only when no request is queued and the common UI accepts it.
        // Comparing with false means that a missing common UI counts as not ready.
        Assert.True(game.StepUntil(() => BQNetwork.Instance.Queue.Count == 0 && BQUICommonUI.Instance?.CannotUseBackButton() == false));
        game.PressEscape();
        Assert.True(game.StepUntil(() => profile.m_windowState == BQUIwindow.eWindowState.hide));
        // The gallery is closed and reopened so that it takes in the removal of heroine 5.
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
        window = OpenGallery(game);
        Select(game, window, 5);
        Assert.Null(game.Find("Button_Profile"));
        game.AssertClean();
    }

    /// <summary>
    /// Follows the number of open requests: heroine 1's is answered, two arrive after two hours,
    /// and one is left after the next answer. That remainder must survive a restart.
    /// </summary>
    [Fact]
    public void A_request_is_answered_and_new_ones_arrive_when_the_clock_moves_on()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        var favour = Data.PlayerData.FindHeroine(1)!.favorability;
        Assert.NotNull(Data.HeroineRequestData.GetHeroineRequest(1));

        game.Tap("Button_CurrentRequest");
        game.Expect("클랜 장부 정리를 도와주실래요?");
        ReadThrough(game);
        Assert.True(game.StepUntil(() => Data.HeroineRequestData.GetHeroineRequest(1) == null));
        Assert.Equal(favour + 10, Data.PlayerData.FindHeroine(1)!.favorability);
        Assert.False(window.m_Button_CurrentRequest.node.activeSelf);
        // The gallery's controls are faded while she speaks; full alpha marks that they are back
        // before the story goes on.
        Assert.True(game.StepUntil(() => window.m_CanvasGroup_UI.alpha == 1));

        // Two intervals on, two heroines have asked something; the cards say who.
        world.Advance(TimeSpan.FromHours(2));
        // The data and the cards are awaited together, as the marks on the cards have to follow
        // the request list.
        Assert.True(game.StepUntil(() => Data.HeroineRequestData.PlayerHeroineRequest.m_ArrayQuestID.Length == 2 && window.m_listHeroineCard.Count(c => c.HaveRequest) == 2));
        var asking = window.m_listHeroineCard.First(c => c.HaveRequest);
        game.Tap(asking.node.name);
        Assert.True(game.StepUntil(() => window.GetCurrentHeroineCard() == asking && window.m_Button_CurrentRequest.node.activeSelf));
        game.Tap("Button_CurrentRequest");
        ReadThrough(game);
        // The offer box comes only with some requests. Cancelling declines the extra, yet the
        // request still counts as answered, as the drop to one below shows.
        if (game.IsShowing(BQUIWindow_Field_Heroine.AdvTitle))
        {
            game.Tap("Button_Cancel");
        }

        Assert.True(game.StepUntil(() => Data.HeroineRequestData.PlayerHeroineRequest.m_ArrayQuestID.Length == 1));
        var left = Data.HeroineRequestData.PlayerHeroineRequest.request_list;

        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.True(game.StepUntil(() => Data.HeroineRequestData.PlayerHeroineRequest.request_list == left));
        game.AssertClean();
    }

    /// <summary>
    /// The request is removed from the client's data while the viewer is open, so reading to the
    /// end must find nothing to answer.
    /// </summary>
    [Fact]
    public void A_request_that_went_away_while_she_spoke_sends_nothing()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        game.Tap("Button_CurrentRequest");
        game.Expect("클랜 장부 정리를 도와주실래요?");
        // The next request time is carried over, so the replacement empties the list and changes
        // nothing else.
        var next = Data.HeroineRequestData.PlayerHeroineRequest.next_request_at;
        Data.HeroineRequestData.SetPlayerHeroineRequest(JsonValues.Parse($"{{\"player_heroine_request\":{{\"request_list\":\"\",\"next_request_at\":{next}}}}}"));
        ReadThrough(game);
        Assert.Empty(BQNetwork.Instance.Queue);
        // The controls must come back on this path too, although no answer from the server will
        // arrive to trigger it.
        Assert.True(game.StepUntil(() => window.m_CanvasGroup_UI.alpha == 1));

        // The server still holds the request: nothing was answered.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.True(game.StepUntil(() => Data.HeroineRequestData.GetHeroineRequest(1) != null));
        game.AssertClean();
    }

    /// <summary>
    /// Sets a finished treasure, heroine 1's, against an unfinished one, heroine 2's, in the same
    /// window.
    /// </summary>
    [Fact]
    public void The_treasure_window_shows_the_pieces_found_and_both_editions()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        game.Tap("Button_Treasure");
        game.Expect("로제타의 보물");
        var treasure = window.m_Window_Treasure;
        Assert.True(treasure.m_HeroineTreasure.m_GO_TreasurePiece[0]!.activeSelf);
        // A finished treasure lists its effects with a plus sign; the unfinished one below shows a
        // fixed text in that label instead.
        Assert.Contains(treasure.m_Text_CurrentEffect.text.Split('\n'), l => l.Contains('+', StringComparison.Ordinal));
        Assert.Equal(Data.ModelData.FindHeroineModel(1)!.treasure_description_after, treasure.m_Text_TreasureDescription.text);
        game.PressEscape();

        Select(game, window, 2);
        game.Tap("Button_Treasure");
        game.Expect("이솔데의 보물");
        Assert.Equal(BQUIWindow_Field_Heroine_Treasure.NotCompleteText, treasure.m_Text_CurrentEffect.text);
        Assert.True(treasure.m_HeroineTreasure.m_GO_TreasurePiece[0]!.activeSelf);
        // Heroine 2 has the first piece but not the second, so the pieces are switched one by one
        // and not as a set.
        Assert.False(treasure.m_HeroineTreasure.m_GO_TreasurePiece[1]!.activeSelf);
        game.AssertClean();
    }

    /// <summary>
    /// Her treasure's effects lie alike inside the panel: each on one row, or, when one is too long for that, each
    /// value on the row under its name; no row wraps, and the lines keep off the panel's edges.
    /// </summary>
    [Fact]
    public void Every_heroines_treasure_effects_lie_alike_inside_their_panel()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        var label = window.m_Text_TresureOption;
        var box = CaptionNeeds.CanvasRect(label.node);
        var panel = CaptionNeeds.CanvasRect(label.node.Parent!);
        // The label needs at least 12 units to the panel on its left and right. The boxes are
        // measured once, before the loop, so only the text changes from heroine to heroine.
        Assert.True(box.xMin - panel.xMin >= 12 && panel.xMax - box.xMax >= 12, $"the lines at {box} lie near the panel's edges at {panel}");

        var layouts = new HashSet<int>();
        // ToList takes a copy first, so that changing the selection inside the loop cannot disturb
        // the enumeration.
        foreach (var card in window.m_listHeroineCard.Where(c => c.HeroinePlayerData != null).ToList())
        {
            window.ChangeSelectedHeroine(window.m_listHeroineCard.IndexOf(card));
            Assert.True(game.StepUntil(() => window.GetCurrentHeroineCard() == card && window.m_HeroineImage.IsShowing));
            var effects = card.HeroineModel.m_treasure_option.ListType.Count;
            var rows = label.text.Split('\n').Length;
            // Three effects may take 3 rows or 6, never 4 or 5, which would mean a mix of both
            // layouts. Zero effects fail here as well, since splitting gives at least one row, so
            // the division below is never by zero.
            Assert.True(rows == effects || rows == 2 * effects, $"heroine {card.HeroineModel.id}: {effects} effects on {rows} rows: {label.text}");
            // The preferred width is that of the text unwrapped, so a value within the box means
            // that no row breaks.
            Assert.True(label.preferredWidth <= box.width, $"heroine {card.HeroineModel.id}: a row of '{label.text}' wraps in {box.width}");
            // Records 1 for effects on single rows and 2 for values under their names, as in 6
            // rows / 3 effects = 2.
            layouts.Add(rows / effects);
        }

        // Both layouts must have turned up, so the heroine table needs at least one short set of
        // effects and one too long for single rows.
        Assert.Equal([1, 2], layouts.Order());
        game.AssertClean();
    }

    /// <summary>
    /// Keeps heroines 1 and 2 as met and checks the marks on the cards, then measures the strip
    /// when it opens on its last card.
    /// </summary>
    [Fact]
    public void Heroines_not_yet_met_show_a_question_mark_and_the_far_card_ends_inside_the_strip_frame()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        Data.PlayerData.ListHeroine.RemoveAll(h => h.heroine_id > 2);
        var window = OpenGallery(game);
        var cards = window.m_listHeroineCard;
        // Relies on the cards of the two met heroines coming first in the list.
        Assert.Equal([false, false], cards.Take(2).Select(c => c.unmet!.activeSelf));
        Assert.All(cards.Skip(2), c => Assert.True(c.unmet!.activeSelf && c.m_Image_face.color == Bramquill.Engine.Color.black));
        Assert.All(cards.Skip(2), c => Assert.Same(c.m_Image_face.sprite, c.unmetGhost!.sprite));

        // Opened on the last heroine, the strip scrolls to its far end.
        window.ChangeSelectedHeroine(cards.Count - 1);
        Assert.True(game.StepUntil(() => window.GetCurrentHeroineCard() == cards[^1] && window.m_HeroineImage.IsShowing));
        // Closing and reopening tests the scroll position that the window sets on opening, not the
        // one left by the selection.
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));
        window = OpenGallery(game);
        var strip = CaptionNeeds.CanvasRect(window.node.FindDeep("Strip")!);
        var view = CaptionNeeds.CanvasRect(window.m_ScrollRect.node);
        var last = CaptionNeeds.CanvasRect(cards[^1].node);
        Assert.InRange(view.xMin - strip.xMin, 8, 20);
        Assert.InRange(strip.xMax - view.xMax, 8, 20);
        // The last card's right edge must lie 4 to 20 units inside the view: with the view ending
        // at 700, between 680 and 696. A strip not fully scrolled would leave it further right.
        Assert.InRange(last.xMax, view.xMax - 20, view.xMax - 4);
        game.AssertClean();
    }

    /// <summary>
    /// Covers two things the gallery does differently while the tutorial plays: where it opens, and
    /// the report it makes once a hostess is named.
    /// </summary>
    [Fact]
    public void During_the_field_tutorial_the_gallery_opens_on_the_first_heroine_and_reports_the_hostess_once()
    {
        using var world = new HeroineWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = OpenGallery(game);
        // Selecting heroine 3 before closing makes the later check on index 0 meaningful, as it
        // shows that this choice was not carried over.
        Select(game, window, 3);
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.hide));

        var tutorial = Bramquill.Client.Tutorial.BQTutorialManager.Instance!;
        // The flag is set by hand, so no tutorial steps run; it has to be on before the gallery
        // opens again.
        tutorial.m_bPlaying = true;
        var reported = 0;
        // The callback only counts, which lets the story tell a single report from a repeated one.
        window.m_TutorialEvent_hostess_finishcommand.SetEventDelegate_finishCommand("hostess", () => reported++);
        window = OpenGallery(game);
        Assert.Equal(0, window.m_nCurrentSelectedHeroineIdx);
        Select(game, window, 2);
        game.Tap("Button_SetHostess");
        Assert.True(game.StepUntil(() => Data.PlayerData.FindCurrentHostess()?.heroine_id == 2));
        // Waiting for quiet before counting gives a second, unwanted report time to arrive and
        // fail the check.
        StandInWorld.WaitForQuiet(game);
        Assert.Equal(1, reported);
        tutorial.m_bPlaying = false;
        game.AssertClean();
    }
}
