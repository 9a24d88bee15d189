using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>The stores' user interface in force.</summary>
public static class StoreUI
{
    private static IStoreUI current = new HeadlessStoreUI();

    static StoreUI() => EngineLoop.ResetHooks += () => current = new HeadlessStoreUI();

    public static IStoreUI Current => current;

    public static void Use(IStoreUI ui) => current = ui;
}
