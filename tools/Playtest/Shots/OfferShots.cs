/*
 * Stages the offer windows and the debug panel at rank 4, or 5 for the paid growth fund. Daily
 * rewards and the gem bank start through Extra, the others through Shot.AtRank. Where a picture
 * needs a certain state, the steps set it on the model first and open the window after, so that it
 * opens on that state.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Windows.DailyRewards;
using Tollbrink.Game.Windows.Debugging;
using Tollbrink.Game.Windows.GemBank;
using Tollbrink.Game.Windows.GrowthFunds;
using Tollbrink.Game.Windows.NewbeePacks;
using Tollbrink.Game.Windows.Subscriptions;

namespace Tollbrink.Playtest.Shots;

/// <summary>The offers outside the shop, and the debug panel.</summary>
sealed class OfferShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank(nameof(NewbeePackView), 4, game => game.Click("NewbeePackBtn")),
        Shot.AtRank(nameof(NoAdDialog), 4, _ => NoAdDialog.AutoShow(null)),
        Shot.AtRank(nameof(VipDialog), 4, _ => VipDialog.AutoShow(null)),
        Shot.AtRank(nameof(GrowthFundView), 4, game =>
        {
            GrowthFundModel.Instance.SetClaim(GrowthFundType.Room, 0, free: true);
            GrowthFundModel.Instance.SetClaim(GrowthFundType.Room, 1, free: true);
            game.Click("GrowthFundBtn");
        }),
        Shot.AtRank(nameof(GrowthFundView) + "_Paid", 5, game =>
        {
            GrowthFundModel.Instance.SetPaid(GrowthFundType.Hook);
            GrowthFundModel.Instance.SetClaim(GrowthFundType.Hook, 0, free: true);
            game.Click("GrowthFundBtn");
            // Hook is the fund that was set as paid, so its tab has to be up in the picture.
            game.Click("HookTab");
        }),
        Shot.AtRank(nameof(GrowthFundPromoteView), 4, _ => GrowthFundPromoteView.ShowView(GrowthFundType.Room)),
        Extra(nameof(DailyRewardView), game =>
        {
            // Each round claims and then moves the clock on by a day, so the window opens on the
            // third day, with two claims made and none yet on that day.
            for (var day = 0; day < 2; day++)
            {
                DailyRewardModel.Instance.ClaimReward();
                game.Host.Clock.Advance(TimeUtil.OneDaySecond);
            }

            DailyRewardView.Show();
        }),
        Extra(nameof(GemBankView), game =>
        {
            // Claiming first keeps the 110 gems gained next out of the claim.
            GemBankModel.Instance.ClaimGem();
            GemBankModel.Instance.GainGem(110);
            game.Unlock(FeatureType.GemBank);
            game.Click("GemBankBtn");
        }),
        Shot.AtRank(nameof(GMView), 4, game =>
        {
            AssetLoader.Instantiate(GMView.Address);
            // The panel has to run for a moment before it is sent F1, and ImportBtn is clicked
            // only after that key.
            game.RunFor(1.1);
            game.Host.Press(Key.F1);
            game.Click("ImportBtn");
        }),
    ];

    /// <summary>
    /// Rests for 1.2 seconds at the end as Shot.AtRank does, but starts from WithExtras, at rank 4.
    /// </summary>
    static Shot Extra(string name, Action<TestGame> play) => new(name, host =>
    {
        var game = TestGame.WithExtras(4, host);
        play(game);
        game.RunFor(1.2);
        return game;
    })
    { Play = play };
}
