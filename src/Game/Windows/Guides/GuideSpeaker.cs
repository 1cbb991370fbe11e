namespace Tollbrink.Game.Windows.Guides;

/// <summary>A speaker's portrait, which waits unseen to the left of its place and fades in as it slides there.</summary>
public sealed class GuideSpeaker : Component
{
    public const float Width = 378, Height = 420;

    readonly string _sprite;
    readonly Image _face;
    readonly UiGroup _group = new() { Opacity = 0 };

    public GuideSpeaker(Kit ui, string sprite, int nameText, Color color)
    {
        _sprite = sprite;
        NameText = nameText;
        Color = color;
        ui.Root.Rect.PinnedAt(Anchor.BottomRight).Sized(Width, Height).With(_group);
        ui.Picture(GuideSprites.Figure(sprite), Width, Height);
        _face = ui.Picture(null, Width, Height);
    }

    public int NameText { get; }

    public Color Color { get; }

    /// <summary>From 0, away, to 1, in place.</summary>
    public float Presence
    {
        get;
        set
        {
            field = value;
            Owner.Rect.Offset = new(value * Width, 0);
            _group.Opacity = value * value * value;
        }
    }

    public void Wear(string expression)
    {
        var known = GuideSprites.Expressions;
        _face.SetSprite(GuideSprites.Face(_sprite, known.Contains(expression) ? expression : known[0]));
    }
}
