/*
 * Lays the name and tagline over a centred background, which Update resizes each frame to follow
 * the owner's area.
 */
namespace Tollbrink.Game.Windows.Loading;

/// <summary>The game's name over a picture of the resort, which covers a screen of any shape.</summary>
public sealed class TitlePicture : Component, IUpdatable
{
    static readonly Vector2 _PictureSize = new(2000, 1000);

    readonly Image _background;

    public TitlePicture(Kit ui)
    {
        _background = ui.Panel("Assets/Game/Sprites/NonAtlas/title.png", Color.White).PinnedAt(Anchor.Center);
        var name = ui.Title(TitleText.Name).FontSized(210).OutlinedIn(Theme.Teal);
        name.ShadowOffset = new(0, -16);
        ui.Column(name, ui.Pill(Theme.Coral, ui.Title(TitleText.Tagline).FontSized(50)).Padded(48, 14).Centered())
            .Gapped(8).Wide(Theme.PageWidth).PinnedAt(Anchor.Top, 0, -170);
    }

    public void Update()
    {
        var cover = Owner.Rect.Area.Size / _PictureSize;
        // The larger ratio wins, so no edge is left bare: an area of 1200 x 2400 gives 0.6 and
        // 2.4, hence a picture of 4800 x 2400 that overhangs at the sides.
        _background.Rect.Size = _PictureSize * Math.Max(cover.X, cover.Y);
    }

    protected override void OnStart() => Update();
}
