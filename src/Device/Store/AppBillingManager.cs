/*
 * Plays the whole course of a purchase without a real payment. Setup must come first, since it
 * sets the handler that replies go to and the listings that can be sold. A purchase then opens the
 * sheet, Settle turns the player's answer into an order or a refusal, and the game closes the
 * order with orderFinish. Apart from the connection check, results come back as JSON through
 * Reply, and Faults can make each stage fail.
 */
using System.Text.Json;
using Tollbrink.Engine.Native;

namespace Tollbrink.Device.Store;

/// <summary>A store that charges nothing. Its sheet asks the player, and it answers as a real one would, in a later frame.</summary>
public sealed class AppBillingManager(Words words) : NativeClass
{
    const int Ok = 0, Error = 1, Cancelled = 2;

    readonly OrderBook _orders = new();
    List<StoreListing> _listings = [];
    string _handler = "";

    /// <summary>
    /// Read at the moment each result is made, so a payment fault set while the sheet is open still
    /// applies to that purchase.
    /// </summary>
    public StoreFaults Faults { get; set; }

    /// <summary>Seconds by which every reply is late.</summary>
    public double ReplyDelay { get; set; }

    bool IsConnected => !Faults.HasFlag(StoreFaults.Connection);

    public override object? Call(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "isConnection":
                return IsConnected;
            case "setupBilling" when arguments is [string handler, string productList]:
                Setup(handler, productList);
                break;
            case "reSetupBilling" or "reconnect":
                Connect();
                break;
            case "queryProducts":
                ListProducts();
                break;
            case "queryOrders":
                Reply("_OnOrderQueryComplete", ToJson(new { orders = _orders.Open }));
                break;
            case "purchase" or "purchaseSubs" when arguments is [string productId]:
                Offer(productId);
                break;
            case "consume" when arguments is [string token]:
                // Consuming checks that an open order has this token but leaves the order book as
                // it is; orderFinish is what finishes an order, by its order id.
                var canConsume = !Faults.HasFlag(StoreFaults.Consume) && _orders.Open.Any(order => order.Token == token);
                Reply("_OnConsumeComplete", ToJson(new { code = canConsume ? Ok : Error }));
                break;
            case "orderFinish" when arguments is [string orderId]:
                _orders.Finish(orderId);
                break;
            default:
                throw Unknown(method);
        }
        return null;
    }

    void Setup(string handler, string productList)
    {
        // Parsing comes before any field changes, so a malformed list throws and leaves the
        // earlier handler and listings in place.
        var wanted = JsonElement.Parse(productList).EnumerateArray().Select(product => product.GetProperty("sku").GetString()).ToHashSet();
        _handler = handler;
        _listings = ShippedJson.Read<List<StoreListing>>(StoreListing.Address) ?? [];
        // A wanted product that the shipped file lacks is not reported here; it is missing from
        // the product query, and buying it is refused.
        _listings.RemoveAll(listing => !wanted.Contains(listing.ProductId));
        Connect();
    }

    void Connect() => Reply("_OnInitComplete", ToJson(new { result = IsConnected, code = IsConnected ? Ok : Error }));

    void ListProducts()
    {
        var products = _listings.Select(each =>
            new { each.ProductId, each.PriceDisplay, currencyCode = StoreListing.Currency, each.PriceValue });
        var result = !Faults.HasFlag(StoreFaults.ProductQuery);
        // This is the one reply that is percent-encoded, so its receiver has to decode it before
        // reading the JSON.
        Reply("_OnProductQueryComplete", Uri.EscapeDataString(ToJson(new { result, products })));
    }

    void Offer(string productId)
    {
        if (_listings.Find(listing => listing.ProductId == productId) is { } listed)
            StoreSheet.Open(words, listed, bought => Settle(productId, bought));
        else
            Refuse(Error, "The store does not list this product.");
    }

    /// <summary>
    /// The player's answer is judged before the payment fault, so a closed sheet counts as
    /// cancelled even when payments are set to fail. The order is placed before the reply is sent,
    /// so during a delay the order book already holds it.
    /// </summary>
    void Settle(string productId, bool bought)
    {
        if (!bought)
        {
            Refuse(Cancelled, "The player cancelled.");
        }
        else if (Faults.HasFlag(StoreFaults.Payment))
        {
            Refuse(Error, "The payment was declined.");
        }
        else
        {
            var order = _orders.Place(productId);
            Reply("_OnPurchaseComplete",
                ToJson(new { code = Ok, message = "", order.ProductId, order.OrderId, order.Token, order.IsTest }));
        }
    }

    void Refuse(int code, string message) => Reply("_OnPurchaseComplete", ToJson(new { code, message }));

    void Reply(string method, string text) => ReplyAfterDelay(method, text).Forget();

    /// <summary>
    /// The text is made before the wait and shows the state at the time of the call, but the
    /// handler is read after it, so a Setup in between redirects the reply. A delay of zero or less
    /// skips the wait.
    /// </summary>
    async Task ReplyAfterDelay(string method, string text)
    {
        if (ReplyDelay > 0)
            await Wait.UnscaledSeconds(ReplyDelay);
        NativeBridge.Reply(_handler, method, text);
    }

    static string ToJson(object reply) => JsonSerializer.Serialize(reply, JsonSerializerOptions.Web);
}
