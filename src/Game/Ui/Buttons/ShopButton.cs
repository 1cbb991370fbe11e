using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Progression.Store;

namespace Morvelt;

/// <summary>Shows the store's price of a product, and buys it.</summary>
public sealed class ShopButton(MvButton button, MvText price, Component loading, Component purchasedDisplay) : Component
{
    bool _purchased;

    /// <summary>Takes the clicks in place of the store.</summary>
    public Action<string>? OverrideClick { get; set; }

    public string ProductID
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = "";

    /// <summary>A disabled button ignores clicks, and is greyed as any button is that cannot be pressed.</summary>
    public bool Disable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    /// <summary>Replaces the button with a tick for good; <paramref name="anima"/> stamps it on.</summary>
    public void SetPurchased(bool anima)
    {
        _purchased = true;
        RefreshState();
        if (!anima)
            return;

        purchasedDisplay.Owner.LocalScale = new(1.5f);
        purchasedDisplay.Owner.ScaleTo(1, 0.4f).Eased(Ease.OutBounce);
    }

    public void RefreshState()
    {
        purchasedDisplay.SetActive(_purchased);
        button.SetActive(!_purchased);
        if (_purchased)
            return;

        price.text = PurchaseController.Instance.GetPrice(ProductID);
        var isPriced = price.text != "";
        button.Interactable = isPriced && !Disable;
        price.SetActive(isPriced);
        loading.SetActive(!isPriced);
    }

    protected override void OnCreate()
    {
        PurchaseInitCompleteEventArgs.AddListener(_OnStoreReady);
        button.AddListener(_OnClick);
        RefreshState();
    }

    protected override void OnDestroy() => PurchaseInitCompleteEventArgs.RemoveListener(_OnStoreReady);

    void _OnStoreReady(object? sender, BaseEventArgs e) => RefreshState();

    void _OnClick(string name)
    {
        if (Disable)
            return;

        if (OverrideClick is { } onClick)
        {
            onClick(name);
        }
        else if (ProductID != "")
        {
            PurchaseController.Instance.Purchase(ProductID);
            Owner.GetInParents<PurchaseRoadTracker>()?.Click(ProductID);
        }
    }
}
