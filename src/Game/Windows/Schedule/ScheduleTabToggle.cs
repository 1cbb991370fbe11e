/*
 * Builds one boat's tab, locked or open by IsBuilt as it stands at construction, while UpdateView
 * later changes only the background and the badge.
 */
using Tollbrink.Game.Model.Boats;

namespace Tollbrink.Game.Windows.Schedule;

/// <summary>A boat's tab, with its picture and number. It is locked until the boat is built.</summary>
public sealed class ScheduleTabToggle : Component
{
    readonly Image _bg, _badgeObj;

    public ScheduleTabToggle(Kit ui, BoatData boat, Action<int> callback)
    {
        var picture = ui.Icon(boat.GetPicture(), 0).Filling(new Insets(22, 2, 2, 2));
        var number = ui.Outlined().PinnedAt(Anchor.BottomLeft, 16, 6);
        picture.Greyed = !boat.IsBuilt;
        picture.Alpha = boat.IsBuilt ? 1 : 0.35f;
        number.text = boat.Index.UnitString(Rounding.Down);
        // The button's name uses the boat's index, which counts from 1, but the callback gets a
        // position from 0: the tab numbered 3 passes 2.
        ui.Tappable($"BoatTab{boat.Index}",
            _bg = ui.Rounded(Theme.Well).Holding(
                picture,
                number.ShownIf(boat.IsBuilt),
                ui.Icon(Icons.Lock, 64).PinnedAt(Anchor.Center).ShownIf(!boat.IsBuilt),
                _badgeObj = ui.Badge()))
            .Tall(136).Calling(() => callback(boat.Index - 1)).Interactable = boat.IsBuilt;
    }

    /// <summary>
    /// Sets both states each time, so the tab that was current before gets its plain colour back.
    /// </summary>
    public void UpdateView(bool isCurrent, bool badge)
    {
        _bg.Color = isCurrent ? Theme.Shallows : Theme.Well;
        _badgeObj.SetActive(badge);
    }
}
