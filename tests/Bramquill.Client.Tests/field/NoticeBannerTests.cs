/*
 * Checks the ticker that alternates tips and notices in the hub. Begin fills the notice data,
 * builds the banner and initialises it; StartUI then sets it going, and RunOut steps frames until
 * the next text takes over or the ticker stops. The order of texts, the stop and restart rule and
 * the movement are read from the banner itself.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Tests.UI.Widgets;
using static Bramquill.Client.Records.BQServerDataType_NoticeData;

namespace Bramquill.Client.Tests.Field;

public sealed class NoticeBannerTests : WidgetTest
{
    private BQUIField_NoticeBanner banner = null!;

    [Fact]
    public void Five_tips_run_then_five_notices_each_list_in_turn()
    {
        Begin(tips: [1, 2, 3], notices: [7, 8]);
        banner.StartUI();
        var shown = new List<string> { banner.m_Text_Notice.text };
        // The first text is already recorded, so eleven changes make twelve entries. Tips 1, 2, 3,
        // 1, 2 fill the first turn, notices 7, 8, 7, 8, 7 the second, and the tips then go on from
        // 3 instead of starting over.
        for (var i = 0; i < 11; i++)
        {
            RunOut();
            shown.Add(banner.m_Text_Notice.text);
        }

        Assert.Equal(["t1", "t2", "t3", "t1", "t2", "n7", "n8", "n7", "n8", "n7", "t3", "t1"], shown);
        Assert.Equal(banner.m_Color_tip, banner.m_Text_Notice.color);
    }

    [Fact]
    public void Without_notices_the_ticker_stops_and_each_restart_counts_a_try_until_tips_come_back()
    {
        Begin(tips: [1, 2, 3, 4, 5, 6], notices: []);
        banner.StartUI();
        // Five tips use up the turn, and with no notices to follow the banner stops and hides.
        for (var i = 0; i < 5; i++)
        {
            RunOut();
        }

        Assert.False(banner.IsPlaying());
        Assert.False(banner.node.activeSelf);
        // Stopping counts as the first try, so restarts 2 to 5 still play nothing; the one after
        // them returns to the tips, at t6, because the place in the list was kept.
        for (var attempt = 2; attempt <= 5; attempt++)
        {
            banner.StartUI();
            Assert.False(banner.IsPlaying());
        }

        banner.StartUI();
        Assert.True(banner.IsPlaying());
        Assert.Equal("t6", banner.m_Text_Notice.text);
    }

    [Fact]
    public void A_text_enters_from_the_right_edge_and_moves_left_at_its_speed()
    {
        Begin(tips: [1], notices: []);
        banner.StartUI();
        var rt = banner.m_Text_Notice.node;
        Assert.Equal(banner.m_RT_Mask.rect.width + 10, rt.anchoredPosition.X, 2);
        var x = rt.anchoredPosition.X;
        Game.Step(60);
        // Sixty frames move the text 100 units to the left, compared to whole units to allow for
        // rounding.
        Assert.Equal(x - 100, rt.anchoredPosition.X, 0);
    }

    /// <summary>
    /// Ids become texts, tip 1 as "t1" and notice 7 as "n7", so the expected lists show kind and id
    /// at once.
    /// </summary>
    private void Begin(int[] tips, int[] notices)
    {
        Start(content =>
        {
            var list = Data.NoticeData;
            list.ListTip.AddRange(tips.Select(id => new c_notice { id = id, type = "tip", content = "t" + id }));
            list.ListNotice.AddRange(notices.Select(id => new c_notice { id = id, type = "notice", content = "n" + id }));
            content.Add(BQUIField_NoticeBanner.Create(out banner));
        });
        banner.InitializeUI();
    }

    /// <summary>Frames until the current text has left on the left.</summary>
    private void RunOut()
    {
        var text = banner.m_Text_Notice.text;
        // Packs both last ids and the turn count into one number, for example 2 + 700 + 1 = 703.
        // The text alone would not do, since a list with one tip repeats the same words.
        var id = banner.m_nLastPlayedNoticeID_tip + (banner.m_nLastPlayedNoticeID_notice * 100) + banner.m_nCurrentNoticeType_Count;
        Assert.True(Game.StepUntil(() => !banner.IsPlaying() || banner.m_nLastPlayedNoticeID_tip + (banner.m_nLastPlayedNoticeID_notice * 100) + banner.m_nCurrentNoticeType_Count != id, 60 * 60), text);
    }
}
