using Tollbrink.Game.Model.Currencies;
using Tollbrink.Game.Windows.Currencies;

namespace Tollbrink.Game.Windows.Staging;

/// <summary>A window over a 3-D stage of its own. The windows below it would cover the stage, so they hide until it closes.</summary>
public abstract class StagedWindow : UIWindow
{
    const float _FADE_SECONDS = 0.3f;

    readonly Image _curtain;
    List<UIWindow> _hidden = [];
    SceneObject? _stage;

    protected StagedWindow(Kit ui) => _curtain = ui.Backdrop(1);

    /// <summary>Stands in for the HUD's, without its way into the shop.</summary>
    protected static CurrencyBarView GemBar(Kit ui)
    {
        var bar = ui.Element("StageGemBar", ui => new CurrencyBarView(ui, CurrencyType.Gem)).Wide(260).PinnedAt(Anchor.TopRight, -24, -22);
        bar.Owner.GetInChildren<MvButton>(includeInactive: true)?.SetActive(false);
        return bar.Passive();
    }

    protected T OpenStage<T>(string address) where T : WindowStage
    {
        _stage = AssetLoader.Instantiate(address) ?? throw new InvalidOperationException($"{WindowName} has no stage.");
        _hidden = UIFramework.Instance.OpenWindows.FindAll(
            other => other.WindowCanvas.Enabled && other.WindowCanvas.SortOrder < WindowCanvas.SortOrder);
        _hidden.ForEach(other => other.SetVisible(false));

        // Once it is clear, the curtain still stops the pointer.
        _curtain.TweenAlpha(0, _FADE_SECONDS);
        return _stage.Require<T>();
    }

    protected override void OnClose()
    {
        foreach (var other in _hidden.Where(other => !other.IsDestroyed))
            other.SetVisible(true);

        // At once, so that a stage opened in the same frame is not undone by this one's going.
        _stage?.DestroyNow();
    }
}
