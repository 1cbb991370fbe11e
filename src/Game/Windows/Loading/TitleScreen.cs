namespace Tollbrink.Game.Windows.Loading;

/// <summary>Shows the title picture in a scene that has no windows.</summary>
public sealed class TitleScreen : Component
{
    // Not at creation: the launch scene is built before the texts are loaded.
    protected override void OnStart() =>
        Kit.Template("Title", ui => new TitlePicture(ui)).Create(Owner.Add<ScreenCanvas>().Owner).Filling();
}
