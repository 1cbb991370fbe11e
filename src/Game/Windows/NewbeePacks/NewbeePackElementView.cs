/*
 * Takes a starter pack through its states. Init fills the card and calls UpdateView, which opens
 * it only if the model names it as the current pack. After a claim the window plays the
 * disappearing clip, whose end calls back to the window, and the window then has the next pack
 * play its unlocking clip. That clip's end runs UpdateView again and frees the button.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Offers;

namespace Tollbrink.Game.Windows.NewbeePacks;

/// <summary>One starter pack: locked, then open, then gone.</summary>
public sealed partial class NewbeePackElementView : Component
{
    const float _UNLOCK_DELAY = 0.5f;

    NewbeePackDesignData _data = new();
    Action? _onDisappearAnimationDone;
    bool _enableClaim;

    bool _IsFree => _data.productId == "";

    bool _IsCurrent => NewbeePackModel.Instance.GetCurrentPack() == _data;

    public void Init(Action onDisappearAnimationDone, NewbeePackDesignData data, bool last)
    {
        (_onDisappearAnimationDone, _data) = (onDisappearAnimationDone, data);
        _claimButton.Named($"PackClaimBtn{data.id}");
        _shopButton.Named($"PackBuyBtn{data.id}").ProductID = data.productId;
        _card.Color = _IsFree ? _FreeColor : _PaidColor;
        _arrow.SetActive(!last);
        foreach (var reward in data.rewards)
            NewbeePackRewardElementView.Template.Create(_rewardRoot.Owner).Show(reward);
        UpdateView();
    }

    public void UpdateView()
    {
        // Kept until the next call, so a pack that has just become current stays locked until its
        // unlocking clip has ended.
        _enableClaim = _IsCurrent;
        _lock.SetActive(!_enableClaim);
        _rim.SetActive(_enableClaim);
        _claimButton.SetActive(_IsFree);
        _claimButton.Interactable = _enableClaim;
        _shopButton.SetActive(!_IsFree);
        _shopButton.Disable = !_enableClaim;
    }

    public void ShowDisappearAnimation()
    {
        // The buttons go before the clip starts, so the shrinking card cannot be pressed again.
        _claimButton.SetActive(false);
        _shopButton.SetActive(false);
        _animtion.Play(_DISAPPEAR);
    }

    public async Task ShowUnlockAnimation()
    {
        await Wait.Seconds(_UNLOCK_DELAY, this);
        UISound.Play(UISound.Unlock);
        _animtion.Play(_UNLOCK);
    }

    void _OnClipEnd(string clip)
    {
        if (clip == _UNLOCK)
        {
            UpdateView();
            return;
        }

        // Only two clips are registered, so this is the end of the disappearing one. The callback
        // unlocks the next pack or closes the window.
        Owner.SetActive(false);
        _onDisappearAnimationDone?.Invoke();
    }

    void _Claim()
    {
        // Asks the model again beside the kept flag, as the current pack may have changed since
        // the last UpdateView.
        if (_IsFree && _enableClaim && _IsCurrent)
            NewbeePackController.Instance.ClaimFreeReward(_data.id);
    }
}
