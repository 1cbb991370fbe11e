/*
 * The owning ScrollView calls Show in each LateUpdate, asks Covers when a drag starts, and scales
 * thumb drags by MaxPosition / Travel.
 */
using Tollbrink.Engine.Sprites;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>The thin bar at the edge of a scroll view that shows where it stands.</summary>
sealed class ScrollThumb
{
    const float Thickness = 10;
    const float Margin = 4;
    const float ShortestLength = 60;
    const float Reach = 12;

    readonly Image _image;

    public ScrollThumb(SceneObject viewport)
    {
        _image = viewport.AddChild("ScrollThumb", active: false).Add<Image>();
        _image.Sprite = Sprite.Rounded(Thickness / 2);
        _image.Hittable = false;
        _image.Rect.Floating = true;
    }

    /// <summary>How far the thumb moves from one end to the other.</summary>
    public static float Travel(ScrollView view) => Math.Max(1, Track(view) - Length(view));

    /// <summary>
    /// The negative shrink grows the area by Reach, so a press just beside the thin bar still
    /// counts.
    /// </summary>
    public bool Covers(Vector2 pixel) => _image.IsLive && _image.Rect.Area.Shrink(new(-Reach)).Contains(_image.Rect.ScreenToLocal(pixel));

    public void Show(ScrollView view)
    {
        // Under one unit of scroll the thumb hides, and the return below then keeps a zero
        // MaxPosition out of the division.
        _image.Owner.SetActive(view.MaxPosition >= 1);
        if (!_image.IsLive)
            return;

        var at = Margin + Travel(view) * Math.Clamp(view.Position / view.MaxPosition, 0, 1);
        _image.Color = view.ThumbColor;
        if (view.Axis == Axis.Vertical)
            _image.Rect.Pin(Anchor.TopRight, new(-Margin, -at)).Size = new(Thickness, Length(view));
        else
            _image.Rect.Pin(Anchor.BottomLeft, new(at, Margin)).Size = new(Length(view), Thickness);
    }

    static float Track(ScrollView view) => view.Along(view.Rect.Area.Size) - 2 * Margin;

    /// <summary>
    /// A track of 400 with MaxPosition 400 gives 400 * 400 / 800 = 200; a much longer content stops
    /// at ShortestLength.
    /// </summary>
    static float Length(ScrollView view) => Math.Max(ShortestLength, Track(view) * Track(view) / (Track(view) + view.MaxPosition));
}
