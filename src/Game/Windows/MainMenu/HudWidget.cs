using Tollbrink.Game.Model.Features;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>A button or gauge of the HUD. It stays hidden until its feature, if it has one, is unlocked, and keeps itself fresh.</summary>
public abstract class HudWidget(FeatureType? feature = null) : Component, IUpdatable
{
    readonly Cadence _poll = new(seconds: 1);

    /// <summary>The ids of the events after which the widget is refreshed.</summary>
    protected virtual int[] RefreshEvents => [];

    /// <summary>Whether it is also refreshed every second while it shows.</summary>
    protected virtual bool IsPolled => false;

    /// <summary>A further condition for showing. Only one of the <see cref="RefreshEvents"/> brings a hidden widget back.</summary>
    protected virtual bool IsOffered => true;

    int[] _Events => feature is null ? RefreshEvents : [FeatureEnableEventArgs.EventId, .. RefreshEvents];

    public void Update()
    {
        if (IsPolled && _poll.Tick())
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
        if (wasHidden && IsLive)
            this.Bump(from: 0.3f, seconds: 0.35f);
    }

    void _Evaluate()
    {
        var shown = (feature is not { } gate || FeatureModel.Instance.IsUnlocked(gate)) && IsOffered;
        Owner.SetActive(shown);
        if (shown)
            Refresh();
    }
}
