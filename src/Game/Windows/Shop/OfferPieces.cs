using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>The pieces that offers are made of, in the shop and out of it.</summary>
public static class OfferPieces
{
    public const float ButtonHeight = 108;

    static readonly (Vector2 Place, float Size, float Speed)[] _Sparkles =
        [(new(-0.4f, 0.3f), 0.17f, 1.5f), (new(0.41f, 0.16f), 0.12f, 2.1f), (new(0.24f, 0.43f), 0.09f, 1.1f)];

    extension(Kit ui)
    {
        /// <summary>A raised column in a strong colour, for white lettering.</summary>
        public Image OfferCard(Color color, params ReadOnlySpan<Component> pieces) =>
            ui.Card(pieces).Colored(color).Padded(14, 14, 14, 26).Gapped(4);

        /// <summary>A wide card with a picture on its left.</summary>
        public Image OfferBanner(Color color, Component art, params ReadOnlySpan<Component> pieces) =>
            ui.OfferCard(color, ui.Row(art, ui.Column(pieces).Gapped(14).Growing()).Gapped(16)).Padded(16, 20, 28, 32).With(new ClipArea());

        /// <summary>A picture in a pool of light, with glints about it.</summary>
        public UiRect OfferArt(string picture, float size, bool hasRays = false)
        {
            var art = ui.Area(ui.Icon(Panels.Glow, size * 1.3f).Colored(Color.White.WithAlpha(0.75f))).Sized(size, size).Centered();
            if (hasRays)
                art.Holding(ui.Rays(size * 1.5f, Color.White.WithAlpha(0.6f)));
            art.Holding(ui.Icon(picture, size));
            foreach (var (place, share, speed) in _Sparkles)
            {
                var sparkle = ui.Icon(Panels.Sparkle, size * share).PinnedAt(Anchor.Center, place.X * size, place.Y * size);
                art.Holding(sparkle.With(new YoyoScale { speed = speed, offset = 0.8f }));
            }

            return art;
        }

        public MvText OfferText(Color card, float size, int textId = 0) =>
            ui.Outlined(textId).FontSized(size).OutlinedIn(card.Darker(0.5f));

        /// <summary>The small print of a card.</summary>
        public MvText OfferNote(int textId = 0) => ui.Note(textId).Colored(Color.White).Left();

        /// <summary>A reward's tile that takes on the colour of its card.</summary>
        public RewardAmount OfferReward(float size)
        {
            var tile = ui.RewardTile(size);
            tile.Owner.Require<Image>().Color = Color.White.WithAlpha(0.3f);
            return tile;
        }

        public MvButton InfoButton(string name) => ui.GlyphButton(name, Glyphs.Info, Tone.Plain, 68);

        public UiRect SectionHeading(int textId, params ReadOnlySpan<Component> after) =>
            ui.Row(ui.Divider().Growing(), ui.Heading(textId).Colored(Theme.Teal)).Holding(after).Holding(ui.Divider().Growing()).Tall(68);
    }
}
