/*
 * Sells cash measured as a duration of income, so that a pack keeps pace with the resort. Prices
 * shown and packs suggested use the income expected at the moment of the call, while a sale hands
 * the payout the duration itself.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.World.Rooms;
using static Tollbrink.Game.Model.Packs.CashPackDefine;

namespace Tollbrink.Game.Progression.Store;

/// <summary>Sells some time's worth of the resort's income, for gems or for a video.</summary>
public sealed class CashPackController : ControllerBase
{
    const string _SOURCE = "CashPack";

    static CashPackModel _Model => CashPackModel.Instance;

    static double _Income => RoomController.Instance.ExpectRevenue();

    public CashPackPackageInfo? GetSuitablePackageInfo(double cashAmount) => _Model.GetSuitablePackageInfo(cashAmount, _Income);

    /// <summary>
    /// With an income of 50 and a rewardDuration of 600 this gives 30000, and it changes whenever
    /// the income does.
    /// </summary>
    public double GetPackageRewardCash(int packId) => _Income * _Model.GetPackageInfo(packId).rewardDuration;

    public void BuyCashPack(int packId)
    {
        var pack = _Model.GetPackageInfo(packId);
        // The gems are taken first and the cash follows only if that succeeds.
        if (CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Gem, pack.costGem, TrackResuseData.Create(_SOURCE)))
            Payout.Present(MvRewardData.Income(pack.rewardDuration), _SOURCE);
        else
            Purse.OfferGems(pack.costGem);
    }

    public void ClaimAdCashPack()
    {
        Payout.Present(MvRewardData.Income(AD_CASH_PACK_REWARD), _SOURCE);
        _Model.UpdateAdCashPackClaimTime();
    }
}
