using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Device.Overlays;

/// <summary>A card that the device lays over the game. It takes all input while it is up, and ends with exactly one answer.</summary>
abstract partial class Overlay(Action<bool> onAnswer) : Component, IUpdatable
{
    const int AboveTheGame = 30_000;
    const float FadeSeconds = 0.15f;

    // The second click of a double click on the game's button must not land on one of ours.
    const double DeafSeconds = 0.3;

    readonly double _openedAt = Time.UnscaledNow;
    readonly UiGroup _group = new() { Opacity = 0, Interactable = false };
    bool _hasAnswered;

    /// <summary>Seconds on screen. The game's time scale has no hold here, and time in the background does not count.</summary>
    protected double Age => Time.UnscaledNow - _openedAt;

    /// <summary>How much of the game the backdrop hides.</summary>
    protected virtual float Dimming => 0.7f;

    public void Update()
    {
        _group.Interactable = !_hasAnswered && Age >= DeafSeconds;
        if (Input.WasReleased(Key.Escape, this))
            OnEscape();
        if (!_hasAnswered)
            Tick();
    }

    protected static void Show(Overlay overlay)
    {
        var root = new SceneObject(overlay.GetType().Name) { Layer = Layers.Ui };
        root.KeepAcrossScenes();
        root.Add(new ScreenCanvas { SortOrder = AboveTheGame });
        root.Add(overlay);
    }

    protected abstract void Build(SceneObject card);

    protected virtual void Tick()
    {
    }

    protected virtual void OnEscape()
    {
    }

    protected void Answer(bool yes)
    {
        if (_hasAnswered)
            return;
        _hasAnswered = true;
        _group.Interactable = false;
        _group.TweenOpacity(0, FadeSeconds).Unscaled().OnComplete(Owner.Destroy);
        onAnswer(yes);
    }

    protected override void OnCreate()
    {
        Input.KeyCaptor = this;
        var backdrop = Owner.AddChild("Backdrop");
        backdrop.Rect.Stretch();
        backdrop.Add(_group);
        backdrop.Add(new Image { Color = Palette.Ink.WithAlpha(Dimming) });

        var card = Card(backdrop);
        Build(card);
        card.LocalScale = new Vector3(0.85f);
        card.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        _group.TweenOpacity(1, FadeSeconds).Unscaled();
    }

    protected override void OnDestroy() => _sprites.ForEach(AssetCatalog.Release);
}
