/*
 * Checks the refresh throttle BQClientDataType_ElapsedTime against a server clock that RecordScope
 * sets by hand. A throttle takes an interval, OnRefreshed stamps it with the current time, and
 * CheckNeedRfresh compares the two. The static All_ methods act on a registry shared by the
 * instances, so the registry test clears it before and after itself.
 */
namespace Bramquill.Client.Tests.Records;

public sealed class ElapsedTimeTests
{
    [Fact]
    public void DueOnceTheIntervalHasPassedOnTheServerClock()
    {
        using var scope = new RecordScope(10_000);
        var throttle = new BQClientDataType_ElapsedTime(600);
        Assert.True(throttle.CheckNeedRfresh());
        Assert.False(throttle.CheckRefreshedAtLeastOnce());

        throttle.OnRefreshed();
        Assert.True(throttle.CheckRefreshedAtLeastOnce());
        // After 599 of 600 units it is not yet due; at exactly 600 it is, so the bound is
        // inclusive.
        scope.SetServerTime(10_599);
        Assert.False(throttle.CheckNeedRfresh());
        scope.SetServerTime(10_600);
        Assert.True(throttle.CheckNeedRfresh());

        throttle.OnRefreshed();
        throttle.ResetLastRefreshedTime();
        Assert.True(throttle.CheckNeedRfresh());
        Assert.False(throttle.CheckRefreshedAtLeastOnce());
    }

    [Fact]
    public void BeforeLoginOnlyAZeroIntervalIsDue()
    {
        // With the clock at 0 even a throttle that was never refreshed has to wait, unless its
        // interval is 0.
        using var scope = new RecordScope(0);
        Assert.True(new BQClientDataType_ElapsedTime(0).CheckNeedRfresh());
        Assert.False(new BQClientDataType_ElapsedTime(60).CheckNeedRfresh());
    }

    [Fact]
    public void TheRegistryResetsOnlyThrottlesItStillKnows()
    {
        using var scope = new RecordScope(5_000);
        BQClientDataType_ElapsedTime.All_Remove();
        var forgotten = new BQClientDataType_ElapsedTime(60);
        forgotten.OnRefreshed();
        BQClientDataType_ElapsedTime.All_Remove();
        BQClientDataType_ElapsedTime.All_ResetLastRefreshedTime();
        // All_Remove dropped this instance from the registry, so the reset passed it by and its
        // stamp of 5000 still holds it back.
        Assert.False(forgotten.CheckNeedRfresh());

        var known = new BQClientDataType_ElapsedTime(60);
        known.OnRefreshed();
        BQClientDataType_ElapsedTime.All_ResetLastRefreshedTime();
        Assert.True(known.CheckNeedRfresh());
        Assert.False(forgotten.CheckNeedRfresh());
        BQClientDataType_ElapsedTime.All_Remove();
    }
}
