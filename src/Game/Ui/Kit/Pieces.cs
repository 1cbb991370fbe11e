using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

/// <summary>Adjustments of a layout's pieces. Each returns its piece, so that they chain.</summary>
public static class Pieces
{
    extension<T>(T piece) where T : Component
    {
        public T Named(string name) => piece._Set(rect => rect.Owner.Name = name);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => piece.ShownIf(false);

        public T ShownIf(bool shown) => piece._Set(rect => rect.Owner.SetActive(shown));

        /// <summary>Adds a component to the piece's object.</summary>
        public T With(Component component) => piece._Set(rect => rect.Owner.Add(component));

        /// <summary>Takes other pieces in as its children.</summary>
        public T Holding(params ReadOnlySpan<Component> children)
        {
            foreach (var child in children)
                child.Owner.SetParent(piece.Owner);
            return piece;
        }

        public T Sized(float width, float height) => piece._Set(rect => rect.Size = new(width, height));

        public T Wide(float width) => piece._Set(rect => rect.Size = rect.Size with { X = width });

        public T Tall(float height) => piece._Set(rect => rect.Size = rect.Size with { Y = height });

        /// <summary>No larger than this; 0 leaves an axis free.</summary>
        public T AtMost(float width, float height = 0) => piece._Set(rect => rect.MaxSize = new(width, height));

        public T AtLeast(float width, float height = 0) => piece._Set(rect => rect.MinSize = new(width, height));

        /// <summary>Takes a share of the spare room of its row or column.</summary>
        public T Growing(float share = 1) => piece._Set(rect => rect.Grow = share);

        /// <summary>Where the piece stands in the room that its container gives it.</summary>
        public T Aligned(Align? x = null, Align? y = null) => piece._Set(rect => (rect.AlignX, rect.AlignY) = (x, y));

        /// <summary>As wide as its content, in the middle of its column.</summary>
        public T Centered() => piece.Aligned(Align.Center, Align.Center);

        /// <summary>Left out of its container's layout.</summary>
        public T Floating() => piece._Set(rect => rect.Floating = true);

        /// <summary>Floats at one of the <see cref="Anchor"/> points of its parent.</summary>
        public T PinnedAt(Vector2 anchor, float x = 0, float y = 0) => piece.Floating()._Set(rect => rect.Pin(anchor, new(x, y)));

        /// <summary>Floats over the whole of its parent, less a margin.</summary>
        public T Filling(float margin = 0) => piece.Filling(new Insets(margin));

        public T Filling(Insets margin) => piece.Floating()._Set(rect => rect.Stretch(margin));

        /// <summary>Lets the pointer through, children included.</summary>
        public T Passive() => piece._Set(rect => rect.Owner.GetOrAdd<UiGroup>().BlocksPointer = false);

        public T Padded(float all) => piece.Padded(all, all);

        public T Padded(float horizontal, float vertical) => piece.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom) =>
            piece._Set(rect => rect.Owner.Require<Layout>().Padding = new(left, top, right, bottom));

        public T Gapped(float gap) => piece._Set(rect =>
        {
            if (rect.Owner.Get<GridLayout>() is { } grid)
                grid.Gap = new(gap);
            else
                rect.Owner.Require<StackLayout>().Gap = gap;
        });

        /// <summary>Where a container puts its children.</summary>
        public T Aligning(Align x, Align y = Align.Center) => piece._Set(rect =>
        {
            var layout = rect.Owner.Require<Layout>();
            layout.AlignX = x;
            layout.AlignY = y;
        });

        public void SetActive(bool active) => piece.Owner.SetActive(active);

        T _Set(Action<UiRect> change)
        {
            change(piece.Owner.Rect);
            return piece;
        }
    }

    extension<T>(T visual) where T : Visual
    {
        public T Colored(Color color) => visual._Set(_ => visual.Color = color);
    }

    extension(MvText label)
    {
        public MvText FontSized(float size) => label._Set(_ => (label.FontSize, label.MinFontSize) = (size, Math.Min(size * 0.6f, 26)));

        public MvText Left() => label._Set(_ => label.AlignX = Align.Start);

        public MvText Right() => label._Set(_ => label.AlignX = Align.End);

        public MvText Wrapping() => label._Set(_ => label.Wrap = true);

        /// <summary>For text that the player typed, which may look like a tag.</summary>
        public MvText Verbatim() => label._Set(_ => label.ParseTags = false);

        public MvText OutlinedIn(Color color) =>
            label._Set(_ => (label.OutlineColor, label.OutlineWidth) = (color, label.FontSize * 0.09f));

        public MvText Shadowed() => label._Set(_ => (label.ShadowColor, label.ShadowOffset) = (Theme.Ink.WithAlpha(0.5f), new(0, -4)));
    }

    extension(MvButton button)
    {
        /// <summary>Keeps the window from binding the button, which its widget does.</summary>
        public MvButton Unbound() => button._Set(_ => button.enableAutoListener = false);

        public MvButton Calling(Action handler) => button.Unbound()._Set(_ => button.AddListener(_ => handler()));
    }

    extension(Image image)
    {
        /// <summary>Shows the sprite at an address, held for as long as the image lives; nothing at all for an empty one.</summary>
        public void SetSprite(string? address)
        {
            image.Sprite = string.IsNullOrEmpty(address) ? null : image.Owner.LoadAsset<Sprite>(address);
            image.Enabled = image.Sprite is not null;
        }
    }
}
