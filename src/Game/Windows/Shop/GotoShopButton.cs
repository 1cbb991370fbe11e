using Tollbrink.Game.Model.Features;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>Hides a way into the shop until the shop is unlocked.</summary>
public sealed class GotoShopButton : Component
{
    protected override void OnCreate()
    {
        FeatureEnableEventArgs.AddListener(_OnFeatureEnable);
        _Refresh();
    }

    protected override void OnDestroy() => FeatureEnableEventArgs.RemoveListener(_OnFeatureEnable);

    void _OnFeatureEnable(object? sender, BaseEventArgs e) => _Refresh();

    void _Refresh() => Owner.SetActive(FeatureModel.Instance.IsUnlocked(FeatureType.Shop));
}
