using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>The timing the flip-book components share: one frame at once, then one every 1 / fps seconds for ever.</summary>
internal static class FlipBook
{
    public static void Start(Component owner, float fps, Action frameStep)
    {
        frameStep();
        if (fps > 0)
        {
            owner.InvokeRepeating(frameStep, 1 / fps, 1 / fps);
        }
    }

    /// <summary>Shows frame <paramref name="index"/> and moves the index on, looping.</summary>
    public static void Step<T>(T[] frames, ref int index, Action<T> show)
    {
        if (frames.Length == 0)
        {
            return;
        }

        show(frames[index % frames.Length]);
        index = (index + 1) % frames.Length;
    }
}
