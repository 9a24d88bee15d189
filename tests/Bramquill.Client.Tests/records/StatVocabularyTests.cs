/*
 * Checks how stat codes become display text and how the records that carry stats read, copy and
 * grow them. The static imports supply the formatting functions and the model records. Equipment
 * options start as "code:value" text, become one numbered list with the base options first, and
 * are then scaled by a constant in the shared Equipment_Model before they are formatted.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_other;

namespace Bramquill.Client.Tests.Records;

public sealed class StatVocabularyTests
{
    /// <summary>
    /// Percent codes show the value times 100 with one decimal. Flat codes show whole numbers with
    /// separators, and a half goes upwards: 1234.5 gives 1,235 and -2.5 gives -2. A flat -0.3 keeps
    /// its minus as "-0", while a percentage that rounds to zero shows a plus.
    /// </summary>
    [Theory]
    [InlineData("hp", 0.1234f, false, "체력 12.3%")]
    [InlineData("hp", 0.1234f, true, "체력 +12.3%")]
    [InlineData("hc", 1234.5f, true, "체력 +1,235")]
    [InlineData("dc", -2.5f, true, "방어력 -2")]
    [InlineData("ac", -0.3f, true, "공격력 -0")]
    [InlineData("ap", -0.0004f, true, "공격력 +0.0%")]
    [InlineData("dp", -0.05f, false, "방어력 -5.0%")]
    [InlineData("gain_food", 3f, false, "층 이동 시 습득 식량 증가 3개")]
    [InlineData("turn_trap", 2f, true, "함정의 지속시간 +2턴 감소")]
    [InlineData("gain_gold", 12.5f, false, "던전에서 획득하는 골드 증가 1,250.0%")]
    [InlineData("축복", 5f, false, "축복")]
    [InlineData("힘 {0} {1} {", 5f, true, "힘 +5 {1} {")]
    [InlineData("hc", -1e30f, true, "체력 -2,147,483,648")]
    [InlineData("<color=red>hc", 3e38f, false, "<color=red>hc")]
    public void StatLines(string code, float value, bool sign, string expected)
    {
        // An unknown code is returned as its own text, with only {0} filled in, so stray braces
        // such as "{1} {" must pass through. A flat value below the int range stops at
        // -2,147,483,648.
        Assert.Equal(expected, GetStatValueString(code, value, sign));
    }

    [Fact]
    public void TwentyThreeCodesArePercentages()
    {
        string[] codes =
        [
            "hc", "hp", "dc", "dp", "ac", "ap", "sc", "sp", "as", "ev", "dex", "pen", "reg_pen", "reg_pen_mag", "reg_pen_phy",
            "reg_mag", "reg_phy", "abnorm_reg", "slow_reg", "skill_lv", "skill_prob", "reg_dec", "dmg", "dmg_dec", "gain_gold",
            "gain_exp", "gain_fav", "gain_food", "gain_player_exp", "turn_shrine", "turn_trap", "backpack",
        ];
        // The list has 32 codes and the nine checked on the next line are flat, which leaves 23.
        Assert.Equal(23, codes.Count(c => IsPercentStatType(c)));
        Assert.All(new[] { "hc", "dc", "ac", "sc", "skill_lv", "gain_food", "turn_shrine", "turn_trap", "backpack" }, c => Assert.False(IsPercentStatType(c)));
        Assert.False(IsPercentStatType(null));
        Assert.False(IsPercentStatType("HP"));
    }

    [Fact]
    public void SkillLevelIsKnownOnlyWhenSent()
    {
        var without = RecordScope.Read<c_stat>("{\"hp\":100}");
        var with = RecordScope.Read<c_stat>("{\"skill_level\":0}");
        // The value is 0 in both cases, so only the flag tells a skill level that was sent as 0
        // from one that was not sent.
        Assert.Equal((0f, false), (without.skill_level, without.m_bHaveSkillLevel));
        Assert.Equal((0f, true), (with.skill_level, with.m_bHaveSkillLevel));

        var clone = RecordScope.Read<c_stat>("{\"hp\":1,\"damage_decrease\":0.2,\"skill_level\":2}").MakeClone();
        Assert.Equal((1f, 0.2f, 2f, true), (clone.hp, clone.damage_decrease, clone.skill_level, clone.m_bHaveSkillLevel));
    }

    [Fact]
    public void OptionsNumberBaseFirstAndOnlyBaseOnesGrow()
    {
        using var scope = new RecordScope();
        // GetOptionValue takes its growth factor from this shared model, so the model must be in
        // place before any option is asked for.
        scope.Models.Equipment_Model = RecordScope.Read<c_equipment_model>(
            "{\"equipment\":[],\"job_available\":[],\"grade\":[],\"level\":[],\"reinforce\":[],\"const\":{\"mult_per_reinforce\":1.1}}");
        var model = RecordScope.Read<c_equipment>("{\"base_option\":\"ac:100,hp:0.05\",\"additional_option\":\"ev:0.02\"}");
        Assert.Equal(3, model.GetOptionCount());
        Assert.Equal((true, false), (model.IsBaseOption(1), model.IsBaseOption(2)));
        Assert.Equal(["ac", "hp", "ev"], Enumerable.Range(0, 3).Select(model.GetOptionType));
        // Option 2 is an additional one and stays 0.02 even at level 10.
        Assert.Equal(0.02f, model.GetOptionValue(2, 10));
        Assert.Equal(100f, model.GetOptionValue(0, 0));
        // Base options grow by the factor once per level: 100 at level 0, 121 at level 2.
        Assert.Equal(100f * 1.1f * 1.1f, model.GetOptionValue(0, 2), 3);
        Assert.Equal("회피율 2.0%", model.GetOptionType_stringformat(2, 0.02f));
        Assert.False(model.HasSpecialOption());
        Assert.Equal(string.Empty, model.GetSpecialOptionType_stringformat());

        var special = RecordScope.Read<c_equipment>("{\"special_option\":\"gain_exp:0.1,dmg:0.5\"}");
        // Of the two special options, only the first appears in the text.
        Assert.Equal("전투 후 습득 숙련도 증가 10.0%", special.GetSpecialOptionType_stringformat());
    }
}
