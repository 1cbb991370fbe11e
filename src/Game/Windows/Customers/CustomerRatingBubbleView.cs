using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>Says what rating a guest wants, until the next press anywhere.</summary>
public sealed class CustomerRatingBubbleView : Component, IUpdatable
{
    static readonly Color _greenColor = Color.Rgb(0x9BF08F), _redColor = Color.Rgb(0xFF9C8C);
    // Over the guest's own picture: above the card it would hide the row above, or the room's figures over the first row.
    static readonly Vector2 _offset = new(0, 30);

    readonly Image _icon;
    readonly MvText _number;

    public CustomerRatingBubbleView(Kit ui) =>
        ui.Pill(Theme.Ink,
            ui.Line(CustomerText.Wants).FontSized(32).Colored(Color.White),
            _icon = ui.Icon(null, 56),
            _number = ui.Line(),
            ui.Picture(Panels.Tail, 44, 22).Colored(Theme.Ink).PinnedAt(Anchor.Bottom, 0, -19)).Padded(22, 12).Passive();

    public void Show(RatingType ratingType, int rating, CustomerData customerData, Vector3 worldPosition)
    {
        var need = customerData.GetNeed(ratingType);
        _icon.SetSprite(GameDefine.RatingIcon[ratingType]);
        _number.Colored(rating >= need ? _greenColor : _redColor).text = need.UnitString(Rounding.Up);
        Owner.SetActive(true);
        Owner.Position = worldPosition;
        Owner.Rect.Offset += _offset;
        this.Bump(0.6f);
    }

    public void Update()
    {
        if (Input.PointerPressed)
            Owner.SetActive(false);
    }
}
