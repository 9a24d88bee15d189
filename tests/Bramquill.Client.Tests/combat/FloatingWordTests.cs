/*
 * Checks which floating words, and in which colours, BQCombatAction.WordsOf gives for a single
 * action. Each row of Actions is written as JSON through CombatLogs, read back as a record and
 * passed to WordsOf, and the result is flattened to text such as "회피:attack" for comparison. No
 * engine fixture is needed, since nothing is played or drawn.
 */
using Bramquill.Client.Combat;
using Bramquill.Engine;
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

/// <summary>The words a fight prepares are those that playing its actions shows, in the same colours.</summary>
public sealed class FloatingWordTests
{
    private static readonly BQCombatAction Colours = new();

    /// <summary>
    /// Columns are action, sub type, result, sub value and the expected words, where an empty
    /// string means no word. The colour depends on more than the action: an evaded debuff takes the
    /// abnormality colour although its action is "skill".
    /// </summary>
    public static TheoryData<string, string, string, string, string> Actions => new()
    {
        { "attack", "", "hit", "", "" },
        { "attack", "", "evaded", "", "회피:attack" },
        { "skill", "attack", "blocked", "", "방어:skill" },
        { "skill", "counter", "skill_evaded", "", "특수 회피:skill" },
        { "skill", "abnormality", "hit", "poison:0.2", "독:abnormality" },
        { "skill", "abnormality", "registed", "poison:0.2", "저항:abnormality" },
        { "skill", "debuff", "evaded", "", "회피:abnormality" },
        { "skill", "shield", "hit", "", "보호막:shield" },
        { "skill", "heal", "hit", "", "" },
        { "abnormality", "attack", "blocked", "bleed:5", "방어:abnormality" },
        { "abnormality", "stunned", "hit", "stun:1", "스턴:stunned" },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_names_the_words_it_shows(string action, string subType, string result, string subValue, string expected)
    {
        var played = Group(Act(1, 0, 1, 1, 2, 1, action, subType, 10, result, subValue: subValue))[0];

        var words = Colours.WordsOf(played).Select(w => w.Text + ":" + ColourName(w.Color));

        Assert.Equal(expected, string.Join(",", words));
    }

    /// <summary>
    /// Compares with the instance's own colours, so changing a shade doesn't break the rows. A
    /// colour that matches none is printed as it is, which shows up in the failed comparison.
    /// </summary>
    private static string ColourName(Color c) =>
        c == Colours.m_Color_attack ? "attack"
        : c == Colours.m_Color_skill ? "skill"
        : c == Colours.m_Color_abnormality ? "abnormality"
        : c == Colours.m_Color_shield ? "shield"
        : c == Colours.m_Color_stunned ? "stunned"
        : c.ToString();
}
