/*
 * Draws one tab and switches it between its plain and its highlighted look. Make builds the button
 * and puts this component on the button's own object, so Active shows or hides the whole tab,
 * while Selected and UnSelected go through _Show and change only its look.
 */
namespace Tollbrink.Game.Windows.Shop;

/// <summary>One tab of the shop.</summary>
public sealed class ShopNavigationToggle(MvButton button, ShopProductCategory category, Image plate, MvText label) : Component
{
    public ShopProductCategory Category => category;

    public bool Active
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public static ShopNavigationToggle Make(Kit ui, string name, ShopProductCategory category, string icon, int textId)
    {
        var plate = ui.Rounded(Theme.Teal, radius: 24);
        var label = ui.Caption(textId).FontSized(32);
        var face = ui.Overlay(plate, ui.Column(ui.Icon(icon, 76).Centered(), label).Gapped(0).Padded(6));
        var button = ui.Tappable(name, face).Growing().Unbound();
        button.ClickAudio = UISound.Tab;
        return button.Owner.Add(new ShopNavigationToggle(button, category, plate, label));
    }

    public void AddClickEvent(Action<string> action) => button.AddListener(action);

    public void Selected() => _Show(true);

    public void UnSelected() => _Show(false);

    void _Show(bool selected)
    {
        // The three changes belong together: the caption is teal on a bare tab, and must turn
        // white once the teal plate shows behind it.
        button.Highlight = selected;
        plate.SetActive(selected);
        label.Color = selected ? Color.White : Theme.Teal;
    }
}
