/*
 * Shows a guest with a satisfied or an angry face, depending on the rating last given to
 * UpdateView. Until that first call both faces are present, so the owner has to follow
 * construction with an update, as CustomerRatingList does in Show.
 */
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>A guest's face, and whether a rating is enough for them.</summary>
public sealed class CustomerRatingElementView : Component
{
    public const string LikeIcon = "Assets/Game/Sprites/Emoji/emoji_satisfy.png";
    const string DislikeIcon = "Assets/Game/Sprites/Emoji/emoji_angry.png";

    readonly CustomerData _customerData;
    readonly Image _likeIcon, _dislikeIcon;

    public CustomerRatingElementView(Kit ui, CustomerData customer, Action<CustomerData, Vector3> clickAction)
    {
        _customerData = customer;
        // The position is read at the press, not while building, so the bubble opens where the
        // card then stands.
        ui.Tappable($"CustomerRating{customer.DesignData.id}",
            ui.Card(ui.Icon(customer.DesignData.smallIcon, 156).Centered(), ui.Line(customer.DesignData.name).FontSized(30))
                .Padded(10, 10, 10, 20).Gapped(0).Holding(
                    _likeIcon = ui.Icon(LikeIcon, 76).PinnedAt(Anchor.TopRight, -4, -4).Named("Like"),
                    _dislikeIcon = ui.Icon(DislikeIcon, 76).PinnedAt(Anchor.TopRight, -4, -4).Named("Dislike")))
            .Sized(230, 232).Calling(() => clickAction(customer, Owner.Rect.WorldCenter));
    }

    public void UpdateView(RatingType ratingType, int rating)
    {
        // Meeting the need exactly is enough: a need of 30 is pleased by 30 but not by 29.
        var likes = rating >= _customerData.GetNeed(ratingType);
        _likeIcon.SetActive(likes);
        _dislikeIcon.SetActive(!likes);
    }
}
