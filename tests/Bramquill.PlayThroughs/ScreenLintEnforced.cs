using System.Runtime.CompilerServices;
using Bramquill.Driver.Lint;

namespace Bramquill.PlayThroughs;

/// <summary>A story whose frames a player would wince at fails, as a story whose logic is wrong does.</summary>
internal static class ScreenLintEnforced
{
    [ModuleInitializer]
    internal static void Enforce() => ScreenLint.Enforced = true;
}
