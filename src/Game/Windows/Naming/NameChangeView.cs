using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Windows.Naming;

public static class NameText
{
    public const int FirstSuggestion = 300050;
    public const int LastSuggestion = 300060;
    public const int Title = 2_000_300;
    public const int Placeholder = 2_000_301;
    public const int Rule = 2_000_302;
}

/// <summary>Asks for a name, typed or drawn from the suggestions.</summary>
public sealed class NameChangeView : UIWindow
{
    const int _MIN_CHAR_LENGTH = 3;
    const int _MAX_CHAR_LENGTH = 16;

    readonly TextField _input;
    readonly MvButton _confirmBtn;

    public NameChangeView(Kit ui) =>
        ui.Dialog(NameText.Title,
            ui.Row(
                _input = ui.Field("NameInput", NameText.Placeholder).Growing(),
                ui.GlyphButton("RandomBtn", Glyphs.Dice, size: 112)),
            ui.Caption(NameText.Rule),
            ui.Buttons(_confirmBtn = ui.Button("ConfirmBtn", DialogText.Confirm)));

    public static void ShowView() => UIFramework.Instance.ShowWindow<NameChangeView>(UIPriority.Dialog);

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "RandomBtn")
            _input.Text = RandomUtil.Range(NameText.FirstSuggestion, NameText.LastSuggestion + 1).LocaleText();
        else if (buttonName == "ConfirmBtn" && !string.IsNullOrWhiteSpace(_input.Text))
            Close();
    }

    public override void OnReturnKeyEvent() { }

    protected override void OnShow()
    {
        _input.Changed += _OnTextChanged;
        _input.Focus();
        _confirmBtn.Interactable = false;
    }

    protected override void OnClose() => _input.Changed -= _OnTextChanged;

    void _OnTextChanged(string text)
    {
        _input.Text = NameInput.Cut(text, _MAX_CHAR_LENGTH);
        _confirmBtn.Interactable = _input.Text.Length >= _MIN_CHAR_LENGTH;
    }
}
