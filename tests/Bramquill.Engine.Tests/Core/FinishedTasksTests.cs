/*
 * Checks FinishedResult on three tasks: a completed one gives its value, a running one throws at
 * once, and a failed one throws an AggregateException around its own error.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

public sealed class FinishedTasksTests
{
    [Fact]
    public void AFinishedTaskIsReadAndARunningOneIsRefusedRatherThanWaitedFor()
    {
        Assert.Equal(7, Task.FromResult(7).FinishedResult());

        var running = new TaskCompletionSource<int>();
        Assert.Throws<InvalidOperationException>(() => running.Task.FinishedResult());

        var failed = Task.FromException<int>(new IOException("gone"));
        var thrown = Assert.Throws<AggregateException>(() => failed.FinishedResult());
        Assert.IsType<IOException>(thrown.InnerException);
    }
}
