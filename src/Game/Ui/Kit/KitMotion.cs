/*
 * Builds the animation graphs that the kit's windows and buttons play, once, when the class is
 * first used. A window's graph comes from _Window, which takes an opening and a closing clip, adds
 * the backdrop's fade and an end event to both, and sets the rule that leads to closing. Keys find
 * their targets by path, so the objects must bear the names given in these constants.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>The animations of the kit's windows and buttons, and the channels for keying a layout.</summary>
public static class KitMotion
{
    internal const string Backdrop = "Backdrop";
    internal const string Stage = "Stage";
    internal const string Frame = "Frame";
    internal const string Face = "Face";

    /// <summary>From a window made by the kit to its card.</summary>
    internal const string FramePath = Stage + "/" + Frame;
    const float _OPEN = 0.24f;
    const float _CLOSE = 0.16f;
    const float _FLY = 0.4f;

    /// <summary>
    /// Opacity and Nudge must stay above the graphs: static fields are initialized in textual
    /// order, and a graph built earlier would get a null channel.
    /// </summary>
    public static readonly Channel Opacity = new((joint, value) => joint.Target.GetOrAdd<UiGroup>().Opacity = value.X, Vector3.One);

    /// <summary>Moves a piece away from its slot in a layout.</summary>
    public static readonly Channel Nudge = new((joint, value) => joint.Target.Rect.Offset = value.AsVector2(), Vector3.Zero);

    internal static readonly AnimationGraph Pop = _Window(
        _PopOpen(),
        new Clip(_CLOSE)
            .Key(FramePath, Channel.Scale, new(0, 1), new(_CLOSE, 0.9f, Ease.InQuad))
            .Key(Stage, Opacity, new(0, 1), new(_CLOSE, 0, Ease.InQuad)));

    /// <summary>Closes by shrinking away to the lower right, where the shop's button is.</summary>
    internal static readonly AnimationGraph PopAndFly = _Window(
        _PopOpen(),
        new Clip(_FLY)
            .Key(FramePath, Channel.Scale, new(0, 1), new(_FLY, 0.05f, Ease.OutQuad))
            .Key(FramePath, Nudge, new(0, Vector3.Zero), new(_FLY, new Vector3(440, -860, 0), Ease.InQuad)));

    internal static readonly AnimationGraph Slide = _Window(
        new Clip(_OPEN).Key(FramePath, Nudge, new(0, new Vector3(0, -1300, 0)), new(_OPEN, Vector3.Zero, Ease.OutCubic)),
        new Clip(_CLOSE).Key(FramePath, Nudge, new(0, Vector3.Zero), new(_CLOSE, new Vector3(0, -1500, 0), Ease.InQuad)));

    internal static readonly AnimationGraph Button = new AnimationGraph()
        .State(StateTransfer.Normal, new Clip(0))
        .State(StateTransfer.Disabled, new Clip(0))
        .State(StateTransfer.Highlighted, new Clip(0.1f).Key(Face, Channel.Scale, new(0, 1), new(0.1f, 1.03f, Ease.OutQuad)))
        .State(StateTransfer.Pressed, new Clip(0.06f).Key(Face, Channel.Scale, new(0, 1), new(0.06f, 0.95f, Ease.OutQuad)));

    /// <summary>
    /// Opacity is full at 0.12 s, half of _OPEN, so the overshoot of OutBack past full size is seen
    /// on an opaque card.
    /// </summary>
    static Clip _PopOpen() => new Clip(_OPEN)
        .Key(FramePath, Channel.Scale, new(0, 0.82f), new(_OPEN, 1, Ease.OutBack))
        .Key(Stage, Opacity, new(0, 0), new(_OPEN / 2, 1, Ease.OutQuad));

    /// <summary>
    /// The graph starts in Open, its first state, and turns to Close when EXIT is true. The
    /// backdrop's times are shared: under PopAndFly it is clear after 0.16 s, while the card flies
    /// on to 0.4 s.
    /// </summary>
    static AnimationGraph _Window(Clip open, Clip close) => new AnimationGraph()
        .State("Open", open.Key(Backdrop, Opacity, new(0, 0), new(_OPEN, 1)).EndEvent(nameof(UIAnimationListener.OnOpenAnimationDone)))
        .State("Close", close.Key(Backdrop, Opacity, new(0, 1), new(_CLOSE, 0)).EndEvent(nameof(UIAnimationListener.OnCloseAnimationDone)))
        .OnBool(UIAnimationListener.EXIT, true, to: "Close");
}
