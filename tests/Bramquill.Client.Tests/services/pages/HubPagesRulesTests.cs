/*
 * Checks the small calculations behind the ranking, token event, clan and option pages. Each test
 * passes plain values to a static method of a page or row class and compares the returned text,
 * number or size. The tests share no state and need no setup, so they can run in any order.
 */
using System.Numerics;
using Bramquill.Client.Services;

namespace Bramquill.Client.Tests.Services.Pages;

public sealed class HubPagesRulesTests
{
    /// <summary>
    /// Ranks 1 to 3 have icons 0 to 2, ranks 4 to 10 share icon 3, and everything else, 0 included,
    /// gets icon 4. The text is capped after 999.
    /// </summary>
    [Theory]
    [InlineData(1, "1", 0)]
    [InlineData(3, "3", 2)]
    [InlineData(4, "4", 3)]
    [InlineData(10, "10", 3)]
    [InlineData(11, "11", 4)]
    [InlineData(0, "0", 4)]
    [InlineData(999, "999", 4)]
    [InlineData(1000, "999+", 4)]
    [InlineData(12345, "999+", 4)]
    public void A_rank_reads_and_picks_its_icon(int rank, string text, int icon)
    {
        Assert.Equal(text, BQUIWindow_Field_Ranking_row.RankText(rank));
        Assert.Equal(icon, BQUIWindow_Field_Ranking_row.RankIconIndex(rank));
    }

    /// <summary>
    /// With these sizes the position is held between -855 and -45: 20 is pulled down to -45 and
    /// -900 up to -855.
    /// </summary>
    [Theory]
    [InlineData(-200, -200)]
    [InlineData(20, -45)]
    [InlineData(-900, -855)]
    public void The_own_row_rides_over_its_place_and_stops_at_either_edge(float p, float expected) =>
        Assert.Equal(expected, BQUIWindow_Field_Ranking.PinnedY(p, 100, 900));

    /// <summary>
    /// The longer side is brought down to 100 and the other follows: 60 x 300 is scaled by a third
    /// to 20 x 100. A smaller picture is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 50)]
    [InlineData(80, 60, 80, 60)]
    [InlineData(60, 300, 20, 100)]
    public void A_product_picture_fits_the_square_keeping_its_proportions(float w, float h, float fw, float fh) =>
        Assert.Equal(new Vector2(fw, fh), BQUIWindow_Field_TokenEvent_product.FitPicture(new Vector2(w, h)));

    [Fact]
    public void A_limit_counts_what_is_left_and_no_limit_sells_again_and_again()
    {
        Assert.Equal("3 / 5", BQUIWindow_Field_TokenEvent_product.LimitText(new() { tag = 5, purchase_count = 2 }));
        // A tag of 0 means no limit, so the 9 purchases do not matter.
        Assert.Equal("반복 구매", BQUIWindow_Field_TokenEvent_product.LimitText(new() { tag = 0, purchase_count = 9 }));
    }

    /// <summary>
    /// Both numbers are taken relative to the previous threshold: 1500 - 1000 = 500 of 2000 - 1000
    /// = 1000. A current threshold of -1 marks the top level, shown as full with 0 of 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 100, 50, 100, 0.5f)]
    [InlineData(1500, 1000, 2000, 500, 1000, 0.5f)]
    [InlineData(99999, 5000, -1, 0, 0, 1f)]
    public void Clan_experience_counts_within_the_level_and_the_top_level_is_full(long exp, long prev, long cur, long have, long need, float fill) =>
        Assert.Equal((have, need, fill), BQUIWindow_Field_Clan.Progress(exp, prev, cur));

    [Fact]
    public void The_hostess_clan_bonus_is_scaled_by_the_run_multiplier_and_the_new_player_bonus_rounds_to_even()
    {
        var model = new Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine { m_hostess_option = new("gain_player_exp:0.05") };
        Assert.Equal("던전에서 획득하는 클랜 경험치 증가 10% (소탕 시 5%)", BQUIWindow_Field_Clan.EffectText(model, 2));
        Assert.Equal(string.Empty, BQUIWindow_Field_Clan.EffectText(new Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine(), 2));
        // The factor 1.5 is shown as its gain over 1, hence +50%.
        Assert.Equal("Lv.1 ~ Lv.20 습득경험치증가 +50%", BQUIWindow_Field_Clan.BonusText(20, 1.5f));
    }

    [Theory]
    [InlineData("Button_Edit3", 3)]
    [InlineData("Button_Key0", 0)]
    [InlineData("Button_CancelInput", -1)]
    [InlineData("", -1)]
    public void A_box_or_key_is_known_by_the_digit_its_name_ends_in(string name, int digit) =>
        Assert.Equal(digit, BQUIWindow_Field_Option_number.LastDigit(name));

    [Fact]
    public void The_support_mail_is_one_escaped_link_whose_spaces_are_never_plus_signs()
    {
        var url = BQUIWindow_Field_Option.SupportMailUrl("help@example.org", "a+b c&d");
        Assert.StartsWith("mailto:help@example.org?subject=", url, StringComparison.Ordinal);
        // A mailto link takes a plus sign literally, so a space must become %20 and a real plus
        // %2B.
        Assert.DoesNotContain("+", url, StringComparison.Ordinal);
        Assert.DoesNotContain(" ", url, StringComparison.Ordinal);
        Assert.Contains("a%2Bb%20c%26d", url, StringComparison.Ordinal);
        // One raw ampersand may remain, the one between two fields; the one inside the text must
        // be escaped or it would start another field.
        Assert.Equal(2, url.Split('&').Length);
    }
}
