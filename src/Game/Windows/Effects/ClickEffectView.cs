/*
 * Points a hand at a scene object until the next press. Create redirects the hand directly if the
 * window is open, and otherwise sends pooled data through the framework to OnShow; both ways end
 * in _Point. Update watches for the press and closes the window.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Windows.Guides;

namespace Tollbrink.Game.Windows.Effects;

public sealed class ClickEffectViewData : UIArgs
{
    public SceneObject? target;
    public Vector2 offset;
    public float handRotation;

    /// <summary>
    /// Lets go of the target, so that pooled data does not keep a scene object reachable.
    /// </summary>
    public override void OnClear() => target = null;
}

/// <summary>A hand that suggests a click and blocks nothing. It goes at the next press, wherever that is.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class ClickEffectView(Kit ui) : UIWindow, IUpdatable
{
    readonly PointingHand clickHint = ui.Element("HintHand", ui => new PointingHand(ui));

    public static void Create(SceneObject target, Vector2 offset, float handRotation)
    {
        if (UIFramework.Instance.GetWindow<ClickEffectView>() is { } open)
        {
            open._Point(target, offset, handRotation);
            return;
        }

        var data = ReferencePool.Spawn<ClickEffectViewData>();
        data.target = target;
        data.offset = offset;
        data.handRotation = handRotation;
        UIFramework.Instance.ShowWindow<ClickEffectView>(UIPriority.Notice, data);
    }

    public void Update()
    {
        if (Input.PointerPressed)
            Close();
    }

    protected override void OnShow()
    {
        // Data whose target is null gives the hand nothing to point at, and _Point is skipped.
        if (RequireUserData<ClickEffectViewData>() is { target: { } target } data)
            _Point(target, data.offset, data.handRotation);
    }

    void _Point(SceneObject target, Vector2 offset, float handRotation) =>
        clickHint.PointAt(target, offset, handRotation, PointingHand.Tapping, glides: false);
}
