namespace Bramquill.Server.Accounts;

/// <summary>Heroine requests arrive no faster than this; the next arrival always lies ahead.</summary>
internal static class HeroineRequests
{
    public const long IntervalSec = 3600;
}
