/*
 * Stages the customer windows by putting reviews into the customer model before a window opens.
 * OpenAlbum also claims the satisfaction, while the entry for the claim window leaves it
 * unclaimed.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Windows.Customers;

namespace Tollbrink.Playtest.Shots;

sealed class CustomerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank(nameof(CustomerView), 6, _ => OpenAlbum()),
        Shot.AtRank(nameof(CustomerDetailView), 6, game =>
        {
            OpenAlbum();
            game.Click("CustomerCard3");
            game.Click("Reward1ClaimBtn");
            game.RunFor(2);
        }),
        Shot.AtRank(nameof(CustomerExpClaimView), 6, _ =>
        {
            LeaveReviews(3, 5, 2, 4, 1, 2);
            CustomerExpClaimView.ShowView();
        }),
        Shot.AtRank(nameof(CustomerExplanationView), 2, _ => CustomerExplanationView.ShowView()),
    ];

    static void OpenAlbum()
    {
        LeaveReviews(200, 120, 96, 30, 12, 0);
        CustomerModel.Instance.ClaimSatisfaction();
        CustomerView.ShowView();
    }

    /// <summary>
    /// A count's place, from one, is the first argument: in 3, 5, 2 the 5 goes to 2. A zero is
    /// passed on too.
    /// </summary>
    static void LeaveReviews(params int[] counts)
    {
        foreach (var (index, count) in counts.Index())
            CustomerModel.Instance.AddSatisfaction(index + 1, count);
    }
}
