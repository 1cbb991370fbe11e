using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Progression.Rewards;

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

    /// <summary>Has rewards without a counter on the HUD fly to this button, behind which they are used.</summary>
    protected void Collect(RewardType rewardType, CurrencyType currencyType = CurrencyType.None) =>
        Button.Owner.Add(new RewardTarget { rewardType = rewardType, currencyType = currencyType, target = Button.Owner.Rect })
            .AddAnimationListener(onBegin: null, _OnLanding);

    void _OnLanding(double count) => this.Bump();
}
