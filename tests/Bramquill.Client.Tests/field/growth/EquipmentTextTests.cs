/*
 * Checks the texts and rounding shown when equipment is compared or reinforced. The comparison
 * tests hand setStatDiffText two in-memory option lists, the candidate first and the worn item
 * second, and match the coloured string it returns. Expected strings are built with
 * GetStatValueString, so what is tested is the differences, their order, colours and separators.
 * One test puts a long result into a laid-out row and lets ScreenLint judge it.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.UI;
using Bramquill.Driver.Lint;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_other;

namespace Bramquill.Client.Tests.Field.Growth;

public sealed class EquipmentTextTests : WidgetTest
{
    /// <summary>
    /// Serves the pairs in the order given, which the expected texts rely on. With no pairs the
    /// count is 0 and no index is valid.
    /// </summary>
    private sealed class Options(params (string Type, float Value)[] options) : IEquipmentOption
    {
        public int GetOptionCount() => options.Length;

        public string GetOptionType(int nIdx) => options[nIdx].Type;

        public float GetOptionValue(int nIdx) => options[nIdx].Value;

        public string GetOptionType_stringformat(int nIdx, float fValue) => GetStatValueString(options[nIdx].Type, fValue, false);

        public bool IsBaseOption(int nIdx) => true;

        public float GetOptionValueOfOtherReinforce(int nIdx, int nReinforce) => options[nIdx].Value;

        public BQClientDataType_TypeValueList<float>.cType GetOptionTypeClass(int nIdx) => new(options[nIdx].Type, options[nIdx].Value);

        public bool HasSpecialOption() => false;

        public string GetSpecialOptionType_stringformat() => string.Empty;

        public bool CanUseSpecialOption() => false;
    }

    private static string Green(string type, float v) => "<color=#00ff00ff>" + Together(type, v) + "</color>";

    private static string Red(string type, float v) => "<color=#ff0000ff>" + Together(type, v) + "</color>";

    // Within a stat only no-break spaces, so a wrapped list never parts a name from its value.
    private static string Together(string type, float v) => GetStatValueString(type, v, true).Replace(' ', '\u00A0');

    [Fact]
    public void A_candidate_lists_its_own_types_first_then_those_only_the_worn_item_has()
    {
        // Each difference is candidate minus worn, a missing type counting as zero: ac 120 - 100 =
        // 20, dc 5 - 0 = 5, hc 0 - 3 = -3.
        var text = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other.setStatDiffText(new Options(("ac", 120), ("dc", 5)), new Options(("ac", 100), ("hc", 3)));
        // Ordinary spaces join the stats, so a line can wrap between two of them but not inside
        // one.
        Assert.Equal(Green("ac", 20) + "  " + Green("dc", 5) + "  " + Red("hc", -3), text);
    }

    [Fact]
    public void An_equal_option_shows_a_plain_signed_zero_and_nothing_worn_shows_the_whole_item()
    {
        // Equal values keep their entry but lose the colour tag.
        Assert.Equal(Together("ev", 0), BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other.setStatDiffText(new Options(("ev", 0.03f)), new Options(("ev", 0.03f))));
        Assert.Equal(Green("ac", 20), BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other.setStatDiffText(new Options(("ac", 20)), null));
    }

    /// <summary>The widest difference there is, an accessory's six stats against none of them, stays inside its row.</summary>
    [Fact]
    public void The_longest_difference_stays_inside_its_row()
    {
        // Filled by Layout's out argument inside the start callback, so it can be used only once
        // Start has returned.
        BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other row = null!;
        var game = Start(content =>
        {
            var layout = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other.Layout(out row).Width(600);
            ButtonFactory.Bind(layout, layout);
            content.Add(layout);
        });
        var lint = new ScreenLint();
        // Set before the frames are stepped, because the lint judges frames as they run.
        game.Lint = lint;
        var worn = new Options(("hc", 1234), ("ac", 123), ("skill_prob", 0.1f), ("gain_fav", 0.1f), ("gain_gold", 0.1f), ("gain_exp", 0.1f));
        row.m_Text_Stat_Diff.text = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other.setStatDiffText(new Options(), worn);
        game.Step(3);
        Assert.True(lint.Failures.Count == 0, string.Join("\n", lint.Lines()));
    }

    /// <summary>
    /// 12.5 goes down to 12 and 13.5 up to 14, both even. In float arithmetic 0.6f * 100 lands just
    /// above 60 and must still read 60, not 61.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.135f, 14)]
    [InlineData(0.6f, 60)]
    public void A_reinforce_chance_rounds_a_half_to_the_even_neighbour(float prob, int percent) =>
        Assert.Equal(percent, BQUIWindow_FieldPopUp_EquipmentReinforce.RoundEven(prob * 100));
}
