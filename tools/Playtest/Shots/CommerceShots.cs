/*
 * Stages the windows for lacking cash or gems, advertisements, chest confirmation, purchases and
 * rewards. Most entries go through Of, which starts a game at rank 4, lets it settle, opens the
 * window and gives it 0.7 seconds. The same opening action is also kept as the shot's Play,
 * without the waits.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.AdOffers;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Store;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Playtest.Shots;

/// <summary>The windows that offer money and the ones that hand it over.</summary>
sealed class CommerceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of(nameof(CashLackView), () => LackIncome(4000)),
        Of(nameof(GemLackView), () => GemLackView.ShowView(480)),
        Of(nameof(CashLackView) + "Cooling", () =>
        {
            // The claim time is updated before the window opens, so that the window is built with
            // it in place.
            CashPackModel.Instance.UpdateAdCashPackClaimTime();
            LackIncome(900);
        }),
        new(nameof(AdCashButtonView), host =>
        {
            var game = TestGame.AtRank(4, host);
            // No call opens this view: 520 steps of a quarter second pass 130 seconds instead.
            host.Step(130 * 4, secondsEach: 0.25);
            return game;
        }),
        Of(nameof(AdCashView), AdCashView.ShowView),
        Of(nameof(AdGemView), () =>
        {
            CurrencyModel.Instance.EarnCurrency(CurrencyType.AdCoupon, 12);
            AdGemView.ShowView();
        }),
        Of(nameof(ChestConfirmView), () => ChestConfirmView.ShowView(2002)),
        Of(nameof(ChestConfirmView) + "Key", () => ChestConfirmView.ShowView(2001)),
        Of(nameof(PurchaseWaitingView), PurchaseWaitingView.ShowView),
        Of(nameof(StandardRewardView), () => Payout.Present(
            [MvRewardData.Of(CurrencyType.Gem, 350), MvRewardData.Income(1800), MvRewardData.Of(CurrencyType.AdCoupon, 10)], "")),
        Of(nameof(BlastRewardView), () => BlastRewardView.Show(
            RewardController.Instance.GrantReward(MvRewardData.Income(300)), UIFramework.Instance.CurrentCanvas?.WorldCenter ?? default)),
    ];

    /// <summary>
    /// The price is the cash held plus the expected revenue times the seconds, so the shortfall
    /// doesn't depend on the cash. With 200 held, a revenue of 5 and 900 seconds, it asks 4700 and
    /// 4500 is missing.
    /// </summary>
    static void LackIncome(double seconds) =>
        CashLackView.ShowView(CurrencyModelQuery.GetNumber(CurrencyType.Cash) + RoomController.Instance.ExpectRevenue() * seconds);

    static Shot Of(string name, Action open) => new(name, host =>
    {
        var game = TestGame.AtRank(4, host);
        game.RunFor(3);
        open();
        game.RunFor(0.7);
        return game;
    })
    { Play = _ => open() };
}
