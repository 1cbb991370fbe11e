using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Naming;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>Asks for a boat's name, typed or suggested. The window handles "ConfirmBtn".</summary>
public sealed class BoatNamePanel : Component
{
    readonly TextField _nameInput;
    readonly MvButton _confirmBtn;

    public BoatNamePanel(Kit ui)
    {
        ui.Column(
            ui.Heading(BoatText.NameTitle),
            ui.Row(
                _nameInput = ui.Field("NameInput", NameText.Placeholder).Growing(),
                ui.GlyphButton("RandomBtn", Glyphs.Dice, size: 112).Calling(() => _nameInput.Text = BoatModel.Instance.RandomBoatName())),
            ui.Caption(NameText.Rule),
            ui.Buttons(_confirmBtn = ui.Button("ConfirmBtn", DialogText.Confirm))).Gapped(16);
        _nameInput.Changed += _OnTextChanged;
    }

    public string Text => _nameInput.Text;

    public void Show()
    {
        Owner.SetActive(true);
        _OnTextChanged(Text);
        _nameInput.Focus();
    }

    void _OnTextChanged(string text)
    {
        _nameInput.Text = NameInput.Cut(text, BoatDefine.BoatNameMaxLength);
        _confirmBtn.Interactable = Text.Length >= BoatDefine.BoatNameMinLength && !string.IsNullOrWhiteSpace(Text);
    }
}
