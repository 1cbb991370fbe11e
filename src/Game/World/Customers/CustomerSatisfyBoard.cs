/*
 * Shows or hides the sign according to whether the model reports unclaimed satisfaction. Init sets
 * the first state, and the dock and claim events refresh it from then on.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Windows.Customers;

namespace Tollbrink.Game.World.Customers;

/// <summary>The board by the piers, which shows a sign while satisfaction is waiting to be claimed.</summary>
public sealed class CustomerSatisfyBoard : Component
{
    public const string ObjectName = "Customer_Satisfy_Board";

    public required SceneObject Hud { get; init; }

    public void Init()
    {
        Refresh();
        Owner.Get<ColliderObject>()?.AddListener(_OnClick);
        BoatDockEventArgs.AddListener(_OnSatisfactionChange);
        CustomerExpClaimEventArgs.AddListener(_OnSatisfactionChange);
    }

    /// <summary>
    /// Takes back both subscriptions made in Init, so that the events stop calling a destroyed
    /// board.
    /// </summary>
    protected override void OnDestroy()
    {
        BoatDockEventArgs.RemoveListener(_OnSatisfactionChange);
        CustomerExpClaimEventArgs.RemoveListener(_OnSatisfactionChange);
    }

    static void _OnClick()
    {
        // Asked again at the click because the collider keeps listening while the sign is hidden.
        if (CustomerModel.Instance.HasUnClaimExpCustomer())
            CustomerExpClaimView.ShowView();
    }

    void _OnSatisfactionChange(object? sender, BaseEventArgs args) => Refresh();

    void Refresh() => Hud.SetActive(CustomerModel.Instance.HasUnClaimExpCustomer());
}
