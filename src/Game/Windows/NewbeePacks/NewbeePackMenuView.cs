/*
 * Puts the starter packs' button on the HUD for as long as a pack is unclaimed, and refreshes it
 * on claims instead of polling. From its creation to its destruction it also listens for features
 * being enabled, and asks for the window to pop up when this one is.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.NewbeePacks;

/// <summary>Opens the starter packs while any are left; its badge tells that the next one is free.</summary>
public sealed class NewbeePackMenuView : HudButtonView
{
    public NewbeePackMenuView(Kit ui) : base(ui, FeatureType.NewbeePack, "NewbeePackBtn", Icons.Gift, NewbeePackText.Menu) =>
        Button.Calling(() => NewbeePackView.ShowView());

    protected override int[] RefreshEvents => [NewbeePackClaimEventArgs.EventId];

    protected override bool IsPolled => false;

    protected override bool IsOffered => !NewbeePackModel.Instance.AllClaimed();

    protected override bool HasNews => NewbeePackModel.Instance.HasFreeReward();

    protected override void OnCreate() => FeatureEnableEventArgs.AddListener(_OnFeatureEnable);

    /// <summary>
    /// Pairs with OnCreate; without it the event would go on calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => FeatureEnableEventArgs.RemoveListener(_OnFeatureEnable);

    void _OnFeatureEnable(object? sender, BaseEventArgs e)
    {
        // The event carries whichever feature was enabled, so others are passed over, as is this
        // one once all packs are claimed.
        if (e is FeatureEnableEventArgs { Feature: FeatureType.NewbeePack } && IsOffered)
            NewbeePackView.AutoPop();
    }
}
