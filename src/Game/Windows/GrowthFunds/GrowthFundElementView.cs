/*
 * Draws one row of a fund's ladder and fills its part of the progress line. The line is split into
 * a half above and a half below the milestone, so rows stacked in the list join into one line.
 * UpdateView sets both halves and the milestone from the progress it is given, then hands the
 * reached state to the free and paid tracks, which settle claiming themselves.
 */
using Tollbrink.Game.Model.GrowthFunds;

namespace Tollbrink.Game.Windows.GrowthFunds;

/// <summary>One step of a fund: its milestone on the progress line, between its free and its paid gems.</summary>
public sealed class GrowthFundElementView : Component
{
    public static readonly Template<GrowthFundElementView> Template =
        Kit.Template(nameof(GrowthFundElementView), ui => new GrowthFundElementView(ui));

    const float _HEIGHT = 190;

    // Each half of the line reaches across half of the gap between rows.
    const float _OVERHANG = 8;

    readonly Image _fundIcon;
    readonly Image _milestone;
    readonly MvText _requireText;
    readonly Image _topProgress;
    readonly Image _topProgressBar;
    readonly Image _bottomProgress;
    readonly Image _bottomProgressBar;
    readonly GrowthFundTrackView _free;
    readonly GrowthFundTrackView _paid;

    GrowthFundElementView(Kit ui)
    {
        Image Bar() => ui.Rounded(Theme.Green.Darker(0.12f), radius: 1).Filling();

        // Each half is 190 / 2 + 8 = 103 tall and is shifted outwards by 8, so it still starts at
        // the row's middle.
        Image Half(Image bar, Vector2 end, float reach) =>
            ui.Rounded(Theme.Edge, radius: 1).Sized(26, _HEIGHT / 2 + _OVERHANG).PinnedAt(end, 0, reach).Holding(bar);

        _topProgressBar = Bar();
        _bottomProgressBar = Bar();
        _topProgressBar.FillMode = _bottomProgressBar.FillMode = FillMode.TopToBottom;
        _requireText = ui.Line().FontSized(36);
        _milestone = ui.Rounded(Theme.Green).Sized(208, 132).Holding(
            _fundIcon = ui.Icon(null, 72).PinnedAt(Anchor.Top, 0, -6),
            _requireText.Wide(188).PinnedAt(Anchor.Bottom, 0, 6));
        var line = ui.Area(
            _topProgress = Half(_topProgressBar, Anchor.Top, _OVERHANG),
            _bottomProgress = Half(_bottomProgressBar, Anchor.Bottom, -_OVERHANG),
            _milestone);
        ui.Row(
            _free = ui.Element("Free", ui => new GrowthFundTrackView(ui, free: true)),
            line.Tall(_HEIGHT).Growing(),
            _paid = ui.Element("Paid", ui => new GrowthFundTrackView(ui, free: false)));
    }

    /// <summary>
    /// Sets each part that depends on the step, so that the same row can be given another index
    /// later.
    /// </summary>
    public void UpdateView(GrowthFundData data, int progress, int index)
    {
        var before = data.GetPreRequire(index);
        var require = data.GetRequire(index);
        var after = data.GetNextRequire(index);
        var isReached = progress >= require;
        _fundIcon.SetSprite(data.DesignData.icon);
        (_milestone.Color, _requireText.Color) = isReached ? (Theme.Green.Darker(0.12f), Color.White) : (Theme.Edge, Theme.Ink);
        _requireText.text = GrowthFundText.Measure(data.DesignData.fundType, require);

        _topProgress.SetActive(index > 0);
        // Each half runs to the midpoint between neighbouring requirements. With 10, 20 and 40,
        // the top half covers 15 to 20 and the bottom one 20 to 30, so a progress of 18 fills the
        // top to 0.6 and leaves the bottom empty.
        _topProgressBar.Fill = _Share(progress, (before + require) / 2f, require);
        // The last row has no line below it, but the first keeps its own even when it is the only
        // one.
        _bottomProgress.SetActive(index == 0 || index < data.GetElementCount() - 1);
        _bottomProgressBar.Fill = _Share(progress, require, (require + after) / 2f);

        _free.UpdateView(data, index, isReached);
        _paid.UpdateView(data, index, isReached);
    }

    /// <summary>
    /// An empty or reversed span gives 0, which also avoids dividing by zero.
    /// </summary>
    static float _Share(int progress, float from, float to) => to > from ? Math.Clamp((progress - from) / (to - from), 0, 1) : 0;
}
