/*
 * Gives each shop category a section that starts as an empty column and is filled when
 * LoadProducts instantiates the template at its address; the sealed classes only pair a category
 * with an address.
 */
namespace Tollbrink.Game.Windows.Shop;

/// <summary>A section of the shop, whose wares are a template of their own.</summary>
public abstract class ShopCategoryContainer(Kit ui, ShopProductCategory category, string waresAddress) : Component
{
    readonly UiRect _dynamicContainer = ui.Column();

    public ShopProductCategory Category => category;

    /// <summary>
    /// A template that does not load leaves the section empty. Each further call would add another
    /// copy.
    /// </summary>
    public void LoadProducts(AssetBlock assetBlock) => assetBlock.LoadAsset<Template>(waresAddress)?.Instantiate(_dynamicContainer.Owner);

    /// <summary>
    /// Looks at the column's children, so it is false until LoadProducts has added something.
    /// </summary>
    public bool HasProduct() => _dynamicContainer.Owner.Children.Count > 0;
}

public sealed class ShopChestView(Kit ui) : ShopCategoryContainer(ui, ShopProductCategory.Chest, ShopWares.Chests);

public sealed class ShopVipView(Kit ui) : ShopCategoryContainer(ui, ShopProductCategory.VIP, ShopWares.Passes);

public sealed class ShopAdCouponPackView(Kit ui) : ShopCategoryContainer(ui, ShopProductCategory.AdCouponPack, ShopWares.Coupons);

public sealed class ShopCashPackView(Kit ui) : ShopCategoryContainer(ui, ShopProductCategory.CashPack, ShopWares.Cash);

public sealed class ShopGemPackView(Kit ui) : ShopCategoryContainer(ui, ShopProductCategory.GemPack, ShopWares.Gems);
