/*
 * Shows the gems and extra pay of one milestone, and puts a claim button, a video button or a tick
 * in the same place according to the reward's status. CustomerDetailView matches a pressed button
 * to its card through ClaimButtonName and AdButtonName, does the paying, and then calls Celebrate.
 * UpdateView only reads the guest and can be called at any time.
 */
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>What one milestone of a guest pays, and the button for its state. The window handles the buttons.</summary>
public sealed class CustomerRewardCard : Component
{
    readonly int _index;
    readonly MvText _milestoneText, _gemText, _revenueText;
    readonly UiRect _revenueObj;
    readonly MvButton _claimBtn;
    readonly AdButton _adBtn;
    readonly Image _doneObj;
    /// <summary>
    /// Off until Celebrate turns it on, so the card's first claim is not held back by it.
    /// </summary>
    readonly ClickRunGuard _guard = new() { Enabled = false };

    public CustomerRewardCard(Kit ui, int index)
    {
        // Counts from zero, while stars and button names count from one: index 0 has one star and
        // "Reward1ClaimBtn".
        _index = index;
        var stars = ui.Stars(index + 1, 52);
        ui.Card(
            stars,
            ui.Amount(Icons.Heart, _milestoneText = ui.Caption().FontSized(32)),
            ui.Column(
                ui.Amount(GemIcon = ui.Icon(Icons.Gem, 84), _gemText = ui.Heading()),
                _revenueObj = ui.Amount(Icons.Cash, _revenueText = ui.Line().Colored(Theme.Gain))).Gapped(0).Tall(150),
            ui.Overlay(
                _claimBtn = ui.Button($"Reward{index + 1}ClaimBtn", CustomerText.Claim, Tone.Gold).Tall(104),
                _adBtn = ui.AdButton($"Reward{index + 1}AdClaimBtn", "customer_reward",
                    ui.ButtonText(CustomerText.ClaimAgain).FontSized(36)).Tall(104),
                _doneObj = ui.Icon(Icons.Check, 92).Centered()).Tall(104)).Padded(12, 14, 12, 22).Gapped(4).With(_guard);
    }

    public Image GemIcon { get; }

    public string ClaimButtonName => _claimBtn.Name;

    public string AdButtonName => _adBtn.Name;

    public void UpdateView(CustomerData customer)
    {
        var design = customer.DesignData;
        var status = customer.GetRewardStatus(_index);
        // Covers both a milestone not yet reached and one ready to claim; the claim button is
        // visible for both but works only for the second.
        var unclaimed = status is CustomerRewardStatus.InValid or CustomerRewardStatus.Valid;
        _milestoneText.text = design.expMilestones[_index].UnitString(Rounding.Up);
        _gemText.text = design.gemRewards[_index].UnitString(Rounding.Down);
        // What this reward adds to the guest's pay; once claimed, the window's "Pays extra" holds it.
        _revenueText.text = $"+{design.revenueIncreaseRewards[_index]}%";
        // Hidden after the claim, and also where the milestone adds nothing to the pay.
        _revenueObj.SetActive(unclaimed && design.revenueIncreaseRewards[_index] > 0);
        _claimBtn.ShownIf(unclaimed).Interactable = status == CustomerRewardStatus.Valid;
        // Offered only between the first claim and the extra one; after that the tick takes its
        // place.
        _adBtn.SetActive(status == CustomerRewardStatus.Claimed);
        _doneObj.SetActive(status == CustomerRewardStatus.ExtraClaimed);
    }

    public void Celebrate()
    {
        // The video button takes the claim button's place.
        _guard.Enabled = true;
        this.Bump(1.1f);
    }
}
