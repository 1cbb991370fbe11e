/*
 * Repaints a price button by whether the player can afford its Cost. Setting Cost writes the price
 * and calls Update, which asks for the balance again and repaints only when the answer has
 * changed.
 */
namespace Morvelt;

/// <summary>A button that spends a currency. It pales while the player is short, and still answers, to offer more.</summary>
public sealed class CostButton(CurrencyType currency, Image face, MvText caption, MvText price) : Component, IUpdatable
{
    public const float Height = Theme.ButtonHeight + 20;

    static readonly Color _ShortFace = Color.Rgb(0xB3BBBF);
    static readonly Color _ShortOutline = Color.Rgb(0x5A666E);
    static readonly Color _ShortPrice = Color.Rgb(0xFFC2B8);

    /// <summary>
    /// Read at construction, so the face and the price must have their final colours by then;
    /// PriceButton has outlined the labels before this is made.
    /// </summary>
    readonly (Color Face, Color Outline) _usual = (face.Color, price.OutlineColor);
    bool _isShort;

    public MvText Caption => caption;

    public double Cost
    {
        get;
        set
        {
            field = value;
            price.text = value.UnitString(Rounding.Up);
            Update();
        }
    }

    public void Update()
    {
        // Equal means that the look is already right. With _isShort false and too little currency,
        // false meets true and the button pales.
        if (_isShort == !CurrencyModelQuery.IsEnough(currency, Cost))
            return;

        _isShort = !_isShort;
        face.Color = _isShort ? _ShortFace : _usual.Face;
        price.Color = _isShort ? _ShortPrice : Color.White;
        price.OutlineColor = caption.OutlineColor = _isShort ? _ShortOutline : _usual.Outline;
    }
}

public sealed partial class Kit
{
    public CostButton CostButton(string name, CurrencyType currency, int captionId, bool repeating = false)
    {
        var (tone, icon) = currency == CurrencyType.Gem ? (Tone.Gem, Icons.Gem) : (Tone.Confirm, Icons.Cash);
        var caption = ButtonText(captionId);
        var price = ButtonText();
        var button = PriceButton(name, tone, caption, Amount(icon, price));
        button.HoldOn = repeating;
        // Tappable makes the face the first child, which Children[0] relies on.
        return button.Owner.Add(new CostButton(currency, button.Owner.Children[0].Require<Image>(), caption, price));
    }
}
