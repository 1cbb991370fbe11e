using Tollbrink.Engine.Animation;
using Tollbrink.Game.Windows.Currencies;

namespace Tollbrink.Game.Windows.Staging;

/// <summary>A window over a 3-D stage of its own. The windows below it would cover the stage, so they hide until it closes.</summary>
public abstract class StagedWindow : UIWindow
{
    const string _CURTAIN = "Curtain";
    const float _FADE_SECONDS = 0.3f;

    static readonly Channel _Alpha = new((joint, value) => joint.Target.Require<Image>().Alpha = value.X);

    // Each cut is hidden by a curtain that lifts. It stops the pointer even when clear, and so takes a closing double click's second half.
    static readonly AnimationGraph _Cuts = new AnimationGraph()
        .State("Open", _Lifting().EndEvent(nameof(UIAnimationListener.OnOpenAnimationDone)))
        .State("Close", _Lifting().EndEvent(nameof(UIAnimationListener.OnCloseAnimationDone)))
        .OnBool(UIAnimationListener.EXIT, true, to: "Close");

    List<UIWindow> _hidden = [];
    SceneObject? _stage;

    protected StagedWindow(Kit ui)
    {
        ui.Backdrop(1).Named(_CURTAIN);
        ui.Root.Add(new UIAnimationListener { Target = ui.Root.Add(new Animator { Graph = _Cuts, IsUnscaled = true }) });
    }

    /// <summary>How far below the top, in layout units, notices stand over this stage; none where they keep their place under the HUD.</summary>
    public virtual float? NoticeDepth => null;

    /// <summary>Stands in for the HUD's, without its way into the shop.</summary>
    protected static CurrencyBarView GemBar(Kit ui) =>
        ui.Element("StageGemBar", ui => new CurrencyBarView(ui, CurrencyType.Gem, leadsToShop: false))
            .Wide(260).PinnedAt(Anchor.TopRight, -24, -22).Passive();

    protected T OpenStage<T>(string address) where T : WindowStage
    {
        _stage = AssetLoader.Instantiate(address) ?? throw new InvalidOperationException($"{WindowName} has no stage.");
        _hidden = UIFramework.Instance.OpenWindows.FindAll(
            other => other.WindowCanvas.Enabled && other.WindowCanvas.SortOrder < WindowCanvas.SortOrder);
        _hidden.ForEach(other => other.SetVisible(false));
        return _stage.Require<T>();
    }

    protected override void OnClose()
    {
        foreach (var piece in Owner.Children)
            piece.SetActive(piece.Name == _CURTAIN);
        foreach (var other in _hidden.Where(other => !other.IsDestroyed))
            other.SetVisible(true);

        // At once, so that a stage opened in the same frame is not undone by this one's going.
        _stage?.DestroyNow();
    }

    static Clip _Lifting() => new Clip(_FADE_SECONDS).Key(_CURTAIN, _Alpha, new(0, 1), new(_FADE_SECONDS, 0));
}
