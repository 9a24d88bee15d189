/*
 * Checks the toolkit's static helpers for time texts, rounding and finding the root of a node
 * tree, and that both version members give the same text. The calls share no state.
 */
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class UtilityTests
{
    /// <summary>
    /// Hours and minutes are padded to two digits but may grow past them, and negative input reads
    /// as zero. In the day form the prefix appears from 86400 s on: 90061 s is one day plus 3661 s,
    /// while the plain forms count it as 25 hours or 1501 minutes.
    /// </summary>
    [Theory]
    [InlineData(3725L, "(01:02:05)", "01:02:05", "(62:05)", "01:02:05")]
    [InlineData(0L, "(00:00:00)", "00:00:00", "(00:00)", "00:00:00")]
    [InlineData(-5L, "(00:00:00)", "00:00:00", "(00:00)", "00:00:00")]
    [InlineData(86399L, "(23:59:59)", "23:59:59", "(1439:59)", "23:59:59")]
    [InlineData(90061L, "(25:01:01)", "25:01:01", "(1501:01)", "1일 01:01:01")]
    [InlineData(360000L, "(100:00:00)", "100:00:00", "(6000:00)", "4일 04:00:00")]
    [InlineData(1000L * 86400 + 59, "(24000:00:59)", "24000:00:59", "(1440000:59)", "1000일 00:00:59")]
    public void Time_texts(long seconds, string hms, string hms2, string ms, string dayHms)
    {
        Assert.Equal(hms, TBXGUtility.GetTimeString_hms(seconds));
        Assert.Equal(hms2, TBXGUtility.GetTimeString_hms_2(seconds));
        Assert.Equal(ms, TBXGUtility.GetTimeString_ms(seconds));
        Assert.Equal(dayHms, TBXGUtility.GetTimeString_day_hms(seconds));
        Assert.Equal("(" + dayHms + ")", TBXGUtility.GetTimeString_day_hms_bracketed(seconds));
    }

    /// <summary>
    /// Halves go up, so -2.5 gives -2. The last two rows catch adding 0.5 in single precision,
    /// where 0.49999997 would become 1 and 8388609 would become 8388610.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(-2.5f, -2)]
    [InlineData(-0.5f, 0)]
    [InlineData(0.49f, 0)]
    [InlineData(-0.51f, -1)]
    [InlineData(7f, 7)]
    [InlineData(0.49999997f, 0)]
    [InlineData(8388609f, 8388609)]
    public void RoundToInt_rounds_halves_up(float value, int expected) => Assert.Equal(expected, TBXGUtility.RoundToInt(value));

    [Fact]
    public void GetRoot_climbs_to_the_top_and_a_lone_object_is_its_own_root()
    {
        var top = new Node("Top");
        var leaf = top.AddChild("Middle").AddChild("Leaf");
        Assert.Same(top, TBXGUtility.GetRoot(leaf));
        Assert.Same(top, TBXGUtility.GetRoot(top));
    }

    [Fact]
    public void Every_reader_gets_the_one_version() => Assert.Equal(("1.1.4", "1.1.4"), (TBXVersion.Version, TBXVersion.Version_kor));
}
