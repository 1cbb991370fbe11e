using Tollbrink.Engine.Inputs;

namespace Morvelt;

/// <summary>
/// For buttons that come up under a pointer which is still clicking at something else.
/// From when it is enabled, its object is deaf until the clicking has paused.
/// </summary>
public sealed class ClickRunGuard : Component, IUpdatable
{
    const double _PAUSE_SECONDS = 0.4;

    double _lastPress;

    public void Update()
    {
        if (Input.PointerPressed || Input.PointerHeld)
            _lastPress = Time.UnscaledNow;
        else if (Time.UnscaledNow - _lastPress >= _PAUSE_SECONDS)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        _lastPress = Time.UnscaledNow;
        Owner.GetOrAdd<UiGroup>().Interactable = false;
    }

    protected override void OnDisable() => Owner.Get<UiGroup>()?.Interactable = true;
}
