/*
 * Checks the static rules behind the heroine window: treasure text, favour gauge, heartbeat
 * period, strip position, hostess text and gift limits. Tests hand a rule plain values or records
 * and compare what it returns, so no window is opened. Those that need the heroine tables call
 * Scope first, which installs them as the shared Heroine_Model, and keep it undisposed until the
 * rule has run. Model then picks the fixed data of a heroine and Met reads the player's progress
 * with her, the two halves that the treasure rules combine.
 */
using Bramquill.Client.Records;
using Bramquill.Client.Services;
using Bramquill.Client.Tests.Records;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using Record = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Tests.Services;

public sealed class HeroineWindowRulesTests
{
    /// <summary>
    /// Heroine 1 has one treasure piece and -1 in the other three slots; heroine 2 has four pieces
    /// and an empty hostess option. Together they cover short and full sets and a missing option.
    /// </summary>
    private const string Heroines =
        "\"heroine\":[{\"id\":1,\"name\":\"A\",\"treasure_piece1\":1,\"treasure_piece2\":-1,\"treasure_piece3\":-1,\"treasure_piece4\":-1,\"treasure_option\":\"gain_gold:0.05\",\"hostess_option\":\"gain_player_exp:0.05\"}," +
        "{\"id\":2,\"name\":\"B\",\"treasure_piece1\":10,\"treasure_piece2\":20,\"treasure_piece3\":30,\"treasure_piece4\":40,\"treasure_option\":\"ap:10\",\"hostess_option\":\"\"}]";

    /// <summary>
    /// Level 1 needs 50 favour points and level 2 has -1 as its next threshold, which marks the
    /// top. The caller owns the scope and disposes it.
    /// </summary>
    private static RecordScope Scope()
    {
        var scope = new RecordScope();
        scope.Models.Heroine_Model = RecordScope.Read<c_heroine_model>(
            "{" + Heroines + ",\"favorability\":[{\"level\":1,\"next_level_favorability\":50,\"treasure_bonus\":2},{\"level\":2,\"next_level_favorability\":-1,\"treasure_bonus\":2}]," +
            "\"gift\":[],\"treasure\":[],\"request\":[],\"request_count\":[],\"const\":{\"run_exp_mult\":3}}");
        return scope;
    }

    private static Record Met(string json) => RecordScope.Read<Record>(json);

    private static c_heroine Model(RecordScope scope, int id) => scope.Models.Heroine_Model!.heroine.Single(h => h.id == id);

    [Fact]
    public void Treasure_lines_scale_by_grade_and_favour_and_dim_while_the_treasure_is_incomplete()
    {
        using var scope = Scope();
        var whole = Met("{\"heroine_id\":2,\"favorability_level\":1,\"treasure1\":3,\"treasure2\":2,\"treasure3\":1,\"treasure4\":1}");
        // All four pieces are held, at grades 3, 2, 1 and 1, and at favour level 1 the option
        // ap:10 comes out as 10.
        var (lines, dim) = BQUIWindow_Field_Heroine.TreasureLines(Model(scope, 2), whole, false);
        Assert.Equal(BQServerDataType_other.GetStatValueString("ap", 10, true), lines);
        Assert.False(dim);

        // Leaving out treasure4 makes the set incomplete, so the amount drops to 0 and the text is
        // dimmed.
        var missing = Met("{\"heroine_id\":2,\"favorability_level\":1,\"treasure1\":3,\"treasure2\":2,\"treasure3\":1}");
        (lines, dim) = BQUIWindow_Field_Heroine.TreasureLines(Model(scope, 2), missing, false);
        Assert.Equal(BQServerDataType_other.GetStatValueString("ap", 0, true), lines);
        Assert.True(dim);
        Assert.False(BQUIWindow_Field_Heroine_Treasure.IsComplete(Model(scope, 2), missing, false));
        // A null record stands for a heroine not met: the text is empty and nothing is dimmed.
        Assert.Equal((string.Empty, false), BQUIWindow_Field_Heroine.TreasureLines(Model(scope, 2), null, false));

        // The first heroine's treasure is one piece.
        var first = Met("{\"heroine_id\":1,\"favorability_level\":1,\"treasure1\":1}");
        Assert.True(BQUIWindow_Field_Heroine_Treasure.IsComplete(Model(scope, 1), first, false));
        Assert.False(BQUIWindow_Field_Heroine_Treasure.IsComplete(Model(scope, 1), first, true));
    }

    [Fact]
    public void The_gauge_reads_within_the_level_and_full_at_the_top()
    {
        using var scope = Scope();
        // The gauge receives just the record, so the 50 comes from the favorability list that
        // Scope installed: 20 / 50 = 0.4.
        Assert.Equal((0.4f, "20 / 50"), BQUIWindow_Field_Heroine.FavorabilityGauge(Met("{\"heroine_id\":2,\"favorability\":20,\"favorability_level\":1}")));
        Assert.Equal((1f, "MAX"), BQUIWindow_Field_Heroine.FavorabilityGauge(Met("{\"heroine_id\":2,\"favorability\":50,\"favorability_level\":2}")));
    }

    /// <summary>
    /// The period falls evenly from 3 at the lowest level to 2 at the highest: level 4 in 1 to 10
    /// gives 3 - 3/9 = 2.6667.
    /// </summary>
    [Theory]
    [InlineData(1, 3f)]
    [InlineData(10, 2f)]
    [InlineData(4, 2.6666667f)]
    public void The_heart_beats_faster_with_favour(int level, float period) =>
        Assert.Equal(period, BQUIWindow_Field_Heroine.HeartPeriod(new Record { favorability_level = level }, 1, 10), 4);

    /// <summary>
    /// Equal lowest and highest levels leave a range of zero to divide by, so that case has to
    /// yield 2 by itself.
    /// </summary>
    [Fact]
    public void A_heroine_not_met_has_no_heartbeat_and_equal_levels_pulse_at_the_fastest() =>
        Assert.Equal((0f, 2f), (BQUIWindow_Field_Heroine.HeartPeriod(null, 1, 10), BQUIWindow_Field_Heroine.HeartPeriod(new Record { favorability_level = 3 }, 3, 3)));

    /// <summary>
    /// The results fit a view 720 wide: the card's x less 360, negated and held between 720 - width
    /// and 0. Card 720 in a strip of 1440 gives -360, while card 100 stops at 0. A strip narrower
    /// than 720 yields NaN instead of a position.
    /// </summary>
    [Theory]
    [InlineData(700, 100, float.NaN)]
    [InlineData(719, 600, float.NaN)]
    [InlineData(720, 600, 0)]
    [InlineData(1440, 1080, -720)]
    [InlineData(1440, 720, -360)]
    [InlineData(1440, 100, 0)]
    public void The_strip_centres_the_selected_card_as_far_as_it_reaches(float width, float cardX, float expected) =>
        Assert.Equal(expected, BQUIWindow_Field_Heroine.CenteredContentX(width, cardX));

    /// <summary>
    /// Clan experience is multiplied by the second argument, 0.05 * 3 = 15%, and the sweep line
    /// keeps the plain 5%. Another stat is shown unmultiplied and has no sweep line.
    /// </summary>
    [Fact]
    public void Hostess_lines_for_clan_experience_another_stat_and_no_option()
    {
        using var scope = Scope();
        Assert.Equal(
            ("행운의 여신 효과 : 던전에서 획득하는 클랜 경험치 증가 15%", "(소탕 시 5%)"),
            BQUIWindow_Field_Heroine_profile.HostessLines(Model(scope, 1), 3));
        Assert.Equal((string.Empty, string.Empty), BQUIWindow_Field_Heroine_profile.HostessLines(Model(scope, 2), 3));
        var gold = RecordScope.Read<c_heroine>("{\"id\":3,\"hostess_option\":\"gain_gold:0.1\"}");
        Assert.Equal(("행운의 여신 효과 : " + BQServerDataType_other.GetStatValueString("gain_gold", 0.1f, false), string.Empty), BQUIWindow_Field_Heroine_profile.HostessLines(gold, 3));
    }

    /// <summary>
    /// Columns are gift type, last adv time, last cash time, boutique count, second boutique
    /// heroine and whether buying is allowed. With the clock at 1000, adv and cash open again after
    /// exactly 86400 seconds, and a time in the future blocks. Gold is refused at a count of 4, or
    /// when heroine 7 is already in the boutique. An unknown type is refused.
    /// </summary>
    public static TheoryData<string, long, long, int, int, bool> Gifts() => new()
    {
        { "adv", 1000 - 86399, 0, 0, 0, false },
        { "adv", 1000 - 86400, 0, 0, 0, true },
        { "adv", 2000, 0, 0, 0, false },
        { "cash", 0, 1000 - 86400, 0, 0, true },
        { "cash", 0, 1000 - 100, 0, 0, false },
        { "gold", 0, 0, 4, 0, false },
        { "gold", 0, 0, 3, 7, false },
        { "gold", 0, 0, 3, 5, true },
        { "flower", 0, 0, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void Gifts_are_sold_out_as_the_server_limits_them(string type, long advAt, long cashAt, int count, int secondHeroine, bool expected)
    {
        var heroine = new Record { heroine_id = 7, adv_gift_at = advAt, cash_gift_at = cashAt };
        var boutique = new BQServerDataType_PlayerData.c_player_boutique { count = count, heroine1 = 1, heroine2 = secondHeroine };
        Assert.Equal(expected, BQUIWindow_Field_Heroine_Boutique_item.checkCanBuyItem(type, heroine, boutique, 1000));
    }
}
