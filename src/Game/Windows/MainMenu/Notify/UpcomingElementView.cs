namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>The line that runs along the ticker: the hour, then each boat's number and its fish.</summary>
public sealed class UpcomingElementView : Component
{
    public static readonly Template<UpcomingElementView> Template = Kit.Template("Upcoming", ui => new UpcomingElementView(ui));

    readonly UiRect _content;
    readonly MvText _hourText, _noFish;

    UpcomingElementView(Kit ui) =>
        _content = ui.Row(_hourText = ui.Line().Colored(Theme.Gold), _noFish = ui.Line(MenuText.NoFish).FontSized(36).Colored(Color.White))
            .Gapped(36);

    /// <summary>The pieces of the line that are read as one: the hour, the no-fish line, or a boat with its fish.</summary>
    public IEnumerable<SceneObject> Items => _content.Owner.Children.Where(child => child.ActiveSelf);

    public void Init(int hour, List<int> boatIndexs, List<int> fishNames)
    {
        // The trip after 23:00 is the next day's first, which the schedule calls 00:00.
        _hourText.text = UnitConversion.ToClock(hour % 24 * 60);
        _noFish.SetActive(boatIndexs.Count == 0);
        foreach (var (index, fishName) in boatIndexs.Zip(fishNames))
            UpcomingFishElementView.Template.Create(_content.Owner).Init(index, fishName.LocaleText());
    }
}
