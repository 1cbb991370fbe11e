/*
 * Passes one rating to a card for each guest and opens a shared bubble over the card that is
 * pressed. Show must come before a press, because the bubble takes the rating type and value
 * stored there.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>The kinds of guest who visit, each pleased or not with the rating of a room or a boat.</summary>
public sealed class CustomerRatingList : Component
{
    const int _COLUMNS = 4;

    readonly List<CustomerRatingElementView> _customerElementViews = [];
    readonly CustomerRatingBubbleView _customerRatingBubbleView;
    RatingType _ratingType;
    int _rating;

    public CustomerRatingList(Kit ui)
    {
        // The guests are chosen by the player's rank when the list is built; Show only updates the
        // cards made here.
        foreach (var customer in CustomerModel.Instance.GetCustomerDataList(RankModel.Instance.GetCurRank()))
            _customerElementViews.Add(ui.Element("Guest", ui => new CustomerRatingElementView(ui, customer, _ShowBubble)));

        ui.Well([.. _customerElementViews.Chunk(_COLUMNS).Select(row => ui.Row([.. row]).Gapped(14))]).Padded(14).Gapped(14);
        // One hidden bubble serves every card, so a press on another guest moves it instead of
        // opening a second.
        _customerRatingBubbleView = ui.Element("RatingBubble", ui => new CustomerRatingBubbleView(ui)).PinnedAt(Anchor.Center).Hidden();
    }

    public void Show(RatingType ratingType, int rating)
    {
        (_ratingType, _rating) = (ratingType, rating);
        foreach (var guest in _customerElementViews)
            guest.UpdateView(ratingType, rating);
    }

    void _ShowBubble(CustomerData customer, Vector3 position) => _customerRatingBubbleView.Show(_ratingType, _rating, customer, position);
}
