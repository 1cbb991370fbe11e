namespace Morvelt;

/// <summary>The store catalog: every product that the game sells, by product id.</summary>
[DesignDataTablePrimaryKey(nameof(BillingFrameworkData.productId))]
public sealed class BillingFrameworkDataTable
{
    public Dictionary<string, BillingFrameworkData> values = [];
}

/// <summary>One product of the catalog.</summary>
public sealed class BillingFrameworkData
{
    public string productId = "";
    public ProductType type;
    public string name = "";

    /// <summary>The list price in US cents.</summary>
    public int price;

    // The product's attribution tokens, one for each store.
    public string GPAdjust = "";
    public string IosAdjust = "";
}

/// <summary>How an order is closed: a subscription is only finished, the others are consumed first.</summary>
public enum ProductType
{
    NonConsumable,
    Consumable,
    Subscription,
}
