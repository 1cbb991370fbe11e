/*
 * Places an arrow and a content box around an object whenever it is enabled. Adjust measures the
 * box at the top, then keeps it there with a sideways shift or turns the bubble to the right or
 * left. With AutoClose, a pointer press deactivates the object.
 */
using Tollbrink.Engine.Inputs;

namespace Morvelt;

/// <summary>A speech bubble above its object, which shifts or flips to a side to stay on the screen.</summary>
public sealed class BubbleAdjust(UiRect arrow, UiRect content) : Component, IUpdatable
{
    const float _EDGE_GAP = 5;

    /// <summary>How much of the content must stay on either side of the arrow.</summary>
    public float Threshold { get; init; } = 20;

    public bool AutoClose { get; init; } = true;

    public void Adjust()
    {
        AnchorTop(Vector2.Zero);
        if (UIFramework.Instance.CurrentCanvas is not { } canvas)
            return;

        var area = content.AreaIn(canvas);
        var room = canvas.Area;
        // A box from -30 in a room from 0 gets a shift of 35; if it overflows both sides, the left
        // one wins.
        var shift = area.Min.X < room.Min.X ? room.Min.X - area.Min.X + _EDGE_GAP
            : area.Max.X > room.Max.X ? room.Max.X - area.Max.X - _EDGE_GAP
            : 0;
        // With a width of 200 and a threshold of 20, shifts up to 80 keep the bubble on top.
        if (Math.Abs(shift) <= area.Width / 2 - Threshold)
            AnchorTop(new(shift, 0));
        else if (shift > 0)
            AnchorRight();
        else
            AnchorLeft();
    }

    public void AnchorTop(Vector2 shift) => _Place(Anchor.Top, roll: 0, shift);

    public void AnchorRight() => _Place(Anchor.Right, roll: -90, Vector2.Zero);

    public void AnchorLeft() => _Place(Anchor.Left, roll: 90, Vector2.Zero);

    public void Update()
    {
        if (AutoClose && Input.PointerPressed)
            Owner.SetActive(false);
    }

    protected override void OnEnable() => Adjust();

    void _Place(Vector2 side, float roll, Vector2 shift)
    {
        arrow.Pin(side).Pivot = Anchor.Bottom;
        arrow.Owner.LocalEuler = new(0, 0, roll);

        // Points from the centre towards the side; the opposite pivot then sets the box's near
        // edge beyond the arrow.
        var outwards = (side - Anchor.Center) * 2;
        content.Pin(side, outwards * arrow.Height + shift).Pivot = Vector2.One - side;
    }
}
