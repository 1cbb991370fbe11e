/*
 * Shows and pays out the reward of one step, on either the free or the paid track. UpdateView
 * binds the card to a fund and an index and works out which overlays show. A click runs _Claim,
 * which reads that binding, then either opens the offer to buy the fund or pays the gems and
 * records the claim.
 */
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.GrowthFunds;

/// <summary>The gems of one step on one track, which a click claims.</summary>
public sealed class GrowthFundTrackView : Component
{
    public const float Width = 330;

    /// <summary>The name of what washes over a claimed reward, under its tick.</summary>
    public const string ClaimedVeil = "ClaimedVeil";

    readonly bool _free;
    readonly MvButton _claimBtn;
    readonly Image _gems;
    readonly MvText _rewardText;
    readonly Image _claimed;
    readonly Image _actived;
    readonly Image _locked;
    readonly Image _claimTag;
    /// <summary>
    /// Null until the first UpdateView; _Claim does nothing while it is.
    /// </summary>
    GrowthFundData? _growthFundData;
    int _index;

    public GrowthFundTrackView(Kit ui, bool free)
    {
        _free = free;
        var color = free ? ShopArt.Sky : ShopArt.Royal;
        var gems = ui.OfferArt(GemPackDefine.PACKAGE_DICT[free ? 1 : 3].packageIcon, 130);
        _claimTag = ui.Pill(Theme.Green, ui.OfferText(Theme.Green, 32, GrowthFundText.Claim)).Padded(16, 4);
        var amount = ui.Column(_rewardText = ui.OfferText(color, 50), _claimTag).Gapped(0).Growing();
        _gems = ui.OfferCard(color, ui.Row(gems, amount).Gapped(6)).Sized(Width, 178).Holding(
            _actived = ui.Panel(Panels.Ring, Theme.Gold).Filling(-3),
            _claimed = ui.Rounded(Theme.Cream.WithAlpha(0.62f), radius: 34).Filling().Named(ClaimedVeil)
                .Holding(ui.Icon(Icons.Check, 80).PinnedAt(Anchor.TopRight, 8, 8)),
            _locked = ui.Icon(Icons.Lock, 68).PinnedAt(Anchor.TopRight, 12, 12));
        _claimBtn = ui.Tappable("ClaimBtn", _gems).Calling(_Claim);
    }

    public void UpdateView(GrowthFundData data, int index, bool isReached)
    {
        (_growthFundData, _index) = (data, index);
        var isClaimed = data.IsClaimed(index, _free);
        // Only the paid track can be locked, and buying the fund unlocks all of its steps at once.
        var isLocked = !_free && !data.SaveData.paid;
        // Being locked does not disable the button, because that click leads to the offer. A
        // reached, unclaimed paid step in an unpaid fund thus shows the ring and the lock but no
        // claim tag. The index in the name tells the rows' buttons apart, and changes when a row
        // is bound to another step.
        _claimBtn.Named($"{Name}ClaimBtn{index}").Interactable = isReached && !isClaimed;
        _rewardText.text = StringUtil.Format("x{0}", _RewardOf(data));
        _claimed.SetActive(isClaimed);
        _actived.SetActive(_claimBtn.Interactable);
        _claimTag.SetActive(_claimBtn.Interactable && !isLocked);
        _locked.SetActive(isLocked);
    }

    int _RewardOf(GrowthFundData data) => _free ? data.GetFreeReward(_index) : data.GetPaidReward(_index);

    void _Claim()
    {
        // Checked again at the click, as the claim may have been recorded since the card was last
        // drawn.
        if (_growthFundData is not { } fund || fund.IsClaimed(_index, _free))
            return;

        var fundType = fund.DesignData.fundType;
        // Returns before the payout, so an unpaid fund neither gives gems nor marks the step as
        // claimed.
        if (!_free && !fund.SaveData.paid)
        {
            GrowthFundPromoteView.ShowView(fundType);
            return;
        }

        // The amount and the claim below both rest on _index, so the step that is paid is the step
        // that is marked.
        Payout.Claim(MvRewardData.Of(CurrencyType.Gem, _RewardOf(fund)), GrowthFundDefine.GrowthFundRewardSource[fundType], _gems);
        GrowthFundModel.Instance.SetClaim(fundType, _index, _free);
    }
}
