using Bramquill.Driver;

namespace Bramquill.Dev;

/// <summary>One measured screen: how to reach it, and what moves on it each frame.</summary>
internal sealed record BenchScene(string Name, Func<HeadlessGame> Start, Action<HeadlessGame> Stage, Action<int>? EachFrame = null);
