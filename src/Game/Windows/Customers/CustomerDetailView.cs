/*
 * Shows one guest and pays out its milestone rewards. ShowView passes the guest in a pooled
 * argument object, and _Customer reads it back from there on each use. A milestone pays gems on
 * the claim button, and the same gems once more after a rewarded video; only the first claim can
 * raise the guest's pay. Both paths check the reward's status, pay through _PayGems and then
 * report to CustomerController. The claim event redraws the cards.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.Windows.Customers;

public sealed class CustomerDetailViewData : UIArgs
{
    public CustomerData? customerData;
}

/// <summary>One kind of guest: its wishes, its reviews and the rewards of its three stars.</summary>
public sealed partial class CustomerDetailView : UIWindow
{
    const float _BONUS_SECONDS = 1.1f, _BONUS_RISE = 90;

    /// <summary>
    /// Throws when the window was opened without a guest, so every member below may rely on having
    /// one.
    /// </summary>
    CustomerData _Customer =>
        RequireUserData<CustomerDetailViewData>().customerData ?? throw new InvalidOperationException("No guest was named.");

    public static void ShowView(CustomerData customerData)
    {
        var data = ReferencePool.Spawn<CustomerDetailViewData>();
        data.customerData = customerData;
        UIFramework.Instance.ShowWindow<CustomerDetailView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<CustomerDetailView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "DetailBtn")
            CustomerExplanationView.ShowView();
        else
            _Claim(Array.FindIndex(_rewardCards, card => card.ClaimButtonName == buttonName));
    }

    public override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        var index = Array.FindIndex(_rewardCards, card => card.AdButtonName == buttonName);
        // The second payment needs a video watched to its reward and a first claim already made; a
        // reward in another state pays nothing.
        if (!rewarded || _Customer.GetRewardStatus(index) != CustomerRewardStatus.Claimed)
            return;

        _PayGems(index, "customer_reward_ad");
        CustomerController.Instance.ExtraClaimCustomerReward(_Customer.DesignData.id, index);
    }

    protected override void OnShow()
    {
        var design = _Customer.DesignData;
        _nameText.text = design.name.LocaleText();
        _descText.text = design.desc.LocaleText();
        _icon.SetSprite(design.bigIcon);
        _stars.UpdateView(CustomerDefine.MilestoneCount, _Customer.GetStar());
        _restNeed.Show(design.restNeed.UnitString(Rounding.Up));
        _entertainmentNeed.Show(design.entertainmentNeed.UnitString(Rounding.Up));
        _boatNeed.Show(design.boatNeed.UnitString(Rounding.Up));
        _expBar.Show(_Customer);
        _UpdateRewards();
        // Keeps the cards and the percentage in step with claims while the window is open.
        Listen(CustomerRewardClaimEventArgs.EventId, (_, _) => _UpdateRewards());
    }

    void _UpdateRewards()
    {
        _revenueText.text = $"+{_Customer.RevenueIncreaseRatio}%";
        foreach (var card in _rewardCards)
            card.UpdateView(_Customer);
    }

    void _Claim(int index)
    {
        // Only a reward that is reached and not yet claimed passes, so a repeated press after the
        // status has changed pays nothing.
        if (_Customer.GetRewardStatus(index) != CustomerRewardStatus.Valid)
            return;

        _PayGems(index, "customer_reward");
        CustomerController.Instance.ClaimCustomerReward(_Customer.DesignData.id, index);
        if (_Customer.DesignData.revenueIncreaseRewards[index] is > 0 and var increase)
            _ShowBonus(increase);
    }

    void _PayGems(int index, string source)
    {
        // A milestone without gems skips the payout, yet its card still celebrates.
        if (_Customer.DesignData.gemRewards[index] is > 0 and var gems)
            Payout.Claim(MvRewardData.Of(CurrencyType.Gem, gems), source, _rewardCards[index].GemIcon);
        _rewardCards[index].Celebrate();
    }

    void _ShowBonus(int increase)
    {
        var bonus = _revenueBonusText.ShownIf(true);
        bonus.text = $"+{increase}%";
        _revenueText.Bump(1.5f);
        Tween.Between(0f, 1f, _BONUS_SECONDS, Rise).BoundTo(Owner);

        // Rises evenly but fades late: at t = 0.5 the text is 45 up and still 0.875 opaque, and at
        // t = 1 it is 90 up and invisible.
        void Rise(float t)
        {
            bonus.Rect.Offset = bonus.Rect.Offset with { Y = t * _BONUS_RISE };
            bonus.Alpha = 1 - t * t * t;
        }
    }
}
