/*
 * Builds the launch screen: the title picture, with a gold bar and its text pinned 150 above the
 * bottom. Update later raises the bar's fill and rewrites the text from it.
 */
namespace Tollbrink.Game.Windows.Loading;

partial class LaunchLoadingView
{
    /// <summary>Among the canvases that are drawn over every camera.</summary>
    public const int SortOrder = 100;

    readonly SliceHasFillImage _loadingBar;
    readonly MvText _progressText;

    public LaunchLoadingView(Kit ui)
    {
        ui.Root.Add(new ScreenCanvas { SortOrder = SortOrder });
        ui.Element("Title", ui => new TitlePicture(ui)).Filling();
        ui.Bar(_loadingBar = ui.Fill(Theme.Gold), _progressText = ui.Outlined()).Sized(820, 72).PinnedAt(Anchor.Bottom, 0, 150);
    }
}
