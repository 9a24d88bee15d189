/*
 * Filters log lines by level and passes them to listeners and, if asked, to standard error. The
 * public methods turn their argument into a message and a stack string and hand both to Write,
 * which checks the filter and then delivers under one lock, so lines from several threads do not
 * interleave.
 */
namespace Bramquill.Engine;

/// <summary>
/// Order matters, since Write compares levels as numbers: a Filter of Error (2) drops Log (0) and
/// Warning (1) but passes Assert and Exception.
/// </summary>
public enum LogLevel
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}

/// <summary>The engine log. A listener sees every line that passes the filter.</summary>
public static class Debug
{
    private static readonly object Gate = new();

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Filter { get; set; } = LogLevel.Log;

    public static event Action<LogLevel, string, string>? MessageReceived;

    /// <summary>Writes passing lines to standard error as well.</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogLevel.Log, message?.ToString() ?? "null", string.Empty);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "null", string.Empty);

    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "null", Environment.StackTrace);

    public static void LogException(Exception e) => Write(LogLevel.Exception, $"{e.GetType().Name}: {e.Message}", e.ToString());

    public static void Assert(bool condition, string message)
    {
        if (!condition)
        {
            Write(LogLevel.Assert, message, Environment.StackTrace);
        }
    }

    private static void Write(LogLevel level, string message, string stack)
    {
        if (level < Filter)
        {
            return;
        }

        lock (Gate)
        {
            if (EchoToConsole)
            {
                Console.Error.WriteLine($"[{level}] {message}");
                // Errors and asserts carry their stack to listeners alone; exceptions print it
                // here too.
                if (level >= LogLevel.Exception)
                {
                    Console.Error.WriteLine(stack);
                }
            }

            // Listeners run inside the lock, on the thread that logged, so a slow one holds up
            // logging elsewhere.
            MessageReceived?.Invoke(level, message, stack);
        }
    }

    internal static void Reset()
    {
        Filter = LogLevel.Log;
        MessageReceived = null;
    }
}
