/*
 * Carries a purchase from the click to the granted goods. Other controllers register one callback
 * for each product id, and Purchase raises a waiting veil and hands the order to the billing
 * framework. The framework answers through OnPurchaseComplete, which delivers or shows a message,
 * reports the result and lifts the veil. Nothing can be bought or priced until both the scene has
 * loaded and the store has answered, whichever comes first.
 */
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Store;

namespace Tollbrink.Game.Progression.Store;

/// <summary>Starts purchases, and hands each paid product to the controller that grants its goods.</summary>
public sealed class PurchaseController : ControllerBase, IBillingListener
{
    /// <summary>
    /// Keyed by product id; registering the same id again replaces the earlier callback, so
    /// reloading a scene does not grant goods twice.
    /// </summary>
    readonly Dictionary<string, Action<string, string>> _onRewards = [];
    bool _enterScene;
    bool _storeOpen;
    /// <summary>
    /// False from the start of an order until its completion callback ends.
    /// </summary>
    bool _isIdle = true;

    public bool IsReady { get; private set; }

    public override Task Load()
    {
        BillingFramework.Instance.SetListener(this);
        return Task.CompletedTask;
    }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _enterScene = true;
        _CheckReady();
    }

    public bool IsIdle() => _isIdle;

    /// <summary>Sets the product's one callback, which takes the product id and the purchase's user data.</summary>
    public void AddRewardListener(string productId, Action<string, string> onReward) => _onRewards[productId] = onReward;

    /// <summary>Empty until the store is ready, and for a product that it does not sell.</summary>
    public string GetPrice(string productId) =>
        IsReady && BillingFramework.Instance.GetProduct(productId, out var product) ? product.serverInfo?.priceDisplay ?? "" : "";

    public void Purchase(string productId, string userData = "")
    {
        // This must come before the idle flag is lowered: a refused call gets no completion
        // callback, and the flag would stay false.
        if (!IsReady)
            return;

        _isIdle = false;
        if (!_onRewards.ContainsKey(productId))
            GameLog.Warning("The reward configuration for this item was not found. {0}", productId);
        PurchaseWaitingView.ShowView();
        BillingFramework.Instance.Purchase(productId, userData);
    }

    public void OnInitComplete(List<string> productIds)
    {
        _storeOpen = true;
        _CheckReady();
    }

    public void OnPurchaseComplete(PurchaseResponseCode code, BillingProductData product, string userData)
    {
        try
        {
            // Success alone is not enough, since the product id to deliver is read from localInfo.
            if (code == PurchaseResponseCode.Success && product.localInfo is { } sold)
                _Deliver(sold.productId, userData);
            else
                MessageDialog.ShowView(_MessageOf(code).LocaleText());
            // Failed and cancelled orders are reported too, with the code deciding the quit and
            // purchaseSuccess values.
            _Track(code, product);
        }
        finally
        {
            // Nothing else closes the veil, and it takes every click and key.
            PurchaseWaitingView.CloseView();
            _isIdle = true;
        }
    }

    static int _MessageOf(PurchaseResponseCode code) => code switch
    {
        PurchaseResponseCode.UnknownProduct => StrDefine.STR_UNKNOWN_PRODUCT,
        PurchaseResponseCode.RepeatRequest => StrDefine.STR_PURCHASE_REPEAT_REQUEST,
        PurchaseResponseCode.Disconnected => StrDefine.STR_DISCONNECT_STORE,
        PurchaseResponseCode.Busy => StrDefine.STR_PURCHASE_BUSY,
        _ => StrDefine.STR_PURCHASED,
    };

    static void _Track(PurchaseResponseCode code, BillingProductData product)
    {
        // Both parts of the product are needed: the first gives the name and dollar price, the
        // second the price and currency code. Without either, nothing is reported.
        if (product is not ({ } listed, { } priced))
            return;

        TrackUtil.TrackPurchase(new(
            productName: listed.name,
            dollar: listed.price,
            orderId: product.Receipt?.orderId ?? "",
            quit: code == PurchaseResponseCode.Canceled,
            price: priced.priceValue,
            currency: priced.currencyCode,
            purchaseSuccess: code == PurchaseResponseCode.Success,
            orderType: product.Receipt switch
            {
                null => TrackUtil.NoOrder,
                { isTest: true } => TrackUtil.TestOrder,
                _ => TrackUtil.ProductionOrder,
            },
            adjustTrack: listed.GPAdjust));
    }

    void _Deliver(string productId, string userData)
    {
        // The store has closed the order: whatever the grant does, the purchase goes on to be saved and reported.
        if (_onRewards.GetValueOrDefault(productId) is { } onReward)
            Log.Guard(() => onReward(productId, userData));
        // This is outside the guard, so the event and the save still happen when no callback is
        // registered for the product.
        GameEntry.FireEvent(this, PurchaseSuccessEventArgs.Create(productId));
        SaveDataTableFramework.Instance.SaveData();
    }

    void _CheckReady()
    {
        // The scene and the store each call this when they are done, and the later one passes.
        // Once IsReady is set, further scene loads stop here, so the event is fired a single time.
        if (IsReady || !_enterScene || !_storeOpen)
            return;

        IsReady = true;
        PurchaseInitCompleteEventArgs.Fire(this);
    }
}
