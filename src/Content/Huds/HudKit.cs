using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Content.Huds;

/// <summary>The pieces that signs and bubbles over the map are made of.</summary>
static class HudKit
{
    /// <summary>The name of the child that <see cref="AddCard"/> makes, for clips to key.</summary>
    public const string Card = "Card";

    /// <summary>World units to a layout unit: a customer is 75 tall.</summary>
    public const float Unit = 0.04f;

    /// <summary>Springs up once.</summary>
    public static readonly AnimationGraph Pop = new AnimationGraph().State("Pop", PopClip());

    /// <summary>Springs up, and then bobs to catch the eye.</summary>
    public static readonly AnimationGraph Beckon = new AnimationGraph()
        .State("Pop", PopClip(), then: "Bob")
        .State("Bob", new Clip(1.4f, loops: true).Swing(Card, Channel.Offset, Vector3.Zero, new(0, 0.8f, 0)));

    /// <summary>
    /// A canvas that faces the camera and stands on its object's position, kept whole on screen. A size of 0 fits the content.
    /// </summary>
    public static SceneObject AddCard(this SceneObject root, Vector2 size, Vector2? pivot = null)
    {
        var card = root.AddChild(Card);
        card.LocalScale = new(Unit);
        card.Add(new WorldCanvas { StaysWhole = true });
        card.Rect.Size = size;
        card.Rect.Pivot = pivot ?? Anchor.Bottom;
        return card;
    }

    public static Sprite? LoadSprite(this SceneObject holder, string name) => holder.LoadAsset<Sprite>($"Assets/Game/Sprites/{name}.png");

    public static Image AddPicture(this SceneObject parent, string? sprite, Vector2 size, Vector2 offset = default)
    {
        var picture = parent.AddChild("Picture")
            .Add(new Image { Sprite = sprite is null ? null : parent.LoadSprite(sprite), KeepAspect = true });
        picture.Rect.Size = size;
        picture.Rect.Offset = offset;
        return picture;
    }

    /// <summary>A pill-shaped bar in a dark track. Returns the part that fills.</summary>
    public static Image AddBar(this SceneObject parent, Color color, Vector2 size, Vector2 offset = default)
    {
        var rim = size.Y / 5;
        var track = parent.AddChild("Track").Add(new Image { Sprite = Sprite.Rounded(size.Y / 2), Color = Ink.WithAlpha(0.85f) });
        track.Rect.Size = size;
        track.Rect.Offset = offset;
        var fill = track.Owner.AddChild("Fill")
            .Add(new Image { Sprite = Sprite.Rounded(size.Y / 2 - rim), Color = color, FillMode = FillMode.LeftToRight });
        fill.Rect.Stretch(new Insets(rim));
        return fill;
    }

    /// <summary>One line of white type, outlined so that it reads on any ground.</summary>
    public static Label AddOutlinedText(this SceneObject parent, float fontSize) =>
        parent.AddChild("Text")
            .Add(new Label { FontSize = fontSize, Wrap = false, OutlineWidth = fontSize / 7, OutlineColor = Ink });

    public static void MakeRow(this SceneObject card, float gap) => card.Add(new StackLayout { Axis = Axis.Horizontal, Gap = gap });

    static Clip PopClip() => new Clip(0.3f).Key(Card, Channel.Scale, new Keyframe(0, 0.2f), new Keyframe(0.3f, 1, Ease.OutBack));
}
