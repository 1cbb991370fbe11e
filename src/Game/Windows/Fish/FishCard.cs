/*
 * Builds a card to a given width and paints it for a tier or for a fish. The Show for a fish first
 * runs the plain one, which sets colours, icon and name and hides the stars, and then overrides
 * what depends on the player's progress. Together they set every changing part anew, so the same
 * card can go from one fish to another with nothing left over.
 */
using Tollbrink.Engine.Ui.Layouts;
using Tollbrink.Game.Model.Fish;
using static Tollbrink.Game.Model.Fish.FishDefine;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>A fish on its card. A blue one is plain, a purple one has rays, and an orange one is gilded and glitters.</summary>
public sealed class FishCard : Component
{
    public const float Aspect = 1.3f;

    const int _MOST_STARS = 5;

    readonly Image _rim;
    readonly Image _tierBg;
    readonly Image _plate;
    readonly Image _rays;
    readonly UiRect _glitter;
    readonly Image _tierIcon;
    readonly Image _icon;
    readonly StartListView _starList;
    readonly MvText _nameText;

    public FishCard(Kit ui, float width)
    {
        // One hundredth of the width, the unit of the whole layout. At a width of 460 it is 4.6,
        // and the card is 598 high.
        var u = width / 100;
        // Positions are counted from the centre in hundredths of the card's width. The three
        // sparkles get different speeds, so that they do not pulse in step.
        Image Sparkle(float x, float y, float size, float speed) => ui.Icon(Panels.Sparkle, size * u)
            .PinnedAt(Anchor.Center, x * u, y * u).With(new YoyoScale { speed = speed, offset = 0.9f });

        var picture = ui.Area(
            ui.Icon(Panels.Glow, 92 * u).Colored(Color.White.WithAlpha(0.6f)),
            _rays = ui.Rays(94 * u, Color.White),
            _icon = ui.Icon(null, 80 * u)).Growing();
        // The size follows the card but stops at 32, which takes effect on cards narrower than
        // about 278.
        _nameText = ui.Line().FontSized(Math.Max(32, 11.5f * u)).Colored(Color.White).Shadowed();
        _plate = ui.Rounded(Color.White, 6 * u).With(new StackLayout { AlignX = Align.Stretch }).Padded(3 * u, 2 * u).Tall(33 * u)
            .Holding(_nameText, _starList = ui.Stars(_MOST_STARS, 13 * u, Color.Black.WithAlpha(0.35f)));
        _tierBg = ui.Rounded(Color.White, 8 * u).With(new StackLayout { AlignX = Align.Stretch }).Padded(2.5f * u).Holding(picture, _plate);
        _glitter = ui.Area(Sparkle(44, 56, 17, 1.7f), Sparkle(-46, -14, 13, 2.3f), Sparkle(38, -22, 9, 1.3f));
        _rim = ui.Rounded(Color.White, 11 * u).With(new OverlayLayout()).Padded(3.5f * u).Sized(width, width * Aspect).Centered()
            .Holding(_tierBg, _glitter, _tierIcon = ui.Icon(null, 24 * u).PinnedAt(Anchor.TopLeft, 5 * u, -5 * u));
    }

    /// <summary>A fish with its stars, under its short name or the one given. One still to be found is its shadow, as on its tile.</summary>
    public void Show(FishData fish, string? name = null)
    {
        Show(fish.DesignData.tier, fish.DesignData.icon, name ?? fish.DesignData.shortName.LocaleText());
        // Must come after the plain Show, which turns the icon white and would wipe out the
        // shadow.
        _icon.Color = fish.SaveData.unlock ? Color.White : FishLockElementView.Shadow;
        // Narrows what the plain Show switched on by tier alone: a locked fish gets neither rays
        // nor glitter, an unlocked purple one gets rays, and an orange one both.
        _rays.SetActive(fish.SaveData.unlock && fish.DesignData.tier > Tier.Blue);
        _glitter.SetActive(fish.SaveData.unlock && fish.DesignData.tier == Tier.Orange);
        _starList.SetActive(true);
        _starList.UpdateView(fish.MaxStar, fish.SaveData.star);
    }

    /// <summary>A card without stars.</summary>
    public void Show(Tier tier, string icon, string name)
    {
        _tierBg.Color = BgColor[tier];
        (_rim.Color, _plate.Color) = tier switch
        {
            Tier.Orange => (Color.Rgb(0xFFD84A), Color.Rgb(0xB4561A)),
            Tier.Purple => (Color.Rgb(0xE9CFFA), Color.Rgb(0x63319B)),
            _ => (Color.Rgb(0xCDE9FB), Color.Rgb(0x1F64A3)),
        };
        _rays.SetActive(tier > Tier.Blue);
        _rays.Color = tier == Tier.Orange ? Color.Rgb(0xFFFBD0) : Color.White.WithAlpha(0.55f);
        _glitter.SetActive(tier == Tier.Orange);
        _tierIcon.SetSprite(FishDefine.Icon[tier]);
        _icon.SetSprite(icon);
        _icon.Color = Color.White;
        _nameText.text = name;
        _starList.SetActive(false);
    }
}
