using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Windows.Naming;

/// <summary>A field for a name, a die that suggests one, and a "ConfirmBtn" that the window handles.</summary>
public sealed class NameInput : Component
{
    readonly TextField _input;
    readonly MvButton _confirmBtn;
    readonly int _minLength;

    /// <summary>The lengths are in UTF-16 code units. What is too long is cut between two characters.</summary>
    public NameInput(Kit ui, int minLength, int maxLength, Func<string> suggest)
    {
        ui.Column(
            ui.Row(
                _input = ui.Field("NameInput", NameText.Placeholder).Growing(),
                ui.GlyphButton("RandomBtn", Glyphs.Dice, size: 112).Calling(() => _Suggest(suggest()))),
            ui.Caption(NameText.Rule),
            ui.Buttons(_confirmBtn = ui.Button("ConfirmBtn", DialogText.Confirm)));

        _minLength = minLength;
        _input.MaxLength = maxLength;
        _input.Changed += _ => _Validate();
        _input.Submitted += _ => _confirmBtn.PressByKey();
    }

    public string Text => _input.Text;

    protected override void OnEnable()
    {
        _Validate();

        // Under a guide too, the field that asks for typing takes it. Enter presses the confirm button only where a click could, so it
        // cannot run ahead of the guide.
        _input.Focus();
    }

    void _Suggest(string name)
    {
        _input.Text = name;
        _input.Focus();
    }

    void _Validate() => _confirmBtn.Interactable = Text.Length >= _minLength && !string.IsNullOrWhiteSpace(Text);
}
