/*
 * Builds the guest dialog and fills the fields that the rest of the class writes to. The tree goes
 * from the title through the portrait and pay, the wishes and the review bar to the reward cards.
 * No guest is read here; OnShow puts in the names, pictures and figures.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Customers;

partial class CustomerDetailView
{
    readonly MvText _nameText, _descText, _revenueText, _revenueBonusText;
    readonly Image _icon;
    readonly StartListView _stars;
    readonly StatTile _restNeed, _entertainmentNeed, _boatNeed;
    readonly CustomerExpBar _expBar;
    readonly CustomerRewardCard[] _rewardCards;

    public CustomerDetailView(Kit ui)
    {
        StatTile Need(RatingType type, int nameId) =>
            ui.Element($"{type}Need", ui => new StatTile(ui, GameDefine.RatingIcon[type], nameId));

        // Built ahead of the dialog, because the grid below takes its column count from this
        // array. Index 0 becomes the element "Reward1".
        _rewardCards = [.. Enumerable.Range(0, CustomerDefine.MilestoneCount)
            .Select(i => ui.Element($"Reward{i + 1}", ui => new CustomerRewardCard(ui, i)))];
        // The fields are assigned inside this expression while the tree is built, so taking a
        // piece out of the tree also leaves its field unset.
        var dialog = ui.Dialog(_nameText = ui.Title(),
            ui.Row(
                ui.Rounded(Theme.Shallows.Lighter(0.55f)).Sized(330, 380).Holding(ui.Rays(330, Color.White), _icon = ui.Icon(null, 360)),
                ui.Column(
                    _stars = ui.Stars(CustomerDefine.MilestoneCount, 92),
                    _descText = ui.Note().Tall(140),
                    ui.Column(
                        ui.Caption(CustomerText.PaysMore),
                        ui.Amount(Icons.Cash, _revenueText = ui.Heading().Colored(Theme.Gain)).Named("Bonus")
                            .Holding(_revenueBonusText = ui.Outlined().Colored(Theme.Gold).PinnedAt(Anchor.Right, -30).Hidden())).Gapped(0))
                    .Gapped(12).Growing()),
            ui.Well(
                ui.Line(CustomerText.Wishes).FontSized(36),
                ui.Row(
                    _restNeed = Need(RatingType.Rest, RoomStatDefine.NAME[RoomStatType.RestingRating]),
                    _entertainmentNeed = Need(RatingType.Entertainment, RoomStatDefine.NAME[RoomStatType.EntertainmentRating]),
                    _boatNeed = Need(RatingType.Boat, CustomerText.BoatRating))).Padded(16).Gapped(8),
            _expBar = ui.Element("Reviews", ui => new CustomerExpBar(ui)),
            ui.Grid(_rewardCards.Length, [.. _rewardCards])).Wide(1000).ClosingItself().WithHelp();
        // Padding and gaps belong to the body inside the dialog, hence the separate step.
        dialog.Body.Padded(36).Gapped(24);
    }
}
