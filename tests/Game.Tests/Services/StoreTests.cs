/*
 * Buys from a simulated store and checks that each request gets its one answer, through faults,
 * crashes and damaged data. The class is itself the billing listener: OpenStore registers it and
 * waits for the setup, Purchase opens the store's sheet, Answer works the sheet, and the callbacks
 * collect what comes back. The fields keep their values across a restart of the game, but the
 * listener has to be registered again, so OpenStore is called once more.
 */
using Tollbrink.Device.Store;
using Tollbrink.Engine.Native;
using Tollbrink.Engine.Storage;
using static Morvelt.PurchaseResponseCode;

namespace Tollbrink.Game.Tests.Services;

public sealed class StoreTests : IBillingListener, IDisposable
{
    const string Gems = "k4_tmvo012505002.gems_50";
    const string Vip = "k4_tmvo012505002.sub_vip_30";

    readonly TestGame _game = TestGame.With();
    readonly List<(PurchaseResponseCode Code, string Payload)> _results = [];
    /// <summary>
    /// Null until the setup has been answered; after that, the products of orders still open, which
    /// may be an empty list.
    /// </summary>
    List<string>? _openAtSetup;
    Action? _onResult;

    static BillingFramework Billing => BillingFramework.Instance;

    public void Dispose() => _game.Dispose();

    void IBillingListener.OnInitComplete(List<string> productIds) => _openAtSetup = productIds;

    void IBillingListener.OnPurchaseComplete(PurchaseResponseCode code, BillingProductData product, string userData)
    {
        _results.Add((code, userData));
        // Runs after the result is recorded, so a callback that throws does not lose it.
        _onResult?.Invoke();
    }

    [Theory]
    [InlineData(Gems, "StoreBuyBtn", StoreFaults.None, Success)]
    [InlineData(Vip, "StoreBuyBtn", StoreFaults.Consume, Success)] // a subscription is never consumed
    [InlineData(Gems, "StoreCancelBtn", StoreFaults.None, Canceled)]
    [InlineData(Vip, null, StoreFaults.None, Canceled)]
    [InlineData(Gems, "StoreBuyBtn", StoreFaults.Payment, Failed)]
    public void A_purchase_ends_in_one_result_and_leaves_no_order_open(
        string product, string? button, StoreFaults faults, PurchaseResponseCode code)
    {
        OpenStore();
        _game.Device.Store.Faults = faults;
        Assert.True(Billing.GetProduct(product, out var offer));

        Billing.Purchase(product, "payload");
        Assert.Contains(offer.serverInfo?.priceDisplay, _game.TextsOf("StoreSheet"));
        Answer(button);

        Assert.Equal([(code, "payload")], _results);
        // A failed payment logs one error, while a cancelled one is ordinary and logs none.
        Assert.Equal(code == Failed ? 1 : 0, _game.TakeFaults().Count);
        Assert.False(_game.IsShown("StoreSheet"));
        // An order left open would turn up in the setup of the next run.
        _game.Restart();
        Assert.Empty(OpenStore());
    }

    /// <summary>
    /// There are two ways to have paid without delivery. A refused consumption is answered with
    /// Failed, while a reply delayed by 30 seconds has not come at all when the game is killed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_order_that_was_paid_but_not_delivered_survives_a_crash_and_is_not_charged_again(bool consumeRefused)
    {
        OpenStore();
        (_game.Device.Store.Faults, _game.Device.Store.ReplyDelay) = consumeRefused ? (StoreFaults.Consume, 0) : (StoreFaults.None, 30);
        Billing.Purchase(Gems, "old");
        Answer("StoreBuyBtn");
        Assert.Equal(consumeRefused ? [(Failed, "old")] : [], _results);
        _game.TakeFaults();
        _results.Clear();

        _game.Restart(killed: true);
        Assert.Equal([Gems], OpenStore());
        Billing.Purchase(Gems, "new");
        // No sheet appears because the paid order is used up instead, and its success carries the
        // new payload.
        Assert.False(_game.IsShown("StoreSheet"));
        _game.Step(3);

        Assert.Equal([(Success, "new")], _results);
    }

    [Fact]
    public void Requests_that_cannot_be_served_are_answered_at_once_and_a_lost_connection_comes_back()
    {
        OpenStore();
        // Requests turned away carry an empty payload in place of their own. The product of a is
        // unknown, b meets the lost connection, c comes while that is still unsettled, and e comes
        // while the sheet of d is open. The success of d is therefore last, although it was asked
        // for before e.
        Billing.Purchase("no.such.product", "a");
        _game.Device.Store.Faults = StoreFaults.Connection;
        Billing.Purchase(Gems, "b");
        _game.RunFor(11);
        Billing.Purchase(Gems, "c");

        _game.Device.Store.Faults = StoreFaults.None;
        _game.RunFor(5);
        Billing.Purchase(Gems, "d");
        Billing.Purchase(Gems, "e");
        Answer("StoreBuyBtn");

        Assert.Equal([(UnknownProduct, ""), (Disconnected, ""), (RepeatRequest, ""), (RepeatRequest, ""), (Success, "d")], _results);
    }

    [Theory]
    [InlineData(StoreFaults.Connection)]
    [InlineData(StoreFaults.ProductQuery)]
    public void Setup_is_retried_until_the_store_answers(StoreFaults fault)
    {
        _game.Device.Store.Faults = fault;
        Billing.SetListener(this);
        // Twelve seconds of failure need more than one attempt, and the setup must still be trying
        // when the fault is lifted.
        _game.RunFor(12);
        Assert.Null(_openAtSetup);
        Assert.False(Billing.GetProduct(Gems, out _));

        _game.Device.Store.Faults = StoreFaults.None;
        _game.RunUntil(() => _openAtSetup != null, within: 5);

        Assert.True(Billing.GetProduct(Gems, out _));
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"values":null}""")]
    [InlineData("""{"values":[null]}""")]
    public void A_damaged_preference_does_not_block_the_store(string damage)
    {
        // Written before the setup, with text that cannot be parsed, a missing list and a list
        // with an empty entry.
        Preferences.SetString(BillingUserData.PreferenceKey, damage);
        OpenStore();

        Billing.Purchase(Gems, "payload");
        Answer("StoreBuyBtn");

        Assert.Equal([(Success, "payload")], _results);
    }

    [Fact]
    public void A_garbled_reply_and_a_throwing_listener_leave_the_store_usable()
    {
        OpenStore();
        _onResult = () => throw new InvalidOperationException();
        Billing.Purchase(Gems, "a");
        NativeBridge.Reply("BillingHandler", "_OnPurchaseComplete", "<html>");
        // The garbled reply ends the purchase as Failed, and two errors are logged: the reply's
        // and the listener's. The sheet is still there, and cancelling it must not add a second
        // result.
        Answer("StoreCancelBtn", afterFault: true);

        _onResult = null;
        Billing.Purchase(Gems, "b");
        Answer("StoreBuyBtn");

        Assert.Equal([(Failed, "a"), (Success, "b")], _results);
    }

    List<string> OpenStore()
    {
        // Cleared so that the wait below cannot be satisfied by an earlier setup.
        _openAtSetup = null;
        Billing.SetListener(this);
        _game.RunUntil(() => _openAtSetup != null, within: 1);
        return _openAtSetup ?? [];
    }

    /// <summary>Double-clicks a button of the sheet, or presses Escape.</summary>
    void Answer(string? button, bool afterFault = false)
    {
        if (afterFault)
        {
            _game.Host.Step();
            Assert.Equal(2, _game.TakeFaults().Count);
        }
        if (button == null)
        {
            _game.PressEscape();
        }
        else
        {
            // The point is looked up once, because the first click may take the button away. The
            // second click lands on the same spot and must not lead to another result.
            var point = _game.PointOf(button);
            _game.Host.Click(point);
            _game.Host.Click(point);
        }
        _game.Host.RunFor(0.5);
    }
}
