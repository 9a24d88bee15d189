namespace Bramquill.Engine;

/// <summary>Reads a task that a frame has seen finish, without the risk of blocking the frame on one that has not.</summary>
public static class FinishedTasks
{
    /// <summary>The result of a task known to be done; one still running is a fault of the caller, never waited for.</summary>
    public static T FinishedResult<T>(this Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!task.IsCompleted)
        {
            throw new InvalidOperationException("The task has not finished; a frame never waits for one.");
        }

        // Done, so this returns at once (or throws what the task threw, as it always did).
#pragma warning disable RS0030
        return task.Result;
#pragma warning restore RS0030
    }
}
