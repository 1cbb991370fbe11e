/*
 * Keeps one tab of the shop selected and reports the chosen category to whoever set OnChangeEvent.
 * OnCreate collects the toggles below its owner; clicks, ForceCategory and RefreshToggles then all
 * go through _SetToggle, which moves the highlight before it raises the event.
 * OnCheckCategoryEvent has to be set before RefreshToggles runs, as without it each tab is hidden.
 */
namespace Tollbrink.Game.Windows.Shop;

/// <summary>The shop's tabs. Unlike a <see cref="TabMenu"/>, it reports a tab that is chosen again, to scroll back to it.</summary>
public sealed class ShopNavigationBar : Component
{
    List<ShopNavigationToggle> _navigationToggle = [];
    ShopNavigationToggle? _selectedToggle;

    public Action<ShopProductCategory>? OnChangeEvent { get; set; }

    /// <summary>Whether a category has anything to sell.</summary>
    public Func<ShopProductCategory, bool>? OnCheckCategoryEvent { get; set; }

    public void ForceCategory(ShopProductCategory category)
    {
        if (_navigationToggle.Find(toggle => toggle.Category == category) is { } toggle)
            _SetToggle(toggle);
    }

    public ShopProductCategory FirstValidCategory() => _FindFirstValidToggle()?.Category ?? ShopProductCategory.None;

    public void RefreshToggles()
    {
        foreach (var toggle in _navigationToggle)
            toggle.Active = OnCheckCategoryEvent?.Invoke(toggle.Category) ?? false;
        // A selected tab that is still on sale is left alone, so a refresh raises no event and
        // does not scroll the page.
        if (_selectedToggle is { Active: false })
            _SetToggle(_FindFirstValidToggle());
    }

    protected override void OnCreate()
    {
        _navigationToggle = Owner.GetAllInChildren<ShopNavigationToggle>();
        foreach (var toggle in _navigationToggle)
        {
            toggle.AddClickEvent(_ => _SetToggle(toggle.Active ? toggle : _FindFirstValidToggle()));
            toggle.UnSelected();
        }
    }

    ShopNavigationToggle? _FindFirstValidToggle() => _navigationToggle.Find(toggle => toggle.Active);

    void _SetToggle(ShopNavigationToggle? toggle)
    {
        _selectedToggle?.UnSelected();
        _selectedToggle = toggle;
        // With no tab left to select, the old highlight is gone and no event is raised.
        if (toggle is null)
            return;

        toggle.Selected();
        OnChangeEvent?.Invoke(toggle.Category);
    }
}
