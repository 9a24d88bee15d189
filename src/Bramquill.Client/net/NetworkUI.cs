/*
 * Holds the one shared INetworkUI that Current hands out; Use replaces it, and ResetHooks puts a
 * fresh headless one back.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>The transport's user interface in force.</summary>
public static class NetworkUI
{
    private static INetworkUI current = new HeadlessNetworkUI();

    static NetworkUI() => EngineLoop.ResetHooks += () => current = new HeadlessNetworkUI();

    public static INetworkUI Current => current;

    public static void Use(INetworkUI ui) => current = ui;
}
