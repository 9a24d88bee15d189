/*
 * Checks the labyrinth bonus line, which shows steps times rate as the total and one step in
 * brackets.
 */
using Bramquill.Client.Modes;

namespace Bramquill.Client.Tests.Modes.Labyrinth;

public sealed class LabyrinthTextsTests
{
    /// <summary>
    /// A rate of 0.025 is 2.5%, shown as 3. The event doubles the rounded 3 to 6, while the total
    /// stays 4 * 2.5 = 10.
    /// </summary>
    [Theory]
    [InlineData(3, 0.05f, false, "보너스 15% (+5%)")]
    [InlineData(4, 0.025f, false, "보너스 10% (+3%)")]
    [InlineData(4, 0.025f, true, "보너스 10% <color=#00ffffff>(+6%)</color>")]
    [InlineData(0, 0.05f, false, "보너스 0% (+5%)")]
    public void The_bonus_rounds_a_half_up_and_the_event_doubles_the_rounded_step(int steps, float rate, bool inEvent, string line) =>
        Assert.Equal(line, LabyrinthTexts.BonusLine(LabyrinthTexts.ScoutBonusFormat, LabyrinthTexts.ScoutBonusEventFormat, steps, rate, inEvent));
}
