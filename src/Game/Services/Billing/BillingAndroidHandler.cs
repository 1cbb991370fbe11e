/*
 * Turns the native library's named replies into awaitable tasks and uses them to bring the store
 * up. _Ask opens a slot under a reply name and makes the native call; Receive later completes that
 * slot with the parsed reply. On creation, _Setup connects, loads prices into _products and open
 * orders into _orders, and only then clears _operation and tells the listener. The purchase
 * methods share _Ask, the order list and that flag.
 */
using Tollbrink.Engine.Native;

namespace Morvelt;

/// <summary>The store client: connects, learns the prices and the open orders, then serves one purchase at a time.</summary>
sealed partial class BillingAndroidHandler(BillingFrameworkDataTable catalog, IBillingListener? listener) : Component, INativeReceiver
{
    /// <summary>
    /// The pause before each new attempt at connecting or at fetching products; the number of
    /// attempts has no limit.
    /// </summary>
    const double RetrySeconds = 5;

    const string InitReply = "_OnInitComplete";
    const string ProductReply = "_OnProductQueryComplete";
    const string OrderReply = "_OnOrderQueryComplete";
    const string PurchaseReply = "_OnPurchaseComplete";
    const string ConsumeReply = "_OnConsumeComplete";

    // Who waits for each kind of reply. A reply that nobody waits for is ignored.
    readonly Dictionary<string, TaskCompletionSource<NativeReply>> _slots = [];
    readonly Dictionary<string, BillingProductServerData> _products = [];
    readonly List<BillingOrder> _orders = [];
    readonly BillingUserData _userData = BillingUserData.GetUserData();
    IBillingListener? _billingListener = listener;

    // A setup, a purchase or a reconnect is running.
    bool _operation = true;

    public void SetBillingListener(IBillingListener? replacement)
    {
        _billingListener = replacement;
        _NotifyReady();
    }

    /// <summary>
    /// Either half is null when its side lacks the id, as the store's half is before the prices
    /// arrive.
    /// </summary>
    public BillingProductData Describe(string productId) =>
        new(catalog.values.GetValueOrDefault(productId), _products.GetValueOrDefault(productId));

    public void Receive(string method, string text)
    {
        // Taking the slot out first means a second reply of the same name finds nothing, where
        // completing one task twice would throw. Only the product reply is percent-decoded before
        // parsing.
        if (_slots.Remove(method, out var slot))
            slot.SetResult(NativeReply.Parse(method == ProductReply ? Uri.UnescapeDataString(text) : text));
    }

    protected override void OnCreate() => _Setup().Forget();

    async Task _Setup()
    {
        var productList = Json.Write(catalog.values.Values.Select(row => new ListedProduct(row.productId, row.type)).ToList());
        if (!_IsConnected(await _Ask(InitReply, "setupBilling", Name, productList)))
            await _RetryConnection("reSetupBilling");

        NativeReply products;
        while (!(products = await _Ask(ProductReply, "queryProducts"))["result"].IsTrue)
            await Wait.Seconds(RetrySeconds, this);
        _TakeProducts(products["products"]);

        _orders.AddRange((await _Ask(OrderReply, "queryOrders"))["orders"].Items.Select(BillingOrder.From));
        // Writes the payloads back as they were read, so a damaged preference is replaced by a
        // readable one.
        _userData.SaveData();
        // Cleared before the listener is told, so that it can start a purchase from inside its
        // callback.
        _operation = false;
        _NotifyReady();
    }

    /// <summary>
    /// Waits before the first attempt too, since callers come here just after finding the
    /// connection down.
    /// </summary>
    async Task _RetryConnection(string method)
    {
        do
            await Wait.Seconds(RetrySeconds, this);
        while (!_IsConnected(await _Ask(InitReply, method)));
    }

    static bool _IsConnected(NativeReply reply)
    {
        if (!reply["result"].IsTrue)
            GameLog.Info("In-app purchase initialization failed. code = {0}", reply["code"].Text);
        return reply["result"].IsTrue;
    }

    void _TakeProducts(NativeReply products)
    {
        var hasRepeats = false;
        foreach (var product in products.Items)
        {
            var price = new BillingProductServerData(
                product["priceDisplay"].Text, product["currencyCode"].Text, product["priceValue"].Text);
            hasRepeats |= !_products.TryAdd(product["productId"].Text, price);
        }
        // The first price of a repeated id is kept. With three catalog products, a reply listing
        // a, a, b leaves two prices and is logged, while a, a, b, c leaves three and is not.
        if (hasRepeats && _products.Count != catalog.values.Count)
            GameLog.Error("Fetch products error!, data : {0}", products.Text);
    }

    void _NotifyReady() => _billingListener?.OnInitComplete(_orders.ConvertAll(order => order.productId));

    Task<NativeReply> _Ask(string reply, string method, params ReadOnlySpan<object?> arguments)
    {
        // The slot must exist before the call, or a reply that arrives during the call would be
        // ignored. Asking again under the same name replaces the earlier slot, whose task then
        // never completes.
        var slot = _slots[reply] = new TaskCompletionSource<NativeReply>();
        NativeBridge.Call(NativeClasses.AppBillingManager, method, arguments);
        return slot.Task;
    }

    sealed record ListedProduct(string sku, ProductType type);

    /// <summary>An order that is paid and that the store still holds open.</summary>
    sealed record BillingOrder(string productId, string orderId, string token, bool isTest)
    {
        public static BillingOrder From(NativeReply reply) =>
            new(reply["productId"].Text, reply["orderId"].Text, reply["token"].Text, isTest: reply["isTest"].IsTrue);
    }
}
