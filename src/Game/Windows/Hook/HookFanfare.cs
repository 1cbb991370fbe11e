using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>Holds a fish up over the dimmed screen for a moment, and takes the pointer meanwhile.</summary>
public sealed class HookFanfare : Component
{
    // Long enough to read the fish's name and weight before the rod is handed back.
    const float _SECONDS = 2.6f;

    static readonly AnimationGraph _Motion = new AnimationGraph().State("Show", new Clip(_SECONDS)
        .Key("", KitMotion.Opacity, new(0, 0.4f), new(0.1f, 1), new(_SECONDS - 0.2f, 1), new(_SECONDS, 0))
        .Key("Prize", Channel.Scale, new(0, 0.6f), new(0.3f, 1, Ease.OutBack))
        .EndEvent(AnimationDoneRelay.Done));

    readonly Image _icon;
    readonly MvText _heading;

    HookFanfare(Kit ui, Component caption, float dimming)
    {
        ui.Backdrop(dimming);
        _icon = ui.Picture(null, 760, 608).Centered();
        var prize = ui.Overlay(ui.Icon(Panels.Glow, 1000).Colored(Theme.Gold.WithAlpha(0.6f))
            .PinnedAt(Anchor.Center), ui.Rays(1300), _icon);
        ui.Column(prize, _heading = ui.Outlined().FontSized(92), caption.Centered()).Named("Prize").Wide(Theme.DialogWidth)
            .PinnedAt(Anchor.Center, 0, 20);
        Done = ui.Root.Add(new AnimationDoneRelay(ui.Root.Add(new Animator { Graph = _Motion })));
    }

    /// <summary>Its listener puts the fanfare away.</summary>
    public AnimationDoneRelay Done { get; }

    public static HookFanfare Make(Kit ui, Component caption, float dimming) =>
        ui.Element("Fanfare", ui => new HookFanfare(ui, caption, dimming)).Filling().Hidden();

    public void Play(string icon, string heading)
    {
        _icon.SetSprite(icon);
        _heading.text = heading;
        Owner.SetActive(true);
    }
}
