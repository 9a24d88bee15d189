/*
 * Pins the exact strings and numbers of the hero growth screens: skill descriptions, stat
 * additions, level-up and evolve results. Most tests call one static text method with plain
 * numbers. Those that find a hero's skills by id first fill the Skills list of a RecordScope,
 * which has to hold the rows before a text is asked for. Colour tags are part of the expected
 * strings, so a changed colour fails here too.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Tests.Records;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Field.Growth;

public sealed class GrowthTextTests
{
    /// <summary>
    /// The defaults give 130% at level 0 and 5 points more per level; the name is built from the
    /// id, so an expected title shows which skill was found.
    /// </summary>
    private static c_skill_model Skill(int id, string explanation, float value = 1.3f, float levelDiff = 0.05f) =>
        new() { id = id, name = "스킬" + id, explanation = explanation, value = value, level_diff = levelDiff };

    /// <summary>
    /// Level 2 gives 1.3 + 2 * 0.05 = 1.4, written as 140. Only %d is replaced and the percent sign
    /// after it stays, while a text without %d ignores the level. The lone brace would make
    /// string.Format throw, so the text cannot be used as a format string.
    /// </summary>
    [Theory]
    [InlineData("공격력의 %d% 피해", 2, "공격력의 140% 피해")]
    [InlineData("{0} 방패 %d% {", 0, "{0} 방패 130% {")]
    [InlineData("%d%씩 두 번 %d%", 0, "130%씩 두 번 130%")]
    [InlineData("방어력이 15% 오릅니다.", 4, "방어력이 15% 오릅니다.")]
    public void A_skill_text_takes_its_value_in_every_place_and_keeps_braces_as_they_are(string explanation, int level, string shown)
    {
        var skill = Skill(1, explanation);
        Assert.Equal(shown, SkillTexts.Describe(skill, SkillTexts.Value(skill, level)));
    }

    /// <summary>
    /// 12.5 becomes 13, where rounding to even would give 12. In the last case the level is added
    /// before rounding: 0.145 + 2 * 0.0025 = 0.15, so 15.
    /// </summary>
    [Fact]
    public void The_value_rounds_half_up_after_scaling_by_a_hundred() =>
        Assert.Equal((13, 140, 15), (SkillTexts.Value(Skill(1, "", 0.125f, 0), 0), SkillTexts.Value(Skill(1, ""), 2), SkillTexts.Value(Skill(1, "", 0.145f, 0.0025f), 2)));

    /// <summary>
    /// The total comes first, then the basis it is measured against: 2500.6 rounds to 2501, less
    /// 1000 leaves +1,501. A zero carries no sign.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, "<color=#676767FF>(0)</color>")]
    [InlineData(99f, 100f, "<color=#C50E0EFF>(-1)</color>")]
    [InlineData(2500.6f, 1000f, "<color=#53FF00FF>(+1,501)</color>")]
    public void A_stat_addition_is_grey_red_or_green_after_rounding_both_sides(float total, float basis, string shown) =>
        Assert.Equal(shown, BQUIWindow_Field_Hero_Detail.getAddStatString(total, basis));

    /// <summary>
    /// The fraction is scaled by a hundred, so 0.0549 becomes 5.49 and shows as 5.5%. Zero is
    /// written as a bare 0, without decimal or percent sign.
    /// </summary>
    [Theory]
    [InlineData(0.0549f, "<color=#53FF00FF>(+5.5%)</color>")]
    [InlineData(0f, "<color=#676767FF>(0)</color>")]
    [InlineData(-0.02f, "<color=#C50E0EFF>(-2.0%)</color>")]
    public void A_percentage_stat_shows_one_decimal(float total, string shown) =>
        Assert.Equal(shown, BQUIWindow_Field_Hero_Detail.getAddStatPercentString(total, 0));

    /// <summary>
    /// Both values are rounded before subtracting: 100.4 to 100.6 counts as 100 to 101 and shows
    /// +1, while 90 to 90.2 stays 90 and adds nothing. Calls append to the same string, with a line
    /// break only between entries.
    /// </summary>
    [Fact]
    public void The_level_up_toast_lists_only_stats_that_changed_after_rounding()
    {
        var text = string.Empty;
        BQUIWindow_Field_Hero_Detail_Growth.getAddedValue(ref text, "공격력", 100.4f, 100.6f);
        BQUIWindow_Field_Hero_Detail_Growth.getAddedValue(ref text, "민첩성", 90f, 90.2f);
        BQUIWindow_Field_Hero_Detail_Growth.getAddedValue(ref text, "체력", 1500f, 1200f);
        Assert.Equal("공격력  <color=#FFC000FF>+1</color>\n체력  <color=#DB0000FF>-300</color>", text);
    }

    /// <summary>
    /// The numbers fit a factor of 1 + 0.2 per degree: from degree 2 to 3, 1000 * 1.6 / 1.4 is
    /// 1142.86, a gain of 143.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0, 200)]
    [InlineData(1000f, 2, 143)]
    [InlineData(0f, 3, 0)]
    public void The_evolve_preview_scales_the_base_by_the_next_degree_over_this_one(float stat, int evolve, int gain) =>
        Assert.Equal(gain, BQUIWindow_Field_Hero_Detail_Growth_Evolve.StatGain(stat, evolve));

    /// <summary>
    /// Old value first, new value second. 50.4 and 49.6 both round to 50, hence the dash.
    /// </summary>
    [Fact]
    public void An_evolve_result_shows_a_fall_a_rise_or_a_dash() =>
        Assert.Equal(
            ["<color=#DB0000FF>-5</color>", "<color=#FFC000FF>+30</color>", "-"],
            [BQUIWindow_Field_Hero_Detail_Growth_Evolve.Change(105, 100), BQUIWindow_Field_Hero_Detail_Growth_Evolve.Change(100, 130.2f), BQUIWindow_Field_Hero_Detail_Growth_Evolve.Change(50.4f, 49.6f)]);

    [Fact]
    public void The_growth_panel_names_the_first_skills_level_with_its_bonus_and_a_locked_skills_evolve_degree()
    {
        using var scope = new RecordScope();
        scope.Models.Skills.AddRange([Skill(1, "피해 %d%"), Skill(101, "{반격} 20%"), Skill(0, string.Empty)]);
        var hero = new c_hero { id = 41, job = "assassin", skill1 = 1, skill2 = 0, skill3 = 0, skill4 = 101 };

        // The skill index and the level both count from zero here, so level 2 reads Lv.3 and gives
        // 1.3 + 2 * 0.05 = 140%.
        Assert.Equal("<size=20><color=#FF8400FF>스킬1</color><color=#FF5050FF> Lv.3</color></size>\n피해 140%", BQUIWindow_Field_Hero_Detail_Growth.SkillDescription(hero, 0, 2, 2, 0));
        // The bonus raises the value as well as the shown level: 1.3 + 3 * 0.05 = 145%.
        Assert.Equal("<size=20><color=#FF8400FF>스킬1</color><color=#5050FFFF> Lv.4(+1)</color></size>\n피해 145%", BQUIWindow_Field_Hero_Detail_Growth.SkillDescription(hero, 0, 2, 2, 1));
        // The third argument is the evolve degree: at 2 the fourth skill is still marked as
        // locked, at 3 the mark is gone.
        Assert.Equal("<size=20><color=#FFE952FF>스킬101</color>  <color=#C50E0EFF>(<color=#FFFFFFFF>마스터 암살자</color>  필요)</color></size>\n{반격} 20%", BQUIWindow_Field_Hero_Detail_Growth.SkillDescription(hero, 3, 2, 2, 0));
        Assert.Equal("<size=20><color=#FFE952FF>스킬101</color></size>\n{반격} 20%", BQUIWindow_Field_Hero_Detail_Growth.SkillDescription(hero, 3, 3, 2, 0));
        // An empty explanation leaves the title alone, with no line break after it.
        Assert.Equal("<size=20><color=#FFE952FF>스킬0</color></size>", BQUIWindow_Field_Hero_Detail_Growth.SkillDescription(hero, 1, 0, 2, 0));
    }

    [Fact]
    public void The_power_up_sheet_and_the_hero_popup_write_their_levels_into_the_text()
    {
        using var scope = new RecordScope();
        scope.Models.Skills.AddRange([Skill(1, "피해 %d%"), Skill(101, "{0} 반격 %d")]);
        var hero = new c_hero { id = 41, job = "assassin", skill1 = 1, skill2 = 101 };

        Assert.Equal("<size=18><color=#FF8400FF>스킬1</color><color=#FF5050FF> Lv.1</color></size>\n피해 130%", BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp.SkillText(scope.Models.Skills[0], 1, 0));
        // This sheet counts levels from one, unlike the growth panel: level 3 with bonus 2 reads
        // Lv.5, four steps above the first, so 1.3 + 4 * 0.05 = 150%.
        Assert.Equal("<size=18><color=#FF8400FF>스킬1</color><color=#5050FFFF> Lv.5(+2)</color></size>\n피해 150%", BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp.SkillText(scope.Models.Skills[0], 3, 2));
        Assert.Equal("<size=20><color=#FF8400FF>스킬1</color><color=#FF5050FF> Lv.1</color></size>\n피해 130%", BQUIWindow_FieldPopUp_HeroDetail.SkillDescription(hero, 0));
        Assert.Equal("<size=20><color=#FFE952FF>스킬101</color></size>\n{0} 반격 130", BQUIWindow_FieldPopUp_HeroDetail.SkillDescription(hero, 1));
    }

    /// <summary>
    /// Trailing zeros are dropped, and 100.123456 is cut to seven digits by rounding, giving
    /// 100.1235.
    /// </summary>
    [Theory]
    [InlineData(128f, "128")]
    [InlineData(0.125f, "0.125")]
    [InlineData(12345.67f, "12345.67")]
    [InlineData(100.123456f, "100.1235")]
    public void The_hero_popup_writes_a_stat_plainly_with_seven_significant_digits_at_most(float stat, string shown) =>
        Assert.Equal(shown, BQUIWindow_FieldPopUp_HeroDetail.StatText(stat));
}
