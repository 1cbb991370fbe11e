using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Features;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>A button or gauge of the HUD. It stays hidden until its feature, if it has one, is unlocked, and keeps itself fresh.</summary>
public abstract class HudWidget(FeatureType? feature = null) : Component, IUpdatable
{
    const float _POLL_SECONDS = 1;

    float _sincePoll;

    /// <summary>The ids of the events after which the widget is refreshed.</summary>
    protected virtual int[] RefreshEvents => [];

    /// <summary>Whether it is also refreshed every second while it shows.</summary>
    protected virtual bool IsPolled => false;

    /// <summary>A further condition for showing. Only one of the <see cref="RefreshEvents"/> brings a hidden widget back.</summary>
    protected virtual bool IsOffered => true;

    int[] _Events => feature is null ? RefreshEvents : [FeatureEnableEventArgs.EventId, .. RefreshEvents];

    public void Update()
    {
        if (!IsPolled || (_sincePoll += Time.Delta) < _POLL_SECONDS)
            return;

        _sincePoll = 0;
        _Evaluate();
    }

    /// <summary>Called only while the widget shows.</summary>
    protected abstract void Refresh();

    protected override void OnStart()
    {
        foreach (var id in _Events)
            GameEntry.AddEventListener(id, _OnEvent);
        _Evaluate();
    }

    void _OnEvent(object? sender, BaseEventArgs e)
    {
        var wasHidden = !IsLive;
        _Evaluate();
        if (!wasHidden || !IsLive)
            return;

        Owner.LocalScale = new(0.3f);
        Owner.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    void _Evaluate()
    {
        var shown = (feature is not { } gate || FeatureModel.Instance.IsUnlocked(gate)) && IsOffered;
        Owner.SetActive(shown);
        if (shown)
            Refresh();
    }
}
