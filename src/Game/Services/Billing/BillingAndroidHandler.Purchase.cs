/*
 * Answers purchase requests through the native billing manager, one at a time. Purchase either
 * turns a request down at once or sets _operation and starts _Serve or _Reconnect, which clears
 * the flag at its end. _Serve stores the caller's payload, lets _BuyAndClose pay for, consume and
 * finish the order, and passes the outcome to _Report. A paid order stays in _orders until it is
 * finished, so a request whose consume failed can be taken up by the next one.
 */
using Tollbrink.Engine.Native;

namespace Morvelt;

sealed partial class BillingAndroidHandler
{
    const int StoreOk = 0;
    const int StoreCanceled = 2;

    public void Purchase(string productId, string userData)
    {
        // The flag is also set during setup, so a request made before setup ends gets the same
        // answer as one made during another purchase.
        if (_operation)
        {
            _Report(PurchaseResponseCode.RepeatRequest);
        }
        else if (!catalog.values.TryGetValue(productId, out var product))
        {
            _Report(PurchaseResponseCode.UnknownProduct);
        }
        else
        {
            var isConnected = NativeBridge.Call<bool>(NativeClasses.AppBillingManager, "isConnection");
            _operation = true;
            (isConnected ? _Serve(product, userData) : _Reconnect()).Forget();
        }
    }

    /// <summary>
    /// The request is answered at once and not replayed after the connection returns; until then,
    /// further requests for known products get RepeatRequest.
    /// </summary>
    async Task _Reconnect()
    {
        _Report(PurchaseResponseCode.Disconnected);
        await _RetryConnection("reconnect");
        _operation = false;
    }

    async Task _Serve(BillingFrameworkData product, string userData)
    {
        // This is the answer if the purchase throws, because the finally block still reports.
        PurchaseResponseCode code = PurchaseResponseCode.Failed;
        BillingReceipt? receipt = null;
        try
        {
            _userData.AddUserData(product.productId, userData);
            (code, receipt) = await _BuyAndClose(product);
        }
        finally
        {
            // The flag is still set here, so a purchase that the listener starts inside its
            // callback is refused as a repeat.
            _Report(code, Describe(product.productId) with { Receipt = receipt }, _userData.RemoveUserData(product.productId));
            _operation = false;
        }
    }

    async Task<(PurchaseResponseCode, BillingReceipt?)> _BuyAndClose(BillingFrameworkData product)
    {
        var isSubscription = product.type == ProductType.Subscription;

        // An order that was paid but never closed is delivered without a second charge.
        var order = _orders.Find(open => open.productId == product.productId);
        if (order == null)
        {
            var reply = await _Ask(PurchaseReply, isSubscription ? "purchaseSubs" : "purchase", product.productId);
            if (reply["code"].Number != StoreOk)
                return (_Refusal(reply, isSubscription ? "Subscription" : "Purchase", product.productId), null);
            // Filed under the requested id, which the search above compares on a later request.
            _orders.Add(order = BillingOrder.From(reply) with { productId = product.productId });
        }

        // A reply with no numeric code has a null Number, which also counts as refused.
        if (!isSubscription && (await _Ask(ConsumeReply, "consume", order.token))["code"] is { Number: not StoreOk } refused)
        {
            GameLog.Error("Consume Failed : code {0}", refused.Text);
            return (PurchaseResponseCode.Failed, null);
        }

        NativeBridge.Call(NativeClasses.AppBillingManager, "orderFinish", order.orderId);
        _orders.Remove(order);
        return (PurchaseResponseCode.Success, new(order.orderId, order.isTest));
    }

    static PurchaseResponseCode _Refusal(NativeReply reply, string kind, string productId)
    {
        if (reply["code"].Number == StoreCanceled)
        {
            // A player's change of mind is no fault of the game's.
            GameLog.Info("{0} Cancel : {1}, product : {2}", kind, reply["message"].Text, productId);
            return PurchaseResponseCode.Canceled;
        }
        GameLog.Error("{0} Failed : {1}, product : {2}", kind, reply["message"].Text, productId);
        return PurchaseResponseCode.Failed;
    }

    // Guarded: a listener that throws must not leave the store busy for good.
    void _Report(PurchaseResponseCode code, BillingProductData product = default, string userData = "") =>
        Log.Guard(() => _billingListener?.OnPurchaseComplete(code, product, userData));
}
