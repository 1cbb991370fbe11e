/*
 * Shows the power made less the power used, and writes it again when a room upgrade event arrives.
 * The plus button looks up the power room and asks the room controller to open its view.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The power that is left to spare, and a short cut to the room that makes it.</summary>
public sealed class PowerBarElementView : HudWidget
{
    readonly MvText _number;

    public PowerBarElementView(Kit ui) =>
        ui.HudGauge(Icons.Power, _number = ui.Line(),
            ui.GlyphButton("PowerPlusBtn", Glyphs.Plus, Tone.Confirm, 58).Calling(_OpenPowerRoom));

    protected override int[] RefreshEvents => [RoomUnitUpgradeEventArgs.EventId, RoomUpgradeDoneEventArgs.EventId];

    protected override void Refresh()
    {
        var resort = RoomModel.Instance.Property;
        // A powerAdd of 150 and a powerCost of 120 show 30.
        _number.text = StringUtil.Format("{0}", resort.powerAdd - resort.powerCost);
    }

    static void _OpenPowerRoom()
    {
        // Without data for a power room the button does nothing.
        if (RoomModel.Instance.GetRoomDataByType(RoomType.Power) is { } room)
            RoomController.Instance.TryOpenRoomView(room.DesignData.id);
    }
}
