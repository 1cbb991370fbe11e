using Tollbrink.Game.Model.Features;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The way into a feature, with a badge while something waits there.</summary>
public abstract class HudButtonView : HudWidget
{
    readonly Image _badge;

    protected HudButtonView(Kit ui, FeatureType feature, string buttonName, string icon, int labelId) : base(feature) =>
        Button = ui.HudButton(buttonName, icon, labelId, _badge = ui.HudBadge()).Unbound();

    protected MvButton Button { get; }

    protected abstract bool HasNews { get; }

    protected override bool IsPolled => true;

    protected override void Refresh() => _badge.SetActive(HasNews);
}
