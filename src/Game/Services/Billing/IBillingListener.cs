namespace Morvelt;

/// <summary>The one party that hears from the store.</summary>
public interface IBillingListener
{
    /// <summary>Purchases are taken from now on. The list names the products whose orders are still open.</summary>
    void OnInitComplete(List<string> productIds);

    /// <summary>Called exactly once for each request. <paramref name="userData"/> is the payload that went with it.</summary>
    void OnPurchaseComplete(PurchaseResponseCode code, BillingProductData product, string userData);
}

/// <summary>How a purchase request ended.</summary>
public enum PurchaseResponseCode
{
    Success,
    Failed,
    Canceled,
    UnknownProduct,
    RepeatRequest,
    Disconnected,
    Busy,
}

/// <summary>What the catalog and the store each say of a product; either may know nothing.</summary>
public readonly record struct BillingProductData(BillingFrameworkData? localInfo, BillingProductServerData? serverInfo)
{
    /// <summary>Set once the product has been paid for.</summary>
    public BillingReceipt? Receipt { get; init; }
}

/// <summary>A paid order. A test order moved no money.</summary>
public sealed record BillingReceipt(string orderId, bool isTest);

/// <summary>The store's price of a product.</summary>
public sealed record BillingProductServerData(string priceDisplay, string currencyCode, string priceValue);
