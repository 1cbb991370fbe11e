/*
 * Lays out the question dialog and keeps its four labels for OnShow to fill; OnButtonClickEvent
 * recognises the two buttons by these names.
 */
namespace Tollbrink.Game.Windows.Dialogs;

partial class ConfirmMessageView
{
    readonly MvText _titleText, _messageText, _cancelText, _confirmText;

    public ConfirmMessageView(Kit ui) =>
        ui.Dialog(_titleText = ui.Title(),
            _messageText = ui.Paragraph().AtLeast(0, 140),
            ui.Buttons(
                ui.Button("CancelBtn", Tone.Plain, _cancelText = ui.ButtonText()),
                ui.Button("ConfirmBtn", Tone.Confirm, _confirmText = ui.ButtonText())));
}
