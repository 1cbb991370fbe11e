namespace Morvelt;

/// <summary>The game's road to the store. It stays closed until a listener is set, and for good if the catalog is missing.</summary>
public sealed class BillingFramework : FrameworkBase
{
    BillingAndroidHandler? _handler;

    /// <summary>The first listener opens the store; a later one takes over and is told at once that setup is complete.</summary>
    public void SetListener(IBillingListener? listener)
    {
        if (_handler != null)
            _handler.SetBillingListener(listener);
        else if (TableFile.Load<BillingFrameworkDataTable>(FrameworkDefine.FRAMEWORK_BILLING_JSON_PATH) is { } catalog)
            _handler = Owner.AddChild("BillingHandler").Add(new BillingAndroidHandler(catalog, listener));
    }

    public void Purchase(string productId, string userData) => _handler?.Purchase(productId, userData);

    /// <summary>True only for a product that both the catalog and the store know.</summary>
    public bool GetProduct(string productId, out BillingProductData product)
    {
        product = _handler?.Describe(productId) is { localInfo: not null, serverInfo: not null } known ? known : default;
        return product != default;
    }
}
