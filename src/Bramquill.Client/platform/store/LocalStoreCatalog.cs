/*
 * Reads the local store's listing from shipped JSON and looks up products in it. The first use of
 * Current loads and caches the catalog; setting Current replaces it, and the engine's reset hook
 * clears it so that the next use loads again.
 */
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>One product the local store lists: its title and its price in won.</summary>
public sealed record LocalStoreProduct(string Id, string Title, int Price, string Description);

/// <summary>
/// What the local store sells and how it signs, shipped as config/store: the products with their titles and
/// prices, the game's package name and the store's signing key (PKCS#8, Base64), which is never logged.
/// </summary>
public sealed class LocalStoreCatalog(string packageName, string currency, string signingKey, IReadOnlyList<LocalStoreProduct> products)
{
    public const string ResourceKey = "config/store";

    private static LocalStoreCatalog? current;

    /// <summary>
    /// Runs before the first access to Current, so the reset hook is in place before anything is
    /// cached.
    /// </summary>
    static LocalStoreCatalog() => EngineLoop.ResetHooks += () => current = null;

    public static LocalStoreCatalog Current
    {
        get => current ??= Load();
        set => current = value;
    }

    public string PackageName { get; } = packageName;

    public string Currency { get; } = currency;

    public string SigningKey { get; } = signingKey;

    public IReadOnlyList<LocalStoreProduct> Products { get; } = products;

    /// <summary>
    /// Ids are compared exactly, including case; if two entries share an id, the first one wins.
    /// </summary>
    public LocalStoreProduct? Find(string id) => Products.FirstOrDefault(p => p.Id == id);

    public static LocalStoreCatalog Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var products = new List<LocalStoreProduct>();
        if (root.TryGetProperty("products", out var list) && list.ValueKind == JsonValueKind.Array)
        {
            foreach (var p in list.EnumerateArray())
            {
                // A missing price, or a number that is not a whole Int32 such as 9.5, becomes 0
                // and the product is still listed.
                var price = p.TryGetProperty("price", out var v) && v.TryGetInt32(out var n) ? n : 0;
                // Entries without an id are skipped, since Find could not tell them apart; an
                // empty title or description is accepted.
                if (Text(p, "id") is { Length: > 0 } id)
                {
                    products.Add(new LocalStoreProduct(id, Text(p, "title"), price, Text(p, "description")));
                }
            }
        }

        return new LocalStoreCatalog(Text(root, "package_name"), Text(root, "currency"), Text(root, "signing_key"), products);
    }

    private static LocalStoreCatalog Load()
    {
        var text = ShippedConfig.Read(ResourceKey);
        if (text == null)
        {
            Debug.LogWarning("The local store's listing (config/store) is missing; it will sell nothing.");
            // This empty catalog is cached like a loaded one, so the warning is not repeated on
            // each use.
            return new LocalStoreCatalog(string.Empty, string.Empty, string.Empty, []);
        }

        return Parse(text);
    }

    /// <summary>
    /// A missing property or one that is not a string reads as empty, so callers never receive
    /// null.
    /// </summary>
    private static string Text(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : string.Empty;
}
