/*
 * Puts the customers' button on the HUD. The base class polls HasNews each second while the button
 * shows, and sets the badge by it.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Windows.Customers;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Opens the customers; its badge tells of a reward to claim.</summary>
public sealed class CustomerButtonView : HudButtonView
{
    public CustomerButtonView(Kit ui) : base(ui, FeatureType.Customer, "CustomerBtn", MenuIcons.Customers, MenuText.Customers)
    {
        Button.Calling(CustomerView.ShowView);
        // Satisfaction rewards fly to this button, which bumps as they land.
        Collect(RewardType.Satisfaction);
    }

    protected override bool HasNews => CustomerModel.Instance.HasCustomerRewardValid();
}
