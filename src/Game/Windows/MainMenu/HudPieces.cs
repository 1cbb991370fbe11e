namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The pieces that the HUD's widgets share.</summary>
public static class HudPieces
{
    const float _TILE = 158;
    const float _RIM = 6;

    extension(Kit ui)
    {
        /// <summary>A tile with a picture rising out of it and a label along its foot. Extras are pinned on top.</summary>
        public UiRect HudFace(string icon, MvText label, params ReadOnlySpan<Component> extras) =>
            ui.HudFace(ui.Icon(icon, 128), label.FontSized(31).OutlinedIn(Theme.Ink)).Holding(extras);

        /// <summary>The same around any picture, and any piece for its foot.</summary>
        public UiRect HudFace(Image picture, Component foot) =>
            ui.Area(
                    ui.Shadow(0.3f),
                    ui.Rounded(Theme.Cream, radius: 36).Filling(),
                    ui.Panel(Panels.Button, Theme.Teal.Lighter(0.1f)).Filling(_RIM),
                    ui.Icon(Panels.Glow, _TILE).Colored(Theme.Shallows).PinnedAt(Anchor.Center, 0, 10),
                    picture.PinnedAt(Anchor.Center, 0, 30),
                    ui.Column(foot).Sized(_TILE - 2 * _RIM - 6, 44).PinnedAt(Anchor.Bottom, 0, 8))
                .Sized(_TILE, _TILE);

        public MvButton HudButton(string name, string icon, int labelId, params ReadOnlySpan<Component> extras) =>
            ui.Tappable(name, ui.HudFace(icon, ui.Outlined(labelId), extras));

        /// <summary>A badge that beats, since it has the whole resort to compete with.</summary>
        public Image HudBadge() => ui.Badge().With(new YoyoScale { speed = 2.5f, offset = 0.14f }).Hidden();

        /// <summary>A dark capsule with an icon over its left end.</summary>
        public Image HudGauge(string icon, MvText number, params ReadOnlySpan<Component> after) =>
            ui.Pill(Theme.Shade, number.FontSized(38).Colored(Color.White).Growing())
                .Padded(76, 0, after.IsEmpty ? 22 : 8, 0)
                .Tall(72)
                .Holding(after)
                .Holding(ui.Icon(icon, 80).PinnedAt(Anchor.Left, -6, 2));
    }
}
