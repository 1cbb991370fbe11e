/*
 * Shows one unscheduled fish as a tappable tile with its face, its revenue and a frame for the
 * selected state. The tile keeps no fish: UpdateView receives the fish, the selection and the
 * callback together, and a tap hands that same fish back.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Schedule;

/// <summary>A fish that waits for a slot, with what it adds to a fare.</summary>
public sealed class CandidateFishElementView : Component
{
    public static readonly Template<CandidateFishElementView> Template =
        Kit.Template(nameof(CandidateFishElementView), ui => new CandidateFishElementView(ui));

    readonly MvButton _btn;
    readonly Image _selectedObj;
    readonly ScheduleFishFace _face;
    readonly MvText _revenueText;

    public CandidateFishElementView(Kit ui) =>
        _btn = ui.Tappable("Candidate",
            ui.Area(
                _selectedObj = ui.Rounded(Theme.Green, radius: 34).Filling(),
                _face = ui.Element("Fish", ui => new ScheduleFishFace(ui)).Filling(8),
                ui.Amount(Icons.Cash, _revenueText = ui.Outlined().FontSized(32)).Gapped(4).PinnedAt(Anchor.Bottom, 0, 18)))
            .Tall(184);

    public void UpdateView(FishData fishData, bool selected, Action<FishData> callback)
    {
        // The name carries the fish's id, which tells the tiles made from the one shared template
        // apart.
        _btn.Named($"Candidate{fishData.DesignData.id}").Calling(() => callback(fishData));
        _face.Show(fishData);
        // Rounded down, so the tile never promises more than the fish brings.
        _revenueText.text = fishData.GetRevenue().UnitString(Rounding.Down);
        _selectedObj.SetActive(selected);
    }
}
