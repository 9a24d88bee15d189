namespace Bramquill.Client.Platform;

public sealed record StoreProductDefinition(string Id, string StoreSpecificId, StoreProductType Type);

public sealed record StoreProductMetadata(string LocalizedTitle, string LocalizedPriceString, decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedDescription);

/// <summary>A product as the store knows it, with the transaction it is delivering, if any.</summary>
public sealed class StoreProduct(StoreProductDefinition definition, StoreProductMetadata metadata, bool availableToPurchase)
{
    public StoreProductDefinition Definition { get; } = definition;

    public StoreProductMetadata Metadata { get; } = metadata;

    public bool AvailableToPurchase { get; } = availableToPurchase;

    /// <summary>The store's receipt of the transaction being delivered; never written to a log.</summary>
    public string? Receipt { get; set; }

    public string? TransactionId { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}
