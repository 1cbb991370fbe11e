/*
 * Covers a map change with the title picture. The graph fades it in over 0.4 s, moves on to a
 * cover state that holds it, and fades it out once Hide sets "End". The caller learns of each
 * stage by polling ShowDone and HideDone.
 */
using Tollbrink.Engine.Animation;

namespace Tollbrink.Game.Windows.Loading;

/// <summary>Fades the title picture in over one map, and out over the next.</summary>
public sealed class ChangeMapLoadingView : Component, ITransitionRender
{
    const string _START = "ChangeMapStart";
    const string _END = "ChangeMapEnd";
    const float _FADE_SECONDS = 0.4f;

    static readonly AnimationGraph _Graph = new AnimationGraph()
        .State(_START, new Clip(_FADE_SECONDS).Key("", KitMotion.Opacity, new(0, 0), new(_FADE_SECONDS, 1)), then: "ChangeMapCover")
        .State("ChangeMapCover", new Clip(0))
        .State(_END, new Clip(_FADE_SECONDS).Key("", KitMotion.Opacity, new(0, 1), new(_FADE_SECONDS, 0)))
        .OnBool("End", true, to: _END);

    readonly Animator _animator;

    public ChangeMapLoadingView(Kit ui)
    {
        ui.Root.Add(new ScreenCanvas { SortOrder = LaunchLoadingView.SortOrder });
        _animator = ui.Element("Title", ui => new TitlePicture(ui)).Filling().Owner.Add(new Animator { Graph = _Graph, IsUnscaled = true });
    }

    /// <summary>
    /// True once the fade-in clip has ended and `then` has moved the graph to "ChangeMapCover".
    /// </summary>
    public bool ShowDone => _animator.State != _START;

    /// <summary>
    /// The state is checked too, because progress also nears 1 at the end of the fade-in.
    /// </summary>
    public bool HideDone => _animator is { State: _END, Progress: > 0.9999f };

    public void Show() => _animator.SetBool("Start", true);

    public void Hide() => _animator.SetBool("End", true);
}
