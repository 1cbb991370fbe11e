/*
 * Cycles a HUD button between a waiting and a shown phase with one timer, the end of each phase
 * starting the other through _Become. The first wait starts once the feature is unlocked, at
 * creation or on a later event. A tap breaks the cycle and opens AdCashView, whose closing event
 * sets the next wait. The animator's flag is both the cue for the slide and the record of the
 * current phase.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.AdOffers;

/// <summary>The offer of cash for a video, which slides in at the right edge every few minutes and stays for half of one.</summary>
public sealed class AdCashButtonView : Component, IUpdatable
{
    const string _IN = "in";
    /// <summary>
    /// Names both the tappable and the tracks of _Slide, which must agree for the slide to move the
    /// button.
    /// </summary>
    const string _BUTTON = "AdCashBtn";

    static readonly Vector3 _OffScreen = new(400, 0, 0);

    /// <summary>
    /// Out is entered from In alone, so a flag that is false at the start does not play the slide
    /// out.
    /// </summary>
    static readonly AnimationGraph _Slide = new AnimationGraph()
        .State("Away", new Clip(0).Hold(_BUTTON, Channel.Shown, Vector3.Zero))
        .State("In", new Clip(0.4f)
            .Hold(_BUTTON, Channel.Shown, Vector3.One)
            .Key(_BUTTON, KitMotion.Nudge, new(0, _OffScreen), new(0.4f, Vector3.Zero, Ease.OutBack)))
        .State("Out", new Clip(0.3f).Key(_BUTTON, KitMotion.Nudge, new(0, Vector3.Zero), new(0.3f, _OffScreen, Ease.InQuad)), then: "Away")
        .OnBool(_IN, true, to: "In")
        .OnBool(_IN, false, to: "Out", from: "In");

    readonly SliceHasFillImage _progress;
    readonly Animator _animator;
    Timer? _timer;

    public AdCashButtonView(Kit ui)
    {
        var timeLeft = ui.Bar(_progress = ui.Fill(Theme.Orange)).Sized(116, 26);
        var face = ui.HudFace(ui.Icon(CashPackDefine.PACKAGE_DICT[2].iconPath, 124), timeLeft);
        ui.Tappable(_BUTTON, face.Holding(ui.Icon(Icons.Video, 68).PinnedAt(Anchor.TopRight, 14, 14))).Calling(_OnClick).Hidden();
        _animator = ui.Root.Add(new Animator { Graph = _Slide });
    }

    bool _IsShow => _animator.GetBool(_IN);

    public void Update()
    {
        // The same timer also counts the wait, so the bar follows it just while the button is
        // shown.
        if (_IsShow && _timer is not null)
            _progress.Fill = _timer.GetRatioRemaining();
    }

    protected override void OnCreate()
    {
        _BeginOnceUnlocked();
        AdCashClaimEventArgs.AddListener(_OnWindowClosed);
        FeatureEnableEventArgs.AddListener(_OnFeatureEnable);
    }

    protected override void OnDestroy()
    {
        AdCashClaimEventArgs.RemoveListener(_OnWindowClosed);
        FeatureEnableEventArgs.RemoveListener(_OnFeatureEnable);
    }

    void _OnFeatureEnable(object? sender, BaseEventArgs e) => _BeginOnceUnlocked();

    /// <summary>
    /// A timer that exists, even a cancelled one, means the cycle has begun, so a repeated feature
    /// event does not restart the first wait.
    /// </summary>
    void _BeginOnceUnlocked()
    {
        if (_timer is null && FeatureModel.Instance.IsUnlocked(FeatureType.AdReward))
            _StayAway(GameDefine.AD_CASH_INTERVAL_FIRST);
    }

    void _OnWindowClosed(object? sender, BaseEventArgs e) => _StayAway(
        e is AdCashClaimEventArgs { IsClaimed: true } ? GameDefine.AD_CASH_INTERVAL_CLAIMED : GameDefine.AD_CASH_INTERVAL_NOT_CLAIMED);

    void _OnClick()
    {
        // The flag drops as the slide out begins, so a tap on the leaving button does nothing.
        if (!_IsShow)
            return;

        // The window's closing starts the next wait.
        _timer?.Cancel();
        _animator.SetBool(_IN, false);
        AdCashView.ShowView();
    }

    void _Show() => _Become(isShown: true, GameDefine.AD_CASH_DURATION, () => _StayAway(GameDefine.AD_CASH_INTERVAL_NOT_CLAIMED));

    void _StayAway(float seconds) => _Become(isShown: false, seconds, _Show);

    void _Become(bool isShown, float seconds, Action then)
    {
        _animator.SetBool(_IN, isShown);
        // Without this, a replaced timer would still fire and flip the phase early.
        _timer?.Cancel();
        _timer = Owner.StartTimer(seconds, then);
    }
}
