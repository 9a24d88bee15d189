namespace Bramquill.Client.Platform;

/// <summary>App events; ready from the first call on, also when it was already up.</summary>
public static class BQFacebook
{
    public static bool IsInitialized { get; private set; }

    public static void InitializeFacebook() => IsInitialized = true;
}
