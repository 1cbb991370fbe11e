using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>One stat of a unit, with the next level's gain in green or its cost in red.</summary>
public sealed class RoomUnitStatElementView : Component
{
    static readonly Color _Cost = Color.Rgb(0xDC382F);

    readonly MvText _valueText, _deltaText;

    public RoomUnitStatElementView(Kit ui, RoomStatType stat) =>
        ui.Pill(Theme.Cream,
            ui.Icon(RoomStatDefine.ICON[stat], 52),
            _valueText = ui.Line().FontSized(36),
            _deltaText = ui.Line().FontSized(36)).Padded(12, 6, 18, 6).Gapped(6);

    public void UpdateView(string value, string delta, bool isAdd)
    {
        _valueText.text = value;
        _deltaText.ShownIf(delta.Length > 0).Colored(isAdd ? Theme.Gain : _Cost).text = $"(+{delta})";
    }
}
