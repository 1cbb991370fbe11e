/*
 * Slides a notice in and out by one boolean on its animator. Show activates the object and sets
 * the flag, which moves the notice from 1080 units to the right to its resting place. Hide clears
 * the flag, and the end of the slide out deactivates the object.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>A clickable notice that slides in from the right, and is inactive once it has slid out again.</summary>
public class NoticeUICtrl(MvButton button) : Component
{
    const string _IN = "in";
    const string _SLIDE_OUT = "slideOutRight";
    const float _SECONDS = 0.3f;

    static readonly Vector3 _Away = new(1080, 0, 0);

    static readonly AnimationGraph _Slide = new AnimationGraph()
        .State("slideInRight", new Clip(_SECONDS).Key("", KitMotion.Nudge, new(0, _Away), new(_SECONDS, Vector3.Zero, Ease.OutCubic)))
        .State(_SLIDE_OUT, new Clip(_SECONDS)
            .Key("", KitMotion.Nudge, new(0, Vector3.Zero), new(_SECONDS, _Away, Ease.InQuad))
            .EndEvent(_SLIDE_OUT))
        .OnBool(_IN, true, to: "slideInRight")
        .OnBool(_IN, false, to: _SLIDE_OUT);

    readonly Animator _animator = new() { Graph = _Slide };

    public string Key { get; set; } = "";

    public virtual void Show()
    {
        Owner.SetActive(true);
        _animator.SetBool(_IN, true);
    }

    public virtual void Hide() => _animator.SetBool(_IN, false);

    public virtual void OnClick(string buttonName) { }

    protected override void OnCreate()
    {
        button.Unbound().AddListener(OnClick);
        // Only the slide out carries an end event, so the event isn't checked; another event added
        // to the graph would deactivate the notice too.
        Owner.Add(_animator).EventReached += _ => Owner.SetActive(false);
    }
}
