/*
 * Builds one tappable slot of a boat's day as a stack of layers, made once in the constructor and
 * afterwards only switched on and off or moved. ResetView picks the layers from the slot's fish
 * and from whether a candidate is picked; SetTimeline moves the shade and the line with the clock.
 * The two set different state, so they can be called in either order. A tap only passes the slot's
 * index to the callback, and the owner decides what changes.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Schedule;

/// <summary>One trip of a boat's day. Its mark says what a click would do, and a shade covers the time gone by.</summary>
public sealed class ScheduleFishElementView : Component
{
    /// <summary>
    /// Slot n starts at minute n * 120, so slot 3 covers minutes 360 to 479.
    /// </summary>
    const int _SLOT_MINUTES = 120;

    readonly int _index;
    readonly Image _noneObj, _addObj, _removeObj, _exchangeObj, _mask, _timeline, _timePill;
    readonly MvText _noneTextObj;
    readonly ScheduleFishFace _normalObj;
    readonly Subject _set = new();

    public ScheduleFishElementView(Kit ui, int index, Action<int> callback)
    {
        Image Mark(string glyph, Color color, float size) =>
            ui.Icon(Panels.Circle, size).Holding(ui.Icon(Panels.Circle, size - 8).Colored(color), ui.Icon(glyph, size * 0.56f));

        _index = index;
        var time = ui.Line().FontSized(32).Colored(Color.White);
        time.text = UnitConversion.ToClock(index * _SLOT_MINUTES);
        ui.Tappable($"Slot{index}",
            ui.Area(
                _noneObj = ui.Rounded(Theme.Well).Filling().Holding(
                    _addObj = Mark(Glyphs.Plus, Theme.Green, 84).PinnedAt(Anchor.Center, 0, 14)
                        .With(new YoyoScale { speed = 3, offset = 0.12f })),
                _normalObj = ui.Element("Fish", ui => new ScheduleFishFace(ui)).Filling(),
                _mask = ui.Rounded(Theme.Ink.WithAlpha(0.2f)).Filling().Named("Past"),
                _timeline = ui.Rounded(Theme.Coral, radius: 4).Named("Now"),
                // Over the line of the present hour, which runs through its slot.
                _noneTextObj = ui.Caption(ScheduleText.NoTrip).FontSized(32).Filling(new Insets(10, 0, 10, 24)),
                _timePill = ui.Pill(Theme.Teal, time).Padded(16, 0).PinnedAt(Anchor.Bottom, 0, -4).With(_set),
                _removeObj = Mark(Glyphs.Minus, Theme.Coral, 54).PinnedAt(Anchor.TopRight, 6, 6),
                _exchangeObj = Mark(Glyphs.Swap, Theme.Green, 62).PinnedAt(Anchor.TopRight, 6, 6)))
            .Tall(184).Calling(() => callback(index));
        _mask.FillMode = FillMode.LeftToRight;
        _timeline.Rect.Size = new(8, 8);
    }

    /// <param name="replacing">A candidate is picked, which a click would put here.</param>
    public void ResetView(FishData? fishData, bool replacing)
    {
        _noneObj.SetActive(fishData is null);
        _noneTextObj.SetActive(fishData is null && !replacing);
        // Needs no test for an empty slot: the plus is a child of _noneObj, which is already
        // hidden when there is a fish.
        _addObj.SetActive(replacing);
        _normalObj.SetActive(fishData is not null);
        _removeObj.SetActive(fishData is not null && !replacing);
        _exchangeObj.SetActive(fishData is not null && replacing);
        _set.Enabled = fishData is not null;
        if (fishData is not null)
            _normalObj.Show(fishData);
    }

    /// <param name="clock">Minutes since midnight.</param>
    public void SetTimeline(int clock)
    {
        // Counted in slots from the start of this one: at clock 450, slot 3 gets 450 / 120 - 3 =
        // 0.75, slot 2 gets 1.75 and slot 4 gets -0.25. The cast keeps the division from dropping
        // the fraction.
        var passed = (float)clock / _SLOT_MINUTES - _index;
        var isNow = passed is >= 0 and < 1;
        // A slot still to come has no shade, the present one is shaded as far as the clock has
        // got, and the clamp holds past ones at full.
        _mask.ShownIf(passed >= 0).Fill = Math.Clamp(passed, 0, 1);
        _timePill.Color = isNow ? Theme.Coral : Theme.Teal;
        _timeline.SetActive(isNow);
        if (isNow)
        {
            // Both anchors get the same x, so the line stands at that share of the slot's width.
            _timeline.Rect.AnchorMin = new(passed, 0);
            _timeline.Rect.AnchorMax = new(passed, 1);
        }
    }
}
