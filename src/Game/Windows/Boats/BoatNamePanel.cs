/*
 * Puts a heading over a name input that takes its length limits from BoatDefine and its
 * suggestions from BoatModel. It stores no name in the model; the window reads Text on confirming.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Windows.Naming;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>Asks for a boat's name, typed or suggested. The window handles "ConfirmBtn".</summary>
public sealed class BoatNamePanel : Component
{
    readonly NameInput _nameInput;

    public BoatNamePanel(Kit ui) =>
        ui.Column(
            ui.Heading(BoatText.NameTitle),
            _nameInput = ui.Element("Name", ui => new NameInput(
                ui, BoatDefine.BoatNameMinLength, BoatDefine.BoatNameMaxLength, () => BoatModel.Instance.RandomBoatName()))
        ).Gapped(16);

    public string Text => _nameInput.Text;

    /// <summary>
    /// Needed because the boat windows create the panel hidden.
    /// </summary>
    public void Show() => Owner.SetActive(true);
}
