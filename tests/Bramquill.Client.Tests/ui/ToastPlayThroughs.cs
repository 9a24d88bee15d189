/*
 * Plays the overlay's short-lived messages through time: the two toasts, the urgent banner and the
 * stacked quest rows. Each fact shows messages, steps the headless game by a counted number of
 * frames and checks alpha, width, order or disappearance at that point. The step counts are chosen
 * just before and just after a change, so altering a duration in the overlay moves these checks
 * too.
 */
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using Kind = Bramquill.Client.UI.BQUIQuestMessage.eMessageType;
using UITheme = Bramquill.Client.UI.Theme;

namespace Bramquill.Client.Tests.UI;

public sealed class ToastPlayThroughs
{
    /// <summary>
    /// Steps in one second of game time, so Second * 2 + 50 is 170 steps, or about 2.8 seconds.
    /// </summary>
    private const int Second = 60;

    private static BQUICommonUI Overlay => OverlayScene.Overlay;

    [Fact]
    public void A_new_toast_replaces_the_shown_one_and_stays_its_full_time()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        Overlay.m_ToastMessage.ShowMessage("첫 번째 알림");
        game.Step(Second);
        Overlay.m_ToastMessage.ShowMessage("두 번째 알림");
        // Showing again starts over from transparent at once, even though the first toast was
        // fully visible.
        Assert.Equal(0, Overlay.m_ToastMessage.m_CanvasGroup.alpha);

        // By now 230 steps have passed since the first message but only 170 since the second. Full
        // alpha here, and a hidden node 20 steps later, show that the time runs from the second
        // call.
        game.Step(Second * 2 + 50);
        Assert.False(game.IsShowing("첫 번째 알림"));
        game.Expect("두 번째 알림");
        Assert.Equal(1, Overlay.m_ToastMessage.m_CanvasGroup.alpha);

        game.Step(20);
        Assert.False(Overlay.m_ToastMessage.node.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void A_tapped_toast_fades_out_at_once_and_blocks_nothing_else()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        Overlay.m_ToastMessage2.ShowMessage("골드 +500");
        game.Step(Second / 2);
        game.Tap("골드 +500");
        game.Step(3);
        Assert.True(Overlay.m_ToastMessage2.node.activeSelf);
        // Part-way alpha proves a fade and not a sudden switch-off; five steps later the node
        // itself is off.
        Assert.InRange(Overlay.m_ToastMessage2.m_CanvasGroup.alpha, 0.01f, 0.99f);
        game.Step(5);
        Assert.False(Overlay.m_ToastMessage2.node.activeSelf);

        Overlay.m_UrgentMessage.ShowMessage("점검 예정");
        // The banner is up during this tap, and the scene's counter still rises, so the banner
        // lets input through to the button.
        game.Tap("누르기");
        Assert.Equal(1, OverlayScene.Current.ScreenTaps);
        game.Step(Second * 4);
        game.Expect("점검 예정");
        game.Step(Second);
        Assert.False(Overlay.m_UrgentMessage.node.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void A_toasts_plate_is_as_wide_as_its_words_and_the_urgent_banner_keeps_its_width()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var toast = Overlay.m_ToastMessage2;
        float Width(BQUITimedMessage m) => m.node.rect.width;
        toast.ShowMessage("골드 +1,000");
        game.Step(Second / 2);
        var shortWidth = Width(toast);
        Assert.InRange(shortWidth, toast.m_Text_Message.preferredWidth, 400);
        Assert.True(toast.m_Text_Message.node.rect.width >= toast.m_Text_Message.preferredWidth);

        // A long list takes the full plate, and a short one after it narrows it again.
        toast.ShowMessage("골드 +1,000  식량 +20  다이아 +50  영혼석 +3  장비 강화 주문서 +1  열쇠 +2");
        game.Step(2);
        // The plate grows with its words only up to 640, and this list is long enough to reach
        // that limit.
        Assert.Equal(640, Width(toast), 0.5f);
        toast.ShowMessage("골드 +1,000");
        game.Step(2);
        // Coming back to the first width shows that the plate is measured anew for each text and
        // does not keep its widest size.
        Assert.Equal(shortWidth, Width(toast), 0.5f);

        Overlay.m_ToastMessage.ShowMessage("지금은 사용할 수 없습니다.");
        Overlay.m_UrgentMessage.ShowMessage("점검");
        game.Step(2);
        Assert.True(Width(Overlay.m_ToastMessage) < 620);
        Assert.Equal(680, Width(Overlay.m_UrgentMessage), 0.5f);
        game.AssertClean();
    }

    [Fact]
    public void Held_quest_messages_come_out_together_newest_on_top()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var quest = Overlay.m_QuestMessage;
        // From here messages are only collected, and the node stays off until ContinueShowMessage
        // releases them together.
        quest.WaitShowMessage();
        quest.ShowQuestMessage(null, "첫째 퀘스트", "1/3", Kind.quest);
        quest.ShowQuestMessage(null, "둘째 소식", "호감도", Kind.heroine);
        quest.ShowQuestMessage(null, "셋째 공지", "우편", (Kind)7);
        game.Step(10);
        Assert.False(quest.node.activeSelf);

        quest.ContinueShowMessage();
        game.Step(Second / 2);
        var rows = quest.m_list_content;
        Assert.Equal(3, rows.Count);
        Assert.Equal(["셋째 공지", "둘째 소식", "첫째 퀘스트"], Stack(quest));
        // The list holds one row per message, and the message of kind 7 gets the same
        // Content_quest row as a real quest.
        Assert.StartsWith("Content_quest", rows[2].name, StringComparison.Ordinal);
        Assert.StartsWith("Content_heroine", rows[1].name, StringComparison.Ordinal);
        Assert.StartsWith("Content_quest", rows[0].name, StringComparison.Ordinal);
        // A larger y is higher on the screen, so these two lines check the drawn positions and not
        // just the order of the child nodes.
        Assert.True(Top(game, "셋째 공지") > Top(game, "둘째 소식"));
        Assert.True(Top(game, "둘째 소식") > Top(game, "첫째 퀘스트"));
        // The messages were sent with a null sprite, which hides the face picture of the row.
        Assert.All(rows, r => Assert.False(r.m_Image_face!.node.activeSelf));

        game.Step(Second * 3);
        Assert.Empty(rows);
        Assert.False(quest.node.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void A_row_tapped_while_it_slides_in_is_gone_a_tenth_of_a_second_later()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var quest = Overlay.m_QuestMessage;
        quest.ShowQuestMessage(Resources.LoadSprite(UITheme.Art + "badge"), "던전 돌파", "2/5", Kind.quest);
        var row = quest.m_list_content.Single();
        Assert.True(row.m_Image_face!.node.activeSelf);
        game.Step(4);
        // After four steps the row is still growing: its height is above zero but short of its
        // full size.
        Assert.InRange(row.m_LayoutElement.preferredHeight, 1, row.m_fPreferredHeight_org - 1);

        row.OnButtonClick_close(row.node);
        // A tenth of a second is six steps, so the row must still be there after three and be gone
        // after eight.
        game.Step(3);
        Assert.Single(quest.m_list_content);
        game.Step(5);
        Assert.Empty(quest.m_list_content);
        Assert.True(row.node.IsDestroyed);
        game.AssertClean();
    }

    /// <summary>
    /// Reads the texts in sibling order and skips inactive children; an active child without the
    /// row component would throw here.
    /// </summary>
    private static List<string> Stack(BQUIQuestMessage quest) =>
        [.. quest.node.Children.Where(c => c.activeSelf).Select(c => c.GetComponent<BQUIQuestMessage_content>()!.m_Text_body!.text)];

    private static float Top(HeadlessGame game, string text) => HeadlessGame.CenterOf(game.Find(text)!).Y;
}
