/*
 * Puts a heading between two dividers that grow to fill the row; the gallery takes one from its
 * list by the template's name and sets the text through UpdateView.
 */
namespace Tollbrink.Game.Windows.Fish;

/// <summary>A heading in the gallery's list.</summary>
public sealed class FishTitleElementView : Component
{
    public static readonly Template<FishTitleElementView> Template =
        Kit.Template(nameof(FishTitleElementView), ui => new FishTitleElementView(ui));

    readonly MvText _titleText;

    FishTitleElementView(Kit ui) =>
        ui.Row(ui.Divider().Growing(), _titleText = ui.Heading().Colored(Theme.Teal), ui.Divider().Growing()).Tall(84);

    public void UpdateView(string title) => _titleText.text = title;
}
