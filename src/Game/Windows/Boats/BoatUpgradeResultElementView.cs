/*
 * Shows what an upgrade changed, with the old and new level and three figures side by side. Show
 * writes the texts, locks the close button and starts _Appear, which bumps the pieces in turn and
 * then unlocks the button. Closing is left to the onClose callback, which BoatUpgradeView sets to
 * its own Close.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Windows.Customers;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>A boat's figures before and after its new level, coming in one by one.</summary>
public sealed class BoatUpgradeResultElementView : Component
{
    const float _STEP_SECONDS = 0.18f;

    readonly MvText _titleText;
    readonly Change _level, _capacity, _revenue, _boatRating;
    readonly MvButton _closeButton;

    public BoatUpgradeResultElementView(Kit ui, Action onClose) =>
        ui.Column(
            ui.Row(
                _titleText = ui.Heading(BoatText.Upgraded).Colored(Theme.Teal),
                _level = ui.Element("Level", ui => new Change(ui))).Gapped(36),
            ui.Grid(3,
                _Card(ui, BoatStatsView.CapacityIcon, BoatText.Passengers, _capacity = ui.Element("Capacity", ui => new Change(ui))),
                _Card(ui, BoatStatsView.RevenueIcon, BoatText.Fare, _revenue = ui.Element("Revenue", ui => new Change(ui))),
                _Card(ui, BoatStatsView.RatingIcon, CustomerText.BoatRating, _boatRating = ui.Element("Rating", ui => new Change(ui)))),
            ui.Buttons(_closeButton = ui.Button("ResultCloseBtn", DialogText.Okay, Tone.Gold).Calling(onClose))).Gapped(18);

    /// <summary>
    /// Must run after the upgrade: the new level and figures come from boatData, while the old
    /// figures have to be passed in. A boat now at level 4 shows 3 and 4.
    /// </summary>
    public void Show(BoatData boatData, double oldRevenue, int oldCapacity, int oldBoatRating)
    {
        var (level, stats) = (boatData.SaveData.level, boatData.Property);
        _level.Show(StrDefine.StrLv.LocaleText(level - 1), StrDefine.StrLv.LocaleText(level));
        _capacity.Show(oldCapacity.UnitString(Rounding.Down), stats.capacity.UnitString(Rounding.Down));
        _revenue.Show(oldRevenue.UnitString(Rounding.Down), stats.revenue.UnitString(Rounding.Down));
        _boatRating.Show(oldBoatRating.UnitString(Rounding.Down), stats.boatRating.UnitString(Rounding.Down));
        _closeButton.Interactable = false;
        Owner.SetActive(true);
        // Not awaited, so Show returns while the pieces are still bumping.
        _Appear().Forget();
    }

    public void EnableCloseBtn() => _closeButton.Interactable = true;

    static Image _Card(Kit ui, string icon, int nameId, Change change) =>
        ui.Card(ui.Icon(icon, 84).Centered(), ui.Caption(nameId), change).Padded(12, 14, 12, 24).Gapped(0);

    async Task _Appear()
    {
        // The texts are in place before this; the loop adds a bump and a sound to each piece. The
        // four start at about 0, 0.18, 0.36 and 0.54 s, and the button unlocks at about 0.72 s.
        foreach (var piece in new Component[] { _titleText, _capacity, _revenue, _boatRating })
        {
            piece.Bump(1.4f);
            UISound.Play(UISound.Pop);
            await Wait.Seconds(_STEP_SECONDS, this);
        }

        EnableCloseBtn();
    }

    sealed class Change : Component
    {
        readonly MvText _oldText, _newText;

        public Change(Kit ui) =>
            ui.Row(
                _oldText = ui.Caption(),
                ui.Icon(Glyphs.Arrow, 36).Colored(Theme.Green),
                _newText = ui.Line().FontSized(44).Colored(Theme.Gain)).Gapped(8);

        /// <summary>
        /// Takes finished texts, so that one row type serves both the level and the figures.
        /// </summary>
        public void Show(string before, string after)
        {
            _oldText.text = before;
            _newText.text = after;
        }
    }
}
