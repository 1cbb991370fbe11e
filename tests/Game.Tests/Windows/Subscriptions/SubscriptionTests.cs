/*
 * Buys subscriptions through the pavilion and through the offer dialogs, and checks what they
 * unlock, that the VIP gift comes once per day and that an active offer shows no price. The tests
 * share the _game fixture, built anew for each case, and depend on the store purchase being
 * finished before they look at its effects.
 */
using Tollbrink.Content.Map;
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Windows.Subscriptions;

namespace Tollbrink.Game.Tests.Windows.Subscriptions;

public sealed class SubscriptionTests : IDisposable
{
    readonly TestGame _game = TestGame.Deserted(2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pavilion_sells_VIP_and_then_gives_one_gift_between_midnights()
    {
        const string Gift = "Gem +30, AdCoupon +3, PurpleKey +1";
        // Brings the pavilion into view first, as it is clicked at its place in the world.
        CameraController.Current.SwitchShots(0, MapCamera.Over(TestGame.Shown("Vip_Off").Single().Position), 30, 0.1f);
        _game.Click("Vip_Off");
        _game.Click("VipBtn");
        _game.Click("StoreBuyBtn");
        _game.Click("ShopView/CloseBtn");
        Assert.False(_game.IsShown("Vip_Off"));
        Assert.Equal(28_800u, OfflineModel.Instance.MaxIdleDuration);

        // Leaves 8 seconds to midnight: the first gift and the 4 second wait fall before it, and
        // the wait for the HUD below runs past it.
        SkipToBeforeMidnight();
        var holdings = new Holdings();
        _game.DoubleClick("VipGiftHud");
        _game.RunFor(4);
        _game.Click("Vip_On");
        Assert.Equal(Gift, holdings.Gained);
        Assert.False(_game.IsShown("VipGiftHud"));

        // A fresh snapshot, so the second gift is measured alone.
        holdings = new Holdings();
        _game.RunUntil(() => _game.IsShown("VipGiftHud"), within: 8);
        _game.Click("Vip_On");
        Assert.Equal(Gift, holdings.Gained);

        void SkipToBeforeMidnight() => _game.Host.Clock.Advance(TimeUtil.GetRemainingTime(TimeUtil.GetTomorrowTimeStamp()) - 8);
    }

    [Theory]
    [InlineData(nameof(NoAdDialog), "NoAdWeekBtn")]
    [InlineData(nameof(VipDialog), "VipBtn")]
    public void An_offer_closes_with_a_toast_once_bought_and_is_not_sold_again(string dialog, string buy)
    {
        Action<UIArgs?> show = dialog == nameof(VipDialog) ? VipDialog.AutoShow : NoAdDialog.AutoShow;
        show(null);
        _game.Click("Infobtn");
        _game.PointOf("SubscriptionRulesView/CloseBtn");
        // Escape must close only the rules, since the offer's own button is clicked next.
        _game.PressEscape();
        _game.Click(buy);
        _game.Click("StoreBuyBtn");
        _game.RunUntil(() => !_game.IsShown(dialog), within: 2);
        Assert.Contains("Your subscription is active. Enjoy!", _game.TextsOf("ToastMessageView"));

        show(null);
        Assert.Contains("Purchased", _game.TextsOf(dialog));
        Assert.DoesNotContain(_game.TextsOf(dialog), text => text.StartsWith('$'));
    }
}
