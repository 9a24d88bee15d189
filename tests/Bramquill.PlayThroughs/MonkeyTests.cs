using Bramquill.Driver.Monkey;

namespace Bramquill.PlayThroughs;

/// <summary>A short random session in each form; the long ones are run with <c>./dev monkey</c>.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(17, false, false)]
    [InlineData(18, true, false)]
    [InlineData(19, false, true)]
    public void Random_play_on_a_new_and_a_veteran_account_never_fails_or_gets_stuck(int seed, bool faults, bool hostile)
    {
        var report = new StringWriter();
        // A hostile proxy's replies (junk added to texts, numbers past every width) are meant to overflow what shows them.
        var lint = hostile ? null : new Driver.Lint.ScreenLint();
        var result = MonkeyRun.Run(new MonkeyOptions(seed, 400, faults) { Hostile = hostile, Out = report, RestartEvery = 150, Lint = lint });
        Assert.True(result == 0, report.ToString());
    }
}
