/*
 * Opens the shop, fills its sections and ties the tabs to the scroll position. ShowView passes the
 * source and category in ShopViewViewArgs, which OnShow reads back; a chosen tab then comes round
 * through OnChangeEvent to _ForwardCategory, which scrolls to the section. A successful purchase
 * lays the page out again on the next frame.
 */
using Tollbrink.Game.Model.Features;

namespace Tollbrink.Game.Windows.Shop;

public sealed class ShopViewViewArgs : UIArgs
{
    public ShopProductCategory category;
    public string source = "";
}

/// <summary>Every product on one long page, with tabs that scroll to its sections.</summary>
public sealed partial class ShopView : UIWindow
{
    const float _SCROLL_SECONDS = 0.25f;

    /// <summary>Does nothing until the shop is unlocked. <paramref name="source"/> names the way in to analytics.</summary>
    public static void ShowView(string source, ShopProductCategory category)
    {
        if (FeatureModel.InstanceOrNull?.IsUnlocked(FeatureType.Shop) is not true)
            return;

        // A shop that is already open only scrolls to the category; its products are not loaded
        // again and the new source is not recorded.
        if (UIFramework.Instance.GetWindow<ShopView>() is { } open)
        {
            open.ForwardCategory(category);
            return;
        }

        var args = ReferencePool.Spawn<ShopViewViewArgs>();
        args.source = source;
        args.category = category;
        UIFramework.Instance.ShowWindow<ShopView>(UIPriority.Dialog, args);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<ShopView>();

    public void ForwardCategory(ShopProductCategory category) => _shopNavigationBar.ForceCategory(category);

    protected override void OnShow()
    {
        var args = RequireUserData<ShopViewViewArgs>();
        _road.Expose("shop", args.source);
        foreach (var container in _categoryContainers)
            container.LoadProducts(Owner.GetAssetBlock());

        // Both callbacks must be in place before _Arrange, which asks for each tab's products, and
        // before ForwardCategory, whose event does the scrolling.
        _shopNavigationBar.OnChangeEvent = _ForwardCategory;
        _shopNavigationBar.OnCheckCategoryEvent = category => _ContainerOf(category)?.HasProduct() ?? false;
        _Arrange();

        // None means that the caller has no preference, and gives the first tab with products. It
        // is still None when no section has any, and the shop then closes at once.
        var first = args.category == ShopProductCategory.None ? _shopNavigationBar.FirstValidCategory() : args.category;
        if (first == ShopProductCategory.None)
        {
            Close();
            return;
        }

        ForwardCategory(first);
        Listen(PurchaseSuccessEventArgs.EventId, (_, _) => _RefreshView().Forget());
    }

    /// <summary>
    /// Gives null for a category without a section, such as None; callers take that as nothing to
    /// sell or nowhere to scroll.
    /// </summary>
    ShopCategoryContainer? _ContainerOf(ShopProductCategory category) =>
        Array.Find(_categoryContainers, container => container.Category == category);

    void _ForwardCategory(ShopProductCategory category)
    {
        if (_ContainerOf(category) is { } container)
            _positioner.PositionForName(container.Name, _SCROLL_SECONDS);
    }

    async Task _RefreshView()
    {
        // The sections hear of the purchase in this frame, and may change their height.
        await Wait.NextFrame(this);
        _Arrange();
    }

    void _Arrange()
    {
        // The order counts: the sections are laid out first, the positioner is then set up on the
        // new layout, and the tabs come last because replacing an emptied one scrolls the page at
        // once.
        _productContainer.ArrangeChildren();
        _positioner.Init();
        _shopNavigationBar.RefreshToggles();
    }
}
