namespace Morvelt;

/// <summary>One figure of a room, a boat or a guest, with its icon and its name.</summary>
public sealed class StatTile : Component
{
    readonly MvText _curText;

    public StatTile(Kit ui, string icon, int nameId)
    {
        ui.Root.Rect.Grow = 1;
        ui.Row(
            ui.Icon(icon, 68),
            ui.Column(ui.Caption(nameId).FontSized(30).Left().Wrapping(), _curText = ui.Line().FontSized(42).Left()).Gapped(-4)).Gapped(10);
    }

    public void Show(string value)
    {
        if (_curText.text.Length > 0 && _curText.text != value)
            _curText.Bump(1.3f);
        _curText.text = value;
    }
}
