using Bramquill.Driver;

namespace Bramquill.Dev;

/// <summary>One measured screen: how to reach it, what moves on it each frame, and the frames it plays before it is measured.</summary>
internal sealed record BenchScene(string Name, Func<HeadlessGame> Start, Action<HeadlessGame> Stage, Action<int>? EachFrame = null, int WarmFrames = BenchCommand.WarmFrames);
