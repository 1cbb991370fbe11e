/*
 * Shows an on/off state by the opacity of one image and the offset of a knob. A tap reports the
 * opposite state to the listener and, outside manual mode, starts the slide to it.
 * SetDefaultStatus places both at once, with no slide and no report.
 */
using Tollbrink.Engine.Tweens;

namespace Morvelt;

public enum SwitchStatus
{
    On,
    Off,
}

/// <summary>An on/off switch whose knob slides. It ignores taps while it does.</summary>
public sealed class SwitchButton : Component
{
    const float _SLIDE_SECONDS = 0.3f;

    SwitchStatus _status;
    Action<SwitchStatus>? _callback;
    /// <summary>
    /// True from the start of a slide until the knob's tween completes; taps and calls of
    /// OnSwitchStatus in between are dropped, not queued.
    /// </summary>
    bool _switch;
    bool _manualMode;

    public required MvButton Button { get; init; }

    public required Image OnImage { get; init; }

    /// <summary>The knob.</summary>
    public required UiRect Toggle { get; init; }

    public required Vector2 OnPosition { get; init; }

    public required Vector2 OffPosition { get; init; }

    (float Alpha, Vector2 Knob) _Look => _status == SwitchStatus.On ? (1, OnPosition) : (0, OffPosition);

    /// <summary>
    /// Holds one listener: a second call replaces the first.
    /// </summary>
    public void AddStatusListener(Action<SwitchStatus> callback) => _callback = callback;

    /// <summary>From now on a tap only reports, and the owner moves the switch.</summary>
    public void SetManualMode() => _manualMode = true;

    public void SetDefaultStatus(SwitchStatus status)
    {
        _status = status;
        (OnImage.Alpha, Toggle.Offset) = _Look;
    }

    public void OnSwitchStatus(SwitchStatus status)
    {
        if (_switch)
            return;

        (_switch, _status) = (true, status);
        OnImage.TweenAlpha(_Look.Alpha, _SLIDE_SECONDS);
        Toggle.TweenOffset(_Look.Knob, _SLIDE_SECONDS).OnComplete(() => _switch = false);
    }

    protected override void OnCreate() => Button.AddListener(_ => _OnTap());

    void _OnTap()
    {
        if (_switch)
            return;

        var opposite = _status == SwitchStatus.On ? SwitchStatus.Off : SwitchStatus.On;
        // The listener runs while _status still has the old value.
        _callback?.Invoke(opposite);
        if (!_manualMode)
            OnSwitchStatus(opposite);
    }
}
