/*
 * Builds one boat-and-fish piece of the ticker's line. UpcomingElementView creates one from the
 * template for each pair of boat and fish and calls Init straight after, as the constructor leaves
 * both texts without content.
 */
namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>A boat's number on a disc, and the name of its fish.</summary>
public sealed class UpcomingFishElementView : Component
{
    public static readonly Template<UpcomingFishElementView> Template = Kit.Template("BoatFish", ui => new UpcomingFishElementView(ui));

    readonly MvText _indexText, _fishNameText;

    public UpcomingFishElementView(Kit ui) =>
        ui.Row(
            ui.Icon(Panels.Circle, 50).Colored(Theme.Sea).Holding(_indexText = ui.Line().FontSized(32).Colored(Color.White)),
            _fishNameText = ui.Line().FontSized(36).Colored(Color.White)).Gapped(12).Aligning(Align.Start);

    public void Init(int index, string fishName)
    {
        _indexText.text = StringUtil.Format("{0}", index);
        _fishNameText.text = fishName;
    }
}
