using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Rewards;

namespace Morvelt;

/// <summary>Offers a rewarded video, or what stands in for one, and tells its window the result.</summary>
public sealed class AdButton(MvButton button, string page, AdMark mark, Component loading, Component content) : Component, IUpdatable
{
    const int _TICK_RATE = 180;
    const double _CLICK_INTERVAL = 0.5;

    int _tick;
    bool _track;
    double _clickTime = double.NegativeInfinity;

    /// <summary>Hears the button's name and whether the reward was earned. Unless it is set, the window above does.</summary>
    public Action<string, bool>? OnRewardVideoDone { get; set; }

    /// <summary>Takes the clicks in place of the video.</summary>
    public Action<string>? OverrideClick { get; set; }

    public bool Disable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    public void ShowRewardVideo() => AdController.Instance.ShowRewardVideo(_OnVideoDone, page);

    /// <summary>Shows or hides the offer that holds this button. One that comes back is reported to analytics once more.</summary>
    public void Offer(SceneObject offer, bool isOffered)
    {
        var isBack = isOffered && !offer.ActiveSelf;
        offer.SetActive(isOffered);
        if (!isBack)
            return;

        _track = false;
        if (IsLive)
            RefreshState();
    }

    public void RefreshState()
    {
        _tick = 0;
        var coupons = CurrencyModelQuery.GetNumber(CurrencyType.AdCoupon);
        var isNoAd = NoAdModel.Instance.IsNoAd;
        var isReady = AdController.Instance.HasRewardVideo();
        _ShowMark();
        loading.SetActive(!Disable && !isReady);
        content.SetActive(Disable || isReady);
        button.Interactable = !Disable && isReady;

        if (_track || !isReady || coupons > 0 || isNoAd)
            return;
        _track = true;
        AdController.Instance.ShowAdButton(page);
    }

    public void Update()
    {
        // Nothing announces that a video has become ready.
        if (++_tick > _TICK_RATE)
            RefreshState();
        else
            _ShowMark();
    }

    // Coupons in the air count only once they land on the HUD's counter.
    void _ShowMark() => mark.Show(
        RewardController.InstanceOrNull?.GetShownNumber(CurrencyType.AdCoupon) ?? CurrencyModelQuery.GetNumber(CurrencyType.AdCoupon),
        NoAdModel.Instance.IsNoAd);

    protected override void OnCreate()
    {
        button.AddListener(_OnClick);
        NoAdEventArgs.AddListener(_OnStandInChange);
        CurrencyChangeEventArgs.AddListener(_OnStandInChange);
    }

    protected override void OnStart() => RefreshState();

    protected override void OnDestroy()
    {
        NoAdEventArgs.RemoveListener(_OnStandInChange);
        CurrencyChangeEventArgs.RemoveListener(_OnStandInChange);
    }

    void _OnStandInChange(object? sender, BaseEventArgs e)
    {
        if (e is NoAdEventArgs or CurrencyChangeEventArgs { CurrencyType: CurrencyType.AdCoupon })
            RefreshState();
    }

    void _OnClick(string name)
    {
        if (Time.SinceStart - _clickTime < _CLICK_INTERVAL)
            return;

        _clickTime = Time.SinceStart;
        if (OverrideClick is { } onClick)
            onClick(name);
        else
            ShowRewardVideo();
    }

    void _OnVideoDone(bool result)
    {
        if (IsDestroyed)
            return;

        RefreshState();
        OnRewardVideoDone?.Invoke(Name, result);
    }
}
