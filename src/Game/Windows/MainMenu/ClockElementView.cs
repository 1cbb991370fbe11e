/*
 * Shows the game clock in a HUD gauge, refreshed by a looped timer of its own instead of the base
 * class's poll.
 */
using Tollbrink.Game.Model.GameClock;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The time of day at the resort.</summary>
public sealed class ClockElementView : HudWidget
{
    readonly MvText _number;
    /// <summary>
    /// No reading from zero up equals -1, so the first Refresh writes the text.
    /// </summary>
    int _shownClock = -1;

    public ClockElementView(Kit ui) => ui.HudGauge(Icons.Clock, _number = ui.Line());

    protected override void OnStart()
    {
        base.OnStart();
        Owner.StartTimer(ClockDefine.IntervalPerMinute / 2, Refresh, isLooped: true);
    }

    protected override void Refresh()
    {
        // The text is rebuilt only when the clock has moved.
        if (_shownClock != ClockModel.Instance.Clock)
            _number.text = UnitConversion.ToClock(_shownClock = ClockModel.Instance.Clock);
    }
}
